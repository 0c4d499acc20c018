/*
 * Draws the four vehicles of the house ads out of flat coloured images. Each vehicle method makes
 * a root, adds its parts from back to front, and ends with the wheels, so later parts cover
 * earlier ones. Measurements are written for scale 1 with x from the vehicle's middle and y from
 * the ground; Part and Root multiply them by the scale, but the root's own position is used as
 * given. The card gets its vehicles through Build, while the video clip calls Taxi directly.
 */
using Game.Ads.Networks;
using Game.Scenes.Common;
using Platform;

namespace Game.Ads;

/// <summary>Flat side views of each mode's vehicle, for the house ads' pictures; each root's pivot is the middle of its wheels' base.</summary>
internal static class HouseAdVehicles
{
    /// <summary>
    /// Tyre also paints the jeep's spare wheel, and Glass the bus door, so a change here shows on
    /// more than wheels and windows.
    /// </summary>
    private static readonly Color Tyre = new(0.08f, 0.08f, 0.09f), Hub = new(0.7f, 0.72f, 0.75f), Glass = new(0.16f, 0.2f, 0.27f);

    /// <summary>
    /// A kind without an arm of its own is drawn as the taxi, so a newly added value gets a picture
    /// instead of an exception.
    /// </summary>
    public static RectTransform Build(HouseAdArt art, Transform parent, Vector2 position, float scale) => art switch
    {
        HouseAdArt.Bike => Bike(parent, position, scale),
        HouseAdArt.Bus => Bus(parent, position, scale),
        HouseAdArt.Jeep => Jeep(parent, position, scale),
        _ => Taxi(parent, position, scale),
    };

    public static RectTransform Taxi(Transform parent, Vector2 position, float scale)
    {
        var root = Root(parent, "Taxi", position, new Vector2(260f, 120f), scale);
        // The body spans heights 22 to 74 and the cabin starts at 70; the overlap of 4 hides any
        // seam between them.
        Part(root, "Body", Style.Theme.Accent, new Vector2(0f, 22f), new Vector2(260f, 52f), scale, 12f);
        Part(root, "Cabin", Style.Theme.Accent, new Vector2(6f, 70f), new Vector2(150f, 44f), scale, 14f);
        Part(root, "Windows", Glass, new Vector2(6f, 76f), new Vector2(130f, 30f), scale, 8f);
        // The windows are one pane 130 wide. This strip in the body colour, with the same base and
        // height, splits it into two of 61 each.
        Part(root, "Pillar", Style.Theme.Accent, new Vector2(6f, 76f), new Vector2(8f, 30f), scale, 0f);
        Part(root, "RoofSign", Color.white, new Vector2(6f, 112f), new Vector2(54f, 16f), scale, 4f);
        Part(root, "Stripe", new Color(0.1f, 0.1f, 0.1f), new Vector2(0f, 42f), new Vector2(260f, 8f), scale, 0f);
        // Added last so the wheels, reaching from 0 to 48, cover the body's lower edge at 22.
        Wheels(root, scale, 48f, -80f, 80f);
        return root;
    }

    /// <summary>The delivery motorbike with its rider and the gift on the back.</summary>
    private static RectTransform Bike(Transform parent, Vector2 position, float scale)
    {
        var root = Root(parent, "Bike", position, new Vector2(220f, 170f), scale);
        var red = new Color(0.85f, 0.2f, 0.18f);
        Part(root, "Frame", red, new Vector2(0f, 30f), new Vector2(130f, 26f), scale, 10f);
        Part(root, "Tank", red, new Vector2(18f, 50f), new Vector2(56f, 24f), scale, 10f);
        Part(root, "Seat", new Color(0.12f, 0.12f, 0.14f), new Vector2(-30f, 54f), new Vector2(56f, 10f), scale, 4f);
        Part(root, "Gift", new Color(0.2f, 0.62f, 0.32f), new Vector2(-74f, 56f), new Vector2(46f, 42f), scale, 4f);
        // Shares the gift's centre, base and height, so it reads as a vertical band across the box
        // and must be moved together with it.
        Part(root, "Ribbon", new Color(1f, 0.85f, 0.2f), new Vector2(-74f, 56f), new Vector2(8f, 42f), scale, 0f);
        Part(root, "Legs", new Color(0.2f, 0.25f, 0.45f), new Vector2(-10f, 56f), new Vector2(24f, 36f), scale, 6f);
        // Starts at 88, inside the legs that end at 92, and reaches 136, where the helmet sits.
        // The helmet's top at 168 just fits the root's height of 170.
        Part(root, "Body", new Color(0.95f, 0.45f, 0.2f), new Vector2(-6f, 88f), new Vector2(34f, 48f), scale, 10f);
        Part(root, "Helmet", Color.white, new Vector2(2f, 136f), new Vector2(34f, 32f), scale, 16f, UiSprites.Circle);
        Part(root, "Bars", new Color(0.3f, 0.3f, 0.32f), new Vector2(48f, 60f), new Vector2(8f, 34f), scale, 0f);
        Wheels(root, scale, 54f, -62f, 62f);
        return root;
    }

    private static RectTransform Bus(Transform parent, Vector2 position, float scale)
    {
        var root = Root(parent, "Bus", position, new Vector2(420f, 150f), scale);
        var blue = new Color(0.25f, 0.55f, 0.95f);
        Part(root, "Body", blue, new Vector2(0f, 18f), new Vector2(420f, 124f), scale, 14f);
        // Centres run from -160 to 120 in steps of 56, which leaves 12 between panes 44 wide. The
        // last pane ends at 142, clear of the door that begins at 160, so a seventh would run into
        // the door.
        for (int i = 0; i < 6; i++) Part(root, "Window " + i, Glass, new Vector2(-160f + i * 56f, 76f), new Vector2(44f, 40f), scale, 6f);
        Part(root, "Door", Glass, new Vector2(178f, 26f), new Vector2(36f, 90f), scale, 4f);
        // Drawn after the door, so the stripe crosses the door as well as the body.
        Part(root, "Stripe", Color.white, new Vector2(0f, 50f), new Vector2(420f, 8f), scale, 0f);
        // The front wheel sits at 120 rather than 130, so it ends at 145 and stays clear of the
        // door.
        Wheels(root, scale, 50f, -130f, 120f);
        return root;
    }

    private static RectTransform Jeep(Transform parent, Vector2 position, float scale)
    {
        var root = Root(parent, "Jeep", position, new Vector2(250f, 150f), scale);
        var green = new Color(0.35f, 0.5f, 0.25f);
        Part(root, "Body", green, new Vector2(0f, 34f), new Vector2(240f, 56f), scale, 8f);
        Part(root, "Cabin", green, new Vector2(-20f, 88f), new Vector2(130f, 44f), scale, 6f);
        Part(root, "Windows", Glass, new Vector2(-20f, 94f), new Vector2(112f, 30f), scale, 4f);
        Part(root, "RollBar", new Color(0.15f, 0.15f, 0.16f), new Vector2(-20f, 130f), new Vector2(140f, 8f), scale, 2f);
        // Hangs on the back: it spans -138 to -118 and so overlaps the body's left edge at -120 by
        // 2.
        Part(root, "Spare", Tyre, new Vector2(-128f, 44f), new Vector2(20f, 44f), scale, 6f);
        Wheels(root, scale, 64f, -76f, 76f);
        return root;
    }

    /// <summary>
    /// The position is measured from the parent's lower left corner to the middle of the vehicle's
    /// base, so a vehicle grows upwards and sideways from the same ground point when its scale
    /// changes.
    /// </summary>
    private static RectTransform Root(Transform parent, string name, Vector2 position, Vector2 size, float scale)
    {
        var root = UiFactory.CreateObject(name, parent);
        HouseAdViews.Pin(root, Vector2.Zero, position, size * scale, new Vector2(0.5f, 0f));
        return root;
    }

    private static void Wheels(RectTransform root, float scale, float size, params float[] xs)
    {
        foreach (float x in xs)
        {
            Part(root, "Wheel", Tyre, new Vector2(x, 0f), new Vector2(size, size), scale, 0f, UiSprites.Circle);
            // A hub 0.4 of the wheel's size raised by 0.3 is centred, since 0.3 + 0.4 + 0.3 = 1.
            // For a wheel of 50 it is 20 wide and spans heights 15 to 35.
            Part(root, "Hub", Hub, new Vector2(x, size * 0.3f), new Vector2(size * 0.4f, size * 0.4f), scale, 0f, UiSprites.Circle);
        }
    }

    /// <summary>
    /// Anchor and pivot are both the bottom middle, so bottomCentre.Y is the part's lower edge, not
    /// its centre. Scale is worked into position, size and corner radius here, so callers pass
    /// unscaled numbers.
    /// </summary>
    private static void Part(RectTransform root, string name, Color colour, Vector2 bottomCentre, Vector2 size, float scale, float radius, Sprite? sprite = null)
    {
        var image = UiFactory.CreateImage(root, name, colour, sprite);
        image.cornerRadius = radius * scale;
        // The picture must not take presses meant for the widgets around it.
        image.raycastTarget = false;
        HouseAdViews.Pin(image.rectTransform, new Vector2(0.5f, 0f), bottomCentre * scale, size * scale, new Vector2(0.5f, 0f));
    }
}
