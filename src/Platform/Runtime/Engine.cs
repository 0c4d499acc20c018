namespace Platform;

/// <summary>
/// One run of the game loop. A frame:
/// modules' BeginFrame; Start for behaviours enabled since the last frame; the physics steps (each: FixedUpdate,
/// then modules' FixedStep); Start for those enabled during the steps; Update; delayed calls; sequences; modules'
/// AfterUpdate; LateUpdate; modules' Render; end-of-frame sequences; deferred destroys; a pending scene change;
/// modules' EndFrame.
/// </summary>
public sealed partial class Engine
{
    [ThreadStatic] private static Engine? _current;
    private readonly BehaviourList _starts = new(static b => b.startSlot, static (b, s) => b.startSlot = s);
    private readonly BehaviourList _fixed = new(static b => b.fixedSlot, static (b, s) => b.fixedSlot = s);
    private readonly BehaviourList _updates = new(static b => b.updateSlot, static (b, s) => b.updateSlot = s);
    private readonly BehaviourList _lates = new(static b => b.lateSlot, static (b, s) => b.lateSlot = s);
    private readonly HashSet<(Type, string)> _reportedFailures = new();

    /// <summary>
    /// The engine that static facades (<see cref="Time"/>, <see cref="SceneManager"/>, ...) talk to on this thread.
    /// Making an engine does not make it current: its host does (<see cref="MakeCurrent"/>), and so does every frame it runs.
    /// </summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("no engine is running");

    public static bool HasCurrent => _current != null;

    /// <summary>The engine running on this thread, if any.</summary>
    internal static Engine? CurrentOrNull => _current;

    public Engine(SceneRegistry scenes)
    {
        Scenes = scenes;
        Time = new EngineTime();
        Scheduler = new Scheduler();
        Coroutines = new CoroutineRunner(Time);
        _persistent = new Scene("DontDestroyOnLoad", -1) { isLoaded = true };
        _active = new Scene("", -1) { isLoaded = true };
    }

    public SceneRegistry Scenes { get; }
    public EngineTime Time { get; }
    internal Scheduler Scheduler { get; }
    internal CoroutineRunner Coroutines { get; }

    private volatile bool _quitRequested;

    /// <summary>Set by <see cref="Application.Quit"/> (or a quit signal, on its own thread); hosts stop their loop when they see it.</summary>
    public bool QuitRequested => _quitRequested;

    public void RequestQuit() => _quitRequested = true;

    /// <summary>Makes this engine current on this thread (tests that keep several engines switch between them).</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame that took <paramref name="unscaledSeconds"/> of real time.</summary>
    public void Frame(double unscaledSeconds)
    {
        _current = this;
        Time.Advance(unscaledSeconds, held: Overlay != null);
        foreach (var m in _modules) m.BeginFrame(this);

        RunStarts();
        RunFixedSteps();
        RunStarts();

        Walk(_updates, CallUpdate, nameof(Behaviour.Update));

        Scheduler.Run(Time.time);
        Coroutines.Run(endOfFrame: false);
        foreach (var m in _modules) m.AfterUpdate(this);

        Walk(_lates, CallLateUpdate, nameof(Behaviour.LateUpdate));

        foreach (var m in _modules) m.Render(this);
        Coroutines.Run(endOfFrame: true);
        FlushDestroys();
        AdvanceSceneLoads();
        foreach (var m in _modules) m.EndFrame(this);
        _preferences?.RetryPendingWrites();
    }

    public void Shutdown()
    {
        foreach (var m in _modules) m.Shutdown(this);
    }

    private void RunFixedSteps()
    {
        float step = Time.fixedDeltaTime;
        while (Time.fixedAccumulator >= step)
        {
            Time.fixedAccumulator -= step;
            Time.fixedTime += step;
            Time.inFixedStep = true;
            Walk(_fixed, CallFixedUpdate, nameof(Behaviour.FixedUpdate));
            foreach (var m in _modules) m.FixedStep(this);
            Time.inFixedStep = false;
        }
    }

    private static readonly Action<Behaviour> CallUpdate = static b => b.Update();
    private static readonly Action<Behaviour> CallLateUpdate = static b => b.LateUpdate();
    private static readonly Action<Behaviour> CallFixedUpdate = static b => b.FixedUpdate();

    /// <summary>Calls one hook on every behaviour of a list; ones that join during the walk are called too, ones that leave are skipped.</summary>
    private void Walk(BehaviourList list, Action<Behaviour> hook, string hookName)
    {
        list.Compact();
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b == null) continue;
            try { hook(b); } catch (Exception ex) { ReportHookFailure(b, hookName, ex); }
        }
    }

    private void RunStarts()
    {
        // Start may enable more behaviours; they join this same pass.
        for (int i = 0; i < _starts.Count; i++)
        {
            var b = _starts[i];
            if (b == null) continue;
            _starts.Remove(b);
            if (b.started || !b.enabledCalled) continue;
            b.started = true;
            if ((b.hooks & HookMask.Start) != 0)
            {
                try { b.Start(); } catch (Exception ex) { ReportHookFailure(b, nameof(Behaviour.Start), ex); }
            }
            if (b.enabledCalled && !b.IsDestroyed) JoinFrameLists(b);
        }
        _starts.Compact();
    }

    internal void ReportHookFailure(Behaviour b, string hook, Exception ex)
    {
        if (_reportedFailures.Add((b.GetType(), hook)))
            Debug.LogError($"{b.GetType().Name}.{hook} on '{b.gameObject.name}' threw: {ex}");
    }
}
