using Game.Farm;
using Game.Jeep;
using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;

namespace Game.Tests.Vehicle.Handling;

/// <summary>Every vehicle the player drives, on its own scene, boarded the way the player boards it.</summary>
internal static class Rides
{
    public const string Taxi = "Taxi", Bus = "Bus", Jeep = "Jeep", Bike = "Bike", Tractor = "Tractor", Harvester = "Harvester";

    public static TheoryData<string> All => new() { Taxi, Bus, Jeep, Bike, Tractor, Harvester };

    /// <summary>km/h the figures are taken from: 50, or what a slow farm vehicle can reach.</summary>
    public static float TestSpeed(string ride) => ride switch
    {
        Tractor => 30f,
        Harvester => 18f,
        _ => 50f,
    };

    public static KeyRide Open(string ride) => ride switch
    {
        Taxi => City(ShellFixture.Game(GameScenes.GameplayDuplicate, () => Quiet(() => PlayerPrefs.SetInt(PrefKeys.SelectedTask, 0))), "PlayerTaxi"),
        Bus => City(ShellFixture.Game(GameScenes.GamePlay, () => Quiet()), global::Game.Bus.BusScene.PlayerName),
        Jeep => JeepRide(0),
        Bike => BikeRide(),
        Tractor => FarmRide(0),
        Harvester => FarmRide(1),
        _ => throw new ArgumentException(ride),
    };

    /// <summary>A vehicle's handling is judged in an empty town: traffic and people would get in its way.</summary>
    private static void Quiet(Action? more = null)
    {
        global::Game.Traffic.TownDensity.Setting = global::Game.Traffic.TrafficDensity.Off;
        more?.Invoke();
    }

    private static KeyRide City(HeadlessHost host, string name)
    {
        host.Seconds(1);
        return new KeyRide(host, GameObject.Find(name)!.transform, EngineObject.FindObjectOfType<Wayfinder>()?.roads, terrain: false);
    }

    /// <summary>The jeep on one of its levels (each kind of level has its own targets on the valley).</summary>
    public static KeyRide JeepRide(int level)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = level);
        host.Seconds(1);
        return new KeyRide(host, GameObject.Find(JeepLevelScene.JeepName)!.transform, null, terrain: true);
    }

    private static KeyRide BikeRide()
    {
        var host = ShellFixture.Game(GameScenes.Gameplay, () => Quiet(() => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 0)));
        var level = ShellFixture.Find<LevelHandler>();
        Assert.True(host.RunUntil(() => level.Objective!.activeSelf, 64 * 15), "the objective never came up");
        host.Input.Tap(KeyCode.Return);
        host.Step(2);
        return new KeyRide(host, level.CurrentVehicle!.transform, EngineObject.FindObjectOfType<Wayfinder>()?.roads, terrain: false);
    }

    private static KeyRide FarmRide(int vehicle)
    {
        var host = ShellFixture.Game(GameScenes.Farm);
        host.Step();
        var farmer = ShellFixture.Find<FarmerController>();
        var car = farmer.vehicles[vehicle]!;
        farmer.transform.position = car.transform.position + new Vector3(0f, 0.05f, -4f);
        Assert.True(host.RunUntil(() => farmer.selectedVehicle == car && farmer.SelectButton!.activeSelf, 64 * 2), "the get-in control never came up");
        host.Input.Tap(KeyCode.E);
        host.Step(2);
        Assert.True(farmer.Driving);
        return new KeyRide(host, car.transform, null, terrain: false);
    }
}
