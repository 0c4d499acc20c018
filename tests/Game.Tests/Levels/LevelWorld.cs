/*
 * Builds a small delivery level in code so that level logic can be tested without loading a scene.
 * Start stores the preferences, has TaxiFixture.Host run Build, steps once and returns the world
 * with its fields filled. The level then stands at its objective; Ride closes that, after which
 * Bike gives the vehicle being ridden.
 */
using Game.Levels;
using Game.Progress;
using Game.Tests.Taxi;
using Game.Vehicle;
using Game.Wayfinding;

namespace Game.Tests.Levels;

/// <summary>A delivery level on flat ground: four levels with their content and start points, one bike template and the four screens.</summary>
internal sealed class LevelWorld
{
    /// <summary>
    /// The fields are null until Build has run, so instances should come from Start rather than the
    /// constructor.
    /// </summary>
    public HeadlessHost Host = null!;
    public LevelHandler Level = null!;
    public GameplayScreensHandler Screens = null!;
    public GameObject Pause = null!, Complete = null!, Fail = null!, Card = null!;
    public CameraSwitcher Cam = null!;
    public MinimapCamera Map = null!;
    /// <summary>
    /// Base reward: level i pays Reward + i, so level 2 pays 152 and a test can tell which level's
    /// reward was paid.
    /// </summary>
    public const int Reward = 150;

    /// <summary>
    /// The level must be 0 to 3, as Build makes four of each item. The prefs callback runs after
    /// the defaults are written, so it can add to them or override them.
    /// </summary>
    public static LevelWorld Start(int level, Action? prefs = null, bool giveCard = false)
    {
        var world = new LevelWorld();
        world.Host = TaxiFixture.Host(() => world.Build(giveCard), () =>
        {
            PlayerPrefs.SetInt(PrefKeys.SelectedLevel, level);
            PlayerPrefs.SetInt(PrefKeys.TotalLevels, 10);
            prefs?.Invoke();
        });
        world.Host.Step();
        return world;
    }

    private void Build(bool giveCard)
    {
        var ground = new GameObject("Ground");
        // The ground is 1 m thick and centred at -0.5, which puts its upper face at y = 0, just
        // under the start points at 0.1.
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().size = new Vector3(2000, 1, 2000);
        new GameObject(controlHub.ObjectName).AddComponent<controlHub>();

        Pause = new GameObject("PauseScreen");
        Complete = new GameObject("GameCompleteScreen");
        Fail = new GameObject("GameFailScreen");
        Card = TaxiFixture.Off("RandomCardScreen");
        Screens = new GameObject("Screens").AddComponent<GameplayScreensHandler>();
        (Screens.PauseScreen, Screens.GCScreen, Screens.GFScreen, Screens.RandomCardScreen) = (Pause, Complete, Fail, Card);
        Screens.GiveCardOnLevelComplete = giveCard;

        // The bike here serves as a template, not as the one ridden. Its tag is set on the
        // template so that copies carry it.
        var templates = GameObject.CreateTemplate("Templates");
        var bike = BikeRig.Build(new VehiclePalette(), Vector3.Zero, parent: templates.transform);
        bike.gameObject.tag = "Player";

        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera>();
        camera.AddComponent<ChaseCamera>();
        Cam = camera.AddComponent<CameraSwitcher>();
        var map = new GameObject("MiniMap");
        map.AddComponent<Camera>();
        Map = map.AddComponent<MinimapCamera>();

        Level = new GameObject("LevelHandler").AddComponent<LevelHandler>();
        Level.levelItems = TaxiFixture.Objects("Items", 4, active: true).ToArray();
        Level.objImages = TaxiFixture.Objects("Picture", 4, active: true).ToArray();
        // Start poses differ in both place and heading so that a wrong index shows: level 2 starts
        // at x = 40 turned by 60 degrees.
        Level.levels = Enumerable.Range(0, 4).Select(i => new LevelInfo
        {
            StartingPos = Spot("Start" + i, new Vector3(i * 20f, 0.1f, 5f), i * 30f),
            HelpText = LevelObjectives.For(i),
            RewardPoints = Reward + i,
        }).ToArray();
        Level.Vehicles = [bike.gameObject];
        Level.ObjectiveText = TaxiFixture.Label("ObjectiveText");
        Level.Objective = TaxiFixture.Off("Objective");
        Level.StartingAnimation = TaxiFixture.Off("StartingAnimation");
        Level.Cam = Cam;
        Level.MiniMap = map;
        Level.itemsToDeactivate = TaxiFixture.Objects("Hud", 2, active: true).ToArray();
    }

    private static Transform Spot(string name, Vector3 at, float yaw)
    {
        var spot = new GameObject(name);
        spot.transform.SetPositionAndRotation(at, Rotation.Euler(0, yaw, 0));
        return spot.transform;
    }

    /// <summary>
    /// Needs CurrentVehicle to be set, so read it after Ride.
    /// </summary>
    public BikeController Bike => Level.CurrentVehicle!.GetComponent<BikeController>()!;

    /// <summary>
    /// Closes the objective directly instead of through Enter, then steps once so that the change
    /// takes effect before the test looks.
    /// </summary>
    public void Ride()
    {
        Level.closeObjective();
        Host.Step();
    }
}
