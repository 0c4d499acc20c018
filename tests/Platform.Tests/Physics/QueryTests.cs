/*
 * Checks raycasts and overlap queries against boxes, spheres and capsules, triggers included. The
 * queries are static and act on the loaded scene, so the tests build a PhysicsWorld without
 * keeping it and never step it.
 */
using Platform;

namespace Platform.Tests.Physics;

public class QueryTests
{
    [Fact]
    public void Raycast_finds_the_nearest_solid_and_skips_triggers_when_asked()
    {
        new PhysicsWorld(() =>
        {
            PhysicsWorld.Box("Zone", new Vector3(0, 0, 5), Vector3.One, trigger: true);
            var sphere = new GameObject("Ball");
            sphere.transform.position = new Vector3(0, 0, 10);
            sphere.AddComponent<SphereCollider>().radius = 1f;
            PhysicsWorld.Box("Far", new Vector3(0, 0, 20), Vector3.One);
        });

        Assert.True(Platform.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f, Platform.Physics.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("Ball", hit.collider.name);
        // The ball's centre is at 10 and its radius is 1, so the ray meets its surface at 9, where
        // the normal faces back along the ray.
        Assert.Equal(9f, hit.distance, 3);
        Assert.Equal(-1f, hit.normal.Z, 3);

        // Without the ignore option triggers count too, so the nearer zone wins.
        Assert.True(Platform.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f));
        Assert.Equal("Zone", hit.collider.name);
        // The zone's near face is at 4.5, beyond a reach of 4.
        Assert.False(Platform.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 4f));
        Assert.False(Platform.Physics.Raycast(Vector3.Zero, -Vector3.UnitZ, 100f));
    }

    [Fact]
    public void Overlaps_find_boxes_spheres_and_capsules_touching_the_query()
    {
        new PhysicsWorld(() =>
        {
            var tilted = PhysicsWorld.Box("Tilted", new Vector3(3, 0, 0), new Vector3(4, 0.2f, 0.2f));
            // The quarter turn stands the long side upright, so the box spans -2 to 2 in Y but
            // only 2.9 to 3.1 in X.
            tilted.transform.rotation = Rotation.Euler(0, 0, 90);
            var pole = new GameObject("Pole");
            pole.transform.position = new Vector3(-3, 0, 0);
            pole.AddComponent<CapsuleCollider>().radius = 0.3f;
            new GameObject("Ball").AddComponent<SphereCollider>().center = new Vector3(0, 0, 3);
        });

        // Sorted by name, so the tests don't depend on the order in which colliders are found.
        string Names(Collider[] found) => string.Join(",", found.Select(c => c.name).OrderBy(n => n));
        Assert.Equal("Tilted", Names(Platform.Physics.OverlapSphere(new Vector3(3, 1.9f, 0), 0.2f)));
        // The sphere reaches down to X 3.5. It would hit the box only if the rotation were
        // ignored.
        Assert.Equal("", Names(Platform.Physics.OverlapSphere(new Vector3(4, 0, 0), 0.5f)));
        // The vector holds half extents: the query reaches X -2.75 and the pole's side is at -2.7.
        // Taken as a full size it would miss.
        Assert.Equal("Pole", Names(Platform.Physics.OverlapBox(new Vector3(-2.5f, 0.9f, 0), new Vector3(0.25f))));
        // The nearest surfaces lie at 2.5, 2.7 and 2.9, all within 3.2.
        Assert.Equal("Ball,Pole,Tilted", Names(Platform.Physics.OverlapSphere(Vector3.Zero, 3.2f)));
    }
}
