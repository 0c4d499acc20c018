using System.Collections;
using System.Xml;
using Platform;

namespace Game.Ads;

public sealed partial class AdvertisementHandler
{
    /// <summary>
    /// The refresh: the file named after the package, else the brand's default file. Whatever comes of it, the
    /// ads go on to start with the best settings at hand.
    /// </summary>
    public IEnumerator LoadAdvertisementSettingsOnline()
    {
        Debug.Log("Requesting For Online File");
        var request = AdDownloads.Client.Get(AdDownloads.ServerFile(Package + ".xml"));
        yield return request.WaitForCompletion();
        if (request.error != null)
        {
            string fallback = AdDownloads.ServerFile("Default_" + DOLVSettings.Instance.Brand.BrandName + ".xml");
            Debug.Log("No Ads File With Package Name Found  Trying To Read Default XML File With Path " + fallback);
            var first = request.error;
            request = AdDownloads.Client.Get(fallback);
            yield return request.WaitForCompletion();
            if (request.error != null)
            {
                Debug.LogError("Error Retrieving Server Ads File");
                Debug.Log(first + "; " + request.error);
                AdInitializer.AdFileDidLoaded();
                yield break;
            }
        }
        // The address the body came from, after any redirects, and only the body's length and start: a
        // compressed or hostile answer must not end up in the log.
        Debug.Log("Tring To Read From" + request.finalUrl);
        Debug.Log(request.Summary());
        ReadFileFromXMLData(request.text);
        AdInitializer.AdFileDidLoaded();
    }

    /// <summary>The brands file: the named brand's links and AppLovin id; then the networks start, with or without it.</summary>
    public IEnumerator GetBrandDetailOnline(string BrandSTR)
    {
        var request = AdDownloads.Client.Get(AdDownloads.ServerFile("ApplicationBrands.xml"));
        yield return request.WaitForCompletion();
        if (request.error != null) Debug.LogWarning("Error Reading Brand File Online");
        else
        {
            try { LoadBrandSettingsFromXMLDocument(SafeXml.Parse(request.text), BrandSTR); }
            catch (Exception ex) when (ex is XmlException or AdSettingsFormatException)
            {
                Debug.LogWarning("Error Reading Brand File Online: " + ex.Message);
            }
        }
        AdInitializer.InitializeAndLoadAllAds();
    }

    public static void LoadBrandSettingsFromXMLDocument(XmlDocument doc, string brandName)
    {
        if (AdSettingsDocument.ReadBrand(doc, brandName) is not { } brand) return;
        AdInitializer.SelectedBrand.CopyFrom(brand);
        DOLVSettings.Instance.SetApplicationBrand(AdInitializer.SelectedBrand);
    }
}
