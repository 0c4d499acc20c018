/*
 * Builds the daily reward dialogue as an object tree and wires it to its
 * DailyRewardDialogueHandler, which sits on the root. Template makes the canvas, dim and card
 * first, then stores in the handler's fields what it works with: the rewards, the strip, the cell
 * template, the glow, the claim button and the countdown. Cell builds the day cell with a
 * DailyRewardUI that holds references to its parts, and Mark and Glow supply pieces that start
 * hidden. The texts set here are placeholders, and no day's state is decided while building.
 */
using Game.Progress;
using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>
/// The daily reward dialogue template: a strip of day cells in a clipped frame, the claim button or the countdown
/// under it, and a close button (Escape closes it too, through the menu's back key).
/// </summary>
public static class DailyRewardDialogue
{
    /// <summary>
    /// The clip frame, the strip, the cell face and the glow take their size from this, but the
    /// labels inside a cell have fixed widths (116 in a 124 wide cell), so change those along with
    /// it.
    /// </summary>
    public static readonly Vector2 CellSize = new(124f, 180f);
    public const float CellSpacing = 14f;
    public static readonly Color DiamondColor = new(0.45f, 0.85f, 1f);
    public static readonly Color GiftColor = new(1f, 0.45f, 0.55f);

    /// <summary>
    /// Returns the root, with the handler's references already filled in; the buttons are bound to
    /// that root, so the handler has to stay on it.
    /// </summary>
    public static GameObject Template()
    {
        var root = Style.TemplateCanvas("DailyRewardDialogue", DialogueTemplates.SortingOrder);
        var dialogue = root.AddComponent<DailyRewardDialogueHandler>();
        dialogue.Rewards = DOLVGameplaySettings.getDailyRewardDays();
        // The icon is written into the day objects themselves, so the handler finds it through
        // Rewards; days with another kind of reward keep the icon they had.
        foreach (var day in dialogue.Rewards)
            if (day.Reward == RewardType.Product) day.Icon = ProductIcons.For(day.ProductIdToGive);
        Style.Dim(root.transform);
        // FreshCard moves its click sheet to the last sibling when enabled, so the sheet lies over
        // the card although the component is added before the card exists.
        root.AddComponent<FreshCard>();
        var card = Style.Card(root.transform, "Card", new Vector2(1040f, 480f)).rectTransform;
        var entry = card.gameObject.AddComponent<GuiEntryAnimation>();
        entry.effect = GuiEntryEffect.ScaleUp;
        entry.duration = 0.22f;
        Style.CardTitle(card, "DAILY REWARDS");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        Style.Label(card, "Subtitle", "Come back every day: one reward a day, claimed in order.", Style.Theme.SmallSize, new Vector2(0.5f, 1f),
            new Vector2(0f, -100f), new Vector2(800f, 30f), color: Style.Muted);

        // The mask cuts off cells that reach past the 964 wide frame. Its height is the cell's
        // plus 16, that is 196, which leaves room for the 190 high glow.
        var frame = UiFactory.CreateObject("CellsFrame", card);
        UiFactory.Place(frame, new Vector2(0.5f), new Vector2(0f, 6f), new Vector2(964f, CellSize.Y + 16f));
        frame.gameObject.AddComponent<RectMask2D>();
        var strip = Style.Row(frame, "RewardCells", CellSpacing);
        // There is one gap fewer than there are cells: 7 days give 7 * 138 - 14 = 952, which fits
        // the frame, while 8 give 1090 and are clipped. No days would give -14, hence the clamp to
        // 0 below.
        float stripWidth = dialogue.Rewards.Length * (CellSize.X + CellSpacing) - CellSpacing;
        UiFactory.Place(strip, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(Math.Max(stripWidth, 0f), CellSize.Y));
        dialogue.RewardCellsParent = strip;
        dialogue.DailyRewardCell = Cell();
        dialogue.ClaimObjectGlow = Glow(card);

        // The claim button and the NoClaim group share the bottom of the card and neither is
        // switched off here, so the handler gets each as one object that it can show or hide
        // whole.
        var claim = Style.Button(card, "Claim", "CLAIM", new Vector2(0.5f, 0f), new Vector2(0f, 32f), new Vector2(260f, 62f), primary: true);
        ButtonMessage.Bind(claim, root, nameof(DailyRewardDialogueHandler.ClaimDailyReward));
        claim.gameObject.AddComponent<DefaultSelection>();
        dialogue.Claim = claim.gameObject;

        var wait = Style.Group(card, "NoClaim");
        Style.Label(wait, "NextIn", "Next reward in", Style.Theme.SmallSize, new Vector2(0.5f, 0f), new Vector2(0f, 104f), new Vector2(400f, 28f), color: Style.Muted);
        // The dashes stand until the handler writes a time through TimeDisplay.
        dialogue.TimeDisplay = Style.Label(wait, "TimeDisplay", "--:--:--", Style.Theme.TitleSize, new Vector2(0.5f, 0f), new Vector2(0f, 46f),
            new Vector2(400f, 48f), bold: true, color: Style.Theme.Accent);
        dialogue.NoClaim = wait.gameObject;

        var close = Style.Button(card, "Close", "X", Vector2.One, new Vector2(-16f, -16f), new Vector2(48f, 48f));
        ButtonMessage.Bind(close, root, nameof(DailyRewardDialogueHandler.CloseButtonPressed));
        return root;
    }

    /// <summary>One day's cell: heading, the reward's mark, amount and name, and the claimed cover.</summary>
    private static GameObject Cell()
    {
        // A single cell is built as a template and handed over in DailyRewardCell, so its texts
        // are neutral until a day is filled in through DailyRewardUI.
        var cell = GameObject.CreateTemplate("DayCell");
        var rt = cell.AddComponent<RectTransform>();
        rt.sizeDelta = CellSize;
        var face = cell.AddComponent<Image>();
        face.color = new Color(0.15f, 0.16f, 0.2f, 1f);
        face.cornerRadius = 14f;
        var ui = cell.AddComponent<DailyRewardUI>();
        ui.Heading = Style.Label(rt, "Heading", "Day", Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(116f, 28f), bold: true);
        var marks = UiFactory.CreateObject("Icon", rt);
        UiFactory.Place(marks, new Vector2(0.5f), new Vector2(0f, 18f), new Vector2(64f, 64f));
        ui.Icon = marks.gameObject.AddComponent<Image>();
        // An image without a sprite draws as a plain block of its colour, so it stays clear until
        // there is a picture to show.
        ui.Icon.color = Color.clear;
        ui.Icon.raycastTarget = false;
        var coin = Style.Coin(marks, "CoinMark", 56f);
        var diamond = Mark(marks, "DiamondMark", MenuIcons.Diamond, DiamondColor);
        var gift = Mark(marks, "ProductMark", MenuIcons.Gift, GiftColor);
        // The array runs gift, coin, diamond, which is not the order of creation; code that picks
        // a mark by index depends on this order. The coin is left active here, while Mark switches
        // the other two off.
        ui.KindMarks = [gift, coin.gameObject, diamond];
        ui.Ammount = Style.Label(rt, "Ammount", "0", Style.Theme.BodySize, new Vector2(0.5f, 0f), new Vector2(0f, 38f), new Vector2(116f, 32f), bold: true);
        ui.Name = Style.Label(rt, "Name", "", Style.Theme.SmallSize - 4, new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(116f, 26f), color: Style.Muted);
        // Created after the cell's other parts so that it draws over them, and taking no raycasts
        // so that it catches no clicks.
        var claimed = UiFactory.CreateImage(rt, "Claimed", new Color(0f, 0f, 0f, 0.62f));
        claimed.cornerRadius = 14f;
        claimed.raycastTarget = false;
        claimed.rectTransform.Stretch();
        // A stamp on its own plate across the mark, so the word never runs over the coin or the diamond.
        var stamp = UiFactory.CreateImage(claimed.transform, "Stamp", new Color(0.07f, 0.08f, 0.1f, 1f));
        stamp.cornerRadius = 10f;
        stamp.raycastTarget = false;
        UiFactory.Place(stamp.rectTransform, new Vector2(0.5f), new Vector2(0f, 18f), new Vector2(112f, 34f));
        Style.Label(stamp.transform, "Word", "CLAIMED", Style.Theme.SmallSize, new Vector2(0.5f), Vector2.Zero, new Vector2(108f, 30f), bold: true,
            color: Style.Theme.Money);
        // Switching off the cover hides the stamp and its word too, as they are its children.
        claimed.gameObject.SetActive(false);
        ui.Claimed = claimed.gameObject;
        return cell;
    }

    /// <summary>
    /// Fills the parent box with a tinted sprite and leaves it inactive, so a mark shows only once
    /// it is switched on.
    /// </summary>
    private static GameObject Mark(RectTransform parent, string name, Sprite sprite, Color color)
    {
        var mark = UiFactory.CreateImage(parent, name, color, sprite);
        mark.raycastTarget = false;
        mark.rectTransform.Stretch();
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }

    /// <summary>The highlight the dialogue moves onto today's cell: an accent frame a little larger than the cell.</summary>
    private static GameObject Glow(RectTransform card)
    {
        // Parented to the card and hidden, so it takes no place among the cells in the strip. With
        // 10 added each way it measures 134 x 190, a rim of 5 around a centred cell.
        var glow = UiFactory.CreateImage(card, "ClaimGlow", Style.Theme.Accent.WithAlpha(0.22f));
        glow.cornerRadius = 18f;
        glow.borderWidth = 4f;
        glow.borderColor = Style.Theme.Accent;
        glow.raycastTarget = false;
        glow.rectTransform.sizeDelta = CellSize + new Vector2(10f, 10f);
        glow.gameObject.SetActive(false);
        return glow.gameObject;
    }
}
