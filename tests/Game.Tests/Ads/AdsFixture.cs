using Game.Ads;

namespace Game.Tests.Ads;

/// <summary>
/// A fresh run of the ad framework on a headless engine: its class-wide values as the app starts with them,
/// empty temporary data folders, house-ad ids set and every network ready unless a test says otherwise.
/// </summary>
internal sealed class AdsFixture : IDisposable
{
    public const double Frame = 1.0 / 64.0;

    // Read when each fixture starts: a static initializer may run only at its first read, in Dispose, after the folder was changed.
    private readonly string _shippedDefault = AdvertisementHandler.ShippedFolder;

    public AdsFixture(Action<DOLVSettings>? configure = null)
    {
        Root = Directory.CreateTempSubdirectory("ads-test-").FullName;
        Directory.CreateDirectory(Shipped);
        ClassWideState.Reset();
        var settings = new DOLVSettings
        {
            ORVIA_ADS_ANDROID = "orvia-id",
            AD_UNIT_ID_ANDROID = "banner-unit",
            AD_UNIT_ID_INTERSTETIAL_ANDROID = "inter-unit",
            VUNGLE_APP_ID_ANDROID = "vungle-app",
            VUNGLE_PLACEMENT_REFERENCE_ID_ANDROID = "vungle-video",
            ADCOLONY_APP_ID_ANDROID = "adc-app",
            ADCOLONY_APP_ZONE_ID_ANDROID = "adc-zone",
            AD_SHOW_DELAY = 0f,
        };
        settings.Brand.AppLovinAppID = "applovin-key";
        configure?.Invoke(settings);
        DOLVSettings.Use(settings);
        var registry = new SceneRegistry();
        registry.Register("Empty", () => new GameObject("Stage"));
        registry.Register("Other", () => { });
        Host = new HeadlessHost(registry, Frame);
        Log = new LogCapture(Host.Engine);
        Host.Engine.SetPersistentDataPath(Persistent);
        AdvertisementHandler.ShippedFolder = Shipped;
        Host.Load("Empty");
        Host.Step();
    }

    public string Root { get; }
    public string Persistent => Path.Combine(Root, "data");
    public string Shipped => Path.Combine(Root, "shipped");
    public HeadlessHost Host { get; }

    /// <summary>Every line the engine logged from its start.</summary>
    public LogCapture Log { get; }
    public DOLVSettings Settings => DOLVSettings.Instance;
    public string CachedFile => Path.Combine(Persistent, Settings.ANDROID_PACKAGE + ".xml");

    /// <summary>Writes the shipped copy of the settings document.</summary>
    public void Ship(string xml) => File.WriteAllText(Path.Combine(Shipped, Settings.ANDROID_PACKAGE + ".xml"), xml);

    public void Cache(string xml)
    {
        Directory.CreateDirectory(Persistent);
        File.WriteAllText(CachedFile, xml);
    }

    /// <summary>The handler after a local load of <paramref name="xml"/> as the shipped copy.</summary>
    public AdvertisementHandler Load(string xml)
    {
        Ship(xml);
        return AdvertisementHandler.GetInstance();
    }

    /// <summary>Starts the networks as the end of the refresh does.</summary>
    public void StartNetworks() => AdInitializer.InitializeAndLoadAllAds();

    /// <summary>Runs frames until the condition holds, for at most this much real time (downloads finish in the background).</summary>
    public bool RunUntil(Func<bool> condition, double realSeconds = 5)
    {
        var deadline = DateTime.UtcNow.AddSeconds(realSeconds);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) return false;
            Host.Step();
            Thread.Sleep(1);
        }
        return true;
    }

    public static string Doc(string body) => "<Root>" + body + "</Root>";

    public static string Event(string name, string entries, int? skip = null) =>
        $"<Advertisement Name=\"{name}\">{(skip is int s ? $"<SkipCount>{s}</SkipCount>" : "")}{entries}</Advertisement>";

    public static string Entry(string type, int share) => $"<AdvertisementType Name=\"{type}\"><Percentage>{share}</Percentage></AdvertisementType>";

    public void Dispose()
    {
        Log.Dispose();
        ClassWideState.Reset();
        AdvertisementHandler.ShippedFolder = _shippedDefault;
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
