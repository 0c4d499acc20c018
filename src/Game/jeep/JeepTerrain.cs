using Game.Wayfinding;
using Platform;

namespace Game.Jeep;

/// <summary>
/// The off-road valley: rolling hills as a height field (drawn in chunks and solid for the wheels), a dirt loop
/// whose ground is eased flat across, and a lake in a hollow. Heights come from a fixed sum of waves, so every
/// run has the same land.
/// </summary>
public sealed class JeepTerrain
{
    public const int Resolution = 97;
    public const float Cell = 4f;
    public const float Half = (Resolution - 1) * Cell / 2f;
    public const float TrackWidth = 9f;
    public static readonly Vector3 Lake = new(-35f, 0f, 25f);
    public const float LakeRadius = 22f;
    public const float WaterLevel = -1.2f;
    /// <summary>Metres of water at the lake's deepest.</summary>
    public const float LakeDepth = 0.6f;
    /// <summary>Metres: no ground lies lower (the hills' waves at their lowest together).</summary>
    public const float Lowest = -(7f + 3.5f + 1.6f);

    public readonly HeightField Field = new(Resolution, Cell);
    /// <summary>The dirt loop, a point every few metres, closed (the last point leads back to the first).</summary>
    public readonly List<Vector3> Loop = new();
    /// <summary>The ground's collider, once <see cref="Build"/> has made it.</summary>
    public TerrainCollider? Collider { get; private set; }

    public JeepTerrain()
    {
        for (int i = 0; i < 120; i++)
        {
            float a = i / 120f * MathF.Tau;
            float r = 110f + 12f * MathF.Sin(2f * a);
            Loop.Add(new Vector3(MathF.Cos(a) * r, 0f, MathF.Sin(a) * r * 0.9f));
        }
        for (int z = 0; z < Resolution; z++)
            for (int x = 0; x < Resolution; x++)
                Field[x, z] = Shape(x * Cell - Half, z * Cell - Half);
        for (int i = 0; i < Loop.Count; i++) Loop[i] = OnGround(Loop[i]);
    }

    /// <summary>
    /// The dirt loop as streets for the way-finding, every third loop point a node, so the route and the distance
    /// follow the track instead of cutting across hills and the lake.
    /// </summary>
    public RoadGraph Roads()
    {
        var graph = new RoadGraph();
        int first = -1, previous = -1;
        for (int i = 0; i < Loop.Count; i += 3)
        {
            int node = graph.AddNode(Loop[i]);
            if (previous >= 0) graph.Connect(previous, node);
            else first = node;
            previous = node;
        }
        graph.Connect(previous, first);
        return graph;
    }

    /// <summary>The fraction of the way round (as <see cref="Along"/> takes it) of the loop point nearest <paramref name="p"/>.</summary>
    public float NearestFraction(Vector3 p) => NearestIndex(p) / (float)Loop.Count;

    /// <summary>The index in <see cref="Loop"/> of the point nearest <paramref name="p"/> on the ground plane.</summary>
    public int NearestIndex(Vector3 p)
    {
        int best = 0;
        for (int i = 1; i < Loop.Count; i++)
            if (Flat(Loop[i] - p).LengthSquared() < Flat(Loop[best] - p).LengthSquared()) best = i;
        return best;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>The world height at a ground point.</summary>
    public float Height(float x, float z) => Field.Height(x + Half, z + Half);

    public Vector3 OnGround(Vector3 p) => new(p.X, Height(p.X, p.Z), p.Z);

    /// <summary>The loop's point and its heading (degrees about Y) at a fraction of the way round.</summary>
    public (Vector3 At, float Yaw) Along(float fraction)
    {
        int n = Loop.Count;
        int i = ((int)MathF.Floor(fraction * n) % n + n) % n;
        var a = Loop[i];
        var b = Loop[(i + 1) % n];
        var d = b - a;
        return (a, MathF.Atan2(d.X, d.Z) * Mathf.Rad2Deg);
    }

    private float Shape(float x, float z)
    {
        float hills = 7f * MathF.Sin(x * 0.021f + 0.6f) * MathF.Cos(z * 0.017f - 0.3f)
            + 3.5f * MathF.Sin(x * 0.047f + z * 0.031f) + 1.6f * MathF.Cos(x * 0.09f - z * 0.07f);
        float rim = MathF.Max(0f, MathF.Sqrt(x * x + z * z) - 150f) * 0.35f;
        float track = DistanceToLoop(x, z);
        // Across the track the ground is eased towards a gentle swell, so the dirt road rolls instead of tilting.
        float ease = Math.Clamp((track - TrackWidth * 0.6f) / 14f, 0f, 1f);
        float road = 2.5f * MathF.Sin(x * 0.02f + 0.6f) * MathF.Cos(z * 0.017f - 0.3f);
        float h = Mathf.Lerp(road, hills, ease) + rim;
        float lake = Vector2.Distance(new Vector2(x, z), new Vector2(Lake.X, Lake.Z));
        // A ford, not a pond: a jeep driven in wades with its body above the water, in sight of the camera.
        if (lake < LakeRadius + 12f) h = Mathf.Lerp(WaterLevel - LakeDepth, h, Math.Clamp((lake - LakeRadius * 0.6f) / (LakeRadius * 0.4f + 12f), 0f, 1f));
        return h;
    }

    /// <summary>Metres on the ground plane from a point to the dirt loop's middle line.</summary>
    public float DistanceToLoop(float x, float z)
    {
        float best = float.MaxValue;
        var p = new Vector2(x, z);
        for (int i = 0; i < Loop.Count; i++)
        {
            var a = new Vector2(Loop[i].X, Loop[i].Z);
            var b = new Vector2(Loop[(i + 1) % Loop.Count].X, Loop[(i + 1) % Loop.Count].Z);
            var ab = b - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
        }
        return best;
    }

    /// <summary>
    /// The ground as chunks of flat-shaded triangles under <paramref name="parent"/>, and its collider. Each chunk's
    /// rolling ground goes under "Terrain" (the look's ground material); its hollows, crests and steep banks go under
    /// "TerrainShades", one group each, for <see cref="ReliefShades"/> to tint, so the hills read in a white look.
    /// </summary>
    public ReliefShades Build(Transform parent, Material ground)
    {
        var root = new GameObject("Terrain");
        root.transform.SetParent(parent, false);
        root.transform.position = new Vector3(-Half, 0f, -Half);
        Collider = root.AddComponent<TerrainCollider>();
        Collider.terrainData = Field;
        var shadesRoot = new GameObject("TerrainShades");
        shadesRoot.transform.SetParent(parent, false);
        shadesRoot.transform.position = root.transform.position;
        var shades = shadesRoot.AddComponent<ReliefShades>();
        var groups = new[] { root.transform, Group(shadesRoot, "Hollows"), Group(shadesRoot, "Crests"), Group(shadesRoot, "Banks") };
        (shades.Hollows, shades.Crests, shades.Banks) = (groups[1].gameObject, groups[2].gameObject, groups[3].gameObject);
        const int chunk = 16;
        for (int cz = 0; cz < Resolution - 1; cz += chunk)
            for (int cx = 0; cx < Resolution - 1; cx += chunk)
            {
                var bands = Chunk(cx, cz, Math.Min(chunk, Resolution - 1 - cx), Math.Min(chunk, Resolution - 1 - cz));
                for (int b = 0; b < bands.Length; b++)
                {
                    if (bands[b].Empty) continue;
                    var piece = new GameObject("TerrainChunk");
                    piece.transform.SetParent(groups[b], false);
                    var r = piece.AddComponent<MeshRenderer>();
                    (r.mesh, r.sharedMaterial, r.castShadows) = (bands[b].ToShape(), ground, false);
                }
            }
        return shades;
    }

    private static Transform Group(GameObject parent, string name)
    {
        var g = new GameObject(name).transform;
        g.SetParent(parent.transform, false);
        return g;
    }

    /// <summary>Metres under which ground counts as a hollow, over which as a crest; and the steepest rolling ground (normal's height).</summary>
    private const float HollowBelow = -1f, CrestAbove = 4.5f, BankNormal = 0.9f;

    /// <summary>One chunk's triangles sorted into rolling ground, hollows, crests and steep banks.</summary>
    private Soup[] Chunk(int x0, int z0, int w, int d)
    {
        var bands = new[] { new Soup(w * d * 2), new Soup(w * d), new Soup(w * d), new Soup(w * d) };
        for (int z = z0; z < z0 + d; z++)
            for (int x = x0; x < x0 + w; x++)
            {
                var p00 = Point(x, z);
                var p10 = Point(x + 1, z);
                var p01 = Point(x, z + 1);
                var p11 = Point(x + 1, z + 1);
                // The same diagonal as the height field's, so what is drawn is what the wheels feel.
                Sort(bands, p00, p11, p10);
                Sort(bands, p00, p01, p11);
            }
        return bands;
    }

    private static void Sort(Soup[] bands, Vector3 a, Vector3 b, Vector3 c)
    {
        float up = MathF.Abs(Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y);
        float height = (a.Y + b.Y + c.Y) / 3f;
        int band = up < BankNormal ? 3 : height < HollowBelow ? 1 : height > CrestAbove ? 2 : 0;
        bands[band].Triangle(a, b, c);
    }

    private Vector3 Point(int x, int z) => new(x * Cell, Field[x, z], z * Cell);

    /// <summary>The dirt loop as a ribbon laid just above the ground.</summary>
    public MeshShape Track()
    {
        var soup = new Soup(Loop.Count * 4 * 2);
        const int steps = 4;
        for (int i = 0; i < Loop.Count; i++)
        {
            var a = Loop[i];
            var b = Loop[(i + 1) % Loop.Count];
            for (int s = 0; s < steps; s++)
            {
                var p = Vector3.Lerp(a, b, s / (float)steps);
                var q = Vector3.Lerp(a, b, (s + 1) / (float)steps);
                var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, q - p)) * (TrackWidth * 0.5f);
                Vector3 G(Vector3 v) => OnGround(v) + new Vector3(0f, 0.2f, 0f);
                var (pl, pr, ql, qr) = (G(p - side), G(p + side), G(q - side), G(q + side));
                soup.Triangle(pl, ql, qr);
                soup.Triangle(pl, qr, pr);
            }
        }
        return soup.ToShape();
    }

    /// <summary>Triangles with their face normals, wound so the normal faces up.</summary>
    private sealed class Soup(int triangles)
    {
        private readonly List<float> _p = new(triangles * 9), _n = new(triangles * 9);

        public bool Empty => _p.Count == 0;

        public void Triangle(Vector3 a, Vector3 b, Vector3 c)
        {
            var n = Vector3.Cross(b - a, c - a);
            if (n.Y < 0f)
            {
                (b, c) = (c, b);
                n = -n;
            }
            n = Vector3.Normalize(n);
            foreach (var v in new[] { a, b, c })
            {
                _p.Add(v.X); _p.Add(v.Y); _p.Add(v.Z);
                _n.Add(n.X); _n.Add(n.Y); _n.Add(n.Z);
            }
        }

        public MeshShape ToShape() => new(_p.ToArray(), _n.ToArray());
    }
}
