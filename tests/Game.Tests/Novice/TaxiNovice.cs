using Game.Progress;
using Game.Scenes;
using Game.Taxi;
using Game.Tests.Shell;
using Game.Wayfinding;
using static Game.Tests.Novice.NovicePlayer;

namespace Game.Tests.Novice;

/// <summary>
/// A taxi task played from the task list by a new player: the way to each bay, parking in it until the ring fills,
/// waiting while the passenger or the porter does their part, until the task's card comes up.
/// </summary>
internal static class TaxiNovice
{
    public static NoviceRun Play(int task, int jitter)
    {
        var host = ShellFixture.Game(GameScenes.GameplayDuplicate, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.SelectedTask, task);
            PlayerPrefs.SetInt(PrefKeys.LockFrom, 9);
            PlayerPrefs.SetInt(PrefKeys.FreeMode, 0);
            Rng.Seed(40 + 10 * task + jitter);
        });
        host.Step();
        var taxi = GameObject.Find("PlayerTaxi")!;
        NoviceStart.Jitter(taxi.transform, jitter);
        var way = ShellFixture.Find<Wayfinder>();
        var ring = GameObject.Find("HUD")!.transform.Find("ParkingIndicator")!.gameObject;
        var words = ring.GetComponent<ParkingPrompt>()!.label!;
        var blackOut = GameObject.Find("BlackOut")!.transform.GetChild(0).gameObject;
        var complete = GameObject.Find("Completion")!.transform.GetChild(0).gameObject;
        var player = new NovicePlayer(host);
        var driver = new NoviceDriver(player);

        Seen Look() => NoviceDriver.Look(taxi.transform, way, ring.activeInHierarchy ? words.text : "",
            waiting: !taxi.activeInHierarchy || blackOut.activeInHierarchy);
        GameObject? last = null;
        var legs = new List<string>();
        while (!complete.activeInHierarchy && player.Clock < 15 * 60)
        {
            player.Step(Look);
            if (way.activeTarget != last)
            {
                last = way.activeTarget;
                legs.Add($"{player.Clock:F0}s {last?.name}");
            }
            var s = player.Late;
            if (s.Waiting || s.Target is not { } bay) driver.Still(s);
            else Park(driver, s, bay);
        }
        return new NoviceRun(complete.activeInHierarchy, player.Clock, player.Resets, string.Join(", ", legs)) { Hidden = player.Hidden };
    }

    /// <summary>Along the route, then straight at the bay; in it, stop; stopped short or past it, creep in.</summary>
    private static void Park(NoviceDriver driver, Seen s, Vector3 bay)
    {
        var to = Flat(bay - s.Position);
        float d = to.Length();
        bool stopped = MathF.Abs(s.Speed) < 0.3f;
        if (stopped && s.Ring == "DRIVE IN" && d < 9f && Vector3.Dot(to, s.Forward) < 0f)
        {
            driver.Back(s, bay);
            return;
        }
        driver.Drive(s, d < 25f ? bay : s.Aim, s.ToCorner, d - 1.5f);
    }
}
