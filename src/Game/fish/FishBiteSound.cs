using Platform;

namespace Game.Fish;

/// <summary>
/// The sound of the fish's bite: <see cref="biteClip"/> as a prey is taken into the mouth, and <see cref="missClip"/>,
/// quieter, when the jaws close again on nothing.
/// </summary>
public sealed class FishBiteSound : MonoBehaviour
{
    public FishSimulator? fish;
    public AudioSource? source;
    public AudioClip? biteClip, missClip;
    public float missVolume = 0.5f;

    private bool _wasAttacking, _caught;

    /// <summary>The fish sends this as it takes <paramref name="prey"/> into its mouth.</summary>
    public void DeathCall(GameObject prey)
    {
        _caught = true;
        source?.PlayOneShot(biteClip);
    }

    protected override void Update()
    {
        if (fish == null) return;
        bool attacking = fish.Attacking;
        if (_wasAttacking && !attacking)
        {
            if (!_caught) source?.PlayOneShot(missClip, missVolume);
            _caught = false;
        }
        _wasAttacking = attacking;
    }
}
