/*
 * Checks how coin credits and debits reach the balance, the stored value and the on-screen labels.
 * Start builds a MoneyHandler with its labels and pop-up, then steps once so it is running before
 * a test raises changes through Wallet. The running balance changes first; the store and the
 * balance label follow once the pop-up animator reaches its Finished state, which tests enter by
 * hand.
 */
using Game.Progress;
using Game.Tests.Taxi;

namespace Game.Tests.Progress;

public class MoneyHandlerTests
{
    private sealed class WalletScene
    {
        public MoneyHandler Handler = null!;
        public Animator PopUp = null!;

        public void Build()
        {
            Handler = new GameObject("MoneyBar").AddComponent<MoneyHandler>();
            Handler.coinsText = TaxiFixture.Label("Balance");
            Handler.coinsAnim = TaxiFixture.Off("PopUp");
            Handler.CoinsTextAnim = TaxiFixture.Label("PopUpText");
            // Despite its name, CoinsText takes the pop-up's animator, while coinsText is the
            // balance label.
            PopUp = Handler.CoinsText = TaxiFixture.Animator("PopUpAnimator", "Idle", "Rise", "Finished");
        }
    }

    private static (HeadlessHost, WalletScene) Start(Action? prefs = null)
    {
        var scene = new WalletScene();
        var host = TaxiFixture.Host(scene.Build, prefs);
        host.Step();
        return (host, scene);
    }

    [Fact]
    public void FirstStartWithAnEmptyStoreCreatesAZeroBalance()
    {
        var (_, scene) = Start();
        Assert.True(PlayerPrefs.HasKey(PrefKeys.Coins));
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.Coins));
        Assert.Equal("0", scene.Handler.coinsText.text);
    }

    [Fact]
    public void CreditAndDebitInOneFrameShowTheDebitAndStoreTheNetBalanceOncePlayedOut()
    {
        var (host, scene) = Start(() => PlayerPrefs.SetInt(PrefKeys.Coins, 500));
        using var log = new LogCapture();
        Wallet.Credit(300);
        Wallet.Debit(70);
        host.Step();
        Assert.True(scene.Handler.coinsAnim.activeSelf);
        // One pop-up serves both changes and shows the later one, yet the balance counts both: 500
        // + 300 - 70 = 730.
        Assert.Equal("-70", scene.Handler.CoinsTextAnim.text);
        Assert.Equal(730, MoneyHandler.coins);
        Assert.Equal(500, PlayerPrefs.GetInt(PrefKeys.Coins));
        Assert.Equal("500", scene.Handler.coinsText.text);

        // Entering the end state directly spares waiting for the animation; the next step hides
        // the pop-up and settles the store and label.
        scene.PopUp.Play("Finished");
        host.Step();
        Assert.False(scene.Handler.coinsAnim.activeSelf);
        Assert.Equal(730, PlayerPrefs.GetInt(PrefKeys.Coins));
        Assert.Equal("730", scene.Handler.coinsText.text);
        Assert.Equal(["Money earned:730"], log.Lines.Where(l => l.StartsWith("Money")));
    }

    [Fact]
    public void ADebitBeyondTheBalanceGoesNegative()
    {
        var (host, scene) = Start(() => PlayerPrefs.SetInt(PrefKeys.Coins, 50));
        Wallet.Debit(70);
        // Set before the step, so a single frame both takes the debit and settles it: 50 - 70 =
        // -20.
        scene.PopUp.Play("Finished");
        host.Step();
        Assert.Equal(-20, MoneyHandler.coins);
        Assert.Equal(-20, PlayerPrefs.GetInt(PrefKeys.Coins));
        Assert.Equal("-20", scene.Handler.coinsText.text);
    }

    /// <summary>
    /// Start is bypassed because its step would already have started the handler. Neither early
    /// change touches the balance, which stays 0 although -120 is shown.
    /// </summary>
    [Fact]
    public void ADebitRaisedBeforeTheWalletStartsStillPopsUpButAStaleCreditDoesNot()
    {
        var scene = new WalletScene();
        var host = TaxiFixture.Host(scene.Build);
        Wallet.Credit(300);
        Wallet.Debit(120);
        host.Step();
        Assert.Equal("-120", scene.Handler.CoinsTextAnim.text);
        Assert.Equal(0, MoneyHandler.coins);
    }
}
