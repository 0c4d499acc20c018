/*
 * Plays the farm scene with the farmer and its vehicles, reading progress from FarmGoal's stage,
 * cut count and objective line. The full day must run in order: the harvester empties the field,
 * which moves the goal from Harvest to Haul and loads the trolley, and only then does the tractor
 * bring it to the barn for Done. Long drives are shortened by moving a vehicle so that its header
 * or trolley lands on the goal. The other tests check what must stay solid: the field's fence and
 * the vehicles' wheels.
 */
using Game.Farm;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Farm;

/// <summary>The day's work on the real "Farm" scene: walk to the harvester, get in, cut the wheat, take the loaded trolley into the barn.</summary>
public class FarmSceneTests
{
    /// <summary>
    /// Sets the farmer 4 m off along the world's Z axis, whatever way the vehicle faces, then waits
    /// up to 128 steps until that very vehicle is selected and its button shows. Getting in by
    /// click or key depends on both.
    /// </summary>
    private static void StandBeside(HeadlessHost host, FarmerController farmer, GameObject vehicle)
    {
        farmer.transform.position = vehicle.transform.position + new Vector3(0f, 0.05f, -4f);
        Assert.True(host.RunUntil(() => farmer.selectedVehicle == vehicle && farmer.SelectButton!.activeSelf, 64 * 2), "the get-in control never came up");
    }

    [Fact]
    public void Harvesting_the_field_and_bringing_the_trolley_to_the_barn_ends_the_day()
    {
        var host = ShellFixture.Game(GameScenes.Farm);
        host.Step();
        var farmer = ShellFixture.Find<FarmerController>();
        var goal = ShellFixture.Find<FarmGoal>();
        var game = ShellFixture.Find<GamePlayController>();
        var harvester = farmer.vehicles[1]!;

        host.Input.Press(KeyCode.W);
        host.Seconds(1);
        host.Input.Release(KeyCode.W);
        // The farmer is expected to start at (0, 0, -6), so a second of W must carry him more than
        // 2 m from there.
        Assert.True(Vector3.Distance(farmer.transform.position, new Vector3(0f, 0f, -6f)) > 2f, "the farmer did not walk");

        StandBeside(host, farmer, harvester);
        host.Click(farmer.SelectButton!.GetComponent<Button>()!);
        Assert.True(farmer.isThresher && farmer.HarvestIcon!.activeSelf && farmer.ThresherFuel!.activeSelf && farmer.HarvestMan!.activeSelf);
        // Selected follows the index in farmer.vehicles: 1 for the harvester here, 0 for the
        // tractor with the trolley later.
        Assert.Equal(1, game.Selected);
        Assert.False(farmer.Dude!.activeSelf);

        var car = harvester.GetComponent<CarController>()!;
        var fuel = harvester.GetComponent<VehicleFuel>()!;
        host.Input.Press(KeyCode.W);
        // The first cut has to come from real driving, before the loop below starts moving the
        // harvester by hand.
        Assert.True(host.RunUntil(() => goal.Cut > 0, 64 * 20), "driving into the field cut nothing");
        Assert.True(fuel.fuel < 1f);
        // The rest of the field, pass by pass: the header set over each standing row as the harvester rolls on.
        foreach (var crop in goal.crops)
        {
            // Cutting the last patch ends the Harvest stage. Patches already cut in passing are
            // skipped by the next check.
            if (goal.Current != FarmGoal.Stage.Harvest) break;
            if (!crop.gameObject.activeSelf) continue;
            // Moves the whole harvester by the gap between header and crop. "with" binds tighter
            // than the minus, so only the header's height is zeroed: a header at (5, 1, 2) and a
            // crop at (8, 0, 6) give a shift of (3, 0, 4), which keeps the harvester at its
            // height.
            harvester.transform.position += crop.position - goal.header!.position with { Y = 0f };
            host.Step();
            // The line says how much still stands.
            int standing = goal.crops.Count(c => c.gameObject.activeSelf);
            if (standing > 1) Assert.Equal($"Cut the wheat with the harvester: {standing} patches left", goal.objective!.text);
        }
        host.Input.Release(KeyCode.W);
        Assert.Equal(FarmGoal.Stage.Haul, goal.Current);
        Assert.DoesNotContain(goal.crops, c => c.gameObject.activeSelf);
        Assert.True(goal.trolleyLoad!.activeSelf);
        Assert.Contains("red tractor", goal.objective!.text);

        // The same key gets the farmer out here and into the tractor below, while the harvester
        // was entered by clicking the button.
        host.Input.Tap(KeyCode.E);
        host.Step(2);
        Assert.False(farmer.Driving);
        Assert.False(farmer.HarvestIcon.activeSelf || farmer.ThresherFuel.activeSelf || farmer.HarvestMan.activeSelf);
        Assert.True(car.handbrake);

        var tralli = farmer.vehicles[0]!;
        StandBeside(host, farmer, tralli);
        host.Input.Tap(KeyCode.E);
        host.Step(2);
        Assert.True(farmer.isTractorTralli && farmer.TractorTralliIcon!.activeSelf);
        Assert.Equal(0, game.Selected);

        // The same shift as for the crops, this time bringing the trolley over the barn's centre
        // with the tractor moved along.
        tralli.transform.position += goal.barnCentre - goal.trolley!.position with { Y = 0f };
        host.Step(2);
        Assert.Equal(FarmGoal.Stage.Done, goal.Current);
        Assert.True(goal.resultScreen!.activeSelf);
    }

    [Fact]
    public void The_harvester_s_header_stops_at_the_field_s_fence_and_cuts_nothing_through_it()
    {
        var host = ShellFixture.Game(GameScenes.Farm);
        host.Step();
        var farmer = ShellFixture.Find<FarmerController>();
        var goal = ShellFixture.Find<FarmGoal>();
        var harvester = farmer.vehicles[1]!;
        // Facing the east fence of the field north of its gate, 13 m off.
        const float fence = -25f;
        // Only the position is set. The harvester keeps the scene's heading, which takes it
        // towards negative x, from -12 to the fence at -25.
        harvester.transform.position = new Vector3(-12f, 0f, -4f);
        host.Step();
        // Selecting the vehicle directly skips the walk, which this test does not need.
        farmer.selectedVehicle = harvester;
        farmer.VehicleSelection();
        host.Input.Press(KeyCode.W);
        host.Seconds(8);
        host.Input.Release(KeyCode.W);
        // Without this check a harvester that never moved would pass the two below. The header
        // must stay beyond x -24.5, half a metre short of the fence.
        Assert.True(harvester.transform.position.X < -18f, "the harvester never reached the fence");
        Assert.True(goal.header!.position.X > fence + 0.5f, $"the header went through the fence, to x {goal.header.position.X:F1}");
        Assert.Equal(0, goal.Cut);
    }

    /// <summary>
    /// Walking into a big wheel of a farm vehicle, from beside it or from behind, the farmer stops at its tyre: not in
    /// it, nor under it, where the wheel climbs onto him and rolls the vehicle over.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1f, false)]
    [InlineData(0, true, -1f, false)]
    [InlineData(0, false, 1f, false)]
    [InlineData(2, true, 1f, false)]
    [InlineData(2, true, -1f, true)]
    [InlineData(2, false, -1f, false)]
    [InlineData(1, true, 1f, false)]
    [InlineData(1, false, -1f, false)]
    public void The_farmer_stops_at_a_farm_vehicle_s_wheel(int vehicle, bool rear, float side, bool fromBehind)
    {
        var host = ShellFixture.Game(GameScenes.Farm);
        host.Step();
        var farmer = ShellFixture.Find<FarmerController>();
        var car = farmer.vehicles[vehicle]!.GetComponent<CarController>()!;
        var wheel = (rear, side > 0f) switch { (true, true) => car.rearRight!, (true, false) => car.rearLeft!, (false, true) => car.frontRight!, _ => car.frontLeft! };
        var t = car.transform;
        // Start, facing and result are all worked out in the vehicle's own frame, so the test
        // holds whatever way the vehicle stands in the scene.
        var hub = t.InverseTransformPoint(wheel.transform.position);
        // From behind he starts 2 m back from the tyre's rear edge and walks forward; from beside
        // he starts 2.5 m out from the hub and walks inwards.
        var start = fromBehind ? new Vector3(hub.X, 0.05f, hub.Z - wheel.radius - 2f) : new Vector3(hub.X + side * 2.5f, 0.05f, hub.Z);
        var facing = fromBehind ? Vector3.UnitZ : new Vector3(-side, 0f, 0f);
        farmer.transform.SetPositionAndRotation(t.TransformPoint(start), Rotation.LookRotation(t.TransformDirection(facing)));
        host.Input.Press(KeyCode.W);
        host.Seconds(1.5);
        host.Input.Release(KeyCode.W);
        var at = t.InverseTransformPoint(farmer.transform.position);
        float tyre = CarModel.TyreWidth(vehicle == 1 ? CarShape.Harvester : CarShape.Tractor);
        // The gap from the farmer's centre to the tyre's surface. Multiplying by side makes
        // outwards positive on both sides: on the left, with the hub at x -0.8, the farmer at -1.6
        // and a tyre 0.5 wide, it is 0.8 - 0.25 = 0.55.
        float clear = fromBehind ? hub.Z - wheel.radius - at.Z : side * (at.X - hub.X) - tyre / 2f;
        // The farmer's capsule is 0.35 m round.
        Assert.True(clear > 0.3f, $"the farmer stands {0.35f - clear:F2} m inside the wheel");
        // A dot product of 0.99 allows a lean of about 8° from upright.
        Assert.True(Vector3.Dot(t.up, Vector3.UnitY) > 0.99f, "the vehicle tipped");
    }
}
