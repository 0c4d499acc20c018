/*
 * Checks that the engine loops, the tyre squeal and the horn follow what the car does. Two tests
 * fit a taxi with CarAudio on a DriveWorld, drive it, and read volumes, pitch, revs and play state
 * from its CarEngineSound. The third loads game scenes and counts the one-shots on the horn
 * sources while H is pressed and released.
 */
using Game.Progress;
using Game.Scenes;
using Game.Sounds;
using Game.Tests.Taxi;
using Game.Vehicle;

namespace Game.Tests.Vehicle;

public class CarSoundTests
{
    /// <summary>
    /// One frame's readings, kept so that frames can be compared with each other after the drive is
    /// over.
    /// </summary>
    private readonly record struct Sample(float Kmh, float Rev, int Gear, float Idle, float High, float HighPitch);

    private static (DriveWorld World, CarEngineSound Sound) Taxi()
    {
        CarEngineSound sound = null!;
        var world = new DriveWorld(() => sound = CarAudio.Fit(CarRig.Build(CarTuning.Taxi, Vector3.Zero)));
        world.Host.RunFor(1.0);
        return (world, sound);
    }

    [Fact]
    public void Revs_climb_with_speed_fall_back_at_each_upshift_and_hand_the_idle_loop_over_to_the_high_one()
    {
        var (world, sound) = Taxi();
        var car = sound.car!;
        var rest = Record(sound);
        Assert.InRange(rest.Rev, 0f, 0.05f);
        Assert.True(rest.Idle > 0.4f && rest.High < 0.02f, $"at rest idle {rest.Idle}, high {rest.High}");

        car.throttle = 1f;
        var run = new List<Sample>();
        for (int i = 0; i < 60 * 15; i++)
        {
            world.Host.Step();
            run.Add(Record(sound));
        }

        // Takes only the unbroken stretch in first gear from the start, so its last sample is the
        // frame just before the first upshift.
        var firstGear = run.TakeWhile(s => s.Gear == 1).ToList();
        Assert.True(firstGear.Count > 30, "never ran in first gear");
        var slow = firstGear.First(s => s.Kmh > 8f);
        var fast = firstGear[^1];
        Assert.True(fast.Rev > slow.Rev + 0.3f, $"first gear revs {slow.Rev} at {slow.Kmh} km/h, {fast.Rev} at {fast.Kmh} km/h");

        // Each index is the first frame in a higher gear: gears 1, 1, 2 give index 2. Counting
        // starts at 1 so that the frame before always exists.
        var shifts = Enumerable.Range(1, run.Count - 1).Where(i => run[i].Gear > run[i - 1].Gear).ToList();
        Assert.True(shifts.Count >= 3, $"{shifts.Count} upshifts, top gear {run[^1].Gear}");
        foreach (int at in shifts)
        {
            var before = run[at - 1];
            // The revs may need some frames to fall, so the lowest point within half a second
            // after the change is used.
            var dip = run.Skip(at).Take(30).MinBy(s => s.Rev);
            Assert.True(before.Rev > 0.8f && dip.Rev < before.Rev - 0.12f, $"gear {before.Gear}: revs {before.Rev} fell only to {dip.Rev}");
            Assert.True(before.High > before.Idle, "the high loop leads near the redline");
            Assert.True(dip.HighPitch < before.HighPitch);
        }
        // The first change falls furthest: back where both loops are heard.
        var first = run[shifts[0] - 1];
        var back = run.Skip(shifts[0]).Take(30).MinBy(s => s.Rev);
        Assert.True(back.High < first.High && back.Idle > first.Idle, $"idle {first.Idle} -> {back.Idle}, high {first.High} -> {back.High}");
    }

    [Fact]
    public void Tyres_squeal_under_the_handbrake_at_speed_and_not_on_a_straight_run()
    {
        var (world, sound) = Taxi();
        var car = sound.car!;
        car.throttle = 1f;
        world.RunUntil(() => car.speed > 50f, 15f);
        Assert.False(sound.skidSource!.isPlaying);

        car.throttle = 0f;
        car.handbrake = true;
        world.Host.RunFor(0.3);
        Assert.True(sound.skidSource.isPlaying && sound.skidSource.volume > 0.3f, $"skid {sound.skid}");

        world.RunUntil(() => car.speed < 1f, 15f);
        // The squeal gets half a second after the car has nearly stopped to fall silent.
        world.Host.RunFor(0.5);
        Assert.False(sound.skidSource.isPlaying);
    }

    [Theory]
    [InlineData(GameScenes.TestDrive, "Taxi")]
    [InlineData(GameScenes.GameplayDuplicate, "PlayerTaxi")]
    public void The_main_camera_listens_and_H_sounds_the_driven_cars_horn_once_per_press(string scene, string player)
    {
        ClassWideState.Reset();
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        // Set before the scene loads, so the choice is in place when the scene starts.
        PlayerPrefs.SetInt(PrefKeys.SelectedTask, 0);
        host.Load(scene);
        host.Step(3);
        Assert.NotNull(Camera.main!.GetComponent<AudioListener>());
        var horns = EngineObject.FindObjectsOfType<CarHorn>();
        // Assert.Single also proves that just one horn sits on the player's vehicle.
        var horn = Assert.Single(horns, h => h.gameObject.name == player).source!;
        Assert.NotNull(GameObject.Find(player)!.GetComponent<CarEngineSound>());

        host.Input.Press(KeyCode.H);
        // Ten frames with the key held must still count one sound, so holding H does not repeat
        // it.
        host.Step(10);
        Assert.Equal(1, horn.oneShotCount);
        host.Input.Release(KeyCode.H);
        // The key has to be seen as up before the next press can count as a new one.
        host.Step(2);
        host.Input.Press(KeyCode.H);
        host.Step(2);
        Assert.Equal(2, horn.oneShotCount);
        Assert.All(horns.Where(h => h.gameObject.name != player), h => Assert.Equal(0, h.source!.oneShotCount));

        host.Input.Release(KeyCode.H);
        // Once the clip's length has passed the count is back at 0, so it holds the one-shots
        // still sounding, not a total. The count of 2 above therefore depends on both presses
        // falling within one clip length.
        host.RunFor(SynthClips.Horn.length + 0.1);
        Assert.Equal(0, horn.oneShotCount);
    }

    /// <summary>
    /// The arguments follow Sample's field order; most are floats, so swapping two would compile
    /// and spoil the comparisons.
    /// </summary>
    private static Sample Record(CarEngineSound s) =>
        new(s.car!.speed, s.rev, s.gear, s.idleSource!.volume, s.highSource!.volume, s.highSource.pitch);
}
