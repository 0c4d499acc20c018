using Game.Scenes.Shell;
using Game.Shell;
using Platform;

namespace Game.Scenes.Store;

/// <summary>What the store and the product screens share: the street behind, the title bar with the back button and
/// the wallet, the small dialogues that say a balance fell short, and Escape.</summary>
internal static class StoreScreen
{
    public static readonly Color CellColor = new(0.1f, 0.11f, 0.14f, 0.94f);

    /// <summary>The screen's canvas, with its title, a back button that runs <paramref name="back"/>, and the wallet.</summary>
    public static (Transform Canvas, Button Back) Frame(string title, string subtitle, Action back)
    {
        MenuBackdrop.Build(cameraYaw: 200f);
        var canvas = MenuStyle.Canvas("StoreCanvas").transform;
        MenuStyle.Dim(canvas, "Shade", new Color(0f, 0f, 0f, 0.42f));
        var button = MenuStyle.Button(canvas, "Back", "< BACK", new Vector2(0f, 1f), new Vector2(60f, -40f), new Vector2(150f, 52f), back);
        MenuStyle.Label(canvas, "Title", title, UiTheme.titleSize, new Vector2(0f, 1f), new Vector2(236f, -36f), new Vector2(560f, 60f), TextAnchor.MiddleLeft, bold: true);
        MenuStyle.Label(canvas, "Subtitle", subtitle, UiTheme.smallSize, new Vector2(0f, 1f), new Vector2(238f, -92f), new Vector2(740f, 28f),
            TextAnchor.MiddleLeft, color: MenuStyle.Muted);
        MenuWallet.Build(canvas);
        return (canvas, button);
    }

    /// <summary>Escape closes an open dialogue first, else goes back.</summary>
    public static void BackKey(Button back, params GameObject[] dialogues)
    {
        var key = new GameObject("BackKey").AddComponent<ScreenBackKey>();
        key.Back = back;
        key.Dialogues = dialogues;
    }

    /// <summary>A hidden dialogue over the screen with a message, OK (closes it) and an optional second button.</summary>
    public static GameObject ShortDialogue(Transform canvas, string name, string title, string message, (string Label, Action Click)? other = null)
    {
        var root = MenuStyle.Group(canvas, name, active: false);
        MenuStyle.Dim(root);
        var card = MenuStyle.Card(root, "Card", new Vector2(600f, 300f)).rectTransform;
        MenuStyle.CardTitle(card, title);
        MenuStyle.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        MenuStyle.Label(card, "Message", message, UiTheme.bodySize - 2, new Vector2(0.5f), new Vector2(0f, 12f), new Vector2(520f, 100f), color: MenuStyle.Muted);
        float x = other == null ? 0f : 112f;
        var ok = MenuStyle.Button(card, "OK", "OK", new Vector2(0.5f, 0f), new Vector2(x, 32f), new Vector2(200f, 56f), () => root.gameObject.SetActive(false), primary: true);
        ok.rectTransform.pivot = new Vector2(0.5f, 0f);
        ok.gameObject.AddComponent<DefaultSelection>();
        if (other is { } o)
        {
            var b = MenuStyle.Button(card, o.Label, o.Label, new Vector2(0.5f, 0f), new Vector2(-112f, 32f), new Vector2(200f, 56f), o.Click);
            b.rectTransform.pivot = new Vector2(0.5f, 0f);
        }
        return root.gameObject;
    }

    /// <summary>A small currency mark: a coin, or a diamond.</summary>
    public static Image Currency(Transform parent, bool diamond, float size)
    {
        var mark = diamond
            ? UiFactory.CreateImage(parent, "DiamondIcon", DailyRewardDialogue.DiamondColor, MenuIcons.Diamond)
            : UiFactory.CreateCoin(parent, "CoinIcon", size);
        mark.raycastTarget = false;
        mark.rectTransform.sizeDelta = new Vector2(size);
        return mark;
    }

    /// <summary>A buy button: the currency mark and the price, centred together.</summary>
    public static (Button Button, Text Price) PriceButton(Transform parent, string name, bool diamond, Vector2 position, float width, bool primary)
    {
        var b = MenuStyle.PlainButton(parent, name, new Vector2(0.5f, 0f), position, new Vector2(width, 48f));
        if (primary)
        {
            b.image!.color = UiTheme.accent;
            b.colors = UiTheme.primaryColors;
        }
        var mark = Currency(b.transform, diamond, 26f);
        MenuStyle.At(mark.rectTransform, new Vector2(0.5f), new Vector2(-34f, 0f), new Vector2(26f, 26f));
        var price = MenuStyle.Label(b.transform, "Price", "0", UiTheme.bodySize - 2, new Vector2(0.5f), new Vector2(16f, 0f), new Vector2(width - 60f, 36f),
            bold: true, color: primary ? UiTheme.accentText : Color.white);
        return (b, price);
    }
}
