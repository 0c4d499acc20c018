using Game.Bus;
using Game.Progress;
using Platform;

namespace GameHarness;

/// <summary>
/// Buys, every frame, through the game's own code: a store product, a garage bike, a bus, the snow look and a
/// daily reward. Taking an item back is the loop's own change, made in one store transaction, so at every
/// commit the balances and the goods add up: coins + prices of what is owned = <see cref="Coins"/>, and the
/// diamonds of the claimed days match the next day to claim. The test seeds both balances with <see cref="Coins"/>.
/// </summary>
public sealed class PurchaseLoopScene : MonoBehaviour
{
    public const string Name = "PurchaseLoop";
    public const int Coins = 50_000, ProductPrice = 100, BikePrice = 300, BusPrice = 500, SnowPrice = 700, Days = 7;
    public const string RoundsKey = "PurchaseLoopRounds";

    private readonly ProductInfo _product = new() { ProductId = 0, ProductName = "Fuel voucher", Consumeable = true, PurchaseWithCoins = true, PriceInCoins = ProductPrice };
    private LockController _bike = null!;
    private BusSelection _buses = null!;
    private EnvSelection _looks = null!;
    private int _round;

    public static void Build()
    {
        var loop = new GameObject("PurchaseLoop").AddComponent<PurchaseLoopScene>();
        loop._bike = new GameObject("Bike").AddComponent<LockController>();
        (loop._bike.price, loop._bike.prefix, loop._bike.id) = (BikePrice, "Vehicle", 0);
        loop._buses = new GameObject("Buses").AddComponent<BusSelection>();
        loop._looks = new GameObject("Looks").AddComponent<EnvSelection>();
    }

    protected override void Start()
    {
        _round = PlayerPrefs.GetInt(RoundsKey);
        _product.RefreshPurchasedCount();
        Console.Out.WriteLine("purchase loop running");
        Console.Out.Flush();
    }

    protected override void Update()
    {
        BuyProduct();
        BuyOrReturnBike();
        BuyOrReturn(PrefKeys.LockBus1, BusPrice, () => _buses.PurchaseBus1(BusPrice));
        BuyOrReturn(PrefKeys.LockEnv1, SnowPrice, () => _looks.PurchaseEnv1(SnowPrice));
        ClaimDailyReward();
        PlayerPrefs.SetInt(RoundsKey, ++_round);
    }

    private void BuyProduct()
    {
        if (_product.TryPurchaseWithCoins()) return;
        using (PlayerPrefs.Transaction())
        {
            MainBalances.AddCoins(_product.PurchasedCount * ProductPrice);
            PlayerPrefs.SetInt(PrefKeys.Product(0), 0);
        }
        _product.RefreshPurchasedCount();
    }

    private void BuyOrReturnBike()
    {
        if (_bike.islocked)
        {
            if (MainBalances.Coins >= BikePrice) _bike.Purchase();
            return;
        }
        using (PlayerPrefs.Transaction())
        {
            MainBalances.AddCoins(BikePrice);
            PlayerPrefs.SetInt(_bike.Key, 0);
        }
        _bike.islocked = true;
    }

    private static void BuyOrReturn(string key, int price, Action buy)
    {
        if (PlayerPrefs.GetInt(key) == 0)
        {
            buy();
            return;
        }
        using (PlayerPrefs.Transaction())
        {
            PlayerPrefs.SetInt(PrefKeys.BusTotalCoins, PlayerPrefs.GetInt(PrefKeys.BusTotalCoins) + price);
            PlayerPrefs.SetInt(key, 0);
        }
    }

    private static void ClaimDailyReward()
    {
        PlayerPrefs.SetInt(PrefKeys.DailyRewardToShowNow, PlayerPrefs.GetInt(PrefKeys.NextDailyRewardToShowIndex));
        var dialogue = new GameObject("DailyReward").AddComponent<DailyRewardDialogueHandler>();
        dialogue.Rewards = [.. Enumerable.Range(0, Days).Select(_ => new DailyReward { Reward = RewardType.Diamonds, DiamondsToGive = 1 })];
        dialogue.RefreshClaim();
        dialogue.ClaimDailyReward();
    }
}
