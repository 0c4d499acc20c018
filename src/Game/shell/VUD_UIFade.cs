using Platform;

namespace Game.Shell;

/// <summary>Fades the canvas group on its own object in or out; the group clamps opacity to 0..1.</summary>
public sealed class VUD_UIFade : MonoBehaviour
{
    public bool TextIn;
    public bool TextOut;
    public float FadeSpeed = 1.5f;
    private CanvasGroup? Canvas_Group;

    /// <summary>The faded group (looked up here too, so a fade asked for before Start still finds it).</summary>
    public CanvasGroup? Group => Canvas_Group ??= GetComponent<CanvasGroup>();

    protected override void Start() => Canvas_Group = GetComponent<CanvasGroup>();

    public void FadeIn()
    {
        TextIn = true;
        TextOut = false;
    }

    public void FadeOut()
    {
        TextIn = false;
        TextOut = true;
    }

    protected override void Update()
    {
        if (Canvas_Group == null) return;
        if (TextIn) Canvas_Group.alpha += Time.deltaTime * FadeSpeed;
        else if (TextOut) Canvas_Group.alpha -= Time.deltaTime * FadeSpeed;
    }
}
