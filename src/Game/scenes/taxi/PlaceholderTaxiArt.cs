/*
 * Draws the scene from cubes, cylinders and spheres with flat colours. BuildCity lays the ground,
 * the road grid and the pavements, then calls Building for each free lot; the other builders hang
 * their parts under a transform the caller passes in. Moving parts sit under empty hinge or joint
 * objects, so that rotating the pivot swings the part about its edge and not its centre. Fixed
 * materials are shared fields, and colours that arrive as arguments go through the Tint cache.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Scenes.Taxi;

/// <summary>Plain low-poly stand-ins for the city, the taxi, people and bays, built from primitives.</summary>
public sealed class PlaceholderTaxiArt : ITaxiSceneArt
{
    private readonly Material _grass = new("Grass", new Color(0.42f, 0.66f, 0.35f));
    private readonly Material _road = new("Road", new Color(0.22f, 0.23f, 0.25f));
    private readonly Material _pavement = new("Pavement", new Color(0.74f, 0.74f, 0.72f));
    private readonly Material _laneMark = new("LaneMark", new Color(0.95f, 0.95f, 0.9f));
    /// <summary>
    /// Used for the body, cabin, door and boot lid of every taxi, so these panels start out in one
    /// colour.
    /// </summary>
    private readonly Material _taxiPaint = new("TaxiPaint", Color.FromBytes(236, 168, 36));
    private readonly Material _glass = new("Glass", new Color(0.16f, 0.2f, 0.26f));
    private readonly Material _tyre = new("Tyre", new Color(0.08f, 0.08f, 0.09f));
    private readonly Material _sign = new("RoofSign", new Color(1f, 0.95f, 0.7f));
    private readonly Material _windowBand = new("WindowBand", new Color(0.25f, 0.3f, 0.38f));
    private readonly Material[] _walls =
    [
        new("WallSand", new Color(0.91f, 0.82f, 0.66f)), new("WallRose", new Color(0.88f, 0.7f, 0.68f)),
        new("WallSky", new Color(0.66f, 0.78f, 0.88f)), new("WallMint", new Color(0.7f, 0.86f, 0.76f)),
        new("WallLilac", new Color(0.78f, 0.73f, 0.88f)),
    ];
    /// <summary>
    /// Tint materials by exact colour, kept as long as this object lives. Parts of equal colour get
    /// the same material, so editing one taken from here affects the others too.
    /// </summary>
    private readonly Dictionary<Color, Material> _tints = new();

    public void BuildCity(CityLayout layout, IReadOnlyList<StationSite> stations)
    {
        var city = new GameObject("City").transform;
        // Adds 60 units of grass beyond the road grid on each side: a half extent of 100 gives a
        // ground 320 wide.
        float size = layout.HalfExtent * 2f + 120f;
        var ground = Primitive.Create(PrimitiveType.Cube, "Ground", _grass, city, new Vector3(0, -0.5f, 0), new Vector3(size, 1f, size));
        ground.AddComponent<BoxCollider>();
        float span = layout.HalfExtent * 2f;
        // The bound is inclusive because a row of blocks has a road on both ends: 4 blocks need 5
        // lines.
        for (int i = 0; i <= layout.BlocksPerSide; i++)
        {
            float line = layout.RoadLine(i);
            // The flat layers differ slightly in height so that no two top faces coincide and
            // flicker where they cross: X roads end at 0.01, Z roads at 0.011, X marks at 0.02 and
            // Z marks at 0.021.
            Primitive.Create(PrimitiveType.Cube, "RoadX" + i, _road, city, new Vector3(0, 0.005f, line), new Vector3(span, 0.01f, CityLayout.RoadWidth));
            Primitive.Create(PrimitiveType.Cube, "RoadZ" + i, _road, city, new Vector3(line, 0.006f, 0), new Vector3(CityLayout.RoadWidth, 0.01f, span));
            Primitive.Create(PrimitiveType.Cube, "MarkX" + i, _laneMark, city, new Vector3(0, 0.015f, line), new Vector3(span, 0.01f, 0.2f));
            Primitive.Create(PrimitiveType.Cube, "MarkZ" + i, _laneMark, city, new Vector3(line, 0.016f, 0), new Vector3(0.2f, 0.01f, span));
        }
        // Runs on across blocks, which keeps building names unique and the variation going from
        // one block to the next.
        int n = 0;
        foreach (var (bx, bz) in layout.Blocks())
        {
            var b = layout.Block(bx, bz);
            Primitive.Create(PrimitiveType.Cube, $"Pavement{bx}_{bz}", _pavement, city, b.Center(0.04f), new Vector3(b.Width, 0.08f, b.Depth));
            foreach (var lot in layout.BuildingLots(bx, bz, stations)) Building(city, lot, n++);
        }
    }

    private void Building(Transform parent, GroundRect lot, int n)
    {
        // Varies the height without randomness, so the city is the same on every run. The
        // remainder is 0 to 27, giving heights of 10 to 37: n = 1 gives 19, n = 2 gives 28, n = 3
        // gives 37. The pattern repeats after 28 buildings.
        float height = 10f + (n * 37 % 28);
        var wall = _walls[n % _walls.Length];
        var root = new GameObject("Building" + n).transform;
        root.SetParent(parent, false);
        root.localPosition = lot.Center();
        Primitive.Create(PrimitiveType.Cube, "Walls", wall, root, new Vector3(0, height / 2f, 0), new Vector3(lot.Width, height, lot.Depth));
        // One band every 4 units, ending at least 2 below the roof: a height of 10 gets one band,
        // 19 gets four. Each band sticks out 0.05 on every side, or the walls would hide it.
        for (float y = 4f; y < height - 2f; y += 4f)
            Primitive.Create(PrimitiveType.Cube, "Windows", _windowBand, root, new Vector3(0, y, 0), new Vector3(lot.Width + 0.1f, 1.2f, lot.Depth + 0.1f));
        // One box on the root covers the whole building; it is raised by half the height because
        // the root stands on the ground.
        var box = root.gameObject.AddComponent<BoxCollider>();
        box.center = new Vector3(0, height / 2f, 0);
        box.size = new Vector3(lot.Width, height, lot.Depth);
    }

    public TaxiModel BuildTaxi(Transform parent, string name)
    {
        var root = new GameObject(name).transform;
        root.SetParent(parent, false);
        var body = Primitive.Create(PrimitiveType.Cube, "Body", _taxiPaint, root, new Vector3(0, 0.75f, 0), new Vector3(1.8f, 0.7f, 4.5f));
        var cabin = Primitive.Create(PrimitiveType.Cube, "Cabin", _taxiPaint, root, new Vector3(0, 1.35f, -0.2f), new Vector3(1.6f, 0.55f, 2.3f));
        // Wider than the cabin by 0.02 on each side but shorter than it, so the glass shows only
        // along the flanks.
        Primitive.Create(PrimitiveType.Cube, "Windows", _glass, root, new Vector3(0, 1.35f, -0.2f), new Vector3(1.64f, 0.4f, 2.1f));
        Primitive.Create(PrimitiveType.Cube, "RoofSign", _sign, root, new Vector3(0, 1.72f, -0.2f), new Vector3(0.7f, 0.2f, 0.3f));
        foreach (var (x, z) in new[] { (-0.85f, 1.4f), (0.85f, 1.4f), (-0.85f, -1.4f), (0.85f, -1.4f) })
        {
            var wheel = Primitive.Create(PrimitiveType.Cylinder, "Wheel", _tyre, root, new Vector3(x, 0.35f, z), new Vector3(0.7f, 0.12f, 0.7f));
            // Turns the cylinder's axis from upright to across the car. The centre height of 0.35
            // is half the 0.7 diameter, so the wheel rests on the ground.
            wheel.transform.localRotation = Rotation.Euler(0, 0, 90);
        }
        var hinge = new GameObject("DoorHinge").transform;
        hinge.SetParent(root, false);
        // The hinge sits at the door's front edge: the door is 1.1 long and centred 0.55 behind
        // it. Its x of 0.92 keeps the panel just clear of the body side at 0.9.
        hinge.localPosition = new Vector3(0.92f, 0, 0.55f);
        var door = Primitive.Create(PrimitiveType.Cube, "Door", _taxiPaint, hinge, new Vector3(0.03f, 0.95f, -0.55f), new Vector3(0.06f, 0.9f, 1.1f));
        var lidHinge = new GameObject("BootHinge").transform;
        lidHinge.SetParent(root, false);
        // Just behind the cabin and above the body's top at 1.1, so the lid reaches back from the
        // hinge and opens at the tail.
        lidHinge.localPosition = new Vector3(0, 1.12f, -1.4f);
        var lid = Primitive.Create(PrimitiveType.Cube, "BootLid", _taxiPaint, lidHinge, new Vector3(0, 0.03f, -0.4f), new Vector3(1.7f, 0.06f, 0.85f));
        // Only the painted panels count as body parts; glass, roof sign and tyres are left out and
        // so keep their colours when the list is recoloured.
        return new TaxiModel(root.gameObject, [body, cabin, door, lid], hinge, lidHinge);
    }

    public GameObject BuildPerson(Transform parent, string name, PersonLook look)
    {
        var root = new GameObject(name).transform;
        root.SetParent(parent, false);
        Limb(root, "LegL", Tint(look.Trousers), new Vector3(-0.12f, 0.85f, 0), new Vector3(0.18f, 0.85f, 0.2f));
        Limb(root, "LegR", Tint(look.Trousers), new Vector3(0.12f, 0.85f, 0), new Vector3(0.18f, 0.85f, 0.2f));
        Primitive.Create(PrimitiveType.Cube, "Torso", Tint(look.Shirt), root, new Vector3(0, 1.18f, 0), new Vector3(0.46f, 0.62f, 0.26f));
        Limb(root, "ArmL", Tint(look.Shirt), new Vector3(-0.3f, 1.46f, 0), new Vector3(0.13f, 0.6f, 0.14f));
        Limb(root, "ArmR", Tint(look.Shirt), new Vector3(0.3f, 1.46f, 0), new Vector3(0.13f, 0.6f, 0.14f));
        var head = Primitive.Create(PrimitiveType.Sphere, "Head", Tint(look.Skin), root, new Vector3(0, 1.63f, 0), new Vector3(0.3f, 0.32f, 0.3f));
        // A child of the head, so it follows head movement, and its numbers are scaled by the
        // head: 0.25 up becomes 0.08 units.
        Primitive.Create(PrimitiveType.Sphere, "Hair", Tint(look.Hair), head.transform, new Vector3(0, 0.25f, -0.08f), new Vector3(1.05f, 0.7f, 1.05f));
        return root.gameObject;
    }

    // A limb hangs from its joint, so a rotation of the joint swings it.
    private static void Limb(Transform parent, string name, Material material, Vector3 joint, Vector3 size)
    {
        var pivot = new GameObject(name).transform;
        pivot.SetParent(parent, false);
        pivot.localPosition = joint;
        // Shifted down by half its length so that its top meets the joint: a leg of 0.85 with its
        // joint at 0.85 ends at the feet, at 0.
        Primitive.Create(PrimitiveType.Cube, "Part", material, pivot, new Vector3(0, -size.Y / 2f, 0), size);
    }

    public void BuildStationBay(Transform parent, string label, Color accent)
    {
        var paint = Tint(accent);
        // The accent is mixed 60 percent towards the road grey, so the full-strength outline
        // stands out against it. The slab runs from 0.08 to 0.10, right on top of the pavement.
        Primitive.Create(PrimitiveType.Cube, "Bay", Tint(Color.Lerp(accent, new Color(0.22f, 0.23f, 0.25f), 0.6f)), parent,
            new Vector3(0, 0.09f, 0), new Vector3(CityLayout.BayDepth, 0.02f, CityLayout.BayLength));
        foreach (var (pos, size) in new[]
        {
            (new Vector3(-CityLayout.BayDepth / 2f, 0.11f, 0), new Vector3(0.25f, 0.03f, CityLayout.BayLength)),
            (new Vector3(CityLayout.BayDepth / 2f, 0.11f, 0), new Vector3(0.25f, 0.03f, CityLayout.BayLength)),
            (new Vector3(0, 0.11f, CityLayout.BayLength / 2f), new Vector3(CityLayout.BayDepth, 0.03f, 0.25f)),
            (new Vector3(0, 0.11f, -CityLayout.BayLength / 2f), new Vector3(CityLayout.BayDepth, 0.03f, 0.25f)),
        })
            Primitive.Create(PrimitiveType.Cube, "Outline", paint, parent, pos, size);
        // Stands 2 units past the bay's +X edge. Its lower edge is at 3.2, exactly where the post
        // ends.
        var sign = Primitive.Create(PrimitiveType.Cube, "Sign " + label, paint, parent, new Vector3(CityLayout.BayDepth / 2f + 2f, 4f, 0), new Vector3(0.3f, 1.6f, 6f));
        Primitive.Create(PrimitiveType.Cube, "Post", _pavement, parent, new Vector3(CityLayout.BayDepth / 2f + 2f, 1.6f, 0), new Vector3(0.2f, 3.2f, 0.2f));
        sign.GetComponent<MeshRenderer>()!.castShadows = false;
    }

    public void BuildTargetBeacon(Transform parent, Color accent)
    {
        // A material of its own and not one from Tint, since switching on emission there would
        // make every part of that colour glow.
        var glow = new Material("Beacon", accent);
        glow.SetColor(Material.EmissionColorProperty, accent);
        glow.EnableKeyword(Material.EmissionKeyword);
        var beam = Primitive.Create(PrimitiveType.Cylinder, "Beacon", glow, parent, new Vector3(0, 26f, 0), new Vector3(0.9f, 16f, 0.9f));
        beam.GetComponent<MeshRenderer>()!.castShadows = false;
    }

    private Material Tint(Color c)
    {
        if (!_tints.TryGetValue(c, out var m)) _tints[c] = m = new Material("Tint", c);
        return m;
    }
}
