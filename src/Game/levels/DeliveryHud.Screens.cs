using System.Globalization;
using Game.Progress;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Levels;

internal sealed partial class DeliveryHud
{
    private void Screens(Transform canvas, int reward)
    {
        screens.PauseScreen = Screen(canvas, "PauseScreen", "PAUSED", "Take a breath. The gift can wait.", Style.Muted,
            ("RESUME", level.ResumeButtonPressed, true), ("RESTART", level.RestartButtonPressed, false), ("MAIN MENU", level.HomeButtonPressed, false));
        screens.GCScreen = Screen(canvas, "GameCompleteScreen", "GIFT DELIVERED!", "+" + reward.ToString(CultureInfo.InvariantCulture) + " coins", Style.Theme.Money,
            ("NEXT LEVEL", level.NextButtonPressed, true), ("MAIN MENU", level.HomeButtonPressed, false));
        screens.GFScreen = Screen(canvas, "GameFailScreen", "YOU CRASHED", "The gift is still waiting. Ride more carefully!", Style.Theme.Danger,
            ("TRY AGAIN", level.RestartButtonPressed, true), ("MAIN MENU", level.HomeButtonPressed, false));
        GiftCard(canvas);
    }

    private static GameObject Screen(Transform canvas, string name, string title, string message, Color messageColour,
        params (string Label, Action Click, bool Primary)[] buttons)
    {
        var screen = Style.Group(canvas, name);
        Style.Dim(screen);
        var card = Style.Card(screen, "Card", new Vector2(600f, 330f)).rectTransform;
        Style.CardTitle(card, title);
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        Style.Label(card, "Message", message, Style.Theme.BodySize + 4, Middle, new Vector2(0f, 20f), new Vector2(540f, 80f), bold: true, color: messageColour);
        float width = 540f / buttons.Length - 12f;
        for (int i = 0; i < buttons.Length; i++)
        {
            var (label, click, primary) = buttons[i];
            var b = Style.Button(card, label, label, new Vector2(0.5f, 0f), new Vector2(-270f + width / 2f + 6f + i * (width + 12f), 36f),
                new Vector2(width, 58f), click, primary);
            if (primary) b.gameObject.AddComponent<DefaultSelection>();
        }
        return screen.gameObject;
    }

    /// <summary>Three face-down cards; the one picked pays a gift of the level's tier, then Done shows the complete screen.</summary>
    private void GiftCard(Transform canvas)
    {
        var screen = Style.Group(canvas, "RandomCardScreen");
        Style.Dim(screen);
        var card = Style.Card(screen, "Card", new Vector2(640f, 380f)).rectTransform;
        Style.CardTitle(card, "PICK A GIFT CARD");
        var hint = Style.Label(card, "Hint", "One of them holds a gift for you: click a card, or Enter for the middle one", Style.Theme.SmallSize,
            new Vector2(0.5f, 1f), new Vector2(0f, -82f), new Vector2(600f, 28f), color: Style.Muted);
        var generator = screen.gameObject.AddComponent<RandomCardGiftGenerator>();
        generator.Tiers = DOLVGameplaySettings.getRandomGiftTiers();
        var buttons = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            // Under the hint line, not over it.
            var b = Style.Button(card, "GiftCard" + i, "?", Middle, new Vector2(-170f + i * 170f, -14f), new Vector2(130f, 170f),
                generator.GiveRandomGiftWithSelectedLevel, primary: true);
            b.GetComponentInChildren<Text>()!.fontSize = 64;
            if (i == 1) b.gameObject.AddComponent<DefaultSelection>();
            buttons[i] = b.gameObject;
        }
        // The hint goes with the cards once one is picked.
        generator.Buttons = [.. buttons, hint.gameObject];
        generator.CardResultShowText = Style.Label(card, RandomCardGiftGenerator.ResultObjectName, "", Style.Theme.BodySize, Middle, new Vector2(0f, 20f),
            new Vector2(560f, 80f), bold: true, color: Style.Theme.Money);
        var done = Style.Button(card, "Done", "DONE", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(220f, 58f), generator.GiftMessage, primary: true);
        done.gameObject.AddComponent<DefaultSelection>();
        generator.DoneButton = done.gameObject;
        generator.MessageReceiver = screens.gameObject;
        generator.Message = nameof(GameplayScreensHandler.GiftDidGivenNonStatic);
        screens.RandomCardScreen = screen.gameObject;
        // No tiers to draw from (a settings file without them): straight to the complete screen.
        screens.GiveCardOnLevelComplete = generator.Tiers.Length > 0;
        screen.gameObject.SetActive(false);
    }
}
