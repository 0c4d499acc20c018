/*
 * Puts the daily reward into the main menu: a handler object that owns the dialogue template, a
 * button that opens the dialogue, and an entry for the back key that closes it. Build wires these
 * together once, while the menu is being built.
 */
using Game.Progress;
using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>The main menu's daily reward: the start-of-game check, its dialogue, and the gift button under the wallet.</summary>
internal static class DailyRewardMenu
{
    public static void Build(Transform canvas, MenuPanelsBackKey backKey, MainMenuHelp firstRunHelp)
    {
        var handler = new GameObject("DailyRewards").AddComponent<DailyRewardsHandler>();
        handler.DailyRewardDialogue = DailyRewardDialogue.Template();
        // The first-run help panels are passed on as things to wait for, so the help must have
        // been built before this call.
        handler.WaitFor = [firstRunHelp.trainSelectionHelp, firstRunHelp.EnvirmentHelp];
        var button = Style.PlainButton(canvas, "DailyRewardButton", Vector2.One, new Vector2(-60f, -104f), new Vector2(300f, 52f));
        var icon = UiFactory.CreateImage(button.transform, "Gift", DailyRewardDialogue.GiftColor, MenuIcons.Gift);
        icon.raycastTarget = false;
        UiFactory.Place(icon.rectTransform, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(34f, 34f));
        Style.Label(button.transform, "Label", "DAILY REWARD", Style.Theme.BodySize - 2, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(220f, 40f),
            TextAnchor.MiddleLeft, bold: true);
        var dot = UiFactory.CreateImage(button.transform, "Badge", Style.Theme.Danger, UiSprites.Circle);
        dot.raycastTarget = false;
        UiFactory.Place(dot.rectTransform, Vector2.One, new Vector2(-8f, -8f), new Vector2(22f, 22f));
        Style.Label(dot.transform, "Mark", "!", Style.Theme.SmallSize - 2, new Vector2(0.5f), Vector2.Zero, new Vector2(22f, 22f), bold: true);
        dot.gameObject.SetActive(false);
        // The badge component sits on the button, not on the dot, so it stays active while the dot
        // is hidden.
        button.gameObject.AddComponent<DailyRewardBadge>().Badge = dot.gameObject;
        button.onClick.AddListener(handler.ShowDailyRewardScreen);
        handler.OpenButton = button.gameObject;
        // The dialogue is passed as a function because it is looked up when needed; none is open
        // yet at this point.
        backKey.Add(() => handler.OpenDialogue, handler.CloseDailyRewardScreen);
    }
}
