using Platform;

namespace Game.Taxi;

/// <summary>How a vehicle stands in a bay, from what the player can see: not in it yet, in it but still rolling, or parked.</summary>
public enum BayState { Outside, Rolling, Parked }

/// <summary>
/// Whether a vehicle is parked in a bay: its middle over the bay and at least half its footprint inside the bay's
/// trigger volume, and (for a body the physics moves) nearly at rest. A car that only clips the bay's edge, or
/// rolls through it, is not parked; one whose nose pokes over the painted line still is.
/// </summary>
internal static class BayFit
{
    /// <summary>Share of the footprint that must lie inside the bay.</summary>
    public const float MostlyInside = 0.5f;
    /// <summary>m/s under which a vehicle counts as standing still: a walking pace, which a 5 s hold can't carry out of the bay.</summary>
    public const float StillSpeed = 2f;

    public static bool Parked(Collider vehicle, BoxCollider bay) => State(vehicle, bay) == BayState.Parked;

    public static BayState State(Collider vehicle, BoxCollider bay)
    {
        var (centre, _, _) = Footprint(vehicle);
        if (!Over(centre, bay) || InsideShare(vehicle, bay) < MostlyInside) return BayState.Outside;
        var body = vehicle.attachedRigidbody;
        return body != null && !body.isKinematic && body.velocity.Length() > StillSpeed ? BayState.Rolling : BayState.Parked;
    }

    /// <summary>The share of a grid of points over the vehicle's footprint that falls inside the bay's footprint.</summary>
    public static float InsideShare(Collider vehicle, BoxCollider bay)
    {
        var (centre, right, forward) = Footprint(vehicle);
        int inside = 0, total = 0;
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 5; j++, total++)
                if (Over(centre + right * (i - 1) + forward * ((j - 2) * 0.5f), bay)) inside++;
        return inside / (float)total;
    }

    private static bool Over(Vector3 point, BoxCollider bay)
    {
        var local = bay.transform.InverseTransformPoint(point) - bay.center;
        var half = bay.size * 0.5f;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z;
    }

    /// <summary>The footprint's middle and its half-width and half-length as vectors along the ground.</summary>
    private static (Vector3 Centre, Vector3 Right, Vector3 Forward) Footprint(Collider vehicle)
    {
        var t = vehicle.transform;
        if (vehicle is BoxCollider box)
        {
            var size = box.size * 0.5f;
            return (t.TransformPoint(box.center), t.right * (size.X * t.lossyScale.X), t.forward * (size.Z * t.lossyScale.Z));
        }
        var extents = vehicle.bounds.extents;
        return (vehicle.bounds.center, Vector3.UnitX * extents.X, Vector3.UnitZ * extents.Z);
    }
}
