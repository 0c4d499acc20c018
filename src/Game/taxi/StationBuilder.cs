using Game.Driving;
using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Taxi;

/// <summary>
/// Shared pieces of every station: the bay object with its trigger volume, sign, beacon and map marker, and the
/// parked taxi of a sequence. Keeps the list of every taxi body part, which the wash stage recolours.
/// </summary>
internal sealed class StationBuilder(ITaxiSceneArt art, HudWidgets hud, GameObject playerTaxi)
{
    private const string BeaconName = "Beacon";
    public readonly List<GameObject> CarBody = new();
    /// <summary>Every bay, for the way-finding: the active one is the target.</summary>
    public readonly List<GameObject> Targets = new();
    public ITaxiSceneArt Art => art;
    public HudWidgets Hud => hud;
    public GameObject PlayerTaxi => playerTaxi;

    private GameObject? _proxyTemplate;

    /// <summary>The station's root at its bay, turned so that local +X points to the kerb, with the trigger volume on it.</summary>
    public GameObject Bay(StationSite site, string name)
    {
        var root = BayVolume(site, name);
        art.BuildStationBay(root.transform, site);
        art.BuildTargetBeacon(root.transform, site).name = BeaconName;
        MapMarker(root.transform, art.Accent(site.Kind));
        root.SetActive(false);
        Targets.Add(root);
        return root;
    }

    /// <summary>An object at the bay, turned so that local +X points to the kerb, whose trigger volume covers the bay.</summary>
    public static GameObject BayVolume(StationSite site, string name)
    {
        var root = new GameObject(name);
        root.transform.SetPositionAndRotation(site.BayCenter, Rotation.Euler(0, site.Yaw, 0));
        var volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.center = new Vector3(0, 2f, 0);
        volume.size = new Vector3(CityLayout.BayDepth, 4f, CityLayout.BayLength);
        return root;
    }

    /// <summary>Hooks a hold station up to the shared indicator and overlay; the player's taxi makes way for the sequence.</summary>
    public T Station<T>(GameObject bay, GameObject sequence) where T : ParkingHoldStation, new()
    {
        var station = bay.AddComponent<T>();
        station.ParkingController = hud.ParkingRing;
        station.BlackOut = hud.BlackOut;
        // The beacon would fill the view of the sequence: it goes out with the driving objects.
        station.inactiveObjects = [playerTaxi, bay.transform.Find(BeaconName)!.gameObject];
        station.activeObjects = [sequence];
        station.vehicle = playerTaxi.transform;
        return station;
    }

    /// <summary>An empty sequence under the station, off until the station swaps it in.</summary>
    public GameObject Sequence(Transform station, string name)
    {
        var sequence = new GameObject(name);
        sequence.transform.SetParent(station, false);
        sequence.SetActive(false);
        return sequence;
    }

    /// <summary>The parked taxi of a sequence, at the origin of the station's frame, raised onto the lot's pad.</summary>
    public TaxiModel ParkedTaxi(Transform sequence, string name)
    {
        var taxi = art.BuildTaxi(sequence, name);
        taxi.Root.transform.localPosition = new Vector3(0, StationModels.PadTop, 0);
        taxi.Root.AddComponent<SequenceStandIn>();
        CarBody.AddRange(taxi.BodyParts);
        return taxi;
    }

    public GameObject Walker(Transform parent, string name, PersonLook look, Vector3 at, string tag)
    {
        var person = art.BuildPerson(parent, name, look);
        person.tag = tag;
        person.transform.localPosition = at;
        var box = person.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.9f, 0);
        box.size = new Vector3(0.5f, 1.8f, 0.5f);
        person.AddComponent<Rigidbody>().isKinematic = true;
        return person;
    }

    public static GameObject TriggerVolume(Transform parent, string name, Vector3 at, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        return go;
    }

    /// <summary>
    /// While the sequence plays the camera follows a spot of it instead of the player's taxi (which is off then,
    /// its place taken by the sequence's own): from <paramref name="at"/> turned by <paramref name="yaw"/> the
    /// chase view looks over the spot at what the people of the sequence do.
    /// </summary>
    public static void Watch(GameObject sequence, Vector3 at, float yaw)
    {
        var spot = Marker(sequence.transform, "CameraFocus", at, yaw);
        sequence.AddComponent<SequenceView>().focus = spot.transform;
    }

    public static GameObject Marker(Transform parent, string name, Vector3 at, float yaw = 0f)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        go.transform.localRotation = Rotation.Euler(0, yaw, 0);
        return go;
    }

    /// <summary>The slash path from <paramref name="root"/> down to <paramref name="part"/>, as animation tracks name it.</summary>
    public static string PathBelow(GameObject root, Transform part)
    {
        var names = new List<string>();
        for (var t = part; t != null && t != root.transform; t = t.parent) names.Insert(0, t.gameObject.name);
        return string.Join("/", names);
    }

    public static Animator Animate(GameObject go, AnimatorController controller)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    /// <summary>A marker seen only by the minimap; far targets are stood in for by a proxy 250 units away.</summary>
    private void MapMarker(Transform station, Color accent)
    {
        var marker = new GameObject("MapMarker") { layer = DrivingLayers.Minimap };
        marker.transform.SetParent(station, false);
        marker.transform.localPosition = new Vector3(0, 40f, 0);
        marker.transform.localRotation = Rotation.Euler(90f, 0, 0);
        marker.transform.localScale = new Vector3(150f);
        marker.AddComponent<SpriteRenderer>().sprite = MapSprites.Marker(accent);
        marker.AddComponent<MapPoint>().MapPointMidPoint = _proxyTemplate ??= ProxyTemplate();
    }

    private static GameObject ProxyTemplate()
    {
        var proxy = GameObject.CreateTemplate("MapPointMidPoint");
        proxy.layer = DrivingLayers.Minimap;
        proxy.transform.rotation = Rotation.Euler(90f, 0, 0);
        proxy.transform.localScale = new Vector3(110f);
        proxy.AddComponent<SpriteRenderer>().sprite = MapSprites.Marker(Color.white);
        proxy.AddComponent<MidPoint>();
        return proxy;
    }
}
