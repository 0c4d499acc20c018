/*
 * Remembers touching pairs from step to step and turns the changes into calls on behaviours.
 * FixedStep raises _stamp, then Touch adds or refreshes pairs while bodies are resolved and
 * triggers are searched, and DispatchContacts compares stamps once the last Touch is done.
 * _contacts is packed without gaps and _contactIndex maps a pair's key to its slot, so the two
 * must change together. Events are copied to _events before the first call goes out, so the pair
 * table is not being walked while scripts run.
 */
namespace Platform;

/// <summary>
/// Touching pairs and their calls. A pair touched in this step and not the last gets enter, one touched in
/// both gets stay, one touched in the last but not this gets exit. Calls reach every enabled behaviour on both
/// objects (and on each side's rigidbody object), only while that behaviour is enabled on an active object.
/// </summary>
public sealed partial class PhysicsModule
{
    private enum ContactEvent { Enter, Stay, Exit }

    private struct Contact
    {
        public Collider A, B;
        /// <summary>
        /// Fresh holds until the pair's first dispatch and chooses enter over stay.
        /// </summary>
        public bool Trigger, Fresh;
        /// <summary>
        /// The step in which the pair last touched; an older value than _stamp means it has parted.
        /// </summary>
        public int Stamp;
        /// <summary>From B towards A.</summary>
        public Vector3 Normal;
        public Vector3 Point;
        /// <summary>A's velocity minus B's at the point.</summary>
        public Vector3 Relative;
    }

    private Contact[] _contacts = new Contact[64];
    private int _contactCount;
    private readonly Dictionary<long, int> _contactIndex = new();
    private (Contact Contact, ContactEvent Kind)[] _events = new (Contact, ContactEvent)[64];
    /// <summary>
    /// One object refilled for each delivery, so a handler that keeps it will see later contacts in
    /// it.
    /// </summary>
    private readonly Collision _collision = new();
    private int _stamp;

    private void Touch(Collider a, Collider b, bool trigger, Vector3 point, Vector3 normal, Vector3 relative)
    {
        // The lower id goes first, so both orders of a pair share one key. The normal and relative
        // velocity run from B to A and must flip with the swap.
        if (a.id > b.id)
        {
            (a, b) = (b, a);
            normal = -normal;
            relative = -relative;
        }
        // First id in the high half, second in the low half: ids 3 and 7 give 12884901895.
        long key = ((long)a.id << 32) | (uint)b.id;
        if (_contactIndex.TryGetValue(key, out int index))
        {
            ref var known = ref _contacts[index];
            // A pair can touch in several sub-steps; the first one counts, as it holds the speed
            // before the push.
            if (known.Stamp == _stamp) return;
            known.Stamp = _stamp;
            known.Point = point;
            known.Normal = normal;
            known.Relative = relative;
            return;
        }
        if (_contactCount == _contacts.Length) Array.Resize(ref _contacts, _contactCount * 2);
        _contacts[_contactCount] = new Contact { A = a, B = b, Trigger = trigger, Fresh = true, Stamp = _stamp, Point = point, Normal = normal, Relative = relative };
        _contactIndex[key] = _contactCount++;
    }

    /// <summary>
    /// Starts from colliders on bodies, so two static colliders never form a trigger pair.
    /// </summary>
    private void FindTriggerOverlaps()
    {
        for (int i = 0; i < _moving.Count; i++)
        {
            var m = _moving[i];
            var shape = m.WorldShape();
            var list = Candidates(shape.Min, shape.Max);
            for (int j = 0; j < list.Count; j++)
            {
                var o = list[j];
                // The body check also drops the collider itself, since the candidates include
                // every moving collider.
                if (!(m.isTrigger || o.isTrigger) || o.body == m.body) continue;
                // A pair of moving colliders is looked at from the one that comes first.
                if (o.body != null && o.listSlot < i) continue;
                if (m.Ignores(o) || !LayersCollide(m.gameObject.layer, o.gameObject.layer)) continue;
                if (Intersect.Test(shape, o.Shape(), out var contact))
                    Touch(m, o, trigger: true, contact.Point, contact.Normal, Vector3.Zero);
            }
        }
    }

    private void DispatchContacts(Engine engine)
    {
        // Each pair yields one event, so the pair count is room enough. The old contents need no
        // copying, as they are spent.
        if (_events.Length < _contactCount) _events = new (Contact, ContactEvent)[_contacts.Length];
        int count = 0;
        // Runs backwards because RemoveContact fills the hole with the last entry, which has then
        // already been checked.
        for (int i = _contactCount - 1; i >= 0; i--)
        {
            if (_contacts[i].Stamp == _stamp) continue;
            _events[count++] = (_contacts[i], ContactEvent.Exit);
            RemoveContact(i);
        }
        // Whatever is left was touched in this step.
        for (int i = 0; i < _contactCount; i++)
        {
            ref var c = ref _contacts[i];
            _events[count++] = (c, c.Fresh ? ContactEvent.Enter : ContactEvent.Stay);
            // Cleared after the copy above, so this event stays enter and the next becomes stay.
            c.Fresh = false;
        }
        for (int i = 0; i < count; i++)
        {
            var (c, kind) = _events[i];
            // Emptied so the buffer does not keep colliders alive after the step.
            _events[i] = default;
            Deliver(engine, c.A, c.B, c, kind, towardsA: true);
            Deliver(engine, c.B, c.A, c, kind, towardsA: false);
        }
    }

    private void RemoveContact(int index)
    {
        var gone = _contacts[index];
        _contactIndex.Remove(((long)gone.A.id << 32) | (uint)gone.B.id);
        int last = --_contactCount;
        // The last entry moves into the hole and its index is rewritten: removing slot 1 of 5 puts
        // entry 4 at slot 1.
        if (index != last)
        {
            _contacts[index] = _contacts[last];
            var moved = _contacts[index];
            _contactIndex[((long)moved.A.id << 32) | (uint)moved.B.id] = index;
        }
        _contacts[last] = default;
    }

    private void Deliver(Engine engine, Collider self, Collider other, in Contact c, ContactEvent kind, bool towardsA)
    {
        // Trigger calls pass only the other collider, so the shared Collision is left alone.
        if (!c.Trigger)
        {
            _collision.collider = other;
            _collision.point = c.Point;
            // Each side gets a normal pointing towards itself and the other's velocity minus its
            // own.
            _collision.normal = towardsA ? c.Normal : -c.Normal;
            _collision.relativeVelocity = towardsA ? -c.Relative : c.Relative;
        }
        var target = self.gameObject;
        Send(engine, target, other, c.Trigger, kind);
        var bodyObject = self.body?.gameObject;
        // When the collider sits on the body's own object, a second send would call the same
        // behaviours twice.
        if (bodyObject != null && bodyObject != target) Send(engine, bodyObject, other, c.Trigger, kind);
    }

    private void Send(Engine engine, GameObject target, Collider other, bool trigger, ContactEvent kind)
    {
        // Checked at each send, since an earlier handler may have destroyed or switched off the
        // target.
        if (target.IsDestroyed || !target.activeInHierarchy) return;
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not MonoBehaviour mb || !mb.isActiveAndEnabled || mb.IsDestroyed) continue;
            try
            {
                if (trigger) Trigger(mb, other, kind);
                else Collide(mb, kind);
            }
            catch (Exception ex)
            {
                // A throwing handler is reported under its hook name, such as OnTriggerEnter, and
                // the remaining behaviours still get their call.
                engine.ReportHookFailure(mb, trigger ? "OnTrigger" + kind : "OnCollision" + kind, ex);
            }
        }
    }

    private static void Trigger(MonoBehaviour mb, Collider other, ContactEvent kind)
    {
        switch (kind)
        {
            case ContactEvent.Enter: mb.OnTriggerEnter(other); break;
            case ContactEvent.Stay: mb.OnTriggerStay(other); break;
            default: mb.OnTriggerExit(other); break;
        }
    }

    private void Collide(MonoBehaviour mb, ContactEvent kind)
    {
        switch (kind)
        {
            case ContactEvent.Enter: mb.OnCollisionEnter(_collision); break;
            case ContactEvent.Stay: mb.OnCollisionStay(_collision); break;
            default: mb.OnCollisionExit(_collision); break;
        }
    }
}
