using Platform;

namespace Game.Fish;

/// <summary>
/// The fish turns in the physics step, on its body: turned by script between steps, the body would lose the pose it
/// is shown gliding in and fall back to it every frame.
/// </summary>
public sealed partial class FishSimulator
{
    /// <summary>A point the nose swings onto at <see cref="SwingRate"/> degrees a second (a bite's aim); 0, no swing.</summary>
    public Vector3 SwingAt;
    public float SwingRate;

    protected override void FixedUpdate()
    {
        if (rigid == null) return;
        float dt = Time.deltaTime;
        var facing = rigid.rotation;
        facing *= Rotation.Euler(0f, RotateLeft * TurnRate * dt, PitchStep(facing, RotateUp * PitchRate * dt));
        facing = Swing(Level(facing, dt), dt);
        rigid.MoveRotation(facing);
        _pushQueued = false;
    }

    /// <summary>
    /// Under water the fish rolls back upright. With no pitch key held its nose eases back to level, quickly at the
    /// surface and gently under water, so letting go of W or S holds the depth.
    /// </summary>
    private Quaternion Level(Quaternion facing, float dt)
    {
        bool under = CurrentState == FishState.UnderWater;
        if (under)
        {
            float roll = Signed(Rotation.ToEuler(facing).X);
            if (roll is < -1f or > 1f) facing *= Rotation.Euler(-roll, 0f, 0f);
        }
        if (RotateUp != 0f) return facing;
        float pitch = Signed(Rotation.ToEuler(facing).Z);
        if (MathF.Abs(pitch) > 0.5f) facing *= Rotation.Euler(0f, 0f, -pitch * MathF.Min(1f, (under ? 1.2f : 3f) * dt));
        return facing;
    }

    private Quaternion Swing(Quaternion facing, float dt)
    {
        if (SwingRate <= 0f) return facing;
        var to = SwingAt - rigid!.position;
        float d = to.Length();
        if (d < 0.01f) return facing;
        to /= d;
        var nose = Vector3.Transform(Vector3.UnitX, facing);
        float off = MathF.Acos(Math.Clamp(Vector3.Dot(nose, to), -1f, 1f)) * Mathf.Rad2Deg;
        var axis = Vector3.Cross(nose, to);
        if (off < 0.5f || axis.LengthSquared() < 1e-8f) return facing;
        return Rotation.AngleAxis(MathF.Min(off, SwingRate * dt), axis) * facing;
    }

    private static float PitchStep(Quaternion facing, float step)
    {
        float pitch = Signed(Rotation.ToEuler(facing).Z);
        return Math.Clamp(pitch + step, -MaxPitch, MaxPitch) - pitch;
    }

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
