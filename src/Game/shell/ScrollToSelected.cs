using Platform;

namespace Game.Shell;

/// <summary>
/// Keeps the selected card of a sideways-scrolling row in view: when keys or the gamepad move the selection to
/// a card outside the window, the row slides just far enough to show it.
/// </summary>
public sealed class ScrollToSelected : MonoBehaviour
{
    public ScrollRect? scroll;
    [NonCopied] private GameObject? _last;

    protected override void LateUpdate()
    {
        var selected = EventSystem.current?.currentSelectedGameObject;
        if (selected == _last || scroll?.content is not { } content || scroll.viewport is not { } viewport) return;
        _last = selected;
        if (selected == null || selected.transform.parent != content) return;
        var card = ((RectTransform)selected.transform).GetScreenRect();
        var window = viewport.GetScreenRect();
        float overflow = card.xMax > window.xMax ? card.xMax - window.xMax : card.xMin < window.xMin ? card.xMin - window.xMin : 0f;
        float room = content.GetScreenRect().width - window.width;
        if (overflow == 0f || room <= 0f) return;
        scroll.horizontalNormalizedPosition = Mathf.Clamp01(scroll.horizontalNormalizedPosition + overflow / room);
    }
}
