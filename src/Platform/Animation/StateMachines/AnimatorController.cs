namespace Platform;

/// <summary>
/// Animation state machines as data: parameters and layers of states. Scene data builds one and many
/// animators share it; build it completely before the first animator using it is switched on.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorControllerParameter> _parameters = new();
    private readonly List<AnimatorControllerLayer> _layers = new();

    public AnimatorController(string name = "")
    {
        this.name = name;
        _layers.Add(new AnimatorControllerLayer("Base Layer"));
    }

    public string name { get; }
    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;
    public IReadOnlyList<AnimatorControllerLayer> layers => _layers;

    public AnimatorControllerLayer AddLayer(string name)
    {
        var layer = new AnimatorControllerLayer(name);
        _layers.Add(layer);
        return layer;
    }

    public AnimatorController AddParameter(string name, AnimatorControllerParameterType type, bool defaultBool = false)
    {
        if (IndexOfParameter(name) >= 0) throw new ArgumentException($"controller '{this.name}' already has a parameter '{name}'", nameof(name));
        _parameters.Add(new AnimatorControllerParameter(name, type, defaultBool));
        return this;
    }

    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorControllerParameterType.Bool, defaultValue);

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorControllerParameterType.Trigger);

    /// <summary>Adds a state to the base layer.</summary>
    public AnimatorState AddState(string name, AnimationClip? motion = null) => _layers[0].AddState(name, motion);

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination) => _layers[0].AddAnyStateTransition(destination);

    public int IndexOfParameter(string name)
    {
        for (int i = 0; i < _parameters.Count; i++)
            if (_parameters[i].name == name) return i;
        return -1;
    }
}
