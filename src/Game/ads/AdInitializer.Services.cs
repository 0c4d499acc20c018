/*
 * Covers the dispatcher's work beyond choosing an interstitial: loading AdMob interstitials,
 * swapping banners, opening links and running rewarded videos. Banners start with AppLovin, and
 * each of the two networks hands over to the other when its banner fails to load. Link buttons go
 * through OpenLink, which answers with a notice when no page opens. Rewarded videos are gated by
 * one readiness test on Orvia, and their result comes back through a callback that may pay coins.
 * The static methods share the network objects in HouseAdNetworks, so the create methods must run
 * before AdMob has a unit to serve.
 */
using Game.Ads.Networks;
using Game.Progress;
using Game.Shell;
using Platform;

namespace Game.Ads;

public sealed partial class AdInitializer
{
    /// <summary>
    /// Used for both the payment and the outcome text, so the amount the player reads matches the
    /// amount paid.
    /// </summary>
    public const int RewardCoins = 1000;

    /// <summary>
    /// Each call adds its handlers again, so call it once per network object. The handlers are
    /// attached before the first request so that its result is heard.
    /// </summary>
    private static void CreateAdmobInterstitial(string unitId)
    {
        Debug.Log("Creating Admob Interstetial");
        var admob = HouseAdNetworks.Admob;
        admob.Initialize(unitId);
        // Closing one ad requests the next, giving ShowAdmobIntestetial something to find ready at
        // a later event.
        admob.Closed += () =>
        {
            Debug.Log("Inter did closed....");
            RequestAdmobInterstitial();
        };
        admob.Loaded += () => Debug.Log("Inter did Loaded....");
        admob.LoadFailed += () => Debug.Log("Inter did Failed To Load....");
        RequestAdmobInterstitial();
    }

    /// <summary>
    /// Also called from ShowAdmobIntestetial when nothing is ready, so a missed event still starts
    /// a load for a later one.
    /// </summary>
    private static void RequestAdmobInterstitial()
    {
        Debug.Log("Requesting Admob Interstetial");
        HouseAdNetworks.Admob.Request();
    }

    /// <summary>
    /// Only stores the unit and wires the failure handlers; despite the log text, no banner is
    /// requested here. AppLovin's failure is sent on as the LoadBannerFailed text, which is what
    /// onAppLovinEventReceived compares against.
    /// </summary>
    private static void CreateAdmobBanner(string unitId)
    {
        Debug.Log("Requesting Banner");
        HouseAdNetworks.Admob.BannerUnit = unitId;
        HouseAdNetworks.Admob.BannerLoadFailed += AdmobBannerFailed;
        HouseAdNetworks.AppLovin.BannerLoadFailed += () => AppLovinEvents.Send(AppLovinEvents.LoadBannerFailed);
    }

    /// <summary>
    /// The other half of the handover: AppLovin's banner is asked for, then AdMob's is hidden so
    /// the two don't stay up together.
    /// </summary>
    private static void AdmobBannerFailed()
    {
        Debug.Log("Admob Banner did Failed To Load.... Trying To Show Apploving Banner Ads");
        HouseAdNetworks.AppLovin.ShowBanner();
        HouseAdNetworks.Admob.HideBanner();
    }

    /// <summary>
    /// AdMob's banner is not asked for here; it gets its turn only through onAppLovinEventReceived.
    /// </summary>
    public static void ShowBannerView() => HouseAdNetworks.AppLovin.ShowBanner();

    /// <summary>
    /// Hides both networks, because a handover may have left either one showing. An empty AdMob
    /// unit means that banner was never set up, so it is only logged.
    /// </summary>
    public static void HideBannerView()
    {
        HouseAdNetworks.AppLovin.HideBanner();
        if (HouseAdNetworks.Admob.BannerUnit.Length == 0) Debug.Log("Exception Hiding Banner");
        else HouseAdNetworks.Admob.HideBanner();
    }

    public void ShowBannerViewNonStatic() => ShowBannerView();
    public void HideBannerViewNonStatic() => HideBannerView();

    /// <summary>AppLovin's event texts; a failed banner hands over to the AdMob banner.</summary>
    public void onAppLovinEventReceived(string text)
    {
        Debug.Log("******Applovin Log Event******");
        if (text == AppLovinEvents.LoadBannerFailed)
        {
            Debug.Log("Applovin Banner Failed Trying To Show Admob Banner");
            // Without an AdMob unit the handover ends here and no banner is requested.
            if (HouseAdNetworks.Admob.BannerUnit.Length == 0) Debug.Log("Exception Hiding Banner");
            else HouseAdNetworks.Admob.ShowBanner();
        }
        Debug.Log(text);
    }

    public static void StoreSceneEntred() => LogFlurryEvent("Store Scene");

    public static void StartGamePlay() => HideBannerView();

    /// <summary>Chartboost's more-games wall: the house ads have none, so it opens the maker's more-games page.</summary>
    public static void ShowCBMoreApps()
    {
        Debug.Log("AdInitializer.ShowCBMoreApps");
        MoreAppsButtonPress();
    }

    /// <summary>
    /// The brand's addresses may be blank; OpenLink then shows the notice passed as second argument
    /// instead of opening a page.
    /// </summary>
    public static void MoreAppsButtonPress() => OpenLink(SelectedBrand.MoreAppURL_Android, MoreGamesNotice);
    public static void FBButtonClick() => OpenLink(SelectedBrand.FB_URL, SocialNotice("Facebook"));
    public static void TwitterButtonClick() => OpenLink(SelectedBrand.Twitter_URL, SocialNotice("X"));
    public static void GPlusButtonClick() => OpenLink(SelectedBrand.GPlus_URL, SocialNotice("Google+"));

    public static void PrivacyPolicyButtonPress()
    {
        Debug.Log("Opening URL " + PrivacyDialogueURL);
        OpenLink(PrivacyDialogueURL, "The privacy policy opens here once the advertisement settings give its address.");
    }

    /// <summary>This game's page in the store: the configured store address followed by the package name.</summary>
    public static void RateUsButtonPress() =>
        OpenLink(DOLVSettings.Instance.STORE_PAGE_URL.Length == 0 ? "" : StorePageURL, "Rate us opens this game's store page once the settings give its address.");

    /// <summary>
    /// Holds the package name even when the store address is empty, so a blank test on it would not
    /// catch the missing address; RateUsButtonPress therefore tests STORE_PAGE_URL itself. Escaping
    /// keeps the name a single part of the address.
    /// </summary>
    public static string StorePageURL => DOLVSettings.Instance.STORE_PAGE_URL + Uri.EscapeDataString(DOLVSettings.Instance.ANDROID_PACKAGE);

    private const string MoreGamesNotice = "More games opens the maker's page once the brand list gives its address.";

    private static string SocialNotice(string network) => $"This opens the maker's {network} page once the brand list gives its address.";

    public const string RefusedLinkNotice = "This link can't be opened.";

    /// <summary>Opens <paramref name="url"/> through the safe opener, or tells the player what the button will open
    /// (or where, when this machine has no browser to open it with). A link the opener refuses is never shown:
    /// it came from a settings file and is not a web page.</summary>
    private static void OpenLink(string url, string notice)
    {
        // Three outcomes: a blank address shows the caller's notice; a web link that failed to
        // open is shown in full so the player can type it elsewhere; anything else gets
        // RefusedLinkNotice, without its text.
        if (string.IsNullOrWhiteSpace(url)) LinkNotice.Show(notice);
        else if (!Application.TryOpenURL(url)) LinkNotice.Show(Application.IsWebLink(url) ? $"No web browser could be started; the page is {url}" : RefusedLinkNotice);
    }

    public static string GetbundleIdentifier() => DOLVSettings.Instance.ANDROID_PACKAGE;
    public static string GetbundleVersion() => DOLVSettings.Instance.BUNDLE_VERSION;
    public static string GetproductName() => DOLVSettings.Instance.NAME;

    /// <summary>
    /// The gate for every rewarded method below, so a button enabled by it and the show call agree
    /// on what ready means.
    /// </summary>
    public static bool CanShowOrviaAdIncentivized() => HouseAdNetworks.Orvia.IsReady();

    public static void ShowOrviaAdIncentivizedGetCoins()
    {
        if (CanShowOrviaAdIncentivized()) HouseAdNetworks.Orvia.Show(rewarded: true, HandleShowResultGetCoins);
        else AdOutcome.Note("No rewarded video is ready: nothing paid");
    }

    /// <summary>
    /// Pays nothing and, when no video is ready, does nothing at all; the result is only logged.
    /// </summary>
    public static void ShowOrviaAdIncentivized()
    {
        if (CanShowOrviaAdIncentivized()) HouseAdNetworks.Orvia.Show(rewarded: true, HandleShowResult);
    }

    /// <summary>The callback hears true only for a video watched to the end.</summary>
    public static void ShowOrviaAdIncentivized(Action<bool> onVideoPlayed)
    {
        // Not being ready answers false at once, before this method returns, so the caller must be
        // prepared for its callback to run during the call.
        if (!CanShowOrviaAdIncentivized()) onVideoPlayed(false);
        else HouseAdNetworks.Orvia.Show(rewarded: true, result => onVideoPlayed(result == ShowResult.Finished));
    }

    /// <summary>A video watched to the end pays 1000 coins, stored at once.</summary>
    public static void HandleShowResultGetCoins(ShowResult result)
    {
        // Only Finished pays. Skipped and failed videos leave the balance alone but still write an
        // outcome line, and all three go on to HandleShowResult for the log.
        if (result == ShowResult.Finished) MainBalances.AddCoins(RewardCoins);
        AdOutcome.Note(result == ShowResult.Finished ? $"Video watched to the end: paid {RewardCoins} coins to the bank"
            : result == ShowResult.Skipped ? "Video skipped before the end: paid nothing" : "Video failed: paid nothing");
        HandleShowResult(result);
    }

    public static void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Finished: Debug.Log("The ad was successfully shown."); break;
            case ShowResult.Skipped: Debug.Log("The ad was skipped before reaching the end."); break;
            default: Debug.LogError("The ad failed to be shown."); break;
        }
    }
}
