namespace Platform;

public enum AnimatorUpdateMode { Normal, UnscaledTime }

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object tree. Switched off, it holds the pose it last wrote
/// and resumes where it was when switched back on. When its object is switched off it forgets its states and
/// parameters, and when the object comes back it binds its tree again and starts from the default states, unless
/// <see cref="keepAnimatorStateOnDisable"/> is set. Steps run in <see cref="AnimationModule"/>.
/// </summary>
public sealed class Animator : Behaviour
{
    public AnimatorController? runtimeAnimatorController;
    public float speed = 1f;
    public AnimatorUpdateMode updateMode;
    public bool keepAnimatorStateOnDisable;

    [NonCopied] internal int moduleSlot = -1;
    [NonCopied] private AnimatorController? _bound;
    [NonCopied] private bool[] _values = [];
    [NonCopied] private LayerPlayback[] _layers = [];
    [NonCopied] private bool _restartOnEnable;
    [NonCopied] private AnimationModule? _module;

    /// <summary>
    /// Ready to play: a controller and an active object. On a switched-off object the animator reports no state
    /// and ignores orders, as in the reference engine, so a hidden character doesn't wake up mid-sequence.
    /// </summary>
    public bool isInitialized => gameObject.activeInHierarchy && EnsureBound();

    protected internal override void OnEnable()
    {
        // Coming back with its object: bind the tree afresh (it may have changed) and start over.
        if (_restartOnEnable) _bound = null;
        _restartOnEnable = false;
        EnsureBound();
        _module ??= Engine.Current.Module<AnimationModule>();
        _module.Add(this);
    }

    protected internal override void OnDisable()
    {
        _module?.Remove(this);
        if (!keepAnimatorStateOnDisable && !gameObject.activeInHierarchy) _restartOnEnable = true;
    }

    public bool GetBool(string name) => isInitialized && ParameterIndex(name) is var i and >= 0 && _values[i];

    public void SetBool(string name, bool value)
    {
        if (!Ready()) return;
        int i = ParameterIndex(name);
        if (i >= 0) _values[i] = value;
    }

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (!isInitialized || (uint)layerIndex >= (uint)_layers.Length) return default;
        return _layers[layerIndex].Info(speed);
    }

    /// <summary>Jumps to a state by name on <paramref name="layer"/> (-1: the first layer that has it).</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (!Ready()) return;
        for (int i = 0; i < _layers.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            if (_layers[i].layer.FindState(stateName) is { } state)
            {
                _layers[i].Enter(state.index, normalizedTime * state.length);
                return;
            }
        }
        Debug.LogWarning($"Animator.GotoState: State could not be found");
    }

    /// <summary>Steps by hand (the module steps switched-on animators each frame).</summary>
    public void Update(float deltaTime) => Step(deltaTime);

    internal void Step(float deltaTime)
    {
        if (!EnsureBound()) return;
        float advance = deltaTime * speed;
        var controller = _bound;
        for (int i = 0; i < _layers.Length; i++)
        {
            _layers[i].Advance(advance, this);
            // An event may have swapped the controller.
            if (_bound != controller) return;
            // The old state reaches its pose for this frame before the new one starts from its first.
            _layers[i].Sample();
            if (_layers[i].TakeTransition(_values)) _layers[i].Sample();
        }
    }

    private bool EnsureBound()
    {
        if (_bound != runtimeAnimatorController) Bind();
        return _bound != null;
    }

    private void Bind()
    {
        _bound = runtimeAnimatorController;
        if (_bound == null)
        {
            _values = [];
            _layers = [];
            return;
        }
        var clips = new Dictionary<AnimationClip, BoundClip>(ReferenceEqualityComparer.Instance);
        _layers = new LayerPlayback[_bound.layers.Count];
        for (int i = 0; i < _layers.Length; i++) _layers[i] = new LayerPlayback(_bound, _bound.layers[i], transform, clips);
        _values = new bool[_bound.parameters.Count];
        Restart();
    }

    private void Restart()
    {
        if (_bound == null) return;
        for (int i = 0; i < _values.Length; i++) _values[i] = _bound.parameters[i].defaultBool;
        foreach (var layer in _layers) layer.EnterDefault();
    }

    private bool Ready()
    {
        if (isInitialized) return true;
        Debug.LogWarning("Animator is not playing an AnimatorController");
        return false;
    }

    private int ParameterIndex(string name)
    {
        int i = _bound?.IndexOfParameter(name) ?? -1;
        if (i < 0) Debug.LogWarning($"Parameter '{name}' does not exist.");
        return i;
    }
}
