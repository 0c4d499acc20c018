using Platform;

namespace Game.Vehicle;

/// <summary>
/// A make-believe five-speed gearbox: engine speed follows road speed within a gear, and the box shifts up near
/// the redline, so the revs fall back at each change instead of climbing all the way to top speed.
/// </summary>
public struct EngineRevs
{
    // Road speed at the redline in each gear, as a share of the car's top speed.
    private static readonly float[] GearTops = [0.22f, 0.42f, 0.62f, 0.82f, 1.04f];
    private const float UpshiftAt = 0.95f;
    private const float DownshiftBelow = 0.6f;
    // Slipping the clutch: the throttle alone can lift the revs this far at a standstill.
    private const float ClutchRevs = 0.35f;
    // How fast the revs chase their target, per second: a change is heard as a quick dip, not a jump.
    private const float Response = 8f;

    /// <summary>0 at idle .. 1 at the redline.</summary>
    public float rev;
    /// <summary>0 is first gear; reversing uses first.</summary>
    public int gear;

    public static int GearCount => GearTops.Length;

    /// <summary>
    /// Moves on by <paramref name="dt"/> at <paramref name="speedShare"/> of top speed (negative when reversing);
    /// true when the box shifted up.
    /// </summary>
    public bool Step(float speedShare, float throttle, float dt)
    {
        bool shifted = false;
        float share = MathF.Abs(speedShare);
        if (speedShare < 0f) gear = 0;
        else
        {
            while (gear < GearTops.Length - 1 && share > GearTops[gear] * UpshiftAt)
            {
                gear++;
                shifted = true;
            }
            while (gear > 0 && share < GearTops[gear - 1] * DownshiftBelow) gear--;
        }
        float target = MathF.Max(Math.Clamp(share / GearTops[gear], 0f, 1f), MathF.Abs(throttle) * ClutchRevs);
        rev += (target - rev) * (1f - MathF.Exp(-Response * dt));
        return shifted;
    }
}
