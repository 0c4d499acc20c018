/*
 * Turns an XML settings document into typed fields. Read builds a fresh instance section by
 * section and hands it back only once the whole document has passed; AdvertisementHandler.Parse
 * catches the format exception and returns null instead, so its caller can keep what it had. First
 * and FirstDescendant answer null for something absent, which suits optional parts, while
 * Elements, Attribute, Integer and Number throw. Numbers are parsed with the invariant culture, so
 * the device's language does not change them.
 */
using System.Globalization;
using System.Xml;
using Platform;

namespace Game.Ads;

/// <summary>A settings document that breaks the format: an element lacks what is read from it, or a number does not parse.</summary>
internal sealed class AdSettingsFormatException(string message) : Exception(message);

/// <summary>
/// What one settings document says, read in full before anything is applied: a document that breaks the format
/// changes nothing. Elements are found by tag name anywhere in the document, so the root's name is free.
/// </summary>
internal sealed partial class AdSettingsDocument
{
    /// <summary>
    /// One array shared by every document without a failure stack of its own, so writing into it
    /// would change the default for them too.
    /// </summary>
    public static readonly AdvertisementType[] DefaultFailureStack =
        [AdvertisementType.Vungle, AdvertisementType.OrviaAd, AdvertisementType.AppLovin, AdvertisementType.AdColony, AdvertisementType.Admob];

    public string BrandName = "";
    public float? DelayPerIconAd;
    public IconAd[]? Icons;
    public AdvertisementEvent[] Events = [];
    public AdvertisementType[] FailureStack = DefaultFailureStack;
    /// <summary>Ids to store, by settings field, in document order; an empty text clears the id.</summary>
    public readonly Dictionary<string, string> Ids = new();
    public float? AdShowDelay;
    public (int SkipCount, string Text, float Version)? Update;
    public (string Text, string Heading, float Version)? Information;
    public (string Text, string URL)? Privacy;

    public static AdSettingsDocument Read(XmlDocument doc)
    {
        var d = new AdSettingsDocument();
        d.BrandName = First(doc, "ApplicationBrandName")?.GetAttribute("Value") ?? "";
        if (First(doc, "AdvertisementIcons") is { } icons) d.ReadIcons(icons);
        d.Events = All(doc, "Advertisement").Select(ReadEvent).ToArray();
        d.FailureStack = ReadFailureStack(doc);
        foreach (var ids in All(doc, "AdvertisementIDs")) d.ReadIds(ids);
        // GetAttribute gives an empty text for a missing Value, so a missing or empty delay stays
        // null, while one such as "abc" reaches Number and rejects the document.
        if (First(doc, "AdShowDelay") is { } delay && delay.GetAttribute("Value") is { Length: > 0 } text) d.AdShowDelay = AdLimits.ShowDelay("AdShowDelay", Number(text, "AdShowDelay"));
        d.ReadDialogs(doc);
        // Turns shares into draw slices: 50 and 50 become 0 to 50 and 50 to 100. Without this call
        // every slice stays 0 to 0 and no draw can land on a network.
        foreach (var e in d.Events) e.ComputeRanges();
        return d;
    }

    private void ReadIcons(XmlElement icons)
    {
        // Only direct children count, and a repeated one replaces the earlier value. Each child of
        // Icons makes one icon whatever its tag; a missing Icon or PlayStoreURL gives an empty
        // address, but one present without Value rejects the document.
        foreach (var child in Elements(icons))
        {
            if (child.Name == "DelayPerAd") DelayPerIconAd = AdLimits.IconDelay(Number(Attribute(child, "Value"), "DelayPerAd"));
            else if (child.Name == "Icons")
                Icons = Elements(child).Select(icon => new IconAd
                {
                    IconURL = FirstDescendant(icon, "Icon") is { } i ? Attribute(i, "Value") : "",
                    PlayStoreURL = FirstDescendant(icon, "PlayStoreURL") is { } p ? Attribute(p, "Value") : "",
                }).ToArray();
        }
    }

    private static AdvertisementEvent ReadEvent(XmlElement element)
    {
        string name = Attribute(element, "Name");
        var e = new AdvertisementEvent { RawName = name, DefinedName = AdNames.EventOf(name) };
        var skip = element["SkipCount"];
        // A missing or unreadable count is only logged and leaves SkipCount at 0, unlike a bad
        // Percentage, which throws. The built-in default gives GameFail no SkipCount and would be
        // rejected if this threw.
        if (skip != null && int.TryParse(skip.InnerText.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)) e.SkipCount = AdLimits.SkipCount($"SkipCount of ad event '{name}'", count);
        else Debug.LogError($"SkipCount of ad event '{name}' is {(skip == null ? "missing" : $"not a number ('{skip.InnerText}')")}; no occurrences are skipped");
        var entries = new List<AdvertisementInfo>();
        foreach (var child in Elements(element))
        {
            if (child.Name != "AdvertisementType") continue;
            string type = Attribute(child, "Name");
            var share = child["Percentage"] ?? throw new AdSettingsFormatException($"AdvertisementType '{type}' of event '{name}' has no Percentage");
            int percentage = AdLimits.Percentage($"Percentage of '{type}' in ad event '{name}'", Integer(share.InnerText, "Percentage"));
            entries.Add(new AdvertisementInfo { RawType = type, Type = AdNames.TypeOf(type), Percentage = percentage });
        }
        if (entries.Count == 0) throw new AdSettingsFormatException($"ad event '{name}' has no AdvertisementType");
        e.Advertisements = entries.ToArray();
        return e;
    }

    /// <summary>A slot per child node of every FailureStack element; the named types fill it from the front.</summary>
    private static AdvertisementType[] ReadFailureStack(XmlDocument doc)
    {
        var stacks = All(doc, "FailureStack").ToList();
        // Other child nodes take a slot too but fill none, so the array can end in NONE: Vungle,
        // some other element and Admob give Vungle, Admob, NONE.
        int slots = stacks.Sum(s => s.ChildNodes.Count);
        if (slots == 0) return DefaultFailureStack;
        var order = new AdvertisementType[slots];
        int filled = 0;
        foreach (var stack in stacks)
            foreach (XmlNode node in stack.ChildNodes)
                if (node is XmlElement { Name: "AdvertisementType" } entry) order[filled++] = AdNames.TypeOf(Attribute(entry, "Name"));
        return order;
    }

    private static XmlElement? First(XmlDocument doc, string name) => doc.GetElementsByTagName(name)[0] as XmlElement;

    private static IEnumerable<XmlElement> All(XmlDocument doc, string name) => doc.GetElementsByTagName(name).OfType<XmlElement>();

    private static XmlElement? FirstDescendant(XmlElement e, string name) => e.GetElementsByTagName(name)[0] as XmlElement;

    /// <summary>The children of an element that is walked: each must be an element.</summary>
    private static IEnumerable<XmlElement> Elements(XmlElement parent)
    {
        // Being an iterator, it throws only when the walk reaches the bad node, after earlier
        // siblings were handled; the half-filled document is then dropped.
        foreach (XmlNode node in parent.ChildNodes)
            yield return node as XmlElement ?? throw new AdSettingsFormatException($"<{parent.Name}> holds a {node.NodeType} where an element belongs");
    }

    private static string Attribute(XmlElement e, string name) =>
        e.GetAttributeNode(name)?.Value ?? throw new AdSettingsFormatException($"<{e.Name}> has no attribute {name}");

    private static string ChildText(XmlElement e, string name) =>
        (e[name] ?? throw new AdSettingsFormatException($"<{e.Name}> has no <{name}>")).InnerText;

    private static int Integer(string text, string what) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v
        : throw new AdSettingsFormatException($"{what} '{text}' is not a whole number");

    /// <summary>
    /// "1e99" can parse to infinity and "NaN" is a word the parser accepts, so IsFinite is needed
    /// to keep both out. "1,5" fails, as this style allows no group separators.
    /// </summary>
    private static float Number(string text, string what) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) ? v
        : throw new AdSettingsFormatException($"{what} '{text}' is not a number");
}
