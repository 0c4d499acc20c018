using Game.Bus;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;
using static Game.Tests.Novice.NovicePlayer;

namespace Game.Tests.Novice;

/// <summary>
/// A bus level played by a new player: LET'S GO on the objective card, then each stop the route calls at in turn,
/// stopping in the blue bay when the stop's line says so and waiting while the passengers get on and off.
/// </summary>
internal static class BusNovice
{
    public static NoviceRun Play(int level, int jitter)
    {
        var host = ShellFixture.Game(GameScenes.GamePlay, () =>
        {
            LevelLockManager.CurrentLevNO = level;
            Rng.Seed(60 + 10 * level + jitter);
        });
        host.Step();
        var route = ShellFixture.Find<BusRoute>();
        var bus = route.bus!;
        NoviceStart.Jitter(bus, jitter);
        var way = ShellFixture.Find<Wayfinder>();
        var stops = route.stops;
        var player = new NovicePlayer(host);
        var driver = new NoviceDriver(player) { cruise = 9f, cornering = 4f, slowing = 2f };

        string Line()
        {
            foreach (var stop in stops)
                if (stop != null && stop.hintPanel is { activeInHierarchy: true } && stop.hint != null) return stop.hint.text;
            return "";
        }
        var card = ShellFixture.Find<ObjectiveManager>().objectiveMenu!;
        Seen Look() => NoviceDriver.Look(bus, way, Line(), waiting: card.activeInHierarchy || route.currentStop is { busy: true });
        var legs = new List<string>();
        BusStop? last = null;
        while (!route.finished && player.Clock < 10 * 60)
        {
            if (card.activeInHierarchy && player.Late.Waiting)
            {
                player.Tap(KeyCode.Return, Look);
                continue;
            }
            player.Step(Look);
            if (route.currentStop != last) legs.Add($"{player.Clock:F0}s {(last = route.currentStop)?.stopName}");
            var s = player.Late;
            if (s.Waiting || s.Target is not { } bay) driver.Still(s);
            else Approach(driver, s, bay, route.currentStop!.transform);
        }
        return new NoviceRun(route.finished, player.Clock, player.Resets, string.Join(", ", legs)) { Hidden = player.Hidden };
    }

    /// <summary>Along the route, then into the kerb lane and along the bay; stopped past its middle, back a little.</summary>
    private static void Approach(NoviceDriver driver, Seen s, Vector3 bay, Transform stop)
    {
        var to = Flat(bay - s.Position);
        float d = to.Length();
        bool inBay = s.Ring == BusStop.StopHint;
        // Its middle past the bay's: stop, or back up to it.
        if (inBay && MathF.Abs(s.Speed) < 0.3f && Vector3.Dot(to, s.Forward) < -3f)
        {
            driver.Back(s, bay);
            return;
        }
        if (inBay && d < 4f + s.Speed * s.Speed / 6f)
        {
            driver.Drive(s with { Ring = "STOP" }, bay, 999f, 0f);
            return;
        }
        // Into the bay from behind it: aim down the kerb lane at the bay's far half.
        var aim = d < 45f ? bay + stop.forward * 4f : s.Aim;
        driver.Drive(s, aim, s.ToCorner, d - 2f);
    }
}
