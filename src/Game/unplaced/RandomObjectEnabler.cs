using Game.Decor;
using Game.Shell;
using Platform;

namespace Game.Unplaced;

/// <summary>
/// Shows one of its objects at a time in random order, each once per cycle, fading out and in to the next every
/// <see cref="DelayPerObject"/> seconds (a single object just stays). An empty list does nothing.
/// </summary>
public sealed class RandomObjectEnabler : MonoBehaviour
{
    public List<GameObject?> Objects = new();
    public float DelayPerObject = 5f;
    public bool DontAnimateIfSingleObject = true;

    private VUD_UIFade? Fade;
    private RandomPick? _pick;
    private int LastObjectIndex = -1;

    protected override void Start()
    {
        Fade = GetComponent<VUD_UIFade>();
        if (Objects.Count == 0) return;
        SceneObjects.SetAll(Objects, false);
        _pick = new RandomPick(Objects.Count);
        if (Objects.Count > 1) InvokeRepeating(nameof(ChangeObject), DelayPerObject, DelayPerObject);
        ShowNext();
    }

    public void ChangeObject()
    {
        Fade?.FadeOut();
        Invoke(nameof(FadeObjectIn), 1.5f);
    }

    public void FadeObjectIn()
    {
        Fade?.FadeIn();
        ShowNext();
    }

    private void ShowNext()
    {
        if (_pick == null) return;
        if (LastObjectIndex >= 0) Objects[LastObjectIndex]?.SetActive(false);
        LastObjectIndex = _pick.Next();
        Objects[LastObjectIndex]?.SetActive(true);
    }
}
