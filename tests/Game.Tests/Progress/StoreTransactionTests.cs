/*
 * Runs each multi-key change against a real store file and counts its commits. Changes names a
 * change and the keys it has to alter; Prepare sets the stage and returns the step that makes the
 * change. The test reads the keys, runs that step, and expects one more commit and a new value
 * under each key. It then closes the store and opens the file again to see that the same values
 * were written.
 */
using Game.Bus;
using Game.Levels;
using Game.Progress;
using Game.Taxi;
using Game.Tests.Taxi;

namespace Game.Tests.Progress;

/// <summary>
/// A change that must hold together (the price and what it bought, a claim and its reward, a reward and its
/// unlock) reaches the store file in one commit, so a kill between its writes can't split it.
/// </summary>
public sealed class StoreTransactionTests : IDisposable
{
    /// <summary>
    /// Created at once with a unique name, and since xUnit makes an instance per row, each change
    /// starts from an empty store.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("store-transaction-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The text picks the case in Prepare, and the keys are those that must all differ afterwards.
    /// A new row needs a case of its own, since unknown text falls through to the taxi task.
    /// </summary>
    public static TheoryData<string, string[]> Changes => new()
    {
        { "product for coins", [PrefKeys.TotalCoins, PrefKeys.Product(0)] },
        { "product for diamonds", [PrefKeys.TotalDiamonds, PrefKeys.Product(0)] },
        { "coin pack", [PrefKeys.TotalDiamonds, PrefKeys.TotalCoins] },
        { "garage bike", [PrefKeys.TotalCoins, PrefKeys.Lock("Vehicle", 2)] },
        { "bus", [PrefKeys.BusTotalCoins, PrefKeys.LockBus1] },
        { "daily claim", [PrefKeys.LastSavedTime, PrefKeys.NextDailyRewardToShowIndex, PrefKeys.DailyRewardToShowNow, PrefKeys.TotalDiamonds] },
        { "delivery level", [PrefKeys.TotalCoins, PrefKeys.UnlockedLevelsCount] },
        { "taxi task", [PrefKeys.LockFrom, PrefKeys.Coins] },
    };

    [Theory, MemberData(nameof(Changes))]
    public void A_change_that_must_hold_together_is_one_commit(string change, string[] keys)
    {
        using var store = PreferenceStore.OpenAt(Path.Combine(_folder, "prefs.db"));
        var host = TaxiFixture.Host(() => { }, () =>
        {
            PlayerPrefs.Use(store);
            PlayerPrefs.SetInt(PrefKeys.TotalCoins, 5000);
            PlayerPrefs.SetInt(PrefKeys.TotalDiamonds, 50);
            PlayerPrefs.SetInt(PrefKeys.BusTotalCoins, 5000);
            PlayerPrefs.SetInt(PrefKeys.Coins, 1430);
            PlayerPrefs.SetInt(PrefKeys.DailyRewardToShowNow, 0);
            PlayerPrefs.SetInt(PrefKeys.UnlockedLevelsCount, 1);
            PlayerPrefs.SetInt(PrefKeys.TotalLevels, 10);
        });
        // Prepare must come before the commit count is read, so writes made while setting the
        // stage are not charged to the change.
        var make = Prepare(change, host);
        var before = keys.Select(Read).ToArray();
        int commits = store.Commits;

        make();

        // Two commits would mean a kill could fall between the writes; none would mean the change
        // had not reached the file.
        Assert.Equal(commits + 1, store.Commits);
        var after = keys.Select(Read).ToArray();
        // One commit alone would also pass if a write were missing, so each key has to show a new
        // value.
        Assert.All(keys.Select((key, i) => (key, before[i], after[i])), k => Assert.True(k.Item2 != k.Item3, $"{k.key} did not change"));
        // Closed early so the values below come from the file. The using statement disposes the
        // store again at the end, so a second Dispose must do no harm.
        store.Dispose();
        using var reopened = PreferenceStore.OpenAt(Path.Combine(_folder, "prefs.db"));
        Assert.Equal(after, keys.Select(k => reopened.HasKey(k) ? reopened.GetInt(k, int.MinValue) + reopened.GetString(k) : "absent").ToArray());
    }

    /// <summary>
    /// Joins the integer and text readings, so a change of either kind shows whatever type the key
    /// holds. A missing key reads as absent, which keeps it apart from a stored zero.
    /// </summary>
    private static string Read(string key) => PlayerPrefs.HasKey(key) ? PlayerPrefs.GetInt(key, int.MinValue) + PlayerPrefs.GetString(key) : "absent";

    /// <summary>What a change needs on the stage; the returned step makes the change itself.</summary>
    private static Action Prepare(string change, HeadlessHost host)
    {
        var product = new ProductInfo { ProductId = 0, Consumeable = true, PurchaseWithCoins = true, PriceInCoins = 100, PurchaseWithDiamonds = true, PriceInDiamonds = 5 };
        switch (change)
        {
            case "product for coins": return () => Assert.True(product.TryPurchaseWithCoins());
            case "product for diamonds": return () => Assert.True(product.TryPurchaseWithDiamonds());
            case "coin pack": return () => Assert.True(new CoinPack { Coins = 500, PriceInDiamonds = 5 }.TryBuy());
            case "garage bike":
                // The prefix and id together form the key Vehicle2, the one the garage bike row
                // watches.
                var bike = new GameObject("Bike").AddComponent<LockController>();
                (bike.price, bike.prefix, bike.id) = (300, "Vehicle", 2);
                return bike.Purchase;
            case "bus": return () => Assert.True(BusPurchase.Buy(PrefKeys.LockBus1, null, 500, null, null, null, out _));
            case "daily claim":
                var dialogue = new GameObject("DailyReward").AddComponent<DailyRewardDialogueHandler>();
                dialogue.Rewards = [.. Enumerable.Range(0, 3).Select(_ => new DailyReward { Reward = RewardType.Diamonds, DiamondsToGive = 5 })];
                // Lets the new component run its first frame now, so anything it saves on starting
                // falls before the count.
                host.Step();
                return dialogue.ClaimDailyReward;
            case "delivery level":
                var screens = new GameObject("Screens").AddComponent<GameplayScreensHandler>();
                screens.GCScreen = TaxiFixture.Off("LevelComplete");
                var level = TaxiFixture.Off("Level").AddComponent<LevelHandler>();
                level.levels = [new LevelInfo { RewardPoints = 500 }];
                host.Step();
                return level.LevelComplete;
            default: return () => TaskCompletion.LevelCompleteScreenShow(0, TaxiFixture.Off("TaskComplete"));
        }
    }
}
