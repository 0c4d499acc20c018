namespace Game.Tests.Vehicle.Handling;

/// <summary>How soon the vehicle answers a key coming up or the other pedal going down, at the host's frame rate.</summary>
internal sealed partial class KeyRide
{
    private const float SettledTurn = 2f;

    /// <summary>
    /// D held for <paramref name="holdSeconds"/> at about <paramref name="kmh"/> (W on and off to keep it), then let go:
    /// degrees turned while held, degrees more after it came up, and seconds until the turn had stopped.
    /// </summary>
    public (float Held, float After, float Settle) SteerRelease(float kmh, float holdSeconds = 1f)
    {
        if (TimeTo(kmh) > 20f) return (float.NaN, float.NaN, float.NaN);
        float start = Heading;
        Hold(KeyCode.D, true);
        Run(() =>
        {
            Hold(KeyCode.W, Forward * 3.6f < kmh);
            return false;
        }, holdSeconds);
        Hold(KeyCode.D, false);
        float released = Heading;
        float settle = Run(() =>
        {
            Hold(KeyCode.W, Forward * 3.6f < kmh);
            return MathF.Abs(_body.angularVelocity.Y) * Mathf.Rad2Deg < SettledTurn;
        }, 3f) ?? 99f;
        Hold(KeyCode.W, false);
        return (Mathf.DeltaAngle(start, released), Mathf.DeltaAngle(released, Heading), settle);
    }

    /// <summary>
    /// Backed for <paramref name="seconds"/> of S from rest, then W: seconds until it stops rolling back, and until it
    /// rolls forward at a metre a second.
    /// </summary>
    public (float Stopped, float Forward) DriveOffAfterBacking(float seconds)
    {
        Reverse(seconds);
        Hold(KeyCode.S, false);
        Hold(KeyCode.W, true);
        float stopped = Run(() => Forward >= 0f, 5f) ?? 99f;
        return (stopped, stopped + (Run(() => Forward >= 1f, 5f) ?? 99f));
    }

    private float Heading => Vehicle.eulerAngles.Y;
}
