/*
 * Holds a brand's name, links and AppLovin id as text, empty until set, and overwrites an existing
 * record in place so that holders of that object see the new values.
 */
namespace Game.Ads;

/// <summary>The maker's brand record: where the more-apps and social buttons lead.</summary>
public sealed class ApplicationBrand
{
    public string BrandName = "";
    public string MoreAppURL_Android = "";
    public string MoreAppsURL_iOS = "";
    public string FB_URL = "";
    public string Twitter_URL = "";
    public string GPlus_URL = "";
    public string AppLovinAppID = "";

    /// <summary>
    /// Empty values are copied too. A field added to this class must be added here, or the target
    /// keeps its old value.
    /// </summary>
    public void CopyFrom(ApplicationBrand other)
    {
        BrandName = other.BrandName;
        MoreAppURL_Android = other.MoreAppURL_Android;
        MoreAppsURL_iOS = other.MoreAppsURL_iOS;
        FB_URL = other.FB_URL;
        Twitter_URL = other.Twitter_URL;
        GPlus_URL = other.GPlus_URL;
        AppLovinAppID = other.AppLovinAppID;
    }
}
