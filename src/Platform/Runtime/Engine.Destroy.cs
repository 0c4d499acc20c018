/*
 * Ends game objects and components, either at once or queued for a later flush. ScheduleDestroy
 * only records a target; FlushDestroys moves delayed targets that have come due into the queue and
 * hands each one to DestroyImmediate. That branches to a whole tree or a single component, and
 * both routes end in EndComponent, where the shutdown hooks run. The IsDestroyed flags make a
 * repeated request for the same target do nothing.
 */
using System.Buffers;

namespace Platform;

public sealed partial class Engine
{
    private readonly List<EngineObject> _toDestroy = new();
    private readonly List<(EngineObject Target, double Due)> _delayedDestroys = new();

    internal void ScheduleDestroy(EngineObject target, float delay)
    {
        if (target is Transform) throw new InvalidOperationException("destroy the game object, not its transform");
        // With Time.time at 10 and a delay of 2.5 the entry is due at 12.5, and the first flush at
        // or after that time takes it.
        if (delay > 0f) _delayedDestroys.Add((target, Time.time + delay));
        else if (!_toDestroy.Contains(target)) _toDestroy.Add(target);
    }

    /// <summary>Destroys now, for tests and teardown; game code uses <see cref="EngineObject.Destroy"/>.</summary>
    public void DestroyImmediate(EngineObject target)
    {
        switch (target)
        {
            case GameObject go: DestroyTree(go); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    private void FlushDestroys()
    {
        // Walked backwards so RemoveAt doesn't make the loop skip an entry.
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroys[i].Due > Time.time) continue;
            if (!_toDestroy.Contains(_delayedDestroys[i].Target)) _toDestroy.Add(_delayedDestroys[i].Target);
            _delayedDestroys.RemoveAt(i);
        }
        // OnDestroy may destroy more; those go in the same flush.
        for (int i = 0; i < _toDestroy.Count; i++) DestroyImmediate(_toDestroy[i]);
        _toDestroy.Clear();
    }

    private void DestroyTree(GameObject go)
    {
        if (go.IsDestroyed) return;
        var parent = go.transform.parent;
        // Only the top of the tree is unlinked; descendants keep their parent links while their
        // hooks run.
        if (parent != null) parent.children.Remove(go.transform);
        else go.scene?.RemoveRoot(go);
        TearDown(go);
    }

    /// <summary>
    /// Children end before the object's own components, and the object is marked destroyed only
    /// after all of their hooks have run.
    /// </summary>
    private void TearDown(GameObject go)
    {
        // Walked over copies, since OnDisable and OnDestroy may change the lists; the copies are pooled, so
        // destroying an object in the middle of play allocates nothing.
        var children = go.transform.children;
        // The count is kept because a rented array may be longer than requested.
        int childCount = children.Count;
        var kids = ArrayPool<Transform>.Shared.Rent(childCount);
        children.CopyTo(kids);
        for (int i = 0; i < childCount; i++) TearDown(kids[i].gameObject);
        ArrayPool<Transform>.Shared.Return(kids, clearArray: true);
        int componentCount = go.components.Count;
        var parts = ArrayPool<Component>.Shared.Rent(componentCount);
        go.components.CopyTo(parts);
        for (int i = 0; i < componentCount; i++) EndComponent(parts[i]);
        ArrayPool<Component>.Shared.Return(parts, clearArray: true);
        go.IsDestroyed = true;
        go.activeInHierarchyCache = false;
        go.liveApplied = false;
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        EndComponent(c);
        c.gameObject.DetachComponent(c);
    }

    private void EndComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            // OnDisable comes before OnDestroy, and sequences are stopped after it, so one started
            // in OnDisable ends too.
            if (b.enabledCalled) Disable(b);
            if (b is MonoBehaviour mb)
            {
                Scheduler.Cancel(mb, null);
                Coroutines.StopAll(mb);
            }
            // A behaviour that never had Awake gets no OnDestroy.
            if (b.awoken)
            {
                try { b.OnDestroy(); } catch (Exception ex) { ReportHookFailure(b, nameof(Behaviour.OnDestroy), ex); }
            }
        }
        c.IsDestroyed = true;
    }
}
