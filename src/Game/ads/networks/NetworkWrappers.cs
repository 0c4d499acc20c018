using Platform;

namespace Game.Ads.Networks;

/// <summary>The AdColony ids the wrapper uses; the settings overwrite them before the network starts.</summary>
public static class Constants
{
    public static string AppID = "";
    public static string InterstitialZoneID = "";
    public static string CurrencyZoneID = "";
    public static string BannerZoneID = "";
}

/// <summary>AdColony: configure with the app and zone ids, hold one interstitial, ask for the next when one closes.</summary>
public static class AdColonyAdHandler
{
    public static bool HasInterstitial => HouseAdNetworks.AdColony.IsReady();

    /// <summary>Registers the callbacks (once per run: the networks start once).</summary>
    public static void Initialize() => HouseAdNetworks.AdColony.Closed += RequestInterstitial;

    public static void Configure()
    {
        Debug.Log("**** Configure ADC SDK ****");
        HouseAdNetworks.AdColony.Initialize(Constants.AppID);
        if (Constants.InterstitialZoneID.Length == 0 && Constants.CurrencyZoneID.Length == 0) Debug.Log("No Zone Added");
        else RequestInterstitial();
    }

    public static void RequestInterstitial()
    {
        Debug.Log("**** Request Ad  Interstetial Zone****");
        HouseAdNetworks.AdColony.Request();
    }

    /// <summary>Shows the held interstitial, or asks for one when there is none.</summary>
    public static void Play()
    {
        if (HasInterstitial) HouseAdNetworks.AdColony.Show(rewarded: false, null);
        else RequestInterstitial();
    }
}

/// <summary>Vungle: a video for the configured placement, cached again after each one is played.</summary>
public static class VungleAdHandler
{
    public static void Initialize()
    {
        HouseAdNetworks.Vungle.Initialize(DOLVSettings.Instance.VUNGLE_APP_ID_ANDROID);
        HouseAdNetworks.Vungle.Closed += HouseAdNetworks.Vungle.Request;
        HouseAdNetworks.Vungle.Request();
    }

    public static bool HasCachedAd() => DOLVSettings.Instance.VUNGLE_PLACEMENT_REFERENCE_ID_ANDROID.Length > 0 && HouseAdNetworks.Vungle.IsReady();

    public static void ShowVideoAd() => HouseAdNetworks.Vungle.Show(rewarded: false, null);
}

/// <summary>AppLovin reports through a message by name to a scene object, as its client does.</summary>
public static class AppLovinEvents
{
    public const string LoadBannerFailed = "LOADBANNERFAILED";

    public static string Receiver = "";

    public static void Send(string text)
    {
        var target = Receiver.Length > 0 ? GameObject.Find(Receiver) : null;
        target?.SendMessage("onAppLovinEventReceived", text);
    }
}
