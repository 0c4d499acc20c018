/*
 * Looks up one brand in the brands file and turns its link elements into an ApplicationBrand,
 * using the same strict element helpers as the settings document.
 */
using System.Xml;
using Platform;

namespace Game.Ads;

internal sealed partial class AdSettingsDocument
{
    /// <summary>The brand of that exact name in the brands file (the last, if several match), or null.</summary>
    public static ApplicationBrand? ReadBrand(XmlDocument doc, string brandName)
    {
        if (First(doc, "Brands") is not { } brands) return null;
        ApplicationBrand? found = null;
        foreach (var brand in Elements(brands))
        {
            // Other elements are passed over, but a Brand without a Name attribute throws. The
            // match is case-sensitive.
            if (brand.Name != "Brand" || Attribute(brand, "Name") != brandName) continue;
            Debug.Log("Found Brand");
            // A missing link element gives an empty text, while one present without a Value
            // attribute throws.
            string Link(string name) => FirstDescendant(brand, name) is { } e ? Attribute(e, "Value") : "";
            found = new ApplicationBrand
            {
                BrandName = brandName,
                MoreAppURL_Android = Link("MoreAppURL_Android"),
                MoreAppsURL_iOS = Link("MoreAppsURL_iOS"),
                FB_URL = Link("FB_URL"),
                Twitter_URL = Link("Twitter_URL"),
                GPlus_URL = Link("GPlus_URL"),
                AppLovinAppID = Link("AppLovinAppID"),
            };
        }
        return found;
    }
}
