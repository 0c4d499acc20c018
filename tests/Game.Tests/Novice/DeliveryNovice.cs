/*
 * Simulates an inexperienced player riding a delivery level from start to finish and reports how
 * it went. Play waits for the objective card, closes it, then loops: step the player, read its
 * view, and either keep still or let Ride choose the steering. The loop ends when an end screen
 * shows or the time allowed for the ride runs out.
 */
using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Game.Taxi;
using Game.Tests.Shell;
using Game.Wayfinding;
using static Game.Tests.Novice.NovicePlayer;

namespace Game.Tests.Novice;

/// <summary>
/// A delivery level ridden by a new player: Enter on the objective card once it comes, the way to the recipient's
/// glowing stop, and a stop in its ring until the ring fills.
/// </summary>
internal static class DeliveryNovice
{
    public static NoviceRun Play(int level, int jitter)
    {
        var host = ShellFixture.Game(GameScenes.Gameplay, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.SelectedLevel, level);
            // Gives repeatable but differing runs: level 2 with jitter 1 seeds 101. Jitter should
            // stay below 10, or the seeds of neighbouring levels overlap.
            Rng.Seed(80 + 10 * level + jitter);
        });
        host.Step();
        var handler = ShellFixture.Find<LevelHandler>();
        var screens = ShellFixture.Find<GameplayScreensHandler>();
        var player = new NovicePlayer(host);
        var way = ShellFixture.Find<Wayfinder>();
        // The search includes inactive objects, so the stop is found even while it is switched
        // off.
        var ring = handler.levelItems[level]!.GetComponentInChildren<LevelEndStopPoint>(true)!.ParkingController;
        var words = ring.GetComponent<ParkingPrompt>()!.label!;
        bool Done() => screens.GCScreen!.activeInHierarchy || screens.RandomCardScreen is { activeInHierarchy: true };

        // The opening plays (level 1's walk to the shop), then the objective card: read, and Enter.
        Seen Idle() => new(0, Vector3.Zero, Vector3.UnitZ, 0f, 0f, null, Vector3.Zero, 999f, 0f, "", true);
        if (!player.Wait(Idle, () => handler.Objective!.activeSelf, 40)) return new NoviceRun(false, player.Clock, 0, "no objective card") { Hidden = player.Hidden };
        // The condition is never met, so this simply spends the full second, as if reading the
        // card.
        player.Wait(Idle, () => false, 1.0);
        player.Tap(KeyCode.Return, Idle);
        player.Step(Idle);
        var bike = handler.CurrentVehicle!.transform;
        NoviceStart.Jitter(bike, jitter);
        var driver = new NoviceDriver(player) { cruise = 10f, cornering = 4.5f, slowing = 2.5f, creep = 1.8f };
        Seen Look() => NoviceDriver.Look(bike, way, ring.activeInHierarchy ? words.text : "", waiting: !bike.gameObject.activeInHierarchy || Done());
        // The limit of 480 counts from here, so a long opening does not eat into the ride.
        double start = player.Clock;
        while (!Done() && player.Clock - start < 8 * 60)
        {
            player.Step(Look);
            var s = player.Late;
            // "&&" binds tighter than "||": the player keeps still when told to wait, when there
            // is no target, or when the bike's controller is disabled, as it is during the
            // hand-over.
            if (s.Waiting || s.Target is not { } stop || handler.CurrentVehicle is { } v && !v.GetComponent<Game.Vehicle.BikeController>()!.enabled) driver.Still(s);
            else Ride(driver, s, stop);
        }
        // Done is asked again, so a run that hit the time limit is reported as unfinished.
        return new NoviceRun(Done(), player.Clock, player.Resets) { Hidden = player.Hidden };
    }

    private static void Ride(NoviceDriver driver, Seen s, Vector3 stop)
    {
        var to = Flat(stop - s.Position);
        float d = to.Length();
        // Reverses only when nearly stopped, within 6 m, still told to drive in, and with the stop
        // behind, shown by the negative dot product.
        if (MathF.Abs(s.Speed) < 0.3f && s.Ring == "DRIVE IN" && d < 6f && Vector3.Dot(to, s.Forward) < 0f)
        {
            driver.Back(s, stop);
            return;
        }
        // From 30 m away it follows the route's aim with 29 m left to go; at 10 m it heads
        // straight for the stop with 9 m left.
        driver.Drive(s, d < 25f ? stop : s.Aim, s.ToCorner, d - 1f);
    }
}
