/*
 * Strands each ride eight metres to its left, turned away from its target, then presses R and
 * checks that it ends upright, nearly still, close to its road and facing along its route. A
 * Wayfinder tied to the same vehicle supplies target, roads and route; without them the road and
 * facing checks are skipped.
 */
using Game.Tests.Shell;
using Game.Wayfinding;

namespace Game.Tests.Vehicle.Handling;

/// <summary>R on every vehicle, stranded off its road facing away from where it has to go.</summary>
public class ResetTests
{
    [Theory]
    [MemberData(nameof(Rides.All), MemberType = typeof(Rides))]
    public void R_puts_the_vehicle_back_on_its_road_at_rest_facing_the_way_to_the_next_target(string ride)
    {
        var r = Rides.Open(ride);
        var way = EngineObject.FindObjectsOfType<Wayfinder>().FirstOrDefault(w => w.vehicle == r.Vehicle);
        // With no Wayfinder for this vehicle the condition stays false, so the full ten seconds
        // pass and the test goes on without a target.
        r.Run(() => way?.activeTarget != null, 10f);
        var target = way?.activeTarget?.transform.position;
        var v = r.Vehicle;
        var left = -v.right;
        var stranded = v.position + left * 8f + Vector3.UnitY * 0.5f;
        var awayFrom = target is { } t ? Flat(stranded - t) : -v.forward;
        v.SetPositionAndRotation(stranded, Rotation.LookRotation(Vector3.Normalize(awayFrom)));
        r.Host.Step(2);

        r.Host.Press(KeyCode.R);
        r.Host.Seconds(1);
        Assert.True(v.up.Y > 0.97f, $"{ride} tilted: up {v.up}");
        Assert.True(r.Kmh < 2f, $"{ride} still moving at {r.Kmh:F1} km/h");
        if (way?.roads is { } roads)
        {
            roads.NearestOnRoad(v.position, v.forward, out var onRoad, out _);
            Assert.True(Flat(v.position - onRoad).Length() < 3f, $"{ride} {Flat(v.position - onRoad).Length():F1} m off the road");
        }
        if (way?.activeTarget == null) return;
        // Points within 3 m are passed over because a small offset would swing their direction;
        // the route's end serves when none is farther.
        var ahead = way.route.FirstOrDefault(p => Flat(p - v.position).Length() > 3f, way.route[^1]);
        float facing = Vector3.Dot(v.forward, Vector3.Normalize(Flat(ahead - v.position)));
        // A dot product above 0.5 allows up to 60 degrees off that direction.
        Assert.True(facing > 0.5f, $"{ride} faces {facing:F2} of the way to {way.activeTarget.name}");
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
