using Game.Scenes.Common;
using Game.Vehicle;
using Game.Wayfinding;
using Platform;

namespace Game.Driving;

/// <summary>Where a scene's vehicles drive: the world's edge, the streets (for the way and for R) and the ground of a terrain.</summary>
public readonly record struct DrivingWorld(RoadGraph? Roads, float HalfSize, Collider? Ground = null);

/// <summary>What the pause card's line says and what its three choices do; the third is named for where it goes.</summary>
public sealed record PauseChoices(string Line, Action Resume, Action Restart, Action Menu, string MenuLabel = "MAIN MENU");

/// <summary>
/// What a driving scene asks of <see cref="DrivingKit"/>. Only <see cref="Follow"/> and <see cref="World"/> are
/// needed; each other part is there when it is given.
/// </summary>
public sealed record DrivingSetup(Transform? Follow, DrivingWorld World)
{
    /// <summary>The vehicles the player drives: each gets its engine and horn sounds and R, and the tag below.</summary>
    public IReadOnlyList<CarController> Cars { get; init; } = [];
    /// <summary>The tag the cars wear; null leaves theirs alone.</summary>
    public string? CarTag { get; init; } = DrivingLayers.PlayerTag;
    /// <summary>The cars take W A S D and Space themselves (a scene that drives them through its own controls says no).</summary>
    public bool KeyDriven { get; init; } = true;
    /// <summary>With no steering key held, a key-driven car along a street eases onto its direction (see <see cref="StreetAssist"/>).</summary>
    public bool StreetAssist { get; init; }
    /// <summary>The HUD canvas the minimap, the pointer and the pause button go on.</summary>
    public Canvas? Hud { get; init; }
    /// <summary>The way-finding's targets in priority order (the scene may fill the list later); none, no way-finding.</summary>
    public List<GameObject>? Targets { get; init; }
    public MapView Map { get; init; } = MapView.Town;
    /// <summary>The "II" button under the minimap and what it does.</summary>
    public Action? PauseButton { get; init; }
    public PauseChoices? Pause { get; init; }
    /// <summary>
    /// For a scene with no pause of its own: the scene RESTART loads. The kit then adds a <see cref="Driving.PlayPause"/>
    /// for the back key, the "II" button and the card (its line <see cref="PauseLine"/>) in place of <see cref="Pause"/>.
    /// </summary>
    public string? PauseScene { get; init; }
    public string PauseLine { get; init; } = "Take a breath.";
}

/// <summary>What the kit built, for the scene's own components to take.</summary>
public sealed record DrivingParts(CameraSwitcher Views, Wayfinder? Way, MinimapCamera? Map, TargetPointer? Pointer, GameObject? Pause, PlayPause? PlayPause = null);

/// <summary>
/// The one wiring every driving scene shares, called once by its builder: the player's vehicles (tag, keys, sounds,
/// R), the chase camera with its views on C, the way-finding (route on the minimap, the pointer and the distance),
/// the pause button and the pause card.
/// </summary>
public static class DrivingKit
{
    private const float Inset = 20f, UnderMapGap = 12f, PauseButtonSize = 56f, SpeedWidth = 112f, SpeedHeight = 36f;

    public static DrivingParts Build(DrivingSetup setup)
    {
        var playPause = setup.PauseScene is { } scene ? PlayPause.Build(scene, setup.PauseLine) : null;
        if (playPause != null) setup = setup with { PauseButton = playPause.Toggle };
        var views = DrivingCamera.Build(setup.Follow);
        var hud = setup.Hud;
        // The pointer carries the distance: the map shows none of its own, so the figure is never on screen twice.
        var frame = hud != null && setup.Targets != null ? WayfindingHud.BuildMinimap(hud.transform, new Vector2(-Inset, -Inset), showsDistance: false) : null;
        float underMap = frame != null ? frame.Reach.Y + UnderMapGap : Inset;
        if (hud != null && setup.PauseButton != null) PauseButton(hud.transform, underMap, setup.PauseButton);
        if (hud != null) Speed(hud.transform, views, frame, setup.PauseButton != null ? underMap + PauseButtonSize + UnderMapGap : underMap);
        // Under the mode's own panels and cards (a result's dim layer covers the map too), and the pointer under them all.
        frame?.Frame.SetAsFirstSibling();
        var (way, map, pointer) = frame != null ? Wayfinding(setup, hud!, frame) : default;
        foreach (var car in setup.Cars) Fit(car, setup, way);
        var pause = setup.Pause is { } p ? PauseCard(p) : playPause?.card;
        return new DrivingParts(views, way, map, pointer, pause, playPause);
    }

    /// <summary>The pause card over the play scene, on a canvas of its own above the HUD.</summary>
    public static GameObject PauseCard(PauseChoices choices) =>
        PlayCard.Pause(Style.Canvas("PauseCanvas", 6).transform, choices.Line, choices.Resume, choices.Restart, choices.Menu, choices.MenuLabel);

    private static (Wayfinder?, MinimapCamera?, TargetPointer?) Wayfinding(DrivingSetup setup, Canvas hud, WayfindingHud.Minimap frame)
    {
        // The way lives with the map camera: a scene that changes what is followed moves both through one object.
        var holder = new GameObject("Minimap");
        var way = holder.AddComponent<Wayfinder>();
        (way.vehicle, way.roads, way.targets) = (setup.Follow, setup.World.Roads, setup.Targets!);
        var map = WayfindingHud.MapCamera(holder, frame, setup.Follow, setup.Map, way);
        return (way, map, WayfindingHud.BuildPointer(hud, way, frame));
    }

    private static void Fit(CarController car, DrivingSetup setup, Wayfinder? way)
    {
        var go = car.gameObject;
        if (setup.CarTag != null) go.tag = setup.CarTag;
        if (setup.KeyDriven)
        {
            var keys = go.AddComponent<CarKeyboardInput>();
            keys.car = car;
            if (setup.StreetAssist && setup.World.Roads != null)
            {
                var assist = go.AddComponent<StreetAssist>();
                (assist.car, assist.keys, assist.roads) = (car, keys, setup.World.Roads);
            }
        }
        CarAudio.Fit(car);
        Resettable(go, setup.World, way);
    }

    /// <summary>R, and the rescue of a vehicle that left the world: back on the streets, facing the way to the target.</summary>
    public static VehicleReset Resettable(GameObject vehicle, DrivingWorld world, Wayfinder? way)
    {
        var reset = vehicle.AddComponent<VehicleReset>();
        (reset.worldHalfSize, reset.roads, reset.ground, reset.way) = (world.HalfSize, world.Roads, world.Ground, way);
        return reset;
    }

    /// <summary>Under the map (or in its corner when there is none), as the back key's twin for mouse players, with the key beside it.</summary>
    private static void PauseButton(Transform hud, float top, Action click)
    {
        var corner = Vector2.One;
        var button = Style.Button(hud, "Pause", "II", corner, new Vector2(-Inset, -top), new Vector2(PauseButtonSize, PauseButtonSize), click);
        var key = Style.Label(hud, "PauseKey", "Esc", Style.Theme.SmallSize - 4, corner, new Vector2(-Inset - PauseButtonSize - 8f, -top - 14f), new Vector2(50f, 28f),
            color: Style.Muted);
        key.rectTransform.SetAsFirstSibling();
        button.rectTransform.SetAsFirstSibling();
    }

    /// <summary>
    /// The speed in the map's foot badge (the pointer carries the distance), or with no map a pill of its own on the
    /// right, <paramref name="top"/> canvas units down.
    /// </summary>
    private static void Speed(Transform hud, CameraSwitcher views, WayfindingHud.Minimap? map, float top)
    {
        var label = map?.Foot;
        if (label == null)
        {
            var pill = UiFactory.CreatePanel(hud, "Speed");
            UiFactory.Place(pill.rectTransform, Vector2.One, Vector2.One, new Vector2(-Inset, -top), new Vector2(SpeedWidth, SpeedHeight));
            pill.rectTransform.SetAsFirstSibling();
            label = UiFactory.CreateText(pill.transform, "Label", "", Style.Theme.SmallSize, TextAnchor.MiddleCenter, bold: true);
            label.rectTransform.Stretch();
        }
        var readout = hud.gameObject.AddComponent<SpeedReadout>();
        (readout.views, readout.pill, readout.label) = (views, label.transform.parent!.gameObject, label);
    }
}
