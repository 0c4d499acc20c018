/*
 * Creates the gameplay HUD in code and keeps its parts in public fields, from which the scene
 * setup hands them to the game scripts. Build makes the main canvas first, since the steps after
 * it parent their parts to its root, and then two separate canvases for the completion card and
 * the black sheet. The steps share state through the fields: the wallet made early on is completed
 * by the money pop-up step. The wallet, instruction line, parking ring and black sheet start
 * hidden and wait for other code to activate them.
 */
using Game.Progress;
using Game.Scenes.Common;
using Game.Wayfinding;
using Platform;

namespace Game.Scenes.Taxi;

/// <summary>
/// The gameplay interface: wallet top left, instruction line top centre, minimap top right, the parking ring
/// centre-bottom, the panels of the chain controller and the completion card. Built once per scene.
/// </summary>
internal sealed partial class TaxiHud
{
    /// <summary>
    /// The fields start as null despite their types and are filled while Build runs, so a build
    /// step may only read what an earlier step has set.
    /// </summary>
    public Canvas Canvas = null!;
    public MoneyHandler Wallet = null!;
    public Text PickText = null!, HelpText = null!, ObjectiveText = null!, FreeModeHelpText = null!;
    public GameObject PickLine = null!;
    public Animator HelpPanel = null!, ObjectivePanel = null!;
    public GameObject ExitBtn = null!, HelpBtn = null!, TaskAnimExitBtn = null!, TaskAnimHelpBtn = null!;
    public GameObject HelpController = null!, Objective = null!, TaskHandlerAnim = null!, TaskHandlerAnimImages = null!;
    public GameObject ParkingRing = null!, BlackOut = null!, LevelComplete = null!;
    public List<GameObject> StagePictures = new(), Portraits = new();
    public RawImage Minimap = null!;
    public MinimapOverlay MapOverlay = null!;
    public Button Pause = null!;
    /// <summary>
    /// Runs parallel to Portraits: the same index means the same passenger.
    /// </summary>
    public List<Sprite> PortraitSprites = new();
    public PhoneCall.Parts Call = null!;

    /// <summary>
    /// Anchors are fractions of the parent, with x from left to right and y from bottom to top.
    /// Offsets from a top anchor therefore need a negative y to move down into the screen, as in
    /// (20, -20).
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1), TopCentre = new(0.5f, 1), TopRight = new(1, 1), BottomCentre = new(0.5f, 0);

    public static TaxiHud Build(ITaxiSceneArt art)
    {
        var hud = new TaxiHud { Canvas = UiFactory.CreateCanvas("HUD") };
        var root = hud.Canvas.transform;
        hud.BuildWallet(root);
        hud.BuildInstructionLine(root, art);
        hud.BuildMinimapFrame(root);
        hud.BuildParkingRing(root);
        hud.BuildSidePanels(root);
        hud.BuildStagePictures(root, art);
        hud.BuildIntro(root);
        hud.BuildPhoneCall(root);
        hud.BuildMoneyPopUp(root);
        hud.BuildCompletion(UiFactory.CreateCanvas("Completion", 5).transform);
        // The black sheet has a canvas of its own, numbered 10 against the completion card's 5, so
        // it isn't tied to the order of the panels in the HUD canvas.
        var shade = UiFactory.CreateCanvas("BlackOut", 10).transform;
        var black = UiFactory.CreateImage(shade, "BlackOut", Color.black);
        black.rectTransform.Stretch();
        hud.BlackOut = black.gameObject;
        hud.BlackOut.SetActive(false);
        return hud;
    }

    private void BuildWallet(Transform root)
    {
        var bar = UiFactory.CreatePanel(root, "MoneyBar");
        UiFactory.Place(bar.rectTransform, TopLeft, TopLeft, new Vector2(20, -20), new Vector2(230, 64));
        var coin = UiFactory.CreateImage(bar.transform, "Coin", UiTheme.accent);
        coin.cornerRadius = 18f;
        UiFactory.Place(coin.rectTransform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(34, 0), new Vector2(36, 36));
        var balance = UiFactory.CreateText(bar.transform, "Balance", "0", UiTheme.titleSize - 6, TextAnchor.MiddleLeft, bold: true);
        UiFactory.Place(balance.rectTransform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(84, 0), new Vector2(136, 50));

        // The handler sits on the bar itself, so Wallet.gameObject is the bar, and that is what
        // the task handler receives as its MoneyBar.
        Wallet = bar.gameObject.AddComponent<MoneyHandler>();
        Wallet.coinsText = balance;
        bar.gameObject.SetActive(false);
    }

    /// <summary>Built last so it floats over the panels under the wallet.</summary>
    private void BuildMoneyPopUp(Transform root)
    {
        var popUp = UiFactory.CreatePanel(root, "CoinsPopUp");
        // Nearly opaque: it rises over the help panel and must not mix with its text.
        popUp.color = new Color(0.06f, 0.07f, 0.09f, 0.94f);
        UiFactory.Place(popUp.rectTransform, TopLeft, TopLeft, new Vector2(60, -130), new Vector2(140, 44));
        var amount = UiFactory.CreateText(popUp.transform, "Amount", "", UiTheme.bodySize, TextAnchor.MiddleCenter, bold: true);
        amount.color = UiTheme.money;
        amount.rectTransform.Stretch();
        var popAnim = popUp.gameObject.AddComponent<Animator>();
        popAnim.runtimeAnimatorController = TaxiAnimations.MoneyPopUp();
        popUp.gameObject.SetActive(false);
        // Wallet must exist by now, so this step has to follow BuildWallet. Mind the field names:
        // CoinsText takes the animator, CoinsTextAnim takes the text and coinsAnim takes the whole
        // pop-up object.
        Wallet.coinsAnim = popUp.gameObject;
        Wallet.CoinsTextAnim = amount;
        Wallet.CoinsText = popAnim;
    }

    private void BuildInstructionLine(Transform root, ITaxiSceneArt art)
    {
        var line = UiFactory.CreatePanel(root, "PickLine");
        UiFactory.Place(line.rectTransform, TopCentre, TopCentre, new Vector2(0, -20), new Vector2(620, 56));
        PickText = UiFactory.CreateText(line.transform, "PickText", "", UiTheme.bodySize, TextAnchor.MiddleCenter, bold: true);
        PickText.rectTransform.Stretch();
        // Keeps the left 76 units free for the portrait, so the text centres in the remaining 544
        // of the line's 620.
        PickText.rectTransform.offsetMin = new Vector2(76, 0);
        PickLine = line.gameObject;
        // The portraits are children of the line, so hiding PickLine hides them too, whichever one
        // is active.
        BuildPortraits(line.transform, art);
        PickLine.SetActive(false);
    }

    private void BuildMinimapFrame(Transform root)
    {
        var map = WayfindingHud.BuildMinimap(root, new Vector2(-20, -20));
        // The picture has no camera texture yet, and the overlay has no map or route; the scene
        // setup supplies them once the cameras and the wayfinder exist.
        Minimap = map.Picture;
        MapOverlay = map.Overlay;

        // Under the map, as the back key's twin for mouse players.
        Pause = UiFactory.CreateButton(root, "Pause", "II", primary: false);
        // The offset is a fixed number, not measured from the map, so it has to change if the
        // map's height does. The click handler is added by the scene setup.
        UiFactory.Place(Pause.image!.rectTransform, TopRight, TopRight, new Vector2(-20, -244), new Vector2(56, 56));
    }

    private void BuildParkingRing(Transform root)
    {
        // The stations set the fill of the image on the indicator object itself: the accent disc, with a dark centre on top.
        var ring = UiFactory.CreateImage(root, "ParkingIndicator", UiTheme.accent);
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        ring.cornerRadius = 70f;
        ring.fillAmount = 0f;
        UiFactory.Place(ring.rectTransform, BottomCentre, BottomCentre, new Vector2(0, 24), new Vector2(140, 140));
        var hole = UiFactory.CreateImage(ring.transform, "Centre", new Color(0f, 0f, 0f, 0.75f));
        // An inset of 14 on each side of the 140 disc leaves 112, and a radius of 56 is half of
        // that, so the centre is a circle too. What stays visible of the accent disc is a band 14
        // wide, swept round as fillAmount goes from 0 to 1.
        hole.cornerRadius = 56f;
        hole.rectTransform.Stretch();
        hole.rectTransform.offsetMin = new Vector2(14, 14);
        hole.rectTransform.offsetMax = new Vector2(-14, -14);
        var label = UiFactory.CreateText(ring.transform, "Label", "PARKING", UiTheme.smallSize, TextAnchor.MiddleCenter, bold: true);
        label.rectTransform.Stretch();
        ParkingRing = ring.gameObject;
        ParkingRing.SetActive(false);
    }
}
