using System.Text;
using Platform;

namespace Game.Controls;

/// <summary>
/// A hint line written from the action table: its <see cref="template"/> names actions in braces ("{Drive} drive
/// {Handbrake} brake"; {Drive} is the four driving keys), and each is written as the keys the player bound, or as
/// the pad's buttons while a pad was used last. Rewritten only when either changes.
/// </summary>
public sealed class KeyHint : MonoBehaviour
{
    public const string Drive = "Drive";

    public Text? target;
    public string template = "";
    private int _version = -1;
    private bool _pad;

    protected override void Update()
    {
        if (target == null || Input.bindings is not { } bindings) return;
        bool pad = Input.gamepadInUse;
        if (bindings.Version == _version && pad == _pad) return;
        (_version, _pad) = (bindings.Version, pad);
        target.text = Fill(template, bindings, pad);
    }

    /// <summary>Puts a hint on <paramref name="text"/>, written at once from the current keys.</summary>
    public static KeyHint Attach(Text text, string template)
    {
        var hint = text.gameObject.AddComponent<KeyHint>();
        (hint.target, hint.template) = (text, template);
        text.text = Fill(template, Input.bindings ?? Defaults, Input.gamepadInUse);
        return hint;
    }

    /// <summary>The template written from the current engine's keys (for a text made once, a loading tip).</summary>
    public static string Fill(string template) => Fill(template, Input.bindings ?? Defaults, Input.gamepadInUse);

    /// <summary>The template with each {Action} written out; an unknown name is left as it stands.</summary>
    public static string Fill(string template, InputBindings bindings, bool pad)
    {
        var line = new StringBuilder(template.Length + 16);
        int at = 0;
        while (at < template.Length)
        {
            int open = template.IndexOf('{', at), close = open < 0 ? -1 : template.IndexOf('}', open);
            if (close < 0)
            {
                line.Append(template, at, template.Length - at);
                break;
            }
            line.Append(template, at, open - at);
            string name = template[(open + 1)..close];
            line.Append(Write(name, bindings, pad) ?? template[open..(close + 1)]);
            at = close + 1;
        }
        return line.ToString();
    }

    private static string? Write(string name, InputBindings bindings, bool pad)
    {
        if (name == Drive)
            return pad ? "Left stick"
                : string.Join(' ', new[] { GameActions.Accelerate, GameActions.SteerLeft, GameActions.Brake, GameActions.SteerRight }.Select(a => KeyCodes.Label(bindings.KeyOf(a))));
        foreach (var entry in GameActions.Table)
        {
            if (entry.Action.Name != name) continue;
            if (!pad) return KeyCodes.Label(bindings.KeyOf(entry.Action));
            return entry.Action.Pad != KeyCode.None ? KeyCodes.Label(entry.Action.Pad) : entry.PadLabel ?? "-";
        }
        return null;
    }

    /// <summary>The keys of the player's bindings, both of them when the action has a second.</summary>
    public static string KeysOf(InputBindings bindings, InputAction action)
    {
        var key = bindings.KeyOf(action);
        var alt = bindings.AltKeyOf(action);
        return alt == KeyCode.None ? KeyCodes.Label(key) : KeyCodes.Label(key) + " / " + KeyCodes.Label(alt);
    }

    private static InputBindings Defaults
    {
        get
        {
            var bindings = new InputBindings();
            bindings.Register(GameActions.Table.Select(e => e.Action));
            return bindings;
        }
    }
}
