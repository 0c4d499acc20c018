using Game.Farm;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;
using static Game.Tests.Novice.NovicePlayer;

namespace Game.Tests.Novice;

/// <summary>
/// The farm's day of work played by a new player: walk where the pointer leads, E when GET IN names the vehicle the
/// objective wants, drive the harvester to the wheat the pointer marks, slowing as it nears, until the field is in, E out, walk to the
/// tractor with the trolley, and drive it in at the barn's door.
/// </summary>
internal static class FarmNovice
{
    public static NoviceRun Play(int jitter)
    {
        var host = ShellFixture.Game(GameScenes.Farm, () => Rng.Seed(180 + jitter));
        host.Step(2);
        var farmer = ShellFixture.Find<FarmerController>();
        var goal = ShellFixture.Find<FarmGoal>();
        var control = ShellFixture.Find<GamePlayController>();
        var way = ShellFixture.Find<Wayfinder>();
        NoviceStart.Jitter(farmer.transform, jitter);
        var player = new NovicePlayer(host);
        var driver = new NoviceDriver(player) { cruise = 6f, cornering = 3f, creep = 1.5f, slowing = 1.5f };
        var label = farmer.SelectButton!.GetComponentInChildren<Text>(true)!;
        var legs = new List<string>();
        var stage = (FarmGoal.Stage)(-1);
        var walker = new Walker();

        Seen Look()
        {
            var t = farmer.Driving && control.Selected >= 0 ? control.cars[control.Selected]!.transform : farmer.transform;
            return NoviceDriver.Look(t, way, farmer.SelectButton.activeInHierarchy ? label.text : "", goal.Current == FarmGoal.Stage.Done);
        }
        while (goal.Current != FarmGoal.Stage.Done && player.Clock < 15 * 60)
        {
            player.Step(Look);
            if (goal.Current != stage) legs.Add($"{player.Clock:F0}s {stage = goal.Current}");
            var s = player.Late;
            string wanted = goal.Current == FarmGoal.Stage.Harvest ? "HARVESTER" : "TROLLEY";
            bool rightVehicle = farmer.Driving && (goal.Current == FarmGoal.Stage.Harvest ? control.Selected == 1 : control.Selected == 0);
            if (s.Target is not { } target) continue;
            if (farmer.Driving && !rightVehicle)
            {
                // In the wrong one, or the harvest is in: stop and get out.
                driver.Still(s);
                if (MathF.Abs(s.Speed) < 0.5f)
                {
                    player.Release();
                    player.Tap(KeyCode.E, Look);
                }
            }
            else if (!farmer.Driving && s.Ring.Contains(wanted))
            {
                player.Release();
                player.Tap(KeyCode.E, Look);
            }
            else if (!farmer.Driving) Walk(player, s, target, walker);
            // Slowing as the mark comes near: the wheat it points at, or the barn.
            else driver.Drive(s, Door(s, target, goal), 999f, Flat(target - s.Position).Length());
        }
        return new NoviceRun(goal.Current == FarmGoal.Stage.Done, player.Clock, player.Resets, string.Join(", ", legs)) { Hidden = player.Hidden };
    }

    /// <summary>
    /// On foot: turn towards the pointer's mark, walk, and run when it is far; walking into a fence or a wall and
    /// getting nowhere, turn along it a while, one way then the other.
    /// </summary>
    private static void Walk(NovicePlayer player, Seen s, Vector3 target, Walker w)
    {
        if (player.Clock - w.CheckedAt > 1.5)
        {
            bool blocked = Flat(s.Position - w.CheckedFrom).Length() < 0.8f && w.Walking;
            (w.CheckedAt, w.CheckedFrom) = (player.Clock, s.Position);
            if (blocked)
            {
                w.Round = !w.Round;
                w.RoundUntil = player.Clock + 2.5 + w.Tries++ * 0.8;
            }
        }
        var towards = Flat(target - s.Position);
        if (player.Clock < w.RoundUntil) towards = Vector3.Transform(towards, Rotation.Euler(0f, w.Round ? 90f : -90f, 0f));
        float turn = Turn(s.Forward, towards);
        player.Key(KeyCode.D, turn > 8f);
        player.Key(KeyCode.A, turn < -8f);
        w.Walking = MathF.Abs(turn) < 60f;
        player.Key(KeyCode.S, false);
        player.Key(KeyCode.Space, false);
        player.Key(KeyCode.W, w.Walking);
        player.Key(KeyCode.LeftShift, Flat(target - s.Position).Length() > 15f);
    }

    /// <summary>What the walking player remembers: where the farmer was a moment ago, and a way round being tried.</summary>
    private sealed class Walker
    {
        public double CheckedAt, RoundUntil;
        public Vector3 CheckedFrom;
        public bool Round, Walking;
        public int Tries;
    }

    /// <summary>The barn is driven into by its door: from anywhere else, first to a spot out in front of it.</summary>
    private static Vector3 Door(Seen s, Vector3 target, FarmGoal goal)
    {
        if (goal.Current != FarmGoal.Stage.Haul) return target;
        var front = goal.barnCentre - Vector3.UnitZ * (goal.barnHalfSize.Y + 12f);
        bool lined = s.Position.Z < goal.barnCentre.Z - goal.barnHalfSize.Y && MathF.Abs(s.Position.X - goal.barnCentre.X) < 4f;
        return lined || s.Position.Z < front.Z + 4f && MathF.Abs(s.Position.X - goal.barnCentre.X) < 6f ? target : front;
    }
}
