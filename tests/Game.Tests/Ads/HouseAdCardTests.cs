using Game.Ads;
using Game.Ads.Networks;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

/// <summary>Each mode's house card shows that mode's vehicle, and no card or banner advertises the mode whose scene is up.</summary>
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

    public static TheoryData<string, string?> PlayedScenes => new()
    {
        { GameScenes.GameplayDuplicate, "TAXI TASKS" },
        { GameScenes.Gameplay, "DELIVERY LEVELS" },
        { GameScenes.GamePlay, "BUS PASSENGERS" },
        { GameScenes.JeepLevel, "OFF-ROAD JEEP" },
        // A mode's own menus do not advertise it either.
        { GameScenes.LevelSelection, "DELIVERY LEVELS" },
        { GameScenes.Levels, "BUS PASSENGERS" },
        { GameScenes.JeepStartMenu, "OFF-ROAD JEEP" },
        { GameScenes.MainMenu, null },
    };

    /// <summary>Thirty cards and thirty banners in a scene named as one of a mode's own (played in, or its menu): every other mode comes, that one never.</summary>
    [Theory]
    [MemberData(nameof(PlayedScenes))]
    public void Cards_and_banners_advertise_every_mode_but_the_one_whose_scene_is_up(string scene, string? played)
    {
        var host = ShellFixture.Scenes(scene, (scene, null));
        host.Step();
        var cards = new HashSet<string>();
        var banners = new HashSet<string>();
        string Title(string root) => GameObject.Find(root)!.GetComponentsInChildren<Text>().Single(t => t.gameObject.name == "Title").text;
        for (int i = 0; i < 30; i++)
        {
            HouseAdPresenter.Show(HouseAdNetworks.AdColony, rewarded: false, _ => { });
            host.Step();
            cards.Add(Title("HouseAdCard"));
            host.Seconds(HouseAdPresenter.CloseAfterSeconds);
            HouseAdPresenter.Live()!.CloseCard();
            Assert.False(HouseAdPresenter.IsShowing);

            HouseAdPresenter.ShowBanner(HouseAdNetworks.AppLovin);
            host.Step();
            banners.Add(Title("HouseAdBanner"));
            HouseAdPresenter.HideBanner(HouseAdNetworks.AppLovin);
        }
        var others = HouseAdModes.All.Select(m => m.Title).Where(t => t != played).ToHashSet();
        Assert.Equal(others, cards);
        Assert.Equal(others, banners);
    }
}
