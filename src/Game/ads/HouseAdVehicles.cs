using Game.Scenes.Common;
using Platform;

namespace Game.Ads;

/// <summary>A flat side view of the yellow taxi, for the house ads' pictures.</summary>
internal static class HouseAdTaxi
{
    /// <summary>Returns the taxi's root, its pivot at the middle of its wheels' base.</summary>
    public static RectTransform Build(Transform parent, Vector2 position, float scale)
    {
        var root = UiFactory.CreateObject("Taxi", parent);
        HouseAdViews.Pin(root, Vector2.Zero, position, new Vector2(260f, 120f) * scale, new Vector2(0.5f, 0f));
        Part(root, "Body", Style.Theme.Accent, new Vector2(0f, 22f), new Vector2(260f, 52f), scale, 12f);
        Part(root, "Cabin", Style.Theme.Accent, new Vector2(6f, 70f), new Vector2(150f, 44f), scale, 14f);
        Part(root, "Windows", new Color(0.16f, 0.2f, 0.27f), new Vector2(6f, 76f), new Vector2(130f, 30f), scale, 8f);
        Part(root, "Pillar", Style.Theme.Accent, new Vector2(6f, 76f), new Vector2(8f, 30f), scale, 0f);
        Part(root, "RoofSign", Color.white, new Vector2(6f, 112f), new Vector2(54f, 16f), scale, 4f);
        Part(root, "Stripe", new Color(0.1f, 0.1f, 0.1f), new Vector2(0f, 42f), new Vector2(260f, 8f), scale, 0f);
        foreach (float x in new[] { -80f, 80f })
        {
            Part(root, "Wheel", new Color(0.08f, 0.08f, 0.09f), new Vector2(x, 0f), new Vector2(48f, 48f), scale, 0f, UiSprites.Circle);
            Part(root, "Hub", new Color(0.7f, 0.72f, 0.75f), new Vector2(x, 14f), new Vector2(20f, 20f), scale, 0f, UiSprites.Circle);
        }
        return root;
    }

    private static void Part(RectTransform root, string name, Color colour, Vector2 bottomCentre, Vector2 size, float scale, float radius, Sprite? sprite = null)
    {
        var image = UiFactory.CreateImage(root, name, colour, sprite);
        image.cornerRadius = radius * scale;
        image.raycastTarget = false;
        HouseAdViews.Pin(image.rectTransform, new Vector2(0.5f, 0f), bottomCentre * scale, size * scale, new Vector2(0.5f, 0f));
    }
}
