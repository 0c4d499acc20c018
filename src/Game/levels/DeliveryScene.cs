using Game.Ads;
using Game.Driving;
using Game.Progress;
using Game.Scenes.Common;
using Game.Shell;
using Game.Sounds;
using Game.Traffic;
using Game.Vehicle;
using Game.Wayfinding;
using Platform;

namespace Game.Levels;

/// <summary>
/// The delivery levels' scene "Gameplay": the snowy town at night, the ten deliveries, the garage's bikes as
/// templates, the HUD and screens, the cameras, and on level 0 the opening walk and the controls tutorial.
/// Wiring only: <see cref="LevelHandler"/> reads the chosen level and bike when it starts.
/// </summary>
public static class DeliveryScene
{
    public const string PlayerName = "PlayerBike";

    /// <summary>A little closer in than the taxi's, over snow.</summary>
    private static readonly MapView MapView = new(120f, 140f, Background: Color.FromHex("#DDE6F0"));

    /// <summary>Moonlight and a deep blue sky; the fog fades the town into the night instead of ending it.</summary>
    private static readonly SkyLook NightSky = new("Moon", Color.FromHex("#070C22"), Color.FromHex("#34406A"), Color.FromHex("#1A2036"),
        new Color(0.28f, 0.31f, 0.45f), new Color(0.62f, 0.7f, 0.95f), 0.55f, 48f, 30f);

    public static void Build()
    {
        var sites = new DeliverySites();
        int selected = Math.Clamp(PlayerPrefs.GetInt(PrefKeys.SelectedLevel), 0, sites.Levels.Count - 1);
        CitySky.Apply(NightSky, fogStart: 70f, fogEnd: 330f);
        var town = SnowTown.Build(sites, seed: 11);
        var hub = new GameObject(controlHub.ObjectName).AddComponent<controlHub>();
        var sounds = new GameObject("SoundController").AddComponent<SoundController>();
        sounds.ButtonAudioClip = sounds.PlayAudioClip = SynthClips.ButtonClick;
        var screens = new GameObject("GameplayScreensHandler").AddComponent<GameplayScreensHandler>();
        var level = new GameObject("LevelHandler").AddComponent<LevelHandler>();
        var hud = DeliveryHud.Build(level, screens, hub, sites.Levels, selected);

        var animations = new DeliveryAnimations();
        var content = new GameObject("Levels").transform;
        var arrivals = sites.Levels.Select(l => DeliveryArrival.Build(content, l, hud, animations)).ToArray();
        level.levelItems = arrivals.Select(a => (GameObject?)a.Root).ToArray();
        level.levels = sites.Levels.Select(l => new LevelInfo
        {
            StartingPos = StreetProps.Place("Start" + l.Index, content, l.Start, l.StartYaw).transform,
            HelpText = LevelObjectives.For(l.Index),
            RewardPoints = l.Reward,
        }).ToArray();
        level.Vehicles = Bikes();

        var opening = DeliveryOpening.Build(sites, level, animations, PlayerPrefs.GetInt(PrefKeys.SelectedVehicleNum));
        level.StartingAnimation = opening.Root;
        if (selected == 0) level.itemsToDeactivate = [.. level.itemsToDeactivate, DeliveryTutorial.Build(hud, sites.Levels[0])];
        var follow = selected == 0 ? opening.Walker : level.levels[selected].StartingPos!;
        // The controller points the camera, the map and the way at the bike when the ride starts.
        var world = new DrivingWorld(sites.Layout.Roads(), sites.Layout.HalfExtent + 30f);
        var drive = DrivingKit.Build(new DrivingSetup(follow, world)
        {
            Hud = hud.Canvas,
            Targets = arrivals.Select(a => a.Target).ToList(),
            Map = MapView,
            PauseButton = level.PauseButtonPressed,
            Pause = new PauseChoices("Take a breath. The gift can wait.", level.ResumeButtonPressed, level.RestartButtonPressed, level.HomeButtonPressed),
        });
        // Above the bike's button row, which the keys light up as well.
        drive.Pointer!.bottomMargin = DeliveryHud.ControlsTop + 50f;
        (level.Cam, level.MiniMap, screens.PauseScreen) = (drive.Views, drive.Map!.gameObject, drive.Pause);
        // R puts the bike back on the street, facing the way to the recipient.
        foreach (var bike in level.Vehicles) DrivingKit.Resettable(bike, world, drive.Way);
        SceneAds.Gameplay(startEvent: true);
        Life(sites, sites.Levels[selected], town.Signals);
        var pauseKey = new GameObject("PauseKey").AddComponent<LevelPauseKey>();
        pauseKey.gameObject.AddComponent<ScenePause>().Toggle = pauseKey.Toggle;
        pauseKey.level = level;
        pauseKey.screens = screens;
    }

    /// <summary>
    /// A quiet town at night: the traffic keeps out of the recipients' forecourts and the ride's ring, and no car
    /// starts by the kerb where the ride begins (the bike comes when the ride starts, the town fills before).
    /// </summary>
    private static void Life(DeliverySites sites, DeliveryLevel ride, TrafficLights signals)
    {
        var ring = KeepOut.Around(ride.Site.Stop, 0f, DeliveryArrival.StopSize / 2f, DeliveryArrival.StopSize / 2f).Area;
        var forecourts = sites.Lots.Select(l => l.Lot).ToList();
        var plan = new TownPlan(sites.Layout, signals, TrafficDensity.Light)
        {
            KeepOut = [.. forecourts, ring],
            Forecourts = forecourts,
            ClearAtStart = [ride.Start, sites.CakeShop.Stop],
        };
        TownLife.Build(plan);
    }

    /// <summary>The garage's bikes as templates, each tagged "Player" with its sound and its rag doll.</summary>
    private static GameObject[] Bikes()
    {
        var templates = GameObject.CreateTemplate("Vehicles");
        var palette = new VehiclePalette();
        return Enumerable.Range(0, GarageBikes.All.Count).Select(i =>
        {
            var bike = GarageBikes.Build(i, palette, Vector3.Zero, parent: templates.transform);
            var go = bike.gameObject;
            go.name = PlayerName;
            go.tag = DrivingLayers.PlayerTag;
            go.AddComponent<bike_sound>().Synthesized();
            BikeRagdoll.Fit(bike);
            return go;
        }).ToArray();
    }
}
