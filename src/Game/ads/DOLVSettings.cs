using System.Globalization;
using System.Xml;
using Platform;

namespace Game.Ads;

/// <summary>
/// The framework's identifiers and ad settings, read once from "DOLV Ids.xml" in the app's data folder (one
/// element per field, its value in the attribute Value). Nothing here is built into the code: a missing file
/// leaves every id empty and the settings server unset. A settings document may change values for this run only.
/// </summary>
public sealed partial class DOLVSettings
{
    public const string FileName = "DOLV Ids.xml";

    private static DOLVSettings? _instance;

    public ApplicationBrand Brand = new();
    public const string DefaultPackage = "com.dolv.taxicity";

    public string ANDROID_PACKAGE = DefaultPackage;
    public string NAME = "Taxi City";
    public string BUNDLE_VERSION = "1.0";
    public float AD_SHOW_DELAY = AdLimits.DefaultShowDelay;
    public string FLURRY_API_ANDROID = "";
    public string FLURRY_API_IOS = "";
    public string ORVIA_ADS_ANDROID = "";
    public string ORVIA_PROJECT_ID_ANDROID = "";
    public string AD_UNIT_ID_ANDROID = "";
    public string AD_UNIT_ID_INTERSTETIAL_ANDROID = "";
    public string VUNGLE_APP_ID_ANDROID = "";
    public string VUNGLE_PLACEMENT_REFERENCE_ID_ANDROID = "";
    public string ADCOLONY_APP_ID_ANDROID = "";
    public string ADCOLONY_APP_ZONE_ID_ANDROID = "";

    /// <summary>Base address of the advertisement-settings server, ending in '/'; empty: no refresh.</summary>
    public string ADS_SERVER_URL = "";

    /// <summary>The store page address; the package name is appended to it.</summary>
    public string STORE_PAGE_URL = "";

    /// <summary>An outside picture the ads test scene downloads to try the connection; empty: none.</summary>
    public string TEST_PICTURE_URL = "";

    /// <summary>How each house-ad network behaves, so the fallback chain can be seen and tested.</summary>
    public readonly Dictionary<AdvertisementType, HouseAdSettings> HouseAds = new();

    public static DOLVSettings Instance => _instance ??= Load(Path.Combine(Application.dataPath, FileName));

    /// <summary>Replaces the record for this run (tests, and a host that reads another file).</summary>
    public static void Use(DOLVSettings? settings) => _instance = settings;

    public HouseAdSettings HouseAd(AdvertisementType network) =>
        HouseAds.TryGetValue(network, out var s) ? s : HouseAds[network] = new HouseAdSettings();

    /// <summary>Copies the brand's name, links and AppLovin id into <see cref="Brand"/>.</summary>
    public void SetApplicationBrand(ApplicationBrand brand) => Brand.CopyFrom(brand);

    /// <summary>The version text as a number (0 when it is not one).</summary>
    public float BundleVersionNumber =>
        float.TryParse(BUNDLE_VERSION, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0f;

    public static DOLVSettings Load(string path)
    {
        var settings = new DOLVSettings();
        try
        {
            var doc = SafeXml.Parse(SafeXml.ReadFile(path));
            settings.Read(doc.DocumentElement!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            Debug.LogWarning($"DOLV Ids not read from {path} ({ex.Message}); ids stay empty and ads are not refreshed");
        }
        return settings;
    }
}

/// <summary>A house-ad network's behaviour: whether it has an ad when asked and whether its banner loads.</summary>
public sealed class HouseAdSettings
{
    public bool Ready = true;
    public bool BannerLoads = true;
}
