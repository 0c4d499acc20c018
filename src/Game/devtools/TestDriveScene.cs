/*
 * Builds a small street grid from primitives and parks vehicles on it, so that driving can be
 * tried with no game around it. Build runs from top to bottom and its order matters: ground,
 * streets, blocks and ramp come first, then a sweep marks the scene's root objects as static, and
 * the vehicles are made after that. Streets and CityBlock fit together only through Block, Road,
 * Pitch and Half. DrivingKit then fits the four listed cars and makes the camera, the bike is
 * fitted by hand, and the DriveSwitcher receives the vehicles, the camera, the bike controls and
 * the minimap.
 */
using Game.Driving;
using Game.Scenes.Common;
using Game.Shell;
using Game.Vehicle;
using Game.Wayfinding;
using Platform;

namespace Game.DevTools;

/// <summary>
/// A few city blocks to try the vehicles in: the taxi, a bus, the jeep, the motorbike and a tractor parked on the streets,
/// driven with the keyboard one at a time (Tab switches, C changes the view) behind a chase camera.
/// </summary>
public static class TestDriveScene
{
    private const float Block = 60f;
    private const float Road = 14f;
    private const float Pitch = Block + Road;
    /// <summary>
    /// Streets lie on lines -Half to Half with the blocks between them: 2 gives five streets each
    /// way, at -148, -74, 0, 74 and 148, round 4 x 4 blocks. The parking places in Build are chosen
    /// for this grid, so check them when it changes.
    /// </summary>
    private const int Half = 2;
    /// <summary>Metres from the middle to the kerb round the test ground; past it a vehicle is brought back.</summary>
    private const float WorldEdge = 390f;

    public static void Build()
    {
        var grass = new Material("Grass", Color.FromHex("#6DBE4B"));
        var asphalt = new Material("Road", Color.FromHex("#3C3F46"));
        var laneWhite = new Material("LaneWhite", Color.FromHex("#F2F2EE"));
        var laneYellow = new Material("LaneYellow", Color.FromHex("#F2C230"));
        var pavement = new Material("Pavement", Color.FromHex("#C9C9C4"));
        var windows = new Material("Windows", Color.FromHex("#3A4A5E"));
        var trim = new Material("RoofTrim", Color.FromHex("#6E6A66"));
        var trunk = new Material("Trunk", Color.FromHex("#8A5A35"));
        var leaves = new Material("Leaves", Color.FromHex("#3F9E4D"));
        Material[] pastels = new[] { "#F4B6A6", "#A8D5E2", "#F9E4A0", "#C6B8E8", "#B5E3B0", "#F2C9A0" }
            .Select(h => new Material("Building", Color.FromHex(h))).ToArray();

        // Also the way into the scene: the sweep below lists the root objects through this
        // object's Scene.
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Rotation.Euler(50f, -40f, 0f);
        sun.intensity = 0.95f;

        Ground(grass);
        Streets(asphalt, laneWhite, laneYellow);
        // The fixed seed repeats the same town on each run. One generator passes through the
        // blocks in turn, so an extra draw in CityBlock changes the buildings that come after it.
        var rng = new Random(7);
        for (int bx = -Half; bx < Half; bx++)
            for (int bz = -Half; bz < Half; bz++)
                CityBlock(new Vector3((bx + 0.5f) * Pitch, 0f, (bz + 0.5f) * Pitch), pavement, pastels, windows, trim, trunk, leaves, rng);

        // Begins 35 m along the jeep's own line, which is parked at z = -10 with the same x.
        Ramp(new Vector3(Pitch + 3.5f, 0f, 25f), 12f, 14f, trim);
        // All made so far is the track itself; the vehicles come next.
        foreach (var scenery in sun.gameObject.Scene!.GetRootGameObjects()) Scenery.MarkStatic(scenery.transform);

        var palette = new VehiclePalette();
        var taxi = Vehicles.Taxi(palette, new Vector3(3.5f, 0f, 8f));
        var bus = Vehicles.Bus(palette, new Vector3(-3.5f, 0f, 24f), 180f);
        var jeep = Vehicles.Jeep(palette, new Vector3(Pitch + 3.5f, 0f, -10f));
        var tractor = Vehicles.Tractor(palette, new Vector3(-3.5f, 0f, -Pitch + 6f));
        new GameObject(controlHub.ObjectName).AddComponent<controlHub>();
        var bike = BikeRig.Build(palette, new Vector3(-Pitch - 3.5f, 0f, 12f));
        bike.gameObject.AddComponent<BikeKeyboardInput>();
        bike.gameObject.AddComponent<bike_sound>().Synthesized();
        // Kept out of both Cars and the switcher's list, so the kit gives it no keys or reset and
        // Tab does not reach it.
        Dragster(palette);

        // The switcher hands the camera to the vehicle driven; the bike keeps its own keys and sound.
        var views = DrivingKit.Build(new DrivingSetup(null, new DrivingWorld(null, WorldEdge)) { Cars = [taxi, bus, jeep, tractor], CarTag = null }).Views;
        // The kit adds a reset only to the CarControllers in Cars, so the bike gets its own here,
        // with the same edge.
        bike.gameObject.AddComponent<VehicleReset>().worldHalfSize = WorldEdge;

        var switcher = new GameObject("DriveSwitcher").AddComponent<DriveSwitcher>();
        switcher.vehicles = [taxi.gameObject, bus.gameObject, jeep.gameObject, bike.gameObject, tractor.gameObject];
        GameplayBackKey.Add();
        // Follow was null above, so DrivingCamera set no target and the camera starts with nothing
        // to follow.
        switcher.cameraSwitcher = views;
        switcher.bikeControls = JoystickPanelLayout.Build(Style.Canvas("DrivingControls", keepWholeLayout: false).transform).gameObject;
        switcher.minimap = Hud(switcher);
    }

    /// <summary>A car with no driver of its own: Space sets its two rear wheels turning, and it goes until the scene ends.</summary>
    private static void Dragster(VehiclePalette palette)
    {
        // The with expression changes a copy, so the police tuning itself keeps its name and
        // paint.
        var car = Vehicles.Car(CarTuning.Police with { Name = "Dragster", Paint = Color.FromHex("#8A4FA0") }, Vehicle.CarShape.Sedan, palette,
            new Vector3(3.5f, 0f, -20f), 180f);
        // Stops the controller's own updates while the body and wheels stay, which leaves the rear
        // pair to carScript alone.
        car.enabled = false;
        var test = car.gameObject.AddComponent<carScript>();
        (test.wheelRR, test.wheelRL, test.enginePower) = (car.rearRight, car.rearLeft, 900);
    }

    /// <summary>The minimap top right and the keys along the top.</summary>
    private static MinimapCamera Hud(DriveSwitcher switcher)
    {
        var canvas = Style.Canvas("HUD", 1, keepWholeLayout: false).transform;
        var map = WayfindingHud.BuildMinimap(canvas, new Vector2(-20f, -20f));

        var keys = UiFactory.CreatePanel(canvas, "Keys");
        // With both anchors and the pivot at the top centre, sizeDelta is the true size and the
        // position counts down from the screen's top edge.
        keys.rectTransform.anchorMin = keys.rectTransform.anchorMax = keys.rectTransform.pivot = new Vector2(0.5f, 1f);
        keys.rectTransform.anchoredPosition = new Vector2(0f, -20f);
        keys.rectTransform.sizeDelta = new Vector2(840f, 48f);
        UiFactory.CreateText(keys.rectTransform, "Text", "W A S D drive   Space brake (starts the purple car)   Tab next vehicle   C camera   R reset   Esc menu", Style.Theme.SmallSize)
            .rectTransform.Stretch();

        // The null means the map follows nothing at first; Build hands the result to the switcher.
        return WayfindingHud.MapCamera(new GameObject("MinimapCamera"), map, null, new MapView(120f, 90f));
    }

    private static void Ground(Material grass)
    {
        // A plane mesh is 10 units wide, so a scale of 80 gives 800 m. The solid part is a
        // separate 1 m thick box of the same width, centred at y = -0.5 so that its top meets the
        // plane at 0.
        var ground = Primitive.Create(PrimitiveType.Plane, "Ground", grass);
        ground.transform.localScale = new Vector3(80f, 1f, 80f);
        var solid = new GameObject("GroundCollider");
        solid.transform.position = new Vector3(0f, -0.5f, 0f);
        solid.AddComponent<BoxCollider>().size = new Vector3(800f, 1f, 800f);
        // A bank round the edge, so nothing drives off into the void.
        for (int side = 0; side < 4; side++)
        {
            // Even sides run along x and odd ones along z; the positions in the switch below must
            // keep that order. At 390 the bank stands 10 m inside the ground's edge at 400.
            var along = side % 2 == 0 ? new Vector3(800f, 1.2f, 1f) : new Vector3(1f, 1.2f, 800f);
            var at = side switch { 0 => new Vector3(0, 0.6f, WorldEdge), 1 => new Vector3(WorldEdge, 0.6f, 0), 2 => new Vector3(0, 0.6f, -WorldEdge), _ => new Vector3(-WorldEdge, 0.6f, 0) };
            Primitive.Create(PrimitiveType.Cube, "Bank", grass, null, at, along).AddComponent<BoxCollider>();
        }
    }

    private static void Streets(Material asphalt, Material white, Material yellow)
    {
        // Reaches the outer edge of the outermost cross streets: 2 * 2 * 74 + 14 = 310, or 155
        // each way from the middle.
        float length = 2 * Half * Pitch + Road;
        for (int i = -Half; i <= Half; i++)
        {
            float line = i * Pitch;
            foreach (bool alongZ in new[] { true, false })
            {
                var size = alongZ ? new Vector3(Road, 0.02f, length) : new Vector3(length, 0.02f, Road);
                // Streets along x lie 2 mm higher, so the two surfaces do not flicker where they
                // cross. The centre lines and dashes keep the same 2 mm step, and their tops stand
                // above the asphalt.
                var at = alongZ ? new Vector3(line, 0.01f, 0f) : new Vector3(0f, 0.012f, line);
                Primitive.Create(PrimitiveType.Cube, "Road", asphalt, null, at, size);
                var centre = alongZ ? new Vector3(0.2f, 0.02f, length) : new Vector3(length, 0.02f, 0.2f);
                Primitive.Create(PrimitiveType.Cube, "CentreLine", yellow, null, at + new Vector3(0f, 0.015f, 0f), centre);
                // Dashes 3 m long start every 9 m, from -151 to 146, which makes 34 in a row. The
                // rows at 3.5 m split each 7 m half of the street into two lanes.
                for (float d = -length / 2f + 4f; d < length / 2f; d += 9f)
                    foreach (float lane in new[] { -3.5f, 3.5f })
                    {
                        var dash = alongZ ? new Vector3(line + lane, 0.03f, d) : new Vector3(d, 0.032f, line + lane);
                        var dashSize = alongZ ? new Vector3(0.15f, 0.02f, 3f) : new Vector3(3f, 0.02f, 0.15f);
                        Primitive.Create(PrimitiveType.Cube, "Lane", white, null, dash, dashSize);
                    }
            }
        }
    }

    private static void CityBlock(Vector3 center, Material pavement, Material[] pastels, Material windows, Material trim,
        Material trunk, Material leaves, Random rng)
    {
        // Centred at 0.08 and 0.16 thick, so its top is at 0.16, the height on which the buildings
        // and trees are set.
        var kerb = Primitive.Create(PrimitiveType.Cube, "Pavement", pavement, null, center + new Vector3(0f, 0.08f, 0f), new Vector3(Block, 0.16f, Block));
        kerb.AddComponent<BoxCollider>();
        // 60 / 2 - 4 = 26, the side of a quarter's lot. Buildings are centred 13 m from the
        // block's middle and are 18 to 22 m wide, so the widest spans 2 to 24 m: 4 m between
        // neighbours and 6 m to the kerb.
        const float lot = Block / 2f - 4f;
        foreach (var (qx, qz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            // Next leaves out its upper bound, so this gives 8 to 38 m in steps of 5.
            float height = 8f + rng.Next(0, 7) * 5f;
            var size = new Vector3(lot - 4f - rng.Next(0, 5), height, lot - 4f - rng.Next(0, 5));
            var at = center + new Vector3(qx * lot / 2f, height / 2f + 0.16f, qz * lot / 2f);
            Building(at, size, pastels[rng.Next(pastels.Length)], windows, trim);
        }
        foreach (var (qx, qz) in new[] { (-1f, 0f), (1f, 0f), (0f, -1f), (0f, 1f) })
            Tree(center + new Vector3(qx * (Block / 2f - 1.5f), 0.16f, qz * (Block / 2f - 1.5f)), trunk, leaves);
    }

    private static void Building(Vector3 at, Vector3 size, Material paint, Material windows, Material trim)
    {
        var building = Primitive.Create(PrimitiveType.Cube, "Building", paint, null, at, size);
        building.AddComponent<BoxCollider>();
        // Bands go up from 3 m in steps of 3.5 and stop short of the top 1.5 m: an 8 m building
        // gets one, a 13 m building three. Local y runs from -0.5 to 0.5, so 3 m up an 8 m wall is
        // (3 - 4) / 8 = -0.125.
        var t = building.transform;
        // Child scales are relative to the building's own size.
        for (float y = 3f; y < size.Y - 1.5f; y += 3.5f)
            Primitive.Create(PrimitiveType.Cube, "WindowBand", windows, t, new Vector3(0f, (y - size.Y / 2f) / size.Y, 0f),
                new Vector3(1.01f, 1.1f / size.Y, 1.01f));
        Primitive.Create(PrimitiveType.Cube, "RoofTrim", trim, t, new Vector3(0f, 0.5f, 0f), new Vector3(1.03f, 0.5f / size.Y, 1.03f));
    }

    /// <summary>A jump on the jeep's street: a slab rising at <paramref name="degrees"/> from the road.</summary>
    private static void Ramp(Vector3 start, float degrees, float length, Material material)
    {
        float a = degrees * Mathf.Deg2Rad;
        var along = new Vector3(0f, MathF.Sin(a), MathF.Cos(a));
        var normal = new Vector3(0f, MathF.Cos(a), -MathF.Sin(a));
        var size = new Vector3(5f, 0.6f, length);
        // start is the middle of the low edge of the upper face, not the slab's centre. Going half
        // the length up the slope and half the thickness down along the normal finds the centre;
        // at 12 degrees and 14 m the far edge is about 2.9 m high.
        var ramp = Primitive.Create(PrimitiveType.Cube, "Ramp", material, null, start + along * (length / 2f) - normal * (size.Y / 2f), size);
        // The negative angle lifts the far end, and must agree with the along and normal vectors
        // above.
        ramp.transform.rotation = Rotation.Euler(-degrees, 0f, 0f);
        ramp.AddComponent<BoxCollider>();
    }

    private static void Tree(Vector3 at, Material trunk, Material leaves)
    {
        var tree = new GameObject("Tree");
        tree.transform.position = at;
        // The capsule covers 0 to 3 m above the pavement. It sits on the unscaled parent, so its
        // sizes are in metres, and the crown gets no collider of its own.
        var pole = tree.AddComponent<CapsuleCollider>();
        pole.radius = 0.3f;
        pole.height = 3f;
        pole.center = new Vector3(0f, 1.5f, 0f);
        Primitive.Create(PrimitiveType.Cylinder, "Trunk", trunk, tree.transform, new Vector3(0f, 1f, 0f), new Vector3(0.35f, 1f, 0.35f));
        Primitive.Create(PrimitiveType.Sphere, "Crown", leaves, tree.transform, new Vector3(0f, 2.8f, 0f), new Vector3(2.6f, 2.6f, 2.6f));
    }
}
