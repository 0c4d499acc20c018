using Platform;

namespace Game.Taxi;

/// <summary>
/// Whether a vehicle is parked in a bay: most of its footprint inside the bay's trigger volume, and (for a body
/// the physics moves) nearly at rest. A car that only clips the bay's edge, or rolls through it, is not parked.
/// </summary>
internal static class BayFit
{
    /// <summary>Share of the footprint that must lie inside the bay.</summary>
    public const float MostlyInside = 0.75f;
    /// <summary>m/s under which a car counts as standing still.</summary>
    public const float StillSpeed = 1.5f;

    public static bool Parked(Collider vehicle, BoxCollider bay)
    {
        var body = vehicle.attachedRigidbody;
        if (body != null && !body.isKinematic && body.velocity.Length() > StillSpeed) return false;
        return InsideShare(vehicle, bay) >= MostlyInside;
    }

    /// <summary>The share of a grid of points over the vehicle's footprint that falls inside the bay's footprint.</summary>
    public static float InsideShare(Collider vehicle, BoxCollider bay)
    {
        var (centre, right, forward) = Footprint(vehicle);
        var b = bay.transform;
        var half = bay.size * 0.5f;
        int inside = 0, total = 0;
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 5; j++, total++)
            {
                var point = centre + right * (i - 1) + forward * ((j - 2) * 0.5f);
                var local = b.InverseTransformPoint(point) - bay.center;
                if (MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z) inside++;
            }
        return inside / (float)total;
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
