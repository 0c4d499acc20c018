/*
 * Holds RoadGraph.FindRoute to a slow reference search, and checks that a graph extended after a
 * search is searched with its new street. For each named graph, the theory draws 400 pairs of
 * points and PlainRoute works out every route again by full scans of nodes and edges. Points and
 * lengths are compared exactly, so the tie rules and the order of the float additions in
 * PlainRoute are part of what is checked.
 */
using Game.Jeep;
using Game.Scenes.Common;
using Game.Wayfinding;

namespace Game.Tests.Wayfinding;

/// <summary>
/// The route search on the game's own street graphs gives, point for point, the route of the plain search that
/// looks at every crossing and street each round (ties included: of two as near, the lower crossing first).
/// </summary>
[Collection(nameof(RoadGraphSearchTests))]
public class RoadGraphSearchTests
{
    public static TheoryData<string> Graphs => ["taxi and bus city", "delivery town", "jeep loop"];

    private static (RoadGraph Roads, float Half) Graph(string name) => name switch
    {
        "taxi and bus city" => (new CityLayout().Roads(), 260f),
        "delivery town" => (new CityLayout(4).Roads(), 220f),
        _ => (new JeepTerrain().Roads(), 180f),
    };

    [Theory]
    [MemberData(nameof(Graphs))]
    public void Routes_are_those_of_the_plain_search(string name)
    {
        var (roads, half) = Graph(name);
        // A fixed seed, so a failing pair comes up again on the next run.
        var random = new Random(23);
        Vector3 Anywhere() => new((float)(random.NextDouble() * 2 - 1) * half, 0f, (float)(random.NextDouble() * 2 - 1) * half);
        // One list serves all the searches, so FindRoute must empty it before filling it.
        var route = new List<Vector3>();
        for (int i = 0; i < 400; i++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            Assert.True(roads.FindRoute(from, to, route, out float length));
            var (expected, expectedLength) = PlainRoute(roads, from, to);
            Assert.Equal(expected, route);
            Assert.Equal(expectedLength, length);
        }
    }

    [Fact]
    public void A_street_added_after_a_search_is_used_by_the_next()
    {
        var roads = new RoadGraph();
        int a = roads.AddNode(new Vector3(0f, 0f, 0f)), b = roads.AddNode(new Vector3(100f, 0f, 0f));
        int c = roads.AddNode(new Vector3(100f, 0f, 100f)), d = roads.AddNode(new Vector3(0f, 0f, 100f));
        roads.Connect(a, b);
        roads.Connect(b, c);
        roads.Connect(c, d);
        var route = new List<Vector3>();
        // The start lies on a-b and the end on c-d. Without d-a the way leads round by b and c,
        // 280 in all; with it, 120.
        Assert.True(roads.FindRoute(new Vector3(10f, 0f, 0f), new Vector3(10f, 0f, 100f), route, out float around));
        Assert.Equal(90f + 100f + 90f, around, 3);

        roads.Connect(d, a);
        Assert.True(roads.FindRoute(new Vector3(10f, 0f, 0f), new Vector3(10f, 0f, 100f), route, out float across));
        Assert.Equal(10f + 100f + 10f, across, 3);
    }

    /// <summary>The search as it first was: every round, the nearest unsettled crossing by a scan, then every street.</summary>
    private static (List<Vector3> Route, float Length) PlainRoute(RoadGraph roads, Vector3 from, Vector3 to)
    {
        var (nodes, edges) = (roads.Nodes, roads.Edges);
        (int Edge, Vector3 At) Near(Vector3 p) => edges
            .Select((e, i) => (i, At: Closest(p, nodes[e.A], nodes[e.B])))
            .MinBy(c => Vector3.Distance(p, c.At));
        // MinBy keeps the first of equals, so the street with the lower index wins a tie.
        var (start, end) = (Near(from), Near(to));
        var route = new List<Vector3> { from, start.At };
        // On one and the same street the route runs straight between the two points, with no
        // crossing.
        if (start.Edge != end.Edge)
        {
            var cost = Enumerable.Repeat(float.PositiveInfinity, nodes.Count).ToArray();
            var previous = Enumerable.Repeat(-1, nodes.Count).ToArray();
            var settled = new bool[nodes.Count];
            var (sa, sb) = edges[start.Edge];
            cost[sa] = Vector3.Distance(start.At, nodes[sa]);
            cost[sb] = MathF.Min(cost[sb], Vector3.Distance(start.At, nodes[sb]));
            // Ends when every crossing is settled (-1) or when the nearest one left is at
            // infinity, which means the rest cannot be reached.
            while (Enumerable.Range(0, nodes.Count).Where(n => !settled[n]).OrderBy(n => cost[n]).ThenBy(n => n).FirstOrDefault(-1) is var best
                && best >= 0 && !float.IsPositiveInfinity(cost[best]))
            {
                settled[best] = true;
                foreach (var (a, b) in edges)
                {
                    int other = a == best ? b : b == best ? a : -1;
                    if (other < 0 || settled[other]) continue;
                    float through = cost[best] + Vector3.Distance(nodes[best], nodes[other]);
                    // Strictly less, so of two equally long ways the one found first stays.
                    if (through < cost[other]) (cost[other], previous[other]) = (through, best);
                }
            }
            var (ea, eb) = edges[end.Edge];
            int last = cost[ea] + Vector3.Distance(nodes[ea], end.At) <= cost[eb] + Vector3.Distance(nodes[eb], end.At) ? ea : eb;
            var crossings = new List<Vector3>();
            // The chain runs from the end back to the start, hence the insertion at the front; -1
            // ends it.
            for (int n = last; n >= 0; n = previous[n]) crossings.Insert(0, nodes[n]);
            route.AddRange(crossings);
        }
        route.Add(end.At);
        route.Add(to);
        float length = 0f;
        for (int i = 1; i < route.Count; i++) length += Vector3.Distance(route[i - 1], route[i]);
        return (route, length);
    }

    private static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        // Clamping keeps the point on the street: from (0, 0, 0) to (100, 0, 0), a point at x =
        // 130 gives t = 1, the far end. The floor of 1e-6 avoids dividing by zero on a street
        // without length.
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return a + ab * t;
    }
}
