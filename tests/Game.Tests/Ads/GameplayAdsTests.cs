/*
 * Enters gameplay scenes from a menu with ads running and checks the banner, the start event, icon
 * ads and the banner handover in turn. The steps share one running host, so their order matters:
 * the AppLovin banner must be down before its failure is sent.
 */
using Game.Ads;
using Game.Ads.Networks;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

/// <summary>Every gameplay scene, entered from the menu, carries the dispatcher and raises its start.</summary>
public sealed class GameplayAdsTests
{
    public static TheoryData<string> GameplayScenes =>
        [GameScenes.GameplayDuplicate, GameScenes.GamePlay, GameScenes.Gameplay, GameScenes.JeepLevel, GameScenes.Ocean, GameScenes.Farm];

    [Theory]
    [MemberData(nameof(GameplayScenes))]
    public void A_gameplay_scene_drops_the_banner_raises_its_start_shows_icon_ads_and_hands_a_failed_banner_over(string scene)
    {
        var host = ShellFixture.MenuWithAds();
        // Opened after the menu is up, so the start event found below was logged on the way into
        // the scene.
        using var log = new LogCapture();
        host.Into(scene);
        Assert.False(HouseAdNetworks.AppLovin.BannerShown, "the banner stayed up in play");
        Assert.Contains("Trying To Show AdGameplayStart", log.Lines);

        AdInitializer.ShowIconAd();
        host.Step(2);
        Assert.NotNull(EngineObject.FindObjectOfType<IconAdHandler>());

        // Sending the event by hand stands for a failed load, with no need to make the network
        // fail.
        AppLovinEvents.Send(AppLovinEvents.LoadBannerFailed);
        Assert.True(HouseAdNetworks.Admob.BannerShown, "a failed AppLovin banner did not hand over to AdMob");
    }
}
