/*
 * Builds the main menu's overlay panels in two phases, because the panels and the menu need each
 * other. The constructor makes the task list, the modes and the garage, which the main menu is
 * then given; Finish takes that menu, connects the back buttons and adds the help cards, the
 * rating card, the blackout, the spinner and the flash. Along the way the builders collect panels
 * with their closing buttons in one shared list, which AddTo passes to the back key. Call the
 * constructor, then Finish, then AddTo.
 */
using Game.Ads;
using Game.Controls;
using Game.Decor;
using Game.Progress;
using Game.Scenes;
using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>The main menu's panels, each over a dim layer on the overlay canvas.</summary>
internal sealed class MainMenuOverlays
{
    /// <summary>
    /// Sizes the three per-task arrays and the grid. With five columns, 10 fills two rows exactly;
    /// a larger count adds a row that the card's height has to hold.
    /// </summary>
    public const int TaskCount = 10;

    /// <summary>
    /// Root has to be set first, since the three builders parent their screens to it. The out
    /// values are kept for Finish, which completes what cannot be connected yet.
    /// </summary>
    public MainMenuOverlays(Transform root)
    {
        Root = root;
        GameSounds = new GameObject("GameSounds");
        Tasks = BuildTaskList(out _taskSelection);
        Modes = BuildModes(out _modesBack);
        Garage = BuildGarage(out _garageBack);
    }

    /// <summary>
    /// These are the loose ends between the phases: the constructor fills them, and Finish attaches
    /// the objects and listeners that did not exist before.
    /// </summary>
    private readonly TaskSelection _taskSelection;
    private readonly Button _modesBack, _garageBack;
    /// <summary>
    /// Filled in build order: tasks, modes, the garage's own panels, the two help cards, the rating
    /// card, the spinner. The last four entries exist only after Finish.
    /// </summary>
    private readonly List<(GameObject Panel, Button? Close)> _panels = new();

    public Transform Root { get; }
    public GameObject GameSounds { get; }
    public GameObject Tasks { get; }
    public GameObject Modes { get; }
    public GameObject Garage { get; }
    /// <summary>
    /// This and the next two properties hold null until Finish has run, despite their non-null
    /// types, so read them only afterwards.
    /// </summary>
    public GameObject Flash { get; private set; } = null!;
    public GameObject RateUs { get; private set; } = null!;
    public MainMenuHelp Help { get; private set; } = null!;

    /// <summary>Hands every panel, with the button that closes it, to the menu's back key (the spinner with none).</summary>
    public void AddTo(MenuPanelsBackKey backKey)
    {
        // Copies the list as it stands now. A panel registered after this call would not reach the
        // back key.
        foreach (var (panel, close) in _panels) backKey.Add(panel, close);
    }

    /// <summary>The garage shows the street, undimmed: the menu's corner bars go while it is open and come back with its back button.</summary>
    public void ClearForGarage(params GameObject[] corners)
    {
        // Adds a separate component with its own list, so it does not disturb the other
        // HideOnActivate components on the garage, which hide the title and the rating card.
        Garage.AddComponent<HideOnActivate>().ToDisable = [.. corners];
        // The bars return through this click listener alone, so code that closes the garage
        // without going through its back button has to show them itself.
        _garageBack.onClick.AddListener(() => SceneObjects.SetAll(corners, true));
    }

    /// <summary>The panels that need the menu itself, then the layers that go over everything.</summary>
    public void Finish(MainMenu menu, RectTransform mainPanel)
    {
        // These listeners wait until now because MainMenu is created with references to the panels
        // these buttons sit in, and so cannot exist when the constructor runs.
        _modesBack.onClick.AddListener(menu.BackToMainMenu);
        _garageBack.onClick.AddListener(menu.BackToMainMenu);
        BuildHelp();
        RateUs = BuildRateUs();
        // The card asks beside the menu; once the player goes on into a panel, it goes.
        foreach (var panel in new[] { Tasks, Modes, Garage }) panel.AddComponent<HideOnActivate>().ToDisable = [RateUs];
        // The order from here on is the drawing order under Root: the spinner is built after this
        // layer and shows on top of it. It starts hidden, and TaskSelection holds the reference.
        var blackOut = Style.Dim(Root, "TaskBlackOut", new Color(0.02f, 0.03f, 0.05f, 0.9f)).gameObject;
        blackOut.SetActive(false);
        _taskSelection.BlackOut = blackOut;
        _taskSelection.LoadingSpin = BuildSpinner();
        _taskSelection.MainMenu = mainPanel.gameObject;
        _taskSelection.GameSounds = GameSounds;

        // Built last, so it covers the panels, the blackout and the spinner. It ignores raycasts,
        // so clicks pass through it while it shows.
        var flash = Style.Dim(Root, "blackOut", Color.black);
        flash.raycastTarget = false;
        flash.gameObject.AddComponent<FlashShade>();
        flash.gameObject.SetActive(false);
        Flash = flash.gameObject;
    }

    private GameObject BuildTaskList(out TaskSelection selection)
    {
        var screen = Style.Group(Root, "TaskList");
        Style.Dim(screen);
        var card = Style.Card(screen, "TaskCard", new Vector2(1080f, 600f)).rectTransform;
        Style.CardTitle(card, "TAXI TASKS");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        Style.Label(card, "Subtitle", "Pick a task: finishing one unlocks the next. Or take a free drive round the city.", Style.Theme.SmallSize, new Vector2(0.5f, 1f),
            new Vector2(0f, -104f), new Vector2(700f, 30f), color: Style.Muted);
        // The taxi tasks pay into their own wallet, apart from the bank the menus show.
        var wallet = Style.Label(card, "TaxiWallet", "", Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(0f, -136f), new Vector2(700f, 28f),
            bold: true, color: Style.Theme.Accent);
        var balance = wallet.gameObject.AddComponent<BalanceLabel>();
        (balance.label, balance.key, balance.caption) = (wallet, PrefKeys.Coins, "Taxi wallet (fares and costs; a finished task sets it to 100): ");
        // Added before the buttons because they bind to its methods; its arrays are filled only at
        // the end, once the cards exist.
        selection = screen.gameObject.AddComponent<TaskSelection>();
        // A lambda may not capture an out parameter, so the click handlers below use this local
        // copy.
        var s = selection;
        _panels.Add((screen.gameObject, Style.Button(card, "Back", "BACK", new Vector2(0f, 1f), new Vector2(28f, -26f), new Vector2(120f, 46f), s.Close)));
        Style.Button(card, "FreeDrive", "FREE DRIVE", new Vector2(1f, 1f), new Vector2(-28f, -26f), new Vector2(190f, 46f), s.FreeDrive);

        var tasks = new GameObject?[TaskCount];
        var stars = new GameObject?[TaskCount];
        var done = new GameObject?[TaskCount];
        // Five cells of 180 with four gaps of 20 make 980 units, inside the 1080-unit card; two
        // rows of 196 with one gap make 412 of its 600.
        var cell = new Vector2(180f, 196f);
        var grid = Style.Grid(card, "Tasks", new Vector2(0.5f), new Vector2(0f, -68f), cell, new Vector2(20f, 20f), columns: 5, TaskCount);
        for (int i = 0; i < TaskCount; i++)
        {
            // A for loop shares one variable among its closures. Without this copy, a click on any
            // card would pass the final value, 10, instead of the card's own number.
            int index = i;
            var task = Style.PlainButton(grid, "Task " + i, new Vector2(0.5f), Vector2.Zero, cell);
            // The index counts from zero while the card shows i + 1, so the card reading 3 passes
            // 2. Free mode is switched off as part of the same click.
            task.onClick.AddListener(() =>
            {
                SoundController.instance?.ButtonSound();
                s.SelectLevelNum(index);
                s.SelectFreeMode(false);
                s.SelectBus(task.gameObject);
            });
            if (i == 0) task.gameObject.AddComponent<DefaultSelection>();
            // The call order sets the child order: content, then lock, then the ribbon. Swapping
            // the first two would break the child numbers documented below and draw the stars over
            // the lock.
            stars[i] = BuildTaskContent(task.transform, i);
            BuildLock(task.transform);
            done[i] = Style.Ribbon(task.transform, "Done", "DONE", Vector2.One, new Vector2(-10f, -10f), new Vector2(80f, 28f));
            // Tasks, stars and ribbons share the same index, so entry i of the three arrays
            // belongs to one card.
            tasks[i] = task.gameObject;
        }
        (s.Tasks, s.LevelStars, s.DoneMarks) = (tasks, stars, done);
        return screen.gameObject;
    }

    /// <summary>Child 0 of a task card: its number, caption and star group (returned).</summary>
    private static GameObject BuildTaskContent(Transform task, int i)
    {
        var content = Style.Group(task, "Content");
        Style.Label(content, "Number", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 56, new Vector2(0.5f, 1f),
            new Vector2(0f, -22f), new Vector2(160f, 70f), bold: true, color: Style.Theme.Accent);
        Style.Label(content, "Name", "TASK", Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(160f, 26f), bold: true);
        var group = Style.Grid(content, "Stars", new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(34f, 34f), new Vector2(6f, 0f), columns: 3, 3);
        // Stars start as faint white, at 0.22 alpha, and ignore raycasts so that a click on one
        // still reaches the card's button.
        for (int s = 0; s < 3; s++)
            UiFactory.CreateImage(group, "Star " + s, new Color(1f, 1f, 1f, 0.22f), MenuIcons.Star).raycastTarget = false;
        return group.gameObject;
    }

    /// <summary>Child 1 of a task card: the lock overlay.</summary>
    private static void BuildLock(Transform task)
    {
        // Full alpha makes the overlay hide the number and stars beneath it completely.
        var overlay = UiFactory.CreateImage(task, "Lock", new Color(0.09f, 0.1f, 0.12f, 1f));
        overlay.cornerRadius = Style.Theme.ButtonRadius;
        // The overlay does not block the button under it: a click on a locked card still reaches
        // the card's handler.
        overlay.raycastTarget = false;
        overlay.rectTransform.Stretch();
        var icon = UiFactory.CreateImage(overlay.transform, "LockIcon", new Color(1f, 1f, 1f, 0.85f), MenuIcons.Lock);
        icon.raycastTarget = false;
        UiFactory.Place(icon.rectTransform, new Vector2(0.5f), new Vector2(0f, 14f), new Vector2(56f, 56f));
        Style.Label(overlay.transform, "Locked", "LOCKED", Style.Theme.SmallSize, new Vector2(0.5f), new Vector2(0f, -38f), new Vector2(160f, 26f),
            bold: true, color: Style.Muted);
    }

    private GameObject BuildModes(out Button back)
    {
        var screen = Style.Group(Root, "LevelSelection");
        Style.Dim(screen);
        var card = Style.Card(screen, "ModesCard", new Vector2(1000f, 580f)).rectTransform;
        Style.CardTitle(card, "MORE MODES");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        back = Style.Button(card, "Back", "BACK", new Vector2(0f, 1f), new Vector2(28f, -26f), new Vector2(120f, 46f));
        _panels.Add((screen.gameObject, back));
        (string Title, string Line, string Scene)[] modes =
        [
            ("BUS PASSENGER", "Pick up passengers by bus", GameScenes.Levels),
            ("OFF-ROAD JEEP", "Checkpoints against the clock", GameScenes.JeepStartMenu),
            ("SHOWROOM", "The buses on the turntable", GameScenes.GamePlayDuplicateShowroom),
            ("VEHICLE SELECT", "Choose one of three rides", GameScenes.StartMenu),
            ("PICK A RIDE", "Bus, motorbike or jeep", GameScenes.StartScene),
            ("ADS TEST", "Try the advertisement events", GameScenes.AdsTestScene),
            ("FISH HUNT", "Swim, dive and eat to survive", GameScenes.Ocean),
            ("FARM", "Harvest the wheat, drive the tractors", GameScenes.Farm),
        ];
        // Eight modes in three columns give rows of 3, 3 and 2. The grid is 3 × 290 + 2 × 20 = 910
        // wide in a 1000-unit card, and 420 high.
        var cell = new Vector2(290f, 120f);
        var grid = Style.Grid(card, "Modes", new Vector2(0.5f), new Vector2(0f, -55f), cell, new Vector2(20f, 30f), columns: 3, modes.Length);
        for (int i = 0; i < modes.Length; i++)
        {
            // These variables are declared inside the loop body, so each handler captures its own
            // scene and no extra copy is needed.
            var (title, line, scene) = modes[i];
            var b = Style.Button(grid, title, title, new Vector2(0.5f), Vector2.Zero, cell,
                () => { SoundController.instance?.PlayButtonSound(); DOLVApplication.LoadLevel(scene); }, primary: i == 0);
            // Fetched before the second line is added, while the title is the text the button came
            // with.
            var label = b.GetComponentInChildren<Text>()!;
            // Raises the bottom edge of the title's area by 30 units, which moves the title up and
            // leaves room for the description at the foot of the button.
            label.rectTransform.offsetMin = new Vector2(0f, 30f);
            label.bold = true;
            Style.Label(b.transform, "Line", line, Style.Theme.SmallSize, new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(270f, 28f),
                color: i == 0 ? Style.Theme.AccentText : Style.Muted);
            if (i == 0) b.gameObject.AddComponent<DefaultSelection>();
        }
        return screen.gameObject;
    }

    /// <summary>
    /// The garage is built elsewhere and returns its screen, its back button and its closable
    /// panels; the panels join the shared list in the order they are given.
    /// </summary>
    private GameObject BuildGarage(out Button back)
    {
        var garage = Levels.GaragePanel.Build(Root);
        back = garage.Back;
        // Escape closes a dialogue first, the level grid goes back to the garage, the garage to the menu.
        foreach (var (panel, close) in garage.Panels) _panels.Add((panel, close));
        return garage.Screen;
    }

    private void BuildHelp()
    {
        // The component comes first because the cards' buttons call its methods; the finished
        // cards are then stored in its fields.
        var help = Help = new GameObject("MainMenuHelp").AddComponent<MainMenuHelp>();
        help.trainSelectionHelp = HelpCard("WelcomeHelp", "WELCOME, DRIVER!",
            "Drive passengers and cargo across the city, earn fares, and keep your taxi fuelled, washed and repaired.\n\n" +
            KeyHint.Fill("{Drive} or arrows: drive      {Handbrake}: handbrake      {View}: camera\n{Horn}: horn      {Pause}: back      {FullScreen}: full screen"),
            "NEXT", help.hideTrainSelectionHelp);
        help.EnvirmentHelp = HelpCard("FirstFareHelp", "YOUR FIRST FARE",
            "Open TAXI TASKS and pick task 1. Park inside the glowing bay and hold still for 5 seconds to pick up or drop off.",
            "LET'S GO", help.hideEnirmentHelp);
    }

    private GameObject HelpCard(string name, string title, string body, string button, Action close)
    {
        var screen = Style.Group(Root, name);
        Style.Dim(screen);
        screen.gameObject.AddComponent<FreshCard>();
        var card = Style.Card(screen, "Card", new Vector2(760f, 400f)).rectTransform;
        Style.CardTitle(card, title);
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        Style.Label(card, "Body", body, Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 14f), new Vector2(680f, 180f), color: Style.Muted);
        var b = Style.Button(card, "Close", button, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(220f, 58f), close, primary: true);
        b.gameObject.AddComponent<DefaultSelection>();
        // The card's one button is also registered as its closing button, so the back key is given
        // the same way out that the player clicks.
        _panels.Add((screen.gameObject, b));
        return screen.gameObject;
    }

    /// <summary>
    /// The rate-us card: beside the menu, not over it, and with no dim or default selection, so a click or an Enter
    /// meant for a menu button still reaches it. Once the player has rated or chosen never, it stays away; after LATER
    /// it skips its next due display.
    /// </summary>
    private GameObject BuildRateUs()
    {
        // MainMenuButtons searches for this name when its dialogue field is null, so renaming the
        // object would break that fallback.
        var screen = Style.Group(Root, "RateUsDialogue");
        // The buttons come back in the order of their labels: 0 is LATER, 1 is NEVER, 2 is RATE
        // US. Reordering the labels would swap the answers below.
        var (card, buttons) = RatingCard.Build(screen, DialogueTemplates.RatingCardSize, "LATER", "NEVER", "RATE US");
        UiFactory.Place(card, new Vector2(0.5f), new Vector2(200f, -1f), DialogueTemplates.RatingCardSize);
        var panel = screen.gameObject;
        // LATER sets a static flag that lasts for this run, while the other two answers both store
        // the same preference, which ends the asking for good.
        buttons[0].onClick.AddListener(() => { MainMenuButtons.AskLater(); panel.SetActive(false); });
        buttons[1].onClick.AddListener(() => { MainMenuButtons.StopAskingToRate(); panel.SetActive(false); });
        buttons[2].onClick.AddListener(() => { MainMenuButtons.Rate(); panel.SetActive(false); });
        // LATER is the registered closing button, so closing the card through it postpones the
        // question instead of ending it.
        _panels.Add((panel, buttons[0]));
        return panel;
    }

    private GameObject BuildSpinner()
    {
        var spinner = UiFactory.CreateObject("LoadingSpin", Root);
        UiFactory.Place(spinner, new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(120f, 120f));
        // 320 degrees a second about z makes a full turn in 1.125 s, a little longer than the one
        // second LoadingSpin waits before it opens the taxi scene.
        spinner.gameObject.AddComponent<LoadingSpin>().rotationDirection = new Vector3(0f, 0f, -320f);
        SpinnerRing(spinner, spinner, 10, 46f, Style.Theme.Accent);
        Style.Label(spinner, "Label", "STARTING YOUR SHIFT...", Style.Theme.BodySize, new Vector2(0.5f, 0f), new Vector2(0f, -56f), new Vector2(500f, 40f), bold: true);
        // Has to happen in this same pass. LoadingSpin's Start opens the taxi scene a second
        // later, and Start does not run on an inactive object; left active, the spinner would pull
        // the player out of the menu.
        spinner.gameObject.SetActive(false);
        _panels.Add((spinner.gameObject, null));
        return spinner.gameObject;
    }

    /// <summary>A ring of <paramref name="count"/> dots under <paramref name="parent"/>, lit by the turn of <paramref name="spinner"/>.</summary>
    private static void SpinnerRing(RectTransform parent, Transform spinner, int count, float radius, Color color)
    {
        var dots = new Image?[count];
        for (int i = 0; i < count; i++)
        {
            // Starts at the top and goes clockwise. With 10 dots the step is 36 degrees: at radius
            // 46, dot 0 is at (0, 46) and dot 1, at 54 degrees, is near (27, 37).
            float a = MathF.PI / 2f - i * 2f * MathF.PI / count;
            var dot = UiFactory.CreateImage(parent, "Dot " + i, color);
            // Half of the 14-unit size, which turns the square into a circle.
            dot.cornerRadius = 7f;
            dot.raycastTarget = false;
            UiFactory.Place(dot.rectTransform, new Vector2(0.5f), new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius, new Vector2(14f));
            dots[i] = dot;
        }
        var spinnerDots = parent.gameObject.AddComponent<SpinnerDots>();
        spinnerDots.Spinner = spinner;
        spinnerDots.Dots = dots;
    }
}
