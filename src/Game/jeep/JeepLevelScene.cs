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
        jeep.gameObject.tag = JeepTags.CarCollider;
        // Off road the jeep is held to trail speed and turns tighter, so the dirt loop's bends can be driven.
        (jeep.topSpeed, jeep.cornerGrip, jeep.highSpeedSteerAngle) = (70f, 12f, 7f);
        jeep.gameObject.AddComponent<CarKeyboardInput>();
        var roads = land.Roads();
        var reset = jeep.gameObject.AddComponent<VehicleReset>();
        // R puts the jeep back on the dirt loop, on the ground, facing the way it was going.
        (reset.worldHalfSize, reset.roads, reset.ground) = (JeepTerrain.Half - 4f, roads, land.Collider);
        CarAudio.Fit(jeep);
        var aim = new GameObject("PoliceAim").transform;
        aim.SetParent(jeep.transform, false);
        aim.SetAsFirstSibling();

        var views = DrivingCamera.Build(jeep.transform);
        var hud = new JeepHud(manager, result, JeepLevels.Objective(level), level == JeepLevels.Count - 1);
        result.timer = hud.Timer;
        result.timerPanel = hud.TimerPanel;
        look.BlackOut = BlackOut(hud.Canvas.transform);

        var parts = new JeepLevels.Parts(jeep.transform, hud, result, views.gameObject, palette);
        var placer = new GameObject("PlayerPositionManager").AddComponent<PlayerPositionManager>();
        var levels = Enumerable.Range(0, JeepLevels.Count).Select(i => JeepLevels.Build(land, i, parts)).ToList();
        placer.levelItems = levels.Select(l => (GameObject?)l.Root).ToArray();
        placer.playerPositions = levels.Select(l => (GameObject?)l.Start).ToArray();
        placer.playerHolder = jeep.gameObject;

        var way = new GameObject("Wayfinder").AddComponent<Wayfinder>();
        way.vehicle = jeep.transform;
        way.targets = levels[level].Targets;
        way.roads = roads;
        var pointer = WayfindingHud.BuildPointer(hud.Canvas, way);
        // The objective line hangs lower than in the city HUDs: the distance tag stays under it.
        pointer.topMargin = JeepHud.ObjectiveBottom + WayfindingHud.TagRise + 10f;
        // Targets stand on hills and in hollows, so the marker floats over each one, not at a fixed height.
        pointer.fromTargetHeight = true;
        WayfindingHud.Follow(WayfindingHud.BuildMinimap(hud.Canvas.transform, new Vector2(-20f, -20f)), jeep.transform, 150f, 120f, way).rotateWithTarget = true;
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
