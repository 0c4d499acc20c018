using Game.Vehicle;
using Game.Wayfinding;
using Platform;

namespace Game.Driving;

/// <summary>
/// A turn ended by a key let go a moment early or late leaves a car a few degrees off the street, and W alone then
/// carries it onto the kerb within a block. While no steering key is held and the car runs forward along the street
/// it is on (within <see cref="AlongWithin"/> degrees), this rests the keys at the lock that brings its heading onto
/// the street's over about <see cref="Settle"/> seconds. Further off (a corner being taken, a crossing street) it
/// does nothing, so it never turns the car by itself; a held key overrides it at once.
/// </summary>
public sealed class StreetAssist : MonoBehaviour
{
    public const float AlongWithin = 10f;
    /// <summary>km/h under which the heading is left to the player (parking, manoeuvring).</summary>
    public const float FromKmh = 15f;
    /// <summary>Seconds the heading takes to come round onto the street's.</summary>
    public const float Settle = 0.7f;

    public CarController? car;
    public CarKeyboardInput? keys;
    public RoadGraph? roads;
    /// <summary>Metres from the street's middle within which the car counts as on it.</summary>
    public float onStreetWithin = 8f;

    protected override void FixedUpdate()
    {
        if (car == null || keys == null || roads == null) return;
        keys.handsOff = 0f;
        float v = car.forwardSpeed;
        if (v * 3.6f < FromKmh) return;
        var t = car.transform;
        var forward = new Vector3(t.forward.X, 0f, t.forward.Z);
        if (forward.LengthSquared() < 1e-4f || !roads.NearestOnRoad(t.position, forward, out var onRoad, out var along)) return;
        if (Vector3.Distance(onRoad, t.position with { Y = 0f }) > onStreetWithin) return;
        float off = Mathf.DeltaAngle(Heading(forward), Heading(along));
        // The street runs both ways: the car follows whichever way it is going.
        if (MathF.Abs(off) > 90f) off = Mathf.DeltaAngle(180f, off);
        if (MathF.Abs(off) > AlongWithin) return;
        keys.handsOff = car.SteerFor(off * Mathf.Deg2Rad / Settle);
    }

    private static float Heading(Vector3 d) => MathF.Atan2(d.X, d.Z) * Mathf.Rad2Deg;
}
