/*
 * Builds single station lots in a bare scene and checks the parts that other code looks up by
 * name, tag or path. The first test goes through the kinds and expects each special part only
 * where its kind needs it; the second lights the beam and watches its marker move over time.
 */
using Game.Scenes.Common;

namespace Game.Tests.Scenes;

[Collection(nameof(StationModelTests))]
public sealed class StationModelTests
{
    [Theory]
    [InlineData(StationKind.TaxiStand, "TAXI STAND")]
    [InlineData(StationKind.Cng, "CNG")]
    [InlineData(StationKind.CarWash, "CAR WASH")]
    [InlineData(StationKind.BodyShop, "BODY SHOP")]
    [InlineData(StationKind.Cargo, "CARGO")]
    [InlineData(StationKind.Drop, "DROP")]
    public void A_station_names_itself_and_carries_the_parts_its_sequences_move(StationKind kind, string words)
    {
        var layout = new CityLayout();
        var site = layout.Station("Test", 1, 1, BlockSide.North, kind);
        StationModel? station = null;
        var registry = new SceneRegistry();
        registry.Register("Lot", () => station = StationModels.Build(site));
        new HeadlessHost(registry).Load("Lot");

        var sprites = station!.Sign.GetComponentsInChildren<SpriteRenderer>();
        Assert.Equal(2, sprites.Length);
        // The sprite's name carries the words shown, so the sign can be checked without reading
        // pixels.
        Assert.All(sprites, s => Assert.Equal(words, s.sprite!.name));
        Assert.False(station.Beam.activeSelf);
        // The bay lies on the site, square to the kerb.
        Assert.Equal(site.BayCenter, station.Root.transform.position);
        // Compares directions with a small tolerance, because turning the model brings in
        // rounding.
        Assert.True(Vector3.Distance(site.Facing, station.Root.transform.forward) < 1e-4f);

        // A missing lifter and a lifter without a Platform both come out as null, so the other
        // kinds pass with either.
        Assert.Equal(kind == StationKind.BodyShop, station.Lifter?.Find("Platform") != null);
        Assert.Equal(kind is StationKind.Cargo or StationKind.CargoDrop ? 3 : 0, station.Luggage.Count);
        // Passes on an empty list, so the count above is what proves that a cargo station has its
        // three bags.
        Assert.All(station.Luggage, bag => Assert.Equal("Cargo", bag.tag));
        Assert.Equal(kind == StationKind.CarWash, station.Root.transform.Find("Brushes/BrushL") != null);
    }

    [Fact]
    public void A_lit_beam_keeps_its_marker_turning_and_bobbing()
    {
        var site = new CityLayout().Station("Test", 1, 1, BlockSide.North, StationKind.Cng);
        StationModel? station = null;
        var registry = new SceneRegistry();
        registry.Register("Lot", () => station = StationModels.Build(site, beamOn: true));
        var host = new HeadlessHost(registry).Load("Lot");
        var marker = station!.Beam.transform.Find("Marker")!;
        // Both are value types, so this keeps the starting pose while the marker moves on.
        var start = (marker.localPosition, marker.localRotation);
        // The marker bobs up and down, so the frame count matters: after another number of frames
        // it could be low again and miss the 0.2 rise.
        host.Step(45);
        Assert.True(marker.localPosition.Y > start.localPosition.Y + 0.2f);
        Assert.True(Rotation.Angle(start.localRotation, marker.localRotation) > 30f);
    }
}
