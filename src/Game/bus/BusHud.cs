/*
 * Creates the canvas of a bus level and gives its labels, panels and buttons to BusRoute and
 * ObjectiveManager by setting their fields. The texts start empty, because those two components
 * write them during play, and the buttons call back into their methods. Build adds the objective
 * card and the result screen last, so they are drawn over the panels used while driving. Only the
 * stop hint is switched off here; showing and hiding the two big screens is left to whoever holds
 * their objects.
 */
using Game.Controls;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>The bus level's HUD: the route panel, the objective card, the free-play counter and the result screen.</summary>
internal static class BusHud
{
    /// <summary>
    /// StopHint is the text, not the panel around it. That panel starts inactive, so setting the
    /// text shows nothing until its parent is activated.
    /// </summary>
    public sealed record Widgets(Canvas Canvas, GameObject RingCounter, Text StopHint);

    public static Widgets Build(BusRoute route, ObjectiveManager objective)
    {
        var canvas = Style.Canvas("HUD", 1, keepWholeLayout: false);
        var t = canvas.transform;
        var panel = UiFactory.CreatePanel(t, "RoutePanel");
        // Anchors and pivot are all the top left corner, so the offset is the gap to that corner
        // and negative y goes down. The panel ends at -170, and the ring counter below starts at
        // -184.
        UiFactory.Place(panel.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(380f, 150f), new Vector2(0f, 1f));
        var level = Style.Label(panel.transform, "Level", "", Style.Theme.BodySize, new Vector2(0f, 1f), new Vector2(20f, -14f), new Vector2(340f, 34f),
            TextAnchor.MiddleLeft, bold: true, color: Style.Theme.Accent);
        level.rectTransform.pivot = new Vector2(0f, 1f);
        objective.levelNumber = level;
        route.nextStopLabel = Line(panel.transform, "NextStop", -52f, bold: true);
        route.onBoardLabel = Line(panel.transform, "OnBoard", -84f);
        var keys = Line(panel.transform, "Keys", -114f, small: true);
        // The hint names actions in braces rather than keys and leaves the text to KeyHint, so no
        // key name is written here.
        KeyHint.Attach(keys, "{Drive} drive  {Handbrake} brake  {View} view  {Pause} menu");
        keys.color = Style.Muted;

        var ring = UiFactory.CreatePanel(t, "RingCounter");
        UiFactory.Place(ring.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(20f, -184f), new Vector2(220f, 44f), new Vector2(0f, 1f));
        // The route writes just this count; the panel around it is returned in Widgets so that the
        // caller can switch it as a whole.
        route.ringCountLabel = Style.Label(ring.transform, "Count", "", Style.Theme.BodySize, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 40f), bold: true);

        var hintPanel = UiFactory.CreatePanel(t, "StopHint");
        UiFactory.Place(hintPanel.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(620f, 52f), new Vector2(0.5f, 0f));
        var hint = Style.Label(hintPanel.transform, "Line", "", Style.Theme.BodySize, new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 48f), bold: true,
            color: Style.Theme.Accent);
        // Stretching replaces the fixed size above, so the line follows the panel's size.
        hint.rectTransform.Stretch();
        hintPanel.gameObject.SetActive(false);

        ObjectiveCard(t, objective);
        Result(t, route);
        return new Widgets(canvas, ring.gameObject, hint);
    }

    /// <summary>
    /// One row of the route panel, with y as its top edge. Rows are 30 high, so the one at -52 ends
    /// at -82, just above the next at -84.
    /// </summary>
    private static Text Line(Transform panel, string name, float y, bool bold = false, bool small = false)
    {
        var text = Style.Label(panel, name, "", small ? Style.Theme.SmallSize : Style.Theme.BodySize, new Vector2(0f, 1f), new Vector2(20f, y),
            new Vector2(350f, 30f), TextAnchor.MiddleLeft, bold);
        text.rectTransform.pivot = new Vector2(0f, 1f);
        return text;
    }

    private static void ObjectiveCard(Transform canvas, ObjectiveManager objective)
    {
        var screen = Style.Group(canvas, "ObjectivePanel");
        var card = Style.Card(screen, "Card", new Vector2(620f, 300f)).rectTransform;
        Style.CardTitle(card, "OBJECTIVE");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        objective.levelObj = Style.Label(card, "Objective", "", Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 14f), new Vector2(540f, 100f), color: Style.Muted);
        var ok = Style.Button(card, "Ok", "LET'S GO", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(220f, 56f), objective.hideObjectives, primary: true);
        ok.rectTransform.pivot = new Vector2(0.5f, 0f);
        ok.gameObject.AddComponent<DefaultSelection>();
        // The whole screen is handed over, not the card, so hiding it takes everything in it away.
        objective.objectiveMenu = screen.gameObject;
    }

    private static void Result(Transform canvas, BusRoute route)
    {
        var screen = Style.Group(canvas, "ResultScreen");
        Style.Dim(screen);
        var card = Style.Card(screen, "Card", new Vector2(700f, 420f)).rectTransform;
        Style.CardTitle(card, "LEVEL COMPLETE");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        route.resultLines = Style.Label(card, "Lines", "", Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(600f, 160f));
        var size = new Vector2(150f, 56f);
        // Four buttons of 150 and three gaps of 14 take 642 of the card's 700. A fifth would need
        // 806, so the card or the buttons would have to change with it.
        var row = Style.Grid(card, "Buttons", new Vector2(0.5f, 0f), new Vector2(0f, 36f), size, new Vector2(14f, 0f), columns: 4, 4);
        var next = Style.Button(row, "Next", "NEXT LEVEL", new Vector2(0.5f), Vector2.Zero, size, route.NextLevel, primary: true);
        next.gameObject.AddComponent<DefaultSelection>();
        // The route gets this button as well as the screen, so it can treat NEXT LEVEL apart from
        // the other three.
        route.nextLevelButton = next.gameObject;
        Style.Button(row, "Retry", "RETRY", new Vector2(0.5f), Vector2.Zero, size, route.Retry);
        Style.Button(row, "Levels", "LEVELS", new Vector2(0.5f), Vector2.Zero, size, route.LevelList);
        Style.Button(row, "Menu", "MAIN MENU", new Vector2(0.5f), Vector2.Zero, size, route.MainMenu);
        route.resultScreen = screen.gameObject;
    }
}
