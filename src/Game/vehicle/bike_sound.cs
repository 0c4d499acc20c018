/*
 * Mixes a motorbike's sounds from three audio sources: the main one already on the object, plus a
 * high-revolution loop and a skid source that Start adds. Start plays the ignition sound and
 * schedules the running loops, and Update then sets pitch and volume from the engine revolutions
 * each frame. Update also handles restarts, gear clicks and the two skid checks, which share the
 * skid source but keep separate flags.
 */
using Game.Sounds;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// The motorbike's engine and tyres: the idle loop on the bike's own first audio source fades out and rises in pitch
/// as the revolutions climb while the high-revolution loop fades in; a click on each gear change; a skid while the
/// rear slides or the front brake locks at speed. The sources go on the same object as the <see cref="BikeController"/>.
/// </summary>
public sealed class bike_sound : MonoBehaviour
{
    public BikeController? linkToBike;
    public int lastGear;
    public AudioClip? engineStartSound, gearingSound, IdleRPM, highRPM, skid;
    public bool isSkidingFront, isSkidingRear;

    private AudioSource? highRPMAudio;
    private AudioSource? skidSound;
    private AudioSource? _main;
    private GameObject? ctrlHub;
    private controlHub? outsideControls;

    private const float EngineRunningDelay = 1f;
    private const float SkidGrip = 0.5f, SkidMinSpeed = 1f, FrontLockMargin = 10f;

    public AudioSource? mainSource => _main;
    public AudioSource? highSource => highRPMAudio;
    public AudioSource? skidSource => skidSound;

    /// <summary>Gives it the game's synthesized clips.</summary>
    public bike_sound Synthesized()
    {
        (engineStartSound, gearingSound, IdleRPM, highRPM, skid) =
            (SynthClips.EngineStart, SynthClips.GearShift, SynthClips.EngineIdle, SynthClips.EngineHigh, SynthClips.Skid);
        // Call this before Start runs, because Start copies the high-revolution and skid clips
        // into their sources.
        return this;
    }

    protected override void Start()
    {
        // The hub is looked up by object name and may be absent; Update then skips the restart
        // check.
        ctrlHub = GameObject.Find(controlHub.ObjectName);
        outsideControls = ctrlHub?.GetComponent<controlHub>();
        // Must be set before the two Source calls below, which copy its mixer group and spatial
        // blend.
        _main = GetComponent<AudioSource>();
        highRPMAudio = Source(loop: true, highRPM, pitch: 0f, volume: 0f);
        skidSound = Source(loop: false, skid, pitch: 1f, volume: 1f);
        linkToBike = GetComponent<BikeController>();
        _main?.PlayOneShot(engineStartSound);
        StartEngineRunning();
        // Taking the current gear here keeps the first Update from playing a gear click.
        lastGear = linkToBike?.CurrentGear ?? 0;
    }

    protected override void Update()
    {
        var bike = linkToBike;
        if (bike == null || _main == null) return;
        // The floor of 1 avoids dividing by zero. At 3000 of 6000 revolutions r is 0.5, so the
        // idle loop plays at pitch 1.5 and volume 0.5, and the high loop at pitch 0.5 and volume
        // 0.5.
        float r = MathF.Abs(bike.EngineRPM / MathF.Max(bike.EngineRPMMax, 1f));
        _main.pitch = r + 1f;
        _main.volume = Math.Clamp(1f - r, 0f, 1f);
        if (highRPMAudio != null)
        {
            highRPMAudio.pitch = r;
            highRPMAudio.volume = Math.Clamp(r, 0f, 1f);
        }
        if (outsideControls != null && outsideControls.restartBike)
        {
            _main.Stop();
            // Undoes the pitch set from the revolutions above, so the ignition sound starts at its
            // normal pitch.
            _main.pitch = 1f;
            _main.PlayOneShot(engineStartSound);
            StartEngineRunning();
        }
        if (bike.CurrentGear != lastGear)
        {
            _main.PlayOneShot(gearingSound);
            lastGear = bike.CurrentGear;
        }
        RearSkid(bike);
        FrontSkid(bike);
    }

    private void RearSkid(BikeController bike)
    {
        // A missing rear wheel counts as full grip, so it never starts a skid.
        float grip = bike.rearWheel?.sidewaysFriction.stiffness ?? 1f;
        // The flag limits Play to the moment the slide begins; calling it each frame would keep
        // restarting the clip.
        if (grip < SkidGrip && !isSkidingRear && bike.bikeSpeed > SkidMinSpeed)
        {
            skidSound?.Play();
            isSkidingRear = true;
        }
        else if (grip >= SkidGrip && isSkidingRear || bike.bikeSpeed <= SkidMinSpeed)
        {
            skidSound?.Stop();
            isSkidingRear = false;
        }
    }

    private void FrontSkid(BikeController bike)
    {
        // A missing front wheel counts as no brake torque.
        float torque = bike.frontWheel?.brakeTorque ?? 0f;
        if (torque >= bike.frontBrakePower - FrontLockMargin && !isSkidingFront && bike.bikeSpeed > SkidMinSpeed)
        {
            skidSound?.Play();
            isSkidingFront = true;
        }
        else if (torque < bike.frontBrakePower && isSkidingFront || bike.bikeSpeed <= SkidMinSpeed)
        {
            skidSound?.Stop();
            isSkidingFront = false;
        }
    }

    private void StartEngineRunning() => Invoke(nameof(EngineRunning), EngineRunningDelay);

    /// <summary>
    /// Runs one second after Start or a restart, leaving the ignition sound time to be heard before
    /// the loops begin.
    /// </summary>
    private void EngineRunning()
    {
        if (_main == null) return;
        _main.clip = IdleRPM;
        _main.Play();
        highRPMAudio?.Play();
    }

    private AudioSource Source(bool loop, AudioClip? clip, float pitch, float volume)
    {
        var source = gameObject.AddComponent<AudioSource>();
        source.loop = loop;
        source.playOnAwake = false;
        source.clip = clip;
        source.pitch = pitch;
        source.volume = volume;
        // Routes the added source like the main one; without a main source the blend falls back to
        // 0, which is plain 2D sound.
        source.outputAudioMixerGroup = _main?.outputAudioMixerGroup;
        source.spatialBlend = _main?.spatialBlend ?? 0f;
        return source;
    }
}
