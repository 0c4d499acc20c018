/*
 * Checks buying from both sides: screens are clicked through a headless host, while direct calls
 * on products, gifts and packs are read back from a store file. The base fixture supplies the
 * catalogue, in which product 0 is a voucher at 60 coins for five uses and product 1 is a
 * permanent sign. Preferences are set in a callback handed to the host, so the scene starts with
 * them. The last tests load settings files, the real one and broken ones, and check what the
 * loader keeps. Tests that write files share one temporary folder path, which Cleanup removes.
 */
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Progress;

/// <summary>The store and product screens as the player uses them, and what a purchase leaves in a store file that is opened again.</summary>
public sealed class StoreScreensTests : RewardsFixture
{
    /// <summary>
    /// Only a path is made here; tests that need the folder create it. xUnit builds a new instance
    /// for each test, so the Guid keeps their files apart.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "taxicity-store-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Takes the first active button of that name and throws when there is none, so a hidden card
    /// can't be clicked by mistake.
    /// </summary>
    private static Button Named(string name) => EngineObject.FindObjectsOfType<Button>().First(b => b.gameObject.name == name && b.IsActive());

    /// <summary>
    /// Loads the scene with the given preferences and runs two frames before the test looks at it.
    /// The host comes back so the test can go on clicking in the same scene.
    /// </summary>
    private static HeadlessHost Open(string scene, Action prefs)
    {
        var host = ShellFixture.Game(scene, prefs);
        host.Step(2);
        return host;
    }

    [Fact]
    public void AProductCardBuysWithCoinsShowsTheNewCountAndSaysWhenCoinsFallShort()
    {
        // 100 coins cover one voucher at 60 and leave 40, which is too little for a second, so one
        // balance shows both the sale and the refusal.
        var host = Open(GameScenes.ProductPurchase, () => PlayerPrefs.SetInt(PrefKeys.TotalCoins, 100));
        var screen = ShellFixture.Find<ProductsPurchaseHandler>();
        var voucher = screen.ProductsGPSettings[0].Product!;
        var coinsShort = screen.NotEnoughCoinsDialogue!;
        Assert.Equal("Held: 0", voucher.ConsumablePurchasedCount!.text);
        Assert.False(voucher.NonConsumableLockedImage!.activeSelf);

        host.Click(voucher.CoinPurchaseButton!);
        Assert.Equal(40, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.Equal("Held: 5", voucher.ConsumablePurchasedCount.text);
        Assert.False(coinsShort.activeSelf);

        host.Click(voucher.CoinPurchaseButton!);
        Assert.True(coinsShort.activeSelf);
        Assert.Equal(40, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        // Escape has to close only the dialogue: the scene check below fails if the same key press
        // also leaves the product screen.
        host.Press(KeyCode.Escape);
        Assert.False(coinsShort.activeSelf);
        Assert.Equal(GameScenes.ProductPurchase, host.Scene());
    }

    [Fact]
    public void AnOwnedPermanentProductHidesItsBuyButtons()
    {
        // A permanent product counts as owned once its stored count is 1. The key is written out
        // here, so the test also holds the screen to the stored name.
        Open(GameScenes.ProductPurchase, () => PlayerPrefs.SetInt("Product1", 1));
        var sign = ShellFixture.Find<ProductsPurchaseHandler>().ProductsGPSettings[1].Product!;
        Assert.True(sign.NonConsumablePurchasedImage!.activeSelf);
        Assert.False(sign.NonConsumableLockedImage!.activeSelf);
        Assert.False(sign.CoinPurchaseButton!.gameObject.activeSelf);
        Assert.False(sign.DiamondPurchaseButton!.gameObject.activeSelf);
        Assert.False(sign.ConsumablePurchasedCount!.gameObject.activeSelf);
    }

    [Fact]
    public void ACoinPackCostsDiamondsAndADiamondPackCannotBeHadForNothing()
    {
        // The packs go into the current settings before the scene opens, so the store is built
        // from them. With 15 diamonds, the first pack at 10 leaves 5 and the second click can't be
        // paid.
        DOLVGameplaySettings.Instance.CoinPacks = [new CoinPack { Coins = 1000, PriceInDiamonds = 10 }];
        DOLVGameplaySettings.Instance.DiamondPacks = [20];
        var host = Open(GameScenes.Store, () => PlayerPrefs.SetInt(PrefKeys.TotalDiamonds, 15));
        host.Click(Named("Buy"));
        Assert.Equal(1000, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(5, PlayerPrefs.GetInt(PrefKeys.TotalDiamonds));
        host.Click(Named("Buy"));
        Assert.True(ShellFixture.Find<CoinPackStore>().NotEnoughDiamondsDialogue!.activeSelf);
        Assert.Equal(1000, PlayerPrefs.GetInt(PrefKeys.TotalCoins));

        // The diamond pack's button is found by the name Unavailable. Single also fails if no such
        // button, or more than one, is on the screen.
        Assert.False(EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Unavailable").IsInteractable());
        Assert.Equal(5, PlayerPrefs.GetInt(PrefKeys.TotalDiamonds));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OwnedPermanentProductsAreFittedOnTheTaxi(bool owned)
    {
        // Filled in by the scene callback below, which has run by the time Host returns; null!
        // only quiets the compiler until then.
        Game.Scenes.Common.VehicleModel taxi = null!;
        Game.Tests.Taxi.TaxiFixture.Host(() =>
        {
            taxi = Game.Scenes.Common.VehicleModels.Taxi(new GameObject("Taxi").transform);
            Game.Taxi.TaxiExtras.Fit(taxi);
        }, () =>
        {
            if (!owned) return;
            PlayerPrefs.SetInt("Product" + ShippedProducts.GoldenRoofSign, 1);
            PlayerPrefs.SetInt("Product" + ShippedProducts.NeonUnderglow, 1);
        });
        // Both lookups work for either case: a bought sign adds GoldWord and switches the plain
        // Word off without removing it, so Word can still be found and its active flag read.
        Assert.Equal(owned, taxi.Model.Find("RoofSign/GoldWord") != null);
        Assert.Equal(!owned, taxi.Model.Find("RoofSign/Word")!.gameObject.activeSelf);
        Assert.Equal(owned, taxi.Model.Find("Underglow") != null);
    }

    [Fact]
    public void PurchasesAndPayoutsAreInTheFileAsSoonAsTheyReturn()
    {
        string path = Path.Combine(_folder, "prefs.db");
        // The block closes the store before Cleanup runs, so the folder isn't deleted with the
        // file still open.
        using (var store = PreferenceStore.OpenAt(path))
        {
            // The store under test has to be in place before the coins are written, or the 200
            // would go to another store and the first purchase would fail.
            Empty(() =>
            {
                PlayerPrefs.Use(store);
                PlayerPrefs.SetInt(PrefKeys.TotalCoins, 200);
            });
            // Coins go 200 - 60 + 500 = 640. The voucher adds 5 uses and TryUse takes one, leaving
            // 4. The gift brings 7 diamonds and the pack costs 5, leaving 2.
            Assert.True(Product(0).TryPurchaseWithCoins());
            Assert.True(Product(0).TryUse());
            // A tier with a single diamond amount and nothing else leaves the draw one outcome, so
            // the totals below don't depend on chance.
            new RandomCardTier { Diamonds = [7] }.GiveRandomGift();
            Assert.True(new CoinPack { Coins = 500, PriceInDiamonds = 5 }.TryBuy());
            // Read back through a second connection while the first is still open, as a restarted game would after a kill.
            using var reopened = PreferenceStore.OpenAt(path);
            Assert.Equal(640, reopened.GetInt(PrefKeys.TotalCoins));
            Assert.Equal(2, reopened.GetInt(PrefKeys.TotalDiamonds));
            Assert.Equal(4, reopened.GetInt("Product0"));
        }
    }

    [Fact]
    public void TheShippedSettingsFileHoldsACatalogueTheCalendarAndTiersCanUse()
    {
        var settings = GameplaySettingsFile.Load(Path.Combine(Application.dataPath, DOLVGameplaySettings.FileName));
        Assert.True(settings.DailyRewards);
        Assert.Equal(7, settings.DailyRewardDays.Length);
        Assert.Equal(3, settings.RandomGiftTiers.Length);
        // Ids must run 0, 1, 2 and so on in list order, because products are looked up by using
        // the id as an index into the array.
        Assert.Equal(Enumerable.Range(0, settings.Products.Length), settings.Products.Select(p => p.ProductId));
        Assert.All(settings.DailyRewardDays.Where(d => d.Reward == RewardType.Product), d => Assert.InRange(d.ProductIdToGive, 0, settings.Products.Length - 1));
        Assert.All(settings.RandomGiftTiers.SelectMany(t => t.ProductIds), id => Assert.InRange(id, 0, settings.Products.Length - 1));
        Assert.All(settings.CoinPacks, p => Assert.True(p.PriceInDiamonds > 0));
    }

    /// <summary>
    /// The first two texts can't be read, so even DailyRewards falls back to false. The third is
    /// well formed: its true is kept and only the negative hours give way to 24.
    /// </summary>
    [Theory]
    [InlineData("<GameplaySettings><DailyRewards>yes please</DailyRewards>", false)] // not even XML
    [InlineData("<!DOCTYPE x [<!ENTITY a 'b'>]><GameplaySettings><DailyRewards>true</DailyRewards></GameplaySettings>", false)] // DTDs are refused
    [InlineData("<GameplaySettings><DailyRewards>true</DailyRewards><HoursToCheckBeforeNextReward>-3</HoursToCheckBeforeNextReward></GameplaySettings>", true)]
    public void ABadSettingsFileFallsBackToTheDefaults(string xml, bool rewards)
    {
        Directory.CreateDirectory(_folder);
        string path = Path.Combine(_folder, "GameplaySettings.xml");
        File.WriteAllText(path, xml);
        var settings = GameplaySettingsFile.Load(path);
        Assert.Equal(rewards, settings.DailyRewards);
        Assert.Equal(24f, settings.HoursToCheckBeforeNextReward);
        Assert.Empty(settings.Products);
    }

    [Fact]
    public void EntriesPointingOutsideTheCatalogueAreLeftOut()
    {
        Directory.CreateDirectory(_folder);
        string path = Path.Combine(_folder, "GameplaySettings.xml");
        // The catalogue holds only id 0, so day 4 and gift id 9 point at nothing, and Cake is no
        // reward type. Each bad entry is dropped alone: one day of three stays, and the tier keeps
        // id 0.
        File.WriteAllText(path, """
            <GameplaySettings>
              <Products><Product Id="0" Name="Horn" PriceInCoins="10" /></Products>
              <DailyRewardDays><Day Reward="Product" ProductId="4" /><Day Reward="Coins" Amount="50" /><Day Reward="Cake" /></DailyRewardDays>
              <RandomGiftTiers><Tier ProductIds="0,9" Coins="" /></RandomGiftTiers>
            </GameplaySettings>
            """);
        var settings = GameplaySettingsFile.Load(path);
        var day = Assert.Single(settings.DailyRewardDays);
        Assert.Equal(50, day.CoinsToGive);
        var tier = Assert.Single(settings.RandomGiftTiers);
        Assert.Equal([0], tier.ProductIds);
        // An empty Coins list means the tier gives no coins, so a gift never has to draw from an
        // empty list.
        Assert.False(tier.GiveCoins);
        var horn = Assert.Single(settings.Products);
        // The loader derives the ways to pay from the prices: a coin price is given, so coins are
        // accepted, and with no diamond price diamonds are not.
        Assert.True(horn.PurchaseWithCoins);
        Assert.False(horn.PurchaseWithDiamonds);
    }

    /// <summary>
    /// Runs from the fixture's Dispose after each test. Most tests never create the folder, and
    /// Directory.Delete throws on a missing one, hence the check.
    /// </summary>
    protected override void Cleanup()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }
}
