using Game.Scenes;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// "GamePlay Duplicate": the bus showroom. The three buses in their colours turn one at a time on a turntable;
/// previous and next walk through them, select takes an owned one into a ride. Escape goes back to the main menu.
/// </summary>
public static class ShowroomScene
{
    public static readonly string[] Names = ["CITY RED", "SILVER LINER", "SILVER EXPRESS"];

    public static void Build()
    {
        var display = ShowStage.Build(viewDistance: 17f);
        var holder = new GameObject("GameManager");
        var manager = holder.AddComponent<GameManager>();
        (manager.PosInMainScreen, manager.TurnTable, manager.Speed) = (display, true, 3f);
        var items = Enumerable.Range(0, Names.Length).Select(i => (Transform?)Model(i)).ToArray();
        // The holder starts with a model on show, which its first selection replaces.
        EngineObject.Instantiate(items[0]!.gameObject, holder.transform);

        var canvas = Style.Canvas("ShowroomCanvas").transform;
        var card = Style.Card(canvas, "Card", new Vector2(420f, 560f)).rectTransform;
        UiFactory.Place(card, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(40f, 0f), card.sizeDelta, new Vector2(0f, 0.5f));
        Style.CardTitle(card, "SHOWROOM");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        var selector = holder.AddComponent<ShowroomSelector>();
        (selector.manager, selector.items, selector.names) = (manager, items, Names);
        selector.nameLabel = Style.Label(card, "Name", "", Style.Theme.TitleSize - 6, new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(380f, 44f),
            bold: true, color: Style.Theme.Accent);
        selector.lockNotice = Style.Label(card, "Locked", "LOCKED: buy it in the bus garage", Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(0f, -170f),
            new Vector2(380f, 30f), color: Style.Muted).gameObject;
        var size = new Vector2(170f, 56f);
        Style.Button(card, "Previous", "< PREVIOUS", new Vector2(0.5f, 1f), new Vector2(-95f, -230f), size, selector.Previous);
        Style.Button(card, "Next", "NEXT >", new Vector2(0.5f, 1f), new Vector2(95f, -230f), size, selector.Next);
        var ride = Style.Button(card, "Select", ShowroomSelector.RideLabel, new Vector2(0.5f, 1f), new Vector2(0f, -310f), new Vector2(360f, 64f), selector.Select, primary: true);
        ride.gameObject.AddComponent<DefaultSelection>();
        selector.selectButton = ride;
        Style.Label(card, "Keys", "Click or Tab and Enter   Esc back", Style.Theme.SmallSize - 2, new Vector2(0.5f, 0f), new Vector2(0f, 104f),
            new Vector2(380f, 28f), color: Style.Muted);
        var back = Style.Button(card, "Back", "BACK", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(200f, 58f), selector.Back);
        back.rectTransform.pivot = new Vector2(0.5f, 0f);
        var backKey = new GameObject("BackKey").AddComponent<BackHandler>();
        (backKey.BackSceneName, backKey.BackToMoreModes) = (GameScenes.MainMenu, true);
    }

    /// <summary>A bus in its showroom colour, as a template the holder copies.</summary>
    private static Transform Model(int bus)
    {
        var root = GameObject.CreateTemplate("Bus " + bus);
        VehicleModels.Bus(root.transform, paint: new Material("ShowroomPaint", MaterialChangeTrick.Colours[bus]));
        root.AddComponent<ItemsManager>();
        return root.transform;
    }
}
