using Game.Scenes.Common;
using Platform;

namespace Game.Bus;

/// <summary>
/// The stops of the bus town: a shelter with the stop's name on the pavement (scenery), and the stop itself,
/// switched on only while the route calls there: the painted bay, the beam, the waiting passengers and those
/// who step off.
/// </summary>
internal static class BusStops
{
    public const int Pool = 5;
    /// <summary>Metres of kerb the bay runs along: room to stop the 11 m bus inside it without inching.</summary>
    public const float BayLength = 24f;
    public const float BayWidth = 4.6f;
    private static readonly Color Accent = Color.FromHex("#2F8CFF");

    public static void Shelters(Transform parent, BusSites sites)
    {
        foreach (var site in sites.Stops)
        {
            var frame = StreetProps.Place("Stop_" + site.Name, parent, site.Bay, site.Yaw).transform;
            // Turned round, so the shelter opens onto the road.
            var shelter = StreetProps.Place("ShelterFrame", frame, new Vector3(3.9f, CityStreets.KerbHeight, 0f), 180f).transform;
            StationFixtures.Shelter(shelter, Vector3.Zero);
            StationModels.Sign(frame, "BUS " + site.Name, Accent);
        }
    }

    public static BusStop[] Build(BusSites sites, BusRoute route, Collider bus, BusDoors doors)
    {
        var controller = PersonAnimations.CreateController();
        var stops = new BusStop[sites.Stops.Count];
        for (int i = 0; i < stops.Length; i++)
        {
            var site = sites.Stops[i];
            var root = new GameObject("BusStop " + site.Name);
            root.transform.SetPositionAndRotation(site.Bay, Rotation.Euler(0f, site.Yaw, 0f));
            var volume = root.AddComponent<BoxCollider>();
            volume.isTrigger = true;
            volume.size = new Vector3(BayWidth, 4f, BayLength);
            volume.center = new Vector3(0f, 2f, 0f);
            // Lifted clear of the road's surface; no beam, which the chase camera would drive through.
            var paint = StationModels.Bay(root.transform, Accent);
            paint.transform.localPosition = new Vector3(0f, 0.04f, 0f);
            paint.transform.localScale = new Vector3(BayWidth / CityLayout.BayDepth, 1f, BayLength / CityLayout.BayLength);

            var stop = root.AddComponent<BusStop>();
            (stop.stopName, stop.route, stop.bay, stop.bus, stop.doors) = (site.Name, route, volume, bus, doors);
            float kerbY = CityStreets.KerbHeight;
            stop.spots = Enumerable.Range(0, Pool)
                .Select(k => site.Bay + site.Kerb * 3.0f + site.Forward * (-3f + 1.5f * k) + new Vector3(0f, kerbY, 0f)).ToArray();
            stop.exitPoint = site.Bay + site.Kerb * 3.4f - site.Forward * 10f + new Vector3(0f, kerbY, 0f);
            stop.waiting = People(root.transform, "Waiting", i * 3, controller);
            stop.leaving = People(root.transform, "Leaving", i * 3 + 2, controller);
            root.SetActive(false);
            stops[i] = stop;
        }
        return stops;
    }

    private static BusPassenger?[] People(Transform parent, string name, int first, AnimatorController controller) =>
        Enumerable.Range(0, Pool).Select(k =>
        {
            var look = PersonLook.Passengers[(first + k) % PersonLook.Passengers.Count];
            var person = PersonModels.Build(look, parent, name + " " + k);
            var passenger = person.Root.AddComponent<BusPassenger>();
            passenger.animator = PersonAnimations.Animate(person, controller);
            person.Root.SetActive(false);
            return (BusPassenger?)passenger;
        }).ToArray();
}
