using Platform;

namespace Game.Fish;

/// <summary>
/// Follows the fish from behind and a little above its swimming axis, easing after it and looking just ahead of its
/// nose. The camera keeps to the sea floor's height and, while the fish is at the surface, to the air above the water.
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

    private bool _placed;
    private Vector3 _heading = Vector3.UnitX;

    protected override void LateUpdate()
    {
        if (target == null) return;
        var along = target.right;
        var flat = new Vector3(along.X, 0f, along.Z);
        if (flat.LengthSquared() > 0.01f) _heading = Vector3.Normalize(flat);
        // Under water the camera also follows the fish's pitch, a little, so a dive reads as one.
        bool under = fish != null && fish.State == FishState.UnderWater;
        var back = under ? Vector3.Normalize(_heading + new Vector3(0f, along.Y * 0.6f, 0f)) : _heading;
        var flank = Vector3.Cross(Vector3.UnitY, _heading);
        var wish = target.position - back * distance - flank * side + new Vector3(0f, height, 0f);
        wish.Y = MathF.Max(wish.Y, floorLevel + 0.8f);
        if (!under) wish.Y = MathF.Max(wish.Y, waterLevel + 0.8f);
        float t = _placed ? 1f - MathF.Exp(-damping * Time.deltaTime) : 1f;
        _placed = true;
        transform.position = Vector3.Lerp(transform.position, wish, t);
        transform.LookAt(target.position + _heading * lookAhead);
    }
}
