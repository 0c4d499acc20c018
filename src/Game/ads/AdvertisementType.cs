namespace Game.Ads;

/// <summary>The ad networks the settings document can name.</summary>
public enum AdvertisementType { NONE = 0, Admob = 1, Chartboost = 2, OrviaAd = 3, AppLovin = 4, AdColony = 5, Vungle = 6, IconAd = 7 }

/// <summary>The game events at which the framework may show an ad.</summary>
public enum AdvertisementEventType
{
    Default = 0, GameStart = 1, PlayButtonPress = 2, SelectionScene = 3, GameplayStart = 4, GamePause = 5, GameComplete = 6,
    GameFail = 7, GameplayHome = 8, MainMenuExitDialogue = 9, GameplayExitDialogue = 10,
}

/// <summary>Name tables of the two enumerations, and their names as text made once (log lines and keys reuse them).</summary>
internal static class AdNames
{
    public static readonly string[] Events = Enum.GetNames<AdvertisementEventType>();
    public static readonly string[] Types = Enum.GetNames<AdvertisementType>();

    private static readonly Dictionary<string, AdvertisementEventType> EventByName = Enum.GetValues<AdvertisementEventType>()
        .Where(e => e != AdvertisementEventType.Default).ToDictionary(e => e.ToString().ToLowerInvariant());

    private static readonly Dictionary<string, AdvertisementType> TypeByName =
        Enum.GetValues<AdvertisementType>().ToDictionary(t => t.ToString().ToLowerInvariant());

    public static string Of(AdvertisementEventType e) => (uint)e < (uint)Events.Length ? Events[(int)e] : e.ToString();
    public static string Of(AdvertisementType t) => (uint)t < (uint)Types.Length ? Types[(int)t] : t.ToString();

    /// <summary>Any letter case; a name not in the table is the default event.</summary>
    public static AdvertisementEventType EventOf(string? name) =>
        EventByName.TryGetValue((name ?? "").ToLowerInvariant(), out var e) ? e : AdvertisementEventType.Default;

    /// <summary>Any letter case; a name not in the table (even an empty one) is AdMob.</summary>
    public static AdvertisementType TypeOf(string? name) =>
        TypeByName.TryGetValue((name ?? "").ToLowerInvariant(), out var t) ? t : AdvertisementType.Admob;
}
