/*
 * Each round seeds a new store with the same sum in both purses, lets the harness buy for 20 to
 * 399 ms, sends the signal, then reopens the store and adds the goods at their prices to the coins
 * left. Faults are collected and asserted after the last round, so one bad round doesn't hide the
 * others.
 */
using Platform.Tests.Storage;
using Xunit.Abstractions;

namespace Platform.Tests.Processes;

/// <summary>
/// The game buying in a loop (store products, a garage bike, a bus, the snow look, daily rewards), stopped at a
/// random moment by SIGKILL or SIGTERM: whatever was kept, the money and the goods add up. A few rounds here;
/// TAXICITY_KILL_ROUNDS=100 runs the long form.
/// </summary>
public sealed class PurchaseKillTests(ITestOutputHelper output)
{
    private const int Coins = 50_000;

    /// <summary>
    /// A missing, unreadable, zero or negative value gives 3 rounds.
    /// </summary>
    private static int Rounds => int.TryParse(Environment.GetEnvironmentVariable("TAXICITY_KILL_ROUNDS"), out int n) && n > 0 ? n : 3;

    [Theory]
    [InlineData(GameProcess.SIGKILL)]
    [InlineData(GameProcess.SIGTERM)]
    public void A_purchase_loop_stopped_at_any_moment_never_keeps_a_payment_without_its_item(int signal)
    {
        if (!OperatingSystem.IsLinux()) return;
        // Seeding with the signal number repeats the same delays in each run, though the point the
        // game has reached still varies.
        var random = new Random(signal);
        var broken = new List<string>();
        int purchases = 0;

        for (int round = 1; round <= Rounds; round++)
        {
            using var folder = new TempFolder();
            using (var seed = PreferenceStore.OpenAt(folder.File("prefs.db")))
            {
                seed.SetInt("TotalCoins", Coins);
                seed.SetInt("BusTotalCoins", Coins);
            }
            using (var game = GameProcess.Harness("--headless", "--data-dir", folder.Path, "--scene", "PurchaseLoop"))
            {
                Assert.True(game.WaitForLine("purchase loop running", TimeSpan.FromSeconds(60)), game.Output);
                Thread.Sleep(random.Next(20, 400));
                game.Signal(signal);
                int exit = game.WaitForExit(TimeSpan.FromSeconds(20));
                // SIGKILL can't be handled by the game, so only SIGTERM has an exit code to check.
                if (signal == GameProcess.SIGTERM) Assert.Equal(0, exit);
            }
            using var store = PreferenceStore.OpenAt(folder.File("prefs.db"));
            // For example, 49,500 coins, two of Product0 and Vehicle0 owned make 49,500 + 200 +
            // 300 = 50,000. A payment kept without its item gives less, an unpaid item more.
            int coins = store.GetInt("TotalCoins") + 100 * store.GetInt("Product0") + 300 * store.GetInt("Vehicle0");
            int busCoins = store.GetInt("BusTotalCoins") + 500 * store.GetInt("LockBus1") + 700 * store.GetInt("LockEnv1");
            int diamonds = store.GetInt("TotalDiamonds"), nextDay = store.GetInt("NextDailyRewardToShowIndex");
            var faults = new List<string>();
            if (coins != Coins) faults.Add($"coins and goods add up to {coins}");
            if (busCoins != Coins) faults.Add($"bus coins and buses add up to {busCoins}");
            // The next day follows the diamonds in a cycle of seven, so 9 diamonds go with day 2.
            if (diamonds % 7 != nextDay) faults.Add($"{diamonds} diamonds claimed, next day {nextDay}");
            if (faults.Count > 0) broken.Add($"round {round}: {string.Join(", ", faults)}");
            purchases += store.GetInt("PurchaseLoopRounds");
        }

        output.WriteLine($"{Rounds} rounds of signal {signal}: {purchases} purchase rounds in all, {broken.Count} rounds left something unpaid or unowned");
        // A loop that bought nothing would add up too, so the rounds must have made purchases for
        // the result to count.
        Assert.True(purchases > Rounds, $"the loop made only {purchases} purchase rounds");
        Assert.Empty(broken);
    }
}
