using Game.Ads;
using Game.Progress;
using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>
/// The framework's main-menu buttons, and the rate-us rule: counting displays of the menu in this run from 0,
/// the dialogue is due on display 1 and then on every multiple of 3 (the 2nd, 4th, 7th, 10th... time the menu opens),
/// until the player has rated (here, from the bottom row's Rate Us or the rating dialogue) or chosen never. LATER
/// passes over the next of those displays, so an answer of later is never asked again at the very next chance. A
/// due card waits for the menu's main buttons: a visit that opens on MORE MODES (back from the jeep levels, say)
/// shows it once the player comes back out to them.
/// </summary>
public sealed class MainMenuButtons : MonoBehaviour
{
    public GameObject? RateusDialogue;
    public ApplicationBrand? Brand;
    /// <summary>The menu's main buttons; a due card waits until they are on screen.</summary>
    public GameObject? mainPanel;

    /// <summary>The player chose LATER: the next display the dialogue is due on goes by without it (for this run).</summary>
    public static bool SkipNextRateUs;

    private bool _due;

    protected override void Start()
    {
        RateusDialogue ??= GameObject.Find("RateUsDialogue");
        Brand = AdInitializer.SelectedBrand;
        CloseRateUs();
        int c = DOLVApplication.MainMenuDisplayCount;
        if (c > 0 && (c == 1 || c % 3 == 0) && !DoneAsking)
        {
            if (SkipNextRateUs) SkipNextRateUs = false;
            else _due = true;
        }
        DOLVApplication.MainMenuDisplayCount = c + 1;
        ShowWhenDue();
    }

    protected override void Update() => ShowWhenDue();

    private void ShowWhenDue()
    {
        // A return that is about to open MORE MODES has not shown the main buttons yet.
        if (!_due || MenuReturn.ToMoreModes || mainPanel is { activeInHierarchy: false }) return;
        _due = false;
        SceneObjects.Show(RateusDialogue);
    }

    public void StartButtonPressed()
    {
        DOLVApplication.LoadLevel(GameScenes.LevelSelection);
        AdInitializer.ShowStartButtonPressAdd();
    }

    public void StoreButtonPressed()
    {
        PlayerPrefs.SetString(PrefKeys.StoreBackScene, GameScenes.MainMenu);
        DOLVApplication.LoadLevel(GameScenes.Store);
    }

    public void ProductsPurchaseButtonPressed()
    {
        PlayerPrefs.SetString(PrefKeys.ProductBackScene, GameScenes.MainMenu);
        DOLVApplication.LoadLevel(GameScenes.ProductPurchase);
    }

    public void CloseRateUs() => SceneObjects.Hide(RateusDialogue);

    public void ShowGameCompleteAd() => AdInitializer.ShowGameCompleteScreenAdd();

    public void MoreAppsButtonClick() => AdInitializer.MoreAppsButtonPress();
    public void RateUsButtonClick() => Rate();

    /// <summary>The player rated or chose never: the rating system's key says so.</summary>
    public static bool DoneAsking => PlayerPrefs.GetInt(PrefKeys.RatingSystemDisabled) == 1;

    /// <summary>Opens the store page to rate; the player is not asked again.</summary>
    public static void Rate()
    {
        AdInitializer.RateUsButtonPress();
        StopAskingToRate();
    }

    public static void StopAskingToRate() => PlayerPrefs.SetInt(PrefKeys.RatingSystemDisabled, 1);

    public static void AskLater() => SkipNextRateUs = true;
    public void PrivacyPolicyButtonPress() => AdInitializer.PrivacyPolicyButtonPress();
    public void MoreAppsCBButtonClick() => AdInitializer.ShowCBMoreApps();
    public void FBButtonClick() => AdInitializer.FBButtonClick();
    public void TwitterButtonClick() => AdInitializer.TwitterButtonClick();
    public void GPlusButtonClick() => AdInitializer.GPlusButtonClick();
}
