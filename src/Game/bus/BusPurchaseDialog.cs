using System.Globalization;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// The question a bus-garage purchase asks first, as the bike garage does: what it buys and for how much. YES buys
/// (or says the balance is short), NO or Escape leaves everything as it was.
/// </summary>
internal sealed class BusPurchaseDialog
{
    private Text _question = null!;
    private Action? _buy;

    public GameObject Screen { get; private set; } = null!;
    public Button No { get; private set; } = null!;

    public static BusPurchaseDialog Build(Transform canvas)
    {
        var d = new BusPurchaseDialog();
        var screen = Style.Group(canvas, "PurchaseDialog", active: false);
        Style.Dim(screen);
        var card = Style.Card(screen, "Card", new Vector2(560f, 300f)).rectTransform;
        Style.CardTitle(card, "BUY IT?");
        d._question = Style.Label(card, "Question", "", Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(480f, 80f), color: Style.Muted);
        d.Screen = screen.gameObject;
        var size = new Vector2(200f, 56f);
        var row = Style.Grid(card, "Buttons", new Vector2(0.5f, 0f), new Vector2(0f, 30f), size, new Vector2(24f, 0f), columns: 2, 2);
        d.No = Style.Button(row, "No", "NO", new Vector2(0.5f), Vector2.Zero, size, () => d.Screen.SetActive(false));
        var yes = Style.Button(row, "Yes", "YES", new Vector2(0.5f), Vector2.Zero, size, d.Yes, primary: true);
        yes.gameObject.AddComponent<DefaultSelection>();
        return d;
    }

    /// <summary>What a BUY button does: asks "Buy <paramref name="what"/> for <paramref name="price"/> bus coins?" first.</summary>
    public Action Asking(string what, int price, Action buy) => () =>
    {
        _question.text = string.Create(CultureInfo.InvariantCulture, $"Buy {what} for {price} bus coins?");
        _buy = buy;
        Screen.SetActive(true);
    };

    private void Yes()
    {
        Screen.SetActive(false);
        _buy?.Invoke();
        _buy = null;
    }
}
