/*
 * Builds the main menu's ad objects in one call: the dispatcher, a rating prompt configured before
 * it wakes, and a coin button that a separate component shows or hides while the menu runs.
 */
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Ads;

/// <summary>The main menu's part of the ad framework: the dispatcher with its icon ad, the rating prompt and the watch-a-video button.</summary>
internal static class MainMenuAds
{
    public static void Build(Transform canvas)
    {
        SceneAds.Dispatcher();

        var rating = new GameObject("RatingSystem");
        // Kept inactive while the fields are filled, so Awake and Start run only after
        // SetActive(true) below and the launch test sees these limits instead of zeros.
        rating.SetActive(false);
        var prompt = rating.AddComponent<RatingSystem>();
        prompt.RatingDialogueTemplate = DialogueTemplates.RatingPrompt();
        prompt.LaunchConditionType = ConditionType.AND;
        prompt.OnLaunchDayLimit = 72;
        prompt.OnLaunchDayReminder = 48;
        prompt.OnLaunchLaunchLimit = 6;
        prompt.OnLaunchLaunchReminder = 4;
        prompt.RatingEvents = [new RateEvent { RateEventName = "GameComplete", RateEventLimit = 5 }, new RateEvent { RateEventName = "AnyCoinPurchase", RateEventLimit = 3 }];
        rating.SetActive(true);

        var watch = Style.PlainButton(canvas, "WatchVideo", Vector2.One, new Vector2(-440f, -40f), new Vector2(280f, 52f));
        var coin = Style.Coin(watch.transform, "Coin", 30f);
        UiFactory.Place(coin.rectTransform, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(30f, 30f));
        Style.Label(watch.transform, "Label", "WATCH  +" + AdInitializer.RewardCoins, Style.Theme.BodySize - 2, new Vector2(0f, 0.5f), new Vector2(56f, 0f),
            new Vector2(210f, 40f), TextAnchor.MiddleLeft, bold: true);
        // The watcher sits on its own object because its LateUpdate must keep running while the
        // button is inactive; on the button itself it could never show it again.
        var shower = new GameObject("WatchVideoGetCoins").AddComponent<WatchVideoGetCoins>();
        shower.UI = watch.gameObject;
        watch.onClick.AddListener(shower.WatchVideoAndGetCoins);
        watch.gameObject.SetActive(false);
    }
}
