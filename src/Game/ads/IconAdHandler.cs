using System.Collections;
using Platform;

namespace Game.Ads;

/// <summary>
/// Shows the settings' icon ads one after another, each downloaded from its address, and opens the shown icon's
/// store page when pressed. An icon that fails to download is skipped, and sits out 1, 2, 4 ... up to
/// <see cref="MaxTurnsSatOut"/> of its turns after each failure in a row, so a dead address is not fetched again
/// every cycle for ever. Until one has loaded, the shipped picture stands in for it, and a press does nothing (the
/// stand-in advertises no page). The tile (a canvas group on this object, when there is one) stays out of sight
/// until it has a picture, so an empty frame never shows.
/// </summary>
public sealed class IconAdHandler : MonoBehaviour
{
    public const long MaxIconBytes = 512 * 1024;
    public const int MaxIconSide = 512;
    public const float DefaultDelayPerAd = 5f;
    public const string FallbackPicture = "DOLVAds/IconFallback.png";
    public const int MaxTurnsSatOut = 64;

    /// <summary>
    /// Shared by all handlers, so the file is decoded once. If reading the file fails it stays
    /// null, and the next call to Fallback tries again.
    /// </summary>
    private static Texture2D? _fallback;

    public Image? icon;
    private int currentindex;
    public float DelayPerAd = DefaultDelayPerAd;
    /// <summary>
    /// Stays at -1 until the first Show, and a press does nothing until then.
    /// </summary>
    public int currentshowingiconindex = -1;

    /// <summary>Addresses that failed: failures in a row, and turns still to sit out before the next try.</summary>
    private readonly Dictionary<string, (int Failures, int SitOut)> _failing = new(StringComparer.Ordinal);

    protected override void Start()
    {
        // A document without a delay would otherwise download icons every frame.
        DelayPerAd = AdInitializer.DelayPerIconAd > 0f ? AdInitializer.DelayPerIconAd : DefaultDelayPerAd;
        Debug.Log("Icon Ad Handler Start");
        if (icon != null) icon.color = new Color(1f, 1f, 1f, 0f);
        ShowTile(false);
        StartCoroutine(Cycle());
    }

    private IEnumerator Cycle()
    {
        while (AdInitializer.Icons.Length > 0)
        {
            var icons = AdInitializer.Icons;
            if (currentindex >= icons.Length) currentindex = 0;
            string address = icons[currentindex].IconURL;
            if (SitsOut(address))
            {
                yield return new WaitForSeconds(DelayPerAd);
                currentindex = (currentindex + 1) % Math.Max(1, AdInitializer.Icons.Length);
                continue;
            }
            var request = AdDownloads.Client.Get(address, MaxIconBytes);
            yield return request.WaitForCompletion();
            string? error = request.error;
            Texture2D? picture = null;
            if (error == null && !PngDecoder.TryDecode(request.data, MaxIconSide, out picture, out string why)) error = $"icon {address} is not a usable PNG: {why}";
            if (error != null)
            {
                Debug.Log(error + "; next try after " + Failed(address) + " turns");
                if (currentshowingiconindex < 0 && Fallback() is { } standIn) Show(standIn, -1);
            }
            else
            {
                _failing.Remove(address);
                Debug.Log("Done Icon From URL " + address);
                Show(picture!, currentindex);
            }
            yield return new WaitForSeconds(DelayPerAd);
            currentindex = (currentindex + 1) % Math.Max(1, AdInitializer.Icons.Length);
        }
    }

    private bool SitsOut(string address)
    {
        if (!_failing.TryGetValue(address, out var f) || f.SitOut == 0) return false;
        _failing[address] = (f.Failures, f.SitOut - 1);
        return true;
    }

    /// <summary>Counts a failure in a row; returns the turns the address now sits out.</summary>
    private int Failed(string address)
    {
        int failures = _failing.TryGetValue(address, out var f) ? f.Failures + 1 : 1;
        int sitOut = Math.Min(MaxTurnsSatOut, 1 << Math.Min(failures - 1, 30));
        _failing[address] = (failures, sitOut);
        return sitOut;
    }

    private void Show(Texture2D picture, int index)
    {
        currentshowingiconindex = index;
        ShowTile(true);
        if (icon == null) return;
        icon.sprite = Sprite.From(picture, "IconAd");
        icon.color = Color.white;
        icon.type = Image.Type.Simple;
        icon.preserveAspect = true;
    }

    private void ShowTile(bool shown)
    {
        if (GetComponent<CanvasGroup>() is not { } tile) return;
        tile.alpha = shown ? 1f : 0f;
        tile.blocksRaycasts = shown;
    }

    public void IconAdDidPressed()
    {
        var icons = AdInitializer.Icons;
        // The list may have become shorter since the icon was shown.
        if (currentshowingiconindex < 0 || currentshowingiconindex >= icons.Length) return;
        string url = icons[currentshowingiconindex].PlayStoreURL;
        Debug.Log(" Opening URL  " + url);
        Application.OpenURL(url);
    }

    private static Texture2D? Fallback()
    {
        if (_fallback != null) return _fallback;
        string path = Path.Combine(Application.dataPath, FallbackPicture);
        try
        {
            if (PngDecoder.TryDecode(File.ReadAllBytes(path), MaxIconSide, out _fallback, out string why)) return _fallback;
            Debug.LogWarning($"{path}: {why}");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"no shipped icon picture at {path}: {ex.Message}");
        }
        return null;
    }
}

/// <summary>Moves the icon ad to where the scene marks it, with an object named "IconAdPosition".</summary>
public sealed class IconAdPosition : MonoBehaviour
{
    protected override void Start()
    {
        var marker = GameObject.Find("IconAdPosition");
        // Find can return this very object if it bears the marker's name, and then there is
        // nothing to copy.
        if (marker == null || marker == gameObject) return;
        if (transform is RectTransform rt && marker.transform is RectTransform at)
        {
            rt.anchorMin = at.anchorMin;
            rt.anchorMax = at.anchorMax;
            rt.pivot = at.pivot;
            rt.anchoredPosition = at.anchoredPosition;
        }
        else transform.localPosition = marker.transform.localPosition;
    }
}
