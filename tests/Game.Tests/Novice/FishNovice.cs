using Game.Fish;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;

namespace Game.Tests.Novice;

/// <summary>
/// The fish hunt played by a new player: dive, then swim after the prey the pointer marks, turning towards it and
/// rising or diving as the pointer shows it above or below, and biting once its distance is a few metres.
/// </summary>
internal static class FishNovice
{
    public static NoviceRun Play(int jitter)
    {
        var host = ShellFixture.Game(GameScenes.Ocean, () => Rng.Seed(160 + jitter));
        host.Step();
        var fish = ShellFixture.Find<FishSimulator>();
        var goal = ShellFixture.Find<FishGoal>();
        var way = EngineObject.FindObjectsOfType<Wayfinder>().Single(w => w.gameObject.name == "PreyWayfinder");
        fish.transform.rotation = Rotation.Euler(0f, 20f * jitter, 0f) * fish.transform.rotation;
        var player = new NovicePlayer(host);
        var t = fish.transform;

        // Where the pointer puts the prey, in the fish's own frame (its nose is its X axis, its back Y, its left Z).
        Seen Look()
        {
            var target = way.activeTarget?.transform.position;
            var local = target is { } p ? t.InverseTransformDirection(p - t.position) : Vector3.Zero;
            return new Seen(0, t.position, t.right, 0f, 0f, target, local, 999f, way.distance, "", goal.Finished);
        }
        player.Key(KeyCode.UpArrow, true);
        player.Key(KeyCode.S, true);
        player.Wait(Look, () => fish.State == FishState.UnderWater, 4);
        player.Key(KeyCode.S, false);
        while (!goal.Finished && player.Clock < 6 * 60)
        {
            player.Step(Look);
            var s = player.Late;
            var to = s.Aim;
            bool seen = s.Target != null;
            player.Key(KeyCode.A, seen && to.Z > 0.6f);
            player.Key(KeyCode.D, seen && to.Z < -0.6f);
            player.Key(KeyCode.W, seen && to.Y > 0.8f);
            player.Key(KeyCode.S, seen && to.Y < -0.8f);
            player.Key(KeyCode.Space, seen && s.Distance > 18f);
            if (seen && to.X > 0f && s.Distance < 6f) player.Tap(KeyCode.E, Look);
        }
        return new NoviceRun(goal.Won, player.Clock, 0, $"ate {goal.Eaten}") { Hidden = player.Hidden };
    }
}
