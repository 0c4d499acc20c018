/*
 * Drives two whole scenes through a headless host and checks that a vehicle in trouble ends up
 * somewhere usable. Each test loads a registered scene, steps a few frames, displaces the vehicle
 * by writing its transform, then runs simulated time before looking. The taxi needs the R key; the
 * bike gets no input, so its return must come from the scene itself.
 */
using Game.Progress;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Vehicle;

public class VehicleResetTests
{
    [Fact]
    public void In_the_city_R_puts_a_taxi_stuck_on_a_lawn_back_on_the_nearest_street_upright_and_at_rest()
    {
        ClassWideState.Reset();
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        PlayerPrefs.SetInt(PrefKeys.SelectedTask, 0);
        host.Load(GameScenes.GameplayDuplicate);
        host.Step(3);
        var taxi = GameObject.Find("PlayerTaxi")!;
        // Tipped on its side in the middle of a block.
        taxi.transform.SetPositionAndRotation(new Vector3(20f, 1f, 20f), Rotation.Euler(0f, 30f, 80f));
        host.Step(2);
        host.Press(KeyCode.R);
        host.RunFor(1.0);
        var p = taxi.transform.position;
        Assert.True(new CityLayout().OnRoad(p.X, p.Z), $"taxi at {p}");
        // An up vector with Y above 0.99 leans less than about 8 degrees, against the 80 degrees
        // of roll set above.
        Assert.True(taxi.transform.up.Y > 0.99f);
        Assert.True(taxi.GetComponent<Rigidbody>()!.velocity.Length() < 0.5f);
    }

    [Fact]
    public void On_the_test_ground_a_bike_that_falls_out_of_the_world_comes_back_and_Escape_opens_the_exit_dialogue()
    {
        var host = new HeadlessHost(GameScenes.CreateRegistry()).Load(GameScenes.TestDrive);
        host.Step(5);
        var switcher = EngineObject.FindObjectOfType<DriveSwitcher>()!;
        var bike = switcher.vehicles[3];
        Assert.NotNull(bike.GetComponent<BikeController>());
        var start = bike.transform.position;
        bike.transform.position = new Vector3(500f, -40f, 500f);
        host.RunFor(1.0);
        Assert.True(Vector3.Distance(bike.transform.position, start) < 2f, $"bike at {bike.transform.position}");

        host.Press(KeyCode.Escape);
        // Time slows to a hundredth instead of stopping, so scaled time still creeps forward while
        // the dialogue is open.
        Assert.Equal(0.01f, Time.timeScale);
        host.Press(KeyCode.Escape);
        Assert.Equal(1f, Time.timeScale);
    }
}
