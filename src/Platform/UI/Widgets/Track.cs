namespace Platform;

public enum TrackDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>Shared by sliders and scrollbars: where along a track a pointer is, and how to anchor parts to a value.</summary>
internal static class Track
{
    public static bool Vertical(TrackDirection d) => d is TrackDirection.BottomToTop or TrackDirection.TopToBottom;
    public static bool Reversed(TrackDirection d) => d is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    /// <summary>0..1 along the track for a window point (origin bottom-left).</summary>
    public static float Along(TrackDirection d, Rect track, Vector2 point, float handleSpan = 0f)
    {
        bool v = Vertical(d);
        float start = v ? track.y : track.x, length = (v ? track.height : track.width) * (1f - handleSpan);
        float p = (v ? point.Y : point.X) - start - (v ? track.height : track.width) * handleSpan * 0.5f;
        float t = length <= 0f ? 0f : Mathf.Clamp01(p / length);
        return Reversed(d) ? 1f - t : t;
    }

    /// <summary>Anchors a part to cover <paramref name="from"/>..<paramref name="to"/> of the track (in value order).</summary>
    public static void Anchor(RectTransform? part, TrackDirection d, float from, float to)
    {
        if (part == null) return;
        if (Reversed(d)) (from, to) = (1f - to, 1f - from);
        bool v = Vertical(d);
        var min = v ? new Vector2(0f, from) : new Vector2(from, 0f);
        var max = v ? new Vector2(1f, to) : new Vector2(to, 1f);
        if (part.anchorMin != min) part.anchorMin = min;
        if (part.anchorMax != max) part.anchorMax = max;
    }
}
