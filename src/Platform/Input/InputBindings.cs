namespace Platform;

/// <summary>
/// The keys each action is bound to in one engine: the defaults until the player changes one. Saved as text
/// ("Name=Key,AltKey;..."), only what differs from the defaults, so a new default reaches players who never
/// changed that action.
/// </summary>
public sealed class InputBindings
{
    private readonly List<InputAction> _actions = [];
    private KeyCode[] _keys = [], _alts = [];
    private bool[] _known = [];

    /// <summary>Keys no action may take (the back key, the full-screen key): refused when a player presses them.</summary>
    public HashSet<KeyCode> Reserved { get; } = [];

    /// <summary>A key is being chosen for an action: the next key press is that choice, not a command (not even the back key).</summary>
    public bool Capturing { get; set; }

    /// <summary>Counts changes, so a hint line rebuilds its text only when a key changed.</summary>
    public int Version { get; private set; }

    public IReadOnlyList<InputAction> Actions => _actions;

    /// <summary>Makes the actions known for clashes and saving; registering one twice is harmless.</summary>
    public void Register(IEnumerable<InputAction> actions)
    {
        foreach (var a in actions) Slot(a);
    }

    // The slot first: making one may replace the arrays.
    public KeyCode KeyOf(InputAction action)
    {
        int at = Slot(action);
        return _keys[at];
    }

    public KeyCode AltKeyOf(InputAction action)
    {
        int at = Slot(action);
        return _alts[at];
    }

    /// <summary>
    /// Puts <paramref name="key"/> on the action's first key. The one action that could clash with it and holds that
    /// key gives it up and takes the action's old key instead (a swap); that action is returned. Refused: a key off
    /// the keyboard or reserved, an action that cannot be rebound, and a key two others hold (a key for everywhere
    /// taken from two groups: no single swap frees it).
    /// </summary>
    public RebindResult Rebind(InputAction action, KeyCode key)
    {
        if (!action.Rebindable) return new RebindResult(false, null, "this action can't be changed");
        if (!KeyCodes.IsKeyboard(key) || Reserved.Contains(key)) return new RebindResult(false, null, KeyCodes.Label(key) + " is kept for the game");
        int at = Slot(action);
        KeyCode old = _keys[at];
        if (old == key) return new RebindResult(true, null, null);
        InputAction? holder = null;
        foreach (var other in _actions)
        {
            if (other == action || !other.SharesKeysWith(action) || _keys[other.Id] != key && _alts[other.Id] != key) continue;
            if (holder != null) return new RebindResult(false, null, $"{KeyCodes.Label(key)} is used by {holder.Name} and {other.Name}");
            holder = other;
        }
        if (holder != null)
        {
            if (_keys[holder.Id] == key) _keys[holder.Id] = old;
            else _alts[holder.Id] = old;
        }
        if (_alts[at] == key) _alts[at] = old;
        _keys[at] = key;
        Version++;
        return new RebindResult(true, holder, null);
    }

    public void ResetToDefaults()
    {
        foreach (var a in _actions) (_keys[a.Id], _alts[a.Id]) = (a.DefaultKey, a.DefaultAltKey);
        Version++;
    }

    public string Save()
    {
        var parts = new List<string>();
        foreach (var a in _actions)
            if (_keys[a.Id] != a.DefaultKey || _alts[a.Id] != a.DefaultAltKey) parts.Add($"{a.Name}={_keys[a.Id]},{_alts[a.Id]}");
        return string.Join(';', parts);
    }

    /// <summary>
    /// Takes saved bindings; an unknown action or key name, or a key that is reserved or off the keyboard, is
    /// skipped and named in the returned list, so a damaged file costs only that line.
    /// </summary>
    public List<string> Load(string text)
    {
        var skipped = new List<string>();
        foreach (var part in (text ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var (name, keys) = part.IndexOf('=') is int eq and > 0 ? (part[..eq], part[(eq + 1)..].Split(',')) : (part, []);
            var action = _actions.Find(a => a.Name == name && a.Rebindable);
            if (action == null || keys.Length is < 1 or > 2 || !TryKey(keys[0], out var key) || !TryKey(keys.Length > 1 ? keys[1] : "None", out var alt)
                || key == KeyCode.None)
            {
                skipped.Add(part.Length > 60 ? part[..60] : part);
                continue;
            }
            (_keys[action.Id], _alts[action.Id]) = (key, alt);
        }
        Version++;
        return skipped;
    }

    private bool TryKey(string text, out KeyCode key)
    {
        text = text.Trim();
        key = KeyCode.None;
        // Enum.TryParse also takes numbers; a saved key is always a name.
        if (text.Length == 0 || !char.IsLetter(text[0]) || !Enum.TryParse(text, out key) || !Enum.IsDefined(key)) return false;
        // A default second key may be a mouse button (the right button bites); only a player's choice is keyboard-only.
        return key == KeyCode.None || (KeyCodes.IsKeyboard(key) || KeyCodes.IsMouse(key)) && !Reserved.Contains(key);
    }

    private int Slot(InputAction action)
    {
        int id = action.Id;
        if (id >= _known.Length)
        {
            int size = Math.Max(id + 1, _known.Length * 2);
            Array.Resize(ref _keys, size);
            Array.Resize(ref _alts, size);
            Array.Resize(ref _known, size);
        }
        if (!_known[id])
        {
            _known[id] = true;
            _actions.Add(action);
            (_keys[id], _alts[id]) = (action.DefaultKey, action.DefaultAltKey);
        }
        return id;
    }
}

/// <summary><paramref name="Swapped"/> took the action's old key; <paramref name="Refusal"/> says why a key was not taken.</summary>
public readonly record struct RebindResult(bool Taken, InputAction? Swapped, string? Refusal);
