/*
 * Measures the engine's own overhead on small headless scenes whose components do next to no work.
 * Run takes the figures in turn: two frame loads over a thousand objects, then delayed calls, then
 * messages by name. Each builds its own scene and host, steps past the start-up frames and hands a
 * closure to the shared timing helper, so no state passes from one figure to the next.
 */
using System.Collections;
using Platform;

namespace Bench;

/// <summary>The engine loop itself: a frame of many updating components, delayed calls and messages by name.</summary>
public static class CoreBench
{
    private sealed class Spinner : MonoBehaviour
    {
        public float Angle;
        protected internal override void Update() => Angle += Time.deltaTime;
    }

    private sealed class Waiter : MonoBehaviour
    {
        public int Frames;

        protected internal override void Start() => StartCoroutine(EveryFrame());

        private IEnumerator EveryFrame()
        {
            // The sequence never finishes: each null yield parks it until the next frame, so the
            // number of live sequences stays the same throughout the measurement.
            while (true)
            {
                Frames++;
                yield return null;
            }
        }
    }

    private sealed class Receiver : MonoBehaviour
    {
        public int Count;
        public void Ring() => Count++;
        public void Add(int amount) => Count += amount;
    }

    public static void Run()
    {
        FrameOver<Spinner>(1000, "updating components");
        FrameOver<Waiter>(1000, "one-frame sequences");
        DelayedCalls(1000);
        Messages();
    }

    private static void FrameOver<T>(int objects, string what) where T : MonoBehaviour, new()
    {
        var scenes = new SceneRegistry();
        scenes.Register("Bench", () =>
        {
            for (int i = 0; i < objects; i++) new GameObject($"{what} {i}").AddComponent<T>();
        });
        var host = new HeadlessHost(scenes).Load("Bench");
        host.Step(300);

        const int frames = 20_000;
        var (ns, bytes) = Measure(frames, () => host.Step());
        Report($"frame over {objects} {what}", ns, "ns/frame");
        // The frame's fixed cost is spread over the objects too: 50,000 ns over 1000 objects reads
        // as 50 ns each.
        Report("  per component", ns / objects, "ns");
        Report("  allocated per frame", bytes, "bytes");
    }

    private static void DelayedCalls(int perFrame)
    {
        var receiver = Single(out var host);
        const int rounds = 2_000;
        // Each round schedules a batch due at once and runs the frame that fires it.
        var (ns, bytes) = Measure(rounds, () =>
        {
            for (int i = 0; i < perFrame; i++) receiver.Invoke(nameof(Receiver.Ring), 0f);
            host.Step();
        });
        // A round is one whole frame plus perFrame schedulings, so with 1000 calls each one also
        // carries a thousandth of the frame's own cost.
        Report("delayed call: schedule and fire", ns / perFrame, "ns");
        Report("  allocated per call", bytes / perFrame, "bytes");
    }

    private static void Messages()
    {
        var receiver = Single(out _);
        var target = receiver.gameObject;
        // Boxed once out here, so the timed messages don't pay for a new box each time.
        object amount = 2;
        const int count = 1_000_000;
        var (ns, bytes) = Measure(count, () => target.SendMessage(nameof(Receiver.Ring)));
        Report("message by name", ns, "ns");
        Report("  allocated per message", bytes, "bytes");
        (ns, _) = Measure(count, () => target.SendMessage(nameof(Receiver.Add), amount));
        Report("message by name with an argument", ns, "ns");
    }

    private static Receiver Single(out HeadlessHost host)
    {
        // The scene's builder fills this in, so it is only valid once the load and the steps below
        // have run.
        Receiver receiver = null!;
        var scenes = new SceneRegistry();
        scenes.Register("Bench", () => receiver = new GameObject("Receiver").AddComponent<Receiver>());
        host = new HeadlessHost(scenes).Load("Bench");
        host.Step(10);
        return receiver;
    }

    private static (double Ns, double Bytes) Measure(int runs, Action run) => Measurement.Measure(runs, run);

    private static void Report(string figure, double value, string unit) => Measurement.Report("core", figure, value, unit);
}
