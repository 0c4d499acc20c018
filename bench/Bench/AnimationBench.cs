/*
 * Times two headless scenes, one of animated passengers and one of navigation agents, and reports
 * nanoseconds and managed bytes per frame. Each half registers a scene whose builder makes the
 * objects, loads it into a host, steps it to settle, then measures further steps. Nothing is
 * drawn.
 */
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>Animation and navigation steps: walking passengers with swinging limbs, and agents crossing a square.</summary>
public static class AnimationBench
{
    public static void Run()
    {
        Walkers(500);
        Agents(500);
    }

    /// <summary>
    /// The clips address limbs by name, with an empty path for the body itself, so the children
    /// made in Walkers must carry the same four names. Nothing in this bench sets OpenDoor, so no
    /// walker is told to sit.
    /// </summary>
    private static AnimatorController WalkAndSit()
    {
        // The first and last keys of each track match, so the loop wraps without a jump. Each arm
        // swings against the leg on its side: LegL starts at -30 degrees, ArmL at +20.
        var swing = new AnimationClip("Walk", isLooping: true)
            .LocalEulerAngles("LegL", (0f, new Vector3(-30f, 0f, 0f)), (0.5f, new Vector3(30f, 0f, 0f)), (1f, new Vector3(-30f, 0f, 0f)))
            .LocalEulerAngles("LegR", (0f, new Vector3(30f, 0f, 0f)), (0.5f, new Vector3(-30f, 0f, 0f)), (1f, new Vector3(30f, 0f, 0f)))
            .LocalEulerAngles("ArmL", (0f, new Vector3(20f, 0f, 0f)), (0.5f, new Vector3(-20f, 0f, 0f)), (1f, new Vector3(20f, 0f, 0f)))
            .LocalEulerAngles("ArmR", (0f, new Vector3(-20f, 0f, 0f)), (0.5f, new Vector3(20f, 0f, 0f)), (1f, new Vector3(-20f, 0f, 0f)));
        var sit = new AnimationClip("Sit").LocalPosition("", (0f, Vector3.Zero), (1f, new Vector3(0f, -0.4f, 0.5f)));
        var c = new AnimatorController("Passenger").AddBool("OpenDoor");
        var walk = c.AddState("Walk", swing);
        walk.AddTransition(c.AddState("sitting", sit)).When("OpenDoor");
        return c;
    }

    private static void Walkers(int count)
    {
        var controller = WalkAndSit();
        var scenes = new SceneRegistry();
        scenes.Register("Bench", () =>
        {
            for (int i = 0; i < count; i++)
            {
                var body = new GameObject("Passenger");
                foreach (var limb in new[] { "LegL", "LegR", "ArmL", "ArmR" }) new GameObject(limb).transform.SetParent(body.transform, false);
                body.AddComponent<Animator>().runtimeAnimatorController = controller;
            }
        });
        var host = new HeadlessHost(scenes).Load("Bench");
        // These unmeasured steps keep start-up work out of the figures.
        host.Step(300);
        var (ns, bytes) = Measure(5_000, () => host.Step());
        Report("anim", $"frame over {count} walking animators", ns, "ns/frame");
        Report("anim", "  per animator (4 tracks)", ns / count, "ns");
        Report("anim", "  allocated per frame", bytes, "bytes");
    }

    private static void Agents(int count)
    {
        var agents = new List<NavMeshAgent>();
        var scenes = new SceneRegistry();
        scenes.Register("Bench", () =>
        {
            for (int i = 0; i < count; i++) agents.Add(new GameObject("Walker").AddComponent<NavMeshAgent>());
        });
        var host = new HeadlessHost(scenes).Load("Bench");
        var corners = new[] { new Vector3(50f, 0f, 0f), new Vector3(50f, 0f, 50f), new Vector3(0f, 0f, 50f), Vector3.Zero };
        // The list is filled by the scene builder, so it can be walked only after Load.
        foreach (var a in agents) a.SetPath(corners);
        host.Step(60);
        var (ns, bytes) = Measure(2_000, () =>
        {
            // Re-aiming is part of the measured action. The target lies about 1414 units from the
            // origin, which leaves the agents ground to cover.
            foreach (var a in agents) a.SetDestination(new Vector3(1000f, 0f, 1000f));
            host.Step();
        });
        Report("anim", $"frame over {count} agents re-aimed each frame", ns, "ns/frame");
        Report("anim", "  allocated per frame", bytes, "bytes");
    }
}
