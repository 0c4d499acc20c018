namespace Platform;

/// <summary>
/// A background scene load: progress rises to 0.9 when built and holds there until activation is allowed.
/// A sequence that yields it resumes once the scene is active.
/// </summary>
public sealed class AsyncOperation : YieldInstruction
{
    internal readonly int BuildIndex;
    internal Scene? Staged;

    internal AsyncOperation(int buildIndex) => BuildIndex = buildIndex;

    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation = true;
}
