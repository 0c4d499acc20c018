using System.Globalization;

namespace Game.Progress;

/// <summary>
/// Every key of the preference store, spelt exactly as saved games hold them (keys are case-sensitive:
/// <see cref="LockFrom"/> and <see cref="FishLockedFrom"/> are different keys).
/// </summary>
public static class PrefKeys
{
    // Balances
    public const string Coins = "Coins";
    public const string TotalCoins = "TotalCoins";
    public const string TotalDiamonds = "TotalDiamonds";
    public const string BusTotalCoins = "BusTotalCoins";
    public const string TrainTotalCoins = "TrainTotalCoins";

    // Selections
    public const string SelectedLevel = "SelectedLevel";
    public const string SelectedVehicleNum = "SelectedVehicleNum";
    public const string SelectedTask = "SelectedTask";
    public const string SelectedBus = "SelectedBus";
    public const string SelectedEnv = "SelectedEnv";
    public const string SelectedJet = "selectedJET";

    // Progress and unlocks
    public const string UnlockedLevels = "UnlockedLevels";
    public const string UnlockedLevelsCount = "UnlockedLevelsCount";
    public const string TotalLevels = "TotalLevels";
    public const string LockFrom = "lockFrom";
    public const string LockBus1 = "LockBus1";
    public const string LockBus2 = "LockBus2";
    public const string LockEnv1 = "LockEnv1";
    public const string FishLevelNumber = "LevNo";
    public const string FishLockedFrom = "LockedFrom";

    /// <summary>The second to the tenth jeep level, in order (the third is spelt as saved games have it).</summary>
    public static readonly string[] JeepLevels =
        ["levelTwo", "levelThere", "levelFour", "levelFive", "levelSix", "levelSeven", "levelEight", "levelNine", "levelTen"];

    // First-time flags and counters
    public const string FirstTimeLaunch = "FirstTimeLaunch";
    public const string FreeMode = "FreeMode";
    public const string ImageName = "ImageName";
    public const string PrivacyPolicy = "PrivacyPolicy";
    public const string UpdateDialogueSkip = "UpdateDialogueSkip";

    // Daily rewards
    public const string LastSavedTime = "LastSavedTime";
    public const string NextDailyRewardToShowIndex = "NextDailyRewardToShowIndex";
    public const string DailyRewardToShowNow = "DailyRewardToShowNow";

    // Rating prompt
    public const string LastLaunchTime = "LastLaunchTime";
    public const string DayBasedRatingTimeStart = "DayBasedRatingTimeStart";
    public const string LaunchedCount = "LaunchedCount";
    public const string DayBasedRatingRemindMeLatterStarted = "DayBasedRatingRemindMeLatterStarted";
    public const string LaunchCountRemindMeLatterStarted = "LaunchCountRemindMeLatterStarted";
    public const string RatingSystemDisabled = "RatingSystemDisabled";

    // Settings and display
    public const string Volume = "Volume";
    public const string BackgroundMusicVolume = "BackgroundMusicVolume";
    public const string EffectsVolume = "EffectsVolume";
    public const string QualityLevel = "QualityLevel";
    public const string Water = "Water";
    public const string MinimapCameraHeight = "MinimapCameraHeight";
    /// <summary>How busy the towns are (0 off, 1 light, 2 normal, 3 busy); absent reads as normal.</summary>
    public const string TrafficDensity = "TrafficDensity";

    // Scene routing
    public const string SceneToLoadName = "DOLVSceneToLoadName";
    public const string StoreBackScene = "StoreBackScene";
    public const string ProductBackScene = "ProductBackScene";

    // Composed keys: a fixed text followed directly by a number in plain decimal or by another text.
    public static string Star(int taskIndex) => "Star" + Decimal(taskIndex);
    public static string Product(int productId) => "Product" + Decimal(productId);
    public static string Lock(string prefix, int id) => prefix + Decimal(id);
    public static string InformationVersion(float version) => "InformationVersion" + version.ToString(CultureInfo.InvariantCulture);
    public static string SkipCount(string advertisementEventName) => advertisementEventName + "SkipCount";

    /// <summary>One channel of a theme colour: <paramref name="colour"/> is "MainColor", "SecondaryColor", "TextColor" or "SecondaryTextColor"; <paramref name="channel"/> is R, G, B or A.</summary>
    public static string ThemeChannel(string colour, char channel) => colour + channel;

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
