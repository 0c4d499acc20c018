/*
 * Builds the vehicle select screen in one call: the show stage, three turntable items, then a card
 * whose buttons drive a SelectionManager. The items, the scene names and the description groups
 * are separate arrays matched by index, so index 0 has to mean the same vehicle in all three. The
 * stage comes first because its display point places the items, and the carousel must exist before
 * the buttons that call it.
 */
using Game.Decor;
using Game.Progress;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Shell;

/// <summary>
/// "StartMenu": the three-vehicle carousel. The bus, the motorbike and the jeep turn on a turntable one at a
/// time with a line about their mode; the arrows cycle them, SELECT opens the mode of the one on show.
/// Escape goes back to the main menu.
/// </summary>
public static class VehicleSelectScene
{
    public static void Build()
    {
        var display = ShowStage.Build(viewDistance: 17f);
        var palette = new VehiclePalette();
        var jets = new GameObject?[3];
        for (int i = 0; i < jets.Length; i++)
        {
            var root = new GameObject("Item " + i);
            // The root takes its pose before the model goes in. The motorbike is made in world
            // space and parented with its world pose kept, so moving the root afterwards would
            // carry it off the display point.
            root.transform.SetPositionAndRotation(display.position, display.rotation);
            if (i == 0) VehicleModels.Bus(root.transform);
            // The motorbike in the paint of the garage bike the player rides.
            else if (i == 1) GarageBikes.Parked(PlayerPrefs.GetInt(PrefKeys.SelectedVehicleNum), palette, display.position, 0f).transform.SetParent(root.transform, true);
            else VehicleModels.Jeep(root.transform);
            var spin = root.AddComponent<RotateLoop>();
            (spin.Speed, spin.RotateY) = (30f, true);
            // Item 0 starts on show, as description 0 does below.
            root.SetActive(i == 0);
            jets[i] = root;
        }

        var canvas = Style.Canvas("VehicleSelectCanvas").transform;
        var card = Style.Card(canvas, "Card", new Vector2(420f, 560f)).rectTransform;
        UiFactory.Place(card, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(40f, 0f), card.sizeDelta, new Vector2(0f, 0.5f));
        Style.CardTitle(card, "VEHICLE SELECT");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        var carousel = canvas.gameObject.AddComponent<SelectionManager>();
        carousel.jets = jets;
        carousel.itemScenes = RideModes.Scenes;
        // Select is lazy, and its lambda creates objects under the card; ToArray runs it once per
        // mode, here and now.
        carousel.descriptions = RideModes.All.Select((m, i) =>
        {
            var text = Style.Group(card, "Description " + i, active: i == 0);
            Style.Label(text, "Title", m.Title, Style.Theme.BodySize, new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(380f, 40f), bold: true,
                color: Style.Theme.Accent);
            Style.Label(text, "Line", m.Line, Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(0f, -165f), new Vector2(360f, 60f), color: Style.Muted);
            return (GameObject?)text.gameObject;
        }).ToArray();
        // At 95 either side of the centre, two 170-wide buttons span -180 to -10 and 10 to 180: a
        // gap of 20, and together the 360 width of SELECT.
        var size = new Vector2(170f, 56f);
        Style.Button(card, "Left", "< PREVIOUS", new Vector2(0.5f, 1f), new Vector2(-95f, -250f), size, carousel.moveLeft);
        Style.Button(card, "Right", "NEXT >", new Vector2(0.5f, 1f), new Vector2(95f, -250f), size, carousel.moveRight);
        // The lambda reads carousel.current when clicked, so it opens the vehicle then on show,
        // not the one at build time.
        var select = Style.Button(card, "Select", "SELECT", new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(360f, 64f),
            () => { SoundController.instance?.PlayButtonSound(); carousel.jetSelection(carousel.current); }, primary: true);
        select.gameObject.AddComponent<DefaultSelection>();
        Style.Button(card, "Back", "BACK", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(200f, 58f), MenuReturn.GoToMoreModes);
        var backKey = new GameObject("BackKey").AddComponent<BackHandler>();
        (backKey.BackSceneName, backKey.BackToMoreModes) = (GameScenes.MainMenu, true);
    }
}
