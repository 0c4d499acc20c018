using Game.Scenes;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Ads;

/// <summary>
/// "AdsTestScene": a button per game event (each goes through the settings, the skip counts and the minimum delay),
/// a button per network (shown at once, no delay), the banner, the rewarded video and the icon ad. Reached from the
/// main menu's MORE MODES; Escape or MAIN MENU goes back.
/// </summary>
public static class AdsTestScene
{
    private static readonly Vector2 Cell = new(250f, 42f), Gap = new(12f, 8f);

    public static void Build()
    {
        var canvas = MenuBackdrop.Screen("AdsTestCanvas", cameraYaw: 200f, shade: 0.45f);
        var card = Style.Card(canvas, "Card", new Vector2(1120f, 620f)).rectTransform;
        UiFactory.Place(card, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(1120f, 620f));
        Style.CardTitle(card, "ADS TEST");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        var status = Style.Label(card, "Status", "", Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(1100f, 28f), color: Style.Muted);

        SceneAds.Dispatcher();
        var systems = new GameObject("AdsTestSystems");
        var test = systems.AddComponent<AdCallingTest>();
        var handler = systems.AddComponent<AdsTestSceneHandler>();
        var menu = systems.AddComponent<MainMenuHandler>();
        var report = systems.AddComponent<AdsTestStatus>();
        report.Line = status;
        report.Outcome = Style.Label(card, "Outcome", "Press a button: what it came to shows here.", Style.Theme.SmallSize, new Vector2(0.5f, 0f),
            new Vector2(0f, 92f), new Vector2(1100f, 28f), color: Style.Theme.Accent);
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
        Column(card, report, "BANNER AND REWARD", 405f, 1,
        [
            ("Show banner", test.ShowBanner),
            ("Hide banner", test.HideBanner),
            ("AppLovin banner", test.ShowApplovinBanner),
            ("Rewarded video +" + AdInitializer.RewardCoins, AdInitializer.ShowOrviaAdIncentivizedGetCoins),
            ("Draw every event", () => AdvertisementHandler.GetInstance().ShowAllAds()),
            ("Rating prompt", () => RatingSystem.Instance?.ShowRatingUnconditionaly()),
        ]);

        var back = Style.Button(card, "Back", "MAIN MENU", new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(240f, 54f), handler.BackButtonPressed, primary: true);
        back.gameObject.AddComponent<DefaultSelection>();
    }

    private static void Column(RectTransform card, AdsTestStatus report, string heading, float x, int columns, (string Label, Action Click)[] buttons)
    {
        Style.Label(card, heading, heading, Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(x, -136f), new Vector2(512f, 28f), bold: true,
            color: Style.Theme.Accent);
        var grid = Style.Grid(card, heading + " Buttons", new Vector2(0.5f, 1f), new Vector2(x, -170f), Cell, Gap, columns, buttons.Length);
        foreach (var (label, click) in buttons)
        {
            var b = UiFactory.CreateButton(grid, label, label, primary: false);
            b.onClick.AddListener(() =>
            {
                SoundController.instance?.ButtonSound();
                report.Press(label, click);
            });
            b.GetComponentInChildren<Text>()!.fontSize = Style.Theme.SmallSize;
        }
    }
}
