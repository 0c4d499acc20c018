/*
 * Builds the house ads' card, video and banner once, then only fills them in and switches them on
 * or off. Build makes all three hidden under the given root and ties the buttons to the
 * presenter's methods. ShowCard and ShowBanner take their words and colours from the HouseAdModes
 * entry at the given index, and the caller supplies the seconds left, since no timer runs here.
 * HideAd removes the card and the video but leaves the banner, which has its own show and hide.
 */
using Game.Ads.Networks;
using Game.Scenes.Common;
using Platform;

namespace Game.Ads;

/// <summary>The widgets of the house ads: the mode card, the video clip and the banner strip, on one canvas over everything.</summary>
internal sealed partial class HouseAdViews
{
    public const int SortingOrder = 90;

    /// <summary>
    /// Texts for 0 to 60, made once so that a countdown picks a ready string instead of formatting
    /// one. Code that indexes by seconds must clamp to this range.
    /// </summary>
    private static readonly string[] Seconds = Enumerable.Range(0, 61).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
    private static readonly string[] CloseIn = Seconds.Select(s => "You can close this in " + s).ToArray();

    private RectTransform _card = null!, _video = null!, _banner = null!;
    private Image _cardArt = null!, _bannerAccent = null!;
    private Text _cardTitle = null!, _cardLine = null!, _cardNetwork = null!, _cardCountdown = null!;
    private GameObject _closeWait = null!, _closeKey = null!;
    private Text _bannerTitle = null!, _bannerLine = null!, _bannerNetwork = null!;
    private Button _cardClose = null!;
    /// <summary>
    /// One vehicle for each art kind, built in advance by BuildCardArt; ShowCard only switches
    /// them.
    /// </summary>
    private readonly Dictionary<HouseAdArt, GameObject> _cardVehicles = new();

    /// <summary>The canvas the presenter lives on.</summary>
    public static GameObject CreateCanvas() => Style.Canvas("HouseAds", SortingOrder).gameObject;

    /// <summary>
    /// Obtain the object here rather than with new: the widget fields are null until the three
    /// build steps have run.
    /// </summary>
    public static HouseAdViews Build(Transform root, HouseAdPresenter presenter)
    {
        var v = new HouseAdViews();
        // The banner first, so a card or a video covers it.
        v.BuildBanner(root);
        v.BuildCard(root, presenter);
        v.BuildVideo(root, presenter);
        return v;
    }

    /// <summary>Anchored at one point of the parent, the pivot there too unless given.</summary>
    internal static RectTransform Pin(RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        UiFactory.Place(rt, anchor, anchor, position, size, pivot ?? anchor);

    /// <summary>
    /// Shown on the card, the video and the banner alike, so a change of wording here reaches all
    /// three.
    /// </summary>
    private static string NetworkTag(AdvertisementType network) => "AD  ·  " + network;

    private void BuildCard(Transform root, HouseAdPresenter presenter)
    {
        _card = Style.Group(root, "HouseAdCard", active: false);
        // Comes before the card panel so that it darkens the screen behind the card and not the
        // card itself.
        Style.Dim(_card, "Dim", new Color(0f, 0f, 0f, 0.82f));
        var card = Style.Card(_card, "Card", new Vector2(860f, 540f)).rectTransform;
        _cardArt = UiFactory.CreateImage(card, "Art", Style.Theme.Accent);
        _cardArt.cornerRadius = 18f;
        // The panel is 828 wide in a card of 860, which leaves 16 on each side to match the 16
        // above. It ends 306 below the card's top, and the title starts at 316, so a taller panel
        // means moving the texts down.
        Pin(_cardArt.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(828f, 290f));
        BuildCardArt(_cardArt.rectTransform);
        _cardTitle = Style.Label(card, "Title", "", 48, new Vector2(0.5f, 1f), new Vector2(0f, -316f), new Vector2(800f, 60f), bold: true);
        _cardLine = Style.Label(card, "Line", "", Style.Theme.BodySize, new Vector2(0.5f, 1f), new Vector2(0f, -376f), new Vector2(800f, 36f), color: Style.Muted);
        Style.Button(card, "Play", "PLAY NOW", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(300f, 64f), presenter.PlayAdvertisedMode, primary: true);
        _cardNetwork = Style.Label(card, "Network", "", Style.Theme.SmallSize - 2, new Vector2(1f, 0f), new Vector2(-20f, 14f), new Vector2(260f, 24f),
            TextAnchor.MiddleRight, color: Style.Muted);
        // These widgets hang on the full-screen group, not on the card panel, so they sit in the
        // screen's corner.
        BuildCloseCorner(presenter);
    }

    /// <summary>Top right: how long until the card may be closed, then the X with the key that closes it too.</summary>
    private void BuildCloseCorner(HouseAdPresenter presenter)
    {
        // Serves as anchor and pivot, so offsets are negative and measure inwards from the top
        // right corner.
        var corner = new Vector2(1f, 1f);
        var wait = UiFactory.CreateImage(_card, "CloseWait", Style.CardColor);
        wait.cornerRadius = 28f;
        wait.raycastTarget = false;
        Pin(wait.rectTransform, corner, new Vector2(-30f, -30f), new Vector2(330f, 56f));
        _closeWait = wait.gameObject;
        _cardCountdown = Style.Label(wait.transform, "CloseIn", "", Style.Theme.SmallSize, new Vector2(0.5f), Vector2.Zero, new Vector2(310f, 50f), bold: true);
        // Has the same corner point as the waiting box, because it takes that box's place when the
        // wait is over. It ends 86 from the right edge, and the key label starts 94 from it,
        // leaving a gap of 8.
        _cardClose = Style.Button(_card, "Close", "X", corner, new Vector2(-30f, -30f), new Vector2(56f, 56f), presenter.CloseCard);
        _closeKey = Style.Label(_card, "CloseKey", "Esc", Style.Theme.SmallSize, corner, new Vector2(-94f, -30f), new Vector2(60f, 56f), TextAnchor.MiddleRight,
            bold: true, color: Style.Muted).gameObject;
    }

    /// <summary>A street on the card's coloured art panel, with each mode's vehicle on it (the shown mode's alone is on).</summary>
    private void BuildCardArt(RectTransform art)
    {
        var road = UiFactory.CreateImage(art, "Road", new Color(0.2f, 0.21f, 0.24f));
        Pin(road.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(828f, 80f));
        for (int i = 0; i < 6; i++)
        {
            var dash = UiFactory.CreateImage(road.transform, "Dash " + i, Color.white);
            // Starts run from 30 to 730 in steps of 140; the last dash ends at 800, within the
            // panel's 828.
            Pin(dash.rectTransform, new Vector2(0f, 0.5f), new Vector2(30f + i * 140f, 0f), new Vector2(70f, 6f));
        }
        for (int i = 0; i < 7; i++)
        {
            // A fixed scatter, the same on each run: i = 0, 1, 2, 3 give remainders 0, 2, 4, 1 and
            // heights 90, 138, 186, 114.
            float h = 90f + (i * 37 % 5) * 24f;
            // Mostly transparent white, so the buildings take on the tint ShowCard gives the panel
            // and need no colour for each mode.
            var b = UiFactory.CreateImage(art, "Building " + i, new Color(1f, 1f, 1f, 0.18f));
            b.cornerRadius = 4f;
            // The base of 80 is the road's top edge. The seventh building spans 728 to 824, so
            // another would overrun the panel.
            Pin(b.rectTransform, new Vector2(0f, 0f), new Vector2(20f + i * 118f, 80f), new Vector2(96f, h), Vector2.Zero);
        }
        // Built after the street so that the vehicles stand in front of it. 414 is the panel's
        // middle, and 70 puts the wheels 10 below the road's top edge. They all start switched on;
        // ShowCard leaves just the matching one.
        foreach (var kind in Enum.GetValues<HouseAdArt>()) _cardVehicles[kind] = HouseAdVehicles.Build(kind, art, new Vector2(414f, 70f), 1f).gameObject;
    }

    /// <summary>Shows the card for one mode; returns its root, which covers the screen.</summary>
    public Transform ShowCard(AdvertisementType network, int mode)
    {
        // The mode is an index into the list and must be valid; it is not checked here.
        var m = HouseAdModes.All[mode];
        // Darkens the mode's colour for the panel, blue slightly less than the rest: (1, 0.8, 0.2)
        // becomes (0.45, 0.36, 0.1).
        _cardArt.color = new Color(m.Colour.r * 0.45f, m.Colour.g * 0.45f, m.Colour.b * 0.5f);
        foreach (var (kind, vehicle) in _cardVehicles) vehicle.SetActive(kind == m.Art);
        _cardTitle.text = m.Title;
        _cardLine.text = m.Line;
        _cardNetwork.text = NetworkTag(network);
        _card.gameObject.SetActive(true);
        return _card;
    }

    /// <summary>
    /// ShowCard does not touch the close corner, so call this for each new card as well; otherwise
    /// the corner keeps the state the previous card ended with.
    /// </summary>
    public void SetCardCountdown(int secondsLeft)
    {
        // At 1 the wait text still shows; at 0 or below it gives way to the X and its key label
        // together.
        bool open = secondsLeft <= 0;
        _cardClose.gameObject.SetActive(open);
        _closeKey.SetActive(open);
        _closeWait.SetActive(!open);
        // The clamp keeps waits of over a minute inside the prepared texts: 75 reads as 60.
        if (!open) _cardCountdown.text = CloseIn[Math.Clamp(secondsLeft, 0, Seconds.Length - 1)];
    }

    /// <summary>
    /// Switches both off whichever was showing, so the caller need not remember which kind of ad
    /// was open.
    /// </summary>
    public void HideAd()
    {
        _card.gameObject.SetActive(false);
        _video.gameObject.SetActive(false);
    }

    private void BuildBanner(Transform root)
    {
        var strip = UiFactory.CreateImage(root, "HouseAdBanner", new Color(0.05f, 0.06f, 0.08f, 0.96f));
        strip.raycastTarget = false;
        _banner = strip.rectTransform;
        // Anchors at the two bottom corners stretch the strip with its parent, so the width of 0
        // set below means the parent's full width, while the height stays at BannerHeight.
        _banner.anchorMin = Vector2.Zero;
        _banner.anchorMax = new Vector2(1f, 0f);
        _banner.pivot = new Vector2(0.5f, 0f);
        _banner.anchoredPosition = Vector2.Zero;
        _banner.sizeDelta = new Vector2(0f, BannerHeight);
        _bannerAccent = UiFactory.CreateImage(_banner, "Accent", Style.Theme.Accent);
        _bannerAccent.raycastTarget = false;
        _bannerAccent.rectTransform.anchorMin = Vector2.Zero;
        // Stretched from bottom to top along the left edge, so the size below means 10 wide and
        // exactly as tall as the strip.
        _bannerAccent.rectTransform.anchorMax = new Vector2(0f, 1f);
        _bannerAccent.rectTransform.pivot = Vector2.Zero;
        _bannerAccent.rectTransform.sizeDelta = new Vector2(10f, 0f);
        _bannerTitle = Style.Label(_banner, "Title", "", Style.Theme.BodySize, new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(300f, 40f), TextAnchor.MiddleLeft, bold: true);
        _bannerLine = Style.Label(_banner, "Line", "", Style.Theme.SmallSize, new Vector2(0f, 0.5f), new Vector2(330f, 0f), new Vector2(640f, 40f), TextAnchor.MiddleLeft,
            color: Style.Muted);
        _bannerNetwork = Style.Label(_banner, "Network", "", Style.Theme.SmallSize - 2, new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(240f, 30f),
            TextAnchor.MiddleRight, color: Style.Muted);
        // Runs after the last child is made, as it reaches only widgets that already exist. A
        // label that still took raycasts would block presses on the screen underneath.
        foreach (var g in _banner.GetComponentsInChildren<Graphic>()) g.raycastTarget = false;
        _banner.gameObject.SetActive(false);
    }

    /// <summary>The banner's height in reference pixels; screens keep their bottom row clear of it.</summary>
    public const float BannerHeight = 56f;

    /// <summary>
    /// May be called while the banner is already showing: the new network and mode replace the old
    /// in place.
    /// </summary>
    public void ShowBanner(AdvertisementType network, int mode)
    {
        var m = HouseAdModes.All[mode];
        _bannerAccent.color = m.Colour;
        _bannerTitle.text = m.Title;
        // The title has the mode's full colour, not the darkened one the card's panel uses,
        // because the strip behind it is nearly black.
        _bannerTitle.color = m.Colour;
        _bannerLine.text = m.Line;
        _bannerNetwork.text = NetworkTag(network);
        _banner.gameObject.SetActive(true);
    }

    /// <summary>
    /// The old words stay in the hidden strip; ShowBanner rewrites them all before it shows again.
    /// </summary>
    public void HideBanner() => _banner.gameObject.SetActive(false);
}
