using System.Text;
using Platform;

namespace Game.Controls;

/// <summary>
/// A hint line written from actions ("W / S drive   C view"): it names the keys the player bound, or the pad's
/// buttons while a pad was used last, and is rewritten only when either changes.
/// </summary>
public sealed class KeyHint : MonoBehaviour
{
    public Text? target;
    public (InputAction Action, string Verb)[] items = [];
    public string separator = "   ";
    private int _version = -1;
    private bool _pad;

    protected override void Update()
    {
        if (target == null || Input.bindings is not { } bindings) return;
        bool pad = Input.gamepadInUse;
        if (bindings.Version == _version && pad == _pad) return;
        (_version, _pad) = (bindings.Version, pad);
        target.text = Write(bindings, items, pad, separator);
    }

    public static string Write(InputBindings bindings, IReadOnlyList<(InputAction Action, string Verb)> items, bool pad, string separator = "   ")
    {
        var line = new StringBuilder();
        foreach (var (action, verb) in items)
        {
            string keys = pad ? PadName(action) : KeysOf(bindings, action);
            if (keys.Length == 0) continue;
            if (line.Length > 0) line.Append(separator);
            line.Append(keys).Append(' ').Append(verb);
        }
        return line.ToString();
    }

    public static string KeysOf(InputBindings bindings, InputAction action)
    {
        var key = bindings.KeyOf(action);
        var alt = bindings.AltKeyOf(action);
        return alt == KeyCode.None ? KeyCodes.Label(key) : KeyCodes.Label(key) + " / " + KeyCodes.Label(alt);
    }

    private static string PadName(InputAction action)
    {
        foreach (var entry in GameActions.Table)
            if (entry.Action == action) return entry.Pad;
        return KeyCodes.Label(action.Pad);
    }
}
