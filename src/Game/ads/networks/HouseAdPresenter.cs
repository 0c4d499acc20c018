using Game.Ads;
using Game.Shell;
using Platform;

namespace Game.Ads.Networks;

/// <summary>
/// Puts the house ads on screen, over every scene and across scene changes: a full-screen card for one of the
/// game's modes whose close button comes after 3 s, a video clip with a countdown that can be skipped after 5 s,
/// and a banner strip along the bottom edge. A card or a video is the engine's overlay while it is up: it takes
/// every key and click, game time and sound stand still, and when it goes the game is as it was (a pause stays
/// paused with its menu). The show's result is reported exactly once.
/// </summary>
public sealed class HouseAdPresenter : MonoBehaviour
{
    public const float CloseAfterSeconds = 3f, SkipAfterSeconds = 5f, VideoSeconds = 15f;

    private static HouseAdPresenter? _live;
    private static Engine? _liveEngine;

    private HouseAdViews _views = null!;
    private HouseAdNetwork? _network;
    private HouseAdNetwork? _bannerOwner;
    private Action<ShowResult>? _done;
    private float _elapsed;
    private int _mode, _shownSecond = -1;
    private Transform? _overlay;

    public static bool IsShowing => Live(create: false)?._network != null;

    /// <summary>The presenter of the running engine, made on first use.</summary>
    internal static HouseAdPresenter? Live(bool create = true)
    {
        if (_liveEngine == Engine.Current && IsAlive(_live)) return _live;
        if (!create) return null;
        var go = HouseAdViews.CreateCanvas();
        DontDestroyOnLoad(go);
        _live = go.AddComponent<HouseAdPresenter>();
        _live._views = HouseAdViews.Build(go.transform, _live);
        _liveEngine = Engine.Current;
        return _live;
    }

    protected override void OnDestroy()
    {
        if (_live == this) (_live, _liveEngine) = (null, null);
    }

    public static void Show(HouseAdNetwork network, bool rewarded, Action<ShowResult> done) => Live()!.Begin(network, rewarded, done);

    public static void ShowBanner(HouseAdNetwork network)
    {
        var p = Live()!;
        p._bannerOwner = network;
        p._views.ShowBanner(network.Network, HouseAdModes.Pick(SceneManager.GetActiveScene().name));
    }

    public static void HideBanner(HouseAdNetwork network)
    {
        var p = Live(create: false);
        if (p == null || p._bannerOwner != network) return;
        p._bannerOwner = null;
        p._views.HideBanner();
    }

    internal float Elapsed => _elapsed;
    internal bool CanClose => _network?.Format == HouseAdFormat.Card && _elapsed >= CloseAfterSeconds;
    internal bool CanSkip => _network?.Format == HouseAdFormat.Video && _elapsed >= SkipAfterSeconds;

    private void Begin(HouseAdNetwork network, bool rewarded, Action<ShowResult> done)
    {
        _network = network;
        _done = done;
        _elapsed = 0f;
        _shownSecond = -1;
        _mode = HouseAdModes.Pick(SceneManager.GetActiveScene().name);
        string what = network.Format == HouseAdFormat.Card ? "card" : rewarded ? "rewarded video" : "video";
        Debug.Log($"{network.Network} shows a house {what}");
        AdOutcome.Note($"{network.Network} shows its {what}");
        _overlay = network.Format == HouseAdFormat.Card ? _views.ShowCard(network.Network, _mode) : _views.ShowVideo(network.Network, rewarded);
        Engine.Current.BeginOverlay(_overlay);
        Refresh();
    }

    protected override void Update()
    {
        if (_network == null) return;
        _elapsed += Time.unscaledDeltaTime;
        if (_network.Format == HouseAdFormat.Video && _elapsed >= VideoSeconds) End(ShowResult.Finished);
        else Refresh();
    }

    private void Refresh()
    {
        if (_network!.Format == HouseAdFormat.Card)
        {
            _views.SetCardCountdown(CanClose ? 0 : (int)MathF.Ceiling(CloseAfterSeconds - _elapsed));
            return;
        }
        _views.AnimateClip(_elapsed);
        int second = (int)MathF.Ceiling(VideoSeconds - _elapsed);
        if (second == _shownSecond) return;
        _shownSecond = second;
        _views.SetVideoCountdown(second, CanSkip ? 0 : (int)MathF.Ceiling(SkipAfterSeconds - _elapsed));
    }

    // The game's own reads are idle under the overlay, so the back key is read from the input itself.
    protected override void LateUpdate()
    {
        if (_network == null || !Engine.Current.Module<InputModule>().GetActionDown(StandardActions.Cancel)) return;
        if (CanClose) CloseCard();
        else SkipVideo();
    }

    /// <summary>The card's close button (there once the 3 s are up).</summary>
    public void CloseCard()
    {
        if (CanClose) End(ShowResult.Finished);
    }

    /// <summary>The card's play button: the ad goes and the advertised mode opens.</summary>
    public void PlayAdvertisedMode()
    {
        if (_network?.Format != HouseAdFormat.Card) return;
        End(ShowResult.Finished);
        DOLVApplication.LoadLevel(HouseAdModes.All[_mode].Scene);
    }

    /// <summary>The video's skip button (there after 5 s): the video ends unwatched and pays nothing.</summary>
    public void SkipVideo()
    {
        if (CanSkip) End(ShowResult.Skipped);
    }

    private void End(ShowResult result)
    {
        var done = _done;
        _network = null;
        _done = null;
        _views.HideAd();
        if (_overlay != null) Engine.Current.EndOverlay(_overlay);
        _overlay = null;
        done?.Invoke(result);
    }
}
