using Game.Farm;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;
using Game.Wayfinding;

namespace Game.Tests.Farm;

/// <summary>The farm's screen as the player meets it: the pointer and its distance beside the controls, and the brake on Space.</summary>
public class FarmHudTests
{
    private static (HeadlessHost Host, FarmerController Farmer) Farm()
    {
        var host = ShellFixture.Game(GameScenes.Farm);
        host.Step(3);
        return (host, ShellFixture.Find<FarmerController>());
    }

    private static void GetIn(HeadlessHost host, FarmerController farmer, GameObject vehicle)
    {
        farmer.selectedVehicle = vehicle;
        farmer.VehicleSelection();
        host.Step(3);
    }

    /// <summary>The panels, buttons and stick the HUD shows now, one level or two under its root.</summary>
    private static RectTransform[] Controls(GameObject hud) =>
        hud.GetComponentsInChildren<RectTransform>()
            .Where(r => r.GetComponent<Image>() != null && (r.parent == hud.transform || r.parent!.parent == hud.transform && r.parent.GetComponent<Image>() == null))
            .ToArray();

    /// <summary>The arrow as drawn (its tip 19 units from its place, the rest nearer) and its distance tag, on the screen.</summary>
    private static Rect Drawn(TargetPointer pointer)
    {
        var centre = pointer.pointer!.GetScreenRect().center;
        var tag = ((RectTransform)pointer.label!.transform.parent!).GetScreenRect();
        float xMin = MathF.Min(centre.X - 20f, tag.xMin), yMin = MathF.Min(centre.Y - 20f, tag.yMin);
        return new Rect(xMin, yMin, MathF.Max(centre.X + 20f, tag.xMax) - xMin, MathF.Max(centre.Y + 20f, tag.yMax) - yMin);
    }

    /// <summary>On foot in each view and at each wheel, the target all round: the pointer and its distance never lie under a control.</summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-1, 1)]
    [InlineData(-1, 2)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    public void The_pointer_keeps_clear_of_every_control(int vehicle, int view)
    {
        var (host, farmer) = Farm();
        var goal = ShellFixture.Find<FarmGoal>();
        var pointer = ShellFixture.Find<TargetPointer>();
        var target = farmer.vehicles[1]!.transform;
        Transform moved = farmer.transform;
        if (vehicle >= 0)
        {
            GetIn(host, farmer, farmer.vehicles[vehicle]!);
            moved = farmer.vehicles[vehicle]!.transform;
            // The harvester itself is not a target from its own seat: the tractor is, in the haul's way.
            if (vehicle == 1) target = farmer.vehicles[0]!.transform;
        }
        for (int i = 0; i < view; i++) host.Press(KeyCode.C);
        var controls = Controls(goal.hud!);
        int shown = 0;
        for (int yaw = 0; yaw < 360; yaw += 20)
            foreach (float away in new[] { 12f, 40f })
            {
                var at = target.position + new Vector3(away, 0f, 0f);
                if (vehicle == 1) at = target.position + Vector3.Transform(new Vector3(0f, 0f, away), Rotation.Euler(0f, yaw * 3f, 0f));
                moved.SetPositionAndRotation(at with { Y = moved.position.Y }, Rotation.Euler(0f, yaw, 0f));
                host.Step(3);
                if (!pointer.pointer!.gameObject.activeInHierarchy) continue;
                shown++;
                var foot = Drawn(pointer);
                foreach (var c in controls.Where(c => c.gameObject.activeInHierarchy))
                {
                    var r = c.GetScreenRect();
                    Assert.False(foot.xMin < r.xMax && foot.xMax > r.xMin && foot.yMin < r.yMax && foot.yMax > r.yMin,
                        $"the pointer {foot} lies under {c.gameObject.name} {r} (turned {yaw}, {away} m off)");
                }
            }
        Assert.True(shown > 20, $"the pointer showed {shown} times");
    }

    /// <summary>
    /// In each vehicle at full speed: W lights GAS; Space lights BRAKE and stops the vehicle in under 60% of the
    /// distance it rolls with the keys let go; Space held with W stops it as well.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Space_brakes_every_farm_vehicle_and_lights_the_brake(int index)
    {
        float Stop(bool space, bool holdGas)
        {
            var (host, farmer) = Farm();
            var vehicle = farmer.vehicles[index]!;
            // Open grass south of the farm, heading east.
            vehicle.transform.SetPositionAndRotation(new Vector3(-80f, 0.5f, -100f), Rotation.Euler(0f, 90f, 0f));
            host.Step(5);
            GetIn(host, farmer, vehicle);
            var car = vehicle.GetComponent<CarController>()!;
            var drive = ShellFixture.Find<DriveController>();
            host.Input.Press(KeyCode.W);
            host.Seconds(6);
            Assert.True(drive.gas!.lit && !drive.brake!.lit, "GAS not lit by W");
            var from = vehicle.transform.position;
            if (!holdGas) host.Input.Release(KeyCode.W);
            if (space) host.Input.Press(KeyCode.Space);
            host.Step();
            Assert.Equal(space, drive.brake!.lit);
            Assert.True(host.RunUntil(() => car.speed < 0.5f, 64 * 10), "it never stopped");
            return Vector3.Distance(from, vehicle.transform.position);
        }
        float coast = Stop(false, false), braked = Stop(true, false), both = Stop(true, true);
        Assert.True(braked < 0.6f * coast, $"Space stops in {braked:F1} m, letting go in {coast:F1} m");
        Assert.True(both < 0.6f * coast, $"Space with W held stops in {both:F1} m, letting go in {coast:F1} m");
    }
}
