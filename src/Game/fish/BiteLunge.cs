using Platform;

namespace Game.Fish;

/// <summary>
/// While the bite is on, the fish swings its nose onto the nearest prey in front of it and darts at it (prey flee
/// nearly as fast as the fish swims, so without the dart a bite at one a few metres ahead closes on nothing), so a
/// bite aimed roughly right lands even when the picture comes a few times a second. Not while a prey is in its jaws:
/// the next is the player's to chase.
/// </summary>
public sealed class BiteLunge : MonoBehaviour
{
    public FishSimulator? fish;
    public NearestPrey? nearest;
    /// <summary>Metres within which, and degrees off the nose within which, a prey draws the bite.</summary>
    public float range = 14f, cone = 110f;
    public float turnRate = 160f;
    /// <summary>Metres per second the dart adds to the fish's swimming speed.</summary>
    public float dart = 5f;
    /// <summary>Seconds the dart takes to build up and to die away, so the chasing view swings smoothly after it.</summary>
    public float dartEase = 0.3f;

    protected override void Update()
    {
        if (fish == null) return;
        bool darting = Lunge();
        float step = dart / MathF.Max(dartEase, 1e-3f) * Time.deltaTime;
        fish.LungeSpeed = Math.Clamp(darting ? fish.LungeSpeed + step : fish.LungeSpeed - step, 0f, dart);
    }

    protected override void OnDisable()
    {
        if (fish != null) fish.SwingRate = 0f;
    }

    /// <summary>Aims the nose's swing at a prey in reach in front; whether the fish darts at it.</summary>
    private bool Lunge()
    {
        fish!.SwingRate = 0f;
        if (nearest?.Target == null || !fish.enabled || !fish.Attacking || fish.AttackedPrey != null) return false;
        // The reach is the jaws', so the range is too.
        var mouth = (fish.MouthJoint ?? transform).position;
        if (Vector3.Distance(nearest.Target.position, mouth) > range) return false;
        var to = nearest.Target.position - transform.position;
        float d = to.Length();
        if (d < 0.01f) return false;
        to /= d;
        var nose = transform.right;
        float off = MathF.Acos(Math.Clamp(Vector3.Dot(nose, to), -1f, 1f)) * Mathf.Rad2Deg;
        if (off > cone) return false;
        fish.SwingAt = nearest.Target.position;
        fish.SwingRate = turnRate;
        return true;
    }
}
