/*
 * Rides a complete bike through a simulated world and checks gears, ramps, crashes, braking,
 * reversing and the wheelie. Ride creates the hub and the bike while the world is being built and
 * keeps them in fields, so a test reads those only after the world exists. From then on a test
 * sets hub values, lets time pass with Step, RunFor or RunUntil, and checks the bike. RunUntil
 * returns the seconds it took, so a result below its limit means that the condition was met.
 */
using Game.Vehicle;

namespace Game.Tests.Vehicle;

[Collection(nameof(BikeTests))]
public class BikeTests
{
    private BikeController _bike = null!;
    private controlHub _hub = null!;

    /// <summary>
    /// The extra step runs last because it may need the finished bike, as the rag doll does.
    /// </summary>
    private DriveWorld Ride(Action? more = null) => new(() =>
    {
        _hub = new GameObject(controlHub.ObjectName).AddComponent<controlHub>();
        _bike = BikeRig.Build(new VehiclePalette(), Vector3.Zero);
        more?.Invoke();
    });

    /// <summary>
    /// Takes the ride as a function so that a caller can slip in its own building steps beside the
    /// wall. The wall is 0.5 m thick around z, so its near face stands at z - 0.25.
    /// </summary>
    private static DriveWorld WithWall(Func<Action?, DriveWorld> ride, float z) =>
        ride(() => DriveWorld.Wall(new Vector3(0, 1.5f, z), new Vector3(20, 3, 0.5f)));

    [Fact]
    public void Throttle_finds_the_hub_by_name_and_climbs_through_the_gears()
    {
        var world = Ride();
        _hub.Vertical = 1f;
        int topGear = 1;
        float peakRpm = 0f;
        for (int i = 0; i < 60 * 15; i++)
        {
            world.Host.Step();
            // The highest gear and revolutions are kept over all 900 steps, because shifting moves
            // both up and down and the last frame alone would not show them.
            topGear = Math.Max(topGear, _bike.CurrentGear);
            peakRpm = MathF.Max(peakRpm, _bike.EngineRPM);
        }
        Assert.Same(_hub, _bike.outsideControls);
        Assert.True(_bike.bikeSpeed > 110f, $"speed {_bike.bikeSpeed}");
        Assert.True(topGear >= 4);
        Assert.InRange(peakRpm, 0.85f * _bike.EngineRPMMax, 1.05f * _bike.EngineRPMMax);
        Assert.False(_bike.crash);
        Assert.InRange(_bike.transform.position.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void The_bike_climbs_a_ramp_nose_up()
    {
        var world = Ride(() => DriveWorld.Ramp(10f, 12f));
        _hub.Vertical = 0.5f;
        world.RunUntil(() => _bike.transform.position.Z > 30f, 20f);
        // Euler angles may come back as 0 to 360, so DeltaAngle folds them around zero: 348
        // becomes -12, which is nose up on the 12 degree ramp.
        Assert.InRange(Mathf.DeltaAngle(0f, _bike.transform.eulerAngles.X), -13f, -11f);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, _bike.transform.eulerAngles.Z), 1);
        Assert.False(_bike.crash);
    }

    [Fact]
    public void A_hard_hit_throws_the_rider_and_a_restart_puts_him_back()
    {
        var world = WithWall(Ride, 60f);
        // Remembered before the crash, since the crash clears the rider's parent and the restart
        // has to return him to this same transform.
        var seat = _bike.rider!.parent;
        _hub.Vertical = 1f;
        Assert.True(world.RunUntil(() => _bike.crash, 20f) < 20f, "never crashed");
        Assert.Null(_bike.rider.parent);
        world.Host.RunFor(1.0);
        Assert.True(Vector3.Distance(_bike.rider.position, _bike.transform.position) > 0.5f);

        // The throttle is shut first so that the restarted bike does not ride off again, and the
        // restart flag is held for two steps and then dropped, as a button press would be.
        _hub.Vertical = 0f;
        _hub.restartBike = true;
        world.Host.Step(2);
        _hub.restartBike = false;
        world.Host.RunFor(1.0);
        Assert.False(_bike.crash);
        Assert.Same(seat, _bike.rider.parent);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, _bike.transform.eulerAngles.Z), 1);
    }

    [Fact]
    public void On_a_fall_a_rag_doll_posed_like_the_rider_takes_his_place_and_with_the_throttle_shut_the_bike_stops()
    {
        ragDoll bones = null!;
        // Ride hands over a finished bike, so the wall and then the rag doll can be added in its
        // extra step; Fit needs _bike to be set already.
        var world = WithWall(more => Ride(() => { more?.Invoke(); bones = BikeRagdoll.Fit(_bike); }), 60f);
        _hub.Vertical = 1f;
        world.Host.RunFor(2.0);
        _hub.Vertical = 0f;
        Assert.True(world.RunUntil(() => _bike.bikeSpeed < 1f, 30f) < 30f, "the bike rolls on with the throttle shut");

        _hub.Vertical = 1f;
        // Taken before the run-up, because the crash hides the rider; the doll's chest must end up
        // with this same local rotation.
        var lean = _bike.rider!.Find("Torso")!.localRotation;
        Assert.True(world.RunUntil(() => _bike.crash, 20f) < 20f, "never crashed");
        Assert.False(_bike.rider.gameObject.activeSelf);
        // The fitted rag doll is left out, so Single also proves that the crash made exactly one
        // copy. That copy must be moving, not dropped on the spot.
        var doll = EngineObject.FindObjectsOfType<ragDoll>().Single(d => d != bones);
        Assert.Equal(lean, doll.RDpilotChest!.localRotation);
        Assert.True(doll.GetComponent<Rigidbody>()!.velocity.Length() > 1f);
    }

    [Fact]
    public void Rolling_into_a_wall_slowly_is_no_crash()
    {
        var world = WithWall(Ride, 6f);
        _hub.Vertical = 0.15f;
        world.Host.RunFor(6.0);
        // The wall's near face is at 5.75, so passing 3.5 shows that the bike really got there;
        // without this check a bike that never moved would pass too.
        Assert.True(_bike.transform.position.Z > 3.5f, $"at {_bike.transform.position}");
        Assert.False(_bike.crash);
    }

    [Fact]
    public void Braking_hard_reaches_full_front_torque_unless_the_assist_is_on()
    {
        var world = Ride();
        _hub.Vertical = 1f;
        world.Host.RunFor(4.0);
        _hub.Vertical = -1f;
        world.Host.Step(2);
        Assert.Equal(_bike.frontBrakePower, _bike.frontWheel!.brakeTorque);

        _hub.ESPMode = true;
        // The brake stays fully on while the assist is switched, so the drop in front torque comes
        // from the assist alone. The bike must still stop within 10 s.
        world.Host.Step(2);
        Assert.True(_bike.frontWheel.brakeTorque < _bike.frontBrakePower - 10f);
        Assert.True(world.RunUntil(() => _bike.bikeSpeed < 1f, 10f) < 10f);
    }

    [Fact]
    public void Leaning_hard_into_a_fast_full_lock_turn_crashes_and_the_assist_prevents_it()
    {
        foreach (bool esp in new[] { false, true })
        {
            var world = Ride();
            _hub.ESPMode = esp;
            _hub.Vertical = 1f;
            world.Host.RunFor(5.0);
            _hub.Horizontal = 1f;
            _hub.HorizontalMassShift = 1f;
            world.Host.RunFor(4.0);
            // The same ride runs in two fresh worlds: without the assist it must crash, with it it
            // must not.
            Assert.Equal(!esp, _bike.crash);
        }
    }

    /// <summary>S held a little late after it stopped the bike (a new player's tap at the ring) leaves it where it stopped;
    /// held on, it backs; pressed afresh at a standstill, it backs at once.</summary>
    [Fact]
    public void The_brake_that_stops_the_bike_holds_it_there_before_backing()
    {
        var world = Ride();
        _hub.Vertical = 1f;
        world.Host.RunFor(0.6);
        _hub.Vertical = -1f;
        // The dot product is the signed speed along the bike's nose in metres a second; it falls
        // through 0.5 and goes negative once the bike backs.
        Assert.True(world.RunUntil(() => Vector3.Dot(_bike.body!.velocity, _bike.transform.forward) < 0.5f, 5f) < 5f);
        float stopped = _bike.transform.position.Z;
        // Ends 0.15 s before the hold runs out. Up to 0.3 m forward is allowed, since the bike was
        // still rolling at just under 0.5 m/s when measured.
        world.Host.RunFor(BikeController.StopDwell - 0.15);
        Assert.InRange(_bike.transform.position.Z, stopped - 0.05f, stopped + 0.3f);
        world.Host.RunFor(2.5);
        Assert.True(_bike.transform.position.Z < stopped - 1f, $"held S backed only to {_bike.transform.position.Z} from {stopped}");

        // Letting go for a second makes the next press a fresh one at a standstill, which has to
        // back the bike within half a second instead of waiting out the hold.
        _hub.Vertical = 0f;
        world.Host.RunFor(1.0);
        float parked = _bike.transform.position.Z;
        _hub.Vertical = -1f;
        world.Host.RunFor(0.5);
        Assert.True(_bike.transform.position.Z < parked - 0.1f, "a fresh press at a standstill did not back the bike");
    }

    /// <summary>Space (the rear brake) held from walking pace, or pressed at a standstill, with S too: it stops the bike
    /// and holds it where it stopped, never backs it; S alone backs it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Space_held_stops_the_bike_and_holds_it_there_never_backing_it(bool withS)
    {
        var world = Ride();
        _hub.Vertical = 1f;
        world.RunUntil(() => _bike.bikeSpeed >= 5f, 5f);
        _hub.Vertical = 0f;
        _hub.rearBrakeOn = true;
        Assert.True(world.RunUntil(() => Vector3.Dot(_bike.body!.velocity, _bike.transform.forward) < 0.2f, 5f) < 5f, "Space never stopped the bike");
        float stopped = _bike.transform.position.Z;
        if (withS) _hub.Vertical = -1f;
        // Keeps the lowest Z of all 240 steps, so a bike that backs and then rolls forward again
        // is still caught.
        float rearmost = stopped;
        for (int i = 0; i < 4 * 60; i++)
        {
            world.Host.Step();
            rearmost = MathF.Min(rearmost, _bike.transform.position.Z);
        }
        Assert.True(rearmost > stopped - 0.1f, $"Space held{(withS ? " with S" : "")} backed the bike {stopped - rearmost:0.00} m in 4 s");
        Assert.False(_bike.isReverseOn);

        _hub.rearBrakeOn = false;
        _hub.Vertical = -1f;
        world.Host.RunFor(1.5);
        Assert.True(_bike.transform.position.Z < stopped - 0.3f, "S alone did not back the bike once Space was let go");
    }

    [Fact]
    public void Reverse_backs_the_bike_slowly_and_the_wheelie_lifts_the_nose()
    {
        var world = Ride();
        _hub.reverse = true;
        _hub.Vertical = 1f;
        world.Host.RunFor(4.0);
        // Times 3.6 turns metres a second into km/h, the unit of reverseSpeed. The value is
        // negative, so the faster limit comes first in the range.
        float backwards = Vector3.Dot(_bike.body!.velocity, _bike.transform.forward) * 3.6f;
        Assert.InRange(backwards, -_bike.reverseSpeed * 1.01f, -_bike.reverseSpeed * 0.8f);
        Assert.True(_bike.isReverseOn);

        _hub.reverse = false;
        // 1.1 lies above the plain full throttle of 1 and is what lifts the nose; back at 0.5 the
        // wheelie has to sink to 0 within a second.
        _hub.Vertical = 1.1f;
        world.Host.RunFor(2.0);
        Assert.True(_bike.wheelie > 20f, $"wheelie {_bike.wheelie}");
        Assert.True(Vector3.Dot(_bike.body.velocity, _bike.transform.forward) > 3f);
        _hub.Vertical = 0.5f;
        world.Host.RunFor(1.0);
        Assert.Equal(0f, _bike.wheelie, 1);
    }

    [Fact]
    public void Copies_of_a_bike_template_ride_and_crash_on_their_own()
    {
        GameObject template = null!;
        var world = new DriveWorld(() =>
        {
            _hub = new GameObject(controlHub.ObjectName).AddComponent<controlHub>();
            template = GameObject.CreateTemplate("Bikes");
            BikeRig.Build(new VehiclePalette(), Vector3.Zero, parent: template.transform);
            // The wall spans x from -13 to -7, so it stands only in the way of the copy at -10.
            DriveWorld.Wall(new Vector3(-10, 1.5f, 30), new Vector3(6, 3, 0.5f));
        });
        var ridden = EngineObject.Instantiate(template, new Vector3(-10, 0, 0), Quaternion.Identity).GetComponentInChildren<BikeController>()!;
        var parked = EngineObject.Instantiate(template, new Vector3(10, 0, 0), Quaternion.Identity).GetComponentInChildren<BikeController>()!;
        // Each copy gets its own hub; a lookup by name would lead both to the same one, and the
        // parked bike would ride too.
        ridden.outsideControls = _hub;
        parked.outsideControls = new GameObject("OtherHub").AddComponent<controlHub>();
        _hub.Vertical = 1f;
        Assert.True(world.RunUntil(() => ridden.crash, 15f) < 15f, $"ridden bike at {ridden.transform.position}");
        Assert.False(parked.crash);
        Assert.InRange(parked.transform.position.Z, -0.2f, 0.2f);
        // References inside the template must point into each copy, or the two bikes would share a
        // wheel.
        Assert.NotSame(ridden.rearWheel, parked.rearWheel);
    }
}
