using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Traffic;

/// <summary>
/// A living town: its traffic and its people, stepped on the physics clock, kept apart from the player's vehicle
/// (solid where they touch it), drawn as instanced shapes after the cameras have moved. Seeded from the game's
/// random draws when it starts, so a seeded run repeats exactly.
/// </summary>
public sealed partial class TownLife : MonoBehaviour
{
    /// <summary>The vehicle the player drives; found by its tag when left empty (a bike put out when the ride starts).</summary>
    public Transform? player;

    internal TownPlan? plan;
    internal TrafficDensity density;
    internal readonly TownSight sight = new();
    internal TrafficDrawing? cars;
    internal CrowdDrawing? crowd;
    internal InstanceSet? instances;
    internal TrafficBodies? bodies;
    internal TrafficHorns? horns;

    internal TrafficSim Traffic { get; private set; } = null!;
    internal PedestrianSim People { get; private set; } = null!;

    private const int Spare = 4;
    private Rigidbody? _playerBody;
    private BoxCollider? _playerBox;
    private CarHorn? _playerHorn;
    private int _honksHeard;
    private float _playerStill, _lookedForPlayer = float.NegativeInfinity;

    protected override void Start()
    {
        var town = plan!;
        var streets = new StreetNetwork(town.Layout);
        int seed = Rng.Range(0, int.MaxValue);
        var (carCount, peopleCount) = TownDensity.Counts(density, town.Layout);
        var keepOut = town.KeepOut.Select(area => new KeepOut(area)).ToList();
        // A few places to spare, for a car put in by hand (tests, a scripted scene).
        Traffic = new TrafficSim(streets, town.Signals?.board ?? new SignalBoard(streets.Crossings.Length), carCount + Spare, seed, keepOut)
        {
            InSight = sight.Sees,
            Time = Time.fixedTime,
            Paints = cars?.Paints ?? 1,
            Shapes = cars?.ShapeCount ?? 1,
        };
        People = new PedestrianSim(Traffic, peopleCount + Spare, seed ^ 0x5EED, town.Forecourts) { Dresses = crowd?.Dresses ?? 1 };
        Traffic.People = People;
        sight.Refresh();
        FindPlayer();
        NotePlayer(0f);
        // The town fills before its first frame is shown, but never round the player's vehicle, there or to come.
        Traffic.Populate(carCount, player != null ? [.. town.ClearAtStart, player.position] : town.ClearAtStart);
        People.Populate(peopleCount, outOfSight: false);
    }

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        sight.Refresh();
        FindPlayer();
        NotePlayer(dt);
        bodies?.TakePushes(Traffic);
        Traffic.Time = Time.fixedTime;
        Traffic.Step(dt);
        People.Step(dt);
        bodies?.Follow(Traffic, Traffic.ObstacleCount > 0 ? Traffic.Obstacles[0].Footprint.Centre : null, dt);
        for (int k = 0; k < Traffic.HonkCount; k++) horns?.Honk(Traffic.Honks[k]);
        if (_playerHorn != null && _playerHorn.honks != _honksHeard)
        {
            _honksHeard = _playerHorn.honks;
            People.Honked(_playerHorn.transform.position);
        }
    }

    protected override void LateUpdate()
    {
        if (instances == null) return;
        instances.Clear();
        sight.Refresh();
        cars?.Draw(Traffic, sight.Eye, sight.Far);
        crowd?.Draw(People, sight.Eye, sight.Far);
    }

    /// <summary>The player's vehicle as the one obstacle the town knows: its footprint from its body's box, its speed, how long it has stood.</summary>
    private void NotePlayer(float dt)
    {
        Traffic.ObstacleCount = 0;
        if (player == null || !player.gameObject.activeInHierarchy) return;
        var t = player.transform;
        var forward = t.forward;
        forward.Y = 0f;
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var size = _playerBox != null ? _playerBox.size : new Vector3(0.8f, 1f, 2.2f);
        var centre = _playerBox != null ? t.TransformPoint(_playerBox.center) : t.position;
        centre.Y = 0f;
        var velocity = _playerBody != null ? _playerBody.velocity : Vector3.Zero;
        _playerStill = velocity.LengthSquared() < 0.25f ? _playerStill + dt : 0f;
        Traffic.Obstacles[0] = new Obstacle
        {
            Footprint = new Footprint(centre, forward, size.Z / 2f, size.X / 2f),
            Velocity = velocity,
            StillFor = _playerStill,
        };
        Traffic.ObstacleCount = 1;
    }

    private void FindPlayer()
    {
        if (player != null && player.gameObject.activeInHierarchy)
        {
            if (_playerBody == null || _playerBody.transform != player) Bind(player);
            return;
        }
        // Looked for once a second at most: the bike of a delivery appears when the ride starts.
        if (Time.time - _lookedForPlayer < 1f) return;
        _lookedForPlayer = Time.time;
        if (GameObject.FindWithTag(Driving.DrivingLayers.PlayerTag) is { } found) Bind(found.transform);
    }

    private void Bind(Transform vehicle)
    {
        player = vehicle;
        _playerBody = vehicle.GetComponent<Rigidbody>();
        _playerBox = vehicle.GetComponent<BoxCollider>();
        _playerHorn = vehicle.GetComponent<CarHorn>();
        _honksHeard = _playerHorn?.honks ?? 0;
    }
}
