/*
 * Drives the TestDrive scene with simulated keys. The first test is one continuous session in
 * which each step builds on the last: drive the taxi, hand over to the bus, drive that, change the
 * view. The second checks that the carScript car stands still until Space and then keeps its
 * power.
 */
using Game.Scenes;
using Game.Vehicle;
using Game.Wayfinding;

namespace Game.Tests.Vehicle;

public class TestDriveSceneTests
{
    [Fact]
    public void The_keyboard_drives_the_chosen_vehicle_and_Tab_hands_it_to_the_next()
    {
        var host = new HeadlessHost(GameScenes.CreateRegistry()).Load(GameScenes.TestDrive);
        host.Step(5);
        var switcher = EngineObject.FindObjectOfType<DriveSwitcher>()!;
        var camera = EngineObject.FindObjectOfType<ChaseCamera>()!;
        // The order in the list matters: the drive starts with the first vehicle, and one Tab
        // moves on to the second.
        var taxi = switcher.vehicles[0].GetComponent<CarController>()!;
        var bus = switcher.vehicles[1].GetComponent<CarController>()!;
        Assert.Same(taxi.transform, camera.target);

        host.Input.Press(KeyCode.W);
        host.RunFor(2.0);
        Assert.True(taxi.speed > 15f, $"taxi at {taxi.speed} km/h");
        Assert.Equal(0f, bus.speed, 1);

        host.Input.Release(KeyCode.W);
        host.Input.Press(KeyCode.Tab);
        host.Step(2);
        host.Input.Release(KeyCode.Tab);
        Assert.Same(bus.transform, camera.target);
        host.Input.Press(KeyCode.W);
        host.RunFor(2.0);
        Assert.True(bus.speed > 5f);
        // The vehicle left behind must have its throttle cleared and its handbrake on, although W
        // is held again.
        Assert.True(taxi.throttle == 0f && taxi.handbrake);
        // The bus is parked facing south: the minimap's arrow points down.
        var heading = EngineObject.FindObjectOfType<MinimapOverlay>()!.arrowDirection;
        // Down is -Y, and 0.99 allows about 8 degrees of deviation.
        Assert.True(heading.Y < -0.99f, $"arrow points {heading}");

        var views = camera.GetComponent<CameraSwitcher>()!;
        host.Input.Press(KeyCode.C);
        host.Step(2);
        Assert.Equal(1, views.currentView);
        Assert.True(Vector3.Distance(camera.transform.position, bus.transform.position) > 9f);
    }

    [Fact]
    public void Space_sets_the_test_car_going_and_nothing_stops_it()
    {
        var host = new HeadlessHost(GameScenes.CreateRegistry()).Load(GameScenes.TestDrive);
        host.Step(5);
        var dragster = EngineObject.FindObjectOfType<carScript>()!;
        var start = dragster.transform.position;
        host.RunFor(1.0);
        // A little movement is allowed while the car settles, but it must not drive off by itself.
        Assert.True(Vector3.Distance(start, dragster.transform.position) < 0.2f);
        // A single tap is enough: three seconds later, with no key held, the wheel still gets the
        // full engine power.
        host.Input.Tap(KeyCode.Space);
        host.RunFor(3.0);
        Assert.Equal(dragster.enginePower, dragster.wheelRR!.motorTorque);
        Assert.True(Vector3.Distance(start, dragster.transform.position) > 5f, "the test car never moved");
    }
}
