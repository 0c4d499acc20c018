using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Scenes.Taxi;

/// <summary>
/// The taxi scene drawn with the city's own builders: the seeded town with each station's standing structures on
/// its lot, the yellow taxi, the dressed passengers, painted bays with named signs and glowing beams.
/// </summary>
public sealed class CityTaxiArt(int seed = 7) : ITaxiSceneArt
{
    public void BuildCity(CityLayout layout, IReadOnlyList<StationSite> stations)
    {
        var city = CityBuilder.Build(seed, layout, stations, buildStations: false);
        // The structures stay put while a station's bay and beacon come and go with its stage.
        foreach (var site in stations)
        {
            var premises = new GameObject("Premises_" + site.Key);
            premises.transform.SetParent(city.Root.transform, false);
            premises.transform.SetPositionAndRotation(site.BayCenter, Rotation.Euler(0f, site.Yaw, 0f));
            StationModels.Fixtures(premises.transform, site.Kind);
        }
    }

    public TaxiModel BuildTaxi(Transform parent, string name)
    {
        var root = new GameObject(name).transform;
        root.SetParent(parent, false);
        var model = VehicleModels.Taxi(root);
        if (parent.gameObject.GetComponent<CarController>() is { } car) model.DriveWheels(car);
        // The boarding door is the kerb-side rear one; the scene's clips swing it as "DoorHinge" under the root.
        var door = model.Part(VehicleModels.DoorRearRight)!;
        door.SetParent(root, true);
        door.gameObject.name = "DoorHinge";
        var paint = root.gameObject.GetComponentsInChildren<MeshRenderer>()
            .Where(r => r.sharedMaterial == CityPalette.TaxiYellow).Select(r => r.gameObject).ToList();
        return new TaxiModel(root.gameObject, paint, door, model.Part(VehicleModels.Boot)!);
    }

    public GameObject BuildPerson(Transform parent, string name, PersonLook look)
    {
        var dressed = Game.Scenes.Common.PersonLook.Passengers.FirstOrDefault(p => name.StartsWith(p.Name, StringComparison.Ordinal))
            ?? (name.Contains("Porter", StringComparison.Ordinal) ? Game.Scenes.Common.PersonLook.Porter : null)
            ?? new Game.Scenes.Common.PersonLook(name, look.Skin, look.Hair, HairStyle.Short, look.Shirt, look.Trousers, new Color(0.2f, 0.18f, 0.17f));
        return PersonModels.Build(dressed, parent, name).Root;
    }

    public void BuildStationBay(Transform parent, string label, Color accent)
    {
        StationModels.Bay(parent, accent);
        StationModels.Sign(parent, label.ToUpperInvariant(), accent);
    }

    public void BuildTargetBeacon(Transform parent, Color accent) => StationModels.Beam(parent, accent);
}
