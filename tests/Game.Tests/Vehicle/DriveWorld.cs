using Game.Vehicle;

namespace Game.Tests.Vehicle;

/// <summary>A flat test ground on a headless engine; the test adds what it drives.</summary>
internal sealed class DriveWorld
{
    public HeadlessHost Host { get; }

    public DriveWorld(Action build)
    {
        var registry = new SceneRegistry();
        registry.Register("Flat", () =>
        {
            var ground = new GameObject("Ground");
            ground.transform.position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().size = new Vector3(6000, 1, 6000);
            build();
        });
        Host = new HeadlessHost(registry);
        Host.Load("Flat");
    }

    public static GameObject Wall(Vector3 position, Vector3 size)
    {
        var wall = new GameObject("Wall");
        wall.transform.position = position;
        wall.AddComponent<BoxCollider>().size = size;
        return wall;
    }

    /// <summary>A ramp rising at <paramref name="degrees"/> along +Z from ground level at <paramref name="startZ"/>.</summary>
    public static GameObject Ramp(float startZ, float degrees, float length = 60f)
    {
        var ramp = new GameObject("Ramp");
        float a = degrees * Mathf.Deg2Rad;
        var along = new Vector3(0, MathF.Sin(a), MathF.Cos(a));
        var normal = new Vector3(0, MathF.Cos(a), -MathF.Sin(a));
        ramp.transform.SetPositionAndRotation(new Vector3(0, 0, startZ) + along * (length / 2f) - normal * 0.5f, Rotation.Euler(-degrees, 0, 0));
        ramp.AddComponent<BoxCollider>().size = new Vector3(20, 1, length);
        return ramp;
    }

    /// <summary>Runs frames until the condition holds or the time runs out; returns the seconds it took.</summary>
    public float RunUntil(Func<bool> done, float maxSeconds)
    {
        int frames = 0;
        while (!done() && frames < maxSeconds * 60f)
        {
            Host.Step();
            frames++;
        }
        return frames / 60f;
    }
}
