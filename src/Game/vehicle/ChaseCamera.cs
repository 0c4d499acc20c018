using Platform;

namespace Game.Vehicle;

/// <summary>
/// Follows <see cref="target"/> from behind and above, looking a little ahead of it. Only the target's heading
/// counts, so a leaning bike or a car rolling over does not tip the view. Position and aim ease towards where
/// they should be; the first frame with a target jumps straight there. Anything solid between the target and
/// the camera pulls the camera in front of it at once (a ball cast along the boom); it lets out again gently.
/// The camera is aimed at the target every frame, so the car never leaves the picture. A negative distance mounts the camera on the vehicle's nose: it is
/// held there rigidly, as easing would leave it inside the body at speed; with the nose against something it stands behind the car instead.
/// </summary>
public sealed class ChaseCamera : MonoBehaviour
{
    public Transform? target;
    public float distance = 6f;
    public float height = 2.5f;
    public float lookAhead = 4f;
    public float lookHeight = 0.8f;
    /// <summary>How quickly the camera catches up: larger is stiffer.</summary>
    public float positionDamping = 6f;
    /// <summary>Added to distance and height for vehicles bigger than a car (see <see cref="FitTo"/>).</summary>
    public Vector2 sizeOffset;
    public bool avoidWalls = true;
    /// <summary>Stand south of the target looking north whatever its heading (a view from high above reads like a map).</summary>
    public bool northUp;
    /// <summary>Half the height the camera climbs over the roof when a wall leaves no room behind the car.</summary>
    public float wallLift = 3f;

    /// <summary>Metres of room a ball round the camera keeps from anything solid.</summary>
    public float clearance = 0.35f;
    /// <summary>With less room than this behind the car, the camera looks down over the roof instead.</summary>
    public float minimumBoom = 2.8f;

    /// <summary>Where a camera mounted on the nose stands instead while the nose is against something.</summary>
    public float blockedMountDistance = 6f;
    public float blockedMountHeight = 2.5f;

    /// <summary>A view this high (metres over the car) looks round leaves beside the car instead of pulling in under them.</summary>
    private const float HighView = 10f;
    /// <summary>Metres back from and up over the car a view from high above stands at under a roof.</summary>
    private const float UnderRoofBack = 6f, UnderRoofUp = 3f;

    private Transform? _snappedTo;
    private bool _noseBlocked;
    private readonly Vector3[] _booms = new Vector3[5];
    private int _boomInUse;
    private Vector3 _heading = Vector3.UnitZ;
    /// <summary>Where the camera eases to with nothing in the way.</summary>
    private Vector3 _free;
    /// <summary>Share of the boom in use: drops at once when something comes between, grows back slowly.</summary>
    private float _boom = 1f;
    private readonly List<Collider> _touching = new();

    /// <summary>Jumps to the target on the next frame instead of easing (after a teleport or a switch).</summary>
    public void Snap() => _snappedTo = null;

    /// <summary>Backs off and rises for a target longer or taller than a car, from its collider's size.</summary>
    public void FitTo(Transform followed)
    {
        var collider = followed.GetComponent<Collider>();
        if (collider == null)
        {
            sizeOffset = Vector2.Zero;
            return;
        }
        var bounds = collider.bounds;
        float length = MathF.Max(bounds.size.X, bounds.size.Z);
        float top = bounds.max.Y - followed.position.Y;
        sizeOffset = new Vector2(MathF.Max(0f, length - 4.5f), MathF.Max(0f, top - 1.5f) * 1.5f);
    }

    /// <summary>
    /// How far along the boom from <paramref name="from"/> to <paramref name="to"/> (0..1) a ball of
    /// <see cref="clearance"/> can go before it meets something: five rays, the middle one and four round it.
    /// A ray starting inside the vehicle's own box does not hit it.
    /// </summary>
    private float FreeShare(Vector3 from, Vector3 to)
    {
        var path = to - from;
        float length = path.Length();
        if (length < 0.01f) return 1f;
        var direction = path / length;
        var side = Vector3.Cross(Vector3.UnitY, direction);
        side = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
        var lift = Vector3.Cross(direction, side);
        float free = length;
        for (int i = 0; i < 5; i++)
        {
            var offset = i switch { 1 => side, 2 => -side, 3 => lift, 4 => -lift, _ => Vector3.Zero } * clearance;
            if (Physics.Raycast(from + offset, direction, out var hit, length + clearance, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore))
                free = MathF.Min(free, hit.distance - clearance);
        }
        return Math.Clamp(free / length, 0f, 1f);
    }

    protected override void LateUpdate()
    {
        if (target == null) return;
        var forward = northUp ? Vector3.UnitZ : target.forward;
        forward.Y = 0f;
        if (forward.LengthSquared() > 1e-4f) _heading = Vector3.Normalize(forward);
        var focus = target.position;
        bool mounted = distance < 0f;
        // A longer vehicle moves a chase camera back by its extra length and a mounted one forward by half of it.
        float back = mounted ? distance - sizeOffset.X * 0.5f : distance + sizeOffset.X;
        var wanted = focus - _heading * back + Vector3.UnitY * (height + sizeOffset.Y);
        var t = transform;
        if (mounted)
        {
            bool blocked = avoidWalls && !NoseClear(focus + Vector3.UnitY * (height + sizeOffset.Y), wanted);
            if (blocked != _noseBlocked) _snappedTo = null;
            _noseBlocked = blocked;
            if (!blocked)
            {
                _snappedTo = target;
                t.SetPositionAndRotation(wanted, Rotation.LookRotation(LookAt(focus, lookAhead) - wanted));
                return;
            }
            // The nose is up against something, which a camera on it would be inside (a screen of flat wall):
            // until there is room again the view stands behind the car, as the close chase does.
            wanted = focus - _heading * (blockedMountDistance + sizeOffset.X) + Vector3.UnitY * (blockedMountHeight + sizeOffset.Y);
        }

        bool snap = _snappedTo != target;
        _snappedTo = target;
        var pivot = focus + Vector3.UnitY * (1.2f + sizeOffset.Y * 0.5f);
        if (avoidWalls && height + sizeOffset.Y >= HighView) wanted = RoundTheLeaves(pivot, focus, wanted, snap);
        float ease = snap ? 1f : 1f - MathF.Exp(-positionDamping * Time.deltaTime);
        _free = snap ? wanted : Vector3.Lerp(_free, wanted, ease);
        var position = avoidWalls ? Clear(pivot, _free, snap) : _free;
        // Aimed at the car every frame, so it never drifts out of the picture; pulled in or lifted over the roof,
        // it looks ahead no further than it stands behind (at least 3 m), or the car would drop under the picture.
        var across = position - focus;
        across.Y = 0f;
        float ahead = MathF.Min(lookAhead, MathF.Max(across.Length(), 3f));
        var aim = LookAt(focus, ahead) - position;
        // A north-up view stood off to one side still faces north (the car a little off the middle), or the map would turn.
        if (northUp) aim = _heading * new Vector2(aim.X, aim.Z).Length() + Vector3.UnitY * aim.Y;
        t.SetPositionAndRotation(position, Rotation.LookRotation(aim));
    }

    /// <summary>
    /// Whether a camera on the nose at <paramref name="mount"/> has room: a ball round it can travel from the middle
    /// of the vehicle (<paramref name="from"/>, at the mount's height) to a little way beyond the mount without
    /// meeting anything (the vehicle's own box does not count from inside).
    /// </summary>
    private bool NoseClear(Vector3 from, Vector3 mount)
    {
        var path = mount - from;
        float length = path.Length();
        if (length < 0.01f) return !Touching(mount);
        var beyond = mount + path / length * (clearance + 0.3f);
        return FreeShare(from, beyond) >= 0.999f && !Touching(mount);
    }

    /// <summary>
    /// A view from high above whose boom meets a crown, a canopy or a tall building beside the car stands instead over
    /// the car more steeply, off to a side or straight above it, whichever has the longest clear boom; it keeps its choice until another is clearly
    /// clearer, so it does not hop between two. Pulled in along a blocked boom it would end on the roof, the car
    /// filling the screen. Under a roof, where no boom gets far, it keeps the usual one.
    /// </summary>
    private Vector3 RoundTheLeaves(Vector3 pivot, Vector3 focus, Vector3 wanted, bool snap)
    {
        var back = wanted - focus;
        float up = back.Y;
        back.Y = 0f;
        float reach = back.Length();
        var away = reach > 0.01f ? back / reach : -_heading;
        var side = new Vector3(away.Z, 0f, -away.X);
        for (int i = 0; i < _booms.Length; i++)
        {
            var across = i switch { 0 => away, 1 => away * 0.35f, 2 => away * 0.4f + side * 0.6f, 3 => away * 0.4f - side * 0.6f, _ => away * 0.05f };
            _booms[i] = focus + across * MathF.Max(reach, 4f) + Vector3.UnitY * up;
        }
        int best = 0;
        float bestShare = -1f, held = 0f;
        for (int i = 0; i < _booms.Length; i++)
        {
            float share = FreeShare(pivot, _booms[i]);
            if (i == _boomInUse) held = share;
            if (share > bestShare + 0.001f) (best, bestShare) = (i, share);
        }
        // Under a roof every boom is short, and one pulled in under it would end on the car's roof: the view comes
        // down behind the car under the roof instead, as the close chase looks.
        if (bestShare < 0.6f)
        {
            _boomInUse = 0;
            return focus + away * UnderRoofBack + Vector3.UnitY * UnderRoofUp;
        }
        if (snap || bestShare > held + 0.15f) _boomInUse = best;
        return _booms[_boomInUse];
    }

    private Vector3 LookAt(Vector3 focus, float ahead) => focus + _heading * ahead + Vector3.UnitY * lookHeight;

    /// <summary>
    /// Where the camera stands on the boom from <paramref name="pivot"/> to <paramref name="free"/>: pulled in at
    /// once when something comes between, let out again gently; with too little room behind the car it looks
    /// down over the roof instead of sinking into it.
    /// </summary>
    private Vector3 Clear(Vector3 pivot, Vector3 free, bool snap)
    {
        float share = FreeShare(pivot, free);
        float boom = Vector3.Distance(pivot, free);
        if (share * boom < minimumBoom)
        {
            _boom = share;
            return Elsewhere(pivot);
        }
        _boom = snap || share < _boom ? share : Mathf.MoveTowards(_boom, share, 1.5f * Time.deltaTime);
        var position = OutOfTouch(pivot, free, _boom);
        _boom = MathF.Min(_boom, Vector3.Distance(pivot, position) / MathF.Max(boom, 0.01f));
        return position;
    }

    /// <summary>
    /// With no room behind the car: over the roof looking down, or failing that (an awning overhead) from above a
    /// side; the first with room enough, else the roomiest. Never from in front: a view that swings round to face
    /// the way back turns the player's left and right about.
    /// </summary>
    private Vector3 Elsewhere(Vector3 pivot)
    {
        var side = new Vector3(_heading.Z, 0f, -_heading.X);
        float up = wallLift * 2f;
        var best = pivot;
        float bestLength = -1f;
        for (int i = 0; i < 4; i++)
        {
            var arm = i switch
            {
                0 => Vector3.UnitY * up - _heading * 1.5f,
                1 => Vector3.UnitY * (up * 0.6f) + side * 3f - _heading,
                2 => Vector3.UnitY * (up * 0.6f) - side * 3f - _heading,
                _ => Vector3.UnitY * 1.5f + side * 5f - _heading,
            };
            var end = pivot + arm;
            var position = OutOfTouch(pivot, end, FreeShare(pivot, end));
            float length = Vector3.Distance(pivot, position);
            if (length >= minimumBoom) return position;
            if (length > bestLength) (best, bestLength) = (position, length);
        }
        return best;
    }

    /// <summary>
    /// The rays can pass either side of a thin edge; where the ball at the end still touches something, the
    /// camera comes further in along the boom until it is clear.
    /// </summary>
    private Vector3 OutOfTouch(Vector3 pivot, Vector3 end, float share)
    {
        var position = pivot + (end - pivot) * share;
        for (int i = 0; i < 10 && Touching(position); i++)
        {
            share *= 0.8f;
            position = pivot + (end - pivot) * share;
        }
        return position;
    }

    private bool Touching(Vector3 at)
    {
        Physics.OverlapSphereNonAlloc(at, clearance * 0.8f, _touching, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore);
        for (int i = 0; i < _touching.Count; i++)
            if (_touching[i].attachedRigidbody?.transform != target) return true;
        return false;
    }
}
