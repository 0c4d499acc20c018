/*
 * Plays the farm scene headlessly: tests hold or tap keys, move transforms directly, run frames,
 * then read what the way-finder, cameras, buttons and gauges show. Farm() loads a new scene for
 * each test and hands back the objects used most, and GetIn() boards a vehicle the way a player
 * would. A moved transform has no effect on targets or controls until the host has run some
 * frames, so each placement is followed by a step, a wait or RunUntil before anything is asserted.
 */
using Game.Farm;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;
using Game.Wayfinding;

namespace Game.Tests.Farm;

/// <summary>The farm's way-finding, views and figures, step by step through the day's work on the real "Farm" scene.</summary>
public class FarmWayTests
{
    private static (HeadlessHost Host, FarmerController Farmer, FarmGoal Goal, Wayfinder Way) Farm()
    {
        var host = ShellFixture.Game(GameScenes.Farm);
        host.Step(3);
        return (host, ShellFixture.Find<FarmerController>(), ShellFixture.Find<FarmGoal>(), ShellFixture.Find<Wayfinder>());
    }

    /// <summary>
    /// Boards by the player's own route: stand 4 m from the vehicle along world Z, wait for the
    /// offer, tap E. The wait matters because selection is checked only about once a second. E also
    /// gets out of a vehicle, so the farmer must be on foot when this is called.
    /// </summary>
    private static void GetIn(HeadlessHost host, FarmerController farmer, GameObject vehicle)
    {
        farmer.transform.position = vehicle.transform.position + new Vector3(0f, 0.05f, -4f);
        Assert.True(host.RunUntil(() => farmer.selectedVehicle == vehicle && farmer.SelectButton!.activeSelf, 64 * 2), "the get-in control never came up");
        host.Input.Tap(KeyCode.E);
        host.Step(3);
    }

    [Fact]
    public void The_way_leads_from_the_farmer_to_the_harvester_the_wheat_the_tractor_and_the_barn()
    {
        var (host, farmer, goal, way) = Farm();
        var pointer = ShellFixture.Find<TargetPointer>();
        var (harvester, tractor) = (farmer.vehicles[1]!, farmer.vehicles[0]!);
        // Checks one leg of the way: the target's name, whose transform the way starts from, and
        // that the pointer is up with some distance left. The three steps let a move or a change
        // of vehicle reach the way-finder first.
        void Leads(string target, Transform from)
        {
            host.Step(3);
            Assert.Equal(target, way.activeTarget?.name);
            Assert.Same(from, way.vehicle);
            Assert.True(pointer.pointer!.gameObject.activeSelf, "no pointer");
            Assert.True(way.distance > 0f);
        }

        Leads("ToHarvester", farmer.transform);
        // The target hangs under the harvester itself, so it travels with the vehicle; the name
        // alone would not prove that.
        Assert.Same(harvester.transform, way.activeTarget!.transform.parent);
        // In the wrong vehicle, the way still leads to the harvester, now from the wheel.
        GetIn(host, farmer, farmer.vehicles[2]!);
        Leads("ToHarvester", farmer.vehicles[2]!.transform);
        host.Input.Tap(KeyCode.E);
        host.Step(2);

        GetIn(host, farmer, harvester);
        // Outside the field, in through its gate; inside, to the wheat.
        Leads("ToGate", harvester.transform);
        // The field's east fence runs at x = -25 with the gate near z = -14, so x = -30 is just
        // inside and no gate leg is left.
        harvester.transform.position = new Vector3(-30f, 0.5f, -14f);
        Leads("ToWheat", harvester.transform);
        // Pass by pass over the field: the header set over each standing row as the harvester rolls on.
        host.Input.Press(KeyCode.W);
        // The first cut has to come from driving on W alone, before the loop below starts moving
        // the harvester by hand.
        Assert.True(host.RunUntil(() => goal.Cut > 0, 64 * 20));
        int halfway = goal.crops.Length / 2;
        foreach (var crop in goal.crops)
        {
            // The stage can change before the last crop is reached, and from then on there is
            // nothing left to cut.
            if (goal.Current != FarmGoal.Stage.Harvest) break;
            if (!crop.gameObject.activeSelf) continue;
            // Shifts the harvester by the gap between header and crop, so the header, not the
            // vehicle's centre, lands on the row. The "with" binds tighter than the minus: only
            // the header's height is dropped, and the crop's own Y is added to the harvester's.
            harvester.transform.position += crop.position - goal.header!.position with { Y = 0f };
            host.Step();
            if (goal.Cut < halfway) continue;
            // Half cut: the wheat target moves onto a stand that still stands.
            host.Seconds(0.6);
            var wheat = way.activeTarget!.transform.position;
            Assert.Contains(goal.crops, c => c.gameObject.activeSelf && Vector3.Distance(c.position, wheat) < 0.01f);
            // No count reaches this value, so the half-way check runs once and the remaining crops
            // are simply cut.
            halfway = int.MaxValue;
        }
        host.Input.Release(KeyCode.W);
        Assert.Equal(FarmGoal.Stage.Haul, goal.Current);
        // Still in the field: out through its gate first.
        harvester.transform.position = new Vector3(-40f, 0.5f, -14f);
        Leads("ToGate", harvester.transform);

        host.Input.Tap(KeyCode.E);
        host.Step(2);
        // At x = -10 he is already east of the fence, so the way goes straight to the tractor with
        // no gate leg.
        farmer.transform.position = new Vector3(-10f, 0.05f, -10f);
        Leads("ToTractor", farmer.transform);
        GetIn(host, farmer, tractor);
        // From the yard beside the barn, to the spot out in front of its door, then, lined up, to the doorway, then in.
        foreach (var (at, name, mark) in new[] { (new Vector3(14f, 0f, 8f), "ToGate", new Vector3(0f, 0f, 10f)), (new Vector3(0.5f, 0f, 11f), "ToGate", new Vector3(0f, 0f, 24f)), (new Vector3(0f, 0f, 27f), "ToBarn", goal.barnCentre) })
        {
            // Starts half a metre above the ground. The target's height is dropped before the
            // distance is measured, so each mark, the barn's centre included, has to lie close to
            // Y = 0.
            tractor.transform.position = at + Vector3.UnitY * 0.5f;
            Leads(name, tractor.transform);
            Assert.True(Vector3.Distance(way.activeTarget!.transform.position with { Y = 0f }, mark) < 0.5f, $"from {at} the way leads to {way.activeTarget.transform.position}");
        }
    }

    /// <summary>On foot in the wheat field with the harvester outside it: the way leads to just inside the gate, then through it, then on.</summary>
    [Theory]
    [InlineData(-55f, -22f, "ToGate", -27f)]
    [InlineData(-30f, -3f, "ToGate", -27f)]
    [InlineData(-27f, -15f, "ToGate", -21f)]
    [InlineData(-20f, -14f, "ToHarvester", -12f)]
    public void Out_of_the_wheat_field_the_way_leads_through_its_gate(float x, float z, string target, float markX)
    {
        var (host, farmer, _, way) = Farm();
        // The rows go from deep in the field to outside it. From x = -55 the mark is at -27,
        // inside the fence; from -27 it is at -21, beyond the fence; from -20 the gate is behind
        // him and the harvester's own target takes over.
        farmer.transform.position = new Vector3(x, 0.05f, z);
        host.Step(3);
        Assert.Equal(target, way.activeTarget?.name);
        var mark = way.activeTarget!.transform.position;
        Assert.InRange(mark.X, markX - 0.5f, markX + 0.5f);
        if (target == "ToGate") Assert.InRange(mark.Z, -14.5f, -13.5f);
        // The straight line to the mark passes the fence's east side inside the gate.
        var p = farmer.transform.position;
        // Applies only when the line crosses the fence at x = -25 from inside. From (-27, -15) to
        // a mark at (-21, -14) the crossing is a third of the way along, at z = -14.67, which lies
        // within the opening from -18.5 to -9.5.
        if (mark.X > -25f && p.X < -25f)
            Assert.InRange(p.Z + (mark.Z - p.Z) * (-25f - p.X) / (mark.X - p.X), -18.5f, -9.5f);
    }

    [Fact]
    public void The_farmer_faces_the_way_he_walks_and_the_drivers_the_way_their_vehicles_go()
    {
        var (host, farmer, _, _) = Farm();
        host.Input.Press(KeyCode.W);
        host.Input.Press(KeyCode.D);
        host.Seconds(1.5);
        var velocity = farmer.GetComponent<Rigidbody>()!.velocity with { Y = 0f };
        // A direction taken from a farmer who barely moves would mean little, so he must be
        // walking before it is compared. The 0.95 below allows about 18 degrees between walk and
        // facing while he turns.
        Assert.True(velocity.Length() > 1f);
        Assert.True(Vector3.Dot(Vector3.Normalize(velocity), farmer.transform.forward) > 0.95f, $"walks {velocity}, faces {farmer.transform.forward}");
        // Each driver is compared with his parent's forward, so the check holds without anyone at
        // the wheel; 0.99 allows about 8 degrees.
        foreach (var driver in new[] { farmer.TractorTralliMan!, farmer.HarvestMan!, farmer.TractorMan! })
            Assert.True(Vector3.Dot(driver.transform.forward, driver.transform.parent!.forward) > 0.99f, $"{driver.name} sits facing {driver.transform.forward}");
    }

    [Fact]
    public void On_foot_C_changes_the_view_and_the_get_in_control_names_the_vehicle()
    {
        var (host, farmer, _, _) = Farm();
        var walking = ShellFixture.Find<WalkCamera>().views!;
        host.Press(KeyCode.C);
        Assert.Equal(1, walking.currentView);
        var harvester = farmer.vehicles[1]!;
        farmer.transform.position = harvester.transform.position + new Vector3(0f, 0.05f, -4f);
        Assert.True(host.RunUntil(() => farmer.SelectButton!.activeSelf, 64 * 2));
        host.Step();
        Assert.Equal("GET IN HARVESTER  (E)", farmer.SelectButton!.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void Get_in_is_offered_only_for_a_vehicle_on_the_screen()
    {
        var (host, farmer, _, _) = Farm();
        var harvester = farmer.vehicles[1]!;
        // Beside it with his back to it: the camera behind him looks away from the harvester.
        farmer.transform.SetPositionAndRotation(harvester.transform.position + new Vector3(0f, 0.05f, -4f), Rotation.Euler(0f, 180f, 0f));
        // Two seconds span more than one selection check, so a missing offer is a refusal and not
        // just a check that has yet to come.
        host.Seconds(2);
        Assert.False(farmer.SelectButton!.activeSelf, "GET IN offered for a harvester out of sight");
        Assert.Null(farmer.selectedVehicle);
        // Turned round to it, he is offered it within a moment.
        farmer.transform.rotation = Rotation.Euler(0f, 0f, 0f);
        Assert.True(host.RunUntil(() => farmer.SelectButton.activeSelf, 64), "GET IN not offered for the harvester in view");
        Assert.Same(harvester, farmer.selectedVehicle);
    }

    [Fact]
    public void A_tap_of_a_turn_key_nudges_the_farmer_and_a_held_one_turns_him_steadily_and_stops_when_let_go()
    {
        var (host, farmer, _, _) = Farm();
        float Yaw() => farmer.transform.eulerAngles.Y;
        // Holds D for the given time and returns the degrees turned, after checking that he turns
        // less than half a degree in the half second after release.
        float Turned(double seconds)
        {
            float from = Yaw();
            host.Input.Press(KeyCode.D);
            host.Seconds(seconds);
            host.Input.Release(KeyCode.D);
            host.Step();
            float at = Yaw();
            host.Seconds(0.5);
            Assert.True(MathF.Abs(Yaw() - at) < 0.5f, $"he turned on {Yaw() - at:F1} degrees after D was let go");
            // Keeps the result positive across north: from 350 to 20 degrees gives 20 - 350 + 360
            // = 30.
            return (at - from + 360f) % 360f;
        }
        float tap = Turned(0.1), held = Turned(1.0);
        // A turn at 90 degrees a second from the first frame would give 9 degrees in 0.1 s, over
        // this limit, so the turn has to build up while the key is held.
        Assert.InRange(tap, 1f, 7f);
        Assert.InRange(held, 70f, 110f);
    }

    [Fact]
    public void Walking_and_turning_the_farmer_is_shown_moving_evenly_on_every_frame()
    {
        var (host, farmer, _, _) = Farm();
        host.Input.Press(KeyCode.W);
        host.Input.Press(KeyCode.D);
        // The first second is left out of the measurement, so getting up to speed does not count
        // as uneven movement.
        host.Seconds(1);
        var steps = ShownSteps.Measure(host, farmer.transform, 120);
        Assert.True(steps.StillFrames == 0 && steps.EvenWithin(0.05f), steps.ToString());
    }

    [Fact]
    public void Getting_out_from_the_cockpit_view_leaves_no_gauges_and_the_get_out_control_clears_the_map()
    {
        var (host, farmer, _, _) = Farm();
        var harvester = farmer.vehicles[1]!;
        GetIn(host, farmer, harvester);
        var views = ShellFixture.Find<GamePlayController>().views!;
        var getOut = ((RectTransform)farmer.DisSelectButton!.transform).GetScreenRect();
        var overlay = ShellFixture.Find<MinimapOverlay>();
        foreach (var part in new[] { (RectTransform)overlay.north!.parent!, overlay.north })
        {
            var r = part.GetScreenRect();
            // Two rectangles are apart as soon as one lies wholly to one side of the other on
            // either axis; touching edges count as apart.
            bool apart = getOut.xMax <= r.xMin || r.xMax <= getOut.xMin || getOut.yMax <= r.yMin || r.yMax <= getOut.yMin;
            Assert.True(apart, $"GET OUT {getOut} covers the minimap's {part.gameObject.name} {r}");
        }
        while (!views.InCockpit) host.Press(KeyCode.C);
        Assert.True(views.dashboard!.gameObject.activeSelf);
        host.Input.Tap(KeyCode.E);
        host.Step(3);
        Assert.False(farmer.Driving);
        // Asks for activeInHierarchy because the gauges may be hidden through a parent while their
        // own flag stays on.
        Assert.False(views.dashboard.gameObject.activeInHierarchy, "the cockpit's gauges stayed on the screen on foot");
        Assert.False(views.InCockpit);
    }
}
