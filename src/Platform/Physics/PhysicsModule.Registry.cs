/*
 * Keeps each registered collider in one of two lists: _moving when it has a registered body,
 * otherwise _statics and the grid. Attach and Detach make the moves and keep the body's collider
 * list in step. When a body joins or leaves, Reattach matches everything again. listSlot is an
 * item's index in its list, and -1 means it is not registered.
 */
namespace Platform;

/// <summary>Colliders, bodies and wheels joining and leaving the world.</summary>
public sealed partial class PhysicsModule
{
    internal void Register(Collider c)
    {
        if (c.listSlot >= 0) return;
        c.id = _nextId++;
        Attach(c, FindBody(c));
    }

    internal void Unregister(Collider c)
    {
        if (c.listSlot < 0) return;
        Detach(c);
    }

    internal void Register(Rigidbody b)
    {
        if (b.listSlot >= 0) return;
        b.listSlot = _bodies.Count;
        _bodies.Add(b);
        // A position from before would read as a jump in speed at the first kinematic step.
        b.hasLastPosition = false;
        b.inertiaDirty = true;
        Reattach();
    }

    internal void Unregister(Rigidbody b)
    {
        if (b.listSlot < 0) return;
        RemoveAt(_bodies, b.listSlot, static (x, s) => x.listSlot = s);
        // Must be cleared before Reattach, because FindBody accepts only bodies with a slot.
        b.listSlot = -1;
        Reattach();
    }

    private static Rigidbody? FindBody(Component c)
    {
        var b = c.GetComponentInParent<Rigidbody>();
        return b != null && b.listSlot >= 0 ? b : null;
    }

    /// <summary>After a body comes or goes, every collider and wheel is matched to its body again.</summary>
    private void Reattach()
    {
        // Backwards, as a rematch swaps the last item into the hole. Colliders moved to _moving
        // are met again below and found to match.
        for (int i = _statics.Count - 1; i >= 0; i--) Rematch(_statics[i]);
        for (int i = _moving.Count - 1; i >= 0; i--) Rematch(_moving[i]);
        foreach (var w in _wheels) w.body = FindBody(w);
    }

    private void Rematch(Collider c)
    {
        var body = FindBody(c);
        if (body == c.body) return;
        Detach(c);
        Attach(c, body);
    }

    private void Attach(Collider c, Rigidbody? body)
    {
        c.body = body;
        var list = body == null ? _statics : _moving;
        c.listSlot = list.Count;
        list.Add(c);
        if (body != null)
        {
            body.colliders.Add(c);
            // The set of colliders changed, so inertia is refreshed at the body's next dynamic
            // step.
            body.inertiaDirty = true;
        }
        else PlaceStatic(c);
    }

    private void Detach(Collider c)
    {
        if (c.body == null)
        {
            _grid.Remove(c);
            RemoveAt(_statics, c.listSlot, static (x, s) => x.listSlot = s);
        }
        else
        {
            c.body.colliders.Remove(c);
            c.body.inertiaDirty = true;
            RemoveAt(_moving, c.listSlot, static (x, s) => x.listSlot = s);
        }
        c.listSlot = -1;
        // Cleared last, since the old body decides which list to leave.
        c.body = null;
    }

    private static void RemoveAt<T>(List<T> list, int slot, Action<T, int> setSlot)
    {
        int last = list.Count - 1;
        // Constant-time removal that does not keep order: taking slot 1 of 4 moves item 3 there,
        // and setSlot tells it so.
        if (slot != last)
        {
            list[slot] = list[last];
            setSlot(list[slot], slot);
        }
        list.RemoveAt(last);
    }
}
