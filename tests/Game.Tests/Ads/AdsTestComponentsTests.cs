/*
 * Drives the developer tools of the ads test scene on bare game objects, without loading that
 * scene. AdsFixture supplies the engine, settings and temporary folders, and each test that needs
 * ad events ships its own small settings document through Load before adding components. Results
 * are read mostly from log lines, so the exact wording of those lines is part of what is tested.
 * Waits on background work go through the fixture's RunUntil, which is limited by real time and
 * not by frames.
 */
using Game.Ads;
using Game.Ads.Networks;
using Game.Progress;
using static Game.Tests.Ads.AdsFixture;

namespace Game.Tests.Ads;

/// <summary>The ads test scene's own tools: the bridge buttons, the developer video button and the look into the settings.</summary>
public sealed class AdsTestComponentsTests
{
    /// <summary>
    /// Pairs each bridge method with the event it must raise. The name travels as a string, and
    /// nameof makes a renamed method a compile error instead of a message nobody receives.
    /// </summary>
    public static TheoryData<string, AdvertisementEventType> BridgeButtons => new()
    {
        { nameof(AdCallingTestJS.ShowStartButtonPressAdd), AdvertisementEventType.PlayButtonPress },
        { nameof(AdCallingTestJS.ShowGamePlayStartAdd), AdvertisementEventType.GameplayStart },
        { nameof(AdCallingTestJS.ShowGamePausedAdd), AdvertisementEventType.GamePause },
        { nameof(AdCallingTestJS.ShowGameCompleteScreenAdd), AdvertisementEventType.GameComplete },
        { nameof(AdCallingTestJS.ShowGameFaillScreenAdd), AdvertisementEventType.GameFail },
        { nameof(AdCallingTestJS.ShowBackToMainMenuScreenAdd), AdvertisementEventType.GameplayHome },
        { nameof(AdCallingTestJS.ShowSelectionScreenEntredAd), AdvertisementEventType.SelectionScene },
        { nameof(AdCallingTestJS.ShowGameStartedAdd), AdvertisementEventType.GameStart },
    };

    [Theory]
    [MemberData(nameof(BridgeButtons))]
    public void Each_bridge_button_raises_its_game_event_by_message(string button, AdvertisementEventType raised)
    {
        using var ads = new AdsFixture();
        ads.Load(Doc(Event("GamePause", Entry("AdColony", 1), 0)));
        var go = new GameObject("AdInitializer");
        go.AddComponent<AdInitializer>();
        go.AddComponent<AdInitializerJS>();
        var buttons = go.AddComponent<AdCallingTestJS>();
        Assert.True(ads.RunUntil(() => AdInitializer.initialized));
        // Opened only after initialization, so that log lines from the start-up are not taken for
        // the button's.
        using var log = new LogCapture();

        go.SendMessage(button);

        // The event name follows the text without a space, as in "Trying To Show AdGamePause".
        // Take(1) compares only the first such line, so later ones do not matter.
        Assert.Equal(["Trying To Show Ad" + raised], log.Lines.Where(l => l.StartsWith("Trying To Show Ad", StringComparison.Ordinal)).Take(1));
    }

    [Fact]
    public void The_developer_video_button_waits_for_a_video_then_plays_it_and_pays_nothing()
    {
        using var ads = new AdsFixture();
        ads.Load(Doc(Event("GameFail", Entry("Admob", 1), 0)));
        var button = new GameObject("Rewarded").AddComponent<OrviaAdsRewardedButton>();
        // 31 frames of 1/64 s are about 0.48 s, during which no network has been started, so the
        // button must still be waiting and a press must show nothing.
        ads.Host.Step(31);
        Assert.Equal("Waiting...", button.Caption);
        Press(ads.Host, button.Area);
        Assert.False(HouseAdPresenter.IsShowing);

        ads.StartNetworks();
        // No frame runs between starting the networks and this check, so the caption has to follow
        // their state at once.
        Assert.Equal("Show Ad", button.Caption);
        Press(ads.Host, button.Area);
        Assert.True(HouseAdPresenter.IsShowing);
        // Turns seconds into frames, 64 for each second; the cast drops any fraction and the 4
        // extra frames cover the end of the video.
        ads.Host.Step((int)(HouseAdPresenter.VideoSeconds / Frame) + 4);

        // Exactly one reward notice may be logged over the whole run, and the bank must stay at 0.
        Assert.Single(ads.Log.Lines, "Incentivize User");
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
    }

    [Fact]
    public void The_settings_look_picks_for_level_complete_and_downloads_the_test_picture_it_is_given()
    {
        // Declared before the fixture and therefore disposed after it, so the server outlives the
        // engine that downloads from it.
        using var server = new LoopbackServer();
        server.Set("/picture.png", "PNG bytes");
        using var ads = new AdsFixture();
        ads.Load(Doc(Event("GameComplete", Entry("Vungle", 1), 0)));
        var read = new GameObject("ReadTest").AddComponent<AdvertisementSettingsReadTest>();
        // The base address has to end in a slash for this to match the served path "/picture.png".
        read.url = server.BaseAddress + "picture.png";
        ads.Host.Step();
        Assert.Equal(AdvertisementEventType.GameComplete, read.AtEvent);

        read.TestAdToShowAtSelectedEvent();
        // Vungle is the only entry for the event, so the pick cannot vary with the random draw.
        Assert.Equal(AdvertisementType.Vungle, read.AdShowingThisTime);

        using var log = new LogCapture();
        read.GetOnlineFileDataButtonClick();
        Assert.True(ads.RunUntil(() => log.Contains("File Data 2")));
        // Checks order as well as presence: the request is logged first, then the two data lines.
        Assert.Equal(["Get File", "File Data 1", "File Data 2"], log.Lines.Where(l => l.StartsWith("Get File") || l.StartsWith("File Data")));
        Assert.Equal("PNG bytes", read.FileData);
    }

    [Fact]
    public void The_test_picture_address_is_a_setting_empty_unless_the_ids_file_names_one()
    {
        using var ads = new AdsFixture();
        Assert.Equal("", DOLVSettings.Load(Path.Combine(Application.dataPath, DOLVSettings.FileName)).TEST_PICTURE_URL);
        string file = Path.Combine(ads.Root, "ids.xml");
        // The address is only parsed and compared here, so the test needs no network.
        File.WriteAllText(file, "<DOLVIds><TEST_PICTURE_URL Value=\"https://example.com/test.png\" /></DOLVIds>");
        Assert.Equal("https://example.com/test.png", DOLVSettings.Load(file).TEST_PICTURE_URL);
    }

    /// <summary>A click in the middle of a developer button (its rectangle from the window's top-left).</summary>
    private static void Press(HeadlessHost host, Rect area)
    {
        // The mouse counts y from the bottom, so the centre is flipped: in a window 720 high, an
        // area at y 100 with height 40 gives 720 - 120 = 600.
        host.Input.MoveMouse(area.x + area.width / 2f, Screen.height - (area.y + area.height / 2f));
        host.Step();
        // A frame runs after the move, the press and the release, so the button sees each as a
        // separate state.
        host.Input.PressMouse();
        host.Step();
        host.Input.ReleaseMouse();
        host.Step();
    }
}
