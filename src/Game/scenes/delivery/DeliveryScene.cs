/*
 * Assembles the delivery scene by creating objects, attaching components and assigning their
 * fields, so order matters throughout. Build first hands one DeliverySites object to the town
 * builder, then reads its level list for the HUD, the arrivals and the start points. The
 * LevelHandler is the meeting point: the later steps fill in its levels, vehicle templates,
 * opening and cameras. One animation set is shared by the arrivals and the opening, and one render
 * texture links the map camera to the HUD.
 */
using Game.Levels;
using Game.Progress;
using Game.Scenes.Common;
using Game.Scenes.Taxi;
using Game.Shell;
using Game.Vehicle;
using Platform;

namespace Game.Scenes.Delivery;

/// <summary>
/// The delivery levels' scene "Gameplay": the snowy town at night, the ten deliveries, the garage's bikes as
/// templates, the HUD and screens, the cameras, and on level 0 the opening walk and the controls tutorial.
/// Wiring only: <see cref="LevelHandler"/> reads the chosen level and bike when it starts.
/// </summary>
public static class DeliveryScene
{
    /// <summary>
    /// Taken from StationBuilder so that the map arrows and the main camera's mask below use the
    /// same layer number.
    /// </summary>
    public const int MinimapLayer = StationBuilder.MinimapLayer;
    public const string PlayerName = "PlayerBike";

    public static void Build()
    {
        // An out-of-range saved level is pulled to the nearest end: 12 becomes 9 and -1 becomes 0.
        // The result indexes level.levels further down, so that array needs an entry for each
        // value from 0 to 9.
        int selected = Math.Clamp(PlayerPrefs.GetInt(PrefKeys.SelectedLevel), 0, 9);
        var sites = new DeliverySites();
        Night();
        SnowTown.Build(sites, seed: 11);
        var hub = new GameObject(controlHub.ObjectName).AddComponent<controlHub>();
        var sounds = new GameObject("SoundController").AddComponent<SoundController>();
        sounds.ButtonAudioClip = sounds.PlayAudioClip = SynthClips.ButtonClick;
        var screens = new GameObject("GameplayScreensHandler").AddComponent<GameplayScreensHandler>();
        var level = new GameObject("LevelHandler").AddComponent<LevelHandler>();
        // The HUD receives this texture here, and the map camera later draws into the same object.
        var minimap = new RenderTexture(256, 256);
        var hud = DeliveryHud.Build(level, screens, hub, minimap, sites.Levels, selected);

        var animations = new DeliveryAnimations();
        var content = new GameObject("Levels").transform;
        // ToArray runs the arrival builders at once, in list order. levelItems and levels come
        // from the same sequence, so equal positions in the two arrays belong to the same
        // delivery.
        level.levelItems = sites.Levels.Select(l => (GameObject?)DeliveryArrival.Build(content, l, hud, animations)).ToArray();
        level.levels = sites.Levels.Select(l => new LevelInfo
        {
            StartingPos = StreetProps.Place("Start" + l.Index, content, l.Start, l.StartYaw).transform,
            HelpText = LevelObjectives.For(l.Index),
            RewardPoints = l.Reward,
        }).ToArray();
        level.Vehicles = Bikes();

        var opening = DeliveryOpening.Build(sites, level, animations);
        level.StartingAnimation = opening.Root;
        // The spread keeps the entries already in the list; assigning the tutorial alone would
        // drop them.
        if (selected == 0) level.itemsToDeactivate = [.. level.itemsToDeactivate, DeliveryTutorial.Build(hud, sites.Levels[0])];
        // Reads a start point that was created with level.levels above, so this cannot move ahead
        // of that assignment. Level 0 follows the walker instead.
        var follow = selected == 0 ? opening.Walker : level.levels[selected].StartingPos!;
        Cameras(level, minimap, follow);
        var pauseKey = new GameObject("PauseKey").AddComponent<LevelPauseKey>();
        pauseKey.level = level;
        pauseKey.screens = screens;
    }

    /// <summary>Moonlight and a deep blue sky; the fog fades the town into the night instead of ending it.</summary>
    private static void Night()
    {
        var sky = RenderSettings.CreateDefaultSkybox();
        var horizon = Color.FromHex("#34406A");
        sky.SetColor(RenderSettings.SkyTopColor, Color.FromHex("#070C22"));
        sky.SetColor(RenderSettings.SkyHorizonColor, horizon);
        sky.SetColor(RenderSettings.SkyGroundColor, Color.FromHex("#1A2036"));
        RenderSettings.skybox = sky;
        RenderSettings.ambientLight = new Color(0.28f, 0.31f, 0.45f);
        RenderSettings.fog = true;
        // Sharing the horizon's colour lets distant buildings melt into the sky without a visible
        // edge.
        RenderSettings.fogColor = horizon;
        RenderSettings.fogStartDistance = 70f;
        RenderSettings.fogEndDistance = 330f;
        var moon = new GameObject("Moon").AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = new Color(0.62f, 0.7f, 0.95f);
        moon.intensity = 0.55f;
        moon.transform.rotation = Rotation.Euler(48f, 30f, 0f);
    }

    /// <summary>The garage's bikes as templates, each tagged "Player" with its sound, its rag doll and its arrow on the map.</summary>
    private static GameObject[] Bikes()
    {
        // The bikes are parented to a template root, which keeps them out of the running scene
        // until they are copied.
        var templates = GameObject.CreateTemplate("Vehicles");
        var palette = new VehiclePalette();
        // Position i in the result is bike i in GarageBikes.All, so an index into the garage list
        // also picks the matching template.
        return Enumerable.Range(0, GarageBikes.All.Count).Select(i =>
        {
            var bike = GarageBikes.Build(i, palette, Vector3.Zero, parent: templates.transform);
            var go = bike.gameObject;
            go.name = PlayerName;
            go.tag = global::Game.Taxi.ParkingHoldStation.PlayerTag;
            var sound = go.AddComponent<bike_sound>();
            (sound.engineStartSound, sound.gearingSound, sound.IdleRPM, sound.highRPM, sound.skid) =
                (SynthClips.EngineStart, SynthClips.GearShift, SynthClips.EngineIdle, SynthClips.EngineHigh, SynthClips.Skid);
            BikeRagdoll.Fit(bike);
            var arrow = new GameObject("MapArrow") { layer = MinimapLayer };
            arrow.transform.SetParent(go.transform, false);
            arrow.transform.localPosition = new Vector3(0f, 45f, 0f);
            // A quarter turn about X lays the sprite flat for a view from above, its top pointing
            // along the bike's local +Z.
            arrow.transform.localRotation = Rotation.Euler(90f, 0f, 0f);
            arrow.transform.localScale = new Vector3(130f);
            arrow.AddComponent<SpriteRenderer>().sprite = MapSprites.Arrow(UiTheme.accent);
            return go;
        }).ToArray();
    }

    /// <summary>
    /// Both cameras start on the same target, and the handler is given the view switcher and the
    /// map object.
    /// </summary>
    private static void Cameras(LevelHandler level, RenderTexture minimap, Transform firstView)
    {
        var main = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = main.AddComponent<Camera>();
        // Clears only the minimap layer's bit, so the arrow floating above each bike stays out of
        // the driving view.
        camera.cullingMask = ~(1 << MinimapLayer);
        // Lies past the fog's end distance of 330, so scenery has faded out before it is clipped.
        camera.farClipPlane = 400f;
        main.AddComponent<AudioListener>();
        var chase = main.AddComponent<ChaseCamera>();
        chase.target = firstView;
        var views = main.AddComponent<CameraSwitcher>();
        level.Cam = views;

        var map = new GameObject("MiniMap");
        map.AddComponent<Camera>().targetTexture = minimap;
        var minimapCamera = map.AddComponent<MinimapCamera>();
        minimapCamera.target = firstView;
        minimapCamera.height = 120f;
        minimapCamera.orthographicSize = 140f;
        minimapCamera.backgroundColor = Color.FromHex("#DDE6F0");
        level.MiniMap = map;
    }
}
