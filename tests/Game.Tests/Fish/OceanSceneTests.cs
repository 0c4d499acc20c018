/*
 * Plays the hunt on the ocean scene through keys, direct calls and moved transforms, then checks
 * prey, health, camera, pointer, sound and result screen. Hunt() loads the scene for each test and
 * FreePrey() picks a prey still swimming with its school. The fish starts at the surface, so tests
 * either dive with the keys or call ChangeFishStateFromWaterSurfaceToUnderWater and then place it.
 * A prey put at the mouth joint is caught on a following frame: it becomes the joint's child, is
 * destroyed after the meal and later grows back in its school.
 */
using Game.Fish;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Fish;

/// <summary>The hunt on the real "Ocean" scene: a dive through the surface volumes, then prey brought to the mouth one by one.</summary>
public class OceanSceneTests
{
    /// <summary>
    /// A caught prey is re-parented to the mouth and a destroyed one is no longer alive, so both
    /// are passed over. First throws when no prey is free.
    /// </summary>
    private static Transform FreePrey(IEnumerable<PreySchool> schools) =>
        schools.SelectMany(s => s.Members.Where(m => m != null && EngineObject.IsAlive(m) && m.parent == s.transform)).First()!;

    private static (HeadlessHost Host, FishSimulator Fish, FishGoal Goal, PreySchool[] Schools) Hunt()
    {
        var host = ShellFixture.Game(GameScenes.Ocean);
        host.Step();
        return (host, ShellFixture.Find<FishSimulator>(), ShellFixture.Find<FishGoal>(), EngineObject.FindObjectsOfType<PreySchool>());
    }

    [Fact]
    public void Diving_and_eating_the_prey_wins_the_hunt_and_retry_starts_it_again()
    {
        var (host, fish, goal, schools) = Hunt();
        Assert.Equal(FishState.WaterSurface, fish.State);

        host.Input.Press(KeyCode.UpArrow);
        host.Input.Press(KeyCode.S);
        Assert.True(host.RunUntil(() => fish.State == FishState.UnderWater, 64 * 3), "the fish never dived");
        host.Seconds(1.5);
        // S goes up before the swim key, so the fish levels off under water instead of diving on.
        host.Input.Release(KeyCode.S);
        host.Seconds(0.5);
        host.Input.Release(KeyCode.UpArrow);
        Assert.Equal(FishState.UnderWater, fish.State);
        Assert.True(fish.transform.position.Y < -1.5f);

        for (int i = 1; i <= OceanScene.PreyToEat; i++)
        {
            float health = fish.CurrentHealth;
            var prey = FreePrey(schools);
            // No bite key is pressed: a prey that touches the mouth is eaten by contact.
            prey.position = fish.MouthJoint!.position;
            host.Step();
            Assert.Equal(i, goal.Eaten);
            Assert.Same(fish.MouthJoint, prey.parent);
            // A prey is worth 10 health, capped at the maximum; the 0.1 allows for the hunger of
            // the frame that passed.
            Assert.InRange(fish.CurrentHealth, MathF.Min(health + 10f, fish.MaxHealth) - 0.1f, fish.MaxHealth);
            // The meal has to end before the next round, both to see the prey destroyed and to
            // leave the jaws empty.
            host.Seconds(2.2);
            Assert.False(EngineObject.IsAlive(prey));
        }
        Assert.True(goal.Won);
        Assert.True(goal.resultScreen!.activeSelf);
        Assert.Equal("FEAST COMPLETE", goal.resultTitle!.text);
        Assert.False(goal.hud!.activeSelf);

        host.Click(goal.resultScreen.GetComponentsInChildren<Button>().First(b => b.name == "Retry"));
        // The scene's name is the same before and after a retry, so a FishGoal other than the old
        // one is what proves the reload.
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.Ocean && ShellFixture.Find<FishGoal>() != goal, 64 * 10), "retry did not start a new hunt");
    }

    /// <summary>Down from the surface and back up, by the keys: the camera never rides in the water's surface, and it is on the fish's side of it.</summary>
    [Fact]
    public void Through_a_dive_and_back_up_the_camera_keeps_out_of_the_surface_on_the_fishs_side()
    {
        var (host, fish, _, _) = Hunt();
        var camera = Camera.main!.transform;
        int under = 0, over = 0;
        // Checks the camera on every frame, not just at the end. It may not be within 0.6 m of the
        // water level on either side, and it must be below once the fish is more than 1 m under;
        // nearer the surface than that, either side is accepted.
        void Watch(double seconds)
        {
            for (int i = 0; i < seconds * 64; i++)
            {
                host.Step();
                float y = camera.position.Y, fishY = fish.transform.position.Y;
                Assert.False(y is > OceanBay.WaterLevel - 0.6f and < OceanBay.WaterLevel + 0.6f, $"camera in the surface at {y} (fish at {fishY})");
                if (fishY < OceanBay.WaterLevel - 1f) Assert.True(y < OceanBay.WaterLevel, $"fish under at {fishY}, camera above at {y}");
                if (fishY < OceanBay.WaterLevel - 1f) under++;
                if (y > OceanBay.WaterLevel) over++;
            }
        }
        Watch(0.5);
        host.Input.Press(KeyCode.UpArrow);
        host.Input.Press(KeyCode.S);
        Watch(3);
        host.Input.Release(KeyCode.S);
        host.Input.Press(KeyCode.W);
        Watch(6);
        // Without enough frames on both sides of the surface the checks above could pass without
        // testing anything.
        Assert.True(under > 30 && over > 30, $"the dive went {under} frames under and {over} over");
    }

    [Fact]
    public void A_fish_that_starves_loses_the_hunt_and_eaten_prey_grow_back()
    {
        var (host, fish, goal, schools) = Hunt();
        int alive = schools.Sum(s => s.Alive);
        // Prey keep below the surface band: the hunt is under water.
        fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        fish.transform.position = new Vector3(0f, -6f, 20f);
        host.Step();

        FreePrey(schools).position = fish.MouthJoint!.position;
        host.Step();
        // The prey leaves the count as soon as it is caught, while it is still in the jaws.
        Assert.Equal(alive - 1, schools.Sum(s => s.Alive));
        // Eight seconds cover both the meal and the growing back.
        host.Seconds(2.5 + 5.5);
        Assert.Equal(alive, schools.Sum(s => s.Alive));

        fish.CurrentHealth = 1f;
        // One point of health lasts 1 / Starving seconds, and this waits half as long again: at a
        // rate of 0.5 it would be 3 s for a fish that starves in 2.
        host.Seconds(1.5f / OceanScene.Starving);
        Assert.True(goal.Finished);
        Assert.False(goal.Won);
        Assert.Equal("YOU STARVED", goal.resultTitle!.text);
        Assert.False(fish.enabled);
    }

    [Fact]
    public void Under_water_the_schools_close_in_and_the_pointer_marks_the_nearest_prey_even_while_one_is_eaten()
    {
        var (host, fish, _, schools) = Hunt();
        fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        fish.transform.position = new Vector3(0f, -8f, 40f);
        host.Step();
        float Gap(PreySchool s) => Vector3.Distance(s.Centre, fish.transform.position);
        var before = schools.Select(Gap).ToArray();
        host.Seconds(10);
        var after = schools.Select(Gap).ToArray();
        for (int i = 0; i < schools.Length; i++)
        {
            // A school passes by coming 5 m closer or by already being at its flee radius, since
            // one that starts close has no room to gain 5 m.
            Assert.True(after[i] < before[i] - 5f || after[i] <= schools[i].fleeRadius + 0.5f, $"{schools[i].name} did not close in");
            Assert.True(after[i] >= schools[i].fleeRadius - 0.01f, $"{schools[i].name} came nearer than its flee radius");
        }

        var nearest = ShellFixture.Find<NearestPrey>();
        var mouth = fish.MouthJoint!.position;
        // Nearness is measured from the mouth, not from the fish's centre, and the two can choose
        // different prey.
        var closest = schools.SelectMany(s => s.Members.Where(s.IsFree)).MinBy(m => Vector3.Distance(m!.position, mouth));
        Assert.Same(closest, nearest.Target);
        Assert.True(nearest.marker!.activeSelf);
        var way = ShellFixture.Find<Game.Wayfinding.Wayfinder>();
        Assert.Same(nearest.marker, way.activeTarget);

        closest!.position = mouth;
        host.Step();
        // The second step gives the target time to move on after the catch.
        host.Step();
        // The prey in the jaws is not the way on: the next one is, and the pointer stays up the whole time.
        Assert.Same(fish.MouthJoint, closest.parent);
        Assert.NotNull(nearest.Target);
        Assert.NotSame(closest, nearest.Target);
        for (int i = 0; i < 60 * 2.5; i++)
        {
            host.Step();
            Assert.True(nearest.marker.activeSelf && way.activeTarget == nearest.marker, "the pointer went out while the fish ate");
        }
    }

    /// <summary>Where the free members of a school swim on average.</summary>
    private static Vector3 Middle(PreySchool s)
    {
        var free = s.Members.Where(s.IsFree).ToArray();
        // With no free member this divides by zero and gives NaN, which MathF.Min passes on, so
        // the distance check in the test below would fail.
        return free.Aggregate(Vector3.Zero, (sum, m) => sum + m!.position) / free.Length;
    }

    [Theory]
    [InlineData(0f, -6f, 0f)]
    // Between the two schools placed nearest each other: both lean towards the fish, from either side.
    [InlineData(-26f, -5f, 25f)]
    [InlineData(70f, -6f, 70f)]
    public void Under_water_the_schools_keep_their_own_water_apart_and_the_nearest_comes_to_the_fish(float x, float y, float z)
    {
        var (host, fish, _, schools) = Hunt();
        fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        var at = new Vector3(x, y, z);
        fish.transform.position = at;
        float closest = float.MaxValue;
        for (int t = 0; t < 60; t++)
        {
            // Puts the fish back every half second, so the schools settle around a fixed point
            // over 30 seconds.
            fish.transform.position = at;
            host.Seconds(0.5);
            for (int i = 0; i < schools.Length; i++)
                for (int j = i + 1; j < schools.Length; j++)
                    closest = MathF.Min(closest, Vector3.Distance(Middle(schools[i]), Middle(schools[j])));
        }
        Assert.True(closest > 7f, $"two schools came within {closest:F1} m of each other");
        foreach (var s in schools)
            Assert.True(Vector3.Distance(s.Centre, s.home) <= s.territory + 0.01f, $"{s.name} left its water");
        var nearest = schools.MinBy(s => Vector3.Distance(s.home, at))!;
        // The closest the school may come: it stops at its flee radius or at the edge of its
        // territory, whichever is farther from the fish. With home 30 m off, a territory of 20 and
        // a flee radius of 6, that is max(6, 30 - 20) = 10 m.
        float reach = MathF.Max(nearest.fleeRadius, Vector3.Distance(nearest.home, at) - nearest.territory);
        Assert.InRange(Vector3.Distance(nearest.Centre, at), reach - 0.1f, reach + 0.1f);
    }

    [Fact]
    public void A_player_who_follows_the_pointer_and_bites_eats_enough_before_starving()
    {
        var (host, fish, goal, _) = Hunt();
        var nearest = ShellFixture.Find<NearestPrey>();
        void Hold(KeyCode key, bool on)
        {
            if (on) host.Input.Press(key);
            else host.Input.Release(key);
        }
        host.Input.Press(KeyCode.UpArrow);
        host.Input.Press(KeyCode.S);
        Assert.True(host.RunUntil(() => fish.State == FishState.UnderWater, 64 * 3), "the fish never dived");
        host.Seconds(1.0);

        // RunUntil serves as the player's loop: the condition steers on each call and ends the run
        // when the hunt is finished, won or lost. Its result is ignored because the assertion
        // below tells a win from running out of time.
        host.RunUntil(() =>
        {
            // Turns the way to the prey into the fish's own axes, so its signs map straight to
            // keys. With no target the vector is zero, which releases all four steering keys and
            // holds back the bite.
            var to = nearest.Target is { } prey ? fish.transform.InverseTransformDirection(prey.position - fish.transform.position) : Vector3.Zero;
            // The nose is the fish's own X axis and its back Y; A turns the nose towards its Z side.
            Hold(KeyCode.A, to.Z > 0.5f);
            Hold(KeyCode.D, to.Z < -0.5f);
            Hold(KeyCode.W, to.Y > 0.5f);
            Hold(KeyCode.S, to.Y < -0.5f);
            // Bites only at a prey on the nose's side and within 8 m.
            if (to.X > 0f && to.Length() < 8f) host.Input.Tap(KeyCode.E);
            return goal.Finished;
        }, 64 * 400);
        Assert.True(goal.Won, $"ate {goal.Eaten} of {OceanScene.PreyToEat} in {goal.Seconds:F0} s");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bite_that_takes_a_prey_chomps_at_once_and_one_on_nothing_snaps_as_the_jaws_close(bool catches)
    {
        var (host, fish, _, schools) = Hunt();
        fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        // Far from every school, so no prey swims into the open mouth by chance.
        fish.transform.position = new Vector3(70f, -6f, 70f);
        host.Step();
        var source = ShellFixture.Find<FishBiteSound>().source!;
        fish.ManualAttackButtonPressed();
        float bittenAt = Time.time;
        host.Step();
        if (catches) FreePrey(schools).position = fish.MouthJoint!.position;

        var started = new List<float>();
        int playing = 0;
        for (int frame = 0; frame < 60 * 3; frame++)
        {
            host.Step();
            // A rise in the number of sounds playing marks a new one. The count is taken again on
            // each frame, so a sound that ends does not hide a later one.
            if (source.oneShotCount > playing) started.Add(Time.time);
            playing = source.oneShotCount;
        }
        Assert.Single(started);
        // A catch must sound within 0.05 s of the bite; a miss is heard about a second later, when
        // the jaws close.
        Assert.InRange(started[0] - bittenAt, catches ? 0f : 0.95f, catches ? 0.05f : 1.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_bite_swings_the_nose_onto_a_prey_in_front(bool bite)
    {
        var (host, fish, _, schools) = Hunt();
        fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        fish.transform.position = new Vector3(0f, -6f, 40f);
        host.Step();
        var prey = FreePrey(schools);
        var nose = fish.transform.right;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, nose));
        // Places the prey about 35 degrees off the nose (tan = 0.7) and 6.1 m away, far enough to
        // the side that a swing is plain to see.
        prey.position = fish.transform.position + (nose + side * 0.7f) * 5f;
        host.Step();
        // Makes sure no other prey is nearer, which could draw the bite elsewhere.
        Assert.Same(prey, ShellFixture.Find<NearestPrey>().Target);

        if (bite) fish.ManualAttackButtonPressed();
        host.Seconds(0.4);
        float Off() => MathF.Acos(Vector3.Dot(fish.transform.right, Vector3.Normalize(prey.position - fish.transform.position))) * Mathf.Rad2Deg;
        // The bite may already have taken the prey, and the angle to it then says nothing, so a
        // catch counts as well as a nose within 12 degrees.
        if (bite) Assert.True(prey.parent == fish.MouthJoint || Off() < 12f, $"{Off()} degrees off after the bite");
        else Assert.True(Vector3.Dot(fish.transform.right, nose) > 0.999f, "the nose moved without a bite");
    }

    [Fact]
    public void Swimming_and_turning_the_fish_is_shown_moving_evenly_on_every_frame()
    {
        var (host, fish, _, _) = Hunt();
        fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        fish.transform.position = new Vector3(0f, -6f, 40f);
        host.Input.Press(KeyCode.UpArrow);
        host.Input.Press(KeyCode.A);
        // Two seconds bring swim and turn up to speed, so only steady movement is measured.
        host.Seconds(2);
        var steps = ShownSteps.Measure(host, fish.transform, 120);
        Assert.True(steps.StillFrames == 0 && steps.EvenWithin(0.05f), steps.ToString());
    }

    [Theory]
    [InlineData(1.0 / 60.0)]
    [InlineData(1.0 / 4.0)]
    public void The_fish_swims_about_its_top_speed_at_any_frame_rate(double frameSeconds)
    {
        var (host, fish, _, _) = Hunt();
        fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        fish.transform.position = new Vector3(0f, -6f, 40f);
        // The same four seconds are 240 frames at 1/60 but only 16 at 1/4, so movement that
        // depended on the number of frames would miss the range at one of them.
        host.FrameSeconds = frameSeconds;
        host.Input.Press(KeyCode.UpArrow);
        host.RunFor(2);
        var from = fish.transform.position;
        host.RunFor(4);
        // Straight-line distance serves as path length because no turn key is held.
        float speed = Vector3.Distance(from, fish.transform.position) / 4f;
        Assert.InRange(speed, fish.SwimMaxVelocity * 0.9f, fish.SwimMaxVelocity * 1.2f);
    }
}
