namespace Platform;

/// <summary>
/// One animated property of one object, found by a slash path below the animator's object ("" is the object
/// itself). The target and its setter are resolved once, when an animator binds; sampling then only calls it.
/// </summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path) => this.path = path;

    public string path { get; }

    /// <summary>Time of the last key.</summary>
    public abstract float endTime { get; }

    /// <summary>The bound form for the object tree under <paramref name="root"/>, or null if the path or property is missing.</summary>
    internal BoundTrack? Bind(Transform root)
    {
        var target = path.Length == 0 ? root : root.Find(path);
        return target == null ? null : BindTo(target.gameObject);
    }

    private protected abstract BoundTrack? BindTo(GameObject target);
}

internal abstract class BoundTrack
{
    public abstract void Sample(float time);
}
