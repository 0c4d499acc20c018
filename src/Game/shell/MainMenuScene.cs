/*
 * Assembles the main menu scene and connects its parts, most of which refer to one another. Build
 * creates the overlays first, passes their panels to the main panel, and then gives the resulting
 * menu back to the overlays so they can finish. Only after that are the corner bars, the back
 * key's list of panels and the start-up notices attached, as they use objects that the finishing
 * step creates. The helpers each build one region and return what Build still has to connect.
 */
using Game.Ads;
using Game.Decor;
using Game.Progress;
using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>
/// Scene 1, "MainMenu": the street behind a title, the main buttons on the left, links along the bottom, and
/// the panels (tasks, modes, garage, settings, help, rate us) on an overlay canvas above.
/// </summary>
public static class MainMenuScene
{
    /// <summary>The bottom rows sit above the ad banner's strip.</summary>
    private static float Above(float y) => y + Ads.HouseAdViews.BannerHeight;

    private static readonly Vector2 TopLeft = new(0f, 1f), TopRight = new(1f, 1f), BottomRight = new(1f, 0f);

    public static void Build()
    {
        var drift = MenuBackdrop.Build();
        MenuMusic.Build();

        // Built first so the settings panel starts (and applies the stored volume) before the menu hides it.
        var overlays = new MainMenuOverlays(Style.Canvas("OverlayCanvas", 10).transform);
        Levels.GaragePanel.Orbit(overlays.Garage, drift);
        // Shares the overlay root and is built before overlays.Finish, so the flash layer made
        // there also draws over the settings.
        var settings = SettingsPanel.Build(overlays.Root);
        var canvas = Style.Canvas("MenuCanvas").transform;
        canvas.gameObject.AddComponent<MainMenuScript>();
        var title = BuildTitle(canvas);
        // Needs the overlay panels and the settings, which is why both are built above; the three
        // out values are what the remaining steps connect to.
        var panel = BuildMainPanel(canvas, overlays, settings, out var menu, out var buttons, out var backKey);
        // The garage's bike stands where the name is: the garage hides it, the menu brings it back (sliding in again).
        overlays.Garage.AddComponent<HideOnActivate>().ToDisable = title;
        // Receives the same list as the garage's HideOnActivate, so whatever the garage hides is
        // what the main panel restores.
        panel.gameObject.AddComponent<ShowOnActivate>().ToEnable = title;
        // From here on Help, RateUs and Flash are set. The code below that reads them must stay
        // below this call.
        overlays.Finish(menu, panel);
        // The closing button needs the menu, which did not exist when the settings panel was
        // built, so it is added separately.
        var settingsDone = SettingsPanel.AddClose(settings, menu);
        var (links, social) = BuildLinks(canvas, buttons);
        overlays.ClearForGarage(links, social);
        BuildLinkNotice(links);
        var wallet = MenuWallet.Build(canvas);
        // The corners come in a moment after the menu: links and wallet first, the social bar once both are there.
        links.SetActive(false);
        wallet.SetActive(false);
        social.SetActive(false);
        var entrance = new GameObject("CornerEntrance");
        entrance.AddComponent<ObjectsForceEnable>().ObjectsToEnable = [links, wallet];
        var then = entrance.AddComponent<EnableWhenAllEnable>();
        // Checks the same two objects that are enabled above. They were switched off first; if
        // they were still on, the check could pass at once and the social bar would not come in
        // last.
        then.ToCheck = [links, wallet];
        then.ToEnable = [social];
        then.SelfDestructAfter = true;
        var keys = UiFactory.CreatePanel(canvas, "KeysHint");
        keys.cornerRadius = 14f;
        UiFactory.Place(keys.rectTransform, TopRight, new Vector2(-60f, -168f), new Vector2(380f, 44f));
        Style.Label(keys.transform, "Keys", "Enter confirm  ·  Tab next  ·  Esc exit  ·  F5 full screen", Style.Theme.SmallSize - 2,
            new Vector2(0.5f), Vector2.Zero, new Vector2(360f, 40f), color: Style.Muted);

        (buttons.RateusDialogue, buttons.mainPanel) = (overlays.RateUs, panel.gameObject);
        backKey.ExitDialogue = DialogueTemplates.MainMenuExit();
        // The object that BuildMainPanel made for the buttons and the back key; the checks below
        // join them there.
        var systems = backKey.gameObject;
        var panelsBack = systems.AddComponent<MenuPanelsBackKey>();
        panelsBack.BackKey = backKey;
        panelsBack.Add(settings, settingsDone);
        // Has to follow overlays.Finish, or the help cards, the rating card and the spinner would
        // be missing from the list.
        overlays.AddTo(panelsBack);
        DailyRewardMenu.Build(canvas, panelsBack, overlays.Help);
        // The privacy, information and update checks share this array, so a further first-run card
        // added here applies to the three of them.
        GameObject?[] firstRunHelp = [overlays.Help.trainSelectionHelp, overlays.Help.EnvirmentHelp];
        var privacy = systems.AddComponent<PrivacyPolicyCheck>();
        privacy.PrivacyDialogue = DialogueTemplates.PrivacyNotice();
        privacy.WaitFor = firstRunHelp;
        var information = systems.AddComponent<InformationDialogueCheck>();
        information.InformationDialogue = DialogueTemplates.InformationNotice();
        information.WaitFor = firstRunHelp;
        // Escape closes a notice before anything under it, so no exit dialogue stacks over it.
        panelsBack.Add(() => NoticeDialogue.Showing, NoticeDialogue.CloseShowing);
        var update = systems.AddComponent<UpdateDialogueShowTest>();
        update.UpdateDialogue = DialogueTemplates.UpdateNotice();
        update.WaitFor = firstRunHelp;
        systems.AddComponent<PersistanceStoragePath>();
        systems.AddComponent<FreeDriveEnds>();
        new GameObject("PersistentSingleton").AddComponent<PersistentSingleton>();
        systems.AddComponent<FirstInteractiveFrame>();
        var onReturn = systems.AddComponent<OpenMoreModesOnReturn>();
        (onReturn.mainPanel, onReturn.moreModes) = (panel.gameObject, overlays.Modes);
        // The colours are written into the block the selector already holds. The accent comes from
        // Style.Theme, so changing it there reaches this block as well.
        var theme = systems.AddComponent<UI_ColorSelector>().SelectedColorBlock;
        theme.MainColor = Style.Theme.Accent;
        theme.SecondaryColor = Style.CardColor;
        theme.TextColor = Style.Theme.Accent;
        theme.SecondaryTextColor = Color.white;
        Ads.MainMenuAds.Build(canvas);
    }

    private static List<GameObject?> BuildTitle(Transform canvas)
    {
        // Each shadow is created before its text and so lies beneath it. The title's shadow sits 4
        // units right and 4 down, the subtitle's 2 and 2.
        var shadow = Style.Label(canvas, "TitleShadow", "TAXI CITY", 76, TopLeft, new Vector2(64f, -40f), new Vector2(640f, 96f), TextAnchor.MiddleLeft, bold: true,
            color: new Color(0f, 0f, 0f, 0.55f));
        var title = Style.Label(canvas, "Title", "TAXI CITY", 76, TopLeft, new Vector2(60f, -36f), new Vector2(640f, 96f), TextAnchor.MiddleLeft, bold: true);
        title.gameObject.AddComponent<UI_ColorApply>().Type = ContentType.Main;
        var underline = Style.Underline(canvas, TopLeft, new Vector2(64f, -134f), 120f);
        underline.gameObject.AddComponent<UI_ColorApply>().Type = ContentType.Main;
        var subtitleShadow = Style.Label(canvas, "SubtitleShadow", "DRIVING SIMULATOR", Style.Theme.BodySize, TopLeft, new Vector2(64f, -148f), new Vector2(640f, 36f),
            TextAnchor.MiddleLeft, bold: true, color: new Color(0f, 0f, 0f, 0.6f));
        var subtitle = Style.Label(canvas, "Subtitle", "DRIVING SIMULATOR", Style.Theme.BodySize, TopLeft, new Vector2(62f, -146f),
            new Vector2(640f, 36f), TextAnchor.MiddleLeft, bold: true);
        subtitle.gameObject.AddComponent<UI_ColorApply>().Type = ContentType.Secondary;
        // The name slides in from the left as the menu opens.
        var parts = new List<GameObject?>();
        // The shadows slide along with their texts; a part left out would stand still while the
        // others move, and would also stay on screen when the garage hides the list.
        foreach (var part in new Component[] { shadow, title, underline, subtitleShadow, subtitle })
        {
            part.gameObject.AddComponent<UI_SlideIn>().slideType = UI_SlideIn.SlideType.FromLeft;
            parts.Add(part.gameObject);
        }
        return parts;
    }

    private static RectTransform BuildMainPanel(Transform canvas, MainMenuOverlays overlays, GameObject settings,
        out MainMenu menu, out MainMenuButtons buttons, out MainMenuBackHandler backKey)
    {
        var panelImage = UiFactory.CreatePanel(canvas, "MainPanel");
        var panel = UiFactory.Place(panelImage.rectTransform, new Vector2(0f, 0.5f), new Vector2(60f, -40f), new Vector2(380f, 430f));
        var m = menu = panel.gameObject.AddComponent<MainMenu>();
        m.VehicleSelection = overlays.Garage;
        m.LevelSelection = overlays.Modes;
        m.blackOut = overlays.Flash;
        m.SettingController = settings;
        m.GameSounds = overlays.GameSounds;
        panel.gameObject.AddComponent<NewMainMenu>().newSelectionScreen = overlays.Tasks;
        // A separate object, because the panel is switched off while other screens are open.
        // Components here keep updating then, which the back key and the waiting rating card rely
        // on.
        var systems = new GameObject("MenuSystems");
        var b = buttons = systems.AddComponent<MainMenuButtons>();
        var k = backKey = systems.AddComponent<MainMenuBackHandler>();

        // The column is nearly full: 24 of padding, one button of 74, five of 54 and five gaps of
        // 12 make 428 of the panel's 430 units. Another button needs a taller panel.
        var column = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(top: 24);
        column.spacing = 12f;
        column.childAlignment = TextAnchor.UpperCenter;
        // The group only positions the buttons and leaves their sizes alone, so the first one can
        // be taller than the rest.
        column.childControlWidth = column.childControlHeight = false;
        column.childForceExpandWidth = column.childForceExpandHeight = false;
        // Buttons pass a zero position because the layout group places them in the order of these
        // calls. The label doubles as the object's name.
        Button Add(string label, Action click, bool primary = false, float height = 54f) =>
            Style.Button(panel, label, label, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(332f, height), click, primary);

        var tasks = Add("TAXI TASKS", () => { SoundController.instance?.PlayButtonSound(); panel.GetComponent<NewMainMenu>()!.ShowNewSelection(); }, primary: true, height: 74f);
        tasks.GetComponentInChildren<Text>()!.fontSize = 30;
        tasks.gameObject.AddComponent<DefaultSelection>();
        // The way into the game breathes gently: 1 to 1.04 and back every 2 s.
        var pulse = tasks.gameObject.AddComponent<ScaleUpDown>();
        (pulse.length, pulse.scalingSpeed) = (0.04f, 0.04f);
        // One yellow button, so the one with the focus ring stands out.
        Add("DELIVERY LEVELS", b.StartButtonPressed);
        Add("GARAGE", m.PlayClick);
        // Swaps the panels directly instead of going through MainMenu; the way back is the modes
        // panel's back button, which calls BackToMainMenu.
        Add("MORE MODES", () => { SoundController.instance?.ButtonSound(); panel.gameObject.SetActive(false); overlays.Modes.SetActive(true); });
        Add("SETTINGS", m.SettingClick);
        Add("EXIT", k.GameExitButtonPressed);
        return panel;
    }

    private static (GameObject Links, GameObject Social) BuildLinks(Transform canvas, MainMenuButtons buttons)
    {
        (string Label, Action Click)[] links =
        [
            ("Store", buttons.StoreButtonPressed),
            ("Products", buttons.ProductsPurchaseButtonPressed),
            ("Rate Us", buttons.RateUsButtonClick),
            ("More Games", buttons.MoreAppsButtonClick),
            ("Privacy", buttons.PrivacyPolicyButtonPress),
        ];
        // The bars stack upwards from the ad strip: this one spans 20 to 80, the social bar 94 to
        // 154, and the link notice starts at 166. Changing a height or an offset means moving the
        // ones above it.
        var bar = ButtonBar(canvas, "Links", new Vector2(-48f, Above(20f)), 132f, links);
        var social = ButtonBar(canvas, "Social", new Vector2(-48f, Above(94f)), 52f,
            [("f", buttons.FBButtonClick), ("X", buttons.TwitterButtonClick), ("G+", buttons.GPlusButtonClick)]);
        return (bar, social);
    }

    /// <summary>
    /// The line a link button shows when it has nothing to open yet: above the panels, hidden until then. It sits
    /// over the social bar, as wide as the links, so it never covers the main buttons on the left.
    /// </summary>
    private static void BuildLinkNotice(GameObject links)
    {
        var canvas = Style.Canvas("NoticeCanvas", 20).transform;
        var box = UiFactory.CreatePanel(canvas, "LinkNoticeBox");
        box.cornerRadius = 14f;
        // Read from the finished links bar, so the notice follows if links are added. With five
        // links it is 708 units, which leaves 688 for the text.
        float width = links.GetComponent<RectTransform>()!.sizeDelta.X;
        UiFactory.Place(box.rectTransform, BottomRight, new Vector2(-48f, Above(166f)), new Vector2(width, 56f));
        var text = Style.Label(box.transform, "LinkNotice", "", Style.Theme.SmallSize, new Vector2(0.5f), Vector2.Zero, new Vector2(width - 20f, 48f));
        box.gameObject.SetActive(false);
        // Sits on the canvas and not on the box, so the component stays active while the box is
        // hidden.
        canvas.gameObject.AddComponent<LinkNotice>().Message = text;
    }

    /// <summary>A row of small buttons on a dark strip, right-aligned at the bottom of the screen.</summary>
    private static GameObject ButtonBar(Transform canvas, string name, Vector2 position, float buttonWidth, (string Label, Action Click)[] items)
    {
        const float gap = 8f, pad = 8f;
        var bar = UiFactory.CreatePanel(canvas, name);
        bar.cornerRadius = 14f;
        // Buttons, the gaps between them and padding at both ends: five of 132 give 660 + 32 + 16
        // = 708, and three of 52 give 156 + 16 + 16 = 188.
        float width = items.Length * buttonWidth + (items.Length - 1) * gap + 2 * pad;
        UiFactory.Place(bar.rectTransform, BottomRight, position, new Vector2(width, 60f));
        var size = new Vector2(buttonWidth, 44f);
        // As many columns as items keeps the bar to a single row. The 44-unit buttons in the
        // 60-unit strip leave 8 above and below, matching the side padding.
        var row = Style.Grid(bar.transform, "Buttons", new Vector2(0.5f), Vector2.Zero, size, new Vector2(gap, 0f), items.Length, items.Length);
        for (int i = 0; i < items.Length; i++)
        {
            var b = Style.Button(row, items[i].Label, items[i].Label, new Vector2(0.5f), Vector2.Zero, size, items[i].Click);
            b.GetComponentInChildren<Text>()!.fontSize = Style.Theme.SmallSize;
        }
        return bar.gameObject;
    }
}
