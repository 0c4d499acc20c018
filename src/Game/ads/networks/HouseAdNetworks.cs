namespace Game.Ads.Networks;

/// <summary>One client per ad network the framework knows. Chartboost is kept for its name only: it is never asked for an ad.</summary>
public static class HouseAdNetworks
{
    public static HouseAdNetwork Admob { get; private set; } = null!;
    public static HouseAdNetwork Chartboost { get; private set; } = null!;
    public static HouseAdNetwork Orvia { get; private set; } = null!;
    public static HouseAdNetwork AppLovin { get; private set; } = null!;
    public static HouseAdNetwork AdColony { get; private set; } = null!;
    public static HouseAdNetwork Vungle { get; private set; } = null!;

    static HouseAdNetworks() => Reset();

    /// <summary>Fresh, uninitialized clients (a new run of the app has them so).</summary>
    public static void Reset()
    {
        Admob = new(AdvertisementType.Admob, HouseAdFormat.Card, hasBanner: true);
        Chartboost = new(AdvertisementType.Chartboost, HouseAdFormat.Card, hasBanner: false);
        Orvia = new(AdvertisementType.OrviaAd, HouseAdFormat.Video, hasBanner: false);
        AppLovin = new(AdvertisementType.AppLovin, HouseAdFormat.Card, hasBanner: true);
        AdColony = new(AdvertisementType.AdColony, HouseAdFormat.Card, hasBanner: false);
        Vungle = new(AdvertisementType.Vungle, HouseAdFormat.Video, hasBanner: false);
    }
}
