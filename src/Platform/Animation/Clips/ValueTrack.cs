namespace Platform;

/// <summary>
/// Key frames of a value, interpolated between neighbouring keys with an easing, and held before the first
/// and after the last key.
/// </summary>
public sealed class ValueTrack<T> : AnimationTrack
{
    private readonly (float time, T value)[] _keys;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<GameObject, Action<T>?> _binder;

    /// <param name="binder">Finds the setter on the target object once; null when the object lacks the property.</param>
    public ValueTrack(string path, (float time, T value)[] keys, Func<T, T, float, T> lerp, Func<GameObject, Action<T>?> binder, Ease ease = Ease.Linear)
        : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        _keys = (((float, T)[])keys.Clone());
        Array.Sort(_keys, static (a, b) => a.time.CompareTo(b.time));
        _lerp = lerp;
        _binder = binder;
        this.ease = ease;
    }

    public Ease ease { get; }

    public override float endTime => _keys[^1].time;

    public T Evaluate(float time)
    {
        var keys = _keys;
        if (time <= keys[0].time) return keys[0].value;
        if (time >= keys[^1].time) return keys[^1].value;
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].time <= time) lo = mid;
            else hi = mid;
        }
        var (t0, v0) = keys[lo];
        var (t1, v1) = keys[hi];
        return _lerp(v0, v1, Easing.Evaluate(ease, (time - t0) / (t1 - t0)));
    }

    private protected override BoundTrack? BindTo(GameObject target) =>
        _binder(target) is { } setter ? new Bound(this, setter) : null;

    private sealed class Bound(ValueTrack<T> track, Action<T> setter) : BoundTrack
    {
        public override void Sample(float time) => setter(track.Evaluate(time));
    }
}
