using Game.Progress;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Taxi;

/// <summary>
/// The gameplay interface: wallet top left, instruction line top centre (the driving kit puts the minimap top right), the parking ring
/// centre-bottom, the panels of the chain controller and the completion card. Built once per scene.
/// </summary>
internal sealed partial class TaxiHud(TaskHandler handler)
{
    private Transform _root = null!;
    private MoneyHandler _wallet = null!;
    private GameObject _pickLine = null!, _parkingRing = null!, _levelComplete = null!;
    private readonly List<GameObject> _portraits = new();
    private readonly List<Sprite> _portraitSprites = new();
    private PhoneCall.Parts _call = null!;
    private TasksObjAnimHandler _opening = null!;

    private static readonly Vector2 TopLeft = new(0, 1), TopCentre = new(0.5f, 1), BottomCentre = new(0.5f, 0);

    /// <summary>Builds the HUD with each of the chain controller's widgets straight into <paramref name="handler"/>; returns what the stations take.</summary>
    public static HudWidgets Build(ITaxiSceneArt art, TaskHandler handler, bool freeMode)
    {
        var hud = new TaxiHud(handler) { _root = Style.Canvas("HUD", keepWholeLayout: false).transform };
        var root = hud._root;
        hud.BuildWallet(root);
        hud.BuildInstructionLine(root, art);
        hud.BuildParkingRing(root);
        // The tips wait behind their help buttons: the opening shows one card at a time.
        hud.BuildSidePanels(root, closed: true);
        hud.BuildStagePictures(root, art);
        hud.BuildIntro(root, freeMode);
        hud.BuildPhoneCall(root);
        hud.BuildMoneyPopUp(root);
        var keys = root.gameObject.AddComponent<TaxiHudKeys>();
        (keys.handler, keys.opening, keys.phone) = (handler, hud._opening, hud._call.Phone);
        var cng = hud.BuildServiceBar("FILLING CNG", 4f);
        var wash = hud.BuildServiceBar("WASHING", 5f);
        var maintenance = hud.BuildServiceBar("MAINTENANCE", 8f);
        var practice = freeMode ? hud.PracticeSlider() : null;
        hud.BuildCompletion(Style.Canvas("Completion", 5, keepWholeLayout: false).transform);
        var shade = Style.Canvas("BlackOut", 10, keepWholeLayout: false).transform;
        var black = UiFactory.CreateImage(shade, "BlackOut", Color.black);
        black.rectTransform.Stretch();
        black.gameObject.AddComponent<ShadeDip>();
        black.gameObject.SetActive(false);
        hud.WriteTexts(freeMode);
        return new HudWidgets(hud._parkingRing, black.gameObject, hud._levelComplete, hud._pickLine, hud._portraits, hud._call,
            cng, wash, maintenance, practice, root.gameObject.GetComponent<Canvas>()!);
    }

    /// <summary>Free mode has no chain to follow, so no task presentation.</summary>
    private void WriteTexts(bool freeMode)
    {
        if (!freeMode)
        {
            handler.HelpText.text = "Follow the marker on the map and park in the glowing bay";
            handler.ObjectiveText.text = "Pick up passengers, deliver cargo and keep your taxi in shape";
            var opening = _root.gameObject.AddComponent<TaxiOpening>();
            (opening.keys, opening.task) = (handler.HelpController, handler.Objective);
            return;
        }
        handler.TaskHandlerAnim.SetActive(false);
        handler.Objective.SetActive(false);
        handler.HelpText.text = "Drive anywhere you like; Esc leaves";
        handler.ObjectiveText.text = "Park in the glowing bay at the taxi stand to practise";
    }

    private void BuildWallet(Transform root)
    {
        var bar = UiFactory.CreatePanel(root, "MoneyBar");
        UiFactory.Place(bar.rectTransform, TopLeft, TopLeft, new Vector2(20, -20), new Vector2(230, 64));
        var coin = UiFactory.CreateImage(bar.transform, "Coin", Style.Theme.Accent);
        coin.cornerRadius = 18f;
        UiFactory.Place(coin.rectTransform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(34, 0), new Vector2(36, 36));
        var balance = UiFactory.CreateText(bar.transform, "Balance", "0", Style.Theme.TitleSize - 6, TextAnchor.MiddleLeft, bold: true);
        UiFactory.Place(balance.rectTransform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(84, -8), new Vector2(136, 40));
        // This wallet is the taxi tasks' own, apart from the bank of the menus.
        var name = UiFactory.CreateText(bar.transform, "Name", "TAXI WALLET", Style.Theme.SmallSize - 6, TextAnchor.MiddleLeft, bold: true);
        name.color = Style.Muted;
        UiFactory.Place(name.rectTransform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(84, -14), new Vector2(136, 18));

        _wallet = bar.gameObject.AddComponent<MoneyHandler>();
        _wallet.coinsText = balance;
        handler.MoneyBar = bar.gameObject;
        bar.gameObject.SetActive(false);
    }

    /// <summary>Built last so it floats over the panels under the wallet.</summary>
    private void BuildMoneyPopUp(Transform root)
    {
        var popUp = UiFactory.CreatePanel(root, "CoinsPopUp");
        // Nearly opaque: it rises over the help panel and must not mix with its text.
        popUp.color = new Color(0.06f, 0.07f, 0.09f, 0.94f);
        UiFactory.Place(popUp.rectTransform, TopLeft, TopLeft, new Vector2(60, -130), new Vector2(140, 44));
        var amount = UiFactory.CreateText(popUp.transform, "Amount", "", Style.Theme.BodySize, TextAnchor.MiddleCenter, bold: true);
        amount.color = Style.Theme.Money;
        amount.rectTransform.Stretch();
        var popAnim = popUp.gameObject.AddComponent<Animator>();
        popAnim.runtimeAnimatorController = TaxiAnimations.MoneyPopUp();
        popUp.gameObject.SetActive(false);
        _wallet.coinsAnim = popUp.gameObject;
        _wallet.CoinsTextAnim = amount;
        _wallet.CoinsText = popAnim;
    }

    private void BuildInstructionLine(Transform root, ITaxiSceneArt art)
    {
        var line = UiFactory.CreatePanel(root, "PickLine");
        UiFactory.Place(line.rectTransform, TopCentre, TopCentre, new Vector2(0, -20), new Vector2(700, 56));
        var pickText = UiFactory.CreateText(line.transform, "PickText", "", Style.Theme.BodySize, TextAnchor.MiddleCenter, bold: true);
        pickText.rectTransform.Stretch();
        // Clear of the portrait; a long line shrinks to fit rather than running under it.
        pickText.rectTransform.offsetMin = new Vector2(76, 0);
        pickText.rectTransform.offsetMax = new Vector2(-12, 0);
        pickText.resizeTextForBestFit = true;
        pickText.resizeTextMinSize = Style.Theme.SmallSize;
        pickText.resizeTextMaxSize = Style.Theme.BodySize;
        handler.PickText = pickText;
        _pickLine = line.gameObject;
        BuildPortraits(line.transform, art);
        _pickLine.SetActive(false);
    }

    private void BuildParkingRing(Transform root)
    {
        // The stations set the fill of the image on the indicator object itself: the accent disc, with a dark centre on top.
        var ring = UiFactory.CreateImage(root, "ParkingIndicator", Style.Theme.Accent);
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        ring.cornerRadius = 70f;
        ring.fillAmount = 0f;
        UiFactory.Place(ring.rectTransform, BottomCentre, BottomCentre, new Vector2(0, 24), new Vector2(140, 140));
        var hole = UiFactory.CreateImage(ring.transform, "Centre", new Color(0f, 0f, 0f, 0.75f));
        hole.cornerRadius = 56f;
        hole.rectTransform.Stretch();
        hole.rectTransform.offsetMin = new Vector2(14, 14);
        hole.rectTransform.offsetMax = new Vector2(-14, -14);
        var label = UiFactory.CreateText(ring.transform, "Label", "PARKING", Style.Theme.SmallSize, TextAnchor.MiddleCenter, bold: true);
        // Steady white on the dark centre: a blinking word fades to grey there and can't be read.
        label.rectTransform.Stretch();
        ring.gameObject.AddComponent<ParkingPrompt>().label = label;
        _parkingRing = ring.gameObject;
        _parkingRing.SetActive(false);
    }
}
