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
