using Game.Vehicle;
using Platform;

namespace Game.Traffic;

/// <summary>
/// Solid bodies for the few cars near the player's vehicle, so a knock pushes both apart like two real cars: each
/// body follows its car's pose every physics step, and the push the physics gave it since becomes the car's knock,
/// which eases back. Cars further off need no body; the bodies are handed on as the player moves.
/// </summary>
internal sealed class TrafficBodies
{
    /// <summary>A car this near the player's vehicle gets a body; one that drifts further than <see cref="Release"/> gives it back.</summary>
    public const float Bind = 14f, Release = 20f, MaxKnock = 3f;

    private readonly Rigidbody[] _bodies;
    private readonly int[] _car;
    private readonly Vector3[] _placed;

    public TrafficBodies(Transform parent, int count)
    {
        _bodies = new Rigidbody[count];
        _car = new int[count];
        _placed = new Vector3[count];
        var size = CarTuning.Taxi.BodySize;
        for (int b = 0; b < count; b++)
        {
            var go = new GameObject("TrafficBody");
            go.transform.SetParent(parent, false);
            var box = go.AddComponent<BoxCollider>();
            (box.size, box.center) = (new Vector3(TrafficSim.HalfWidth * 2f, size.Y, TrafficSim.HalfLength * 2f), new Vector3(0f, CarTuning.Taxi.Clearance + size.Y / 2f, 0f));
            var body = go.AddComponent<Rigidbody>();
            (body.mass, body.useGravity) = (CarTuning.Taxi.Mass, false);
            body.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
            _bodies[b] = body;
            _car[b] = -1;
            go.SetActive(false);
        }
    }

    /// <summary>The cars that were pushed since the last step take the push as knock (before the traffic moves).</summary>
    public void TakePushes(TrafficSim sim)
    {
        for (int b = 0; b < _bodies.Length; b++)
        {
            int i = _car[b];
            if (i < 0 || !sim.Cars[i].Active) continue;
            var push = _bodies[b].position - _placed[b];
            push.Y = 0f;
            if (push.LengthSquared() < 1e-6f) continue;
            var knock = sim.Cars[i].Knock + push;
            sim.Cars[i].Knock = knock.Length() > MaxKnock ? Vector3.Normalize(knock) * MaxKnock : knock;
        }
    }

    /// <summary>Hands the bodies to the cars near <paramref name="player"/> and sets each moving to where its car now is (after the traffic moved).</summary>
    public void Follow(TrafficSim sim, Vector3? player, float dt)
    {
        for (int b = 0; b < _bodies.Length; b++)
        {
            int i = _car[b];
            if (i >= 0 && (player is not { } at || !sim.Cars[i].Active || Vector3.DistanceSquared(sim.Cars[i].Position, at) > Release * Release)) Unbind(b);
        }
        if (player is { } near)
            for (int i = 0; i < sim.Cars.Length; i++)
                if (sim.Cars[i].Active && Vector3.DistanceSquared(sim.Cars[i].Position, near) < Bind * Bind && Array.IndexOf(_car, i) < 0) BindTo(i, sim);
        for (int b = 0; b < _bodies.Length; b++)
        {
            int i = _car[b];
            if (i < 0) continue;
            ref var c = ref sim.Cars[i];
            var body = _bodies[b];
            body.velocity = (c.Position - body.position) / dt;
            body.rotation = Rotation.LookRotation(c.Forward, Vector3.UnitY);
            _placed[b] = c.Position;
        }
    }

    private void BindTo(int car, TrafficSim sim)
    {
        int b = Array.IndexOf(_car, -1);
        if (b < 0) return;
        _car[b] = car;
        var body = _bodies[b];
        body.gameObject.SetActive(true);
        body.transform.SetPositionAndRotation(sim.Cars[car].Position, Rotation.LookRotation(sim.Cars[car].Forward, Vector3.UnitY));
        body.velocity = Vector3.Zero;
    }

    private void Unbind(int b)
    {
        _car[b] = -1;
        _bodies[b].gameObject.SetActive(false);
    }

    /// <summary>The body following car <paramref name="i"/>, if it has one.</summary>
    public Rigidbody? BodyOf(int i)
    {
        int b = Array.IndexOf(_car, i);
        return b < 0 ? null : _bodies[b];
    }
}
