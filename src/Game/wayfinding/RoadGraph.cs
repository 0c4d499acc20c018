using Platform;

namespace Game.Wayfinding;

/// <summary>
/// Streets as a graph on the ground plane: crossings are nodes, the road between two of them an edge. Finds the
/// shortest way along the streets between any two points: each end is first taken to the nearest point of the
/// nearest street. The search walks each crossing's own streets, taking the nearest open crossing from a heap; its
/// arrays are made when the streets change, so finding a route allocates nothing.
/// </summary>
public sealed class RoadGraph
{
    private readonly List<Vector3> _nodes = new();
    private readonly List<(int A, int B)> _edges = new();
    private readonly Junctions _junctions = new();
    private float[] _cost = [];
    private int[] _previous = [];
    private bool[] _done = [];
    private CrossingHeap _open = new(0);
    private bool _changed;

    public int NodeCount => _nodes.Count;

    internal IReadOnlyList<Vector3> Nodes => _nodes;

    internal IReadOnlyList<(int A, int B)> Edges => _edges;

    /// <summary>The most points a route can have: the start, where it meets the street, every crossing, where it leaves, the end.</summary>
    public int MaxRoutePoints => _nodes.Count + 4;

    public int AddNode(Vector3 position)
    {
        _nodes.Add(new Vector3(position.X, 0f, position.Z));
        _changed = true;
        return _nodes.Count - 1;
    }

    public void Connect(int a, int b)
    {
        _edges.Add((a, b));
        _changed = true;
    }

    /// <summary>
    /// Fills <paramref name="route"/> with the way from <paramref name="from"/> to <paramref name="to"/> on the
    /// ground (y = 0): the start, where it meets the street, the crossings in order, where the street is left, the
    /// end. Returns the length in metres; false when the graph has no street.
    /// </summary>
    public bool FindRoute(Vector3 from, Vector3 to, List<Vector3> route, out float length)
    {
        route.Clear();
        length = 0f;
        from.Y = to.Y = 0f;
        if (!Nearest(from, Vector3.Zero, out int startEdge, out var onStart) || !Nearest(to, Vector3.Zero, out int endEdge, out var onEnd)) return false;
        route.Add(from);
        route.Add(onStart);
        if (startEdge != endEdge)
        {
            int last = Search(startEdge, onStart, endEdge, onEnd);
            int at = route.Count;
            for (int n = last; n >= 0; n = _previous[n]) route.Add(_nodes[n]);
            route.Reverse(at, route.Count - at);
        }
        route.Add(onEnd);
        route.Add(to);
        for (int i = 1; i < route.Count; i++) length += Vector3.Distance(route[i - 1], route[i]);
        return true;
    }

    /// <summary>
    /// The nearest point of any street to <paramref name="point"/> and the street's direction there; false with no
    /// street. With a <paramref name="heading"/>, a street across it counts as up to <see cref="AcrossPenalty"/>
    /// further away, so at a crossing the street the vehicle was driving along wins.
    /// </summary>
    public bool NearestOnRoad(Vector3 point, Vector3 heading, out Vector3 onRoad, out Vector3 along)
    {
        point.Y = 0f;
        along = Vector3.UnitZ;
        if (!Nearest(point, heading, out int edge, out onRoad)) return false;
        var (a, b) = _edges[edge];
        var d = _nodes[b] - _nodes[a];
        if (d.LengthSquared() > 1e-6f) along = Vector3.Normalize(d);
        return true;
    }

    /// <summary>Shortest paths from both ends of the start street; returns the end node of the last street to take.</summary>
    private int Search(int startEdge, Vector3 onStart, int endEdge, Vector3 onEnd)
    {
        if (_changed) Rebuild();
        int count = _nodes.Count;
        Array.Fill(_cost, float.PositiveInfinity, 0, count);
        Array.Fill(_previous, -1, 0, count);
        Array.Clear(_done, 0, count);
        _open.Clear();
        var (sa, sb) = _edges[startEdge];
        _cost[sa] = Vector3.Distance(onStart, _nodes[sa]);
        _cost[sb] = MathF.Min(_cost[sb], Vector3.Distance(onStart, _nodes[sb]));
        _open.Push(_cost[sa], sa);
        _open.Push(_cost[sb], sb);
        while (_open.TryPop(out float cost, out int best))
        {
            // A crossing is pushed again each time it gets nearer; only its nearest entry counts.
            if (_done[best] || cost != _cost[best]) continue;
            _done[best] = true;
            for (int j = _junctions.First[best]; j < _junctions.First[best + 1]; j++)
            {
                int other = _junctions.Other[j];
                if (_done[other]) continue;
                float through = cost + _junctions.Length[j];
                if (through < _cost[other])
                {
                    _cost[other] = through;
                    _previous[other] = best;
                    _open.Push(through, other);
                }
            }
        }
        var (ea, eb) = _edges[endEdge];
        float viaA = _cost[ea] + Vector3.Distance(_nodes[ea], onEnd);
        float viaB = _cost[eb] + Vector3.Distance(_nodes[eb], onEnd);
        return viaA <= viaB ? ea : eb;
    }

    private void Rebuild()
    {
        int count = _nodes.Count;
        _junctions.Build(_nodes, _edges);
        _cost = new float[count];
        _previous = new int[count];
        _done = new bool[count];
        // Each street can push its far end once per relaxation, plus the two ends of the start street.
        _open = new CrossingHeap(2 * _edges.Count + 2);
        _changed = false;
    }

    /// <summary>Metres a street square across the heading counts as further away (see <see cref="NearestOnRoad"/>).</summary>
    public const float AcrossPenalty = 12f;

    private bool Nearest(Vector3 point, Vector3 heading, out int edge, out Vector3 onEdge)
    {
        edge = -1;
        onEdge = point;
        float best = float.PositiveInfinity;
        heading.Y = 0f;
        bool steered = heading.LengthSquared() > 1e-6f;
        if (steered) heading = Vector3.Normalize(heading);
        for (int e = 0; e < _edges.Count; e++)
        {
            var (a, b) = _edges[e];
            var p = ClosestOnSegment(point, _nodes[a], _nodes[b]);
            float d = Vector3.Distance(point, p);
            var street = _nodes[b] - _nodes[a];
            if (steered && street.LengthSquared() > 1e-6f)
                d += AcrossPenalty * (1f - MathF.Abs(Vector3.Dot(Vector3.Normalize(street), heading)));
            if (d < best)
            {
                best = d;
                edge = e;
                onEdge = p;
            }
        }
        return edge >= 0;
    }

    private static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return a + ab * t;
    }
}
