namespace Platform;

/// <summary>
/// A timeline of tracks and events. Its length grows to cover the last key added unless set longer;
/// a looping clip wraps its time, a clip that doesn't loop holds its last pose.
/// </summary>
public sealed partial class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private float _length;

    public AnimationClip(string name = "", bool isLooping = false)
    {
        this.name = name;
        this.isLooping = isLooping;
    }

    public string name { get; }
    public bool isLooping { get; set; }

    public float length
    {
        get => _length;
        set => _length = Math.Max(0f, value);
    }

    public IReadOnlyList<AnimationTrack> tracks => _tracks;
    public IReadOnlyList<AnimationEvent> events => _events;

    public AnimationClip AddTrack(AnimationTrack track)
    {
        _tracks.Add(track);
        _length = Math.Max(_length, track.endTime);
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName)
    {
        _events.Add(new AnimationEvent(time, functionName));
        _events.Sort(static (a, b) => a.time.CompareTo(b.time));
        _length = Math.Max(_length, time);
        return this;
    }

    /// <summary>Clip time for a playback time: wrapped when looping, else clamped to the length.</summary>
    public float WrapTime(float time)
    {
        if (_length <= 0f) return 0f;
        return isLooping ? Mathf.Repeat(time, _length) : Mathf.Clamp(time, 0f, _length);
    }

    public AnimationClip LocalPosition(string path, params (float time, Vector3 value)[] keys) =>
        LocalPosition(path, Ease.Linear, keys);

    public AnimationClip LocalPosition(string path, Ease ease, params (float time, Vector3 value)[] keys) =>
        AddTrack(new ValueTrack<Vector3>(path, keys, Vector3.Lerp, AnimationBinders.LocalPosition, ease));

    /// <summary>Angles are interpolated as numbers, so a key of 360 after 0 turns a full circle.</summary>
    public AnimationClip LocalEulerAngles(string path, params (float time, Vector3 value)[] keys) =>
        LocalEulerAngles(path, Ease.Linear, keys);

    public AnimationClip LocalEulerAngles(string path, Ease ease, params (float time, Vector3 value)[] keys) =>
        AddTrack(new ValueTrack<Vector3>(path, keys, Vector3.Lerp, AnimationBinders.LocalEulerAngles, ease));

    public AnimationClip LocalRotation(string path, params (float time, Quaternion value)[] keys) =>
        AddTrack(new ValueTrack<Quaternion>(path, keys, Quaternion.Slerp, AnimationBinders.LocalRotation));

    public AnimationClip LocalScale(string path, params (float time, Vector3 value)[] keys) =>
        LocalScale(path, Ease.Linear, keys);

    public AnimationClip LocalScale(string path, Ease ease, params (float time, Vector3 value)[] keys) =>
        AddTrack(new ValueTrack<Vector3>(path, keys, Vector3.Lerp, AnimationBinders.LocalScale, ease));

    /// <summary>The object's own active flag; each key holds until the next.</summary>
    public AnimationClip Active(string path, params (float time, bool value)[] keys) =>
        AddTrack(new ValueTrack<bool>(path, keys, static (a, b, t) => t >= 1f ? b : a, AnimationBinders.Active));

    /// <summary>A number on the target found through <paramref name="binder"/> (a fill amount, an alpha).</summary>
    public AnimationClip Float(string path, Func<GameObject, Action<float>?> binder, params (float time, float value)[] keys) =>
        Float(path, binder, Ease.Linear, keys);

    public AnimationClip Float(string path, Func<GameObject, Action<float>?> binder, Ease ease, params (float time, float value)[] keys) =>
        AddTrack(new ValueTrack<float>(path, keys, Mathf.LerpUnclamped, binder, ease));

    /// <summary>A colour on the target found through <paramref name="binder"/> (a material's or an image's colour).</summary>
    public AnimationClip Color(string path, Func<GameObject, Action<Color>?> binder, params (float time, Color value)[] keys) =>
        AddTrack(new ValueTrack<Color>(path, keys, Platform.Color.Lerp, binder));
}
