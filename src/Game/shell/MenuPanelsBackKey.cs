using Platform;

namespace Game.Shell;

/// <summary>
/// Escape on the main menu first closes the panel that is open, as its back button would; only with no panel
/// up does it reach the exit dialogue's back key, which rests meanwhile.
/// </summary>
public sealed class MenuPanelsBackKey : MonoBehaviour
{
    public ExitDialogueBackKey? BackKey;
    [NonCopied] private readonly List<(GameObject Panel, Button? Close)> _panels = new();
    [NonCopied] private readonly List<(Func<GameObject?> Open, Action Close)> _dialogues = new();

    /// <summary>A panel and the button Escape presses on it; no button for one Escape must leave alone (the spinner).</summary>
    public void Add(GameObject panel, Button? close) => _panels.Add((panel, close));

    /// <summary>A dialogue made at run time: open while <paramref name="open"/> returns it; Escape calls <paramref name="close"/>.</summary>
    public void Add(Func<GameObject?> open, Action close) => _dialogues.Add((open, close));

    protected override void Update()
    {
        if (!BackKeyInput.Pressed || BackKey is { enabled: true }) return;
        foreach (var (open, close) in _dialogues)
        {
            if (open() == null) continue;
            close();
            return;
        }
        for (int i = _panels.Count - 1; i >= 0; i--)
        {
            var (panel, close) = _panels[i];
            if (!panel.activeInHierarchy) continue;
            if (close != null && close.IsActive() && close.IsInteractable()) close.onClick.Invoke();
            return;
        }
    }

    // After the frame's updates, so the Escape that closes a panel is not taken as a wish to quit as well.
    protected override void LateUpdate()
    {
        if (BackKey != null) BackKey.enabled = !AnyOpen();
    }

    private bool AnyOpen()
    {
        foreach (var (open, _) in _dialogues)
            if (open() != null) return true;
        foreach (var (panel, _) in _panels)
            if (panel.activeInHierarchy) return true;
        return false;
    }
}
