using Platform;

namespace Game.Controls;

/// <summary>
/// Changes an action's key: after <see cref="Begin"/> the next key pressed is the action's (Escape gives up), a
/// clash is swapped and said, a reserved key is refused and said; every change is stored at once.
/// </summary>
public sealed class KeyRebinder : MonoBehaviour
{
    public sealed record Row(InputAction Action, Text Keys);

    public const string Instructions = "Click a key, then press the new one. Dimmed rows are fixed.";

    public IReadOnlyList<Row> rows = [];
    public Text? message;
    private InputAction? _waiting;
    private int _shown = -1, _since;

    /// <summary>The action waiting for its new key, or null.</summary>
    public InputAction? Waiting => _waiting;

    public void Begin(InputAction action)
    {
        if (!action.Rebindable || Input.bindings is not { } bindings) return;
        _waiting = action;
        // The Enter that pressed the button is not the new key.
        _since = Time.frameCount;
        bindings.Capturing = true;
        Say($"Press the new key for {LabelOf(action)} (Escape: keep {KeyHint.KeysOf(bindings, action)})");
        _shown = -1;
    }

    public void ResetToDefaults()
    {
        if (Input.bindings is not { } bindings) return;
        Stop(bindings);
        bindings.ResetToDefaults();
        ControlsSetup.Save(bindings);
        Say("Every key is back to its default");
    }

    protected override void OnDisable()
    {
        if (Input.bindings is { } bindings) Stop(bindings);
    }

    protected override void Update()
    {
        if (Input.bindings is not { } bindings) return;
        if (_waiting is { } action && Time.frameCount > _since && Engine.Current.Module<InputModule>().KeyPressedThisFrame is var key && key != KeyCode.None)
        {
            Stop(bindings);
            if (key == KeyCode.Escape) Say($"{LabelOf(action)} kept {KeyHint.KeysOf(bindings, action)}");
            else Report(action, bindings.Rebind(action, key), bindings);
        }
        if (_shown == bindings.Version) return;
        _shown = bindings.Version;
        foreach (var row in rows) row.Keys.text = row.Action == _waiting ? "..." : KeyHint.KeysOf(bindings, row.Action);
    }

    private void Report(InputAction action, RebindResult result, InputBindings bindings)
    {
        if (!result.Taken)
        {
            Say($"Not changed: {result.Refusal}");
            return;
        }
        ControlsSetup.Save(bindings);
        Say(result.Swapped is { } other
            ? $"{LabelOf(action)}: {KeyHint.KeysOf(bindings, action)}; {LabelOf(other)} takes {KeyHint.KeysOf(bindings, other)}"
            : $"{LabelOf(action)}: {KeyHint.KeysOf(bindings, action)}");
    }

    private void Stop(InputBindings bindings)
    {
        _waiting = null;
        bindings.Capturing = false;
        _shown = -1;
    }

    private void Say(string text)
    {
        if (message != null) message.text = text;
    }

    private static string LabelOf(InputAction action) =>
        GameActions.Table.FirstOrDefault(e => e.Action == action)?.Label ?? action.Name;
}
