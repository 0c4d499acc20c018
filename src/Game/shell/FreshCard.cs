using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>
/// A card that has just come up takes no click for <see cref="Settle"/> seconds (of real time, as cards come up over
/// paused games): a clear sheet over it swallows the click aimed at what was under it a moment before, so none of
/// its buttons is pressed by it. Keys work at once.
/// </summary>
public sealed class FreshCard : MonoBehaviour
{
    public const float Settle = 0.3f;

    private GameObject? _sheet;
    private float _age;

    protected override void OnEnable()
    {
        if (_sheet == null)
        {
            var sheet = UiFactory.CreateImage(transform, "ClickGuard", new Color(0f, 0f, 0f, 0f));
            sheet.rectTransform.Stretch();
            _sheet = sheet.gameObject;
        }
        _sheet.transform.SetAsLastSibling();
        _sheet.SetActive(true);
        _age = 0f;
    }

    protected override void Update()
    {
        if (_sheet == null || !_sheet.activeSelf) return;
        _age += Time.unscaledDeltaTime;
        if (_age >= Settle) _sheet.SetActive(false);
    }
}
