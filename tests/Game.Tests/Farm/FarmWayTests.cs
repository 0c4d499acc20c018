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
        void Leads(string target, Transform from)
        {
            host.Step(3);
            Assert.Equal(target, way.activeTarget?.name);
            Assert.Same(from, way.vehicle);
            Assert.True(pointer.pointer!.gameObject.activeSelf, "no pointer");
            Assert.True(way.distance > 0f);
        }

        Leads("ToHarvester", farmer.transform);
        Assert.Same(harvester.transform, way.activeTarget!.transform.parent);
        // In the wrong vehicle, the way still leads to the harvester, now from the wheel.
        GetIn(host, farmer, farmer.vehicles[2]!);
        Leads("ToHarvester", farmer.vehicles[2]!.transform);
        host.Input.Tap(KeyCode.E);
        host.Step(2);

        GetIn(host, farmer, harvester);
        Leads("ToWheat", harvester.transform);
        // Pass by pass over the field: the header set over each standing row as the harvester rolls on.
        host.Input.Press(KeyCode.W);
        Assert.True(host.RunUntil(() => goal.Cut > 0, 64 * 20));
        int halfway = goal.crops.Length / 2;
        foreach (var crop in goal.crops)
        {
            if (goal.Current != FarmGoal.Stage.Harvest) break;
            if (!crop.gameObject.activeSelf) continue;
            harvester.transform.position += crop.position - goal.header!.position with { Y = 0f };
            host.Step();
            if (goal.Cut < halfway) continue;
            // Half cut: the wheat target moves onto a stand that still stands.
            host.Seconds(0.6);
            var wheat = way.activeTarget!.transform.position;
            Assert.Contains(goal.crops, c => c.gameObject.activeSelf && Vector3.Distance(c.position, wheat) < 0.01f);
            halfway = int.MaxValue;
        }
        host.Input.Release(KeyCode.W);
        Assert.Equal(FarmGoal.Stage.Haul, goal.Current);
        Leads("ToTractor", harvester.transform);

        host.Input.Tap(KeyCode.E);
        Leads("ToTractor", farmer.transform);
        GetIn(host, farmer, tractor);
        Leads("ToBarn", tractor.transform);
    }

    [Fact]
    public void The_farmer_faces_the_way_he_walks_and_the_drivers_the_way_their_vehicles_go()
    {
        var (host, farmer, _, _) = Farm();
        host.Input.Press(KeyCode.W);
        host.Input.Press(KeyCode.D);
        host.Seconds(1.5);
        var velocity = farmer.GetComponent<Rigidbody>()!.velocity with { Y = 0f };
        Assert.True(velocity.Length() > 1f);
        Assert.True(Vector3.Dot(Vector3.Normalize(velocity), farmer.transform.forward) > 0.95f, $"walks {velocity}, faces {farmer.transform.forward}");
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
}
