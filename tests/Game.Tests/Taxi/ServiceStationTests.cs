/*
 * Checks what a finished task unlocks and what fuel, wash and body shop cost, from the call that
 * starts a service to its end. Fuel and wash share one generic scene and one test body, since both
 * derive from FillingService; the body shop has its own scene and ends by reporting to TaskHandler
 * instead of showing a completion screen. Saved values go in through the callback that Host runs
 * before the scene loads, and time is advanced in whole frames.
 */
using Game.Progress;
using Game.Taxi;

namespace Game.Tests.Taxi;

public class ServiceStationTests
{
    /// <summary>
    /// The rows fix the rule: a task from LockFrom up to 8 raises LockFrom by exactly one. Task 5
    /// with LockFrom 0 gives 1, not 6; task 2 with LockFrom 3 is already behind it; tasks 9 and 10
    /// are beyond the limit and change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 3, 4)]
    [InlineData(0, 5, 1)]
    [InlineData(3, 2, 3)]
    [InlineData(8, 8, 9)]
    [InlineData(9, 9, 9)]
    [InlineData(2, 10, 2)]
    public void CompletionUnlocksTheNextTaskOnlyFromTheHighestOpenOneUpToEight(int lockFrom, int task, int expected)
    {
        var screen = new GameObject[1];
        TaxiFixture.Host(() => screen[0] = TaxiFixture.Off("Complete"), () => PlayerPrefs.SetInt(PrefKeys.LockFrom, lockFrom));
        TaskCompletion.LevelCompleteScreenShow(task, screen[0]);
        Assert.Equal(expected, PlayerPrefs.GetInt(PrefKeys.LockFrom));
        // The stored balance becomes 100 here, and also in the service tests that start from 40
        // and pay 70 or 120, so completion sets a fixed amount and does not add to what was there.
        Assert.Equal(100, PlayerPrefs.GetInt(PrefKeys.Coins));
        Assert.True(screen[0].activeSelf);
    }

    /// <summary>
    /// Objects start in the state opposite to the one a running service must give them: Driving and
    /// BlackOut on, the bar and Sequence off. A service that did nothing would therefore fail the
    /// checks.
    /// </summary>
    private sealed class ServiceScene<T> where T : FillingService, new()
    {
        public T Station = null!;
        public MoneyHandler Wallet = null!;
        public GameObject Driving = null!, Sequence = null!;

        public void Build()
        {
            Station = new GameObject(typeof(T).Name).AddComponent<T>();
            Station.ParkingController = TaxiFixture.Off("Indicator");
            Station.BlackOut = new GameObject("BlackOut");
            Station.bar = TaxiFixture.Off("Bar");
            Station.fillingBar = TaxiFixture.Animator("BarAnimator", "Filling", "Finished");
            Station.LevelCompleteScreen = TaxiFixture.Off("LevelComplete");
            Driving = new GameObject("Driving");
            Sequence = TaxiFixture.Off("Sequence");
            Station.inactiveObjects = [Driving];
            Station.activeObjects = [Sequence];
            Wallet = new GameObject("MoneyBar").AddComponent<MoneyHandler>();
            Wallet.coinsText = TaxiFixture.Label("Balance");
            Wallet.coinsAnim = TaxiFixture.Off("PopUp");
            Wallet.CoinsTextAnim = TaxiFixture.Label("PopUpText");
            Wallet.CoinsText = TaxiFixture.Animator("PopUpAnimator", "Rise", "Finished");
        }
    }

    [Fact]
    public void RefuelDebitsSeventyAndShowsTheCompletionScreenASecondAfterTheBarFinishes() =>
        ServiceEndsTheTask(new ServiceScene<GasFilling>(), s => s.GasStation(), "-70");

    [Fact]
    public void WashDebitsOneHundredTwentyAndEndsTheTaskTheSameWay() =>
        ServiceEndsTheTask(new ServiceScene<CarWash>(), s => s.CarWashStart(), "-120");

    /// <summary>
    /// Both services must behave alike apart from the price, so a change to one of them that should
    /// not reach the other needs its own test.
    /// </summary>
    private static void ServiceEndsTheTask<T>(ServiceScene<T> scene, Action<T> action, string popUp) where T : FillingService, new()
    {
        var host = TaxiFixture.Host(scene.Build, () =>
        {
            // These are written before the scene loads, so the wallet starts at 40. The selected
            // task equals LockFrom, which is the case that unlocks the next one.
            PlayerPrefs.SetInt(PrefKeys.Coins, 40);
            PlayerPrefs.SetInt(PrefKeys.SelectedTask, 2);
            PlayerPrefs.SetInt(PrefKeys.LockFrom, 2);
        });
        using var log = new LogCapture();
        host.Step();
        action(scene.Station);
        host.Step();
        Assert.Equal(popUp, scene.Wallet.CoinsTextAnim.text);
        // 40 less 70 leaves -30, and 40 less 120 leaves -80: a service is carried out even when
        // the wallet cannot cover it.
        Assert.True(MoneyHandler.coins < 0);
        Assert.True(scene.Station.bar.activeSelf);
        Assert.False(scene.Driving.activeSelf);
        Assert.True(scene.Sequence.activeSelf);
        Assert.False(scene.Station.BlackOut.activeSelf);

        scene.Station.fillingBar.Play("Finished");
        // 0.9 s rounds to 58 frames and the later 0.2 s to 13, so the checks fall at about 0.91 s
        // and 1.11 s, on either side of the one-second delay.
        host.Seconds(0.9);
        Assert.False(scene.Station.bar.activeSelf);
        Assert.False(scene.Station.LevelCompleteScreen.activeSelf);
        host.Seconds(0.2);
        Assert.True(scene.Station.LevelCompleteScreen.activeSelf);
        // Three more seconds give a repeated completion time to show itself; LockFrom must stay at
        // 3 and the log lines must appear once, in this order.
        host.Seconds(3);
        Assert.Equal(3, PlayerPrefs.GetInt(PrefKeys.LockFrom));
        Assert.Equal(100, PlayerPrefs.GetInt(PrefKeys.Coins));
        // Fuel logs this same text although it names the car wash, so the check holds for both
        // services.
        Assert.Single(log.Lines, l => l == "Filling bar activated at car wash");
        Assert.Equal(["LevelNo 2", "lockFrom ++ ", "lockFrom 3"], log.Lines.Where(l => l.StartsWith("L") || l.StartsWith("lock")));
    }

    [Fact]
    public void AHeldVoucherPaysTheServiceInsteadOfTheWallet()
    {
        var scene = new ServiceScene<CarWash>();
        TaxiFixture.Host(scene.Build, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.Coins, 40);
            PlayerPrefs.SetInt(PrefKeys.Product(ServiceVouchers.Wash), 1);
        }).Step();
        // The voucher count drops from 1 to 0 and the wallet is left alone, with coinsMinus still
        // false so that no debit is announced.
        scene.Station.CarWashStart();
        Assert.Equal(40, MoneyHandler.coins);
        Assert.False(MoneyHandler.coinsMinus);
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.Product(ServiceVouchers.Wash)));
        Assert.True(scene.Station.bar.activeSelf);

        // The next wash, with no voucher left, is paid as usual.
        scene.Station.CarWashStart();
        Assert.Equal(-80, MoneyHandler.coins);
    }

    [Fact]
    public void MaintenanceDebitsThreeHundredAndReportsAfterEightSeconds()
    {
        MaintenanceOfCar shop = null!;
        GameObject driving = null!;
        var host = TaxiFixture.Host(() =>
        {
            shop = new GameObject("BodyShop").AddComponent<MaintenanceOfCar>();
            shop.ParkingController = TaxiFixture.Off("Indicator");
            shop.BlackOut = new GameObject("BlackOut");
            shop.bar = TaxiFixture.Off("Bar");
            shop.CarLifter = TaxiFixture.Animator("Lifter", "Down", "Up");
            // Switched off beforehand so that the later check proves the repair itself started the
            // lifter.
            shop.CarLifter.enabled = false;
            driving = new GameObject("Driving");
            shop.inactiveObjects = [driving];
        });
        host.Step();
        MoneyHandler.coins = 100;
        shop.Maintenance();
        Assert.Equal(-200, MoneyHandler.coins);
        Assert.Equal(300, MoneyHandler.coinsSub);
        Assert.True(MoneyHandler.coinsMinus);
        Assert.True(shop.CarLifter.enabled && shop.bar.activeSelf && !driving.activeSelf);
        // 7.9 s is 506 frames and 0.2 s is 13, which puts the checks at about 7.91 s and 8.11 s,
        // around the eight-second repair.
        host.Seconds(7.9);
        Assert.False(TaskHandler.isCarMaintained);
        host.Seconds(0.2);
        Assert.True(TaskHandler.isCarMaintained && TaskImagesHandler.TaskFlag);
        Assert.False(shop.CarLifter.enabled || shop.bar.activeSelf);
        Assert.True(driving.activeSelf);
    }
}
