namespace Game.Ads;

/// <summary>One network entry of an event: its share and its slice of the draw range (start included, end not).</summary>
public sealed class AdvertisementInfo
{
    public AdvertisementType Type;
    public string RawType = "";
    public int Percentage;
    public int RandomRangeStart;
    public int RandomRangeEnd;

    private string?[]? _drawnLines;

    /// <summary>"Random Number Was r And Generating Ad T", made once per number so a warm draw allocates nothing.</summary>
    internal string DrawnLine(int r)
    {
        int slot = r - RandomRangeStart;
        if ((uint)slot >= 1024u) return Compose(r);
        _drawnLines ??= new string?[Math.Min(Percentage, 1024)];
        return _drawnLines[slot] ??= Compose(r);
    }

    private string Compose(int r) => "Random Number Was " + r.ToString(System.Globalization.CultureInfo.InvariantCulture) + " And Generating Ad " + AdNames.Of(Type);
}

/// <summary>One game event of the settings document: its networks in document order and how many occurrences to skip.</summary>
public sealed class AdvertisementEvent
{
    public string RawName = "";
    public AdvertisementEventType DefinedName;
    public AdvertisementInfo[] Advertisements = [];
    public int MaximumPercentage;
    public int SkipCount;

    /// <summary>Lays the shares end to end from 0; shares are weights and need not add up to 100.</summary>
    public void ComputeRanges()
    {
        int total = 0;
        foreach (var info in Advertisements)
        {
            info.RandomRangeStart = total;
            total += info.Percentage;
            info.RandomRangeEnd = total;
        }
        MaximumPercentage = Advertisements.Length == 0 ? 0 : Advertisements[^1].RandomRangeEnd;
        OnlyIconAds = !Advertisements.Any(a => a.Type != AdvertisementType.IconAd && a.Percentage > 0);
        SkipLine = "Have To Skip Ad " + SkipCount.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Times";
    }

    /// <summary>No entry other than icon ads can be drawn: such an event never yields a network.</summary>
    internal bool OnlyIconAds;

    internal string SkipLine = "";
}

/// <summary>A self-promotion icon: the picture's address and the store page it opens.</summary>
public sealed class IconAd
{
    public string IconURL = "";
    public string PlayStoreURL = "";
}
