using Platform;

namespace Game.Shell;

/// <summary>
/// Lets the arrow keys walk a scrolling card row past its window's edge: a card outside the mask cannot be
/// aimed at, so a key step off the last visible card lands on the row's arrow button; this takes the next
/// open card in that direction instead (<see cref="ScrollToSelected"/> then slides it into view).
/// </summary>
public sealed class RowArrowKeys : MonoBehaviour
{
    public RectTransform? content;
    public GameObject? left, right;
    [NonCopied] private GameObject? _last;

    protected override void LateUpdate()
    {
        if (EventSystem.current is not { } events) return;
        var selected = events.currentSelectedGameObject;
        if (selected == _last) return;
        var from = _last;
        _last = selected;
        int step = selected == right && Input.GetKeyDown(KeyCode.RightArrow) ? 1
            : selected == left && Input.GetKeyDown(KeyCode.LeftArrow) ? -1 : 0;
        if (step == 0 || content == null || from == null || from.transform.parent != content) return;
        for (int i = from.transform.GetSiblingIndex() + step; i >= 0 && i < content.childCount; i += step)
        {
            var card = content.GetChild(i).gameObject;
            if (!card.activeInHierarchy || card.GetComponent<Selectable>() is not { } s || !s.IsInteractable()) continue;
            events.SetSelectedGameObject(card);
            _last = card;
            return;
        }
    }
}
