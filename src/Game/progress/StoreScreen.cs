using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Progress;

/// <summary>What the store and the product screens share: the street behind, the title bar with the back button and
/// the wallet, the small dialogues that say a balance fell short, and Escape.</summary>
internal static class StoreScreen
{
    public static readonly Color CellColor = new(0.1f, 0.11f, 0.14f, 0.94f);

    /// <summary>The screen's canvas, with its title, a back button that runs <paramref name="back"/>, and the wallet.</summary>
    public static (Transform Canvas, Button Back) Frame(string title, string subtitle, Action back)
    {
        var canvas = MenuBackdrop.Screen("StoreCanvas", cameraYaw: 200f, shade: 0.42f);
        var button = Style.Button(canvas, "Back", "< BACK", new Vector2(0f, 1f), new Vector2(60f, -40f), new Vector2(150f, 52f), back);
        Style.Label(canvas, "Title", title, Style.Theme.TitleSize, new Vector2(0f, 1f), new Vector2(236f, -36f), new Vector2(560f, 60f), TextAnchor.MiddleLeft, bold: true);
        Style.Label(canvas, "Subtitle", subtitle, Style.Theme.SmallSize, new Vector2(0f, 1f), new Vector2(238f, -92f), new Vector2(740f, 28f),
            TextAnchor.MiddleLeft, color: Style.Muted);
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
        var root = Style.Group(canvas, name, active: false);
        Style.Dim(root);
        var card = Style.Card(root, "Card", new Vector2(600f, 300f)).rectTransform;
        Style.CardTitle(card, title);
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        Style.Label(card, "Message", message, Style.Theme.BodySize - 2, new Vector2(0.5f), new Vector2(0f, 12f), new Vector2(520f, 100f), color: Style.Muted);
        float x = other == null ? 0f : 112f;
        var ok = Style.Button(card, "OK", "OK", new Vector2(0.5f, 0f), new Vector2(x, 32f), new Vector2(200f, 56f), () => root.gameObject.SetActive(false), primary: true);
        ok.gameObject.AddComponent<DefaultSelection>();
        if (other is { } o)
        {
            var b = Style.Button(card, o.Label, o.Label, new Vector2(0.5f, 0f), new Vector2(-112f, 32f), new Vector2(200f, 56f), o.Click);
        }
        return root.gameObject;
    }

    /// <summary>A small currency mark: a coin, or a diamond.</summary>
    public static Image Currency(Transform parent, bool diamond, float size)
    {
        var mark = diamond
            ? UiFactory.CreateImage(parent, "DiamondIcon", DailyRewardDialogue.DiamondColor, MenuIcons.Diamond)
            : Style.Coin(parent, "CoinIcon", size);
        mark.raycastTarget = false;
        mark.rectTransform.sizeDelta = new Vector2(size);
        return mark;
    }

    /// <summary>A buy button: the currency mark and the price, centred together.</summary>
    public static (Button Button, Text Price) PriceButton(Transform parent, string name, bool diamond, Vector2 position, float width, bool primary)
    {
        var b = Style.PlainButton(parent, name, new Vector2(0.5f, 0f), position, new Vector2(width, 48f));
        if (primary)
        {
            b.image!.color = Style.Theme.Accent;
            b.colors = Style.Theme.PrimaryColors;
        }
        var mark = Currency(b.transform, diamond, 26f);
        UiFactory.Place(mark.rectTransform, new Vector2(0.5f), new Vector2(-34f, 0f), new Vector2(26f, 26f));
        var price = Style.Label(b.transform, "Price", "0", Style.Theme.BodySize - 2, new Vector2(0.5f), new Vector2(16f, 0f), new Vector2(width - 60f, 36f),
            bold: true, color: primary ? Style.Theme.AccentText : Color.white);
        return (b, price);
    }
}
