namespace Platform;

/// <summary>One physics step of a wheel: suspension and tyre forces on its body.</summary>
public sealed partial class WheelCollider
{
    /// <summary>Metres the ground may rise under the tyre in one step before it counts as a step to climb.</summary>
    private const float StepRise = 0.04f;
    /// <summary>The spring's bump stop: it never holds up more than this many times its share of the weight.</summary>
    private const float MaxLoadInG = 3f;
    [NonCopied] internal Rigidbody? body;
    [NonCopied] internal int listSlot = -1;
    [NonCopied] private float compression;
    [NonCopied] private float hitDistance;
    [NonCopied] private float spinAngle;
    [NonCopied] private WheelHit lastHit;

    internal void Simulate(PhysicsModule world, float dt, int wheelsOnBody)
    {
        var b = body!;
        var bt = b.transform;
        var up = bt.up;
        var origin = transform.position;
        float reach = suspensionDistance + radius;
        float previous = compression;
        isGrounded = world.Raycast(origin, -up, out var hit, reach, Physics.DefaultRaycastLayers, hitTriggers: false, ignore: b);
        if (!isGrounded)
        {
            compression = 0f;
            hitDistance = reach;
            lastHit = default;
            Roll(Vector3.Dot(b.velocity, bt.forward), dt);
            return;
        }
        hitDistance = hit.distance;
        compression = reach - hit.distance;
        float share = b.Mass / Math.Max(1, wheelsOnBody);
        // A kerb lifts the tyre in one step: the rise is a step to climb, not a spring to bounce off, and
        // climbing it costs speed instead of giving some.
        float rise = previous > 0f ? compression - previous : 0f;
        bool step = rise > StepRise;
        float rate = step ? 0f : (compression - previous) / dt;
        float load = Math.Clamp(suspensionSpring.spring * compression + suspensionSpring.damper * rate, 0f, share * MaxLoadInG * 9.81f);
        b.AddForceAtPosition(up * load, origin);

        var normal = hit.normal;
        var heading = Vector3.Transform(bt.forward, Rotation.AngleAxis(steerAngle, up));
        var forward = heading - normal * Vector3.Dot(heading, normal);
        if (forward.LengthSquared() < 1e-8f) return;
        forward = Vector3.Normalize(forward);
        var side = Vector3.Cross(normal, forward);
        var pointVelocity = b.GetPointVelocity(hit.point);
        float vForward = Vector3.Dot(pointVelocity, forward);
        float vSide = Vector3.Dot(pointVelocity, side);
        if (step)
        {
            float loss = Math.Clamp(rise / MathF.Max(radius, 0.01f), 0f, 1f) * stepSpeedLoss;
            b.AddForceAtPosition(-forward * (vForward * share * loss / dt), hit.point);
        }

        float push = motorTorque / MathF.Max(radius, 0.01f);
        float brake = MathF.Abs(brakeTorque) / MathF.Max(radius, 0.01f);
        // Brakes stop the wheel, never drive it backwards.
        float stopping = MathF.Min(brake, MathF.Abs(vForward) * share / dt);
        float longitudinal = push - MathF.Sign(vForward) * stopping;
        float lateral = -vSide * share / dt * 0.5f;

        float limit = load * grip;
        float fLimit = limit * MathF.Max(0f, forwardFriction.stiffness);
        float sLimit = limit * MathF.Max(0f, sidewaysFriction.stiffness);
        longitudinal = Math.Clamp(longitudinal, -fLimit, fLimit);
        lateral = Math.Clamp(lateral, -sLimit, sLimit);
        b.AddForceAtPosition(forward * longitudinal + side * lateral, hit.point);

        lastHit = new WheelHit
        {
            collider = hit.collider,
            point = hit.point,
            normal = normal,
            force = load,
            forwardSlip = fLimit > 0f ? longitudinal / fLimit : 0f,
            sidewaysSlip = MathF.Abs(vForward) > 0.5f ? vSide / MathF.Abs(vForward) : 0f,
        };
        Roll(vForward, dt);
    }

    private void Roll(float forwardSpeed, float dt)
    {
        float turnsPerSecond = forwardSpeed / (2f * MathF.PI * MathF.Max(radius, 0.01f));
        rpm = turnsPerSecond * 60f;
        spinAngle = (spinAngle + turnsPerSecond * 360f * dt) % 360f;
    }
}
