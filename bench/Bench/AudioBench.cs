/*
 * Builds a headless scene of cars at full throttle and takes two measurements from it: the cost of
 * a whole frame, then the cost of mixing its sound sources into a buffer. The mix runs on the same
 * host after the frame steps, so it works on sources left by driving cars.
 */
using Game.Vehicle;
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>Frames of cars whose engine and tyre sounds follow them, and the software mix of those sources.</summary>
public static class AudioBench
{
    private const int Cars = 4;

    public static void Run()
    {
        var host = Drive();
        host.Step(120);
        var (ns, bytes) = Measure(3_000, () => host.Step());
        Report("audio", $"frame: {Cars} cars with engine sound, driving", ns, "ns/frame");
        Report("audio", "  allocated per frame", bytes, "bytes");

        var module = host.Engine.Module<AudioModule>();
        // Two floats per frame, one for each stereo channel: 2048 values for 1024 frames.
        var buffer = new float[1024 * 2];
        var (mixNs, mixBytes) = Measure(2_000, () => module.Render(buffer, 1024, 44100));
        Report("audio", $"mix 1024 frames at 44.1 kHz: {Cars * 4} car sources", mixNs, "ns");
        Report("audio", "  allocated per mix", mixBytes, "bytes");
    }

    private static HeadlessHost Drive()
    {
        var scenes = new SceneRegistry();
        scenes.Register("Bench", () =>
        {
            var ground = new GameObject("Ground");
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            // One unit thick and centred at -0.5, so its top is at height 0. The wide sides leave
            // room for cars that never lift the throttle.
            ground.AddComponent<BoxCollider>().size = new Vector3(6000f, 1f, 6000f);
            new GameObject("Ears").AddComponent<AudioListener>();
            for (int i = 0; i < Cars; i++)
            {
                var car = CarRig.Build(CarTuning.Taxi, new Vector3(i * 20f, 0f, 0f));
                CarAudio.Fit(car);
                car.throttle = 1f;
                // One car circles so its tyres squeal.
                if (i == 0) car.steering = 1f;
            }
        });
        return new HeadlessHost(scenes).Load("Bench");
    }
}
