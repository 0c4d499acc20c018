namespace Platform;

public sealed partial class EventSystem
{
    /// <summary>
    /// Moves the selection to the next (or previous) usable widget in <paramref name="order"/> that the pointer
    /// could reach at its centre: one covered by a dialog or a panel's dim layer is skipped.
    /// </summary>
    internal void Cycle(List<Selectable> order, List<UiItem> items, int step)
    {
        if (order.Count == 0) return;
        int at = -1;
        for (int i = 0; i < order.Count; i++)
            if (order[i].gameObject == currentSelectedGameObject) at = i;
        for (int tries = 0; tries < order.Count; tries++)
        {
            at = ((at < 0 && step < 0 ? 0 : at) + step + order.Count) % order.Count;
            var s = order[at];
            if (s.IsActive() && s.IsInteractable() && Reachable(s, items))
            {
                SelectByKeys(s.gameObject);
                return;
            }
        }
    }

    /// <summary>
    /// Moves the selection from the selected widget to the nearest usable one in <paramref name="direction"/>
    /// (screen axes, y up), among those the pointer could reach at their centre (none hidden behind a dialog).
    /// One within about 27 degrees of the direction comes first; only with none there does one further off to the side count.
    /// Does nothing while nothing is selected, so arrow keys stay with the game until a widget is chosen.
    /// </summary>
    internal void Navigate(List<Selectable> candidates, List<UiItem> items, Vector2 direction)
    {
        if (currentSelectedGameObject is not { activeInHierarchy: true } from) return;
        var origin = UiTree.RectOf(from).GetScreenRect().center;
        Selectable? best = null, bestAhead = null;
        float bestScore = float.MaxValue, bestAheadScore = float.MaxValue;
        foreach (var s in candidates)
        {
            if (s.gameObject == from || !s.IsActive() || !s.IsInteractable()) continue;
            var centre = UiTree.RectOf(s.gameObject).GetScreenRect().center;
            var offset = centre - origin;
            float along = Vector2.Dot(offset, direction);
            if (along <= 1f) continue;
            if (!Reachable(s, items)) continue;
            // Straight ahead beats off to the side.
            float side = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = along + 2f * side;
            if (score < bestScore) (best, bestScore) = (s, score);
            // Within about 27 degrees of the key's direction: a far button on the same row beats a near one well below it.
            if (side <= along * 0.5f && score < bestAheadScore) (bestAhead, bestAheadScore) = (s, score);
        }
        if ((bestAhead ?? best) is { } next) SelectByKeys(next.gameObject);
    }

    private bool Reachable(Selectable s, List<UiItem> items) =>
        Raycast(items, UiTree.RectOf(s.gameObject).GetScreenRect().center, out _).target == s.gameObject;
}
