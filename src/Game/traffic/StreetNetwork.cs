using Game.Scenes.Common;
using Platform;

namespace Game.Traffic;

/// <summary>Which way a car leaves a crossing, as the number of quarter turns to the right it adds to its heading.</summary>
internal enum Turn { Straight = 0, Right = 1, Left = 3 }

/// <summary>
/// One way along one road between two crossings, from the edge of one crossing's box to the edge of the next.
/// Distances along it are <c>s</c> (0 at the start), sideways offsets from the centre line are <c>lateral</c>
/// (positive to the right: the kerb, in right-hand traffic).
/// </summary>
internal readonly record struct Link(int From, int To, int Heading, Vector3 Start, Vector3 Direction, Vector3 Right, float Length)
{
    public Vector3 Point(float s, float lateral) => Start + Direction * s + Right * lateral;

    /// <summary>Where <paramref name="world"/> lies along and across this link.</summary>
    public (float S, float Lateral) Local(Vector3 world)
    {
        var d = world - Start;
        return (d.X * Direction.X + d.Z * Direction.Z, d.X * Right.X + d.Z * Right.Z);
    }
}

/// <summary>A crossing: the box where roads meet, and the links that arrive and leave by heading (-1 where none).</summary>
internal sealed class Crossing(int index, Vector3 centre)
{
    public readonly int Index = index;
    public readonly Vector3 Centre = centre;
    public readonly int[] In = [-1, -1, -1, -1];
    public readonly int[] Out = [-1, -1, -1, -1];
}

/// <summary>
/// The street grid of a <see cref="CityLayout"/> as the traffic drives it: a crossing at every node, two one-way
/// links along each road between two crossings, two lanes each way. Headings count clockwise from north
/// (0 north +Z, 1 east +X, 2 south, 3 west), so a right turn adds one.
/// </summary>
internal sealed class StreetNetwork
{
    /// <summary>Where the cars keep in their own lane: a little in from the lane's middle, clear of the parked cars.</summary>
    public const float KerbLane = 4.9f;
    public const float InnerLane = CityLayout.LaneWidth / 2f;
    /// <summary>Half the box of a crossing: the road's half width.</summary>
    public const float BoxHalf = CityLayout.RoadWidth / 2f;
    /// <summary>Where a waiting car's centre stops, back from the box: its nose clear of the crosswalk.</summary>
    public const float StopBack = 4.25f;
    /// <summary>How far in from the kerb people cross the road and turn the corners.</summary>
    public const float CrosswalkInset = 1f;

    public readonly CityLayout Layout;
    public readonly Crossing[] Crossings;
    public readonly Link[] Links;
    private readonly int _side;

    public StreetNetwork(CityLayout layout)
    {
        Layout = layout;
        _side = layout.BlocksPerSide + 1;
        Crossings = new Crossing[_side * _side];
        for (int i = 0; i < _side; i++)
            for (int j = 0; j < _side; j++)
                Crossings[NodeAt(i, j)] = new Crossing(NodeAt(i, j), new Vector3(layout.RoadLine(i), 0f, layout.RoadLine(j)));
        var links = new List<Link>();
        for (int i = 0; i < _side; i++)
            for (int j = 0; j < _side; j++)
                for (int heading = 0; heading < 4; heading++)
                {
                    var (di, dj) = Step(heading);
                    int ti = i + di, tj = j + dj;
                    if (ti < 0 || tj < 0 || ti >= _side || tj >= _side) continue;
                    var from = Crossings[NodeAt(i, j)];
                    var to = Crossings[NodeAt(ti, tj)];
                    var direction = Direction(heading);
                    float length = Vector3.Distance(from.Centre, to.Centre) - 2f * BoxHalf;
                    from.Out[heading] = to.In[heading] = links.Count;
                    links.Add(new Link(from.Index, to.Index, heading, from.Centre + direction * BoxHalf, direction, Direction(heading + 1), length));
                }
        Links = [.. links];
    }

    public int NodeAt(int i, int j) => i * _side + j;

    /// <summary>The grid indices of a crossing (along x, along z).</summary>
    public (int I, int J) GridOf(int crossing) => (crossing / _side, crossing % _side);

    /// <summary>The link the other way along the same road.</summary>
    public int Reverse(int link)
    {
        var l = Links[link];
        return Crossings[l.To].Out[(l.Heading + 2) % 4];
    }

    /// <summary>The link a car on <paramref name="link"/> takes by turning <paramref name="turn"/> at its end; -1 where there is no road.</summary>
    public int Next(int link, Turn turn) => Crossings[Links[link].To].Out[(Links[link].Heading + (int)turn) % 4];

    public static Vector3 Direction(int heading) => (heading & 3) switch
    {
        0 => Vector3.UnitZ,
        1 => Vector3.UnitX,
        2 => -Vector3.UnitZ,
        _ => -Vector3.UnitX,
    };

    private static (int Di, int Dj) Step(int heading) => heading switch
    {
        0 => (0, 1),
        1 => (1, 0),
        2 => (0, -1),
        _ => (-1, 0),
    };

    /// <summary>Is the point on a carriageway (a link or a crossing box), with <paramref name="margin"/> to spare inside the kerbs?</summary>
    public bool OnCarriageway(Vector3 p, float margin = 0f)
    {
        float half = BoxHalf - margin;
        if (MathF.Abs(p.X) > Layout.HalfExtent || MathF.Abs(p.Z) > Layout.HalfExtent) return false;
        for (int i = 0; i < _side; i++)
        {
            float line = Layout.RoadLine(i);
            if (MathF.Abs(p.X - line) <= half || MathF.Abs(p.Z - line) <= half) return true;
        }
        return false;
    }
}
