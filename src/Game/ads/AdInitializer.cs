using Game.Shell;
using Platform;

namespace Game.Ads;

/// <summary>
/// The one door to advertisements and the maker's links. Until the ad networks are wired in, every ad entry point
/// only logs its own name and shows nothing; a link button opens its link where one is known and otherwise says
/// on screen what it will open. The dialogue flags and texts are what the dialogue triggers read.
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

    public static void MoreAppsButtonPress() => OpenLink(nameof(MoreAppsButtonPress), SelectedBrand.MoreAppURL_Android, MoreGamesNotice);
    public static void RateUsButtonPress() => OpenLink(nameof(RateUsButtonPress), "", "Rate us opens this game's store page once the game is in a store.");

    public static void PrivacyPolicyButtonPress()
    {
        Debug.Log("Opening URL " + PrivacyDialogueURL);
        OpenLink(nameof(PrivacyPolicyButtonPress), PrivacyDialogueURL, "The privacy policy opens here once the advertisement settings give its address.");
    }

    public static void ShowCBMoreApps() => OpenLink(nameof(ShowCBMoreApps), "", MoreGamesNotice);
    public static void FBButtonClick() => OpenLink(nameof(FBButtonClick), SelectedBrand.FB_URL, SocialNotice("Facebook"));
    public static void TwitterButtonClick() => OpenLink(nameof(TwitterButtonClick), SelectedBrand.Twitter_URL, SocialNotice("X"));
    public static void GPlusButtonClick() => OpenLink(nameof(GPlusButtonClick), SelectedBrand.GPlus_URL, SocialNotice("Google+"));

    private const string MoreGamesNotice = "More games opens the maker's page once the brand list is loaded.";

    private static string SocialNotice(string network) => $"This opens the maker's {network} page once the brand list is loaded.";

    private static void Called(string entryPoint) => Debug.Log("AdInitializer." + entryPoint);

    /// <summary>Opens <paramref name="url"/> through the safe opener, or tells the player what the button will open.</summary>
    private static void OpenLink(string entryPoint, string url, string notice)
    {
        Called(entryPoint);
        if (string.IsNullOrWhiteSpace(url)) LinkNotice.Show(notice);
        else Application.OpenURL(url);
    }
}
