using Game.Scenes.Common;
using Platform;

namespace Game.Taxi;

/// <summary>
/// What the taxi scene needs drawn. The wiring (<see cref="TaxiScene"/>) only relies on what this contract
/// promises, so another look can replace <see cref="CityTaxiArt"/> without touching it.
/// </summary>
public interface ITaxiSceneArt
{
    /// <summary>Ground, streets, buildings and street furniture, with the station lots kept clear.</summary>
    CityModel BuildCity(CityLayout layout, IReadOnlyList<StationSite> stations);

    /// <summary>
    /// A taxi under <paramref name="parent"/>, nose along local +Z, pivot on the ground. Its body parts are what
    /// the wash stage recolours; the kerb-side door (local +X) and the boot lid swing about their hinge objects.
    /// </summary>
    TaxiModel BuildTaxi(Transform parent, string name);

    /// <summary>
    /// A person about 1.8 tall with the feet at the root, facing local +Z, with the parts "Head", "Torso", "ArmL",
    /// "ArmR", "LegL" and "LegR" directly under the root (animations swing them).
    /// </summary>
    GameObject BuildPerson(Transform parent, string name, PersonLook look);

    /// <summary>The station's bay and sign in its frame (kerb and building on local +X, road on -X); they show only while the station is on.</summary>
    void BuildStationBay(Transform station, StationSite site);

    /// <summary>A light beam or floating marker seen from afar while the station is the current target.</summary>
    GameObject BuildTargetBeacon(Transform station, StationSite site);

    /// <summary>The accent colour of a kind of station.</summary>
    Color Accent(StationKind kind);

    /// <summary>A passenger's picture for the interface.</summary>
    Sprite Portrait(PersonLook look);
}

/// <summary>A built taxi; <see cref="Wheels"/> are front left, front right, rear left, rear right.</summary>
public sealed record TaxiModel(GameObject Root, List<GameObject> BodyParts, Transform DoorHinge, Transform BootLid, Transform[] Wheels);
