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
        if (CoinsCountDisplay != null) BalanceLabel.Show(CoinsCountDisplay, "", MainBalances.Coins, ref _coinsShown);
        if (DiamondsCountDisplay != null) BalanceLabel.Show(DiamondsCountDisplay, "", MainBalances.Diamonds, ref _diamondsShown);
    }
}
