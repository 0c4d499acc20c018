/*
 * Checks that the coin and diamond labels pick up new balances from the store on an ordinary frame
 * step, with no call telling the display that anything changed.
 */
using Game.Progress;
using Game.Tests.Taxi;

namespace Game.Tests.Progress;

public class CoinsDiamondsDisplayCountTests
{
    [Fact]
    public void DisplaysFollowTheStoreWithoutNotificationAndAMissingDisplayIsSkipped()
    {
        CoinsDiamondsDisplayCount display = null!;
        var host = TaxiFixture.Host(() =>
        {
            display = new GameObject("Counters").AddComponent<CoinsDiamondsDisplayCount>();
            display.CoinsCountDisplay = TaxiFixture.Label("Coins");
        });
        // DiamondsCountDisplay is still null here, so the first two steps also run the path where
        // a label is unset.
        host.Step();
        Assert.Equal("0", display.CoinsCountDisplay!.text);
        PlayerPrefs.SetInt(PrefKeys.TotalCoins, 1250);
        PlayerPrefs.SetInt(PrefKeys.TotalDiamonds, 7);
        host.Step();
        Assert.Equal("1250", display.CoinsCountDisplay.text);
        display.DiamondsCountDisplay = TaxiFixture.Label("Diamonds");
        host.Step();
        Assert.Equal("7", display.DiamondsCountDisplay.text);
    }
}
