using Platform;

namespace Game.Vehicle;

/// <summary>Shared handling curves.</summary>
internal static class DriveMath
{
    /// <summary>Share of full push left at this speed (m/s along the push): all of it at rest, none at the limit (km/h).</summary>
    public static float Fade(float speedAlong, float limitKmh)
    {
        float ratio = MathF.Max(0f, speedAlong) * 3.6f / MathF.Max(limitKmh, 1f);
        return Math.Clamp(1f - ratio * ratio * ratio, 0f, 1f);
    }

    /// <summary>
    /// The widest steering lock (degrees) at this speed (m/s) that keeps a full-lock turn within
    /// <paramref name="cornerGrip"/> m/s² of sideways pull, never under <paramref name="minAngle"/>.
    /// </summary>
    public static float SteerLimit(float speedMs, float wheelbase, float cornerGrip, float maxAngle, float minAngle)
    {
        float v2 = speedMs * speedMs;
        float grip = v2 < 1e-3f ? maxAngle : MathF.Atan(wheelbase * cornerGrip / v2) * Mathf.Rad2Deg;
        return Math.Clamp(grip, MathF.Min(minAngle, maxAngle), maxAngle);
    }

    /// <summary>
    /// The wheels' angle one step on towards <paramref name="wanted"/>: out by at most <paramref name="outward"/>
    /// degrees, back towards straight by at most <paramref name="back"/>; swapping sides, they straighten first.
    /// </summary>
    public static float TurnWheels(float angle, float wanted, float outward, float back)
    {
        if (angle != 0f && MathF.Sign(wanted) != MathF.Sign(angle)) return Mathf.MoveTowards(angle, 0f, back);
        return Mathf.MoveTowards(angle, wanted, MathF.Abs(wanted) < MathF.Abs(angle) ? back : outward);
    }

    /// <summary>
    /// A throttle eased by the steering: above the speed the steering asks for (from <paramref name="topKmh"/>
    /// straight ahead to <paramref name="cornerKmh"/> at full lock) it lets off and then brakes gently (a negative
    /// result), so a held key and full lock take a street corner or a U-turn instead of running wide.
    /// </summary>
    public static float CornerThrottle(float throttle, float steering, float forwardSpeed, float topKmh, float cornerKmh)
    {
        float demand = Mathf.InverseLerp(0.2f, 1f, MathF.Abs(steering));
        if (throttle <= 0f || demand <= 0f) return throttle;
        float over = forwardSpeed - Mathf.Lerp(topKmh, cornerKmh, demand) / 3.6f;
        if (over <= 0f) return throttle * Math.Clamp(-over, 0f, 1f);
        return -MathF.Min(0.45f, 0.15f * over);
    }

    /// <summary>
    /// The side (-1 left, 1 right) on which a vehicle <paramref name="halfWidth"/> wide passes what it is pressed
    /// against: the one that needs the shorter sideways move, if that move is at most half the vehicle's width (a
    /// post off its middle, a building's corner) or what blocks is a post at most <see cref="PostWidth"/> across,
    /// met however square; else 0 (a wall, a wide pillar dead ahead).
    /// </summary>
    /// <summary>Metres across within which what blocks counts as a post (a tree, a lamp, a traffic light).</summary>
    public const float PostWidth = 1f;

    public static float GlanceSide(Transform vehicle, float halfWidth, Bounds obstacle)
    {
        var right = vehicle.right;
        right.Y = 0f;
        if (right.LengthSquared() < 1e-6f) return 0f;
        right = Vector3.Normalize(right);
        var (min, max) = (obstacle.min, obstacle.max);
        var at = vehicle.position with { Y = 0f };
        float lo = float.MaxValue, hi = float.MinValue;
        for (int corner = 0; corner < 4; corner++)
        {
            var p = new Vector3((corner & 1) == 0 ? min.X : max.X, 0f, (corner & 2) == 0 ? min.Z : max.Z);
            float across = Vector3.Dot(p - at, right);
            (lo, hi) = (MathF.Min(lo, across), MathF.Max(hi, across));
        }
        float toLeft = halfWidth - lo, toRight = hi + halfWidth;
        if (MathF.Min(toLeft, toRight) > halfWidth && hi - lo > PostWidth) return 0f;
        return toLeft <= toRight ? -1f : 1f;
    }

    /// <summary>The up direction <paramref name="groundUp"/>, leaning at most <paramref name="maxDegrees"/> from straight up.</summary>
    public static Vector3 Tilted(Vector3 groundUp, float maxDegrees)
    {
        if (maxDegrees >= 90f || groundUp.LengthSquared() < 1e-8f) return groundUp;
        var up = Vector3.Normalize(groundUp);
        var lean = new Vector3(up.X, 0f, up.Z);
        float most = MathF.Tan(maxDegrees * Mathf.Deg2Rad);
        if (up.Y <= 0f || lean.Length() <= most * up.Y) return up;
        return Vector3.Normalize(Vector3.Normalize(lean) * most + Vector3.UnitY);
    }

    /// <summary>
    /// Eases a body that the physics holds upright towards lying along the ground under it (up axis towards
    /// <paramref name="groundUp"/>), keeping its heading, so vehicles climb hills and ramps nose up.
    /// </summary>
    public static void FollowGround(Rigidbody body, Vector3 groundUp, float rate, float dt)
    {
        var rotation = body.rotation;
        var heading = Vector3.Transform(Vector3.UnitZ, rotation);
        heading.Y = 0f;
        if (heading.LengthSquared() < 1e-6f || groundUp.LengthSquared() < 1e-6f) return;
        var up = Vector3.Normalize(groundUp);
        var forward = heading - up * Vector3.Dot(heading, up);
        if (forward.LengthSquared() < 1e-6f) return;
        var target = Rotation.LookRotation(Vector3.Normalize(forward), up);
        body.MoveRotation(Quaternion.Slerp(rotation, target, 1f - MathF.Exp(-rate * dt)));
    }
}
