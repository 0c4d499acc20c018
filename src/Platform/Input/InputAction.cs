namespace Platform;

/// <summary>
/// Something the player does (steer left, honk, pause), with its default keys and gamepad button. The action
/// itself never changes: the keys a player chose live in the engine's <see cref="InputBindings"/>, so two
/// engines side by side (tests) keep their own. <see cref="Contexts"/> is a set of bits the game gives meaning to
/// (driving, swimming, on foot): two actions clash over a key only when their sets meet, so actions never in use
/// at the same time may share one.
/// </summary>
public sealed class InputAction
{
    public const int Everywhere = ~0;
    private static int _count;

    public InputAction(string name, KeyCode key, KeyCode altKey = KeyCode.None, KeyCode pad = KeyCode.None, int contexts = Everywhere, bool rebindable = true)
    {
        Name = name;
        DefaultKey = key;
        DefaultAltKey = altKey;
        Pad = pad;
        Contexts = contexts;
        Rebindable = rebindable;
        Id = Interlocked.Increment(ref _count) - 1;
    }

    /// <summary>Stable: the saved bindings name the action by it.</summary>
    public string Name { get; }
    public KeyCode DefaultKey { get; }
    public KeyCode DefaultAltKey { get; }

    /// <summary>The pad button, fixed (the standard layout is what pad players expect).</summary>
    public KeyCode Pad { get; }
    public int Contexts { get; }
    public bool Rebindable { get; }
    internal int Id { get; }

    public bool SharesKeysWith(InputAction other) => (Contexts & other.Contexts) != 0;

    public override string ToString() => Name;
}
