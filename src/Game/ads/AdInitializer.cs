using Platform;

namespace Game.Ads;

/// <summary>
/// The one door to advertisements. Menus and gameplay screens call the static game-event entry points; each asks
/// the settings which network serves the event, keeps the minimum delay between two ads and walks the fallback
/// order when a network has nothing ready. When first started it refreshes the settings online, then starts the
/// networks and decides whether the update, information and privacy dialogues are due.
/// </summary>
public sealed partial class AdInitializer : MonoBehaviour
{
    public GameObject? IconAdGO;

    public static AdInitializer? intance;
    public static bool initialized;
    public static float AD_SHOW_DELAY;
    public static float LastTime = -1f;
    public static int TotalFailuresToTest = 10;
    public static int CurrentFailureIndex;
    public static IconAd[] Icons = [];
    public static float DelayPerIconAd;
    public static ApplicationBrand SelectedBrand = new();

    public static bool ShouldShowUpdateDialogue, ShouldShowInformationDialogue, ShouldShowPrivacyDialogue;
    public static float UpdateDialogueVersion, InformationDialogueVersion;
    public static string UpdateDialogueText = "", InformationDialogueText = "", InformationDialogueHeading = "", PrivacyDialogueText = "", PrivacyDialogueURL = "";
    public static int UpdateDialogueSkipCount;
    public static bool WillShowUpdateDialogueOnMainMenu, WillShowInformationDialogue, WillShowPrivacyDialogue;
    public static bool AllowedChartboostInitialization;

    /// <summary>Set once the start-of-game daily reward check has run in this run of the app.</summary>
    public static bool DailyRewardCheck;

    /// <summary>The refresh under way, with its engine: one of an engine that is gone never finishes and is ignored.</summary>
    private static (Engine Engine, Coroutine Run)? _refresh;

    protected override void Start()
    {
        intance = this;
        if (initialized || _refresh is var (engine, run) && engine == Engine.Current && !run.IsFinished) return;
        try
        {
            SelectedBrand = DOLVSettings.Instance.Brand;
            var gameplay = Progress.DOLVGameplaySettings.Instance;
            // The player's own choice in the settings wins over the designers' defaults.
            if (!Shell.DisplayChoices.VSyncChosen) QualitySettings.vSyncCount = (int)gameplay.vSync;
            if (!Shell.DisplayChoices.FrameCapChosen) Application.targetFrameRate = gameplay.TargetFrameRate;
            PlayerPrefs.SetInt(Progress.PrefKeys.TotalLevels, gameplay.TotalLevels);
            var handler = AdvertisementHandler.GetInstance();
            Debug.Log("Tryng Onlien File Read");
            _refresh = (Engine.Current, StartCoroutine(handler.LoadAdvertisementSettingsOnline()));
            Debug.Log("Ads Are Initialized " + initialized);
        }
        catch (Exception ex)
        {
            Debug.LogError("Error Initializing Ads");
            Debug.Log(ex.Message);
        }
    }

    protected override void OnDestroy()
    {
        if (intance == this) intance = null;
    }

    public static void ShowGameStartedAdd()
    {
        Debug.Log("Game start");
        AtEvent(AdvertisementEventType.GameStart);
    }

    public static void ShowStartButtonPressAdd()
    {
        AtEvent(AdvertisementEventType.PlayButtonPress);
        RatingSystem.Instance?.EventDidOccur("StartButtonPress");
    }

    public static void ShowSelectionScreenEntredAd() => AtEvent(AdvertisementEventType.SelectionScene);

    public static void ShowGamePlayStartAdd()
    {
        RatingSystem.Instance?.EventDidOccur("GameStart");
        LogFlurryEvent("GamePlay Start " + PlayerPrefs.GetInt(Progress.PrefKeys.SelectedLevel));
        AtEvent(AdvertisementEventType.GameplayStart);
    }

    public static void ShowGamePausedAdd() => AtEvent(AdvertisementEventType.GamePause);

    public static void ShowGameCompleteScreenAdd()
    {
        RatingSystem.Instance?.EventDidOccur("GameComplete");
        AtEvent(AdvertisementEventType.GameComplete);
    }

    public static void ShowGameFaillScreenAdd()
    {
        RatingSystem.Instance?.EventDidOccur("GameFail");
        AtEvent(AdvertisementEventType.GameFail);
    }

    public static void ShowBackToMainMenuScreenAdd() => AtEvent(AdvertisementEventType.GameplayHome);

    public static void ShowMainMenuExitDialogueAdd()
    {
        AtEvent(AdvertisementEventType.MainMenuExitDialogue);
        RatingSystem.Instance?.EventDidOccur("MainMenuExit");
    }

    public static void ShowGameplayExitDialogueAdd()
    {
        AtEvent(AdvertisementEventType.GameplayExitDialogue);
        RatingSystem.Instance?.EventDidOccur("GameplayExit");
    }

    public void ShowGameStartedAddNonStatic() => ShowGameStartedAdd();
    public void ShowStartButtonPressAddNonStatic() => ShowStartButtonPressAdd();
    public void ShowSelectionScreenEntredAdNonStatic() => ShowSelectionScreenEntredAd();
    public void ShowGamePlayStartAddNonStatic() => ShowGamePlayStartAdd();
    public void ShowGamePausedAddNonStatic() => ShowGamePausedAdd();
    public void ShowGameCompleteScreenAddNonStatic() => ShowGameCompleteScreenAdd();
    public void ShowGameFaillScreenAddNonStatic() => ShowGameFaillScreenAdd();
    public void ShowBackToMainMenuScreenAddNonStatic() => ShowBackToMainMenuScreenAdd();
    public void ShowMainMenuExitDialogueAddNonStatic() => ShowMainMenuExitDialogueAdd();
    public void ShowGameplayExitDialogueAddNonStatic() => ShowGameplayExitDialogueAdd();

    private static void AtEvent(AdvertisementEventType e)
    {
        ShowAdWithEventType(e);
        ShowIconAdWithEventType(e);
    }
}
