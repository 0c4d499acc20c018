namespace Platform;

/// <summary>
/// A component with an enabled flag and the engine lifecycle. For one component the engine calls, in order:
/// <list type="number">
/// <item><c>Awake</c> once, when its object is first active in a loaded scene (even if the component is disabled).</item>
/// <item><c>OnEnable</c> each time it becomes enabled while its object is active in hierarchy.</item>
/// <item><c>Start</c> once, before its first <c>FixedUpdate</c> or <c>Update</c>, if it is enabled by then.</item>
/// <item>Each frame: <c>FixedUpdate</c> once per physics step (0 to many), then <c>Update</c>, then <c>LateUpdate</c>.</item>
/// <item><c>OnDisable</c> when it is disabled, its object is switched off, or before <c>OnDestroy</c>.</item>
/// <item><c>OnDestroy</c> once, at the end of the frame in which it or its object was destroyed, if it had awoken.</item>
/// </list>
/// Only hooks a type overrides cost anything: the engine keeps per-hook lists.
/// Every call is guarded: an exception is logged once per component type and hook, and the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;
    internal int updateSlot = -1, fixedSlot = -1, lateSlot = -1, startSlot = -1;
    internal HookMask hooks;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Engine.Current.RefreshEnabled(this);
        }
    }

    /// <summary>Enabled, and its object active in a loaded scene.</summary>
    public bool isActiveAndEnabled => _enabled && enabledCalled;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
}
