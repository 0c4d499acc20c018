namespace Game.Wayfinding;

/// <summary>
/// The open crossings of a route search, nearest first; of two as near, the lower number first, so routes come out
/// the same whatever order the entries went in. Its arrays are sized once.
/// </summary>
internal sealed class CrossingHeap(int capacity)
{
    private readonly float[] _cost = new float[capacity];
    private readonly int[] _node = new int[capacity];
    private int _count;

    public void Clear() => _count = 0;

    public void Push(float cost, int node)
    {
        int i = _count++;
        while (i > 0)
        {
            int parent = (i - 1) / 2;
            if (!Before(cost, node, _cost[parent], _node[parent])) break;
            (_cost[i], _node[i]) = (_cost[parent], _node[parent]);
            i = parent;
        }
        (_cost[i], _node[i]) = (cost, node);
    }

    public bool TryPop(out float cost, out int node)
    {
        (cost, node) = _count > 0 ? (_cost[0], _node[0]) : (0f, -1);
        if (_count == 0) return false;
        float lastCost = _cost[--_count];
        int lastNode = _node[_count];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= _count) break;
            if (child + 1 < _count && Before(_cost[child + 1], _node[child + 1], _cost[child], _node[child])) child++;
            if (!Before(_cost[child], _node[child], lastCost, lastNode)) break;
            (_cost[i], _node[i]) = (_cost[child], _node[child]);
            i = child;
        }
        (_cost[i], _node[i]) = (lastCost, lastNode);
        return true;
    }

    private static bool Before(float costA, int nodeA, float costB, int nodeB) => costA < costB || costA == costB && nodeA < nodeB;
}
