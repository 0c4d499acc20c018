/*
 * Checks how world and local poses follow from each other through a parent chain, and which parent
 * links are allowed. Each test first hosts an empty scene through CoreFixture, then builds objects
 * with Make and compares vectors through Near. The numbers rest on +Z being forward and a positive
 * yaw turning forward towards +X.
 */
namespace Platform.Tests.Core;

public class TransformTests
{
    private static Transform Make(string name, Transform? parent = null)
    {
        var t = new GameObject(name).transform;
        // Passing false keeps the new object's local pose, so it takes on the parent's pose.
        if (parent != null) t.SetParent(parent, false);
        return t;
    }

    /// <summary>
    /// Rotations leave rounding errors, so vectors count as equal when less than 0.0001 apart.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void ChildFollowsAMovedTurnedAndScaledParent()
    {
        CoreFixture.Host(() => { });
        var car = Make("Car");
        var seat = Make("Seat", car);
        seat.localPosition = new Vector3(0, 0, 1);

        car.position = new Vector3(10, 0, 0);
        car.rotation = Rotation.Euler(0, 90, 0); // a positive yaw turns forward towards right
        car.localScale = new Vector3(2, 2, 2);

        // Local (0,0,1) doubles to (0,0,2), the yaw turns it to (2,0,0), and the parent's position
        // makes it (12,0,0).
        Near(new Vector3(12, 0, 0), seat.position);
        Near(Vector3.UnitX, seat.forward);
        Near(-Vector3.UnitZ, seat.right);
        Near(new Vector3(2, 2, 2), seat.lossyScale);
        Near(seat.position, car.TransformPoint(seat.localPosition));
        Near(seat.localPosition, car.InverseTransformPoint(seat.position));

        seat.position = new Vector3(10, 4, 0);
        // The world offset from the car is (0,4,0); dividing by the scale of 2 gives a local
        // height of 2.
        Near(new Vector3(0, 2, 0), seat.localPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReparentingKeepsWorldPoseOnlyWhenAsked(bool worldPositionStays)
    {
        CoreFixture.Host(() => { });
        var truck = Make("Truck");
        truck.position = new Vector3(0, 0, 5);
        truck.rotation = Rotation.Euler(0, 180, 0);
        var box = Make("Box");
        box.position = new Vector3(1, 0, 0);

        box.SetParent(truck, worldPositionStays);
        if (worldPositionStays)
        {
            Near(new Vector3(1, 0, 0), box.position);
            Near(Vector3.UnitZ, box.forward);
        }
        else
        {
            Near(new Vector3(1, 0, 0), box.localPosition);
            // The half turn makes the kept local (1,0,0) into (-1,0,0), and the truck's position
            // then adds 5 along Z.
            Near(new Vector3(-1, 0, 5), box.position);
        }
        Assert.Same(truck.GetChild(0), box);
        Assert.Same(truck, box.root);
    }

    [Fact]
    public void RotateLookAtAndDirections()
    {
        CoreFixture.Host(() => { });
        var t = Make("T");
        t.Rotate(0, 90, 0);
        Near(Vector3.UnitX, t.forward);
        t.Rotate(Vector3.UnitX, 90, Space.World); // pitch about world X leaves a forward of +X alone
        Near(Vector3.UnitX, t.forward);

        t.rotation = Quaternion.Identity;
        t.position = new Vector3(1, 0, 1);
        t.LookAt(new Vector3(1, 0, 5));
        Near(Vector3.UnitZ, t.forward);
        Near(new Vector3(0, 0, 1), t.InverseTransformDirection(Vector3.UnitZ));
        t.Translate(new Vector3(0, 0, 2));
        Near(new Vector3(1, 0, 3), t.position);
    }

    [Fact]
    public void ParentingUnderItsOwnChildIsRefused()
    {
        CoreFixture.Host(() => { });
        var a = Make("A");
        var b = Make("B", a);
        // Accepting this would make A and B each other's ancestor, so a walk up to the root would
        // never end.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}
