/*
 * Assembles a small street from primitive shapes and sets a camera swinging around it. Build lays
 * out the ground, roads, buildings and trees, then calls BuildTaxi, which parks the car almost
 * exactly at the camera's focus, so it stays in view from whichever yaw the caller picks. After
 * that BackdropDrift alone moves anything, placing the camera afresh on each update. Positions are
 * fixed numbers that depend on one another, such as the road width, the pavement offset and the
 * crossing at z = 34.
 */
using Platform;

namespace Game.Scenes.Shell;

/// <summary>The city street behind the menus: a taxi at the kerb in the afternoon sun, seen by a slowly drifting camera.</summary>
internal static class MenuBackdrop
{
    public static void Build(float cameraYaw = 0f)
    {
        var grass = new Material("Grass", Color.FromHex("#6DBE4B"));
        var road = new Material("Road", Color.FromHex("#3C3F46"));
        var lane = new Material("Lane", Color.FromHex("#F2F2EE"));
        var pavement = new Material("Pavement", Color.FromHex("#C9C9C4"));
        var trim = new Material("Trim", Color.FromHex("#55504A"));
        var window = new Material("Window", Color.FromHex("#37475C"));
        var trunk = new Material("Trunk", Color.FromHex("#8A5A35"));
        var leaves = new Material("Leaves", Color.FromHex("#3F9E4D"));
        string[] pastels = ["#F4B6A6", "#A8D5E2", "#F9E4A0", "#C6B8E8", "#B5E3B0", "#F2C9E0"];
        // The buildings share these six materials. Since sides alternate with the index and six is
        // even, the left side gets colours 0, 2 and 4 and the right side 1, 3 and 5.
        var walls = pastels.Select(h => new Material("Building", Color.FromHex(h))).ToArray();

        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>();
        var drift = cameraObject.AddComponent<BackdropDrift>();
        drift.Focus = new Vector3(2f, 1.2f, 10f);
        drift.Yaw = cameraYaw;

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Rotation.Euler(42f, -40f, 0f);
        sun.intensity = 0.95f;

        var ground = Primitive.Create(PrimitiveType.Plane, "Ground", grass);
        ground.transform.localScale = new Vector3(60f, 1f, 60f);
        Primitive.Create(PrimitiveType.Cube, "Road", road, null, new Vector3(0f, 0.01f, 60f), new Vector3(10f, 0.02f, 300f));
        // Its top lies at 0.022, just above the main road's 0.02, so the two surfaces do not
        // flicker where they cross.
        Primitive.Create(PrimitiveType.Cube, "Cross Road", road, null, new Vector3(0f, 0.012f, 34f), new Vector3(200f, 0.02f, 10f));
        for (int i = 0; i < 30; i++)
            Primitive.Create(PrimitiveType.Cube, "Lane", lane, null, new Vector3(0f, 0.03f, -30f + i * 8f), new Vector3(0.2f, 0.02f, 3f));
        // Each strip is 4 wide and centred at 7, so it runs from 5 to 9 and meets the edge of the
        // 10-wide road.
        foreach (float side in new[] { -1f, 1f })
            Primitive.Create(PrimitiveType.Cube, "Pavement", pavement, null, new Vector3(side * 7f, 0.08f, 60f), new Vector3(4f, 0.16f, 300f));

        for (int i = 0; i < 16; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            // Integer division gives each left and right pair the same z: 0 and 1 stand at -8, 2
            // and 3 at 4, and so on up to 76.
            float z = -8f + (i / 2) * 12f;
            // Keeps the cross road open. It covers z 29 to 39, and the pairs at 28 and 40, each 10
            // deep, would reach into it, so those four buildings are left out.
            if (Math.Abs(z - 34f) < 8f) continue;
            // The remainder runs 0, 2, 4, 1, 3 and repeats, giving heights of 9, 19, 29, 14 and 24
            // without any randomness, so the street looks the same every time.
            float h = 9f + (i * 7 % 5) * 5f;
            var b = Primitive.Create(PrimitiveType.Cube, "Building", walls[i % walls.Length], null,
                new Vector3(side * 17f, h / 2f, z), new Vector3(12f, h, 10f));
            // Children inherit the building's scale, so these are fractions of it: 0.5 is the top
            // face and 1.04 overhangs the walls slightly.
            Primitive.Create(PrimitiveType.Cube, "Roof", trim, b.transform, new Vector3(0f, 0.5f, 0f), new Vector3(1.04f, 0.03f, 1.04f));
            // Dividing by h undoes the parent's stretch, keeping each band 1.2 high on every
            // building. With h = 9 there are bands at 3 and 6.5, or -0.17 and 0.22 in local terms.
            for (float y = 3f; y < h - 1f; y += 3.5f)
                Primitive.Create(PrimitiveType.Cube, "Windows", window, b.transform, new Vector3(0f, y / h - 0.5f, 0f), new Vector3(1.01f, 1.2f / h, 0.8f));
        }
        for (int i = 0; i < 10; i++)
        {
            var tree = new GameObject("Tree");
            tree.transform.position = new Vector3(i % 2 == 0 ? -9.5f : 9.5f, 0f, -4f + i * 6f);
            Primitive.Create(PrimitiveType.Cylinder, "Trunk", trunk, tree.transform, new Vector3(0f, 1f, 0f), new Vector3(0.35f, 1f, 0.35f));
            Primitive.Create(PrimitiveType.Sphere, "Crown", leaves, tree.transform, new Vector3(0f, 2.8f, 0f), new Vector3(2.4f, 2.4f, 2.4f));
        }
        BuildTaxi(new Vector3(2.2f, 0f, 10f), -12f);
    }

    private static void BuildTaxi(Vector3 position, float yaw)
    {
        var body = new Material("Taxi", Color.FromHex("#FFC61A"));
        body.SetFloat(Material.ShininessProperty, 0.6f);
        var glass = new Material("Glass", Color.FromHex("#2B3A4E"));
        glass.SetFloat(Material.ShininessProperty, 0.9f);
        var tyre = new Material("Tyre", Color.FromHex("#222222"));
        var check = new Material("Checker", Color.FromHex("#1E1E1E"));

        var car = new GameObject("Taxi");
        // The parts below are placed relative to this root, so the car turns and moves as one.
        car.transform.SetPositionAndRotation(position, Rotation.Euler(0f, yaw, 0f));
        Primitive.Create(PrimitiveType.Cube, "Body", body, car.transform, new Vector3(0f, 0.75f, 0f), new Vector3(1.8f, 0.7f, 4.5f));
        Primitive.Create(PrimitiveType.Cube, "Cabin", glass, car.transform, new Vector3(0f, 1.35f, -0.3f), new Vector3(1.6f, 0.55f, 2.3f));
        // Slightly wider than the body, so it shows on the flanks, but shorter, so it stays hidden
        // inside at the front and back.
        Primitive.Create(PrimitiveType.Cube, "Stripe", check, car.transform, new Vector3(0f, 0.8f, 0f), new Vector3(1.82f, 0.12f, 3.6f));
        Primitive.Create(PrimitiveType.Cube, "Sign", body, car.transform, new Vector3(0f, 1.72f, -0.3f), new Vector3(0.7f, 0.2f, 0.3f));
        foreach (var (x, z) in new[] { (-0.9f, 1.4f), (0.9f, 1.4f), (-0.9f, -1.4f), (0.9f, -1.4f) })
        {
            var wheel = Primitive.Create(PrimitiveType.Cylinder, "Wheel", tyre, car.transform, new Vector3(x, 0.38f, z), new Vector3(0.76f, 0.15f, 0.76f));
            // A cylinder stands upright along y, so this roll lays it along the axle. The centre
            // height of 0.38 is half the 0.76 diameter, which rests the wheel on the ground.
            wheel.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        }
    }
}

/// <summary>Swings the menu camera slowly to and fro around its focus point, on real time.</summary>
public sealed class BackdropDrift : MonoBehaviour
{
    public Vector3 Focus;
    public float Yaw;
    public float Distance = 13f;
    public float Height = 4.2f;
    /// <summary>
    /// Reach to each side of the middle, so the whole arc is twice this.
    /// </summary>
    public float SwingDegrees = 14f;
    /// <summary>
    /// Time for one full swing there and back. It is a divisor, so it must not be zero.
    /// </summary>
    public float SwingSeconds = 24f;

    protected override void Update()
    {
        // Worked out from the clock alone, so nothing accumulates and a paused game time does not
        // stop it. With the defaults it peaks at +14 degrees after 6 seconds and at -14 after 18.
        float swing = MathF.Sin(Time.realtimeSinceStartup * 2f * MathF.PI / SwingSeconds) * SwingDegrees;
        // The fixed 200 degrees sets where yaw 0 lies: the camera then stands near (-2.4, 5.4,
        // -2.2), looking up the street. A yaw of 140 gives 340 degrees and views the taxi from the
        // far side.
        float a = (Yaw + 200f + swing) * MathF.PI / 180f;
        var offset = new Vector3(MathF.Sin(a) * Distance, Height, MathF.Cos(a) * Distance);
        transform.position = Focus + offset;
        // Must follow the move, because the aim is taken from the camera's current position.
        transform.LookAt(Focus + new Vector3(0f, 0.8f, 0f));
    }
}
