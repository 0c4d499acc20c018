using Game.Scenes.Common;
using Platform;

namespace Game.Scenes.Taxi;

/// <summary>
/// What the taxi scene needs drawn. The wiring (<see cref="TaxiScene"/>) only relies on what this contract
/// promises, so the city art can replace <see cref="PlaceholderTaxiArt"/> without touching it.
/// </summary>
public interface ITaxiSceneArt
{
    /// <summary>Ground, streets, buildings and street life around the station lots.</summary>
    void BuildCity(CityLayout layout, IReadOnlyList<StationSite> stations);

    /// <summary>
    /// A taxi under <paramref name="parent"/>, nose along local +Z, pivot on the ground. Its body parts are what
    /// the wash stage recolours; the door (kerb side, local +X) and boot lid swing about their hinge objects.
    /// </summary>
    TaxiModel BuildTaxi(Transform parent, string name);

    /// <summary>
    /// A person about 1.8 tall with the pivot at the feet, facing local +Z, with the parts "Head", "Torso",
    /// "ArmL", "ArmR", "LegL" and "LegR" as children (animations swing them).
    /// </summary>
    GameObject BuildPerson(Transform parent, string name, PersonLook look);

    /// <summary>A station's painted bay with its outline and a sign saying <paramref name="label"/>, facing the road (local -X).</summary>
    void BuildStationBay(Transform parent, string label, Color accent);

    /// <summary>A light beam or floating marker seen from afar while the station is the current target.</summary>
    void BuildTargetBeacon(Transform parent, Color accent);
}

public sealed record TaxiModel(GameObject Root, List<GameObject> BodyParts, Transform DoorHinge, Transform BootLid);

public readonly record struct PersonLook(Color Shirt, Color Trousers, Color Skin, Color Hair);
