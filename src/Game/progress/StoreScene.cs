/*
 * Lays out the store as two titled rows of cards, with the packs of both taken from
 * DOLVGameplaySettings. A coin card's price button passes the pack's index to CoinPackStore, while
 * a diamond card's button has no click action and is switched off. Card centres a row from its
 * pack count, so a changed list needs no new positions here.
 */
using System.Globalization;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Progress;

/// <summary>
/// "Store": coin packs, changed for diamonds on the spot, and the diamond packs, shown but not for sale: the desktop
/// edition has no payment provider, and nothing here is given away.
/// </summary>
public static class StoreScene
{
    private static readonly Vector2 CardSize = new(300f, 176f);
    private const float Gap = 24f;

    public static void Build()
    {
        var back = new GameObject("StoreScene").AddComponent<StoreSceneHandler>();
        var (canvas, backButton) = StoreScreen.Frame("STORE", "Change diamonds for coins. Diamond packs need a payment account, which this edition has not.",
            back.StoreBackPressed);
        var packs = new GameObject("CoinPacks").AddComponent<CoinPackStore>();
        packs.Packs = DOLVGameplaySettings.Instance.CoinPacks;

        Section(canvas, "COIN PACKS", -146f);
        for (int i = 0; i < packs.Packs.Length; i++)
        {
            // The click runs after the loop has ended, and a lambda over i would then see its
            // final value, Packs.Length, for every button; the copy keeps each card's own index.
            int index = i;
            var card = Card(canvas, "CoinPack" + i, i, packs.Packs.Length, -178f, diamond: false, Amount(packs.Packs[i].Coins) + " coins");
            var (buy, price) = StoreScreen.PriceButton(card, "Buy", diamond: true, new Vector2(0f, 16f), 200f, primary: true);
            price.text = Amount(packs.Packs[i].PriceInDiamonds);
            buy.onClick.AddListener(() => packs.BuyCoinPack(index));
            // Only the first buy button is the default selection, so with no coin packs the page
            // itself has none.
            if (i == 0) buy.gameObject.AddComponent<DefaultSelection>();
        }

        int[] diamondPacks = DOLVGameplaySettings.Instance.DiamondPacks;
        Section(canvas, "DIAMOND PACKS", -388f);
        for (int i = 0; i < diamondPacks.Length; i++)
        {
            var card = Card(canvas, "DiamondPack" + i, i, diamondPacks.Length, -420f, diamond: true, Amount(diamondPacks[i]) + " diamonds");
            var unavailable = Style.Button(card, "Unavailable", "NOT ON DESKTOP", new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(200f, 48f));
            unavailable.GetComponentInChildren<Text>()!.fontSize = Style.Theme.SmallSize;
            unavailable.interactable = false;
        }

        packs.NotEnoughDiamondsDialogue = StoreScreen.ShortDialogue(canvas, "NotEnoughDiamonds", "Not enough diamonds",
            "Diamonds come from daily rewards and gift cards at the end of delivery levels.");
        // The dialogue must exist by now, as the key receives the object and not the field.
        StoreScreen.BackKey(backButton, packs.NotEnoughDiamondsDialogue);
    }

    /// <summary>
    /// The width 948 is that of a three-card row, 3 × 300 + 2 × 24, so the left-aligned title
    /// starts at such a row's left edge; a change to CardSize or Gap needs it changed too.
    /// </summary>
    private static void Section(Transform canvas, string title, float y) =>
        Style.Label(canvas, title, title, Style.Theme.BodySize, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(948f, 30f), TextAnchor.MiddleLeft,
            bold: true, color: Style.Theme.Accent);

    private static RectTransform Card(Transform canvas, string name, int index, int count, float top, bool diamond, string label)
    {
        var card = UiFactory.CreatePanel(canvas, name);
        card.color = StoreScreen.CellColor;
        card.cornerRadius = 16f;
        // Centre of the first card, measured from the middle of the canvas: half the row's width
        // to the left, then half a card back. Three cards give -948 / 2 + 150 = -324, and steps of
        // 324 put the others at 0 and 324.
        float left = -(count * CardSize.X + (count - 1) * Gap) / 2f + CardSize.X / 2f;
        UiFactory.Place(card.rectTransform, new Vector2(0.5f, 1f), new Vector2(left + index * (CardSize.X + Gap), top), CardSize);
        var mark = StoreScreen.Currency(card.transform, diamond, 54f);
        UiFactory.Place(mark.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(54f, 54f));
        Style.Label(card.transform, "Amount", label, Style.Theme.BodySize, new Vector2(0.5f, 1f), new Vector2(0f, -76f), new Vector2(280f, 34f), bold: true,
            color: diamond ? DailyRewardDialogue.DiamondColor : Style.Theme.Accent);
        return card.rectTransform;
    }

    /// <summary>
    /// The invariant culture keeps the grouping the same on every system: 12500 reads "12,500".
    /// </summary>
    private static string Amount(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
