/*
 * Checks how rigid bodies move under gravity, forces and contacts. Each test builds its scene
 * inside the PhysicsWorld constructor, which fills the captured locals before it returns, then
 * runs simulated time and compares positions and velocities with values worked out by hand. The
 * ranges leave room for the error of stepping in small intervals and for slight overlap at
 * contacts.
 */
using Platform;

namespace Platform.Tests.Physics;

public class BodyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gravity_pulls_only_bodies_that_use_it(bool useGravity)
    {
        Rigidbody body = null!;
        var world = new PhysicsWorld(() => body = PhysicsWorld.Body(PhysicsWorld.Box("Crate", new Vector3(0, 50, 0), Vector3.One), gravity: useGravity));
        world.Host.RunFor(1.0);
        // With g at about 9.81 the exact fall is 4.9; stepping in intervals gives a slightly
        // different value, hence the range.
        float fallen = 50f - body.position.Y;
        if (useGravity) Assert.InRange(fallen, 4.6f, 5.2f); // half of g t squared after one second
        else Assert.Equal(0f, fallen, 3);
    }

    [Fact]
    public void A_falling_box_comes_to_rest_on_the_ground_and_both_hear_of_it()
    {
        Rigidbody body = null!;
        ContactLog crateLog = null!, groundLog = null!;
        var world = new PhysicsWorld(() =>
        {
            var ground = PhysicsWorld.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100));
            ground.tag = "Road";
            groundLog = ground.AddComponent<ContactLog>();
            var crate = PhysicsWorld.Box("Crate", new Vector3(0, 3, 0), Vector3.One);
            crate.tag = "Cargo";
            body = PhysicsWorld.Body(crate);
            crateLog = crate.AddComponent<ContactLog>();
        });
        world.Host.RunFor(3.0);

        // The ground's top is at 0 and the crate is 1 high, so its centre rests near 0.5.
        Assert.InRange(body.position.Y, 0.48f, 0.51f);
        Assert.True(body.velocity.Length() < 0.05f);
        // One enter and no exit over three seconds show that a resting contact is held and not
        // lost and found again.
        Assert.Equal(1, crateLog.Count("CollisionEnter:Ground/Road"));
        Assert.Equal(1, groundLog.Count("CollisionEnter:Crate/Cargo"));
        Assert.DoesNotContain(crateLog.Calls, c => c.StartsWith("CollisionExit"));
        Assert.InRange(crateLog.LastPoint.Y, -0.1f, 0.05f);
        // Each side gets the normal pointing from the other object towards itself: up for the
        // crate, down for the ground.
        Assert.True(crateLog.LastNormal.Y > 0.99f);
        Assert.True(groundLog.LastNormal.Y < -0.99f);
    }

    /// <summary>
    /// The yaw changes which side of the car meets the wall, while the velocity stays along world
    /// Z.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(30f)]
    public void A_body_at_top_speed_stops_at_a_thin_wall(float yaw)
    {
        Rigidbody car = null!;
        var world = new PhysicsWorld(() =>
        {
            PhysicsWorld.Box("Wall", new Vector3(0, 1, 20), new Vector3(20, 2, 0.2f));
            var go = PhysicsWorld.Box("Car", new Vector3(0, 1, 0), new Vector3(1.8f, 1.5f, 4.5f));
            go.transform.rotation = Rotation.Euler(0, yaw, 0);
            car = PhysicsWorld.Body(go, gravity: false);
            car.constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
            // At 60 units a second the car covers a whole unit per frame, five times the wall's
            // thickness, so checking only end positions could miss the wall.
            car.velocity = new Vector3(0, 0, 60f);
        });
        for (int i = 0; i < 120; i++)
        {
            world.Step();
            // The wall's near face is at 20 - 0.1 = 19.9. The check runs every frame, so a car
            // that passes through and comes back also fails.
            Assert.True(car.position.Z < 19.9f, $"passed into the wall at {car.position}");
        }
        Assert.True(car.velocity.Z < 1f);
    }

    [Fact]
    public void A_kinematic_body_pushes_a_dynamic_one_and_is_not_pushed()
    {
        Rigidbody pusher = null!, crate = null!;
        var world = new PhysicsWorld(() =>
        {
            pusher = PhysicsWorld.Body(PhysicsWorld.Box("Pusher", new Vector3(0, 0.5f, 0), Vector3.One), kinematic: true);
            crate = PhysicsWorld.Body(PhysicsWorld.Box("Crate", new Vector3(0, 0.5f, 2), Vector3.One), gravity: false);
        });
        for (int i = 0; i < 60; i++)
        {
            pusher.MovePosition(new Vector3(0, 0.5f, i * 0.05f));
            world.Step();
        }
        // The last target is 59 * 0.05 = 2.95, reached in spite of the crate's mass.
        Assert.Equal(2.95f, pusher.position.Z, 2);
        // Touching faces would put the crate one unit ahead, at 3.95; the lower limit allows for
        // some overlap.
        Assert.True(crate.position.Z > 3.8f);
    }

    [Fact]
    public void Forces_impulses_and_drag_change_velocity_as_their_mode_says()
    {
        Rigidbody body = null!;
        var world = new PhysicsWorld(() =>
        {
            body = PhysicsWorld.Body(PhysicsWorld.Box("Crate", Vector3.Zero, Vector3.One), gravity: false);
            body.mass = 2f;
        });
        body.AddForce(new Vector3(10, 0, 0), ForceMode.Impulse);
        // An impulse is divided by mass, 10 / 2 = 5, and shows in the velocity without a step.
        Assert.Equal(5f, body.velocity.X, 4);
        body.AddForce(new Vector3(0, 0, 3), ForceMode.VelocityChange);
        // A velocity change ignores mass, so 3 stays 3.
        Assert.Equal(3f, body.velocity.Z, 4);
        body.AddForce(new Vector3(0, 100, 0));
        world.Host.Engine.Frame(0.02);
        // The default mode is a continuous force: 100 / 2 * 0.02 s = 1, and it needs a frame to
        // act.
        Assert.Equal(1f, body.velocity.Y, 3);
        body.drag = 1f;
        world.Host.RunFor(2.0);
        // Drag of 1 for two seconds leaves about 5 * e^-2, or 0.68.
        Assert.True(body.velocity.X is > 0.5f and < 2.5f);
    }

    [Fact]
    public void Frozen_rotation_keeps_a_box_upright_when_it_lands_on_an_edge()
    {
        Rigidbody free = null!, frozen = null!;
        var world = new PhysicsWorld(() =>
        {
            PhysicsWorld.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100));
            foreach (var (x, isFrozen) in new[] { (-5f, false), (5f, true) })
            {
                var go = PhysicsWorld.Box(isFrozen ? "Frozen" : "Free", new Vector3(x, 2, 0), Vector3.One);
                go.transform.rotation = Rotation.Euler(0, 0, 30);
                var b = PhysicsWorld.Body(go);
                b.freezeRotation = isFrozen;
                if (isFrozen) frozen = b; else free = b;
            }
        });
        world.Host.RunFor(4.0);
        Assert.Equal(30f, frozen.transform.eulerAngles.Z, 1);
        // The box may settle on any face, so only the angle within a quarter turn counts, and flat
        // can read as just above 0 or just below 90.
        float tilt = free.transform.eulerAngles.Z % 90f;
        Assert.True(tilt < 2f || tilt > 88f, $"the free box should settle flat, is at {free.transform.eulerAngles}");
        Assert.InRange(free.position.Y, 0.45f, 0.55f);
    }
}
