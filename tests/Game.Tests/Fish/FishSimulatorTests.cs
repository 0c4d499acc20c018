/*
 * Tests FishSimulator without the ocean scene: speed and boost ramps, steering, pitch limits,
 * health, eating, attacking and the change between surface and under water. Fish builds a host
 * with one fish and runs a single frame, after which the tests press keys or call the fish's
 * methods and let time pass. There is no water here, so the tests call the water contact methods
 * themselves. The fish starts at the surface; tests that need it under water switch it first.
 */
using Game.Fish;
using Game.Tests.Taxi;

namespace Game.Tests.Fish;

/// <summary>The fish on its own: a body with gravity off (no water here), a mouth, a state machine with "Attack" and the attack control.</summary>
public class FishSimulatorTests
{
    /// <summary>
    /// Collects the prey passed to DeathCall. The fish cannot know this private type, so the call
    /// arrives by method name and the name has to stay.
    /// </summary>
    private sealed class DeathCallCounter : MonoBehaviour
    {
        public readonly List<GameObject> Calls = new();
        public void DeathCall(GameObject prey) => Calls.Add(prey);
    }

    private static (HeadlessHost Host, FishSimulator Fish, Rigidbody Body) Fish(Action<FishSimulator>? setup = null)
    {
        FishSimulator fish = null!;
        var host = TaxiFixture.Host(() =>
        {
            var go = new GameObject("Fish");
            // Without water or ground a falling body would spoil the velocity checks.
            go.AddComponent<Rigidbody>().useGravity = false;
            var controller = new AnimatorController("Fish");
            controller.AddBool(FishSimulator.AttackParameter);
            controller.AddState("Swim");
            go.AddComponent<Animator>().runtimeAnimatorController = controller;
            fish = go.AddComponent<FishSimulator>();
            fish.MouthJoint = new GameObject("Mouth").transform;
            fish.MouthJoint.SetParent(go.transform, false);
            fish.ManualAttackButton = new GameObject("AttackButton");
            go.AddComponent<DeathCallCounter>();
            // Runs during the scene build, before the first frame, so values set here already hold
            // when the fish starts to update.
            setup?.Invoke(fish);
        });
        host.Step();
        return (host, fish, fish.GetComponent<Rigidbody>()!);
    }

    /// <summary>
    /// Speed gains 5 a second up to a top of 5: 2.5 after half a second, 5 after one, and no more
    /// after three. Full boost multiplies that by 1.5, giving 7.5.
    /// </summary>
    [Theory]
    [InlineData(0.5, false, 2.5)]
    [InlineData(1.0, false, 5.0)]
    [InlineData(3.0, false, 5.0)]
    [InlineData(3.0, true, 7.5)]
    public void Holding_forward_ramps_the_speed_to_its_top_and_boost_multiplies_it(double seconds, bool boost, double expected)
    {
        var (host, fish, body) = Fish();
        host.Input.Press(KeyCode.UpArrow);
        if (boost) host.Input.Press(KeyCode.Space);
        host.Seconds(seconds);
        Assert.Equal(expected, fish.Speed * fish.Boost, 3);
        // The body must really move at the computed speed; the line above checks the fish's own
        // numbers alone.
        Assert.Equal(expected, body.velocity.Length(), 3);
    }

    [Fact]
    public void Letting_go_slows_the_fish_to_rest_in_a_second_and_the_boost_back_to_one_in_half()
    {
        var (host, fish, _) = Fish();
        host.Input.Press(KeyCode.UpArrow);
        host.Input.Press(KeyCode.Space);
        // One second is enough for both ramps to fill: speed 5 and boost 1.5. After the release
        // speed loses 5 a second, so it is at 2.5 when the boost is back at 1.
        host.Seconds(1);
        Assert.Equal(1.5f, fish.Boost, 3);
        host.Input.Release(KeyCode.UpArrow);
        host.Input.Release(KeyCode.Space);
        host.Seconds(0.5);
        Assert.Equal(1f, fish.Boost, 3);
        Assert.Equal(2.5f, fish.Speed, 3);
        host.Seconds(0.5);
        Assert.Equal(0f, fish.Speed, 3);
    }

    [Fact]
    public void Keys_latch_their_flags_on_press_and_release_and_the_boost_control_toggles_the_same_flag()
    {
        var (host, fish, _) = Fish();
        fish.ToggleBoost();
        Assert.True(fish.Boosting);
        // The flag is already set when Space goes down. Releasing the key clears it, even though
        // the boost control was what set it.
        host.Input.Press(KeyCode.Space);
        host.Step();
        host.Input.Release(KeyCode.Space);
        host.Step();
        Assert.False(fish.Boosting);

        // No key is held, yet the flag outlives a frame: it changes on press and release and is
        // not worked out again from the held keys.
        fish.ForwardButtonDown();
        host.Step();
        Assert.True(fish.SwimmingForward);
        fish.ForwardButtonUp();
        Assert.False(fish.SwimmingForward);
    }

    /// <summary>
    /// When opposite keys are held together, S wins over W and A wins over D, so both of those rows
    /// expect -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { KeyCode.W }, 1f, 0f)]
    [InlineData(new[] { KeyCode.S }, -1f, 0f)]
    [InlineData(new[] { KeyCode.W, KeyCode.S }, -1f, 0f)]
    [InlineData(new[] { KeyCode.D }, 0f, 1f)]
    [InlineData(new[] { KeyCode.A, KeyCode.D }, 0f, -1f)]
    public void Steering_follows_the_held_keys_and_comes_back_to_zero_on_release(KeyCode[] keys, float pitch, float turn)
    {
        var (host, fish, _) = Fish();
        foreach (var k in keys) host.Input.Press(k);
        host.Step(2);
        Assert.Equal((pitch, turn), (fish.Pitch, fish.Turn));
        foreach (var k in keys) host.Input.Release(k);
        host.Step();
        Assert.Equal((0f, 0f), (fish.Pitch, fish.Turn));
    }

    [Theory]
    [InlineData(FishState.UnderWater)]
    [InlineData(FishState.WaterSurface)]
    public void The_nose_pitches_no_further_than_its_limit_and_comes_back_level_once_the_key_is_let_go(FishState state)
    {
        var (host, fish, _) = Fish();
        if (state == FishState.UnderWater) fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        host.Input.Press(KeyCode.W);
        host.Seconds(3);
        Assert.Equal(FishSimulator.MaxPitch, Pitch(fish), 1);
        host.Input.Release(KeyCode.W);
        host.Seconds(5);
        // A margin of one degree either way: the nose has to come back level without swinging past
        // to the other side.
        Assert.InRange(Pitch(fish), -1f, 1f);
    }

    private static float Pitch(FishSimulator fish)
    {
        // Euler angles run from 0 to 360, so a nose 10 degrees down reads 350; taking off 360
        // turns that into -10.
        float z = fish.transform.localEulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    /// <summary>
    /// Health starts at 100. Adding 50 stays at the cap of 100, while taking 500 goes down to -400,
    /// as there is no lower limit.
    /// </summary>
    [Theory]
    [InlineData(-500f, -400f)]
    [InlineData(50f, 100f)]
    [InlineData(-30f, 70f)]
    public void Health_changes_are_capped_at_the_maximum_only(float change, float expected)
    {
        // Starving is switched off so that the change under test is the only thing that moves
        // health.
        var (_, fish, _) = Fish(f => f.HealthStarvingSpeed = 0f);
        fish.IncrementHealthBy(change);
        Assert.Equal(expected, fish.CurrentHealth, 3);
    }

    [Fact]
    public void Health_starves_down_with_time_without_a_floor()
    {
        var (host, fish, _) = Fish(f => f.HealthStarvingSpeed = 10f);
        float start = fish.CurrentHealth;
        host.Seconds(2);
        Assert.Equal(start - 20f, fish.CurrentHealth, 2);
        // Ten more seconds at 10 a second take another 100, which brings a fish that began near
        // 100 to about -20.
        host.Seconds(10);
        Assert.True(fish.CurrentHealth < 0f);
    }

    [Fact]
    public void A_prey_is_eaten_one_at_a_time_and_removed_after_two_seconds()
    {
        var (host, fish, _) = Fish();
        // Just 5 below the maximum, so the meal has to run into the cap to give exactly 100.
        fish.CurrentHealth = 95f;
        var first = new GameObject("Prey1");
        var second = new GameObject("Prey2");
        using var log = new LogCapture();
        fish.EatPrey(first);
        // Comes while the first prey is still in the mouth and must change nothing: the second
        // prey keeps no parent and sends no DeathCall.
        fish.EatPrey(second);

        Assert.Same(first, fish.AttackedPrey);
        Assert.Same(fish.MouthJoint, first.transform.parent);
        Assert.Equal(new Vector3(0.8f), first.transform.localScale);
        Assert.Null(second.transform.parent);
        Assert.Equal(100f, fish.CurrentHealth);
        Assert.True(fish.Attacking);
        Assert.False(fish.ManualAttackButton!.activeSelf);
        Assert.Equal([first], fish.GetComponent<DeathCallCounter>()!.Calls);
        // Both calls log "Eat prey", but just the accepted one logs "Eat prey Inside", which shows
        // that the second was turned away.
        Assert.Equal(["Eat prey", "Eat prey Inside", "Eat prey"], log.Lines.Where(l => l.StartsWith("Eat prey")));

        host.Seconds(2.1);
        Assert.False(EngineObject.IsAlive(first));
        Assert.Null(fish.AttackedPrey);
        Assert.False(fish.Attacking);
        Assert.False(fish.ManualAttackButton.activeSelf);
        // Once the first prey is gone the mouth is free, and the prey refused before is now taken.
        fish.EatPrey(second);
        Assert.Same(second, fish.AttackedPrey);
    }

    [Fact]
    public void The_manual_attack_lasts_a_second_and_eating_cancels_its_end()
    {
        var (host, fish, _) = Fish();
        fish.ManualAttackButtonPressed();
        Assert.True(fish.Attacking);
        host.Seconds(1.1);
        Assert.False(fish.Attacking);

        // This attack would end at 1 s. The meal at 0.5 s cancels that end and sets its own two
        // seconds later, so at 1.5 s the fish is still attacking.
        fish.ManualAttackButtonPressed();
        host.Seconds(0.5);
        fish.EatPrey(new GameObject("Prey"));
        host.Seconds(1);
        Assert.True(fish.Attacking);
    }

    /// <summary>
    /// Public because they are parameter types of a public test method; a private enum would not
    /// compile there.
    /// </summary>
    public enum Start { Surface, Under }
    public enum Test { InContact, NotInContact }

    /// <summary>
    /// In contact with the water top, a surface fish dives when it swims forward with the nose
    /// down, and a submerged one surfaces when it swims forward without S held. Without forward
    /// neither changes. Out of contact, a submerged fish stays under unless air above was reported,
    /// and a surface fish still dives on S with forward.
    /// </summary>
    [Theory]
    [InlineData(Start.Surface, false, KeyCode.S, true, Test.InContact, FishState.UnderWater)]
    [InlineData(Start.Surface, false, KeyCode.S, false, Test.InContact, FishState.WaterSurface)]
    [InlineData(Start.Surface, false, KeyCode.W, true, Test.InContact, FishState.WaterSurface)]
    [InlineData(Start.Under, false, KeyCode.W, true, Test.InContact, FishState.WaterSurface)]
    [InlineData(Start.Under, false, KeyCode.None, true, Test.InContact, FishState.WaterSurface)]
    [InlineData(Start.Under, false, KeyCode.S, true, Test.InContact, FishState.UnderWater)]
    [InlineData(Start.Under, false, KeyCode.W, false, Test.InContact, FishState.UnderWater)]
    [InlineData(Start.Under, true, KeyCode.S, true, Test.NotInContact, FishState.WaterSurface)]
    [InlineData(Start.Surface, false, KeyCode.S, true, Test.NotInContact, FishState.UnderWater)]
    [InlineData(Start.Surface, false, KeyCode.W, true, Test.NotInContact, FishState.WaterSurface)]
    [InlineData(Start.Under, false, KeyCode.W, true, Test.NotInContact, FishState.UnderWater)]
    public void The_water_tests_move_the_fish_between_surface_and_under_water(Start start, bool airAbove, KeyCode pitchKey, bool forward, Test test, FishState expected)
    {
        var (host, fish, body) = Fish();
        if (start == Start.Under) fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        if (airAbove) fish.TestPlayerStateOnWaterUpCollission();
        if (pitchKey != KeyCode.None) host.Input.Press(pitchKey);
        if (forward) host.Input.Press(KeyCode.UpArrow);
        // The keys reach the fish's pitch and forward state in this frame; the water test below
        // depends on them.
        host.Step();
        if (test == Test.InContact) fish.TestPlayerStateOnWaterTopCollission();
        else fish.TestPlayerStateOnWaterTopNotColliding();
        Assert.Equal(expected, fish.State);
        // The body keeps its own gravity setting until a change of state sets it.
        bool moved = expected != (start == Start.Under ? FishState.UnderWater : FishState.WaterSurface) || airAbove;
        // Gravity is on at the surface and off under water. The helper switches it off even though
        // the fish starts at the surface, so rows without a change cannot be checked.
        if (moved) Assert.Equal(expected == FishState.WaterSurface, body.useGravity);
    }

    [Fact]
    public void Surface_and_water_time_count_only_in_their_own_state()
    {
        var (host, fish, _) = Fish();
        host.Seconds(1);
        // The helper has already run one frame, so the count may stand slightly above one second.
        Assert.InRange(fish.SecondsOnSurface, 0.98f, 1.02f);
        fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        host.Seconds(0.5);
        // Leaving the surface sets its timer back to zero instead of just stopping it.
        Assert.Equal(0f, fish.SecondsOnSurface);
        Assert.Equal(0.5f, fish.SecondsInWater, 2);
    }
}
