using Game.Vehicle;
using Platform;

namespace Game.Bus;

/// <summary>
/// The bus's own sounds beside its engine: the body's knock on a hard hit, the air doors when a stop opens or
/// closes them, and the air brake's hiss when the bus comes to a stand after driving.
/// </summary>
public sealed class BusSoundController : MonoBehaviour
{
    public AudioClip? hitSourceClip;
    public AudioSource? hitSource;
    public AudioClip? doorClip;
    public AudioClip? brakeClip;
    public CarController? bus;

    /// <summary>m/s of impact below which a touch makes no knock.</summary>
    public const float HitSpeed = 3f;
    /// <summary>The brake hisses when the bus stands (below the first speed) after going faster than the second.</summary>
    public const float StandSpeed = 0.4f, MovingSpeed = 3f;

    private AudioSource? _air;
    private bool _moving;

    protected override void Start()
    {
        hitSource = gameObject.AddComponent<AudioSource>();
        hitSource.clip = hitSourceClip;
        hitSource.playOnAwake = false;
        _air = gameObject.AddComponent<AudioSource>();
        _air.playOnAwake = false;
        foreach (var source in new[] { hitSource, _air })
        {
            source.outputAudioMixerGroup = AudioMixer.Default.FindMatchingGroups("Effects").FirstOrDefault();
            source.spatialBlend = 1f;
            source.minDistance = 8f;
            source.maxDistance = 150f;
        }
    }

    protected override void Update()
    {
        if (bus == null) return;
        float speed = MathF.Abs(bus.forwardSpeed);
        if (speed > MovingSpeed) _moving = true;
        else if (_moving && speed < StandSpeed)
        {
            _moving = false;
            _air?.PlayOneShot(brakeClip);
        }
    }

    public void DoorSound() => _air?.PlayOneShot(doorClip);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (hitSource != null && hitSourceClip != null && collision.relativeVelocity.Length() >= HitSpeed) hitSource.PlayOneShot(hitSourceClip);
    }
}
