using Platform;

namespace Game.Vehicle;

/// <summary>
/// Getting off what the car is pressed against, nose or tail first: the tyres alone cannot swing it round a wall
/// or slip it past a pole, so with the wheels turned it turns on the spot, and off a post, a tree or a corner that
/// covers less than half its width it slides sideways, the short way round.
/// </summary>
public sealed partial class CarController
{
    /// <summary>Radians per second the car turns while steered against a wall.</summary>
    public float wallPivotRate = 1.3f;
    /// <summary>m/s² of sideways slide off a post or a corner while driven into it.</summary>
    public float glanceSlide = 8f;

    /// <summary>Radians per second the blocked end turns away from what it slides off.</summary>
    private const float GlanceTurn = 0.4f;

    private float _halfWidth = 0.9f;
    /// <summary>Physics steps left during which the nose or tail counts as pressed against something.</summary>
    private int _blockedSteps;
    private Vector3 _blockedNormal;
    /// <summary>1 when what blocks is ahead, -1 behind.</summary>
    private float _blockedEnd;
    /// <summary>Which way (-1 left, 1 right) the car slides off what blocks it; 0 when it covers too much of the way.</summary>
    private float _glanceSide;

    private void GetOffObstacle(float steer, float input)
    {
        if (_blockedSteps <= 0) return;
        _blockedSteps--;
        // Only while driven into it: backing away needs no help.
        if (MathF.Abs(input) < 0.1f || MathF.Sign(input) != _blockedEnd) return;
        var body = _body!;
        if (_glanceSide != 0f && steer * _glanceSide * _blockedEnd >= -0.1f)
        {
            body.velocity += transform.right * (_glanceSide * glanceSlide * Time.fixedDeltaTime);
            // The rub would swing the blocked end round into the obstacle: hold it turned a little away instead.
            var spin = body.angularVelocity;
            spin.Y = _glanceSide * _blockedEnd * GlanceTurn;
            body.angularVelocity = spin;
            return;
        }
        if (MathF.Abs(steer) < 0.1f) return;
        var w = body.angularVelocity;
        w.Y = steer * _blockedEnd * wallPivotRate;
        body.angularVelocity = w;
        body.velocity += _blockedNormal * (0.5f * Time.fixedDeltaTime);
    }

    protected override void OnCollisionStay(Collision collision) => NoteBlocked(collision);

    protected override void OnCollisionEnter(Collision collision) => NoteBlocked(collision);

    private void NoteBlocked(Collision collision)
    {
        var n = collision.normal;
        n.Y = 0f;
        if (n.LengthSquared() < 0.25f) return;
        n = Vector3.Normalize(n);
        float along = Vector3.Dot(n, transform.forward);
        // Only what stands across the way the car points: a scrape along its side needs no help.
        if (MathF.Abs(along) < 0.5f) return;
        _blockedNormal = n;
        _blockedSteps = 3;
        _blockedEnd = along < 0f ? 1f : -1f;
        _glanceSide = DriveMath.GlanceSide(transform, _halfWidth, collision.collider.bounds);
    }

}
