using Game.Ads;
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
        GameplayScreensHandler.Instance = null;
        DOLVApplication.MainMenuDisplayCount = 0;
        MusicManager.instance = null;
        SoundController.instance = null;
        PersistentSingleton.Forget();
        AdInitializer.SelectedBrand = new ApplicationBrand();
        AdInitializer.DailyRewardCheck = false;
        AdInitializer.WillShowPrivacyDialogue = AdInitializer.WillShowInformationDialogue = AdInitializer.WillShowUpdateDialogueOnMainMenu = false;
        AdInitializer.UpdateDialogueText = AdInitializer.InformationDialogueText = AdInitializer.InformationDialogueHeading = "";
        AdInitializer.PrivacyDialogueText = AdInitializer.PrivacyDialogueURL = "";
    }
}
