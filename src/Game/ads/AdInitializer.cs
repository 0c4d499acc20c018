using Platform;

namespace Game.Ads;

/// <summary>
/// The one door to advertisements and the maker's links. Until the ad networks are wired in, every entry point
/// only logs its own name and shows nothing; the dialogue flags and texts are what the dialogue triggers read.
/// </summary>
public sealed class AdInitializer : MonoBehaviour
{
    public static ApplicationBrand SelectedBrand = new();

    /// <summary>Set once the start-of-game daily reward check has run in this run of the app.</summary>
    public static bool DailyRewardCheck;

    public static bool WillShowUpdateDialogueOnMainMenu;
    public static bool WillShowInformationDialogue;
    public static bool WillShowPrivacyDialogue;

    public static string UpdateDialogueText = "";
    public static string InformationDialogueText = "";
    public static string InformationDialogueHeading = "";
    public static string PrivacyDialogueText = "";
    public static string PrivacyDialogueURL = "";

    public static void ShowStartButtonPressAdd() => Called(nameof(ShowStartButtonPressAdd));
    public static void ShowSelectionScreenEntredAd() => Called(nameof(ShowSelectionScreenEntredAd));
    public static void ShowGamePlayStartAdd() => Called(nameof(ShowGamePlayStartAdd));
    public static void ShowGameCompleteScreenAdd() => Called(nameof(ShowGameCompleteScreenAdd));
    public static void ShowGamePausedAdd() => Called(nameof(ShowGamePausedAdd));
    public static void ShowGameFaillScreenAdd() => Called(nameof(ShowGameFaillScreenAdd));
    public static void ShowBackToMainMenuScreenAdd() => Called(nameof(ShowBackToMainMenuScreenAdd));
    public static void ShowMainMenuExitDialogueAdd() => Called(nameof(ShowMainMenuExitDialogueAdd));
    public static void ShowGameplayExitDialogueAdd() => Called(nameof(ShowGameplayExitDialogueAdd));

    public void ShowStartButtonPressAddNonStatic() => ShowStartButtonPressAdd();
    public void ShowSelectionScreenEntredAdNonStatic() => ShowSelectionScreenEntredAd();
    public void ShowGamePlayStartAddNonStatic() => ShowGamePlayStartAdd();
    public void ShowGameCompleteScreenAddNonStatic() => ShowGameCompleteScreenAdd();
    public void ShowGamePausedAddNonStatic() => ShowGamePausedAdd();
    public void ShowGameFaillScreenAddNonStatic() => ShowGameFaillScreenAdd();
    public void ShowBackToMainMenuScreenAddNonStatic() => ShowBackToMainMenuScreenAdd();
    public void ShowMainMenuExitDialogueAddNonStatic() => ShowMainMenuExitDialogueAdd();
    public void ShowGameplayExitDialogueAddNonStatic() => ShowGameplayExitDialogueAdd();

    public static void ShowBannerView() => Called(nameof(ShowBannerView));
    public static void HideBannerView() => Called(nameof(HideBannerView));
    public void ShowBannerViewNonStatic() => ShowBannerView();
    public void HideBannerViewNonStatic() => HideBannerView();

    public static void MoreAppsButtonPress() => Called(nameof(MoreAppsButtonPress));
    public static void RateUsButtonPress() => Called(nameof(RateUsButtonPress));
    public static void PrivacyPolicyButtonPress() => Called(nameof(PrivacyPolicyButtonPress));
    public static void ShowCBMoreApps() { }
    public static void FBButtonClick() => Called(nameof(FBButtonClick));
    public static void TwitterButtonClick() => Called(nameof(TwitterButtonClick));
    public static void GPlusButtonClick() => Called(nameof(GPlusButtonClick));

    private static void Called(string entryPoint) => Debug.Log("AdInitializer." + entryPoint);
}
