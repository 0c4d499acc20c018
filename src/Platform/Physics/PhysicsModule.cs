namespace Platform;

/// <summary>
/// The physics world of one engine, stepped after every behaviour's FixedUpdate. A step: wheel forces; kinematic
/// bodies follow their script-set poses; dynamic bodies integrate forces and gravity, then move in sub-steps short
/// enough that a fast body cannot pass through a wall, pushing out of what they touch; trigger overlaps are found;
/// finally enter, stay and exit calls go out, from comparing this step's touching pairs with the last step's.
/// </summary>
public sealed partial class PhysicsModule : IEngineModule
{
    internal const float Slop = 0.005f;
    private const float Friction = 0.4f;

    public Vector3 gravity = new(0f, -9.81f, 0f);
    public bool queriesHitTriggers = true;

    private readonly List<Collider> _moving = new();
    private readonly List<Collider> _statics = new();
    private readonly List<Rigidbody> _bodies = new();
    private readonly StaticGrid _grid = new();
    private readonly List<Collider> _candidates = new();
    private readonly uint[] _layerCollides = Enumerable.Repeat(uint.MaxValue, 32).ToArray();
    private int _nextId = 1;

    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore)
    {
        SetBit(layer1, layer2, !ignore);
        SetBit(layer2, layer1, !ignore);
    }

    public bool GetIgnoreLayerCollision(int layer1, int layer2) => !LayersCollide(layer1, layer2);

    internal bool LayersCollide(int a, int b) => (_layerCollides[a & 31] & (1u << (b & 31))) != 0;

    private void SetBit(int a, int b, bool value)
    {
        if (value) _layerCollides[a & 31] |= 1u << (b & 31);
        else _layerCollides[a & 31] &= ~(1u << (b & 31));
    }

    void IEngineModule.FixedStep(Engine engine)
    {
        float dt = engine.Time.fixedDeltaTime;
        _stamp++;
        BeginInterpolation();
        RefreshMovedStatics();
        SimulateWheels(dt);
        for (int i = 0; i < _bodies.Count; i++)
            if (_bodies[i].isKinematic) StepKinematic(_bodies[i], dt);
        for (int i = 0; i < _bodies.Count; i++)
            if (!_bodies[i].isKinematic) StepDynamic(_bodies[i], dt);
        FindTriggerOverlaps();
        EndInterpolation(engine.Time);
        DispatchContacts(engine);
    }

    void IEngineModule.SceneActivated(Engine engine, Scene scene) => _candidates.Clear();

    private void RefreshMovedStatics()
    {
        for (int i = 0; i < _statics.Count; i++)
        {
            var c = _statics[i];
            if (c.IsPlacedShapeCurrent) continue;
            _grid.Remove(c);
            PlaceStatic(c);
        }
    }

    private void PlaceStatic(Collider c)
    {
        c.placedShape = c.WorldShape();
        _grid.Insert(c, c.placedShape);
        c.gridVersion = c.transform.Version;
        c.placedShapeVersion = c.shapeVersion;
    }

    /// <summary>Static colliders near the box, then every collider on a body, into the shared candidate list.</summary>
    private List<Collider> Candidates(Vector3 min, Vector3 max)
    {
        _candidates.Clear();
        _grid.Query(min, max, _candidates);
        _candidates.AddRange(_moving);
        return _candidates;
    }
}
