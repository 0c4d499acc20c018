using Platform;

namespace Game.Controls;

/// <summary>Gives an engine the game's actions and the keys the player chose (stored under <see cref="BindingsKey"/>).</summary>
public static class ControlsSetup
{
    public const string BindingsKey = "KeyBindings";

    public static void Install(Engine engine)
    {
        var input = engine.Module<InputModule>();
        var bindings = input.Bindings;
        bindings.Reserved.UnionWith(GameActions.Reserved);
        input.SetAxisActions(GameActions.SteerRight, GameActions.SteerLeft, GameActions.Accelerate, GameActions.Brake);
        bindings.Register(GameActions.Table.Select(e => e.Action));
        var prefs = engine.Preferences;
        if (!prefs.HasKey(BindingsKey)) return;
        foreach (var bad in bindings.Load(prefs.GetString(BindingsKey)))
            Debug.LogWarning($"Key bindings: skipped \"{bad}\" (not a known action and key)");
    }

    /// <summary>Keeps the current choice, so it holds after a restart.</summary>
    public static void Save(InputBindings bindings) => PlayerPrefs.SetString(BindingsKey, bindings.Save());
}
