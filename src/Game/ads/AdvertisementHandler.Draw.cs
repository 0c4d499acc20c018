using Platform;

namespace Game.Ads;

public sealed partial class AdvertisementHandler
{
    /// <summary>Redraws after landing on an icon ad, at most; an event that can only land on icon ads stops at the first.</summary>
    internal const int MaxIconRedraws = 100;

    private static readonly string[] GetTypeLines = AdNames.Events.Select(n => "Get Ad Type " + n).ToArray();
    private static readonly string[] NoEventLines = AdNames.Events.Select(n => "No Ad Event With Type " + n + " Added. Please Ad One(If Required)").ToArray();
    private static readonly string[] SkipKeys = AdNames.Events.Select(n => n + "SkipCount").ToArray();
    private static readonly string[] EntryLines = AdNames.Types.Select(n => "Advertisement " + n).ToArray();

    public static AdvertisementEventType GetAdEventType(string name) => AdNames.EventOf(name);

    public static AdvertisementType GetAdType(string name) => AdNames.TypeOf(name);

    /// <summary>
    /// Which network serves this occurrence of the event: the skip rule (counted across sessions), then a draw over
    /// the shares. Never an icon ad: landing on one draws again.
    /// </summary>
    public AdvertisementType GetAdTypeToShowAtAdEvent(AdvertisementEventType type)
    {
        int index = (int)type;
        Debug.Log(index < GetTypeLines.Length ? GetTypeLines[index] : "Get Ad Type " + type);
        AdvertisementEvent? e = null;
        foreach (var candidate in AdEvents)
        {
            if (candidate.DefinedName != type) continue;
            e = candidate;
            break;
        }
        if (e == null)
        {
            Debug.Log(index < NoEventLines.Length ? NoEventLines[index] : "No Ad Event With Type " + type);
            AdOutcome.Note("No ad: the settings give this event none");
            return AdvertisementType.NONE;
        }
        for (int redraws = 0; redraws <= MaxIconRedraws; redraws++)
        {
            if (Skipped(e, index))
            {
                AdOutcome.Note($"No ad: the settings skip {e.SkipCount} of every {e.SkipCount + 1} of this event");
                return AdvertisementType.NONE;
            }
            int r = Rng.Range(0, e.MaximumPercentage);
            if (e.Advertisements.Length == 1 && e.Advertisements[0].Type == AdvertisementType.IconAd)
            {
                Debug.Log("Selection Screen None");
                AdOutcome.Note("No full-screen ad: this event lists only an icon ad");
                return AdvertisementType.NONE;
            }
            var drawn = Drawn(e, r);
            if (drawn == null)
            {
                AdOutcome.Note("No ad: the draw fell on no network");
                return AdvertisementType.NONE;
            }
            if (drawn.Type != AdvertisementType.IconAd)
            {
                Debug.Log(drawn.DrawnLine(r));
                return drawn.Type;
            }
            if (e.OnlyIconAds) break;
            Debug.Log("Was Selection Icon Ad, Looping Again");
        }
        Debug.Log("Only Icon Ads Drawn At " + e.RawName + ", No Ad This Time");
        AdOutcome.Note("No full-screen ad: the draw gave only icon ads");
        return AdvertisementType.NONE;
    }

    /// <summary>With a skip count k, only every (k+1)-th occurrence goes on to the draw.</summary>
    private static bool Skipped(AdvertisementEvent e, int index)
    {
        if (e.SkipCount == 0) return false;
        string key = index < SkipKeys.Length ? SkipKeys[index] : e.DefinedName + "SkipCount";
        int n = PlayerPrefs.GetInt(key) + 1;
        if (n <= e.SkipCount)
        {
            PlayerPrefs.SetInt(key, n);
            return true;
        }
        Debug.Log(e.SkipLine);
        PlayerPrefs.SetInt(key, 0);
        return false;
    }

    private static AdvertisementInfo? Drawn(AdvertisementEvent e, int r)
    {
        foreach (var info in e.Advertisements)
        {
            Debug.Log(EntryLines[(int)info.Type]);
            if (info.RandomRangeStart <= r && r < info.RandomRangeEnd) return info;
        }
        return null;
    }

    /// <summary>True when an event of that type lists an icon ad.</summary>
    public bool TestExistanceIconAdAtAdEvent(AdvertisementEventType type)
    {
        foreach (var e in AdEvents)
        {
            if (e.DefinedName != type) continue;
            foreach (var info in e.Advertisements)
                if (info.Type == AdvertisementType.IconAd) return true;
            return false;
        }
        return false;
    }

    /// <summary>A test aid: one draw for every event, results only logged.</summary>
    public void ShowAllAds()
    {
        foreach (var e in AdEvents) Debug.Log(e.RawName + " -> " + GetAdTypeToShowAtAdEvent(e.DefinedName));
    }
}
