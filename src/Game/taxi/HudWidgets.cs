using Platform;

namespace Game.Taxi;

/// <summary>The HUD widgets that the scene's other builders hand to their components: built once, passed down, never asked for again.</summary>
internal sealed record HudWidgets(
    GameObject ParkingRing,
    GameObject BlackOut,
    GameObject LevelComplete,
    GameObject PickLine,
    List<GameObject> Portraits,
    PhoneCall.Parts Call,
    ServiceBar Cng,
    ServiceBar Wash,
    ServiceBar Maintenance,
    GameObject? PracticeSlider,
    Canvas Canvas);

/// <summary>A labelled bar above the parking ring and the animator that plays its fill.</summary>
internal readonly record struct ServiceBar(GameObject Bar, Animator Fill);
