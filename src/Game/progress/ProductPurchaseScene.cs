/*
 * Builds the product screen: Build lays out the shared store frame, an empty row, one cell
 * template and two not-enough dialogues, and hands them to a ProductsPurchaseHandler. No product's
 * own cell is made here; the handler's Start clones the template for each displayed product, fills
 * the clone and wires its two buttons. Start reads the handler's fields, so they must be set by
 * the time it runs. Cell and Status only shape the template.
 */
using Game.Scenes;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Progress;

/// <summary>
/// "ProductPurchase": a card per product of the catalogue with what it holds and its coin and diamond buttons; a
/// purchase the balance can't pay says so, and the coin one offers the store's coin packs.
/// </summary>
public static class ProductPurchaseScene
{
    /// <summary>
    /// Cell places its texts from the top edge and its buttons from the bottom edge, so a smaller
    /// height pushes the two groups into each other.
    /// </summary>
    private static readonly Vector2 CellSize = new(212f, 356f);
    private const float Spacing = 18f;

    public static void Build()
    {
        var back = new GameObject("ProductScene").AddComponent<ProductSceneHandler>();
        var (canvas, backButton) = StoreScreen.Frame("PRODUCTS", "A voucher pays one refuel, wash or repair at the taxi stations; the sign and the glow go on your taxi for good.", back.StoreBackPressed);
        var store = new GameObject("ProductsPurchaseHandler").AddComponent<ProductsPurchaseHandler>();
        var catalogue = DOLVGameplaySettings.getProducts();
        // The handler's Start uses ProductId as an index into the catalogue and skips an id
        // outside it with a warning, so an id has to equal the product's place in the list.
        store.Products = [.. catalogue.Select(p => new ProductDisplay { ProductId = p.ProductId, Icon = ProductIcons.For(p.ProductId) })];

        var row = Style.Row(canvas, "Products", Spacing);
        // There is one gap fewer than there are cells, so the last Spacing comes off: five
        // products give 5 × 230 - 18 = 1132. An empty catalogue gives -18, which Math.Max turns
        // into 0.
        float width = catalogue.Length * (CellSize.X + Spacing) - Spacing;
        UiFactory.Place(row, new Vector2(0.5f), new Vector2(0f, -36f), new Vector2(Math.Max(width, 0f), CellSize.Y));
        store.ProducUIParent = row;
        store.ProductUICell = Cell();

        store.NotEnoughCoinsDialogue = StoreScreen.ShortDialogue(canvas, "NotEnoughCoins", "Not enough coins",
            "Earn coins in the delivery levels and from daily rewards, or change diamonds for coins in the store.",
            ("To the store", () =>
            {
                // Written before the load, under the same key the level grid uses, so that the
                // store has this screen as its way back.
                PlayerPrefs.SetString(PrefKeys.StoreBackScene, GameScenes.ProductPurchase);
                DOLVApplication.LoadLevel(GameScenes.Store);
            }
        ));
        store.NotEnoughDiamondsDialogue = StoreScreen.ShortDialogue(canvas, "NotEnoughDiamonds", "Not enough diamonds",
            "Diamonds come from daily rewards and gift cards at the end of delivery levels.");
        // Has to follow both dialogues, because the key is given the objects themselves; one left
        // out would not be closed by Escape.
        StoreScreen.BackKey(backButton, store.NotEnoughCoinsDialogue, store.NotEnoughDiamondsDialogue);
    }

    private static GameObject Cell()
    {
        var cell = GameObject.CreateTemplate("ProductCell");
        var rt = cell.AddComponent<RectTransform>();
        rt.sizeDelta = CellSize;
        var face = cell.AddComponent<Image>();
        face.color = StoreScreen.CellColor;
        face.cornerRadius = 16f;
        // The handler looks for this component on the clone and leaves a cell without it unwired;
        // it reaches the icon and both buttons through these fields.
        var ui = cell.AddComponent<ProductUI>();

        var plate = UiFactory.CreateImage(rt, "IconPlate", new Color(1f, 1f, 1f, 0.06f));
        plate.cornerRadius = 14f;
        plate.raycastTarget = false;
        UiFactory.Place(plate.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(184f, 112f));
        ui.Icon = UiFactory.CreateImage(plate.transform, "Icon", Color.white, MenuIcons.Gift);
        ui.Icon.raycastTarget = false;
        UiFactory.Place(ui.Icon.rectTransform, new Vector2(0.5f), Vector2.Zero, new Vector2(76f, 76f));

        ui.Name = Style.Label(rt, "Name", "", Style.Theme.BodySize - 4, new Vector2(0.5f, 1f), new Vector2(0f, -132f), new Vector2(200f, 30f), bold: true);
        ui.Ammount = Style.Label(rt, "Ammount", "", Style.Theme.SmallSize - 2, new Vector2(0.5f, 1f), new Vector2(0f, -162f), new Vector2(200f, 24f), color: Style.Muted);
        // The held count and the two status lines below share one place, 190 under the top edge,
        // so only one of the three can be shown at a time.
        ui.ConsumablePurchasedCount = Style.Label(rt, "Held", "", Style.Theme.BodySize - 4, new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(200f, 30f),
            bold: true, color: Style.Theme.Money);
        ui.NonConsumableLockedImage = Status(rt, "NotOwned", "NOT OWNED", Color.white.WithAlpha(0.7f), locked: true);
        ui.NonConsumablePurchasedImage = Status(rt, "Owned", "OWNED", Style.Theme.Money, locked: false);

        (ui.CoinPurchaseButton, ui.PriceInCoins) = StoreScreen.PriceButton(rt, "BuyWithCoins", diamond: false, new Vector2(0f, 70f), 180f, primary: false);
        (ui.DiamondPurchaseButton, ui.PriceInDiamonds) = StoreScreen.PriceButton(rt, "BuyWithDiamonds", diamond: true, new Vector2(0f, 14f), 180f, primary: false);
        return cell;
    }

    /// <summary>The owned or not-owned line of a permanent product.</summary>
    private static GameObject Status(RectTransform cell, string name, string text, Color color, bool locked)
    {
        var line = UiFactory.CreateObject(name, cell);
        UiFactory.Place(line, new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(200f, 30f));
        if (locked)
        {
            var padlock = Style.Lock(line, "Lock", 20f, color);
            UiFactory.Place(padlock, new Vector2(0.5f), new Vector2(-66f, 0f), new Vector2(16f, 20f));
        }
        Style.Label(line, "Word", text, Style.Theme.SmallSize, new Vector2(0.5f), new Vector2(locked ? 10f : 0f, 0f), new Vector2(160f, 28f), bold: true, color: color);
        // Both status lines start hidden, so neither shows until one is switched on for the cell's
        // product.
        line.gameObject.SetActive(false);
        return line.gameObject;
    }
}
