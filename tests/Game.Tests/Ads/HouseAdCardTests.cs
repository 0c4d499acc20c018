using Game.Ads;
using Game.Ads.Networks;

namespace Game.Tests.Ads;

/// <summary>Each mode's house card shows that mode's vehicle.</summary>
public sealed class HouseAdCardTests
{
    public static TheoryData<int, string> Modes => new() { { 0, "Taxi" }, { 1, "Bike" }, { 2, "Bus" }, { 3, "Jeep" } };

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_card_shows_its_own_mode_s_vehicle_alone(int mode, string vehicle)
    {
        using var ads = new AdsFixture();
        var views = HouseAdViews.Build(HouseAdViews.CreateCanvas().transform, HouseAdPresenter.Live()!);
        var card = views.ShowCard(AdvertisementType.Admob, mode);
        ads.Host.Step();
        var art = card.GetComponentsInChildren<RectTransform>().Single(t => t.name == "Art");
        var shown = Enumerable.Range(0, art.childCount).Select(art.GetChild).Where(t => t.gameObject.activeSelf && t.name is "Taxi" or "Bike" or "Bus" or "Jeep").Select(t => t.name);
        Assert.Equal([vehicle], shown);
    }
}
