using Game.Controls;
using Game.Scenes.Common;
using Game.Shell;
using Platform;
using Timer = Game.Jeep.Timer;

namespace Game.Jeep;

/// <summary>
/// The level's HUD (the countdown with its hurry line, a counter per chain, the objective, the keys, the photo
/// flash) and the manager's result cards: failed, complete, and on the last level the final complete card (the pause card is the driving kit's).
/// </summary>
public sealed class JeepHud
{
    public readonly Canvas Canvas;
    public readonly Timer Timer;
    public readonly GameObject TimerPanel;
    public readonly GameObject Flash;
    /// <summary>The key card at the foot of the screen.</summary>
    public readonly GameObject Keys;
    /// <summary>The start's "Press W to start" and the race's "3, 2, 1, GO!", hidden until a level uses it.</summary>
    public readonly Text CountIn;
    /// <summary>Per chain its counter; the race's place ("1st" / "2nd") sits where the counters do.</summary>
    public readonly (GameObject Panel, Text Count) CheckPoints, Objects, Photos, Place;

    private static readonly Vector2 Top = new(0.5f, 1f), TopLeft = new(0f, 1f);
    /// <summary>Canvas units from the top of the screen to the foot of the objective line.</summary>
    public const float ObjectiveBottom = 140f;

    /// <summary>The way out of a jeep level goes to the jeep's level list, and says so.</summary>
    public const string LevelsLabel = "JEEP LEVELS";

    public JeepHud(JEEPGameManager manager, JeepLevelResult result, string objective, string clockCaption, bool lastLevel)
    {
        Canvas = Style.Canvas("HUD", 1, keepWholeLayout: false);
        var c = Canvas.transform;
        var timer = UiFactory.CreatePanel(c, "TimerPanel");
        UiFactory.Place(timer.rectTransform, Top, new Vector2(0f, -12f), new Vector2(240f, 78f));
        // The read-out is minutes, seconds and sixtieths: captioned, so 00:44:11 is not taken for a time of day.
        Style.Label(timer.transform, "Caption", clockCaption, Style.Theme.SmallSize - 4, Top, new Vector2(0f, -2f), new Vector2(240f, 18f), bold: true, color: Style.Muted);
        var read = Style.Label(timer.transform, "Time", "00:00", Style.Theme.TitleSize - 4, new Vector2(0.5f), new Vector2(0f, 0f), new Vector2(240f, 40f), bold: true);
        Style.Label(timer.transform, "Units", "MIN      SEC      1/60", Style.Theme.SmallSize - 6, new Vector2(0.5f, 0f), new Vector2(0f, 2f), new Vector2(240f, 16f),
            color: Style.Muted);
        Timer = timer.gameObject.AddComponent<Timer>();
        Timer.TimerText = read;
        Timer.isCheckPointFormat = true;
        Timer.gController = result.gameObject;
        TimerPanel = timer.gameObject;

        CheckPoints = Counter(c, "CHECKPOINTS");
        Objects = Counter(c, "OBJECTS");
        Photos = Counter(c, "PHOTOS");
        Place = Counter(c, "PLACE");
        var line = UiFactory.CreatePanel(c, "Objective");
        UiFactory.Place(line.rectTransform, Top, new Vector2(0f, -96f), new Vector2(760f, ObjectiveBottom - 96f));
        Style.Label(line.transform, "Text", objective, Style.Theme.BodySize, new Vector2(0.5f), Vector2.Zero, new Vector2(760f, 44f));
        // Over the objective line, read by then, so the way's distance tag under it stays clear.
        var hurry = UiFactory.CreatePanel(c, "Hurry");
        UiFactory.Place(hurry.rectTransform, Top, new Vector2(0f, -96f), new Vector2(760f, ObjectiveBottom - 96f));
        Style.Label(hurry.transform, "Text", "HURRY UP!", Style.Theme.TitleSize, new Vector2(0.5f), Vector2.Zero, new Vector2(760f, 44f),
            bold: true, color: new Color(1f, 0.32f, 0.25f));
        Timer.HurryText = hurry.gameObject;
        // Hidden from the start: on a level without a countdown the timer never runs to hide it.
        Timer.HurryText.SetActive(false);
        // On a panel, as bare light text vanishes against the snow; two lines, narrow enough to sit between the
        // cockpit view's dials.
        var keys = UiFactory.CreatePanel(c, "KeysPanel");
        Keys = keys.gameObject;
        UiFactory.Place(keys.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 84f), new Vector2(330f, 52f));
        KeyHint.Attach(Style.Label(keys.transform, "Keys", "", Style.Theme.SmallSize,
            new Vector2(0.5f), Vector2.Zero, new Vector2(330f, 52f), color: Style.Muted), "{Drive} drive   {Handbrake} brake\n{View} camera   {Reset} reset   {Pause} pause");

        CountIn = Style.Label(c, "CountIn", "", Style.Theme.TitleSize * 2, new Vector2(0.5f), new Vector2(0f, 150f), new Vector2(900f, 120f), bold: true, color: Style.Theme.Accent);
        CountIn.gameObject.SetActive(false);

        var flash = UiFactory.CreateImage(c, "Flash", Color.white);
        flash.rectTransform.Stretch();
        var fade = flash.gameObject.AddComponent<FlashShade>();
        (fade.StartAlpha, fade.FadeSeconds) = (0.95f, 0.6f);
        flash.gameObject.SetActive(false);
        Flash = flash.gameObject;

        var menus = Style.Canvas("Menus", 5).transform;
        var failed = PlayCard.Build(menus, "LevelFailedMenu", "LEVEL FAILED", "", Style.Muted, Retry(manager), Menu(manager));
        (manager.levelFailedMenu, result.failedText) = (failed.Screen, failed.Line);
        manager.levelCompleteMenu = (lastLevel
            ? PlayCard.Build(menus, "FinalCompleteMenu", "ALL LEVELS DONE!", "You finished every off-road level.", Style.Muted,
                new("PlayAgain", "PLAY AGAIN", manager.restartGame), Menu(manager))
            : PlayCard.Build(menus, "LevelCompleteMenu", "LEVEL COMPLETE", "The next level is open.", Style.Muted,
                new("NextLevel", "NEXT LEVEL", manager.nextLevel), new("Restart", "RESTART", manager.restartGame), Menu(manager))).Screen;
    }

    private static CardChoice Retry(JEEPGameManager manager) => new("Retry", "RETRY", manager.restartGame);

    private static CardChoice Menu(JEEPGameManager manager) => new("Menu", LevelsLabel, manager.backToMain);

    private static (GameObject, Text) Counter(Transform c, string title)
    {
        var panel = UiFactory.CreatePanel(c, title + "Counter");
        UiFactory.Place(panel.rectTransform, TopLeft, new Vector2(20f, -20f), new Vector2(220f, 72f));
        panel.rectTransform.pivot = TopLeft;
        Style.Label(panel.transform, "Title", title, Style.Theme.SmallSize, Top, new Vector2(0f, -14f), new Vector2(200f, 22f), color: Style.Muted);
        var count = Style.Label(panel.transform, "Count", "0 / 0", Style.Theme.BodySize, Top, new Vector2(0f, -46f), new Vector2(200f, 34f), bold: true);
        panel.gameObject.SetActive(false);
        return (panel.gameObject, count);
    }
}
