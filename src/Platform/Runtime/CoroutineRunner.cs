using System.Collections;

namespace Platform;

/// <summary>
/// Runs step-wise sequences. A sequence runs up to its first yield when started, then once per frame after
/// <c>Update</c> (or at the end of the frame for <see cref="WaitForEndOfFrame"/>). It stops when stopped, when its
/// behaviour's object is switched off or destroyed; disabling only the behaviour does not stop it.
/// </summary>
internal sealed class CoroutineRunner
{
    private readonly List<Coroutine> _running = new();
    private readonly List<Coroutine> _added = new();
    private readonly EngineTime _time;

    public CoroutineRunner(EngineTime time) => _time = time;

    public Coroutine Start(MonoBehaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        Step(co);
        if (!co.IsFinished) _added.Add(co);
        return co;
    }

    public void Stop(Coroutine? co)
    {
        if (co != null) co.IsFinished = true;
    }

    public void StopAll(MonoBehaviour owner)
    {
        foreach (var co in _running) if (co.Owner == owner) co.IsFinished = true;
        foreach (var co in _added) if (co.Owner == owner) co.IsFinished = true;
    }

    /// <summary>Resumes every sequence whose wait is over (those waiting for the end of the frame when <paramref name="endOfFrame"/>).</summary>
    public void Run(bool endOfFrame)
    {
        if (_added.Count > 0)
        {
            _running.AddRange(_added);
            _added.Clear();
        }
        for (int i = 0; i < _running.Count; i++)
        {
            var co = _running[i];
            if (co.IsFinished || co.AtEndOfFrame != endOfFrame) continue;
            bool ready;
            // A wait condition is game code too: one that throws ends its sequence, not the frame.
            try { ready = Ready(co); }
            catch (Exception ex)
            {
                Fail(co, ex);
                continue;
            }
            if (ready) Step(co);
        }
        _running.RemoveAll(static co => co.IsFinished);
    }

    private bool Ready(Coroutine co)
    {
        if (_time.frameCount < co.ResumeFrame) return false;
        switch (co.Waiting)
        {
            case null:
                return co.ResumeOnRealTime ? _time.unscaledTime >= co.ResumeAt : _time.time >= co.ResumeAt;
            case WaitUntil until:
                return until.condition();
            case WaitWhile whileTrue:
                return !whileTrue.condition();
            case Coroutine inner:
                return inner.IsFinished;
            case AsyncOperation load:
                return load.isDone;
            default:
                return true;
        }
    }

    private static void Fail(Coroutine co, Exception ex)
    {
        Debug.LogError($"Sequence of {co.Owner.GetType().Name} on '{co.Owner.gameObject.name}' failed: {ex}");
        co.IsFinished = true;
    }

    private void Step(Coroutine co)
    {
        co.Waiting = null;
        co.ResumeAt = 0;
        co.ResumeOnRealTime = false;
        co.AtEndOfFrame = false;
        co.ResumeFrame = _time.frameCount + 1;
        while (co.Frames.Count > 0 && !co.IsFinished)
        {
            var top = co.Frames.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception ex)
            {
                Fail(co, ex);
                return;
            }
            if (!more)
            {
                co.Frames.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    co.Frames.Push(nested);
                    continue;
                case WaitForSeconds s:
                    co.ResumeAt = _time.time + s.seconds;
                    return;
                case WaitForSecondsRealtime r:
                    co.ResumeAt = _time.unscaledTime + r.seconds;
                    co.ResumeOnRealTime = true;
                    return;
                case WaitForEndOfFrame:
                    co.AtEndOfFrame = true;
                    co.ResumeAt = double.MinValue;
                    co.ResumeFrame = _time.frameCount;
                    return;
                case WaitUntil or WaitWhile or Coroutine or AsyncOperation:
                    co.Waiting = top.Current;
                    return;
                default:
                    // null or any other value: wait one frame.
                    co.ResumeAt = double.MinValue;
                    return;
            }
        }
        co.IsFinished = true;
    }
}
