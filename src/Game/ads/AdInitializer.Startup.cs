/*
 * Starts the ad networks once the settings refresh has ended. AdFileDidLoaded fetches the brand if
 * the dispatcher object is alive and otherwise goes straight to InitializeAndLoadAllAds, which
 * copies ids, decides the dialogues and requests the first ads. Settings, brand and dialogue
 * fields must be filled before that, since they are read here once. Launch counts and seen marks
 * live in PlayerPrefs and so outlast the run.
 */
using Game.Ads.Networks;
using Game.Progress;
using Platform;

namespace Game.Ads;

public sealed partial class AdInitializer
{
    /// <summary>The settings refresh has ended: fetch the brand, which then starts the networks.</summary>
    public static void AdFileDidLoaded()
    {
        // The brand fetch is a coroutine and needs a live object to run on; without one the
        // networks start with the brand already selected.
        if (IsAlive(intance)) intance!.InitializeApplicationBrand();
        else InitializeAndLoadAllAds();
    }

    /// <summary>
    /// The name comes from the applied settings document, so that must be loaded first.
    /// </summary>
    public void InitializeApplicationBrand() =>
        StartCoroutine(AdvertisementHandler.GetInstance().GetBrandDetailOnline(AdvertisementHandler.GetInstance().ApplicationBrandNameSTR));

    /// <summary>Copies the ids from the settings, decides the three dialogues and starts every network (once per run).</summary>
    public static void InitializeAndLoadAllAds()
    {
        Debug.Log("Will Initialize ads now");
        var settings = DOLVSettings.Instance;
        AD_SHOW_DELAY = settings.AD_SHOW_DELAY;
        Debug.Log("Delay in Ads" + AD_SHOW_DELAY.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Constants.AppID = settings.ADCOLONY_APP_ID_ANDROID;
        Constants.InterstitialZoneID = settings.ADCOLONY_APP_ZONE_ID_ANDROID;
        Debug.Log("All Ad Ids Are Initialized");
        // The lines above run on every call, so a later call still refreshes the delay and the
        // AdColony ids without starting the networks again.
        if (initialized) return;
        // Set before the work below, so a call made during startup returns early and cannot attach
        // handlers twice.
        initialized = true;

        // These decisions write to PlayerPrefs, so they sit behind the once-per-run check: one run
        // counts as one launch.
        WillShowUpdateDialogueOnMainMenu = UpdateDialogueDue(settings.BundleVersionNumber);
        DecidePrivacyDialogue();
        DecideInformationDialogue();
        AllowedChartboostInitialization = true;

        var appLovin = HouseAdNetworks.AppLovin;
        appLovin.Initialize(SelectedBrand.AppLovinAppID);
        appLovin.Request();
        // Names the object that is to get AppLovin's event texts, set before the first banner is
        // shown below; empty when no dispatcher is alive.
        AppLovinEvents.Receiver = IsAlive(intance) ? intance!.gameObject.name : "";
        AdColonyAdHandler.Initialize();
        AdColonyAdHandler.Configure();
        VungleAdHandler.Initialize();
        Debug.Log("Adinitializer Initialized " + initialized);

        Debug.Log("Initializing Ads");
        HouseAdNetworks.Orvia.Initialize(settings.ORVIA_ADS_ANDROID);
        // A closed video requests the next one.
        HouseAdNetworks.Orvia.Closed += HouseAdNetworks.Orvia.Request;
        HouseAdNetworks.Orvia.Request();
        Debug.Log("Registring orvia analytics with " + settings.ORVIA_PROJECT_ID_ANDROID);
        CreateAdmobInterstitial(settings.AD_UNIT_ID_INTERSTETIAL_ANDROID);
        CreateAdmobBanner(settings.AD_UNIT_ID_ANDROID);
        // AppLovin gets the first try at the banner. CreateAdmobBanner has already wired the
        // handover, so a failure of this first show is heard.
        HouseAdNetworks.Admob.HideBanner();
        appLovin.ShowBanner();
        Debug.Log("All Ads Are Loaded");
    }

    /// <summary>Due on the main menu when the document asks, the launches to skip have passed and the live version is newer.</summary>
    private static bool UpdateDialogueDue(float installedVersion)
    {
        bool due = ShouldShowUpdateDialogue;
        // With a skip count of 2, the saved count goes 0 to 1 and 1 to 2 on two launches that are
        // not due; the third finds 2, resets it to 0 and stays due. A skip count of 0 leaves the
        // saved number untouched.
        if (due && UpdateDialogueSkipCount != 0)
        {
            int saved = PlayerPrefs.GetInt(PrefKeys.UpdateDialogueSkip);
            if (saved < UpdateDialogueSkipCount)
            {
                PlayerPrefs.SetInt(PrefKeys.UpdateDialogueSkip, saved + 1);
                due = false;
            }
            else PlayerPrefs.SetInt(PrefKeys.UpdateDialogueSkip, 0);
        }
        // Equal versions are not due; the live one must be strictly higher.
        return due && UpdateDialogueVersion > installedVersion;
    }

    /// <summary>Once per installation.</summary>
    private static void DecidePrivacyDialogue()
    {
        if (!ShouldShowPrivacyDialogue) return;
        Debug.Log("Show Privacy Policy");
        if (PlayerPrefs.GetInt(PrefKeys.PrivacyPolicy) != 0) return;
        WillShowPrivacyDialogue = true;
        // The mark is stored at the decision, not when the dialogue opens.
        PlayerPrefs.SetInt(PrefKeys.PrivacyPolicy, 1);
    }

    /// <summary>Once per information version.</summary>
    private static void DecideInformationDialogue()
    {
        if (!ShouldShowInformationDialogue)
        {
            Debug.Log("Dont Show");
            return;
        }
        // The version is part of the key, so a new version number has no mark yet and is shown
        // again.
        string key = PrefKeys.InformationVersion(InformationDialogueVersion);
        WillShowInformationDialogue = PlayerPrefs.GetInt(key) == 0;
        if (WillShowInformationDialogue) PlayerPrefs.SetInt(key, 1);
    }
}
