/*
 * Checks contacts for the different collider shapes, the sharing of momentum between two bodies,
 * and static triggers changed by a script. Scenes come from PhysicsWorld and contact calls are
 * counted through ContactLog. The shapes keep their default sizes, so the expected rest heights
 * depend on those defaults.
 */
using Platform;

namespace Platform.Tests.Physics;

public class ShapeContactTests
{
    /// <summary>
    /// The rest height is half the shape's vertical extent: 1 for an upright capsule, but only its
    /// radius of 0.5 when lying down.
    /// </summary>
    [Theory]
    [InlineData("box", 0.5f)]
    [InlineData("sphere", 0.5f)]
    [InlineData("capsule", 1f)]
    [InlineData("lying capsule", 0.5f)]
    public void Each_shape_falls_and_rests_on_the_ground(string shape, float restHeight)
    {
        Rigidbody body = null!;
        new PhysicsWorld(() =>
        {
            PhysicsWorld.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(50, 1, 50));
            var go = new GameObject(shape);
            go.transform.position = new Vector3(0, 4, 0);
            switch (shape)
            {
                case "box": go.AddComponent<BoxCollider>(); break;
                case "sphere": go.AddComponent<SphereCollider>(); break;
                default:
                    var capsule = go.AddComponent<CapsuleCollider>();
                    // Direction 1 is the Y axis, which stands the capsule up; 2 is the Z axis,
                    // which lays it flat.
                    capsule.direction = shape == "capsule" ? 1 : 2;
                    break;
            }
            body = PhysicsWorld.Body(go);
            // Without this the upright capsule could tip over and rest at the lower height.
            body.freezeRotation = true;
        }).Host.RunFor(3.0);
        Assert.InRange(body.position.Y, restHeight - 0.02f, restHeight + 0.01f);
        Assert.True(body.velocity.Length() < 0.05f);
    }

    [Fact]
    public void A_moving_box_hands_its_speed_to_a_resting_one_of_equal_mass()
    {
        Rigidbody striker = null!, target = null!;
        ContactLog log = null!;
        var world = new PhysicsWorld(() =>
        {
            // The facing sides start 2 apart, so at a speed of 5 they meet after 0.4 of the 1.5
            // seconds.
            striker = PhysicsWorld.Body(PhysicsWorld.Box("Striker", new Vector3(0, 0, -3), Vector3.One), gravity: false);
            striker.velocity = new Vector3(0, 0, 5);
            target = PhysicsWorld.Body(PhysicsWorld.Box("Target", Vector3.Zero, Vector3.One), gravity: false);
            log = target.gameObject.AddComponent<ContactLog>();
        });
        world.Host.RunFor(1.5);
        // Without bounce both move on together at half the speed: momentum is kept.
        Assert.Equal(5f, striker.velocity.Z + target.velocity.Z, 1);
        // An even share is 2.5 each; the limit sits a little below that.
        Assert.True(target.velocity.Z > 2f);
        Assert.Equal(1, log.Count("CollisionEnter:Striker/Untagged"));
    }

    [Fact]
    public void A_static_trigger_moved_or_resized_by_script_finds_what_it_now_covers()
    {
        ContactLog log = null!;
        GameObject zone = null!;
        var world = new PhysicsWorld(() =>
        {
            // Only the car has a body. It stays still throughout, so each enter and exit below
            // comes from changing the zone.
            PhysicsWorld.Body(PhysicsWorld.Box("Car", new Vector3(100, 0, 0), Vector3.One), kinematic: true);
            zone = PhysicsWorld.Box("Zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
            log = zone.AddComponent<ContactLog>();
        });
        world.Step(5);
        Assert.Empty(log.Calls);
        zone.transform.position = new Vector3(100, 0, 0);
        world.Step(3);
        Assert.Equal(1, log.Count("TriggerEnter:Car"));

        zone.transform.position = new Vector3(90, 0, 0);
        world.Step(3);
        // At X 90 the zone ends at 92, well short of the car's near side at 99.5.
        Assert.Equal(1, log.Count("TriggerExit:Car"));
        zone.GetComponent<BoxCollider>()!.size = new Vector3(30, 4, 4);
        world.Step(3);
        // A width of 30 makes the zone span 75 to 105, so it covers the car again without having
        // moved.
        Assert.Equal(2, log.Count("TriggerEnter:Car"));
    }
}
