using Game.Shell;
using Platform;

namespace Game.Decor;

/// <summary>
/// Shows its texts one at a time in random order, each once per cycle, fading out and in again every
/// <see cref="DelayPerText"/> seconds (a single text just stays). An empty list shows nothing.
/// </summary>
public sealed class RandomHelp : MonoBehaviour
{
    public string[] texts = [];
    public float DelayPerText = 5f;
    public bool DontAnimateIfSingleObject = true;
    /// <summary>Put before every text (the loading screen's "TIP").</summary>
    public string Prefix = "";

    private RandomPick? _pick;
    private Text? Display;
    private VUD_UIFade? Fade;

    protected override void Start()
    {
        Display = GetComponent<Text>() ?? GetComponentInChildren<Text>();
        Fade = GetComponent<VUD_UIFade>();
        if (texts.Length == 0) return;
        _pick = new RandomPick(texts.Length);
        // With one text there is nothing to change to, whatever the switch says.
        if (texts.Length > 1) InvokeRepeating(nameof(ChangeText), DelayPerText, DelayPerText);
        Show();
    }

    public void ChangeText()
    {
        Fade?.FadeOut();
        Invoke(nameof(FadeTextIn), 1f);
    }

    public void FadeTextIn()
    {
        Fade?.FadeIn();
        Show();
    }

    private void Show()
    {
        if (_pick == null || Display == null) return;
        Display.text = Prefix + texts[_pick.Next()];
    }
}
