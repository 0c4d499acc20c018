/*
 * Lays out the ads test screen in one call to Build: first the card and its status line, then one
 * object carrying the components that do the work, and last the button columns, whose clicks are
 * bound to methods of those components or of AdInitializer, or to short lambdas. Column wraps each
 * click in AdsTestStatus.Press, which clears the outcome before running the request; that
 * component's Update later writes the result into the Outcome line.
 */
using Game.Scenes;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Ads;

/// <summary>
/// "AdsTestScene": a button per game event (each goes through the settings, the skip counts and the minimum delay),
/// the same events sent by message through the script bridge, a button per network (shown at once, no delay), the
/// banner, the rewarded video (also as a developer button along the top edge), the icon ad, and a look into the
/// settings. Reached from the main menu's MORE MODES; Escape or MAIN MENU goes back.
/// </summary>
public static class AdsTestScene
{
    /// <summary>
    /// Two columns of 250 with a gap of 12 and four of 122 with gaps of 8 both come to 512, the
    /// width Column gives its heading; change cell and gap together to keep them aligned.
    /// </summary>
    private static readonly Vector2 Cell = new(250f, 42f), Gap = new(12f, 8f), BridgeCell = new(122f, 26f), BridgeGap = new(8f, 4f);

    public static void Build()
    {
        var canvas = MenuBackdrop.Screen("AdsTestCanvas", cameraYaw: 200f, shade: 0.45f);
        var card = Style.Card(canvas, "Card", new Vector2(1120f, 620f)).rectTransform;
        UiFactory.Place(card, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(1120f, 620f));
        Style.CardTitle(card, "ADS TEST");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        var status = Style.Label(card, "Status", "", Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(1100f, 28f), color: Style.Muted);

        // The script bridge sends its messages to the dispatcher's own object.
        SceneAds.Dispatcher().gameObject.AddComponent<AdInitializerJS>();
        // The components come before the columns because the button lists below take method
        // references from these instances.
        var systems = new GameObject("AdsTestSystems");
        var test = systems.AddComponent<AdCallingTest>();
        var bridge = systems.AddComponent<AdCallingTestJS>();
        var read = systems.AddComponent<AdvertisementSettingsReadTest>();
        read.url = DOLVSettings.Instance.TEST_PICTURE_URL;
        // Along the top edge, above the card, rather than over its first buttons.
        systems.AddComponent<OrviaAdsRewardedButton>().Area = new Rect(10f, 5f, 250f, 30f);
        var handler = systems.AddComponent<AdsTestSceneHandler>();
        var menu = systems.AddComponent<MainMenuHandler>();
        var report = systems.AddComponent<AdsTestStatus>();
        report.Line = status;
        report.Outcome = Style.Label(card, "Outcome", "Press a button: what it came to shows here.", Style.Theme.SmallSize, new Vector2(0.5f, 0f),
            new Vector2(0f, 80f), new Vector2(1100f, 28f), color: Style.Theme.Accent);
        systems.AddComponent<BackHandler>().BackSceneName = GameScenes.MainMenu;
        IconAdTemplate.Mark(canvas, Vector2.Zero, new Vector2(100f, 80f));

        Column(card, report, "GAME EVENTS  (settings, skips, delay)", -275f, 2,
        [
            ("Game start", menu.TestIconAdShow),
            ("Play pressed", AdInitializer.ShowStartButtonPressAdd),
            ("Selection screen", AdInitializer.ShowSelectionScreenEntredAd),
            ("Gameplay start", AdInitializer.ShowGamePlayStartAdd),
            ("Game paused", AdInitializer.ShowGamePausedAdd),
            ("Level complete", AdInitializer.ShowGameCompleteScreenAdd),
            ("Level failed", AdInitializer.ShowGameFaillScreenAdd),
            ("Back to menu", AdInitializer.ShowBackToMainMenuScreenAdd),
            ("Menu exit dialogue", AdInitializer.ShowMainMenuExitDialogueAdd),
            ("Gameplay exit dialogue", AdInitializer.ShowGameplayExitDialogueAdd),
        ]);
        // Same x as the game events but lower and with smaller cells: eight buttons in four
        // columns make two rows.
        Column(card, report, "THROUGH THE SCRIPT BRIDGE", -275f, 4,
        [
            ("Game start", bridge.ShowGameStartedAdd),
            ("Play", bridge.ShowStartButtonPressAdd),
            ("Selection", bridge.ShowSelectionScreenEntredAd),
            ("Gameplay", bridge.ShowGamePlayStartAdd),
            ("Paused", bridge.ShowGamePausedAdd),
            ("Complete", bridge.ShowGameCompleteScreenAdd),
            ("Failed", bridge.ShowGameFaillScreenAdd),
            ("To menu", bridge.ShowBackToMainMenuScreenAdd),
        ], top: -410f, cell: BridgeCell, gap: BridgeGap);
        // Seven rows of 42 with gaps of 8 take 342 of the card's 620 in height; another button
        // adds 50.
        Column(card, report, "NETWORKS  (shown at once)", 140f, 1,
        [
            ("AdMob interstitial", test.ShowAdmobIntestetial),
            ("AppLovin interstitial", test.ShowAppLovin),
            ("AdColony interstitial", test.ShowAdColony),
            ("Vungle video", test.ShowVungleAd),
            ("Orvia video", test.ShowOrviaAds),
            ("Chartboost", test.ShowChartboost),
            ("Icon ad", AdInitializer.ShowIconAd),
        ]);
        // "Draw every event" only logs its picks, yet each draw counts as an occurrence: an event
        // with a skip count of 2 can move its stored counter from 0 to 1, which shifts when its
        // own button next gets past the skips.
        Column(card, report, "BANNER AND REWARD", 405f, 1,
        [
            ("Show banner", test.ShowBanner),
            ("Hide banner", test.HideBanner),
            ("AppLovin banner", test.ShowApplovinBanner),
            ("Rewarded video +" + AdInitializer.RewardCoins, AdInitializer.ShowOrviaAdIncentivizedGetCoins),
            ("Draw every event", () => AdvertisementHandler.GetInstance().ShowAllAds()),
            ("Rating prompt", () => RatingSystem.Instance?.ShowRatingUnconditionaly()),
            ("Read the settings", () =>
            {
                // Must run before the log line, which prints the AdShowingThisTime it sets. This
                // is a real draw too and can advance the skip counter of GameComplete, the event
                // chosen in the component's Start.
                read.TestAdToShowAtSelectedEvent();
                Debug.Log(read.AtEvent + " picks " + read.AdShowingThisTime);
                read.GetOnlineFileDataButtonClick();
            }),
        ]);

        // Made directly rather than through Column, so pressing it does not go through Press and
        // leaves the recorded outcome alone.
        var back = Style.Button(card, "Back", "MAIN MENU", new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(240f, 54f), handler.BackButtonPressed, primary: true);
        back.gameObject.AddComponent<DefaultSelection>();
    }

    private static void Column(RectTransform card, AdsTestStatus report, string heading, float x, int columns, (string Label, Action Click)[] buttons,
        float top = -136f, Vector2? cell = null, Vector2? gap = null)
    {
        Style.Label(card, heading, heading, Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(x, top), new Vector2(512f, 28f), bold: true,
            color: Style.Theme.Accent);
        // The buttons are placed 34 below the heading's position, so the default top of -136 puts
        // them at -170.
        var grid = Style.Grid(card, heading + " Buttons", new Vector2(0.5f, 1f), new Vector2(x, top - 34f), cell ?? Cell, gap ?? Gap, columns, buttons.Length);
        foreach (var (label, click) in buttons)
        {
            var b = UiFactory.CreateButton(grid, label, label, primary: false);
            // Each turn of the loop has its own label and click, so every listener keeps its own
            // pair. The sound is skipped when there is no controller, and the request still runs.
            b.onClick.AddListener(() =>
            {
                SoundController.instance?.ButtonSound();
                report.Press(label, click);
            });
            b.GetComponentInChildren<Text>()!.fontSize = Style.Theme.SmallSize;
        }
    }
}
