/*
 * Keeps the wheels of the world, each with its index in listSlot or -1 when out, and runs them
 * once a step before the bodies move.
 */
namespace Platform;

/// <summary>Wheels joining the world and their forces each step.</summary>
public sealed partial class PhysicsModule
{
    private readonly List<WheelCollider> _wheels = new();

    internal void Register(WheelCollider w)
    {
        if (w.listSlot >= 0) return;
        w.listSlot = _wheels.Count;
        _wheels.Add(w);
        w.body = FindBody(w);
    }

    internal void Unregister(WheelCollider w)
    {
        if (w.listSlot < 0) return;
        RemoveAt(_wheels, w.listSlot, static (x, s) => x.listSlot = s);
        w.listSlot = -1;
        w.body = null;
    }

    private void SimulateWheels(float dt)
    {
        // Counts are reset and summed before any wheel runs, because each wheel is handed its
        // body's full total.
        for (int i = 0; i < _wheels.Count; i++)
            if (_wheels[i].body is { } b) b.wheelCount = 0;
        for (int i = 0; i < _wheels.Count; i++)
            if (_wheels[i].body is { } b) b.wheelCount++;
        for (int i = 0; i < _wheels.Count; i++)
        {
            var w = _wheels[i];
            if (w.body == null || w.body.isKinematic) continue;
            w.Simulate(this, dt, w.body.wheelCount);
        }
    }
}
