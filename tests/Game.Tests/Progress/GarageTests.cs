/*
 * Exercises browsing, buying and selecting in the garage, on a scene built in code. Garage.Open
 * creates one bike per price with a given coin balance and steps once so that the screen has
 * started; the tests then call its click handlers directly. PlayClick has three outcomes here: it
 * selects an owned bike, asks for confirmation when the coins suffice, or shows the not-enough
 * notice. YesClick completes the purchase, and ownership is read back from the store under the
 * prefix Vehicle plus the bike's index.
 */
using Game.Progress;
using Game.Tests.Taxi;

namespace Game.Tests.Progress;

public class GarageTests
{
    private sealed class Garage
    {
        public HeadlessHost Host = null!;
        public MainMenuGarage Screen = null!;
        public Text Label = null!, Question = null!;
        public GameObject Levels = null!;

        /// <summary>
        /// The first number is the balance and the rest are prices, so Open(0, 0, 500) means no
        /// coins, a free bike and one for 500.
        /// </summary>
        public static Garage Open(int coins, params int[] prices)
        {
            var g = new Garage();
            g.Host = TaxiFixture.Host(() => g.Build(prices), () => PlayerPrefs.SetInt(PrefKeys.TotalCoins, coins));
            g.Host.Step();
            return g;
        }

        private void Build(int[] prices)
        {
            Screen = new GameObject("Garage").AddComponent<MainMenuGarage>();
            // The array position becomes the lock id, so the bike at index 1 is stored under
            // Vehicle1. The bikes are root objects and not children of the garage.
            Screen.Vehicles = prices.Select((price, i) =>
            {
                var bike = new GameObject("Bike" + i);
                var lockController = bike.AddComponent<LockController>();
                (lockController.price, lockController.prefix, lockController.id) = (price, "Vehicle", i);
                return bike;
            }).ToArray();
            var select = new GameObject("SelectBtn");
            // Kept in a field as well as under the button, so that tests can read the price or
            // "Select" that the screen writes there.
            Label = TaxiFixture.Label("Text");
            Label.transform.SetParent(select.transform, false);
            new GameObject("Price").transform.SetParent(select.transform, false);
            Screen.SelectBtn = select;
            Screen.LockIcon = new GameObject("Lock");
            Screen.PurchaseDialog = TaxiFixture.Off("PurchaseDialog");
            var card = new GameObject("Card");
            new GameObject("Title").transform.SetParent(Screen.PurchaseDialog.transform, false);
            card.transform.SetParent(Screen.PurchaseDialog.transform, false);
            new GameObject("Icon").transform.SetParent(card.transform, false);
            Question = TaxiFixture.Label("Question");
            Question.transform.SetParent(card.transform, false);
            Screen.NotCoinsDialog = TaxiFixture.Off("NotCoinsDialog");
            Screen.TotalCoins = TaxiFixture.Label("Coins");
            Levels = TaxiFixture.Off("LevelSelection");
            Screen.LevelSelection = Levels;
        }

        /// <summary>
        /// Needs an unowned, affordable bike on show; otherwise the question does not open and the
        /// assertion fails before YesClick runs.
        /// </summary>
        public void Buy()
        {
            Screen.PlayClick();
            Assert.True(Screen.PurchaseDialog!.activeSelf);
            Screen.YesClick();
        }
    }

    [Fact]
    public void A_free_first_bike_is_owned_and_selected_straight_away()
    {
        var g = Garage.Open(0, 0, 500);
        Assert.Equal("Select", g.Label.text);
        Assert.False(g.Screen.LockIcon!.activeSelf);
        // A price of 0 is enough to make the bike owned during start-up, with no purchase step.
        Assert.Equal(1, PlayerPrefs.GetInt("Vehicle0"));
        g.Screen.PlayClick();
        Assert.True(g.Levels.activeSelf);
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.SelectedVehicleNum));
    }

    [Fact]
    public void Enough_coins_buy_a_bike_for_good_and_it_can_then_be_selected()
    {
        var g = Garage.Open(800, 0, 500);
        g.Screen.Nextclick();
        Assert.Equal("500", g.Label.text);
        Assert.True(g.Screen.LockIcon!.activeSelf);
        g.Screen.PlayClick();
        // The doubled spaces are part of the expected text.
        Assert.Equal("Are  you  sure  you  want  to  buy  this  for  500?", g.Question.text);
        g.Screen.YesClick();
        // 800 less the price of 500.
        Assert.Equal(300, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.Equal("300", g.Screen.TotalCoins!.text);
        Assert.Equal("Select", g.Label.text);
        Assert.Equal(1, PlayerPrefs.GetInt("Vehicle1"));
        // The same button that opened the question now selects, because the bike has become owned.
        g.Screen.PlayClick();
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.SelectedVehicleNum));

        var again = Garage.Open(300, 0, 500);
        // Stored after the second garage has started, so Nextclick has to read ownership from the
        // store when it brings the bike up.
        PlayerPrefs.SetInt("Vehicle1", 1);
        again.Screen.Nextclick();
        Assert.Equal("Select", again.Label.text);
    }

    [Fact]
    public void Too_few_coins_show_the_notice_and_buy_nothing()
    {
        var g = Garage.Open(300, 0, 500);
        g.Screen.Nextclick();
        g.Screen.PlayClick();
        // 300 coins fall short of 500, and the notice comes up in place of the question, so
        // YesClick is not reached.
        Assert.True(g.Screen.NotCoinsDialog!.activeSelf);
        Assert.False(g.Screen.PurchaseDialog!.activeSelf);
        Assert.Equal(300, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(0, PlayerPrefs.GetInt("Vehicle1"));
    }

    [Fact]
    public void Coins_spent_on_one_bike_cannot_buy_a_second()
    {
        var g = Garage.Open(1000, 0, 800, 800);
        g.Screen.Nextclick();
        g.Buy();
        g.Screen.Nextclick();
        g.Screen.PlayClick();
        // The first purchase leaves 1000 - 800 = 200, which no longer covers the second price of
        // 800.
        Assert.True(g.Screen.NotCoinsDialog!.activeSelf);
        Assert.Equal(200, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(0, PlayerPrefs.GetInt("Vehicle2"));
    }

    [Fact]
    public void The_browse_buttons_stop_at_the_ends()
    {
        var g = Garage.Open(0, 0, 1, 2);
        // The buttons are attached after start-up in the state that suits the first bike, with
        // Next on and Prev off.
        g.Screen.NextBtn = new GameObject("Next");
        g.Screen.PrevBtn = TaxiFixture.Off("Prev");
        g.Screen.Nextclick();
        Assert.True(g.Screen.PrevBtn.activeSelf);
        g.Screen.Nextclick();
        // The third press on a list of three has nowhere to go, so the index stays at 2.
        g.Screen.Nextclick();
        Assert.Equal(2, g.Screen.VehicleIndex);
        Assert.False(g.Screen.NextBtn.activeSelf);
        Assert.Equal([false, false, true], g.Screen.Vehicles.Select(v => v.activeSelf));
    }

    [Fact]
    public void The_bike_on_show_leaves_with_the_garage_and_comes_back_with_it()
    {
        var g = Garage.Open(0, 0, 1);
        g.Screen.Nextclick();
        g.Screen.gameObject.SetActive(false);
        // Hiding the garage object does not hide the bikes by itself, since they are not its
        // children; the screen has to switch them off.
        Assert.All(g.Screen.Vehicles, v => Assert.False(v.activeSelf));
        g.Screen.gameObject.SetActive(true);
        // The bike at index 1 returns, so the browsing position survives the garage being hidden.
        Assert.Equal([false, true], g.Screen.Vehicles.Select(v => v.activeSelf));
    }
}
