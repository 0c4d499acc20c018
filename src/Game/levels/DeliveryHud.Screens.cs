using System.Globalization;
using Game.Progress;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Levels;

internal sealed partial class DeliveryHud
{
    /// <summary>The end screens (the pause card is the driving kit's).</summary>
    private void Screens(Transform canvas, int reward)
    {
        screens.GCScreen = PlayCard.Build(canvas, "GameCompleteScreen", "GIFT DELIVERED!", "+" + reward.ToString(CultureInfo.InvariantCulture) + " coins", Style.Theme.Money,
            new("NextLevel", "NEXT LEVEL", level.NextButtonPressed), new("Menu", "MAIN MENU", level.HomeButtonPressed)).Screen;
        screens.GFScreen = PlayCard.Build(canvas, "GameFailScreen", "YOU CRASHED", "The gift is still waiting. Ride more carefully!", Style.Theme.Danger,
            new("TryAgain", "TRY AGAIN", level.RestartButtonPressed), new("Menu", "MAIN MENU", level.HomeButtonPressed)).Screen;
        GiftCard(canvas);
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
