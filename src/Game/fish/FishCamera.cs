using Game.Controls;
using Platform;

namespace Game.Fish;

/// <summary>
/// Follows the fish from behind and a little above its swimming axis, easing after it and looking just ahead of its
/// nose; C steps through its <see cref="Views"/>. It swings round after the fish's heading gently and no faster than
/// the fish turns on its keys, so a turn or a bite's lunge reads as a glide. The camera keeps above the sea floor's
/// coral, on the fish's side of a rock or cliff, and clear of the water's surface on the fish's own side of it: in the
/// air while the fish swims at the top, under water once the fish is under, even before the dive is over. It never
/// rides in the surface itself, where the water would cut the picture in two, and it crosses the surface in one jump.
/// </summary>
public sealed class FishCamera : MonoBehaviour
{
    /// <param name="Side">Metres to the fish's right, so the camera sees its flank rather than only its tail.</param>
    public readonly record struct View(string Name, float Distance, float Height, float Side);

    /// <summary>Behind the flank, further back and higher, and close behind the tail.</summary>
    public static readonly View[] Views =
    [
        new("Chase", 7.5f, 2.8f, 1.6f),
        new("Far", 13f, 5f, 2.5f),
        new("Close", 4.5f, 1.4f, 0.8f),
    ];

    public Transform? target;
    public int currentView;
    public float lookAhead = 3f;
    public float damping = 4f;
    /// <summary>How quickly the view's heading closes on the fish's (per second), and the fastest it turns (degrees a second).</summary>
    public float turnDamping = 2.5f, turnRate = FishSimulator.TurnRate;
    public float waterLevel;
    public float floorLevel = -13f;
    public FishSimulator? fish;
    /// <summary>Metres the camera keeps above the water (the fish at the top) or below it (the fish under).</summary>
    public float airClearance = 0.8f, waterClearance = 0.7f;
    /// <summary>Metres the camera keeps over the sea floor: above the coral and weed, which nothing bumps into.</summary>
    public float floorClearance = 3.2f;
    /// <summary>Metres kept between the camera and a rock or cliff that stands between it and the fish.</summary>
    public float solidClearance = 0.6f;
    /// <summary>How deep the fish's middle must be for the camera to follow it under.</summary>
    public float submerged = 0.3f;

    private bool _placed, _under;
    private float _yaw = float.NaN;

    public View Current => Views[Math.Clamp(currentView, 0, Views.Length - 1)];

    public void NextView()
    {
        currentView = (currentView + 1) % Views.Length;
        _placed = false;
    }

    protected override void Update()
    {
        if (Input.GetActionDown(GameActions.View)) NextView();
    }

    protected override void LateUpdate()
    {
        if (target == null) return;
        var along = target.right;
        Follow(along);
        var heading = new Vector3(MathF.Sin(_yaw), 0f, MathF.Cos(_yaw));
        // Under water the camera also follows the fish's pitch, a little, so a dive reads as one.
        // By where the fish is, not its swimming state (which lags a surfacing or a leap): under once clearly under,
        // back up once clearly up, and on whichever side it was while it swims in the surface.
        float depth = waterLevel - target.position.Y;
        if (depth > submerged) _under = true;
        else if (depth < submerged * 0.8f) _under = false;
        bool under = _under;
        var view = Current;
        var back = under ? Vector3.Normalize(heading + new Vector3(0f, along.Y * 0.6f, 0f)) : heading;
        var flank = Vector3.Cross(Vector3.UnitY, heading);
        var wish = target.position - back * view.Distance - flank * view.Side + new Vector3(0f, view.Height, 0f);
        wish.Y = MathF.Max(wish.Y, floorLevel + floorClearance);
        wish.Y = under ? MathF.Min(wish.Y, waterLevel - waterClearance) : MathF.Max(wish.Y, waterLevel + airClearance);
        bool crossing = under != transform.position.Y < waterLevel;
        float t = _placed && !crossing ? 1f - MathF.Exp(-damping * Time.deltaTime) : 1f;
        _placed = true;
        transform.position = OnFishSide(target.position, Vector3.Lerp(transform.position, wish, t));
        transform.LookAt(target.position + heading * lookAhead);
    }

    /// <summary>Eases the view's heading after the fish's flat heading, never turning faster than <see cref="turnRate"/>.</summary>
    private void Follow(Vector3 along)
    {
        if (along.X * along.X + along.Z * along.Z < 0.01f) return;
        float wanted = MathF.Atan2(along.X, along.Z);
        if (float.IsNaN(_yaw) || !_placed)
        {
            _yaw = wanted;
            return;
        }
        float off = MathF.IEEERemainder(wanted - _yaw, 2f * MathF.PI);
        float most = turnRate * Mathf.Deg2Rad * Time.deltaTime;
        _yaw += Math.Clamp(off * (1f - MathF.Exp(-turnDamping * Time.deltaTime)), -most, most);
    }

    /// <summary>Where a rock or cliff stands between the fish and the camera, the camera comes in to the fish's side of it.</summary>
    private Vector3 OnFishSide(Vector3 pivot, Vector3 at)
    {
        var path = at - pivot;
        float length = path.Length();
        if (length < 0.01f) return at;
        var direction = path / length;
        if (!Physics.Raycast(pivot, direction, out var hit, length + solidClearance, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)) return at;
        return pivot + direction * MathF.Max(0f, MathF.Min(length, hit.distance - solidClearance));
    }
}
