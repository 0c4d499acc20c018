/*
 * Builds one headless city and takes two figures from it. Cars drive among the buildings while
 * frames are timed; then rays are cast into the same world, which stands still because nothing
 * steps the host any more. Before timing starts, 200 frames of 0.02 s, four seconds of game time,
 * get the cars moving.
 */
using Game.Vehicle;
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>Physics steps in a city of static boxes with cars driving through it, and wheel-length ray casts.</summary>
public static class PhysicsBench
{
    private const int Side = 20;
    private const float Spacing = 20f;

    public static void Run()
    {
        var host = City(cars: 12);
        host.FrameSeconds = 0.02;
        host.Step(200);
        var (ns, bytes) = Measure(3_000, () => host.Step());
        Report("phys", $"step: {Side * Side} buildings, 12 AI cars", ns, "ns/step");
        Report("phys", "  allocated per step", bytes, "bytes");

        var rays = 0;
        var (rayNs, rayBytes) = Measure(200_000, () =>
        {
            // Runs in whole metres from -200 to 199 and starts over, with z at 0.7 of it, so
            // successive rays fall on different spots.
            float x = rays++ % (Side * Spacing) - Side * Spacing / 2f;
            Platform.Physics.Raycast(new Vector3(x, 3f, x * 0.7f), -Vector3.UnitY, out _, 1.5f);
        });
        Report("phys", "ray cast 1.5 m down among the buildings", rayNs, "ns");
        Report("phys", "  allocated per ray", rayBytes, "bytes");
    }

    private static HeadlessHost City(int cars)
    {
        var scenes = new SceneRegistry();
        scenes.Register("Bench", () =>
        {
            var ground = new GameObject("Ground");
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(2000f, 1f, 2000f);
            for (int x = 0; x < Side; x++)
                for (int z = 0; z < Side; z++)
                {
                    var building = new GameObject("Building");
                    building.transform.position = new Vector3((x - Side / 2f) * Spacing, 6f, (z - Side / 2f) * Spacing);
                    building.AddComponent<BoxCollider>().size = new Vector3(8f, 12f, 8f);
                    // Gives 20 of the 400 buildings a trigger: the one at (0, 0) and the 19 where
                    // x + z is 20.
                    if ((x + z) % 20 == 0) building.AddComponent<SphereCollider>().isTrigger = true;
                }
            for (int i = 0; i < cars; i++)
            {
                // Lanes fall midway between the building columns, which stand on multiples of 20:
                // 12 cars get x = -110 to 110. An odd count would put the lanes on the columns
                // themselves.
                float lane = (i - cars / 2f) * Spacing + Spacing / 2f;
                var car = CarRig.Build(CarTuning.Taxi, new Vector3(lane, 0f, -Side * Spacing / 2f));
                car.gameObject.AddComponent<CarAIDriver>().SetTarget(new Vector3(-lane, 0f, Side * Spacing / 2f));
            }
        });
        return new HeadlessHost(scenes).Load("Bench");
    }
}
