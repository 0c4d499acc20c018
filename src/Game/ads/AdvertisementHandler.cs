using System.Xml;
using Platform;

namespace Game.Ads;

/// <summary>
/// Owns the parsed advertisement settings: read at first use from the cached copy in the data folder, else the
/// shipped copy, else the built-in default; refreshed online at every start. One instance per process.
/// </summary>
public sealed partial class AdvertisementHandler
{
    /// <summary>
    /// GameComplete, GameFail and GameplayHome are split evenly between two networks, while
    /// PlayButtonPress names one network at 100. The text goes to the cache as it stands, so any
    /// edit must keep it a document that Parse accepts.
    /// </summary>
    public const string BuiltInDefault =
        "<Lumetta_SERVER>" +
        "<Advertisement Name=\"GameComplete\"><SkipCount>0</SkipCount>" + Entry + "</Advertisement>" +
        "<Advertisement Name=\"GameFail\">" + Entry + "</Advertisement>" +
        "<Advertisement Name=\"PlayButtonPress\"><AdvertisementType Name=\"Chartboost\"><Percentage>100</Percentage></AdvertisementType></Advertisement>" +
        "<Advertisement Name=\"GameplayHome\">" + Entry + "</Advertisement>" +
        "</Lumetta_SERVER>";

    private const string Entry =
        "<AdvertisementType Name=\"OrviaAd\"><Percentage>50</Percentage></AdvertisementType>" +
        "<AdvertisementType Name=\"Admob\"><Percentage>50</Percentage></AdvertisementType>";

    public static AdvertisementHandler? instance;

    /// <summary>Where the shipped copy lives; tests point it elsewhere.</summary>
    internal static string ShippedFolder = Path.Combine(Application.dataPath, "DOLVAds", "ManualXML");

    public string PersistanceStoragePath = "";
    public AdvertisementEvent[] AdEvents = [];
    public AdvertisementType[] FailureStack = AdSettingsDocument.DefaultFailureStack;
    public string ApplicationBrandNameSTR = "";

    /// <summary>
    /// The field is assigned only once the constructor has returned, so code run by the constructor
    /// must not call GetInstance: it would still see null and build a second handler.
    /// </summary>
    public static AdvertisementHandler GetInstance() => instance ??= new AdvertisementHandler();

    private AdvertisementHandler()
    {
        Debug.Log("Advertisement Handler Constructor");
        // CachedPath is built from this folder, so it has to be set before the first TryRead.
        PersistanceStoragePath = Application.persistentDataPath;
        // A cached copy that parses wins, so the shipped file is not looked at while there is one.
        var document = TryRead(CachedPath, out _);
        if (document != null) Debug.Log("Read File Done");
        else
        {
            Debug.LogError("No File Found At Persistance Storage... Trying To Save Assets File To Storage");
            document = TryRead(ShippedPath, out string shipped);
            if (document != null)
            {
                // The shipped text is cached unchanged, so the next start can find it at
                // CachedPath.
                ReplaceLocalXMLFileWithFileData(shipped);
                Debug.Log("Read File Done");
            }
            else
            {
                Debug.LogError("No File Found At Assets As Well... Trying To Save Hard Coded XML To Storage");
                // The document stays null on this path: the default text goes to the cache for a
                // later start, while this run is set up from a newly constructed
                // AdSettingsDocument.
                ReplaceLocalXMLFileWithFileData(BuiltInDefault);
            }
        }
        LoadAdsSettingsFromXMLDocument(document ?? new AdSettingsDocument());
        Debug.Log("Loading Of All Files Done");
    }

    /// <summary>The settings files' name; the ids file only lets a plain package name through, and a name set any
    /// other way that is not one falls back to the shipped name, so the cached copy always stays in the data folder.</summary>
    private static string Package => AdLimits.IsPackageName(DOLVSettings.Instance.ANDROID_PACKAGE) ? DOLVSettings.Instance.ANDROID_PACKAGE : DOLVSettings.DefaultPackage;

    public string CachedPath => Path.Combine(PersistanceStoragePath, Package + ".xml");

    public static string ShippedPath => Path.Combine(ShippedFolder, Package + ".xml");

    /// <summary>Parses and applies a downloaded document, then makes it the cached copy. False (one log line, nothing changed) when it is unsound.</summary>
    public bool ReadFileFromXMLData(string text)
    {
        var document = Parse(text, out string? error);
        if (document == null)
        {
            Debug.LogError("Advertisement settings rejected, nothing changed: " + error);
            return false;
        }
        // The settings in memory change first and a failed write is only logged, so a result of
        // true means applied, not necessarily saved.
        LoadAdsSettingsFromXMLDocument(document);
        ReplaceLocalXMLFileWithFileData(text);
        return true;
    }

    /// <summary>Writes the cached copy through a temporary file, so a failed write never leaves half a file.</summary>
    public void ReplaceLocalXMLFileWithFileData(string text)
    {
        Debug.Log("File write Start");
        // The temporary file sits beside its target, so the move stays within one folder. One left
        // over from a failed attempt is overwritten by the next write.
        string path = CachedPath, temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(PersistanceStoragePath);
            File.WriteAllText(temporary, text, new System.Text.UTF8Encoding(false));
            File.Move(temporary, path, overwrite: true);
            Debug.Log("File written.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not write {path}: {ex.Message}");
        }
    }

    /// <summary>
    /// Turns the two expected failures into a null result with the message in error; an exception
    /// of another type passes through to the caller.
    /// </summary>
    internal static AdSettingsDocument? Parse(string text, out string? error)
    {
        try
        {
            error = null;
            return AdSettingsDocument.Read(SafeXml.Parse(text));
        }
        catch (Exception ex) when (ex is XmlException or AdSettingsFormatException)
        {
            error = ex.Message;
            return null;
        }
    }

    private static AdSettingsDocument? TryRead(string path, out string text)
    {
        text = "";
        try
        {
            if (!File.Exists(path)) return null;
            text = SafeXml.ReadFile(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or XmlException)
        {
            Debug.LogError($"Could not read {path}: {ex.Message}");
            return null;
        }
        var document = Parse(text, out string? error);
        if (document == null) Debug.LogError($"{path} is not a sound settings file: {error}");
        return document;
    }
}
