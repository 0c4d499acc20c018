using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Ads;

/// <summary>
/// The icon-ad object the dispatcher copies into a scene: a framed icon on its own canvas, bottom right above the
/// banner unless the scene marks another place with an object named "IconAdPosition".
/// </summary>
internal static class IconAdTemplate
{
    public const float Size = 110f;

    public static GameObject Build()
    {
        var root = Style.TemplateCanvas("IconAd", HouseAdViews.SortingOrder - 5);
        var frame = UiFactory.CreatePanel(root.transform, "Frame");
        frame.cornerRadius = 20f;
        UiFactory.Place(frame.rectTransform, new Vector2(1f, 0f), new Vector2(-48f, HouseAdViews.BannerHeight + 170f), new Vector2(Size + 12f, Size + 30f));
        frame.gameObject.AddComponent<IconAdPosition>();
        frame.gameObject.AddComponent<CanvasGroup>();
        var icon = UiFactory.CreateImage(frame.transform, "Icon", new Color(1f, 1f, 1f, 0f));
        UiFactory.Place(icon.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(Size, Size));
        Style.Label(frame.transform, "Tag", "AD", Style.Theme.SmallSize - 4, new Vector2(0.5f, 0f), new Vector2(0f, 2f), new Vector2(Size, 20f), color: Style.Muted);
        var handler = frame.gameObject.AddComponent<IconAdHandler>();
        handler.icon = icon;
        var button = frame.gameObject.AddComponent<Button>();
        button.targetGraphic = frame;
        ButtonMessage.Bind(button, frame.gameObject, nameof(IconAdHandler.IconAdDidPressed));
        return root;
    }

    /// <summary>Marks where this scene wants its icon ads: anchored at <paramref name="anchor"/>, at <paramref name="position"/>.</summary>
    public static void Mark(Transform canvas, Vector2 anchor, Vector2 position) =>
        UiFactory.Place(UiFactory.CreateObject("IconAdPosition", canvas), anchor, position, new Vector2(Size + 12f, Size + 30f));
}
