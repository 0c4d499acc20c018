using Platform;

namespace Game.Fish;

/// <summary>
/// While the bite is on, the fish swings its nose onto the nearest prey in front of it, so a bite aimed roughly right
/// lands even when the picture comes a few times a second. Not while a prey is in its jaws: the next is the player's to chase.
/// </summary>
public sealed class BiteLunge : MonoBehaviour
{
    public FishSimulator? fish;
    public NearestPrey? nearest;
    /// <summary>Metres within which, and degrees off the nose within which, a prey draws the bite.</summary>
    public float range = 14f, cone = 110f;
    public float turnRate = 160f;

    protected override void Update()
    {
        if (fish == null || nearest?.Target == null || !fish.enabled || !fish.Attacking || fish.AttackedPrey != null) return;
        var to = nearest.Target.position - transform.position;
        float d = to.Length();
        if (d < 0.01f || d > range) return;
        to /= d;
        var nose = transform.right;
        float off = MathF.Acos(Math.Clamp(Vector3.Dot(nose, to), -1f, 1f)) * Mathf.Rad2Deg;
        var axis = Vector3.Cross(nose, to);
        if (off > cone || off < 0.5f || axis.LengthSquared() < 1e-8f) return;
        transform.Rotate(axis, MathF.Min(off, turnRate * Time.deltaTime), Space.World);
    }
}
