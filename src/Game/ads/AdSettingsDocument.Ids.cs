/*
 * Reads the network ids and the dialogue texts out of the settings XML into this document's Ids,
 * Update, Information and Privacy. ReadIds goes through the table IdKeys, which maps each
 * network's keys to DOLVSettings field names, so supporting another id means adding a row there.
 * Values already present survive where the XML gives no usable replacement.
 */
using System.Xml;

namespace Game.Ads;

internal sealed partial class AdSettingsDocument
{
    /// <summary>Per network (named exactly, letter case counts): each key read and the settings field it goes to (null: read, not stored).</summary>
    private static readonly Dictionary<string, (string Key, string? Field)[]> IdKeys = new(StringComparer.Ordinal)
    {
        ["OrviaAd"] = [("OrviaAds", nameof(DOLVSettings.ORVIA_ADS_ANDROID))],
        ["Chartboost"] = [("AppID", null), ("AppSignature", null)],
        ["Admob"] =
        [
            ("AdmobAdUnitBannerID", nameof(DOLVSettings.AD_UNIT_ID_ANDROID)),
            ("AdmobAdUnitInterstetialID", nameof(DOLVSettings.AD_UNIT_ID_INTERSTETIAL_ANDROID)),
            ("AdmobAppID", null),
        ],
        ["AdColony"] =
        [
            ("AdColonyAppID", nameof(DOLVSettings.ADCOLONY_APP_ID_ANDROID)),
            ("AdColonyAppZoneID", nameof(DOLVSettings.ADCOLONY_APP_ZONE_ID_ANDROID)),
        ],
        ["Vungle"] =
        [
            ("VungleAppIDs", nameof(DOLVSettings.VUNGLE_APP_ID_ANDROID)),
            ("VunglePlacementReferenceID", nameof(DOLVSettings.VUNGLE_PLACEMENT_REFERENCE_ID_ANDROID)),
        ],
        ["Flurry"] = [("FlurryAPI", nameof(DOLVSettings.FLURRY_API_ANDROID))],
    };

    /// <summary>
    /// A present network element decides its ids: the first entry of a key wins, an empty text keeps what was there,
    /// a key it lacks clears the id. Later elements of the same network win.
    /// </summary>
    private void ReadIds(XmlElement ids)
    {
        foreach (var network in Elements(ids))
        {
            if (network.Name != "AdvertisementID") continue;
            var entries = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in Elements(network))
            {
                if (entry.Name != "AdvertisementIDName") continue;
                string key = Attribute(entry, "Name");
                string value = ChildText(entry, "Value").Trim();
                // TryAdd keeps the first entry of a repeated key, even an empty one: a later
                // filled entry does not replace it.
                entries.TryAdd(key, value);
            }
            // A network name missing from the table is skipped whole.
            if (!IdKeys.TryGetValue(Attribute(network, "Name"), out var keys)) continue;
            foreach (var (key, field) in keys)
            {
                if (field == null) continue;
                // For example, a Vungle element with VungleAppIDs "a", then "b", and no
                // VunglePlacementReferenceID stores "a" and clears the placement id. Were the
                // first value empty, the app id would stay as it was.
                if (!entries.TryGetValue(key, out var value)) Ids[field] = "";
                else if (value.Length > 0) Ids[field] = value;
            }
        }
    }

    /// <summary>
    /// Where an element occurs more than once, the last one read wins.
    /// </summary>
    private void ReadDialogs(XmlDocument doc)
    {
        foreach (var u in All(doc, "UpdateVersionDialogue"))
        {
            string skip = ChildText(u, "SkipCount"), text = ChildText(u, "Text");
            // LiveVersion decides whether the element counts: without it the earlier Update stays
            // whole, text and skip count included. The skip count is held to 0 to 1000.
            Update = u["LiveVersion"] is { } live
                ? (AdLimits.SkipCount("UpdateVersionDialogue SkipCount", Integer(skip, "UpdateVersionDialogue SkipCount")), text, Number(Attribute(live, "Value"), "LiveVersion"))
                : Update;
        }
        // Unlike the update dialogue, these two are replaced as a whole by any element found,
        // whatever children it lacks.
        foreach (var i in All(doc, "InformationDialogue"))
            Information = (ChildText(i, "Text"), ChildText(i, "Heading"), Number(ChildText(i, "InformationVersion"), "InformationVersion"));
        foreach (var p in All(doc, "PrivacyDialogue"))
            Privacy = (ChildText(p, "Text"), ChildText(p, "PrivacyURL").Trim());
    }
}
