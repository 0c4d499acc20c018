namespace Platform;

/// <summary>
/// Handlers called in the order they were added. A handler added or removed during a call takes effect
/// from the next call; one that throws is logged and the rest still run.
/// </summary>
public class UiEvent
{
    private readonly ListenerList<Action> _listeners = new();

    public int listenerCount => _listeners.Count;
    public void AddListener(Action call) => _listeners.Add(call);
    public void RemoveListener(Action call) => _listeners.Remove(call);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var call in _listeners.Snapshot())
        {
            try { call(); } catch (Exception ex) { ListenerList<Action>.Report(ex); }
        }
    }

    /// <summary>A separate event with the same handlers (a copied widget must not share the original's list).</summary>
    public UiEvent Copy()
    {
        var copy = new UiEvent();
        _listeners.CopyTo(copy._listeners);
        return copy;
    }
}

/// <summary>An event that passes one value (a toggle's state, a slider's value, a drop-down's index).</summary>
public class UiEvent<T>
{
    private readonly ListenerList<Action<T>> _listeners = new();

    public int listenerCount => _listeners.Count;
    public void AddListener(Action<T> call) => _listeners.Add(call);
    public void RemoveListener(Action<T> call) => _listeners.Remove(call);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var call in _listeners.Snapshot())
        {
            try { call(value); } catch (Exception ex) { ListenerList<Action<T>>.Report(ex); }
        }
    }

    public UiEvent<T> Copy()
    {
        var copy = new UiEvent<T>();
        _listeners.CopyTo(copy._listeners);
        return copy;
    }
}

/// <summary>The handler list behind both events; the snapshot is rebuilt only after a change, so calls allocate nothing.</summary>
internal sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    private readonly List<TDelegate> _items = new();
    private TDelegate[] _snapshot = [];
    private bool _changed;

    public int Count => _items.Count;

    public void Add(TDelegate d)
    {
        _items.Add(d);
        _changed = true;
    }

    public void Remove(TDelegate d) => _changed |= _items.Remove(d);

    public void Clear()
    {
        _items.Clear();
        _changed = true;
    }

    public TDelegate[] Snapshot()
    {
        if (_changed)
        {
            _snapshot = _items.ToArray();
            _changed = false;
        }
        return _snapshot;
    }

    public void CopyTo(ListenerList<TDelegate> other)
    {
        foreach (var d in _items) other.Add(d);
    }

    public static void Report(Exception ex) => Debug.LogError($"A UI event handler threw: {ex}");
}
