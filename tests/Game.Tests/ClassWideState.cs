/*
 * Puts the game's static fields back to their starting values, because statics outlive a scene and
 * would carry one test's progress, coins or ads into the next. Reset covers the game modes, menus
 * and shared instances, then ends by calling ResetAds for everything to do with advertising. A new
 * static that a test can change needs a line here, or results start to depend on the order in
 * which tests run.
 */
using Game.Ads;
using Game.Ads.Networks;
using Game.Levels;
using Game.Progress;
using Game.Shell;
using Game.Taxi;

namespace Game.Tests;

/// <summary>The game's class-wide values, as a fresh run of the app has them; they otherwise leak from test to test.</summary>
internal static class ClassWideState
{
    public static void Reset()
    {
        // Not every field starts at its type's default: this one and Tcount below begin at -1, so
        // clearing them to 0 would not give a fresh run.
        TaskHandler.TaskNo = -1;
        TaskHandler.isPassengerPicked = TaskHandler.isPassengerDropped = false;
        TaskHandler.isCargoPicked = TaskHandler.isCargoDelivered = TaskHandler.isCarMaintained = false;
        TaskImagesHandler.Tcount = -1;
        TaskImagesHandler.TaskFlag = false;
        PickPassenger.IsPassengerPicked = PickPassenger.resetPositions = false;
        PassengerDrop.resetPositions = false;
        PassengerHandler.Pcount = 0;
        PassengerHandler.PFlag = PassengerHandler.CycleCompleted = false;
        CargoDestination.done = false;
        MoneyHandler.coins = MoneyHandler.coinsAdd = MoneyHandler.coinsSub = 0;
        MoneyHandler.coinsReset = MoneyHandler.coinsMinus = false;
        LevelHandler.currentLevel = 0;
        Game.Bus.LevelLockManager.CurrentLevNO = 0;
        Game.Bus.FreePlayModeManagerScript.isFreePlayMode = Game.Bus.FreePlayManagerScript.isFreePlayMode = false;
        global::Game.Jeep.PlayerPositionManager.currentLevel = 0;
        global::Game.Modes.EnviormentSetting.isGreenEnviorment = false;
        // Setting a shared instance to null only drops the reference; it does not destroy the
        // object it pointed to.
        GameplayScreensHandler.Instance = null;
        DOLVApplication.MainMenuDisplayCount = 0;
        MainMenuButtons.SkipNextRateUs = false;
        MusicManager.instance = null;
        MenuReturn.ToMoreModes = false;
        Game.Bus.BusLevelsScene.OpenOnLevelList = false;
        SoundController.instance = null;
        PersistentSingleton.Forget();
        ResetAds();
    }

    private static void ResetAds()
    {
        AdvertisementHandler.instance = null;
        AdInitializer.intance = null;
        AdInitializer.initialized = false;
        // The delay and the last time work as a pair. Tests that want an ad to appear set them
        // again, to 0.5 and -1, once their scene is running.
        AdInitializer.AD_SHOW_DELAY = 0f;
        AdInitializer.LastTime = -1f;
        AdInitializer.TotalFailuresToTest = 10;
        AdInitializer.CurrentFailureIndex = 0;
        AdInitializer.Icons = [];
        AdInitializer.DelayPerIconAd = 0f;
        // A new object is made on each reset, so changes a test made to the previous brand do not
        // carry over.
        AdInitializer.SelectedBrand = new ApplicationBrand();
        AdInitializer.ShouldShowUpdateDialogue = AdInitializer.ShouldShowInformationDialogue = AdInitializer.ShouldShowPrivacyDialogue = false;
        AdInitializer.UpdateDialogueVersion = AdInitializer.InformationDialogueVersion = 0f;
        AdInitializer.UpdateDialogueText = AdInitializer.InformationDialogueText = AdInitializer.InformationDialogueHeading = "";
        AdInitializer.PrivacyDialogueText = AdInitializer.PrivacyDialogueURL = "";
        AdInitializer.UpdateDialogueSkipCount = 0;
        AdInitializer.WillShowUpdateDialogueOnMainMenu = AdInitializer.WillShowInformationDialogue = AdInitializer.WillShowPrivacyDialogue = false;
        AdInitializer.AllowedChartboostInitialization = false;
        AdInitializer.DailyRewardCheck = false;
        AppLovinEvents.Receiver = "";
        Constants.AppID = Constants.InterstitialZoneID = Constants.CurrencyZoneID = Constants.BannerZoneID = "";
        AdInitializerJS.Target = null;
        RatingSystem.Instance = null;
        HouseAdNetworks.Reset();
        DOLVSettings.Use(null);
    }
}
