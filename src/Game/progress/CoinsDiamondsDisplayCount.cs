using System.Globalization;
using Platform;

namespace Game.Progress;

/// <summary>Shows the main coin and diamond balances, read from the store every frame so changes made anywhere show up.</summary>
public sealed class CoinsDiamondsDisplayCount : MonoBehaviour
{
    public Text? CoinsCountDisplay;
    public Text? DiamondsCountDisplay;

    private int? _coinsShown, _diamondsShown;

    protected override void Update()
    {
        if (CoinsCountDisplay != null) Show(CoinsCountDisplay, MainBalances.Coins, ref _coinsShown);
        if (DiamondsCountDisplay != null) Show(DiamondsCountDisplay, MainBalances.Diamonds, ref _diamondsShown);
    }

    private static void Show(Text display, int value, ref int? shown)
    {
        if (shown == value) return;
        shown = value;
        display.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
