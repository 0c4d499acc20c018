using Platform;

namespace Game.Ads.Networks;

/// <summary>The result a network reports for a shown video: failed 0, skipped 1, finished 2.</summary>
public enum ShowResult { Failed = 0, Skipped = 1, Finished = 2 }

/// <summary>What a network shows: a full-screen card, or a video clip.</summary>
public enum HouseAdFormat { Card, Video }

/// <summary>
/// One ad network's client, serving this game's own house ads. It answers what the framework asks of a network:
/// initialize with an id, ready, request (load), show, banner show and hide, and load-failed and closed notices.
/// Whether it has an ad and whether its banner loads come from <see cref="DOLVSettings.HouseAds"/>.
/// </summary>
public sealed class HouseAdNetwork(AdvertisementType network, HouseAdFormat format, bool hasBanner)
{
    /// <summary>A banner that failed to load is not tried again for this long (two failing banners would otherwise hand off for ever).</summary>
    public const float BannerRetrySeconds = 30f;

    private float _bannerFailedAt = float.NegativeInfinity;

    public AdvertisementType Network { get; } = network;
    public HouseAdFormat Format { get; } = format;
    public bool HasBanner { get; } = hasBanner;
    public string AppId { get; private set; } = "";
    public bool IsInitialized { get; private set; }

    /// <summary>An ad is loaded and waits to be shown.</summary>
    public bool IsLoaded { get; private set; }

    public bool BannerShown { get; private set; }

    /// <summary>The banner's unit id; a banner network starts with its own id as the unit.</summary>
    public string BannerUnit { get; set; } = "";

    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? Closed;
    public event Action? BannerLoadFailed;

    private HouseAdSettings Settings => DOLVSettings.Instance.HouseAd(Network);

    /// <summary>Starts the client; without an id it stays off and has nothing to show.</summary>
    public void Initialize(string appId)
    {
        AppId = appId ?? "";
        IsInitialized = AppId.Length > 0;
        if (HasBanner && BannerUnit.Length == 0) BannerUnit = AppId;
        Debug.Log(IsInitialized ? $"{Network} house ads started with id {AppId}" : $"{Network} has no id in the settings; it shows no ads");
    }

    /// <summary>Loads the next ad; it is there at once when the network is set to be ready.</summary>
    public void Request()
    {
        IsLoaded = IsInitialized && Settings.Ready;
        if (IsLoaded) Loaded?.Invoke();
        else LoadFailed?.Invoke();
    }

    public bool IsReady() => IsLoaded && !HouseAdPresenter.IsShowing;

    /// <summary>Shows the loaded ad; <paramref name="done"/> hears how it ended. Not ready: failed at once.</summary>
    public void Show(bool rewarded, Action<ShowResult>? done)
    {
        if (!IsReady())
        {
            done?.Invoke(ShowResult.Failed);
            return;
        }
        IsLoaded = false;
        HouseAdPresenter.Show(this, rewarded, result =>
        {
            done?.Invoke(result);
            Closed?.Invoke();
        });
    }

    public void ShowBanner()
    {
        if (!HasBanner || !IsInitialized || BannerUnit.Length == 0) return;
        if (!Settings.BannerLoads)
        {
            BannerShown = false;
            float now = Time.unscaledTime;
            if (now - _bannerFailedAt < BannerRetrySeconds) return;
            _bannerFailedAt = now;
            AdOutcome.Note($"{Network} banner failed to load");
            BannerLoadFailed?.Invoke();
            return;
        }
        BannerShown = true;
        AdOutcome.Note($"{Network} banner shown along the bottom");
        HouseAdPresenter.ShowBanner(this);
    }

    public void HideBanner()
    {
        if (!BannerShown) return;
        BannerShown = false;
        HouseAdPresenter.HideBanner(this);
    }
}
