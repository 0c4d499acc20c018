namespace Platform;

/// <summary>Base of the things a sequence can yield to wait on.</summary>
public abstract class YieldInstruction { }

/// <summary>Waits this many seconds of game time (stretched by a low time scale).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public readonly float seconds = seconds;
}

/// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public readonly float seconds = seconds;
}

/// <summary>Resumes after every component has drawn this frame.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }

/// <summary>Resumes on the first frame the condition is true.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public readonly Func<bool> condition = condition;
}

/// <summary>Resumes on the first frame the condition is false.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public readonly Func<bool> condition = condition;
}

/// <summary>A running step-wise sequence; yield it from another sequence to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly MonoBehaviour Owner;
    internal readonly Stack<System.Collections.IEnumerator> Frames = new();
    internal object? Waiting;
    internal double ResumeAt;
    internal long ResumeFrame;
    internal bool ResumeOnRealTime;
    internal bool AtEndOfFrame;

    internal Coroutine(MonoBehaviour owner, System.Collections.IEnumerator routine)
    {
        Owner = owner;
        Frames.Push(routine);
    }

    public bool IsFinished { get; internal set; }
}
