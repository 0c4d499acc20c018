using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// A row of cards wider than its card, seen through a masked window that scrolls sideways, with a scrollbar
/// under it and arrow buttons either side. The caller lays the cards into <see cref="Row.Content"/> and wires
/// the arrows to whatever moves its scrollbar.
/// </summary>
internal static class ScrollRow
{
    public sealed record Row(GameObject View, RectTransform Content, Scrollbar Bar, Button Left, Button Right);

    /// <param name="top">The window's top edge below the card's top.</param>
    public static Row Build(RectTransform card, float top, float width, Vector2 cell, int count, float gap)
    {
        var view = UiFactory.CreateImage(card, "ScrollView", Color.clear);
        UiFactory.Place(view.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, top), new Vector2(width, cell.Y + 10f));
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.vertical = false;
        var content = UiFactory.CreateObject("Content", view.transform);
        UiFactory.Place(content, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(count * cell.X + (count - 1) * gap, cell.Y), new Vector2(0f, 0.5f));
        (scroll.content, scroll.viewport) = (content, view.rectTransform);
        var bar = UiFactory.CreateScrollbar(card, "Scrollbar", TrackDirection.LeftToRight);
        UiFactory.Place(bar.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, top - cell.Y - 22f), new Vector2(width, 12f));
        scroll.horizontalScrollbar = bar;
        view.gameObject.AddComponent<Game.Shell.ScrollToSelected>().scroll = scroll;
        float arrowTop = top - cell.Y / 2f + 35f, arrowX = width / 2f + 45f;
        var left = Style.Button(card, "Left", "<", new Vector2(0.5f, 1f), new Vector2(-arrowX, arrowTop), new Vector2(56f, 80f));
        var right = Style.Button(card, "Right", ">", new Vector2(0.5f, 1f), new Vector2(arrowX, arrowTop), new Vector2(56f, 80f));
        var keys = view.gameObject.AddComponent<Game.Shell.RowArrowKeys>();
        (keys.content, keys.left, keys.right) = (content, left.gameObject, right.gameObject);
        return new Row(view.gameObject, content, bar, left, right);
    }
}
