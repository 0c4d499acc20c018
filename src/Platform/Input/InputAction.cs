namespace Platform;

/// <summary>
/// Something the player does (steer left, honk, pause), with its default keys and gamepad button. The action
/// itself never changes: the keys a player chose live in the engine's <see cref="InputBindings"/>, so two
/// engines side by side (tests) keep their own. <see cref="Group"/> says which actions can share a key: two
/// actions clash only in the same group, or when either is in <see cref="Everywhere"/>.
/// </summary>
public sealed class InputAction
{
    public const string Everywhere = "";
    private static int _count;

    public InputAction(string name, KeyCode key, KeyCode altKey = KeyCode.None, KeyCode pad = KeyCode.None, string group = Everywhere, bool rebindable = true)
    {
        Name = name;
        DefaultKey = key;
        DefaultAltKey = altKey;
        Pad = pad;
        Group = group;
        Rebindable = rebindable;
        Id = Interlocked.Increment(ref _count) - 1;
    }

    /// <summary>Stable: the saved bindings name the action by it.</summary>
    public string Name { get; }
    public KeyCode DefaultKey { get; }
    public KeyCode DefaultAltKey { get; }

    /// <summary>The pad button, fixed (the standard layout is what pad players expect).</summary>
    public KeyCode Pad { get; }
    public string Group { get; }
    public bool Rebindable { get; }
    internal int Id { get; }

    public bool SharesKeysWith(InputAction other) => Group == Everywhere || other.Group == Everywhere || Group == other.Group;

    public override string ToString() => Name;
}
