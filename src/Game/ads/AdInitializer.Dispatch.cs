using Game.Ads.Networks;
using Platform;

namespace Game.Ads;

public sealed partial class AdInitializer
{
    private static readonly string[] TryEventLines = AdNames.Events.Select(n => "Trying To Show Ad" + n).ToArray();
    private static readonly string[] TryTypeLines = AdNames.Types.Select(n => "Trying To Show Ad" + n).ToArray();

    public static void ShowAdWithEventType(AdvertisementEventType e)
    {
        Debug.Log(TryEventLines[(int)e]);
        CurrentFailureIndex = 0;
        LogFlurryEvent(AdNames.Of(e));
        ShowAdWithAdEvent(AdvertisementHandler.GetInstance().GetAdTypeToShowAtAdEvent(e));
    }

    /// <summary>Shows one network unless the last ad was let through less than <see cref="AD_SHOW_DELAY"/> seconds ago (or the game is younger).</summary>
    public static void ShowAdWithAdEvent(AdvertisementType type)
    {
        Debug.Log(TryTypeLines[(int)type]);
        if (type == AdvertisementType.NONE) return;
        Debug.Log("showing any add");
        float now = Time.time;
        float elapsed = LastTime < 0f ? now : now - LastTime;
        if (elapsed <= AD_SHOW_DELAY)
        {
            Debug.Log("Cannot Show Ad This Time. Please Wait " + Invariant(AD_SHOW_DELAY - elapsed) + " (s)");
            AdOutcome.Note(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"No ad: held by the {AD_SHOW_DELAY:0} s pause between ads, {MathF.Ceiling(AD_SHOW_DELAY - elapsed):0} s to go"));
            return;
        }
        LastTime = now;
        Debug.Log("Time Difference Between Last Ad Call is " + Invariant(elapsed) + " AD_SHOW_DELAY " + Invariant(AD_SHOW_DELAY));
        ShowAdWithAdEventUnconditionally(type);
    }

    public static void ShowAdWithAdEventUnconditionally(AdvertisementType type)
    {
        Debug.Log(TryTypeLines[(int)type]);
        switch (type)
        {
            case AdvertisementType.Admob: ShowAdmobIntestetial(); break;
            case AdvertisementType.Chartboost: ShowChartboost(); break;
            case AdvertisementType.OrviaAd: ShowOrviaAds(); break;
            case AdvertisementType.AppLovin: ShowAppLovinInterstetial(); break;
            case AdvertisementType.AdColony: ShowAdColonyInterstetial(); break;
            case AdvertisementType.Vungle: ShowVungleAd(); break;
        }
    }

    public static void ShowAdmobIntestetial()
    {
        if (HouseAdNetworks.Admob.IsReady()) HouseAdNetworks.Admob.Show(rewarded: false, null);
        else
        {
            RequestAdmobInterstitial();
            Fail(AdvertisementType.Admob);
        }
    }

    /// <summary>No Chartboost ads come: the event passes straight on, without counting a failure.</summary>
    public static void ShowChartboost() => ShowAdOnAdFailure(AdvertisementType.Chartboost);

    public static void ShowOrviaAds()
    {
        if (!HouseAdNetworks.Orvia.IsReady())
        {
            Fail(AdvertisementType.OrviaAd);
            return;
        }
        Debug.Log("Trying To Show Orvia Ads");
        Debug.Log("Showing Orvia Ads");
        HouseAdNetworks.Orvia.Show(rewarded: false, null);
    }

    public static void ShowAppLovinInterstetial()
    {
        bool limitReached = false;
        if (HouseAdNetworks.AppLovin.IsReady())
        {
            Debug.Log("Has Interstitial");
            HouseAdNetworks.AppLovin.Show(rewarded: false, null);
        }
        else limitReached = !Fail(AdvertisementType.AppLovin);
        if (!limitReached && !HouseAdNetworks.AppLovin.IsLoaded) HouseAdNetworks.AppLovin.Request();
    }

    public static void ShowAdColonyInterstetial()
    {
        if (AdColonyAdHandler.HasInterstitial) AdColonyAdHandler.Play();
        else Fail(AdvertisementType.AdColony);
    }

    public static void ShowVungleAd()
    {
        if (VungleAdHandler.HasCachedAd()) VungleAdHandler.ShowVideoAd();
        else Fail(AdvertisementType.Vungle);
    }

    /// <summary>Counts a failure of this event; under the limit the next network of the fallback order is tried. False once the limit is reached.</summary>
    private static bool Fail(AdvertisementType failed)
    {
        CurrentFailureIndex++;
        Debug.Log("Ads Failed Till Now " + CurrentFailureIndex);
        if (CurrentFailureIndex < TotalFailuresToTest)
        {
            ShowAdOnAdFailure(failed);
            return true;
        }
        Debug.Log("Reached Failure Limit, NO AD SHOWN");
        AdOutcome.Note($"No ad: no network had one ready ({TotalFailuresToTest} tries along the fallback order)");
        return false;
    }

    /// <summary>Hand-offs along one chain; Chartboost passes on without counting a failure, so an order of only Chartboost would never end.</summary>
    private static int _handOffDepth;

    /// <summary>The network after the failed one in the fallback order (wrapping round); Vungle when the failed one is not in it.</summary>
    public static void ShowAdOnAdFailure(AdvertisementType failed)
    {
        if (_handOffDepth >= 2 * TotalFailuresToTest)
        {
            Debug.Log("Reached Failure Limit, NO AD SHOWN");
            AdOutcome.Note("No ad: the fallback order leads to no network that shows one");
            return;
        }
        var order = AdvertisementHandler.GetInstance().FailureStack;
        int at = Array.IndexOf(order, failed);
        var next = at < 0 ? AdvertisementType.Vungle : order[(at + 1) % order.Length];
        Debug.Log("Next Ad To Show After Failure of " + AdNames.Of(failed) + " is " + AdNames.Of(next));
        _handOffDepth++;
        try { ShowAdWithAdEventUnconditionally(next); }
        finally { _handOffDepth--; }
    }

    public static void ShowIconAdWithEventType(AdvertisementEventType e)
    {
        if (AdvertisementHandler.GetInstance().TestExistanceIconAdAtAdEvent(e)) ShowIconAd();
    }

    /// <summary>Puts a copy of the icon-ad template in the scene; the copy cycles its icons by itself.</summary>
    public static void ShowIconAd()
    {
        if (!IsAlive(intance) || intance!.IconAdGO == null)
        {
            AdOutcome.Note("No icon ad: this scene has no ad dispatcher");
            return;
        }
        Instantiate(intance.IconAdGO);
        Debug.Log("Showing Icon Ads");
        AdOutcome.Note(Icons.Length == 0 ? "Icon ad: the settings list no icons, so none shows" : $"Icon ad: cycling {Icons.Length} icons");
    }

    /// <summary>The analytics hook: no analytics service is called.</summary>
    public static void LogFlurryEvent(string text) => Debug.Log("Trying to Log Flurry Event " + text);

    private static string Invariant(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
