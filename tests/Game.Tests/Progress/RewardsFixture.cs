using Game.Ads;
using Game.Progress;
using Game.Tests.Taxi;

namespace Game.Tests.Progress;

/// <summary>
/// A fresh run of the app for the economy: a small catalogue and calendar in code, a wall clock the test sets,
/// a seeded random source. Disposing puts the real clock and settings back.
/// </summary>
public abstract class RewardsFixture : IDisposable
{
    protected static readonly DateTime Start = new(2026, 3, 10, 9, 30, 0);

    protected DateTime Now = Start;

    protected RewardsFixture()
    {
        GameClock.Use(() => Now);
        DOLVGameplaySettings.Use(Settings());
        AdInitializer.DailyRewardCheck = false;
    }

    public void Dispose()
    {
        Cleanup();
        GameClock.UseSystemClock();
        DOLVGameplaySettings.Use(null);
        AdInitializer.DailyRewardCheck = false;
        GC.SuppressFinalize(this);
    }

    /// <summary>What a test class leaves behind beyond the clock and settings (files, stores).</summary>
    protected virtual void Cleanup() { }

    protected static DOLVGameplaySettings Settings() => new()
    {
        DailyRewards = true,
        Products =
        [
            new() { ProductId = 0, ProductName = "Fuel Voucher", Consumeable = true, AmmountToAddWhenPurchased = 5, PurchaseWithCoins = true, PriceInCoins = 60 },
            new() { ProductId = 1, ProductName = "Golden Roof Sign", PurchaseWithCoins = true, PriceInCoins = 3000, PurchaseWithDiamonds = true, PriceInDiamonds = 30 },
            new() { ProductId = 2, ProductName = "Neon Underglow", PurchaseWithDiamonds = true, PriceInDiamonds = 45 },
        ],
        DailyRewardDays =
        [
            new() { Reward = RewardType.Coins, CoinsToGive = 100 },
            new() { Reward = RewardType.Coins, CoinsToGive = 200 },
            new() { Reward = RewardType.Product, ProductIdToGive = 0 },
            new() { Reward = RewardType.Diamonds, DiamondsToGive = 5 },
        ],
    };

    protected static ProductInfo Product(int id) => DOLVGameplaySettings.getProducts()[id];

    /// <summary>A scene with nothing in it, for calls made straight on the economy.</summary>
    protected static HeadlessHost Empty(Action? prefs = null) => TaxiFixture.Host(() => { }, prefs);
}
