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
}
