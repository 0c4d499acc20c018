/*
 * Lays sample widgets over the rendered test scene, with fixed values in place of game state.
 * Build makes the world first, then one canvas, and passes that canvas's transform to the helpers,
 * which each add one separate piece to it. Little here is live: the volume slider rewrites its
 * number, and the DeveloperPanel is given the wallet's text. The settings card is arranged by
 * layout groups fed through Row, while the other pieces are placed by anchors.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.DevTools;

/// <summary>The street scene with a heads-up display and a settings card over it, to judge how the UI looks.</summary>
public static class UiTestScene
{
    public static void Build()
    {
        RenderTestScene.Build();
        var canvas = Style.Canvas("HUD", keepWholeLayout: false);
        var root = canvas.transform;

        var wallet = UiFactory.CreatePanel(root, "Wallet");
        UiFactory.Place(wallet.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(220f, 60f));
        var coin = Style.Coin(wallet.transform, "Coin");
        UiFactory.Place(coin.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(36f, 36f));
        var money = UiFactory.CreateText(wallet.transform, "Money", "12,450", Style.Theme.BodySize, TextAnchor.MiddleLeft, bold: true);
        money.rectTransform.Stretch();
        // Moves only the left edge, after Stretch has filled the panel: the coin takes 14 + 36 =
        // 50 units, and 12 more are left as a gap.
        money.rectTransform.offsetMin = new Vector2(62f, 0f);

        var objective = UiFactory.CreatePanel(root, "Objective");
        UiFactory.Place(objective.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(520f, 52f));
        var line = UiFactory.CreateText(objective.transform, "Text", "Pick up the passenger at the taxi stand", Style.Theme.BodySize);
        line.rectTransform.Stretch();

        var pause = UiFactory.CreateButton(root, "Pause", "II", primary: false);
        // The pivot is the button's own top right corner, so the offset keeps that corner 20 units
        // inside both screen edges.
        UiFactory.Place(pause.rectTransform, Vector2.One, Vector2.One, new Vector2(-20f, -20f), new Vector2(56f, 56f)).pivot = Vector2.One;
        // Relies on CreateButton using an Image as the target graphic; another kind of graphic
        // would make this cast throw.
        var pauseImage = (Image)pause.targetGraphic!;
        pauseImage.borderWidth = 2f;
        pauseImage.borderColor = Style.Theme.Accent;

        BuildSettingsCard(root);
        BuildParkingRing(root);
        BuildFuelBar(root);
        BuildLevelList(root);
        // Takes the wallet's label itself, so the wallet has to be built before this.
        new GameObject("Developer").AddComponent<DeveloperPanel>().money = money;
    }

    private static void BuildLevelList(Transform root)
    {
        var view = UiFactory.CreateScrollView(root, "Levels");
        UiFactory.Place(view.rectTransform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(300f, 340f));
        // Counts from 1 because i is also the level number shown. Row 1 has the primary look, rows
        // 1 to 3 are open, and rows 4 to 12 get a padlock.
        for (int i = 1; i <= 12; i++)
        {
            bool locked = i > 3;
            var row = UiFactory.CreateButton(view.content!, "Level " + i, "Level " + i, primary: i == 1);
            // Twelve rows of 52 need at least 624 units in a view 340 high, so the list has
            // something to scroll.
            row.rectTransform.sizeDelta = new Vector2(0f, 52f);
            // CreateButton returns only the button, so its label is found by type among the
            // children.
            var label = row.GetComponentInChildren<Text>()!;
            label.alignment = TextAnchor.MiddleLeft;
            label.rectTransform.offsetMin = new Vector2(16f, 0f);
            if (!locked) continue;
            var padlock = Style.Lock(row.transform, "Lock", 24f);
            // Place also sets a size, so the padlock's own is passed back in to keep it unchanged.
            UiFactory.Place(padlock, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-18f, 0f), padlock.sizeDelta);
        }
    }

    private static void BuildSettingsCard(Transform root)
    {
        var card = UiFactory.CreatePanel(root, "Settings");
        // The height is matched to the rows: heights 56 + 40 + 40 + 48 + 48 + 56 = 288, five gaps
        // of 14 = 70 and padding 24 + 28 = 52 make 410 of the 420. Another row needs a taller
        // card.
        card.rectTransform.sizeDelta = new Vector2(480f, 420f);
        var list = card.gameObject.AddComponent<VerticalLayoutGroup>();
        list.padding = new RectOffset(32, 32, 24, 28);
        list.spacing = 14f;
        // Otherwise the spare height would be shared out among the rows, and they would grow past
        // the heights given through Row.
        list.childForceExpandHeight = false;

        var title = UiFactory.CreateText(card.transform, "Title", "Settings", Style.Theme.TitleSize, TextAnchor.MiddleCenter, bold: true);
        title.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(2f, -2f);
        Row(title, 56f);
        Row(UiFactory.CreateToggle(card.transform, "Music", "Music", isOn: true), 40f);

        // One layout slot holding three parts, which divide its width by anchors: label to 0.3,
        // slider to 0.85, number to the end. The card's 480 less 64 of padding leaves 416 to
        // divide.
        var volumeRow = UiFactory.CreateObject("Volume", card.transform);
        Row(volumeRow, 40f);
        var label = UiFactory.CreateText(volumeRow, "Label", "Volume", Style.Theme.BodySize, TextAnchor.MiddleLeft);
        UiFactory.Place(label.rectTransform, Vector2.Zero, new Vector2(0.3f, 1f), Vector2.Zero, Vector2.Zero);
        var slider = UiFactory.CreateSlider(volumeRow, "Slider", 0f, 100f, 70f);
        slider.wholeNumbers = true;
        UiFactory.Place(slider.rectTransform, new Vector2(0.3f, 0f), new Vector2(0.85f, 1f), Vector2.Zero, Vector2.Zero);
        // Repeats the slider's starting value by hand, since the listener below runs only when the
        // value changes. Alter both together.
        var value = UiFactory.CreateText(volumeRow, "Value", "70", Style.Theme.SmallSize, TextAnchor.MiddleRight);
        UiFactory.Place(value.rectTransform, new Vector2(0.85f, 0f), Vector2.One, Vector2.Zero, Vector2.Zero);
        // The cast would drop a fraction, but wholeNumbers means there is none to lose.
        slider.onValueChanged.AddListener(v => value.text = ((int)v).ToString());

        var qualityRow = UiFactory.CreateObject("Quality", card.transform);
        Row(qualityRow, 48f);
        var qLabel = UiFactory.CreateText(qualityRow, "Label", "Quality", Style.Theme.BodySize, TextAnchor.MiddleLeft);
        UiFactory.Place(qLabel.rectTransform, Vector2.Zero, new Vector2(0.3f, 1f), Vector2.Zero, Vector2.Zero);
        var quality = UiFactory.CreateDropdown(qualityRow, "Dropdown", ["Fastest", "Fast", "Simple", "Good", "Beautiful", "Fantastic"]);
        // The index counts from 0, so 3 selects "Good".
        quality.value = 3;
        UiFactory.Place(quality.rectTransform, new Vector2(0.3f, 0f), Vector2.One, Vector2.Zero, Vector2.Zero);

        var hint = UiFactory.CreateText(card.transform, "Hint", "W A S D or arrows to drive, Space for the handbrake, Esc to go back", Style.Theme.SmallSize);
        hint.color = new Color(1f, 1f, 1f, 0.7f);
        Row(hint, 48f);

        var buttons = UiFactory.CreateObject("Buttons", card.transform);
        Row(buttons, 56f);
        // Sets the three buttons side by side within the single slot that the card's vertical
        // group gives this row.
        var row = buttons.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 16f;
        UiFactory.CreateButton(buttons, "Back", "Back", primary: false);
        UiFactory.CreateButton(buttons, "Play", "Play");
        UiFactory.CreateButton(buttons, "Locked", "Locked").interactable = false;
    }

    /// <summary>
    /// Gives the vertical group the height to reserve for an item. It takes any Component, so
    /// texts, toggles and bare containers can be passed alike; call it once for an item, as each
    /// call adds another LayoutElement.
    /// </summary>
    private static void Row(Component item, float height) => item.gameObject.AddComponent<LayoutElement>().preferredHeight = height;

    private static void BuildParkingRing(Transform root)
    {
        var back = UiFactory.CreateImage(root, "Parking", new Color(0f, 0f, 0f, 0.45f), UiSprites.Ring(0.3f));
        UiFactory.Place(back.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(110f, 110f));
        // Uses the same ring shape as the back and is stretched over it, so the coloured arc
        // covers the dark ring exactly.
        var fill = UiFactory.CreateImage(back.transform, "Fill", Style.Theme.Accent, UiSprites.Ring(0.3f));
        fill.rectTransform.Stretch();
        // The fill method, origin and amount take effect only on an image of type Filled.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        fill.fillOrigin = (int)Image.Origin360.Top;
        // 0.65 of the circle is 234 degrees, starting at the top. The "65%" below is separate text
        // and must be changed with it.
        fill.fillAmount = 0.65f;
        var percent = UiFactory.CreateText(back.transform, "Percent", "65%", Style.Theme.BodySize, TextAnchor.MiddleCenter, bold: true);
        percent.rectTransform.Stretch();
        percent.gameObject.AddComponent<Outline>().effectColor = new Color(0f, 0f, 0f, 0.6f);
    }

    private static void BuildFuelBar(Transform root)
    {
        var bar = UiFactory.CreatePanel(root, "Fuel");
        UiFactory.Place(bar.rectTransform, Vector2.Zero, Vector2.Zero, new Vector2(20f, 20f), new Vector2(260f, 44f));
        var label = UiFactory.CreateText(bar.transform, "Label", "CNG", Style.Theme.SmallSize, TextAnchor.MiddleLeft, bold: true);
        UiFactory.Place(label.rectTransform, Vector2.Zero, new Vector2(0f, 1f), new Vector2(14f, 0f), new Vector2(60f, 0f));
        var track = UiFactory.CreateImage(bar.transform, "Track", Style.Theme.Track);
        // Anchored to the whole bar, so the size is a difference: 260 - 92 = 168 wide and 44 - 24
        // = 20 high. With a centred pivot, the shift of 34 puts it from 80 to 248, past the
        // label's end at 74 and 12 short of the bar's edge.
        UiFactory.Place(track.rectTransform, Vector2.Zero, Vector2.One, new Vector2(34f, 0f), new Vector2(-92f, -24f));
        track.cornerRadius = 5f;
        var fill = UiFactory.CreateImage(track.transform, "Level", Style.Theme.Money);
        fill.rectTransform.Stretch();
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        // Shows 0.4 of the track's width, about 67 of its 168 units.
        fill.fillAmount = 0.4f;
        fill.cornerRadius = 5f;
    }
}
