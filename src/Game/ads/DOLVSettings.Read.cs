/*
 * Fills a settings record from the XML root that Load hands over. Read walks the root's direct
 * children: Brand and HouseAd elements go to their own readers, and other names are looked up in
 * the Fields table, whose setter stores the text of the Value attribute. Set uses the same table
 * for one named field, so both routes apply the same checks. Elements are applied in document
 * order over the defaults, so a later one of the same name works on what the earlier one left.
 */
using System.Globalization;
using System.Xml;
using Platform;

namespace Game.Ads;

public sealed partial class DOLVSettings
{
    /// <summary>
    /// The keys are the field names themselves, so renaming a field also changes the element name
    /// it is read from. Lookup is case-sensitive. Most entries store the text unchanged, empty text
    /// included; only the package name and the show delay are checked first.
    /// </summary>
    private static readonly Dictionary<string, Action<DOLVSettings, string>> Fields = new()
    {
        [nameof(ANDROID_PACKAGE)] = (s, v) => s.ANDROID_PACKAGE = Package(v, s.ANDROID_PACKAGE),
        [nameof(NAME)] = (s, v) => s.NAME = v,
        [nameof(BUNDLE_VERSION)] = (s, v) => s.BUNDLE_VERSION = v,
        [nameof(AD_SHOW_DELAY)] = (s, v) => s.AD_SHOW_DELAY = ShowDelay(v, s.AD_SHOW_DELAY),
        [nameof(FLURRY_API_ANDROID)] = (s, v) => s.FLURRY_API_ANDROID = v,
        [nameof(FLURRY_API_IOS)] = (s, v) => s.FLURRY_API_IOS = v,
        [nameof(ORVIA_ADS_ANDROID)] = (s, v) => s.ORVIA_ADS_ANDROID = v,
        [nameof(ORVIA_PROJECT_ID_ANDROID)] = (s, v) => s.ORVIA_PROJECT_ID_ANDROID = v,
        [nameof(AD_UNIT_ID_ANDROID)] = (s, v) => s.AD_UNIT_ID_ANDROID = v,
        [nameof(AD_UNIT_ID_INTERSTETIAL_ANDROID)] = (s, v) => s.AD_UNIT_ID_INTERSTETIAL_ANDROID = v,
        [nameof(VUNGLE_APP_ID_ANDROID)] = (s, v) => s.VUNGLE_APP_ID_ANDROID = v,
        [nameof(VUNGLE_PLACEMENT_REFERENCE_ID_ANDROID)] = (s, v) => s.VUNGLE_PLACEMENT_REFERENCE_ID_ANDROID = v,
        [nameof(ADCOLONY_APP_ID_ANDROID)] = (s, v) => s.ADCOLONY_APP_ID_ANDROID = v,
        [nameof(ADCOLONY_APP_ZONE_ID_ANDROID)] = (s, v) => s.ADCOLONY_APP_ZONE_ID_ANDROID = v,
        [nameof(ADS_SERVER_URL)] = (s, v) => s.ADS_SERVER_URL = v,
        [nameof(STORE_PAGE_URL)] = (s, v) => s.STORE_PAGE_URL = v,
        [nameof(TEST_PICTURE_URL)] = (s, v) => s.TEST_PICTURE_URL = v,
    };

    /// <summary>
    /// Refused text leaves the field as it was: the default, or a name accepted earlier.
    /// </summary>
    private static string Package(string text, string current)
    {
        if (AdLimits.IsPackageName(text)) return text;
        Debug.LogWarning($"ANDROID_PACKAGE '{text}' is not a package name (letters, digits, '.', '_', '-'); using {current}");
        return current;
    }

    private static float ShowDelay(string text, float current)
    {
        // The invariant culture makes "2.5" two and a half even where the decimal mark is a comma.
        // A number that parses still passes through AdLimits.ShowDelay; text that does not, such
        // as "" or "soon", keeps the current delay.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)) return AdLimits.ShowDelay(nameof(AD_SHOW_DELAY), seconds);
        SettingRange.ReportUnreadable(nameof(AD_SHOW_DELAY), text, "a number of seconds", current.ToString(CultureInfo.InvariantCulture));
        return current;
    }

    /// <summary>Sets the field named <paramref name="field"/> (one of this class's settings) from its text.</summary>
    internal void Set(string field, string value) => Fields[field](this, value);

    /// <summary>Fields by element name; a brand element carries its links as attributes, a house-ad element its behaviour.</summary>
    private void Read(XmlElement root)
    {
        foreach (XmlNode node in root.ChildNodes)
        {
            // Comments and whitespace between elements are nodes too, and have no attributes to
            // read.
            if (node is not XmlElement e) continue;
            // A name that matches neither reader nor the table is passed over silently, whereas
            // Set throws for an unknown field.
            if (e.Name == "Brand") ReadBrand(e);
            else if (e.Name == "HouseAd") ReadHouseAd(e);
            else if (Fields.TryGetValue(e.Name, out var set)) set(this, e.GetAttribute("Value"));
        }
    }

    /// <summary>
    /// GetAttribute gives "" for an absent attribute, so a link left out of the element reaches the
    /// brand as empty text, not null.
    /// </summary>
    private void ReadBrand(XmlElement e) => SetApplicationBrand(new ApplicationBrand
    {
        BrandName = e.GetAttribute(nameof(ApplicationBrand.BrandName)),
        MoreAppURL_Android = e.GetAttribute(nameof(ApplicationBrand.MoreAppURL_Android)),
        MoreAppsURL_iOS = e.GetAttribute(nameof(ApplicationBrand.MoreAppsURL_iOS)),
        FB_URL = e.GetAttribute(nameof(ApplicationBrand.FB_URL)),
        Twitter_URL = e.GetAttribute(nameof(ApplicationBrand.Twitter_URL)),
        GPlus_URL = e.GetAttribute(nameof(ApplicationBrand.GPlus_URL)),
        AppLovinAppID = e.GetAttribute(nameof(ApplicationBrand.AppLovinAppID)),
    });

    private void ReadHouseAd(XmlElement e)
    {
        // HouseAd creates the network's record on first use, so a second element for the same
        // network changes that same record.
        var house = HouseAd(AdNames.TypeOf(e.GetAttribute("Network")));
        // Only the word "false", in any letter case, switches this off; a missing attribute, "0"
        // or "no" leaves it on.
        house.Ready = !string.Equals(e.GetAttribute("Ready"), "false", StringComparison.OrdinalIgnoreCase);
        house.BannerLoads = !string.Equals(e.GetAttribute("BannerLoads"), "false", StringComparison.OrdinalIgnoreCase);
    }
}
