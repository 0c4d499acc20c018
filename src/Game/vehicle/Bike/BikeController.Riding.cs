/*
 * Turns the hub's input into wheel torques, steering, engine speed, lean and pitch for one physics
 * step. FixedUpdate checks the body and wheels for null, then calls Drive, Gearbox, Lean and
 * FollowGround in that order, or only Coast after a crash. Here v is the signed forward speed in
 * m/s, while bikeSpeed is its size in km/h. Gearbox only reports revs and gear; the drive torque
 * does not depend on them.
 */
using Platform;

namespace Game.Vehicle;

/// <summary>Throttle, brakes, steering, gears and lean for one physics step.</summary>
public sealed partial class BikeController
{
    private const float Gravity = 9.81f;
    private const float StandSpeed = 1.5f;

    /// <summary>
    /// Without a hub all input counts as zero, so the bike slows down and stands.
    /// </summary>
    private void Drive(controlHub? hub, float v)
    {
        float vertical = hub?.Vertical ?? 0f;
        float steerInput = Math.Clamp(hub?.Horizontal ?? 0f, -1f, 1f);
        bool esp = hub?.ESPMode ?? false;
        float mass = _body!.mass;
        float motorAccel = 0f, frontBrake = 0f, rearBrake = 0f;

        isReverseOn = (hub?.reverse ?? false) && v < 1f || vertical < 0f && v <= 0.5f;
        if (vertical > 0f)
        {
            // Backward speed is -v, so Fade receives a positive number while reversing.
            if (isReverseOn) motorAccel = -acceleration * 0.5f * MathF.Min(vertical, 1f) * DriveMath.Fade(-v, reverseSpeed);
            else if (v < -0.5f) rearBrake = rearBrakePower;
            else motorAccel = acceleration * MathF.Min(vertical, 1f) * DriveMath.Fade(v, topSpeed);
        }
        else if (vertical < 0f)
        {
            if (v > 0.5f) frontBrake = frontBrakePower * MathF.Min(-vertical, 1f);
            else motorAccel = acceleration * 0.5f * vertical * DriveMath.Fade(-v, reverseSpeed);
        }
        // Throttle closed: the engine drags the bike down, and at walking pace it stands, so it stays where it is parked.
        else rearBrake = MathF.Abs(v) < StandSpeed ? rearBrakePower : engineBrakePower;
        // The assist never lets the front brake lock.
        if (esp) frontBrake = MathF.Min(frontBrake, frontBrakePower * 0.8f);

        bool rearBrakeHeld = hub?.rearBrakeOn ?? false;
        if (rearBrakeHeld) rearBrake = rearBrakePower;
        // Written every step, so full grip returns as soon as the slide's conditions end.
        rearWheel!.sidewaysFriction.stiffness = rearBrakeHeld && !esp && bikeSpeed > 15f ? rearSlideGrip : 1f;
        // Force is mass times acceleration, and torque is force times radius.
        rearWheel.motorTorque = motorAccel * mass * rearWheel.radius;
        rearWheel.brakeTorque = rearBrake;
        frontWheel!.motorTorque = 0f;
        frontWheel.brakeTorque = frontBrake;

        // With the default values, 70 km/h is halfway to top speed and allows 17.5 degrees.
        float limit = Mathf.Lerp(maxSteerAngle, highSpeedSteerAngle, bikeSpeed / MathF.Max(topSpeed, 1f));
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

    /// <summary>The lean a turn needs (its sideways pull against gravity) plus the rider's shift; the wheelie from the hub.</summary>
    private void Lean(controlHub? hub, float v)
    {
        float dt = Time.fixedDeltaTime;
        // At 20 m/s and 0.5 rad/s this is about 45.5 degrees. A full sideways shift adds 15 and
        // passes the default crashLean of 60, unless the assist clamps it to 50.
        float turn = MathF.Atan(v * _body!.angularVelocity.Y / Gravity) * Mathf.Rad2Deg;
        float wanted = turn + (hub?.HorizontalMassShift ?? 0f) * 15f;
        if (hub?.ESPMode ?? false) wanted = Math.Clamp(wanted, -maxLean, maxLean);
        lean = Mathf.MoveTowards(lean, wanted, 90f * dt);
        if (MathF.Abs(lean) > crashLean)
        {
            Crash();
            return;
        }
        float vertical = hub?.Vertical ?? 0f;
        // Only input above 1 lifts the nose; Drive caps the same input at 1. A mass shift of -1
        // raises 28 degrees to 42.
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
