using Game.Traffic;
using Platform;

namespace Game.Scenes.Common;

/// <summary>A built city: its root, the grid it follows, its stations, the cars parked along its kerbs and its traffic lights.</summary>
public sealed record CityModel(GameObject Root, CityLayout Layout, IReadOnlyList<StationModel> Stations, IReadOnlyList<VehicleModel> ParkedCars, TrafficLights Signals)
{
    public StationModel? Station(string key) => Stations.FirstOrDefault(s => s.Site.Key == key);
}

/// <summary>
/// Builds the whole taxi town under one root: ground, roads, blocks of buildings, street furniture, parked
/// cars, the boundary wall, clouds and the stations. The same seed gives the same town; the random draws are
/// its own and leave the game's <see cref="Rng"/> untouched.
/// </summary>
public static class CityBuilder
{
    public const int ParkedCarCount = 10;

    /// <summary>
    /// With <paramref name="buildStations"/> off, the station lots are only paved and kept clear, for a scene that
    /// puts up its own stations (<see cref="StationModels"/> has the pieces).
    /// </summary>
    public static CityModel Build(int seed, CityLayout? layout = null, IReadOnlyList<StationSite>? stations = null, bool buildStations = true)
    {
        layout ??= new CityLayout();
        stations ??= layout.DefaultStations();
        var random = new Random(seed);
        var root = new GameObject("City");
        var t = root.transform;

        CityStreets.Ground(t, layout);
        CityStreets.Roads(t, layout);
        CityStreets.Boundary(t, layout);
        var blocks = StreetProps.Place("Blocks", t, Vector3.Zero, 0f).transform;
        var props = StreetProps.Place("StreetProps", t, Vector3.Zero, 0f).transform;
        float half = layout.BlocksPerSide / 2f;
        foreach (var (bx, bz) in layout.Blocks())
        {
            CityStreets.Block(blocks, layout, bx, bz);
            var rect = layout.Block(bx, bz);
            float centrality = 1f - MathF.Max(MathF.Abs(bx + 0.5f - half), MathF.Abs(bz + 0.5f - half)) / half;
            foreach (var lot in layout.BuildingLots(bx, bz, stations))
                CityBuildings.Lot(blocks, lot, rect.Center(), centrality, random);
            Furnish(props, layout, bx, bz, stations, random);
        }

        var signals = SignalPosts.Build(props, layout, stations);
        var parked = StreetProps.Place("ParkedCars", t, Vector3.Zero, 0f).transform;
        var cars = layout.ParkingSpots(ParkedCarCount, random.Next(), stations)
            .Select((spot, i) => VehicleModels.Parked(parked, spot, CityPalette.CarPaints[i % CityPalette.CarPaints.Length], (CarShape)(i % 3)))
            .ToList();

        var stationRoot = StreetProps.Place("Stations", t, Vector3.Zero, 0f).transform;
        foreach (var site in stations) StationModels.Pad(stationRoot, site.Lot);
        CitySky.Clouds(t, layout, random);
        // The stations' beams and markers come and go with the tasks: everything else stands still.
        Scenery.MarkStatic(t);
        var built = buildStations ? stations.Select(site => StationModels.Build(site, stationRoot)).ToList() : [];
        return new CityModel(root, layout, built, cars, signals);
    }

    /// <summary>Metres kept free of poles round a station lot, so a car turning into a bay meets none.</summary>
    private const float StationClearance = SignalPosts.StationClearance;

    /// <summary>Trees on the pavements (some edges bare), two street lights a block and a bench.</summary>
    private static void Furnish(Transform props, CityLayout layout, int bx, int bz, IReadOnlyList<StationSite> stations, Random random)
    {
        foreach (var spot in layout.PavementSpots(bx, bz, 1.6f, 24f, 12f, stations))
            if (random.NextSingle() < 0.5f) StreetProps.Tree(props, spot.Position + new Vector3(0f, CityStreets.KerbHeight, 0f), 0.85f + 0.3f * random.NextSingle(), random.Next(3) == 0);
        var lights = layout.PavementSpots(bx, bz, 0.5f, 36f, 18f, stations, StationClearance).ToList();
        for (int i = random.Next(2); i < lights.Count; i += 3)
            StreetProps.StreetLight(props, lights[i].Position + new Vector3(0f, CityStreets.KerbHeight, 0f), lights[i].Yaw);
        var seats = layout.PavementSpots(bx, bz, 2.4f, 24f, 24f, stations).ToList();
        if (seats.Count > 0)
        {
            var seat = seats[random.Next(seats.Count)];
            StreetProps.Bench(props, seat.Position + new Vector3(0f, CityStreets.KerbHeight, 0f), seat.Yaw);
        }
    }
}
