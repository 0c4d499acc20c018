using Platform;

namespace Game.Vehicle;

/// <summary>
/// Follows <see cref="target"/> from behind and above, looking a little ahead of it. Only the target's heading
/// counts, so a leaning bike or a car rolling over does not tip the view. Position and aim ease towards where
/// they should be; the first frame with a target jumps straight there. A wall between the target and the
/// camera pulls the camera in front of it. A negative distance mounts the camera on the vehicle's nose: it is
/// held there rigidly, as easing would leave it inside the body at speed.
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
    public float rotationDamping = 8f;
    /// <summary>Added to distance and height for vehicles bigger than a car (see <see cref="FitTo"/>).</summary>
    public Vector2 sizeOffset;
    public bool avoidWalls = true;
    /// <summary>How much higher the camera climbs when a wall pulls it all the way in, so it looks over the roof.</summary>
    public float wallLift = 3f;

    private Transform? _snappedTo;
    private Vector3 _heading = Vector3.UnitZ;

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

    /// <summary>Where the camera can stand on the way to <paramref name="to"/>; pulled in close, it rises over the roof.</summary>
    private Vector3 InFrontOfWalls(Vector3 from, Vector3 to)
    {
        var path = to - from;
        float length = path.Length();
        if (length < 0.01f) return to;
        var direction = path / length;
        // A ray starting inside the vehicle's own box does not hit it.
        if (!Physics.Raycast(from, direction, out var hit, length, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)) return to;
        float reach = MathF.Max(0.5f, hit.distance - 0.3f);
        return from + direction * reach + Vector3.UnitY * (wallLift * (1f - reach / length));
    }

    protected override void LateUpdate()
    {
        if (target == null) return;
        var forward = target.forward;
        forward.Y = 0f;
        if (forward.LengthSquared() > 1e-4f) _heading = Vector3.Normalize(forward);
        var focus = target.position;
        bool mounted = distance < 0f;
        // A longer vehicle moves a chase camera back by its extra length and a mounted one forward by half of it.
        float back = mounted ? distance - sizeOffset.X * 0.5f : distance + sizeOffset.X;
        var wantedPosition = focus - _heading * back + Vector3.UnitY * (height + sizeOffset.Y);
        if (avoidWalls) wantedPosition = InFrontOfWalls(focus + Vector3.UnitY, wantedPosition);
        var lookAt = focus + _heading * lookAhead + Vector3.UnitY * lookHeight;
        var wantedRotation = Rotation.LookRotation(lookAt - wantedPosition);

        var t = transform;
        if (_snappedTo != target || mounted)
        {
            _snappedTo = target;
            t.SetPositionAndRotation(wantedPosition, wantedRotation);
            return;
        }
        float dt = Time.deltaTime;
        var position = Vector3.Lerp(t.position, wantedPosition, 1f - MathF.Exp(-positionDamping * dt));
        var rotation = Quaternion.Slerp(t.rotation, Rotation.LookRotation(lookAt - position), 1f - MathF.Exp(-rotationDamping * dt));
        t.SetPositionAndRotation(position, rotation);
    }
}
