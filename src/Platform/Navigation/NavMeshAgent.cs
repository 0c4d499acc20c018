namespace Platform;

/// <summary>
/// Walks its object over the ground to a destination: in a straight line, through the agent's
/// <see cref="waypoints"/> not yet walked, or through the corners given to <see cref="SetPath"/>. Movement is on the horizontal plane (the object keeps its height), speeds up with
/// <see cref="acceleration"/>, brakes to stop at the end, and turns the object to face where it goes at
/// <see cref="angularSpeed"/> degrees a second. The path stays after arrival, so <see cref="hasPath"/> holds
/// and <see cref="remainingDistance"/> reads at most <see cref="stoppingDistance"/> until a new order or
/// <see cref="ResetPath"/>.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    public float speed = 3.5f;
    public float angularSpeed = 120f;
    /// <summary>Metres per second squared; 0 moves at full speed at once and stops dead.</summary>
    public float acceleration = 8f;
    public float stoppingDistance;
    public bool autoBraking = true;
    public bool updateRotation = true;
    public bool isStopped;

    /// <summary>The way to go, in order, before heading for a destination; each is walked once (again after a warp).</summary>
    public List<Vector3> waypoints = new();

    private readonly List<Vector3> _corners = new();
    [NonCopied] private int _next;
    [NonCopied] private int _waypointsPassed;
    [NonCopied] private int _waypointCorners;
    [NonCopied] private Vector3 _destination;
    [NonCopied] private float _speedNow;

    public Vector3 destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    public bool hasPath => _corners.Count > 0;
    public bool pathPending => false;
    public bool isOnNavMesh => isActiveAndEnabled;
    public Vector3 velocity { get; private set; }
    public IReadOnlyList<Vector3> corners => _corners;

    /// <summary>Ground distance left along the path (0 without one).</summary>
    public float remainingDistance
    {
        get
        {
            if (_corners.Count == 0) return 0f;
            float total = 0f;
            var from = Flat(transform.position);
            for (int i = _next; i < _corners.Count; i++)
            {
                total += Vector2.Distance(from, Flat(_corners[i]));
                from = Flat(_corners[i]);
            }
            return total;
        }
    }

    /// <summary>
    /// A path to <paramref name="target"/> through the waypoints left. Asking again for the destination it
    /// already has changes nothing, so a call every frame neither stalls the walk nor restarts the route.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (hasPath && Vector3.DistanceSquared(target, _destination) < 1e-8f) return true;
        _corners.Clear();
        for (int i = _waypointsPassed; i < waypoints.Count; i++) _corners.Add(waypoints[i]);
        _waypointCorners = _corners.Count;
        _corners.Add(target);
        _next = 0;
        _destination = target;
        return true;
    }

    /// <summary>A path through the given corners, ending at the last.</summary>
    public bool SetPath(IReadOnlyList<Vector3> pathCorners)
    {
        if (pathCorners.Count == 0) return false;
        _corners.Clear();
        for (int i = 0; i < pathCorners.Count; i++) _corners.Add(pathCorners[i]);
        _waypointCorners = 0;
        _next = 0;
        _destination = pathCorners[^1];
        return true;
    }

    public void ResetPath()
    {
        _corners.Clear();
        _next = 0;
        _waypointCorners = 0;
        velocity = Vector3.Zero;
        _speedNow = 0f;
    }

    /// <summary>Moves to <paramref name="position"/> at once and drops the path.</summary>
    public bool Warp(Vector3 position)
    {
        transform.position = position;
        ResetPath();
        _waypointsPassed = 0;
        return true;
    }

    protected internal override void OnDisable()
    {
        velocity = Vector3.Zero;
        _speedNow = 0f;
    }

    protected internal override void Update() => Move(Time.deltaTime);

    private void Move(float dt)
    {
        if (_corners.Count == 0 || isStopped)
        {
            velocity = Vector3.Zero;
            return;
        }
        if (dt <= 0f) return;
        float toTravel = remainingDistance - stoppingDistance;
        if (toTravel <= 0f)
        {
            velocity = Vector3.Zero;
            _speedNow = 0f;
            return;
        }
        _speedNow = acceleration > 0f ? Math.Min(speed, _speedNow + acceleration * dt) : speed;
        if (autoBraking && acceleration > 0f) _speedNow = Math.Min(_speedNow, MathF.Sqrt(2f * acceleration * toTravel) + acceleration * dt);
        float step = Math.Min(_speedNow * dt, toTravel);

        var position = transform.position;
        var start = position;
        while (step > 0f && _next < _corners.Count)
        {
            var corner = new Vector3(_corners[_next].X, position.Y, _corners[_next].Z);
            float d = Vector3.Distance(position, corner);
            if (d <= step && _next < _corners.Count - 1)
            {
                position = corner;
                step -= d;
                if (_next < _waypointCorners) _waypointsPassed++;
                _next++;
                continue;
            }
            position += (corner - position) * (Math.Min(step, d) / Math.Max(d, 1e-6f));
            step = 0f;
        }
        transform.position = position;
        velocity = (position - start) / dt;
        if (updateRotation && velocity.LengthSquared() > 1e-8f) FaceTowards(velocity, dt);
    }

    private void FaceTowards(Vector3 direction, float dt)
    {
        var target = Rotation.LookRotation(new Vector3(direction.X, 0f, direction.Z));
        transform.rotation = Rotation.RotateTowards(transform.rotation, target, Math.Max(0f, angularSpeed) * dt);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
