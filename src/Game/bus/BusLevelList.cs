/*
 * Lays out the level buttons, the mission panels and the loading screen, and puts LevelLockManager
 * and SelectionSceneHandler on the screen object to run them. Buttons and panels are both made by
 * walking BusLevels.All, so one index means the same level in the row, in the panels and in
 * selectedLevel. Clicks on a level and on START end in the same Start method, which refuses a
 * locked level before it asks the list to load. The screen starts inactive and is opened from
 * outside.
 */
using System.Globalization;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// The bus level list of "levels": a scrolling row of the six levels with its scrollbar and arrow buttons
/// (<see cref="LevelLockManager"/>), and under it the highlighted level's mission (<see cref="SelectionSceneHandler"/>).
/// A click on a level shows its mission; a second click, or START, drives it.
/// </summary>
internal static class BusLevelList
{
    /// <summary>
    /// Six cells of 200 and five gaps of 18 make a row of 1290, more than the 800 wide view, which
    /// is why it scrolls.
    /// </summary>
    private static readonly Vector2 Cell = new(200f, 150f);
    private const float Gap = 18f;

    public sealed record Panel(GameObject Screen, Button Back);

    /// <summary>
    /// Here BACK only runs the given action. Hiding the list is up to the caller, who adds that to
    /// the returned Back button.
    /// </summary>
    public static Panel Build(Transform canvas, Action back)
    {
        var screen = Style.Group(canvas, "LevelList", active: false);
        var card = Style.Card(screen, "Card", new Vector2(1000f, 600f)).rectTransform;
        Style.CardTitle(card, "BUS LEVELS");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        var list = screen.gameObject.AddComponent<LevelLockManager>();
        var missions = screen.gameObject.AddComponent<SelectionSceneHandler>();

        int count = BusLevels.All.Count;
        var row = ScrollRow.Build(card, -120f, 800f, Cell, count, Gap);
        (list.scrolVeiw, list.viewSlider, list.slideValue) = (row.View, row.Bar, 0.34f);
        // moveLeft slides the row left, bringing the later levels in.
        row.Left.onClick.AddListener(list.moveRight);
        row.Right.onClick.AddListener(list.moveLeft);
        var content = row.Content;

        var buttons = new GameObject?[count];
        // The array index is the level index, so the buttons have to be stored in the order of
        // BusLevels.All.
        for (int i = 0; i < count; i++) buttons[i] = LevelButton(content, i, list, missions);
        list.buttons = buttons;
        missions.ButtonsGO = content.gameObject;

        Missions(card, missions);
        var bottom = new Vector2(0.5f, 0f);
        var backButton = Style.Button(card, "Back", "BACK", bottom, new Vector2(-330f, 30f), new Vector2(200f, 58f), back);
        backButton.rectTransform.pivot = new Vector2(0.5f, 0f);
        Style.Button(card, "Menu", "MAIN MENU", bottom, new Vector2(0f, 30f), new Vector2(200f, 58f), list.backToMain).rectTransform.pivot = new Vector2(0.5f, 0f);
        // The lambda reads selectedLevel when START is pressed, so it drives the level highlighted
        // then, not the one at build time.
        var start = Style.Button(card, "Start", "START", bottom, new Vector2(330f, 30f), new Vector2(200f, 58f), () => Start(list, missions, missions.selectedLevel), primary: true);
        start.rectTransform.pivot = new Vector2(0.5f, 0f);

        // A child of the canvas rather than of the list, and created after it, so it is drawn over
        // the list and does not depend on the list being active.
        var loading = Style.Group(canvas, "LoadingScreen", active: false);
        Style.Dim(loading, "Shade", Color.black);
        Style.Label(loading, "Label", "LOADING...", Style.Theme.TitleSize, new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 60f), bold: true);
        list.LoadingScreen = loading.gameObject;
        return new Panel(screen.gameObject, backButton);
    }

    private static void Start(LevelLockManager list, SelectionSceneHandler missions, int level)
    {
        // A locked level stops here without sound or loading; its mission can still be read.
        if (!SelectionSceneHandler.IsOpen(level)) return;
        SoundController.instance?.PlayButtonSound();
        list.startLevel(level);
    }

    /// <summary>Child 0 is the lock (the list removes it from open levels); then the number, its first stop and the reward.</summary>
    private static GameObject LevelButton(RectTransform content, int i, LevelLockManager list, SelectionSceneHandler missions)
    {
        // Each button starts 218 after the one before, measured from the row's left edge: the
        // third, with i = 2, starts at 436.
        var b = Style.PlainButton(content, "Level " + (i + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0f, 0.5f), new Vector2(i * (Cell.X + Gap), 0f), Cell);
        b.rectTransform.pivot = new Vector2(0f, 0.5f);
        // As the first child the shade is drawn under the number and the reward, so both stay
        // readable on a locked level.
        var shade = UiFactory.CreateImage(b.transform, "Lock", new Color(0f, 0f, 0f, 0.55f));
        shade.cornerRadius = Style.Theme.ButtonRadius;
        shade.raycastTarget = false;
        shade.rectTransform.Stretch();
        var padlock = Style.Lock(shade.transform, "Padlock", 30f);
        UiFactory.Place(padlock, new Vector2(1f, 1f), new Vector2(-26f, -26f), padlock.sizeDelta);
        var level = BusLevels.All[i];
        Style.Label(b.transform, "Number", (i + 1).ToString(CultureInfo.InvariantCulture), Style.Theme.TitleSize + 4, new Vector2(0.5f), new Vector2(0f, 22f),
            new Vector2(180f, 60f), bold: true).raycastTarget = false;
        // Free play has a reward of 0, so it is labelled by its kind; the first level reads "+600
        // bus coins".
        Style.Label(b.transform, "Kind", level.Loop ? "FREE PLAY" : "+" + level.Reward.ToString(CultureInfo.InvariantCulture) + " bus coins", Style.Theme.SmallSize,
            new Vector2(0.5f), new Vector2(0f, -34f), new Vector2(190f, 28f), color: level.Loop ? Style.Muted : Style.Theme.Money).raycastTarget = false;
        if (i == 0) b.gameObject.AddComponent<DefaultSelection>();
        // i is a parameter of this method, so each button's handler keeps its own value. With
        // level 0 highlighted, a click on the third button shows mission 2, and another click
        // there tries to start it.
        b.onClick.AddListener(() =>
        {
            if (missions.selectedLevel == i) Start(list, missions, i);
            else missions.LevelDidSelected(i);
        });
        return b.gameObject;
    }

    /// <summary>
    /// The panels all fill the same rectangle, one over the other, so just one should be active at
    /// a time. None is hidden here; the handler gets their parent for that.
    /// </summary>
    private static void Missions(RectTransform card, SelectionSceneHandler missions)
    {
        var panels = UiFactory.CreateObject("Missions", card);
        UiFactory.Place(panels, new Vector2(0.5f, 1f), new Vector2(0f, -322f), new Vector2(800f, 150f));
        for (int i = 0; i < BusLevels.All.Count; i++)
        {
            var panel = UiFactory.CreateImage(panels, "Mission " + (i + 1).ToString(CultureInfo.InvariantCulture), Color.white);
            panel.color = Color.white;
            panel.cornerRadius = 14f;
            panel.raycastTarget = false;
            panel.rectTransform.Stretch();
            var shade = UiFactory.CreateImage(panel.transform, "Face", new Color(0.12f, 0.14f, 0.18f, 1f));
            shade.cornerRadius = 12f;
            shade.raycastTarget = false;
            shade.rectTransform.Stretch();
            // The dark face is inset by 3 on each side, which leaves the white panel visible as a
            // thin border.
            shade.rectTransform.offsetMin = new Vector2(3f, 3f);
            shade.rectTransform.offsetMax = new Vector2(-3f, -3f);
            Style.Label(panel.transform, "Title", "LEVEL " + (i + 1).ToString(CultureInfo.InvariantCulture), Style.Theme.BodySize, new Vector2(0.5f, 1f),
                new Vector2(0f, -14f), new Vector2(700f, 34f), bold: true, color: Style.Theme.Accent);
        }
        missions.MissionsGO = panels.gameObject;
        // Texts belong to levels by position, so the objectives must keep the order of
        // BusLevels.All.
        missions.LevelMissionTexts = [.. ObjectiveManager.Objectives];
        // One label serves all the levels. It is a child of the card, made after the panels, so it
        // is drawn over whichever one is showing.
        missions.LevelMissionLabel = Style.Label(card, "Mission", "", Style.Theme.BodySize, new Vector2(0.5f, 1f), new Vector2(0f, -370f), new Vector2(740f, 60f));
        var locked = Style.Label(card, "Locked", "LOCKED: finish the level before it first", Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(0f, -430f),
            new Vector2(740f, 30f), bold: true, color: Style.Theme.Accent);
        missions.LockText = locked.gameObject;
    }
}
