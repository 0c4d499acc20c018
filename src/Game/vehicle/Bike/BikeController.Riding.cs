using Platform;

namespace Game.Vehicle;

/// <summary>
/// Throttle, brakes, steering, gears and lean for one physics step. Throttle pushes (eased by the steering, so a held
/// key and full lock settle at <see cref="cornerSpeed"/>); the brake (a negative <see cref="controlHub.Vertical"/>, or
/// the rear brake held) works both brakes; once stopped, the rear brake holds the bike there and S alone backs it
/// slowly, so it always gets away from a wall.
/// </summary>
public sealed partial class BikeController
{
    private const float Gravity = 9.81f;
    private const float StandSpeed = 1.5f;
    /// <summary>m/s² of braking per unit of the corner easing's let-off.</summary>
    private const float CornerBrake = 10f;
    /// <summary>Seconds the brake that stopped the bike holds it there before the same press starts backing it.</summary>
    public const float StopDwell = 0.6f;

    // What is left of the dwell; a fresh press at a standstill backs at once.
    private float _stopDwell;

    /// <summary>
    /// Throttle pushes (eased by the steering, so a held key and full lock settle at <see cref="cornerSpeed"/>); the
    /// brake (a negative <see cref="controlHub.Vertical"/>, or the rear brake held) works both brakes; once
    /// stopped, the rear brake holds it and the pedal alone backs it slowly, so it always gets out from against a wall.
    /// </summary>
    private void Drive(controlHub? hub, float v)
    {
        float steerInput = Math.Clamp(hub?.Horizontal ?? 0f, -1f, 1f);
        float vertical = hub?.Vertical ?? 0f;
        float throttle = vertical > 0f ? DriveMath.CornerThrottle(MathF.Min(vertical, 1f), steerInput, v, topSpeed, cornerSpeed) : 0f;
        bool esp = hub?.ESPMode ?? false;
        bool rearBrakeHeld = hub?.rearBrakeOn ?? false;
        float pedal = vertical < 0f ? MathF.Min(-vertical, 1f) : 0f;
        float brake = MathF.Max(pedal, rearBrakeHeld ? 1f : 0f);
        float mass = _body!.mass, perWheel = 0.5f * mass * rearWheel!.radius;
        float motorAccel = 0f, front = 0f, rear = 0f;
        if (brake <= 0f) _stopDwell = 0f;

        if (throttle > 0f)
        {
            if ((hub?.reverse ?? false) && v < 1f) motorAccel = -acceleration * throttle * DriveMath.Fade(-v, reverseSpeed);
            else if (v < -0.5f) (front, rear) = (frontBrakePower, rearBrakePower);
            else motorAccel = acceleration * throttle * DriveMath.Fade(v, topSpeed);
        }
        else if (brake > 0f)
        {
            // A press that brakes the bike to a stop keeps it there a moment: a late release must not back it off the mark.
            if (v > 0.5f)
            {
                (front, rear) = (frontBrakePower * brake, rearBrakePower * brake);
                _stopDwell = StopDwell;
            }
            // The rear brake (Space) only ever holds the bike: the pedal alone backs it, so a held Space never carries it off.
            else if (_stopDwell > 0f || rearBrakeHeld)
            {
                _stopDwell -= Time.fixedDeltaTime;
                (front, rear) = (frontBrakePower * brake, rearBrakePower);
            }
            else motorAccel = -acceleration * pedal * DriveMath.Fade(-v, reverseSpeed);
        }
        // Too fast for the lock held: let off and brake gently, as the car's corner easing does.
        else if (throttle < 0f) front = rear = -throttle * CornerBrake * perWheel;
        // Throttle closed: the engine drags the bike down, and at walking pace it stands, so it stays where it is parked.
        else if (MathF.Abs(v) < StandSpeed) rear = rearBrakePower;
        else front = rear = (engineBraking + rollingDrag * MathF.Abs(v)) * perWheel;
        isReverseOn = motorAccel < 0f;
        GlanceOff(throttle);
        // The assist never lets the front brake lock.
        if (esp) front = MathF.Min(front, frontBrakePower * 0.8f);

        rearWheel.sidewaysFriction.stiffness = rearBrakeHeld && !esp && bikeSpeed > 15f ? rearSlideGrip : 1f;
        rearWheel.motorTorque = motorAccel * mass * rearWheel.radius;
        rearWheel.brakeTorque = rear;
        frontWheel!.motorTorque = 0f;
        frontWheel.brakeTorque = front;

        float limit = DriveMath.SteerLimit(MathF.Abs(v), _wheelbase, cornerGrip, maxSteerAngle, highSpeedSteerAngle);
        _steer = Mathf.MoveTowards(_steer, steerInput * limit, steerSpeed * Time.fixedDeltaTime);
        frontWheel.steerAngle = _steer;
    }

    private void Gearbox(float v)
    {
        if (gearRatios.Length == 0) return;
        CurrentGear = Math.Clamp(CurrentGear, 1, gearRatios.Length);
        // Speed over circumference gives turns per second. At 10 m/s a 0.3 m wheel makes about 318
        // rpm, or 6366 engine rpm in first gear.
        float wheelRpm = MathF.Abs(v) / (2f * MathF.PI * MathF.Max(rearWheel!.radius, 0.01f)) * 60f;
        EngineRPM = MathF.Max(EngineRPMIdle, wheelRpm * gearRatios[CurrentGear - 1]);
        // At most one shift per step. Shifting up from first at 8280 rpm lands near 6003, well
        // above the 4050 that shifts down, so the gears do not hunt.
        if (EngineRPM > 0.92f * EngineRPMMax && CurrentGear < gearRatios.Length) CurrentGear++;
        else if (EngineRPM < 0.45f * EngineRPMMax && CurrentGear > 1) CurrentGear--;
        else return;
        EngineRPM = MathF.Max(EngineRPMIdle, wheelRpm * gearRatios[CurrentGear - 1]);
    }

    /// <summary>
    /// The lean the steered turn needs (its sideways pull against gravity, from the steering and the speed, not from
    /// how the body happens to spin after a knock) plus the rider's shift; the wheelie from the hub.
    /// </summary>
    private void Lean(controlHub? hub, float v)
    {
        float dt = Time.fixedDeltaTime;
        float pull = v * v * MathF.Tan(_steer * Mathf.Deg2Rad) / _wheelbase;
        float turn = Math.Clamp(MathF.Atan(pull / Gravity) * Mathf.Rad2Deg, -maxLean, maxLean);
        float wanted = turn + (hub?.HorizontalMassShift ?? 0f) * massShiftLean;
        if (hub?.ESPMode ?? false) wanted = Math.Clamp(wanted, -maxLean, maxLean);
        lean = Mathf.MoveTowards(lean, wanted, 90f * dt);
        if (MathF.Abs(lean) > crashLean)
        {
            Crash();
            return;
        }
        float vertical = hub?.Vertical ?? 0f;
        float wheelieWanted = vertical > 1f ? wheelieAngle * (1f + MathF.Max(0f, -(hub?.VerticalMassShift ?? 0f)) * 0.5f) : 0f;
        wheelie = Mathf.MoveTowards(wheelie, wheelieWanted, (wheelieWanted > wheelie ? 50f : 80f) * dt);
    }

    /// <summary>
    /// Replaces Drive after a crash, so torque and steering from the last ridden step do not live
    /// on.
    /// </summary>
    private void Coast()
    {
        rearWheel!.motorTorque = 0f;
        rearWheel.brakeTorque = rearBrakePower;
        frontWheel!.brakeTorque = frontBrakePower * 0.5f;
        frontWheel.steerAngle = 0f;
        EngineRPM = EngineRPMIdle;
    }

    /// <summary>On both wheels the bike pitches with the ground; it never rolls, as its lean is only shown.</summary>
    private void FollowGround()
    {
        // With either wheel off the ground there is no slope to follow, and the pitch is left
        // alone.
        if (!frontWheel!.GetGroundHit(out var front) || !rearWheel!.GetGroundHit(out var rear)) return;
        var right = transform.right;
        var up = front.normal + rear.normal;
        // Removing the part along right leaves only pitch to correct, so a sideways slope does not
        // roll the bike.
        DriveMath.FollowGround(_body!, up - right * Vector3.Dot(up, right), 8f, Time.fixedDeltaTime);
    }
}
