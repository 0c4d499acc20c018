namespace Platform;

/// <summary>
/// The behaviours that get one kind of frame call. Removal clears a slot and compaction happens at the
/// next flush, so enabling and disabling during a walk is safe and allocates nothing in steady state.
/// One taken out and put back before that flush gets its old slot again, so a walk calls it once, not twice.
/// </summary>
internal sealed class BehaviourList
{
    private Behaviour?[] _items = new Behaviour?[64];
    private int _count;
    private int _holes;
    private readonly Dictionary<Behaviour, int> _leftSlots = new(ReferenceEqualityComparer.Instance);
    private readonly Func<Behaviour, int> _getSlot;
    private readonly Action<Behaviour, int> _setSlot;

    public BehaviourList(Func<Behaviour, int> getSlot, Action<Behaviour, int> setSlot)
    {
        _getSlot = getSlot;
        _setSlot = setSlot;
    }

    public int Count => _count;

    public Behaviour? this[int index] => _items[index];

    public void Add(Behaviour b)
    {
        if (_getSlot(b) >= 0) return;
        if (_leftSlots.Remove(b, out int left) && _items[left] == null)
        {
            _items[left] = b;
            _setSlot(b, left);
            _holes--;
            return;
        }
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        _items[_count] = b;
        _setSlot(b, _count);
        _count++;
    }

    public void Remove(Behaviour b)
    {
        int slot = _getSlot(b);
        if (slot < 0) return;
        _items[slot] = null;
        _setSlot(b, -1);
        _holes++;
        _leftSlots[b] = slot;
    }

    /// <summary>Closes the holes left by removals; call only when no walk is in progress.</summary>
    public void Compact()
    {
        if (_holes == 0) return;
        int write = 0;
        for (int read = 0; read < _count; read++)
        {
            var b = _items[read];
            if (b == null) continue;
            _items[write] = b;
            _setSlot(b, write);
            write++;
        }
        Array.Clear(_items, write, _count - write);
        _count = write;
        _holes = 0;
        _leftSlots.Clear();
    }
}
