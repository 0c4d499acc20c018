using Platform;

namespace Game.Vehicle;

/// <summary>
/// Knocks: a hard hit throws the rider; landing on the road does not. Ridden on into a post or a corner off its
/// middle, the bike slides off it sideways, the short way round, instead of staying pressed against it.
/// </summary>
public sealed partial class BikeController
{
    /// <summary>m/s² of sideways slide off a post or a corner while ridden into it.</summary>
    public float glanceSlide = 6f;

    /// <summary>Radians per second the nose turns away from what it slides off.</summary>
    private const float GlanceTurn = 0.4f;
    private int _blockedSteps;
    private float _glanceSide;

    protected override void OnCollisionEnter(Collision collision)
    {
        NoteBlocked(collision);
        if (crash) return;
        float closing = MathF.Abs(Vector3.Dot(collision.relativeVelocity, collision.normal));
        if (collision.normal.Y > 0.7f) return;
        if (closing >= crashImpactSpeed) Crash();
    }

    protected override void OnCollisionStay(Collision collision) => NoteBlocked(collision);

    private void NoteBlocked(Collision collision)
    {
        var n = collision.normal;
        n.Y = 0f;
        if (n.LengthSquared() < 0.25f || Vector3.Dot(Vector3.Normalize(n), transform.forward) > -0.5f) return;
        _blockedSteps = 3;
        float halfWidth = GetComponent<BoxCollider>() is { } box ? box.size.X / 2f : 0.25f;
        _glanceSide = DriveMath.GlanceSide(transform, halfWidth, collision.collider.bounds);
    }

    private void GlanceOff(float throttle)
    {
        if (_blockedSteps <= 0) return;
        _blockedSteps--;
        if (throttle < 0.1f || _glanceSide == 0f) return;
        _body!.velocity += transform.right * (_glanceSide * glanceSlide * Time.fixedDeltaTime);
        var spin = _body.angularVelocity;
        spin.Y = _glanceSide * GlanceTurn;
        _body.angularVelocity = spin;
    }
}
