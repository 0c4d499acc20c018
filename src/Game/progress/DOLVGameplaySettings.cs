using Game.Scenes;
using Game.Shell;
using Platform;

namespace Game.Progress;

/// <summary>
/// The framework's gameplay settings: the product catalogue, the daily reward calendar and its switch and
/// interval, the random gift tiers, the number of levels and the frame rate. Loaded on first use from
/// "GameplaySettings.xml" in the app's data folder; a missing or unreadable file leaves the built-in defaults.
/// </summary>
public sealed class DOLVGameplaySettings
{
    public const string FileName = "GameplaySettings.xml";

    private static DOLVGameplaySettings? _instance;

    public ProductInfo[] Products = [];
    public vSyncCountType vSync;
    public int TargetFrameRate = 60;
    public int TotalLevels = 10;
    public int ButtonsTypeInLevelSelectionIndex;
    public bool AlwaysShowDailyRewardOnStart;
    public float HoursToCheckBeforeNextReward = 24f;
    public bool DailyRewards;
    public string MAIN_MENU_NAME = GameScenes.MainMenu;

    /// <summary>The reward calendar, one entry per day in order; each dialogue works on its own copy.</summary>
    public DailyReward[] DailyRewardDays = [];

    /// <summary>The random gift tiers, from the first levels to the last.</summary>
    public RandomCardTier[] RandomGiftTiers = [];

    /// <summary>The store's coin packs, paid with diamonds.</summary>
    public CoinPack[] CoinPacks = [];

    /// <summary>The diamond amounts of the store's diamond packs, which need a payment provider to be bought.</summary>
    public int[] DiamondPacks = [];

    public static DOLVGameplaySettings Instance => _instance ??= GameplaySettingsFile.Load(Path.Combine(Application.dataPath, FileName));

    /// <summary>Replaces the settings for the rest of the run (tests); null loads the file again on next use.</summary>
    public static void Use(DOLVGameplaySettings? settings) => _instance = settings;

    /// <summary>The catalogue, with every product's held count reloaded from the store.</summary>
    public static ProductInfo[] getProducts()
    {
        var products = Instance.Products;
        foreach (var product in products) product.RefreshPurchasedCount();
        return products;
    }

    public static vSyncCountType getvSyncType() => Instance.vSync;
    public static int getTargetFrameRate() => Instance.TargetFrameRate;
    public static int getTotalNoOfLevels() => Instance.TotalLevels;
    public static int getButtonsTypeInLevelSelectionIndex() => Instance.ButtonsTypeInLevelSelectionIndex;
    public static bool getAlwaysShowDailyRewardOnStart() => Instance.AlwaysShowDailyRewardOnStart;
    public static float getHoursToCheckBeforeNextReward() => Instance.HoursToCheckBeforeNextReward;
    public static bool getDailyRewardsAllowed() => Instance.DailyRewards;
    public static string getMAIN_MENU_NAME() => Instance.MAIN_MENU_NAME;

    /// <summary>A fresh copy of the calendar for one dialogue (each day's cell is set on the copy).</summary>
    public static DailyReward[] getDailyRewardDays() => [.. Instance.DailyRewardDays.Select(d => d.Copy())];

    public static RandomCardTier[] getRandomGiftTiers() => Instance.RandomGiftTiers;
}
