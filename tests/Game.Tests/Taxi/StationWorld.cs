using Game.Taxi;

namespace Game.Tests.Taxi;

/// <summary>One parking-hold station at the origin, the player's taxi and a pedestrian that can be moved in and out of it.</summary>
internal sealed class StationWorld<T> where T : ParkingHoldStation, new()
{
    public HeadlessHost Host = null!;
    public T Station = null!;
    public GameObject Taxi = null!, Walker = null!, Driving = null!, Sequence = null!;
    public Image Fill = null!;
    private readonly Vector3 _away = new(40, 0.75f, 0);

    public static StationWorld<T> Start(Action<T>? configure = null)
    {
        var world = new StationWorld<T>();
        world.Host = TaxiFixture.Host(() => world.Build(configure));
        world.Host.Step();
        return world;
    }

    private void Build(Action<T>? configure)
    {
        var go = new GameObject(typeof(T).Name);
        var volume = go.AddComponent<BoxCollider>();
        volume.size = new Vector3(8, 4, 8);
        volume.isTrigger = true;
        Station = go.AddComponent<T>();
        Station.ParkingController = new GameObject("ParkingIndicator");
        Fill = Station.ParkingController.AddComponent<Image>();
        Station.BlackOut = TaxiFixture.Off("BlackOut");
        Driving = new GameObject("Driving");
        Sequence = TaxiFixture.Off("Sequence");
        Station.inactiveObjects = [Driving];
        Station.activeObjects = [Sequence];
        Taxi = Mover("Taxi", "Player", new Vector3(2, 1.5f, 4.5f));
        Walker = Mover("Walker", "Untagged", new Vector3(0.5f, 1.8f, 0.5f));
        configure?.Invoke(Station);
    }

    private GameObject Mover(string name, string tag, Vector3 size)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = _away;
        go.AddComponent<BoxCollider>().size = size;
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go;
    }

    public bool Holding => Station.ParkingController.activeSelf;

    /// <summary>Puts the object inside or outside the volume and runs until physics has reported it.</summary>
    public void Move(GameObject who, bool inside)
    {
        who.transform.position = inside ? new Vector3(0, 0.75f, 0) : _away;
        Host.Step(2);
    }

    /// <summary>Drives the taxi in and returns once the hold has counted its first frame.</summary>
    public void ParkTaxi()
    {
        Taxi.transform.position = new Vector3(0, 0.75f, 0);
        Assert.True(Host.RunUntil(() => Holding, 4));
    }
}
