/*
 * Turns changes in activity into Awake, OnEnable and OnDisable calls and keeps the frame lists in
 * step. RefreshHierarchy handles an object and everything below it, RefreshEnabled a single
 * behaviour, and both lead to Activate or Disable. The flags awoken, enabledCalled and liveApplied
 * record what has already been done, so a refresh without a change calls nothing.
 */
namespace Platform;

public sealed partial class Engine
{
    internal void OnBehaviourAdded(Behaviour b)
    {
        // Set before activation, because JoinFrameLists reads the mask. On an object that isn't
        // live, waking waits for a later refresh.
        b.hooks = HookScanner.For(b.GetType());
        if (b.gameObject.IsLive) Activate(b);
    }

    /// <summary>Awake once, then OnEnable if enabled.</summary>
    private void Activate(Behaviour b)
    {
        if (!b.awoken)
        {
            // Set before the call, so a refresh from inside Awake can't run it again; an Awake
            // that throws isn't retried.
            b.awoken = true;
            try { b.Awake(); } catch (Exception ex) { ReportHookFailure(b, nameof(Behaviour.Awake), ex); }
        }
        // Checked after Awake, which may itself have disabled the behaviour or switched its object
        // off.
        if (b.enabled && !b.enabledCalled && b.gameObject.IsLive) Enable(b);
    }

    private void Enable(Behaviour b)
    {
        b.enabledCalled = true;
        try { b.OnEnable(); } catch (Exception ex) { ReportHookFailure(b, nameof(Behaviour.OnEnable), ex); }
        // OnEnable may have disabled the behaviour again; joining now would leave a disabled one
        // in the lists.
        if (!b.enabledCalled) return;
        if (!b.started) _starts.Add(b);
        else JoinFrameLists(b);
    }

    private void Disable(Behaviour b)
    {
        b.enabledCalled = false;
        // Leaves every list, since it may still be waiting in _starts or already be getting frame
        // calls.
        _starts.Remove(b);
        _fixed.Remove(b);
        _updates.Remove(b);
        _lates.Remove(b);
        try { b.OnDisable(); } catch (Exception ex) { ReportHookFailure(b, nameof(Behaviour.OnDisable), ex); }
    }

    private void JoinFrameLists(Behaviour b)
    {
        if ((b.hooks & HookMask.FixedUpdate) != 0) _fixed.Add(b);
        if ((b.hooks & HookMask.Update) != 0) _updates.Add(b);
        if ((b.hooks & HookMask.LateUpdate) != 0) _lates.Add(b);
    }

    internal void RefreshEnabled(Behaviour b)
    {
        if (!b.gameObject.IsLive || b.IsDestroyed) return;
        if (b.enabled && !b.enabledCalled) Activate(b);
        else if (!b.enabled && b.enabledCalled) Disable(b);
    }

    /// <summary>Re-derives active-in-hierarchy below <paramref name="go"/> and runs the calls that follow from it.</summary>
    internal void RefreshHierarchy(GameObject go)
    {
        go.RecomputeActive();
        bool isLive = go.IsLive;
        if (isLive != go.liveApplied)
        {
            // Recorded before the hooks run, so a nested refresh of this object doesn't repeat
            // them.
            go.liveApplied = isLive;
            if (isLive) ActivateObject(go);
            else DeactivateObject(go);
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++) RefreshHierarchy(children[i].gameObject);
    }

    private void ActivateObject(GameObject go)
    {
        var components = go.components;
        // Liveness is tested each round: if a hook switches the object off, the remaining
        // components stay asleep.
        for (int i = 0; i < components.Count && go.IsLive; i++)
            if (components[i] is Behaviour b && !b.IsDestroyed) Activate(b);
    }

    private void DeactivateObject(GameObject go)
    {
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b) continue;
            // Done even for a disabled behaviour, whose sequences keep running until its object
            // goes inactive.
            if (b is MonoBehaviour mb) Coroutines.StopAll(mb);
            if (b.enabledCalled) Disable(b);
        }
    }

    /// <summary>Puts a tree that belongs to no scene (a fresh copy) into <paramref name="scene"/> and wakes it.</summary>
    internal void AttachTree(GameObject root, Scene scene)
    {
        // Scene and root list are set first, so hooks run by the refresh already see the tree in
        // place.
        SetSceneOfTree(root, scene);
        scene.AddRoot(root);
        RefreshHierarchy(root);
    }
}
