/*
 * Builds and moves the pretend video ad, a street clip with a countdown, a skip button and an
 * optional reward line. BuildVideo creates the widgets once, hidden; ShowVideo resets the clip and
 * reveals it; HideAd hides it again. While it is on, the caller supplies the clip time to
 * AnimateClip and the whole seconds left to SetVideoCountdown, as nothing here keeps time.
 * Positions are worked out afresh from the time, so frames may be skipped without the street
 * drifting.
 */
using Game.Ads.Networks;
using Game.Scenes.Common;
using Platform;

namespace Game.Ads;

internal sealed partial class HouseAdViews
{
    private const float ClipWidth = 1120f, ClipHeight = 540f, SceneSeconds = 5f, BuildingGap = 100f, DashGap = 140f;

    private static readonly (string Caption, string Sign, Color Sky)[] ClipScenes =
    [
        ("PICK UP YOUR FARE AT THE TAXI STAND", "TAXI STAND", new Color(0.36f, 0.62f, 0.93f)),
        ("DELIVER THE CARGO ACROSS TOWN", "CARGO", new Color(0.95f, 0.62f, 0.36f)),
        ("REFUEL, WASH AND REPAIR YOUR CAB", "CNG", new Color(0.42f, 0.36f, 0.7f)),
    ];

    private static readonly string[] RewardIn = Seconds.Select(s => "Reward in " + s).ToArray();
    private static readonly string[] EndsIn = Seconds.Select(s => "Ad ends in " + s).ToArray();
    private static readonly string[] SkipIn = Seconds.Select(s => "Skip in " + s).ToArray();

    /// <summary>
    /// BuildVideo fills these before Build returns the object, so the methods that show and move
    /// the clip use them without null checks.
    /// </summary>
    private Image _sky = null!;
    private Text _caption = null!, _countdown = null!, _skipIn = null!, _videoNetwork = null!, _signText = null!;
    private GameObject _rewardLine = null!;
    private Button _skip = null!;
    private RectTransform _taxi = null!, _sign = null!;
    private readonly List<RectTransform> _buildings = new(), _dashes = new();
    private bool _rewardedVideo;
    /// <summary>
    /// The scene whose sky and words are on screen; -1 matches no scene, so the next AnimateClip
    /// writes them.
    /// </summary>
    private int _clipScene = -1;

    private void BuildVideo(Transform root, HouseAdPresenter presenter)
    {
        _video = Style.Group(root, "HouseAdVideo", active: false);
        Style.Dim(_video, "Black", Color.black);
        var clip = UiFactory.CreateObject("Clip", _video);
        Pin(clip, new Vector2(0.5f), new Vector2(0f, 30f), new Vector2(ClipWidth, ClipHeight));
        // Buildings, dashes and the sign travel past the clip's edges; the mask cuts them off
        // there.
        clip.gameObject.AddComponent<RectMask2D>();
        _sky = UiFactory.CreateImage(clip, "Sky", ClipScenes[0].Sky);
        _sky.rectTransform.Stretch();
        for (int i = 0; i < 12; i++)
        {
            // The remainder scatters the heights without randomness, so each run shows the same
            // skyline: i = 0, 1, 2 give remainders 0, 4, 1 and heights 120, 240, 150. The range is
            // 120 to 300.
            float h = 120f + (i * 53 % 7) * 30f;
            var b = UiFactory.CreateImage(clip, "Building " + i, new Color(0.85f - (i % 3) * 0.1f, 0.8f - (i % 4) * 0.06f, 0.78f));
            b.cornerRadius = 4f;
            _buildings.Add(Pin(b.rectTransform, Vector2.Zero, Vector2.Zero, new Vector2(86f, h), Vector2.Zero));
        }
        var road = UiFactory.CreateImage(clip, "Road", new Color(0.18f, 0.19f, 0.21f));
        Pin(road.rectTransform, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(ClipWidth, 120f));
        // Ten dashes 140 apart suffice: shifted left by nearly a whole gap, the last still starts
        // at about 1260 - 140 = 1120, the clip's right edge. A wider clip needs more dashes.
        for (int i = 0; i < 10; i++)
        {
            var dash = UiFactory.CreateImage(road.transform, "Dash " + i, Color.white);
            _dashes.Add(Pin(dash.rectTransform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(70f, 8f)));
        }
        var sign = UiFactory.CreateImage(clip, "Sign", Style.Theme.Accent);
        sign.cornerRadius = 8f;
        _sign = Pin(sign.rectTransform, Vector2.Zero, new Vector2(ClipWidth, 250f), new Vector2(220f, 70f), Vector2.Zero);
        _signText = Style.Label(sign.transform, "Word", "", Style.Theme.BodySize, new Vector2(0.5f), Vector2.Zero, new Vector2(210f, 60f), bold: true,
            color: Style.Theme.AccentText);
        // Created after the road and the sign so that the taxi passes in front of both.
        _taxi = HouseAdVehicles.Taxi(clip, new Vector2(ClipWidth * 0.4f, 60f), 1.3f);
        _caption = Style.Label(clip, "Caption", "", Style.Theme.TitleSize - 8, new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(1000f, 56f), bold: true);
        _caption.gameObject.AddComponent<Shadow>();

        _countdown = Style.Label(_video, "Countdown", "", Style.Theme.BodySize, new Vector2(1f, 1f), new Vector2(-40f, -20f), new Vector2(300f, 40f),
            TextAnchor.MiddleRight, bold: true);
        _videoNetwork = Style.Label(_video, "Network", "", Style.Theme.SmallSize - 2, new Vector2(0f, 1f), new Vector2(40f, -20f), new Vector2(300f, 40f),
            TextAnchor.MiddleLeft, color: Style.Muted);
        _rewardLine = Style.Label(_video, "Reward", "Watch to the end for " + AdInitializer.RewardCoins + " coins", Style.Theme.BodySize, new Vector2(0f, 0f),
            new Vector2(80f, 24f), new Vector2(600f, 44f), TextAnchor.MiddleLeft, bold: true, color: Style.Theme.Money).gameObject;
        _skip = Style.Button(_video, "Skip", "SKIP  >", new Vector2(1f, 0f), new Vector2(-80f, 20f), new Vector2(200f, 52f), presenter.SkipVideo);
        // Occupies the same place as the button above; SetVideoCountdown shows one of the two at a
        // time.
        _skipIn = Style.Label(_video, "SkipIn", "", Style.Theme.BodySize, new Vector2(1f, 0f), new Vector2(-80f, 20f), new Vector2(200f, 52f), color: Style.Muted);
    }

    /// <summary>Starts the clip; returns its root, which covers the screen.</summary>
    public Transform ShowVideo(AdvertisementType network, bool rewarded)
    {
        // Kept for SetVideoCountdown, which picks its wording by it, so the countdown should be
        // set after this call.
        _rewardedVideo = rewarded;
        _clipScene = -1;
        _videoNetwork.text = NetworkTag(network);
        _rewardLine.SetActive(rewarded);
        _video.gameObject.SetActive(true);
        return _video;
    }

    public void SetVideoCountdown(int secondsLeft, int skipIn)
    {
        // The prepared texts end at 60, so 75 seconds left reads as 60 until the count drops below
        // that, and a negative number reads as 0.
        _countdown.text = (_rewardedVideo ? RewardIn : EndsIn)[Math.Clamp(secondsLeft, 0, Seconds.Length - 1)];
        bool canSkip = skipIn <= 0;
        _skip.gameObject.SetActive(canSkip);
        _skipIn.gameObject.SetActive(!canSkip);
        if (!canSkip) _skipIn.text = SkipIn[Math.Clamp(skipIn, 0, Seconds.Length - 1)];
    }

    /// <summary>Moves the clip to time <paramref name="t"/>: the street scrolls past the taxi, a new stop every 5 s.</summary>
    public void AnimateClip(float t)
    {
        // Expects t of zero or more. At t = 12 the quotient 2.4 is cut to scene 2; at t = 15 it is
        // 3, which wraps to scene 0.
        int scene = (int)(t / SceneSeconds) % ClipScenes.Length;
        // The words and sky change only at a scene's start, so they are not set again on each
        // frame.
        if (scene != _clipScene)
        {
            _clipScene = scene;
            _sky.color = ClipScenes[scene].Sky;
            _caption.text = ClipScenes[scene].Caption;
            _signText.text = ClipScenes[scene].Sign;
        }
        float span = _buildings.Count * BuildingGap;
        float city = t * 90f % span;
        // With 12 buildings the span is 1200. At t = 10 the city has moved 900, so building 0 goes
        // from -900 to 300 and lands at 200 after the last subtraction. That subtraction lets a
        // building, 86 wide, reach -100 and leave the left edge entirely before it is moved to the
        // far end.
        for (int i = 0; i < _buildings.Count; i++)
            _buildings[i].anchoredPosition = new Vector2(Wrap(i * BuildingGap - city, span) - BuildingGap, 120f);
        // The dashes look alike, so a shift of under one gap is enough: after 1 s, 320 leaves 40,
        // and jumping back at 140 is not noticeable.
        float street = t * 320f % DashGap;
        for (int i = 0; i < _dashes.Count; i++) _dashes[i].anchoredPosition = new Vector2(i * DashGap - street, 0f);
        float inScene = t % SceneSeconds;
        // Starts at the right edge, 1120, and comes to about 120 by the end of the 5 s, then
        // starts over with the next scene's word.
        _sign.anchoredPosition = new Vector2(ClipWidth - inScene * 200f, 140f);
        // The taxi stays at x = 448 and bounces between heights 60 and 64; the moving street makes
        // it seem to drive.
        _taxi.anchoredPosition = new Vector2(ClipWidth * 0.4f, 60f + MathF.Abs(MathF.Sin(t * 9f)) * 4f);
    }

    /// <summary>
    /// Adding one span is enough because the city's shift is always less than the span.
    /// </summary>
    private static float Wrap(float x, float span) => x < 0f ? x + span : x;
}
