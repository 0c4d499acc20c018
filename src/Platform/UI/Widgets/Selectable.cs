namespace Platform;

/// <summary>
/// A widget the pointer and keyboard can work: it tints <see cref="targetGraphic"/> by state (normal, highlighted
/// under the pointer, pressed, selected, disabled) and takes pointer events only while interactable, which
/// needs <see cref="interactable"/> and every canvas group above it to allow interaction.
/// A non-interactable selectable lets the pointer through to what lies behind it.
/// </summary>
public class Selectable : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public enum Transition { None, ColorTint }

    public bool interactable = true;
    public Graphic? targetGraphic;
    public ColorBlock colors = ColorBlock.defaultColorBlock;
    public Transition transition = Transition.ColorTint;

    [NonCopied] internal bool isPointerInside, isPointerDown;
    [NonCopied] private bool _tinted;

    /// <summary>Interactable here and allowed by every canvas group above (up to one that ignores its parents).</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (Transform? t = transform; t != null; t = t.parent)
        {
            if (t.gameObject.GetComponent<CanvasGroup>() is not { enabled: true } group) continue;
            if (!group.interactable) return false;
            if (group.ignoreParentGroups) break;
        }
        return true;
    }

    public bool IsActive() => isActiveAndEnabled;

    public RectTransform rectTransform => UiTree.RectOf(gameObject);

    public Image? image
    {
        get => targetGraphic as Image;
        set => targetGraphic = value;
    }

    /// <summary>Makes this the selected element, so Enter confirms it.</summary>
    public virtual void Select() => EventSystem.current?.SetSelectedGameObject(gameObject);

    public virtual void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;
    public virtual void OnPointerExit(PointerEventData eventData) => isPointerInside = false;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != 0 || !IsInteractable()) return;
        isPointerDown = true;
        Select();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => isPointerDown = false;

    protected internal override void OnEnable()
    {
        UiModule.OfCurrent?.AddSelectable(this);
        _tinted = false;
    }

    protected internal override void OnDisable()
    {
        UiModule.OfCurrent?.RemoveSelectable(this);
        isPointerInside = isPointerDown = false;
        if (targetGraphic != null) targetGraphic.CrossFadeColor(Color.white, 0f);
    }

    /// <summary>Called by the UI every frame: fades the target graphic to the colour of the current state.</summary>
    internal void RefreshTint(bool selected)
    {
        targetGraphic ??= GetComponent<Graphic>();
        if (targetGraphic == null || transition == Transition.None) return;
        bool usable = IsInteractable();
        var state = !usable ? colors.disabledColor
            : isPointerDown && isPointerInside ? colors.pressedColor
            : isPointerInside ? colors.highlightedColor
            : selected ? colors.selectedColor
            : colors.normalColor;
        targetGraphic.greyed = !usable;
        targetGraphic.CrossFadeColor(state * colors.colorMultiplier, _tinted ? colors.fadeDuration : 0f);
        _tinted = true;
    }
}
