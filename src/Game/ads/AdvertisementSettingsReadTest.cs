using System.Collections;
using Platform;

namespace Game.Ads;

/// <summary>
/// The ads test scene's look into the settings: which network the loaded settings pick for one event, and a
/// download of an outside test picture (its address from the settings; with none the download fails at once).
/// </summary>
public sealed class AdvertisementSettingsReadTest : MonoBehaviour
{
    public AdvertisementHandler? Handler;
    public AdvertisementEventType AtEvent;
    public AdvertisementType AdShowingThisTime;
    public string url = "";
    public string FileData = "";

    protected override void Start()
    {
        Handler = AdvertisementHandler.GetInstance();
        AtEvent = AdvertisementEventType.GameComplete;
    }

    public void TestAdToShowAtSelectedEvent()
    {
        if (Handler != null) AdShowingThisTime = Handler.GetAdTypeToShowAtAdEvent(AtEvent);
    }

    public void GetOnlineFileDataButtonClick()
    {
        Debug.Log("Get File");
        StartCoroutine(GetFile());
    }

    public void ShowAllAds() { }

    private IEnumerator GetFile()
    {
        Debug.Log("File Data 1");
        var request = AdDownloads.Client.Get(url);
        yield return request.WaitForCompletion();
        FileData = request.error == null ? request.text : "";
        Debug.Log("File Data 2");
    }
}
