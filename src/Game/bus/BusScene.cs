using Game.Driving;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Shell;
using Game.Sounds;
using Game.Traffic;
using Game.Vehicle;
using Platform;

namespace Game.Bus;

/// <summary>
/// The bus levels' scene "GamePlay": the taxi town with six bus stops, the bus in the chosen colour at the
/// level's start, the green or snow look, the HUD and the cameras, and on level 3 its opening. Wiring only:
/// <see cref="BusRoute"/> reads the chosen level when it starts.
/// </summary>
public static class BusScene
{
    public const string PlayerName = "PlayerBus";

    public static void Build()
    {
        int level = Math.Clamp(LevelLockManager.CurrentLevNO, 0, BusLevels.All.Count - 1);
        var sites = new BusSites();
        CityDaylight.Build();
        var city = CityBuilder.Build(seed: 21, sites.Layout, sites.Lots(), buildStations: false);
        BusStops.Shelters(city.Root.transform, sites);
        Scenery.MarkStatic(city.Root.transform);
        var looks = BusLooks.Build(city.Root, sites);

        var (position, yaw) = sites.Start(level);
        var (bus, doors) = PlayerBus(position, yaw);
        var route = new GameObject("BusRoute").AddComponent<BusRoute>();
        route.bus = bus.transform;
        route.stops = BusStops.Build(sites, route, bus.GetComponent<BoxCollider>()!, doors);

        var objective = new GameObject("ObjectiveManager").AddComponent<ObjectiveManager>();
        var hud = BusHud.Build(route, objective);
        foreach (var stop in route.stops) (stop!.hint, stop.hintPanel) = (hud.StopHint, hud.StopHint.transform.parent!.gameObject);
        var free = new GameObject("FreePlayModeManager").AddComponent<FreePlayModeManagerScript>();
        free.ringCounter = hud.RingCounter;
        free.gameObject.AddComponent<FreePlayManagerScript>();

        var drive = DrivingKit.Build(new DrivingSetup(bus.transform, new DrivingWorld(sites.Layout.Roads(), sites.Layout.HalfExtent + 30f))
        {
            Cars = [bus],
            Hud = hud.Canvas,
            Targets = route.stops.Select(s => s!.gameObject).ToList(),
            PauseScene = GameScenes.GamePlay,
            PauseLine = "The passengers will wait.",
            StreetAssist = true,
        });
        drive.PlayPause!.holdWhile.Add(route.resultScreen!);
        // A pause at a stop is the player lining up or waiting for the doors: no ad over it.
        drive.PlayPause.quietWhile = () => route.stops.Any(s => s != null && s.underway);
        // The traffic keeps out of the stops' bays, whether or not the route calls there; people off their pavements.
        var bays = sites.Stops.Select(s => KeepOut.Around(s.Bay, s.Yaw, BusStops.BayWidth / 2f, BusStops.BayLength / 2f).Area);
        TownLife.Build(TownPlan.ForCity(city, TrafficDensity.Normal, bays, sites.Lots().Select(l => l.Lot)), bus.transform);
        BusOpening.Build(sites, [hud.Canvas.gameObject, drive.Views.gameObject, bus.gameObject]);
    }

    private static (CarController Bus, BusDoors Doors) PlayerBus(Vector3 position, float yaw)
    {
        var palette = new VehiclePalette();
        var bus = Vehicles.Bus(palette, position, yaw);
        var go = bus.gameObject;
        go.name = PlayerName;
        go.AddComponent<MaterialChangeTrick>().DummyBusMaterial = palette.Paint(CarTuning.Bus.Paint);

        var size = CarTuning.Bus.BodySize;
        var leaf = Primitive.Create(PrimitiveType.Cube, "DoorLeaf", palette.Trim, go.transform,
            new Vector3(size.X / 2f + 0.03f, CarTuning.Bus.Clearance + size.Y * 0.45f, size.Z / 2f - 1.4f), new Vector3(0.06f, size.Y * 0.82f, 1.1f));
        var sounds = go.AddComponent<BusSoundController>();
        (sounds.hitSourceClip, sounds.doorClip, sounds.brakeClip, sounds.bus) = (SynthClips.BusHit, SynthClips.BusDoors, SynthClips.BusBrake, bus);
        var doors = go.AddComponent<BusDoors>();
        (doors.leaf, doors.sounds) = (leaf.transform, sounds);
        return (bus, doors);
    }
}
