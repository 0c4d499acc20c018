/*
 * Builds the HUD's tip panels, stage cards, opening presentation and completion card. Build calls
 * the first three in turn on the HUD canvas and the completion card later on a canvas of its own.
 * Most of the widgets are stored straight in the handler's fields, which WriteTexts fills or
 * switches off afterwards, so these methods have to run before it. BuildIntro also sets _opening,
 * which Build reads for the key handling, and BuildCompletion sets _levelComplete, which goes out
 * with the HUD's widgets.
 */
using Game.Controls;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Taxi;

internal sealed partial class TaxiHud
{
    /// <summary>A free drive opens with only the key card: its tips wait behind their help buttons.</summary>
    private void BuildSidePanels(Transform root, bool closed)
    {
        // Under the money pop-up's path, so a fare never lands on a tip.
        (handler.BG, handler.HelpText, handler.exitBtn, handler.Helpbtn) = SlidingPanel(root, "HelpPanel", TopLeft, new Vector2(20, -186),
            new Vector2(300, 112), hiddenX: -340f, closed, new Vector2(326, -186), HelpBadge(0), ("exitBtn", handler.CloseButton), ("Helpbtn", handler.HelpBtn));
        // Raises the bottom margin from the 6 that SlidingPanel set to 30, which keeps the tip's
        // text off the key line added at the panel's lower edge. It must follow the SlidingPanel
        // call, which creates HelpText.
        handler.HelpText.rectTransform.offsetMin = new Vector2(14, 30);
        var keys = UiFactory.CreateText(handler.BG.transform, "Keys", "Enter: close tips   C: camera   R: reset", Style.Theme.SmallSize - 4,
            TextAnchor.MiddleCenter, bold: true);
        keys.color = Style.Theme.Accent;
        UiFactory.Place(keys.rectTransform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(290, 22));
        (handler.TaskAnimBG, handler.ObjectiveText, handler.TaskAnimExitBtn, handler.TaskAnimHelpbtn) = SlidingPanel(root, "ObjectivePanel", TopCentre,
            new Vector2(0, -86), new Vector2(520, 84), hiddenX: 900f, closed, new Vector2(288, -86), HelpBadge(1), ("TaskAnimExitBtn", handler.TaskAnimCloseButton),
            ("TaskAnimHelpbtn", handler.TaskAnimHelpBtn));
    }

    /// <summary>
    /// Where the help button of closed tip number <paramref name="index"/> waits: one over the other at the screen's
    /// edge under the wallet (beside the fare pop-up's path), not out over the road where they covered the pointer's
    /// distance and the stations' signs.
    /// </summary>
    private static Vector2 HelpBadge(int index) => new(20, -94 - index * 48);

    /// <summary>
    /// A panel that slides out of view when closed, with its close button at its corner and the help button that
    /// brings it back at <paramref name="helpAt"/> (from the top left).
    /// </summary>
    private static (Animator Panel, Text Line, GameObject Exit, GameObject Help) SlidingPanel(Transform root, string name, Vector2 anchor, Vector2 at,
        Vector2 size, float hiddenX, bool closed, Vector2 buttonsAt, Vector2 helpAt, (string Name, Action Click) exit, (string Name, Action Click) help)
    {
        var panel = UiFactory.CreatePanel(root, name);
        // Only x differs between the open and closed places. The help panel opens at (20, -186)
        // and starts closed at (-340, -186), off to the left, while the objective panel goes to x
        // 900, off to the right. The animator below gets the same two x values and the same closed
        // flag, so its starting state agrees with this placement.
        UiFactory.Place(panel.rectTransform, anchor, anchor, closed ? new Vector2(hiddenX, at.Y) : at, size);
        var line = UiFactory.CreateText(panel.transform, "Line", "", Style.Theme.SmallSize, TextAnchor.MiddleCenter);
        line.rectTransform.Stretch();
        // offsetMin insets the left and bottom edges and offsetMax the right and top, so the
        // second pair must be negative to move inwards. Both come after Stretch, which fills the
        // panel first.
        line.rectTransform.offsetMin = new Vector2(14, 6);
        line.rectTransform.offsetMax = new Vector2(-14, -6);
        var animator = panel.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = TaxiAnimations.SlidingPanel(at.X, hiddenX, closed);

        // The two buttons hang from the root and not from the panel, so they stay put while it
        // slides. That is also why their visibility has to be set separately below.
        var exitButton = UiFactory.CreateButton(root, exit.Name, "X", primary: false);
        UiFactory.Place((RectTransform)exitButton.transform, anchor, anchor, buttonsAt, new Vector2(40, 40));
        exitButton.onClick.AddListener(exit.Click);
        var helpButton = UiFactory.CreateButton(root, help.Name, "?", primary: true);
        // The help button is placed from the screen's top left whatever the panel's own anchor is.
        // HelpBadge gives (20, -94) for the first and (20, -142) for the second, so two buttons 40
        // high keep a gap of 8.
        UiFactory.Place((RectTransform)helpButton.transform, TopLeft, TopLeft, helpAt, new Vector2(40, 40));
        helpButton.onClick.AddListener(help.Click);
        // The timeout closes the tip through the same action as the X button. Opening by the help
        // button arms it after the help action has run, and closing by the X disarms it. The
        // timeout calls the action directly, so a timed close doesn't pass through the button's
        // listeners.
        var timeout = panel.gameObject.AddComponent<TipTimeout>();
        timeout.close = exit.Click;
        helpButton.onClick.AddListener(timeout.Arm);
        exitButton.onClick.AddListener(timeout.Disarm);
        // Just one of the pair shows at the start: the X while the panel is open, the question
        // mark while it is closed.
        exitButton.gameObject.SetActive(!closed);
        helpButton.gameObject.SetActive(closed);
        return (animator, line, exitButton.gameObject, helpButton.gameObject);
    }

    private void BuildStagePictures(Transform root, ITaxiSceneArt art)
    {
        // Captions and kinds are matched by index, so a new stage needs an entry at the same place
        // in both arrays. The loop counts captions, and a shorter kinds array would throw when its
        // colour is looked up.
        string[] captions = ["PICK CARGO", "DELIVER CARGO", "FILL CNG", "CAR WASH", "BODY SHOP"];
        StationKind[] kinds = [StationKind.Cargo, StationKind.CargoDrop, StationKind.Cng, StationKind.CarWash, StationKind.BodyShop];
        var pictures = new List<GameObject>();
        for (int i = 0; i < captions.Length; i++)
        {
            var card = UiFactory.CreatePanel(root, "StagePicture" + i);
            // The cards share one spot, so no more than one should be active at a time. They are
            // created inactive for that reason.
            UiFactory.Place(card.rectTransform, TopLeft, TopLeft, new Vector2(20, -310), new Vector2(230, 64));
            var icon = UiFactory.CreateImage(card.transform, "Icon", art.Accent(kinds[i]));
            icon.cornerRadius = 8f;
            UiFactory.Place(icon.rectTransform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(32, 0), new Vector2(40, 40));
            var caption = UiFactory.CreateText(card.transform, "Caption", captions[i], Style.Theme.SmallSize, TextAnchor.MiddleLeft, bold: true);
            UiFactory.Place(caption.rectTransform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(84, 0), new Vector2(136, 44));
            card.gameObject.SetActive(false);
            pictures.Add(card.gameObject);
        }
        // The handler sits on an object outside the canvas, which stays active while the cards are
        // hidden. It receives them in caption order: 0 is the cargo pick-up and 4 the body shop.
        new GameObject("TaskImages").AddComponent<TaskImagesHandler>().Images = pictures;
    }

    private void BuildIntro(Transform root, bool freeMode)
    {
        var helpCard = UiFactory.CreatePanel(root, "HelpController");
        // Below the taxi, not over it: in free mode this card stays for the whole drive.
        // Bottom left, clear of the parking ring in the middle.
        UiFactory.Place(helpCard.rectTransform, new Vector2(0, 0), new Vector2(0, 0), new Vector2(20, 20), new Vector2(520, 130));
        // The text starts empty because KeyHint is given the template with its names in braces.
        // The free-mode template has {Tips} as well, for the key that closes the card.
        var driveKeys = UiFactory.CreateText(helpCard.transform, "Keys", "", Style.Theme.SmallSize, TextAnchor.MiddleCenter);
        // A free drive has one bay, the practice bay at the taxi stand; its card closes with Enter or its X.
        KeyHint.Attach(driveKeys, freeMode
            ? "Drive: {Drive}    Handbrake: {Handbrake}    {Tips}: close\nPractise parking in the painted bay by the taxi stand"
            : "Drive: {Drive}    Handbrake: {Handbrake}\nPark inside a marked bay and hold still for 5 seconds");
        if (freeMode)
        {
            var close = UiFactory.CreateButton(helpCard.transform, "Close", "X", primary: false);
            UiFactory.Place((RectTransform)close.transform, new Vector2(1, 1), new Vector2(1, 1), new Vector2(-8, -8), new Vector2(36, 36));
            // The button only deactivates the card and doesn't destroy it, so the reference kept
            // in handler.HelpController below stays usable.
            var card = helpCard.gameObject;
            close.onClick.AddListener(() => card.SetActive(false));
        }
        UiFactory.Place(driveKeys.rectTransform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(500, 60));
        var freeModeHelp = UiFactory.CreateText(helpCard.transform, "FreeModeHelpText", "", Style.Theme.BodySize, TextAnchor.MiddleCenter, bold: true);
        UiFactory.Place(freeModeHelp.rectTransform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(500, 40));
        handler.FreeModeHelpText = freeModeHelp;
        handler.HelpController = helpCard.gameObject;

        // The goal card is built in both modes. WriteTexts hides it in free mode and otherwise
        // hands it to TaxiOpening as the task card, together with the key card.
        var objective = UiFactory.CreatePanel(root, "Objective");
        UiFactory.Place(objective.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -25), new Vector2(560, 90));
        var goal = UiFactory.CreateText(objective.transform, "Goal", "Today's job: pick up a passenger, deliver cargo and look after your taxi",
            Style.Theme.BodySize, TextAnchor.MiddleCenter);
        goal.rectTransform.Stretch();
        goal.rectTransform.offsetMin = new Vector2(16, 0);
        goal.rectTransform.offsetMax = new Vector2(-16, 0);
        handler.Objective = objective.gameObject;

        // A full-screen parent for the shade, picture and title. Free mode switches off this one
        // object and the whole presentation goes with it.
        var opening = UiFactory.CreateObject("TaskHandlerAnim", root);
        opening.Stretch();
        // Clear: the presentation's title comes over the road, which stays in sight for a player already driving.
        var shade = UiFactory.CreateImage(opening, "Shade", new Color(0, 0, 0, 0f));
        // Neither the image nor its canvas group takes pointer hits, so this full-screen layer
        // can't swallow clicks meant for the buttons beneath it.
        shade.raycastTarget = false;
        shade.rectTransform.Stretch();
        shade.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        var shadeAnimator = shade.gameObject.AddComponent<Animator>();
        shadeAnimator.runtimeAnimatorController = TaxiAnimations.FadingShade();
        shade.gameObject.SetActive(false);
        var picture = UiFactory.CreateImage(opening, "TaskPicture", Style.Theme.Accent);
        picture.cornerRadius = 40f;
        UiFactory.Place(picture.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 140), new Vector2(80, 80));
        picture.gameObject.SetActive(false);
        var title = UiFactory.CreateText(opening, "TaskText", "TAXI TASK", Style.Theme.TitleSize, TextAnchor.MiddleCenter, bold: true);
        UiFactory.Place(title.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(600, 60));
        title.gameObject.SetActive(false);
        // The component goes on the parent, which stays active, because one on a hidden part could
        // not run to reveal it. Shade, picture and title each start inactive.
        var presentation = opening.gameObject.AddComponent<TasksObjAnimHandler>();
        // Its title with the task card, after the key card's 3 s; the pick-up sends it away at 6 s.
        (presentation.revealDelay, presentation.leaveDelay) = (3f, 3f);
        // Two fields differ only in the case of their first letter: BlackOut takes the shade's
        // object and blackOut its Animator.
        presentation.BlackOut = shade.gameObject;
        presentation.blackOut = shadeAnimator;
        presentation.imageTask = picture.gameObject;
        presentation.TaskText = title.gameObject;
        _opening = presentation;
        handler.TaskHandlerAnim = opening.gameObject;
        handler.TaskHandlerAnimImages = picture.gameObject;
    }

    private void BuildCompletion(Transform root)
    {
        // The half-black image covers the screen and is the parent of the card, so switching this
        // one object shows or hides the whole completion display.
        var dim = UiFactory.CreateImage(root, "LevelCompleteScreen", new Color(0, 0, 0, 0.5f));
        dim.rectTransform.Stretch();
        var card = UiFactory.CreatePanel(dim.transform, "Card");
        UiFactory.Place(card.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520, 320));
        var title = UiFactory.CreateText(card.transform, "Title", "TASK COMPLETE", Style.Theme.TitleSize, TextAnchor.MiddleCenter, bold: true);
        title.color = Style.Theme.Accent;
        UiFactory.Place(title.rectTransform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(480, 60));
        var result = UiFactory.CreateText(card.transform, "Result", "The next task is unlocked.\nThe wallet is now 100; fares stay in it until a task is finished.",
            Style.Theme.SmallSize, TextAnchor.MiddleCenter);
        UiFactory.Place(result.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(480, 96));
        // The component gets its text and both scene names before the buttons are wired to its
        // methods.
        var complete = dim.gameObject.AddComponent<TaskCompleteButtons>();
        complete.result = result;
        complete.taskScene = GameScenes.GameplayDuplicate;
        complete.menuScene = GameScenes.MainMenu;
        var next = UiFactory.CreateButton(card.transform, "NextTask", "Next Task");
        // The buttons sit 125 either side of the middle and are 220 wide, which leaves 30 between
        // them and 25 to each edge of the 520 card.
        UiFactory.Place((RectTransform)next.transform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(-125, 60), new Vector2(220, 56));
        next.onClick.AddListener(complete.NextTask);
        next.gameObject.AddComponent<DefaultSelection>();
        var menu = UiFactory.CreateButton(card.transform, "MainMenu", "Main Menu", primary: false);
        UiFactory.Place((RectTransform)menu.transform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(125, 60), new Vector2(220, 56));
        menu.onClick.AddListener(complete.MainMenu);
        _levelComplete = dim.gameObject;
        // Hidden until a task is finished; Build returns this object among the HUD's widgets so
        // that it can be shown from outside.
        _levelComplete.SetActive(false);
    }
}
