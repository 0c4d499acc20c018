/*
 * Builds the ride menu's objects in code and wires them together: a title card and a chooser card
 * under one canvas, of which the chooser holds one button per entry of RideModes.All. PLAY runs
 * TrainMainMenu.PlayClick, which shows the chooser and switches the title off. In the chooser, a
 * click on a card passes its index to MainMenuManager, whose scene list follows the same order.
 */
using Game.Scenes;
using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>
/// "StartScene": the ride menu. A title card whose PLAY opens the three-ride chooser: a scrolling row of the
/// bus, motorbike and jeep modes with a highlight on the chosen one; NEXT (or a second click) opens its mode,
/// BACK returns to the title. Escape backs out one card, then to the main menu.
/// </summary>
public static class RideMenuScene
{
    /// <summary>
    /// Size of one ride card, also the basis of the row's spacing. Three cards with 20 between them
    /// take 3 * 340 + 2 * 20 = 1060, wider than the 760 passed to the row, hence the scrolling.
    /// </summary>
    private static readonly Vector2 Cell = new(340f, 200f);

    public static void Build()
    {
        var canvas = MenuBackdrop.Screen("RideMenuCanvas", cameraYaw: 300f, shade: 0.35f);

        var title = Style.Group(canvas, "TrainMainMenu");
        var menu = title.gameObject.AddComponent<TrainMainMenu>();
        var card = Style.Card(title, "Card", new Vector2(720f, 380f)).rectTransform;
        Style.CardTitle(card, "PICK A RIDE");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        Style.Label(card, "Line", "Three rides through town: the city bus, the delivery motorbike and the off-road jeep.", Style.Theme.BodySize,
            new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(640f, 90f), color: Style.Muted);
        var toMenu = Style.Button(card, "Back", "MAIN MENU", new Vector2(0.5f, 0f), new Vector2(-140f, 36f), new Vector2(240f, 58f),
            title.gameObject.AddComponent<PanelSelector>().BackToMainMenu);
        var play = Style.Button(card, "Play", "PLAY", new Vector2(0.5f, 0f), new Vector2(140f, 36f), new Vector2(240f, 58f), menu.PlayClick, primary: true);
        play.gameObject.AddComponent<DefaultSelection>();

        var (chooser, back) = Chooser(canvas);
        // TrainMainMenu hides this object whenever it is enabled and shows it on PLAY; while the
        // field is null both steps do nothing.
        menu.trainSelectionMenu = chooser.gameObject;
        var keys = new GameObject("BackKey").AddComponent<MenuPanelsBackKey>();
        // Each panel is paired with its own back button, so Escape follows the same route as a
        // click: main menu from the title, title from the chooser.
        keys.Add(title.gameObject, toMenu);
        keys.Add(chooser.gameObject, back);
    }

    private static (MainMenuManager Chooser, Button Back) Chooser(Transform canvas)
    {
        var screen = Style.Group(canvas, "RideSelection");
        var chooser = screen.gameObject.AddComponent<MainMenuManager>();
        // Scenes is derived from RideModes.All, so scene i belongs to card i; reordering the rides
        // there keeps both in step.
        chooser.nextScenes = RideModes.Scenes;
        var card = Style.Card(screen, "Card", new Vector2(1000f, 480f)).rectTransform;
        Style.CardTitle(card, "CHOOSE YOUR RIDE");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);

        int count = RideModes.All.Length;
        var row = ScrollRow.Build(card, -110f, 760f, Cell, count, 20f);
        (chooser.viewSlider, chooser.slideValue) = (row.Bar, 0.5f);
        row.Left.onClick.AddListener(chooser.moveRight);
        row.Right.onClick.AddListener(chooser.moveLeft);
        var content = row.Content;

        // Filled by the loop, then read at 0, 1 and 2, so RideModes.All needs at least three
        // entries or the build throws.
        var hovers = new GameObject[count];
        int chosen = 0;
        for (int i = 0; i < count; i++)
        {
            // A for loop shares one variable across its passes; without this copy, each click
            // handler would see i at its final value, count.
            int index = i;
            var (name, line, _) = RideModes.All[i];
            // The 20 repeats the gap given to ScrollRow.Build and must change with it; cards start
            // at x = 0, 360 and 720.
            var b = Style.PlainButton(content, name, new Vector2(0f, 0.5f), new Vector2(i * (Cell.X + 20f), 0f), Cell);
            var hover = UiFactory.CreateImage(b.transform, "Hover", Style.Theme.Accent);
            hover.cornerRadius = Style.Theme.ButtonRadius;
            hover.raycastTarget = false;
            hover.rectTransform.Stretch();
            // The face is a child of the highlight and inset by 4 on each side, so only an accent
            // frame shows, and hiding the highlight hides both.
            var face = UiFactory.CreateImage(hover.transform, "Face", Style.Theme.Button);
            face.cornerRadius = Style.Theme.ButtonRadius - 2f;
            face.raycastTarget = false;
            face.rectTransform.Stretch();
            face.rectTransform.offsetMin = new Vector2(4f, 4f);
            face.rectTransform.offsetMax = new Vector2(-4f, -4f);
            Style.Label(b.transform, "Title", name, Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 36f), new Vector2(320f, 40f), bold: true).raycastTarget = false;
            Style.Label(b.transform, "Line", line, Style.Theme.SmallSize, new Vector2(0.5f), new Vector2(0f, -30f), new Vector2(300f, 70f), color: Style.Muted)
                .raycastTarget = false;
            hovers[i] = hover.gameObject;
            b.onClick.AddListener(() =>
            {
                SoundController.instance?.ButtonSound();
                // Compared before chosen is updated, so the first click on another card only
                // selects it and a second opens it. Card 0 starts as chosen, so its very first
                // click already opens.
                if (chosen == index) chooser.nextButton();
                chosen = index;
                chooser.selectBus(index);
            });
            if (i == 0) b.gameObject.AddComponent<DefaultSelection>();
        }
        (chooser.hover, chooser.hover1, chooser.hover2) = (hovers[0], hovers[1], hovers[2]);
        // Index 0 agrees with the initial chosen and with the card that gets DefaultSelection;
        // change the three together.
        chooser.hoverManager(0);

        var bottom = new Vector2(0.5f, 0f);
        var back = Style.Button(card, "Back", "BACK", bottom, new Vector2(-330f, 30f), new Vector2(200f, 58f), chooser.backButton);
        Style.Button(card, "Next", "NEXT", bottom, new Vector2(330f, 30f), new Vector2(200f, 58f), chooser.nextButton, primary: true);
        return (chooser, back);
    }
}
