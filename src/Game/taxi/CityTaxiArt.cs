using Game.Scenes.Common;
using Platform;

namespace Game.Taxi;

/// <summary>
/// The taxi scene drawn with the city's own builders: the seeded town with each station's standing structures on
/// its lot, the yellow taxi, the dressed passengers, painted bays with named signs and glowing beams.
/// </summary>
public sealed class CityTaxiArt(int seed = 7) : ITaxiSceneArt
{
    public CityModel BuildCity(CityLayout layout, IReadOnlyList<StationSite> stations)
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
        return city;
    }

    public TaxiModel BuildTaxi(Transform parent, string name)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        var model = VehicleModels.Taxi(root.transform);
        TaxiExtras.Fit(model);
        var body = model.Model.gameObject.GetComponentsInChildren<MeshRenderer>(true)
            .Where(r => r.sharedMaterial == CityPalette.TaxiYellow).Select(r => r.gameObject).ToList();
        // Passengers use the kerb-side rear door.
        return new TaxiModel(root, body, model.Part(VehicleModels.DoorRearRight)!, model.Part(VehicleModels.Boot)!,
            [model.WheelFrontLeft, model.WheelFrontRight, model.WheelRearLeft, model.WheelRearRight]);
    }

    public GameObject BuildPerson(Transform parent, string name, PersonLook look) => PersonModels.Build(look, parent, name).Root;

    public void BuildStationBay(Transform station, StationSite site)
    {
        var accent = StationModels.ColorOf(site.Kind);
        StationModels.Bay(station, accent);
        StationModels.Sign(station, StationModels.SignText(site.Kind), accent);
    }

    public GameObject BuildTargetBeacon(Transform station, StationSite site) => StationModels.Beam(station, StationModels.ColorOf(site.Kind));

    public Color Accent(StationKind kind) => StationModels.ColorOf(kind);

    public Sprite Portrait(PersonLook look) => Portraits.For(look);
}
