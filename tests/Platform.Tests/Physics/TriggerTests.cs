/*
 * Checks when trigger calls start, repeat and end, for both the zone and the object entering it.
 * Build must run first, since its scene action fills the fields with a static trigger zone and a
 * kinematic car, each with a ContactLog. Tests then move, switch off or destroy objects, step the
 * world and count the logged calls.
 */
using Platform;

namespace Platform.Tests.Physics;

public class TriggerTests
{
    private GameObject _mover = null!, _zone = null!;
    private Rigidbody _body = null!;
    private ContactLog _moverLog = null!, _zoneLog = null!;

    private PhysicsWorld Build() => new(() =>
    {
        _zone = PhysicsWorld.Box("Zone", new Vector3(0, 1, 0), new Vector3(4, 2, 4), trigger: true);
        _zoneLog = _zone.AddComponent<ContactLog>();
        // The car starts at X -11 to -9, clear of the zone's -2 to 2.
        _mover = PhysicsWorld.Box("Car", new Vector3(-10, 1, 0), new Vector3(2, 1, 4));
        _body = PhysicsWorld.Body(_mover, kinematic: true);
        _moverLog = _mover.AddComponent<ContactLog>();
    });

    /// <summary>
    /// MovePosition only sets a target, so the frames stepped afterwards are what carry the car
    /// there and let contacts be reported.
    /// </summary>
    private void MoveTo(PhysicsWorld world, float x, int frames = 3)
    {
        _body.MovePosition(new Vector3(x, 1, 0));
        world.Step(frames);
    }

    [Fact]
    public void Passing_through_enters_once_stays_and_exits_once_on_both_sides()
    {
        var world = Build();
        world.Step(3);
        Assert.Empty(_zoneLog.Calls);

        // Ten frames inside leave time for the five or more stay calls checked below.
        MoveTo(world, 0, frames: 10);
        MoveTo(world, 10);

        foreach (var (log, other) in new[] { (_zoneLog, "Car"), (_moverLog, "Zone") })
        {
            Assert.Equal(1, log.Count("TriggerEnter:" + other));
            Assert.Equal(1, log.Count("TriggerExit:" + other));
            Assert.True(log.Count("TriggerStay:" + other) >= 5);
            Assert.True(log.Calls.IndexOf("TriggerEnter:" + other) < log.Calls.IndexOf("TriggerExit:" + other));
        }
    }

    [Fact]
    public void An_inactive_object_gets_no_calls_and_causes_none()
    {
        var world = Build();
        _zone.SetActive(false);
        MoveTo(world, 0, frames: 10);
        Assert.Empty(_zoneLog.Calls);
        Assert.Empty(_moverLog.Calls);

        var zoneLogOff = _zoneLog;
        // Switching off just the component silences the zone's log, while the zone itself still
        // acts as a trigger and the car hears of it.
        zoneLogOff.enabled = false;
        _zone.SetActive(true);
        world.Step(3);
        Assert.Empty(zoneLogOff.Calls);
        Assert.Equal(1, _moverLog.Count("TriggerEnter:Zone"));
    }

    [Fact]
    public void Switching_the_mover_off_inside_ends_its_contact_for_the_zone()
    {
        var world = Build();
        MoveTo(world, 0);
        Assert.Equal(1, _zoneLog.Count("TriggerEnter:Car"));

        _mover.SetActive(false);
        world.Step(3);
        Assert.Equal(1, _zoneLog.Count("TriggerExit:Car"));
        // The car was inactive when the contact ended, so only the zone is told.
        Assert.DoesNotContain("TriggerExit:Zone", _moverLog.Calls);

        _mover.SetActive(true);
        world.Step(3);
        // Switching the car back on inside the zone counts as a new entry.
        Assert.Equal(2, _zoneLog.Count("TriggerEnter:Car"));
    }

    [Fact]
    public void A_destroyed_mover_ends_its_contact()
    {
        var world = Build();
        MoveTo(world, 0);
        EngineObject.Destroy(_mover);
        world.Step(3);
        Assert.Equal(1, _zoneLog.Count("TriggerExit:Car"));
        int calls = _zoneLog.Calls.Count;
        world.Step(3);
        // An unchanged count shows that no stay or second exit follows once the contact has ended.
        Assert.Equal(calls, _zoneLog.Calls.Count);
    }

    [Fact]
    public void Two_static_colliders_never_report()
    {
        ContactLog log = null!;
        var world = new PhysicsWorld(() =>
        {
            PhysicsWorld.Box("Wall", Vector3.Zero, Vector3.One);
            // The two overlap fully, but neither has a Rigidbody, and a trigger call needs one on
            // at least one side.
            log = PhysicsWorld.Box("Zone", Vector3.Zero, new Vector3(3), trigger: true).AddComponent<ContactLog>();
        });
        world.Step(5);
        Assert.Empty(log.Calls);
    }
}
