/*
 * Tests the garage's two shop panels, buses first and environments after them, on a small scene
 * built in code. Open writes the preferences, loads that scene and hands back its objects; the
 * tests then call the panels' click handlers directly and compare panel visibility, lock overlays
 * and stored preferences. The balance and the ownership marks live in PlayerPrefs, so a second
 * Open with chosen preferences stands for a later visit.
 */
using Game.Bus;
using Game.Modes;
using Game.Progress;
using Game.Tests.Shell;

namespace Game.Tests.Bus;

/// <summary>Buying buses and the snow environment from the bus balance, and the choices they hand to the bus scene.</summary>
public class BusGarageTests
{
    private sealed record Garage(BusSelection Buses, EnvSelection Envs, GameObject Bus1, GameObject Env1, GameObject NotEnough, Text Balance, GameObject LevelList);

    /// <summary>
    /// The scene builder fills g while the garage loads, so g is null until Load has run.
    /// Preferences are written before the load because the panels read them as they open; the
    /// optional action runs last and can override the balance or add ownership marks.
    /// </summary>
    private static (HeadlessHost Host, Garage Garage) Open(int balance, Action? prefs = null)
    {
        Garage g = null!;
        var host = ShellFixture.Scenes("Empty", ("Empty", null), ("Garage", () =>
        {
            GameObject Item(string name)
            {
                var item = new GameObject(name);
                // The lock has to be the item's first child, since Locked looks it up by index 0.
                new GameObject("Lock").transform.SetParent(item.transform, false);
                return item;
            }
            var buses = new GameObject("Buses").AddComponent<BusSelection>();
            var envPanel = new GameObject("Envs");
            var envs = envPanel.AddComponent<EnvSelection>();
            var notEnough = new GameObject("NotEnough");
            notEnough.SetActive(false);
            var balanceText = new GameObject("Balance").AddComponent<Text>();
            var list = new GameObject("LevelList");
            list.SetActive(false);
            (buses.LockBus1, buses.LockBus2, buses.TotalCoins, buses.NotCoinsDialog, buses.EnvironmentSelection) = (Item("Bus1"), Item("Bus2"), balanceText, notEnough, envPanel);
            (envs.LockEnv1, envs.TotalCoins, envs.NotCoinsDialog, envs.LevelList, envs.busSelection) = (Item("Env1"), balanceText, notEnough, list, buses.gameObject);
            g = new Garage(buses, envs, buses.LockBus1, envs.LockEnv1, notEnough, balanceText, list);
        }
        ));
        PlayerPrefs.SetInt(PrefKeys.BusTotalCoins, balance);
        // Starts from snow on purpose: the first test expects 0 here after opening, which shows
        // that the garage puts the choice back to green.
        PlayerPrefs.SetInt(PrefKeys.SelectedEnv, 1);
        prefs?.Invoke();
        host.Load("Garage");
        host.Step(2);
        return (host, g);
    }

    /// <summary>
    /// Reads the overlay's own flag, so the answer does not change when the panel above it is
    /// hidden.
    /// </summary>
    private static bool Locked(GameObject item) => item.transform.GetChild(0).gameObject.activeSelf;

    [Fact]
    public void A_bus_short_of_its_price_stays_locked_and_says_so()
    {
        var (_, g) = Open(200);
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.SelectedEnv));
        g.Buses.PurchaseBus1(300);
        Assert.True(g.NotEnough.activeSelf);
        Assert.True(Locked(g.Bus1));
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.LockBus1));
        Assert.Equal(200, PlayerPrefs.GetInt(PrefKeys.BusTotalCoins));
    }

    [Fact]
    public void A_bought_bus_is_kept_and_its_price_comes_off_the_bus_balance()
    {
        var (_, g) = Open(700);
        g.Buses.PurchaseBus1(300);
        Assert.False(Locked(g.Bus1));
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.LockBus1));
        Assert.Equal(400, PlayerPrefs.GetInt(PrefKeys.BusTotalCoins));
        Assert.Equal("400", g.Balance.text);
        Assert.False(g.NotEnough.activeSelf);

        // Reopens with the mark and the 400 left over, proving that ownership comes from the
        // preference; the second bus has no mark and stays locked.
        var (_, again) = Open(400, () => PlayerPrefs.SetInt(PrefKeys.LockBus1, 1));
        Assert.False(Locked(again.Bus1));
        Assert.True(Locked(again.Buses.LockBus2!));
    }

    [Fact]
    public void Play_on_a_bus_not_yet_bought_offers_it_instead_of_driving_it_free()
    {
        var (_, g) = Open(100);
        // Bus 2 has no ownership mark, so Play must raise the dialog and keep the player on the
        // bus panel.
        g.Buses.SelectBusNum(2);
        g.Buses.PlayClick();
        Assert.True(g.NotEnough.activeSelf);
        Assert.True(g.Buses.gameObject.activeSelf);
        Assert.False(g.Envs.gameObject.activeSelf);

        // Bus 0 needs no purchase, so the same click now closes this panel and opens the
        // environments.
        g.Buses.SelectBusNum(0);
        g.Buses.PlayClick();
        Assert.False(g.Buses.gameObject.activeSelf);
        Assert.True(g.Envs.gameObject.activeSelf);
    }

    [Fact]
    public void Snow_is_chosen_only_once_bought_and_then_reaches_the_bus_scene()
    {
        var (host, g) = Open(500);
        g.Buses.PlayClick();
        host.Step(2);
        var green = new GameObject("Green");
        // Green's first child is a picture that stays active. Treating an active first child as a
        // lock, whatever the environment, would refuse green here.
        new GameObject("Picture").transform.SetParent(green.transform, false);
        g.Envs.SelectEnvNum(EnvSelection.Green);
        g.Envs.SelectEnv(green);
        Assert.True(EnviormentSetting.isGreenEnviorment);
        Assert.True(g.LevelList.activeSelf);
        // Puts the panels back as they were before the choice, so that a list opened by the
        // refused snow click would be noticed.
        g.LevelList.SetActive(false);
        g.Envs.gameObject.SetActive(true);

        g.Envs.SelectEnvNum(EnvSelection.Snow);
        g.Envs.SelectEnv(g.Env1);
        Assert.True(EnviormentSetting.isGreenEnviorment);
        Assert.False(g.LevelList.activeSelf);

        g.Envs.PurchaseEnv1(300);
        Assert.Equal(200, PlayerPrefs.GetInt(PrefKeys.BusTotalCoins));
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.LockEnv1));
        // Snow is still the selected number from before the purchase, so repeating the click is
        // enough: 500 - 300 leaves 200 and the list opens.
        g.Envs.SelectEnv(g.Env1);
        Assert.False(EnviormentSetting.isGreenEnviorment);
        Assert.True(g.LevelList.activeSelf);
        Assert.Equal(EnvSelection.Snow, PlayerPrefs.GetInt(PrefKeys.SelectedEnv));
    }
}
