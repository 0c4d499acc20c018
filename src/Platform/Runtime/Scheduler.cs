namespace Platform;

/// <summary>
/// Delayed and repeating calls by name, on game time. A call survives its behaviour being disabled or its
/// object switched off (it still fires), and is dropped when the behaviour or its object is destroyed.
/// </summary>
internal sealed class Scheduler
{
    private struct Entry
    {
        public MonoBehaviour Owner;
        public MethodCache.Invoker Call;
        public string Name;
        public double Due;
        public float Period; // < 0: fires once
        public bool Cancelled;
    }

    private Entry[] _entries = new Entry[32];
    private int _count;
    private bool _walking;

    public void Schedule(MonoBehaviour owner, string name, double due, float period)
    {
        var call = MethodCache.Get(owner.GetType(), name);
        if (call == null)
        {
            Debug.LogError($"Trying to Invoke method: {owner.GetType().Name}.{name} couldn't be called.");
            return;
        }
        if (_count == _entries.Length) Array.Resize(ref _entries, _count * 2);
        _entries[_count++] = new Entry { Owner = owner, Call = call, Name = name, Due = due, Period = period };
    }

    public void Cancel(MonoBehaviour owner, string? name)
    {
        bool any = false;
        for (int i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            if (e.Cancelled || e.Owner != owner || (name != null && e.Name != name)) continue;
            e.Cancelled = true;
            any = true;
        }
        // Every destroyed behaviour cancels its calls, so a scene teardown must not compact once per behaviour.
        if (any && !_walking) Compact();
    }

    public bool IsInvoking(MonoBehaviour owner, string? name)
    {
        for (int i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            if (!e.Cancelled && e.Owner == owner && (name == null || e.Name == name)) return true;
        }
        return false;
    }

    /// <summary>Fires every call due by <paramref name="now"/>. Calls scheduled while firing wait for the next run.</summary>
    public void Run(double now)
    {
        _walking = true;
        int count = _count;
        for (int i = 0; i < count; i++)
        {
            ref var e = ref _entries[i];
            if (e.Cancelled || e.Due > now) continue;
            if (e.Owner.IsDestroyed) { e.Cancelled = true; continue; }
            var owner = e.Owner;
            var call = e.Call;
            string name = e.Name;
            if (e.Period < 0f) e.Cancelled = true;
            else e.Due = e.Period > 0f ? e.Due + e.Period : now + Engine.Current.Time.fixedDeltaTime;
            try
            {
                call(owner, null);
            }
            catch (Exception ex)
            {
                // Once per type and name: a failing repeating call would otherwise log every period.
                Engine.Current.ReportHookFailure(owner, name, ex);
            }
        }
        _walking = false;
        Compact();
    }

    /// <summary>Drops the calls of destroyed behaviours (after a scene change).</summary>
    public void DropDestroyed()
    {
        for (int i = 0; i < _count; i++)
            if (_entries[i].Owner.IsDestroyed) _entries[i].Cancelled = true;
        if (!_walking) Compact();
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _count; read++)
        {
            if (_entries[read].Cancelled) continue;
            _entries[write++] = _entries[read];
        }
        Array.Clear(_entries, write, _count - write);
        _count = write;
    }
}
