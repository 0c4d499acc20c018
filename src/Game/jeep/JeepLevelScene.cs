using Game.Ads;
using Game.Driving;
using Game.Modes;
using Game.Scenes.Common;
using Game.Shell;
using Game.Sounds;
using Game.Vehicle;
using Game.Wayfinding;
using Platform;

namespace Game.Jeep;

/// <summary>
/// The off-road level scene: the valley in the chosen look, the jeep, the ten levels (only the current one is
/// kept when it starts), the HUD and the manager's menus. Wiring only.
/// </summary>
public static class JeepLevelScene
{
    public const string JeepName = "PlayerJeep";

    /// <summary>Closer in than in town and turning with the jeep: the trail winds, and ahead is always up.</summary>
    private static readonly MapView MapView = new(150f, 120f, Turns: true);

    public static void Build()
    {
        int level = Math.Clamp(PlayerPositionManager.currentLevel, 0, JeepLevels.Count - 1);
        PlayerPositionManager.currentLevel = level;
        Sky();
        var land = new JeepTerrain();
        var scenery = new GameObject("Valley").transform;
        var look = new GameObject("EnviormentSetting").AddComponent<EnviormentSetting>();
        JeepScenery.Build(land, scenery, look);
        Scenery.MarkStatic(scenery);

        var manager = new GameObject("JEEPGameManager").AddComponent<JEEPGameManager>();
        (manager.levelCompleteSound, manager.levelFailSound) = (SynthClips.WinJingle, SynthClips.LoseJingle);
        var controller = new GameObject(JeepTags.GamePlayController);
        controller.AddComponent<AudioSource>().playOnAwake = false;
        var result = controller.AddComponent<JeepLevelResult>();
        (result.manager, result.startTimes, result.shutterSound) = (manager, JeepLevels.StartTimes(), SynthClips.ButtonClick);

        var palette = new VehiclePalette();
        var start = land.Along(level * 0.1f);
        var jeep = Vehicles.Jeep(palette, start.At + Vector3.UnitY * 0.4f, start.Yaw);
        jeep.gameObject.name = JeepName;
        result.car = jeep;
        // Off road the jeep is held to trail speed, and quick off the mark (0-30 km/h in about a second). The loop
        // bends gently all the way round: at speed the lock stays within what the tyres hold (no ploughing wide), and
        // a held key slows it into a circle tight enough to come round onto a crate 10 m to the side. Low and wide,
        // it leans with the hills only so far, so a bank never looks like a roll-over.
        (jeep.topSpeed, jeep.acceleration, jeep.cornerGrip, jeep.highSpeedSteerAngle, jeep.cornerSpeed, jeep.maxTilt) = (70f, 8.5f, 10.5f, 5f, 28f, 14f);
        var aim = new GameObject("PoliceAim").transform;
        aim.SetParent(jeep.transform, false);
        aim.SetAsFirstSibling();

        var hud = new JeepHud(manager, result, JeepLevels.Objective(level), JeepLevels.ClockCaption(level), level == JeepLevels.Count - 1);
        // R puts the jeep back on the dirt loop (see LoopReset); the way's targets are the level's, below.
        var drive = DrivingKit.Build(new DrivingSetup(jeep.transform, new DrivingWorld(land.Roads(), JeepTerrain.Half - 4f, land.Collider))
        {
            Cars = [jeep],
            CarTag = JeepTags.CarCollider,
            Hud = hud.Canvas,
            Targets = [],
            Map = MapView,
            Pause = new PauseChoices("Take a breath.", manager.resumeGame, manager.restartGame, manager.backToMain, JeepHud.LevelsLabel),
        });
        manager.pauseMenu = drive.Pause;
        // A tap of A or D at trail speed is a real correction, not a nudge; and the camera keeps close behind on the bends.
        var keys = jeep.GetComponent<CarKeyboardInput>()!;
        keys.slowSteer = 2.6f;
        var assist = jeep.gameObject.AddComponent<TrailAssist>();
        (assist.car, assist.keys, assist.land, assist.way) = (jeep, keys, land, drive.Way);
        drive.Views.chaseCamera!.positionDamping = 14f;
        var clear = hud.Canvas.gameObject.AddComponent<OverheadClear>();
        (clear.card, clear.views) = (hud.Keys, drive.Views);
        result.gameObject.AddComponent<ScenePause>().Toggle = result.TogglePause;
        SceneAds.Gameplay(startEvent: true);
        result.timer = hud.Timer;
        result.timerPanel = hud.TimerPanel;
        look.BlackOut = BlackOut(hud.Canvas.transform);

        var parts = new JeepLevels.Parts(jeep.transform, hud, result, drive.Views.gameObject, palette);
        var placer = new GameObject("PlayerPositionManager").AddComponent<PlayerPositionManager>();
        var levels = Enumerable.Range(0, JeepLevels.Count).Select(i => JeepLevels.Build(land, i, parts)).ToList();
        placer.levelItems = levels.Select(l => (GameObject?)l.Root).ToArray();
        placer.playerPositions = levels.Select(l => (GameObject?)l.Start).ToArray();
        placer.playerHolder = jeep.gameObject;

        drive.Way!.targets = levels[level].Targets;
        var way = drive.Way;
        var reset = jeep.GetComponent<VehicleReset>()!;
        reset.track = at => LoopReset.Spot(land, at, way.activeTarget?.transform.position);
        // The valley's hollows go deeper than a city's lowest point: only a jeep that falls through the ground is lost.
        reset.lowestY = JeepTerrain.Lowest - 10f;
        manager.way = drive.Way;
        var pointer = drive.Pointer!;
        // The objective line hangs lower than in the city HUDs: the distance tag stays under it.
        pointer.topMargin = JeepHud.ObjectiveBottom + WayfindingHud.TagRise + 10f;
        // Targets stand on hills and in hollows, so the marker floats over each one, not at a fixed height.
        pointer.fromTargetHeight = true;
        // A target behind is pointed at from the screen's foot: beside the jeep, not over its spare wheel.
        pointer.keepClear.Add(JeepOnScreen(hud.Canvas.transform));
    }

    /// <summary>Where the chase view draws the jeep, from the screen's foot to its roof: nothing drawn, a place to keep clear.</summary>
    private static RectTransform JeepOnScreen(Transform canvas)
    {
        var area = new GameObject("JeepOnScreen").AddComponent<RectTransform>();
        area.SetParent(canvas, false);
        UiFactory.Place(area, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(340f, 400f));
        area.pivot = new Vector2(0.5f, 0f);
        return area;
    }

    /// <summary>A black cover that fades as the look is put on.</summary>
    private static GameObject BlackOut(Transform canvas)
    {
        var cover = UiFactory.CreateImage(canvas, "BlackOut", Color.black);
        cover.rectTransform.Stretch();
        var fade = cover.gameObject.AddComponent<FlashShade>();
        (fade.StartAlpha, fade.FadeSeconds) = (1f, 0.8f);
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }

    private static void Sky()
    {
        var sky = RenderSettings.CreateDefaultSkybox();
        var horizon = Color.FromHex("#CFE3F2");
        sky.SetColor(RenderSettings.SkyTopColor, Color.FromHex("#3F7FC8"));
        sky.SetColor(RenderSettings.SkyHorizonColor, horizon);
        RenderSettings.skybox = sky;
        RenderSettings.ambientLight = new Color(0.46f, 0.5f, 0.56f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = horizon;
        RenderSettings.fogStartDistance = 90f;
        RenderSettings.fogEndDistance = 380f;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.intensity = 1f;
        sun.transform.rotation = Rotation.Euler(45f, -35f, 0f);
    }
}
