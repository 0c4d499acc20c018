/*
 * Builds the farm's scenery from coloured primitives. Each public method makes a named pivot under
 * the land and hangs its pieces on it in local coordinates, so a building moves as one with its
 * pivot. Walls go through Wall, which adds a box collider, while roof slabs go to
 * DrivingLayers.BlockCamera, so that they hold back the camera but no vehicle. The methods can be
 * called in any order, sharing only the static materials.
 */
using Game.Driving;
using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Farm;

/// <summary>The farm's buildings: the barn with its wide door, the farmhouse, the fuel pump and a tractor on a turntable.</summary>
internal static class FarmBuildings
{
    /// <summary>
    /// One material object paints the barn's walls and gables, the chimney and the pump, and lends
    /// its colour to the pump's sign, so a change here shows on all of them.
    /// </summary>
    private static readonly Material Red = new("BarnRed", Color.FromHex("#B83A2E"));
    private static readonly Material White = new("Trim", Color.FromHex("#F1EEE6"));
    private static readonly Material Roof = new("BarnRoof", Color.FromHex("#5B5F66"));
    private static readonly Material Hay = new("Hay", Color.FromHex("#E2C25C"));

    /// <summary>A red barn, its door (8 m wide) facing south onto the yard; inside, the unloading bay is marked on the floor.</summary>
    public static void Barn(Transform land, Vector3 at)
    {
        var barn = Pivot(land, "Barn", at);
        // Metres from a pivot on the ground at the barn's middle: x runs across, z along, and the
        // door is in the -z wall. The walls follow from these numbers, but the bay and the bales
        // have fixed sizes and need adjusting by hand.
        const float w = 16f, d = 20f, h = 7f, door = 8.5f, doorH = 5.5f;
        Wall(barn, new Vector3(0f, h / 2f, d / 2f), new Vector3(w, h, 0.4f));
        Wall(barn, new Vector3(-w / 2f, h / 2f, 0f), new Vector3(0.4f, h, d));
        Wall(barn, new Vector3(w / 2f, h / 2f, 0f), new Vector3(0.4f, h, d));
        // The wall left on each side of the door: (16 - 8.5) / 2 = 3.75 m. Each piece is centred
        // at (8.5 + 3.75) / 2 = 6.125, so it runs from the door's edge at 4.25 to the corner at 8.
        float side = (w - door) / 2f;
        Wall(barn, new Vector3(-(door + side) / 2f, h / 2f, -d / 2f), new Vector3(side, h, 0.4f));
        Wall(barn, new Vector3((door + side) / 2f, h / 2f, -d / 2f), new Vector3(side, h, 0.4f));
        // Fills the wall from 5.5 to 7 m above the door: centre 6.25, height 1.5. Its collider
        // starts at 5.5 m, which is the headroom for anything driving in.
        Wall(barn, new Vector3(0f, (h + doorH) / 2f, -d / 2f), new Vector3(door, h - doorH, 0.4f));
        foreach (float s in new[] { -1f, 1f })
        {
            // Each slab is 9.6 m wide, centred 4 m out. Tilted by 28 degrees, its half width of
            // 4.8 reaches about 4.24 sideways, so the inner edges cross just past the middle and
            // close the ridge, and the eaves end just outside the walls.
            var slab = Primitive.Create(PrimitiveType.Cube, "Roof", Roof, barn, new Vector3(s * w / 4f, h + 1.9f, 0f), new Vector3(w / 2f + 1.6f, 0.3f, d + 1f));
            slab.transform.localRotation = Rotation.Euler(0f, 0f, -s * 28f);
            // The camera following the farmer into the barn stays under the roof.
            DrivingLayers.BlockCamera(slab);
            // The wall's outer face is 0.2 m beyond -d / 2. The trim reaches further out, because
            // surfaces in the same plane would flicker.
            Primitive.Create(PrimitiveType.Cube, "DoorFrame", White, barn, new Vector3(s * (door / 2f + 0.15f), doorH / 2f, -d / 2f - 0.25f), new Vector3(0.3f, doorH, 0.12f));
            Primitive.Create(PrimitiveType.Cube, "Corner", White, barn, new Vector3(s * w / 2f, h / 2f, -d / 2f - 0.22f), new Vector3(0.35f, h, 0.1f));
        }
        // The gable ends, as a stack of narrowing boards.
        for (int i = 0; i < 4; i++)
            foreach (float z in new[] { -d / 2f, d / 2f })
                Primitive.Create(PrimitiveType.Cube, "Gable", Red, barn, new Vector3(0f, h + 0.45f + i * 0.9f, z), new Vector3(w - 3.4f * i - 1.4f, 0.9f, 0.38f));
        // Spans the opening and both 0.3 m posts (8.5 + 0.6 = 9.1 m) and rests on their tops.
        Primitive.Create(PrimitiveType.Cube, "DoorTrim", White, barn, new Vector3(0f, doorH + 0.15f, -d / 2f - 0.25f), new Vector3(door + 0.6f, 0.3f, 0.12f));
        Primitive.Create(PrimitiveType.Cube, "Floor", new Material("BarnFloor", Color.FromHex("#8E7A5E")), barn, new Vector3(0f, 0.03f, 0f), new Vector3(w - 0.4f, 0.05f, d - 0.4f));
        var bay = new Material(Shader.Find(Shader.UnlitColor)) { name = "Bay", color = new Color(1f, 0.78f, 0.1f, 0.55f) };
        // The underside is at 0.06 m, just above the floor's top at 0.055. This is paint alone:
        // FarmGoal.InBarn decides the delivery, by default within 10 by 12 m, a little less than
        // the 10.5 by 14.5 painted here, so change the two together.
        Primitive.Create(PrimitiveType.Cube, "UnloadBay", bay, barn, new Vector3(0f, 0.07f, 0f), new Vector3(10.5f, 0.02f, 14.5f)).GetComponent<MeshRenderer>()!.castShadows = false;
        foreach (var (x, z) in new[] { (-6f, 7f), (-6f, 4.6f), (6f, 7f), (-6f, -2f) })
        {
            // Turning the upright cylinder 90 degrees about z lays it on its side. Its centre
            // height equals its 0.75 m radius, so it rests on the ground, and at x = 6 or -6 its
            // centre is outside the bay, whose edge is at 5.25.
            var bale = Primitive.Create(PrimitiveType.Cylinder, "HayBale", Hay, barn, new Vector3(x, 0.75f, z), new Vector3(1.5f, 0.7f, 1.5f));
            bale.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        }
    }

    /// <summary>
    /// The body is one solid box with one collider, so there is no inside; the door and windows are
    /// thin panels on its -z face.
    /// </summary>
    public static void House(Transform land, Vector3 at)
    {
        var house = Pivot(land, "Farmhouse", at);
        var walls = new Material("HouseWalls", Color.FromHex("#F2E6C9"));
        var windows = new Material("Windows", Color.FromHex("#3A4A5E"));
        Wall(house, new Vector3(0f, 2.5f, 0f), new Vector3(10f, 5f, 8f), walls);
        foreach (float s in new[] { -1f, 1f })
        {
            var slab = Primitive.Create(PrimitiveType.Cube, "Roof", Roof, house, new Vector3(0f, 6.1f, s * 2.1f), new Vector3(11f, 0.25f, 5f));
            slab.transform.localRotation = Rotation.Euler(s * 32f, 0f, 0f);
            DrivingLayers.BlockCamera(slab);
            // Here s puts a window left or right of the door, while for the roof it picks the
            // slope. At z = -4.02 the pane stands out slightly from the wall's face at -4.
            Primitive.Create(PrimitiveType.Cube, "Window", windows, house, new Vector3(s * 3f, 2.8f, -4.02f), new Vector3(1.6f, 1.4f, 0.05f));
        }
        Primitive.Create(PrimitiveType.Cube, "Door", new Material("Door", Color.FromHex("#7A4A2A")), house, new Vector3(0f, 1.1f, -4.02f), new Vector3(1.2f, 2.2f, 0.05f));
        Primitive.Create(PrimitiveType.Cube, "Chimney", Red, house, new Vector3(3f, 7f, 1.5f), new Vector3(0.8f, 2f, 0.8f));
    }

    /// <summary>A fuel pump on a painted pad; a vehicle on the pad fills up.</summary>
    public static Transform Pump(Transform land, Vector3 at)
    {
        // The pivot is the middle of the pad, with the pump's housing 5.5 m away along z, so the
        // returned transform marks where a vehicle stops and not the housing.
        var pump = Pivot(land, "FuelPump", at);
        var pad = new Material(Shader.Find(Shader.UnlitColor)) { name = "PumpPad", color = new Color(0.2f, 0.85f, 0.35f, 0.5f) };
        Primitive.Create(PrimitiveType.Cylinder, "Pad", pad, pump, new Vector3(0f, 0.05f, 0f), new Vector3(10f, 0.02f, 10f)).GetComponent<MeshRenderer>()!.castShadows = false;
        Wall(pump, new Vector3(0f, 1f, 5.5f), new Vector3(1f, 2f, 0.7f), Red);
        Primitive.Create(PrimitiveType.Cube, "Display", White, pump, new Vector3(0f, 1.4f, 5.14f), new Vector3(0.7f, 0.5f, 0.05f));
        Primitive.Create(PrimitiveType.Cylinder, "Hose", new Material("Hose", Color.FromHex("#222222")), pump, new Vector3(0.55f, 1f, 5.5f), new Vector3(0.08f, 0.7f, 0.08f));
        SignBoards.Create(pump, "Sign", "FUEL", Red.color, Color.white, new Vector3(0f, 2.7f, 5.5f), 0.8f);
        return pump;
    }

    /// <summary>
    /// A new tractor turning on a disc on a concrete pad, as at a farm show. Blue, so it is never taken for the red
    /// tractor with the trolley; it has no sign and cannot be driven.
    /// </summary>
    public static void TurntableDisplay(Transform land, Vector3 at)
    {
        var pad = Pivot(land, "Display", at);
        var concrete = new Material("Concrete", Color.FromHex("#C9C9C4"));
        Primitive.Create(PrimitiveType.Cube, "Pad", concrete, pad, new Vector3(0f, 0.1f, 0f), new Vector3(12f, 0.2f, 12f)).AddComponent<BoxCollider>();
        // The disc, ring and tractor hang on this second pivot, which carries the
        // VehicleController, while the concrete pad stays on the first and keeps still.
        var table = Pivot(pad, "Turntable", new Vector3(0f, 0.3f, 0f));
        Primitive.Create(PrimitiveType.Cylinder, "Disc", new Material("Turntable", Color.FromHex("#3A3D42")), table, Vector3.Zero, new Vector3(9f, 0.1f, 9f));
        Primitive.Create(PrimitiveType.Cylinder, "Ring", new Material("TurntableRing", Color.FromHex("#F2C230")), table, new Vector3(0f, 0.02f, 0f), new Vector3(9.3f, 0.08f, 9.3f));
        // The with expression makes a changed copy, so other tractors built from CarTuning.Tractor
        // keep their own name and paint.
        var blue = CarTuning.Tractor with { Name = "DisplayTractor", Paint = new Color(0.2f, 0.38f, 0.75f) };
        var display = Vehicles.Car(blue, Game.Vehicle.CarShape.Tractor, new VehiclePalette(), Vector3.Zero, 0f);
        display.transform.SetParent(table, false);
        display.transform.localPosition = new Vector3(0f, 0.12f, 0f);
        // Turns a drivable car into an exhibit: its component's updates stop, forces no longer
        // move its body, and the wheels' suspension no longer pushes against what is below.
        // Without this, physics would work against the turning parent.
        display.enabled = false;
        display.GetComponent<Rigidbody>()!.isKinematic = true;
        foreach (var wheel in display.GetComponentsInChildren<WheelCollider>()) wheel.enabled = false;
        table.gameObject.AddComponent<VehicleController>();
    }

    /// <summary>
    /// Passing false to SetParent keeps the local values instead of the world pose, so the position
    /// given is relative to the parent and follows its rotation.
    /// </summary>
    private static Transform Pivot(Transform parent, string name, Vector3 at)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = at;
        return t;
    }

    /// <summary>
    /// The collider sits on the scaled cube itself, so what is seen and what is hit have the same
    /// size. Without a paint the wall is barn red.
    /// </summary>
    private static void Wall(Transform parent, Vector3 at, Vector3 size, Material? paint = null) =>
        Primitive.Create(PrimitiveType.Cube, "Wall", paint ?? Red, parent, at, size).AddComponent<BoxCollider>();
}
