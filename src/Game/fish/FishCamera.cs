using Platform;

namespace Game.Fish;

/// <summary>
/// Follows the fish from behind and a little above its swimming axis, easing after it and looking just ahead of its
/// nose. The camera keeps above the sea floor, and clear of the water's surface on the fish's own side of it: in the
/// air while the fish swims at the top, under water once the fish is under, even before the dive is over. It never
/// rides in the surface itself, where the water would cut the picture in two, and it crosses the surface in one jump.
/// </summary>
public sealed class FishCamera : MonoBehaviour
{
    public Transform? target;
    public float distance = 7.5f;
    public float height = 2.8f;
    public float lookAhead = 3f;
    public float damping = 4f;
    /// <summary>Metres to the fish's right, so the camera sees its flank rather than only its tail.</summary>
    public float side = 1.6f;
    public float waterLevel;
    public float floorLevel = -13f;
    public FishSimulator? fish;
    /// <summary>Metres the camera keeps above the water (the fish at the top) or below it (the fish under).</summary>
    public float airClearance = 0.8f, waterClearance = 0.7f;
    /// <summary>How deep the fish's middle must be for the camera to follow it under.</summary>
    public float submerged = 0.3f;

    private bool _placed, _under;
    private Vector3 _heading = Vector3.UnitX;

    protected override void LateUpdate()
    {
        if (target == null) return;
        var along = target.right;
        var flat = new Vector3(along.X, 0f, along.Z);
        if (flat.LengthSquared() > 0.01f) _heading = Vector3.Normalize(flat);
        // Under water the camera also follows the fish's pitch, a little, so a dive reads as one.
        // By where the fish is, not its swimming state (which lags a surfacing or a leap): under once clearly under,
        // back up once clearly up, and on whichever side it was while it swims in the surface.
        float depth = waterLevel - target.position.Y;
        if (depth > submerged) _under = true;
        else if (depth < submerged * 0.8f) _under = false;
        bool under = _under;
        var back = under ? Vector3.Normalize(_heading + new Vector3(0f, along.Y * 0.6f, 0f)) : _heading;
        var flank = Vector3.Cross(Vector3.UnitY, _heading);
        var wish = target.position - back * distance - flank * side + new Vector3(0f, height, 0f);
        wish.Y = MathF.Max(wish.Y, floorLevel + 0.8f);
        wish.Y = under ? MathF.Min(wish.Y, waterLevel - waterClearance) : MathF.Max(wish.Y, waterLevel + airClearance);
        bool crossing = under != transform.position.Y < waterLevel;
        float t = _placed && !crossing ? 1f - MathF.Exp(-damping * Time.deltaTime) : 1f;
        _placed = true;
        transform.position = Vector3.Lerp(transform.position, wish, t);
        transform.LookAt(target.position + _heading * lookAhead);
    }
}
