using Game.Driving;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Shell;
using Game.Vehicle;
using Game.Wayfinding;
using Platform;

namespace Game.Farm;

/// <summary>
/// The farm: the farmer walks the yard and drives the three vehicles; the day's work is to harvest the wheat field
/// with the harvester and bring the loaded trolley into the barn.
/// </summary>
public static class FarmScene
{
    public static readonly Vector3 FarmerStart = new(0f, 0.05f, -6f);

    public static void Build()
    {
        CitySky.Apply(90f, 420f);
        var rng = new Random(8);
        var land = FarmLand.Build(rng);
        var clouds = new GameObject("Clouds").transform;
        for (int i = 0; i < 10; i++)
            StreetProps.Cloud(clouds, new Vector3(rng.Next(-250, 250), 80f + rng.Next(40), rng.Next(-250, 250)), 0.8f + rng.NextSingle());
        var vehicles = FarmVehicles.Build(land.Pump);
        var dude = Farmer(out var walk);
        var farmer = dude.AddComponent<FarmerController>();
        farmer.Dude = dude;
        farmer.vehicles = vehicles.All.Select(v => (GameObject?)v.Car.gameObject).ToArray();
        // Close enough that the vehicle offered is the one beside the farmer, not one behind him across the yard.
        farmer.minDistanceFromVehicle = 7f;
        (farmer.TractorTralliMan, farmer.HarvestMan, farmer.TractorMan) = (vehicles.All[0].Driver, vehicles.All[1].Driver, vehicles.All[2].Driver);

        var goal = new GameObject("FarmGoal").AddComponent<FarmGoal>();
        goal.harvester = vehicles.All[1].Car;
        goal.header = vehicles.Header;
        goal.crops = land.Wheat;
        goal.trolley = vehicles.Trolley;
        goal.trolleyLoad = vehicles.TrolleyLoad;
        goal.barnCentre = FarmLand.BarnCentre;
        goal.barnHalfSize = FarmLand.BarnInside;
        var hud = FarmHud.Build(farmer, goal, walk, vehicles.All);

        // The farmer gets in and out: the way and the map start from him and move with him; the farm's own controls drive the vehicles.
        var way = WayMarks(vehicles);
        var drive = DrivingKit.Build(new DrivingSetup(dude.transform, new DrivingWorld(null, FarmLand.Edge - 4f))
        {
            Cars = vehicles.All.Select(v => v.Car).ToArray(),
            CarTag = null,
            KeyDriven = false,
            Hud = hud.Canvas,
            Targets = [way.Harvester, way.Wheat, way.Tractor, way.Barn],
            Map = MapView,
            PauseScene = GameScenes.Farm,
            PauseLine = "The wheat will wait.",
        });
        drive.PlayPause!.holdWhile.Add(goal.resultScreen!);
        var views = drive.Views;
        farmer.Maincamera = views.gameObject;
        // GET IN comes up only for a vehicle the player can see, and soon after it comes into view or leaves it.
        farmer.sightCamera = WalkCamera(dude.transform, views.gameObject);
        farmer.reachInterval = 0.25f;

        var game = new GameObject("GamePlayController");
        var start = new GameObject("FarmerStart").transform;
        start.position = FarmerStart;
        var control = game.AddComponent<GamePlayController>();
        control.playerStart = start;
        control.cars = vehicles.All.Select(v => (CarController?)v.Car).ToArray();
        control.drive = hud.Drive;
        control.views = views;
        control.cameraRoom = [new Vector2(4.5f, 1.5f), Vector2.Zero, Vector2.Zero];
        game.AddComponent<FarmKeys>().farmer = farmer;
        farmer.GamePlayController = game;

        var ways = game.AddComponent<FarmWay>();
        (ways.goal, ways.farmer, ways.control, ways.way, ways.map, ways.walker) = (goal, farmer, control, drive.Way, drive.Map, dude.transform);
        (ways.harvester, ways.tractor) = (vehicles.All[1].Car, vehicles.All[0].Car);
        (ways.toHarvester, ways.toWheat, ways.toTractor, ways.toBarn) = (way.Harvester, way.Wheat, way.Tractor, way.Barn);
    }

    private static readonly MapView MapView = new(120f, 110f);

    private sealed record Marks(GameObject Harvester, GameObject Wheat, GameObject Tractor, GameObject Barn);

    /// <summary>The way's targets: on the harvester and on the tractor with the trolley (they move with them), on the wheat, in the barn.</summary>
    private static Marks WayMarks(FarmVehicles.Built vehicles)
    {
        GameObject Mark(string name, Transform? on, Vector3 at)
        {
            var mark = new GameObject(name);
            if (on != null) mark.transform.SetParent(on, false);
            mark.transform.localPosition = at;
            mark.SetActive(false);
            return mark;
        }
        return new Marks(Mark("ToHarvester", vehicles.All[1].Car.transform, Vector3.Zero), Mark("ToWheat", null, FarmLand.WheatCentre),
            Mark("ToTractor", vehicles.All[0].Car.transform, Vector3.Zero), Mark("ToBarn", null, FarmLand.BarnCentre));
    }

    /// <summary>The farmer: a walking figure on a capsule that physics keeps upright and out of walls.</summary>
    private static GameObject Farmer(out FarmerWalk walk)
    {
        var model = PersonModels.Build(FarmVehicles.Farmer, null, "Farmer");
        var root = model.Root;
        root.transform.position = FarmerStart;
        var body = root.AddComponent<Rigidbody>();
        body.mass = 80f;
        body.freezeRotation = true;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.radius = 0.35f;
        capsule.height = 1.8f;
        capsule.center = new Vector3(0f, 0.9f, 0f);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = FarmerAnimations();
        walk = root.AddComponent<FarmerWalk>();
        walk.animator = animator;
        return root;
    }

    private static AnimatorController FarmerAnimations()
    {
        var c = new AnimatorController("Farmer");
        c.AddBool(FarmerWalk.WalkParameter);
        var idle = c.AddState("Idle", PersonAnimations.IdleClip());
        var walking = c.AddState("Walk", PersonAnimations.WalkClip(0.7f));
        idle.AddTransition(walking).When(FarmerWalk.WalkParameter);
        walking.AddTransition(idle).When(FarmerWalk.WalkParameter, false);
        return c;
    }

    /// <summary>The camera behind the farmer on foot, with its views on C; it stands down while the driving camera is on.</summary>
    private static Camera WalkCamera(Transform farmer, GameObject driving)
    {
        var go = new GameObject("WalkCamera");
        go.transform.position = FarmerStart + new Vector3(0f, 3f, -5f);
        var camera = go.AddComponent<Camera>();
        camera.farClipPlane = 500f;
        go.AddComponent<ChaseCamera>();
        var views = go.AddComponent<CameraSwitcher>();
        views.viewList = CameraSwitcher.WalkingViews;
        views.SetTarget(farmer);
        var walk = go.AddComponent<WalkCamera>();
        (walk.drivingCamera, walk.views) = (driving, views);
        return camera;
    }
}
