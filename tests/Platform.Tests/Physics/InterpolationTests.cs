/*
 * Checks that an interpolated body's transform moves smoothly on frames that fall between physics
 * steps, and that a position set by a script survives the smoothing. The body's own position is
 * the physics state, while its transform is what gets smoothed.
 */
using Platform;

namespace Platform.Tests.Physics;

public class InterpolationTests
{
    private static float[] FrameSteps(RigidbodyInterpolation mode, out Rigidbody body)
    {
        Rigidbody b = null!;
        var world = new PhysicsWorld(() =>
        {
            b = PhysicsWorld.Body(PhysicsWorld.Box("Puck", Vector3.Zero, Vector3.One), gravity: false);
            b.interpolation = mode;
            b.velocity = new Vector3(0, 0, 12f);
        });
        // Ten frames run first so that the measurement doesn't include the start-up.
        world.Step(10);
        var steps = new float[30];
        float last = b.transform.position.Z;
        for (int i = 0; i < steps.Length; i++)
        {
            world.Step();
            steps[i] = b.transform.position.Z - last;
            last = b.transform.position.Z;
        }
        body = b;
        return steps;
    }

    [Fact]
    public void An_interpolated_body_moves_evenly_on_frames_between_physics_steps()
    {
        var even = FrameSteps(RigidbodyInterpolation.Interpolate, out var body);
        // At 12 units a second and 60 frames a second, each frame should move the transform by
        // 0.2.
        Assert.All(even, d => Assert.Equal(12f / 60f, d, 2));
        // The transform is blended towards the newest physics pose, so it may lag behind the body
        // but not lead it.
        Assert.True(body.position.Z >= body.transform.position.Z);

        var uneven = FrameSteps(RigidbodyInterpolation.None, out _);
        // Without interpolation the transform moves only when physics steps, so some frames differ
        // clearly from 0.2.
        Assert.Contains(uneven, d => MathF.Abs(d - 12f / 60f) > 0.02f);
    }

    [Fact]
    public void A_script_teleport_between_steps_is_kept()
    {
        Rigidbody body = null!;
        var world = new PhysicsWorld(() =>
        {
            body = PhysicsWorld.Body(PhysicsWorld.Box("Puck", Vector3.Zero, Vector3.One), gravity: false);
            body.interpolation = RigidbodyInterpolation.Interpolate;
            body.velocity = new Vector3(0, 0, 12f);
        });
        world.Step(7);
        body.transform.position = new Vector3(50, 0, 0);
        // With no velocity left, a change of position could come only from blending with the pose
        // before the teleport.
        body.velocity = Vector3.Zero;
        world.Step(5);
        Assert.Equal(new Vector3(50, 0, 0), body.transform.position);
    }
}
