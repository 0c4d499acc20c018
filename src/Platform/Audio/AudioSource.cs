namespace Platform;

/// <summary>
/// Plays a clip (and one-shots) from its object. Playback runs on the engine's unscaled clock, like a sound
/// device: the game's time scale does not slow it. <see cref="isPlaying"/> turns false once a clip that does not
/// loop has played to its end, on a device or headless.
/// </summary>
public sealed partial class AudioSource : Behaviour
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _spatialBlend;
    private float _panStereo;

    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            if (state != PlayState.Stopped) StopMain();
            _clip = value;
        }
    }

    public bool loop;
    public bool mute;

    /// <summary>Plays <see cref="clip"/> each time the source is enabled.</summary>
    public bool playOnAwake = true;

    public bool ignoreListenerPause;
    public bool ignoreListenerVolume;
    public AudioMixerGroup? outputAudioMixerGroup;

    public AudioRolloffMode rolloffMode = AudioRolloffMode.Logarithmic;
    public float minDistance = 1f;
    public float maxDistance = 500f;

    public float volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed (and pitch); 0 holds the sound where it is.</summary>
    public float pitch
    {
        get => _pitch;
        set => _pitch = Math.Clamp(value, 0f, 3f);
    }

    /// <summary>0 plays flat (2D), 1 fully positioned from the listener (3D).</summary>
    public float spatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>-1 left to 1 right, for the 2D part of the sound.</summary>
    public float panStereo
    {
        get => _panStereo;
        set => _panStereo = Math.Clamp(value, -1f, 1f);
    }

    /// <summary>True from Play until Stop, Pause or the end of a clip that does not loop (one-shots not counted).</summary>
    public bool isPlaying => state == PlayState.Playing;

    /// <summary>Seconds into <see cref="clip"/>.</summary>
    public float time
    {
        get => (float)position;
        set
        {
            float length = _clip?.length ?? 0f;
            position = length > 0f ? Math.Clamp(value, 0f, length * 0.9999f) : 0f;
            mixFrame = position * (_clip?.frequency ?? 0);
        }
    }

    public void Play()
    {
        if (!CanPlay()) return;
        if (_clip == null) return;
        oneShotsPaused = false;
        if (state == PlayState.Paused)
        {
            state = PlayState.Playing;
            return;
        }
        position = 0;
        mixFrame = 0;
        state = PlayState.Playing;
        Track();
    }

    public void Stop()
    {
        StopMain();
        oneShotEpoch++;
    }

    /// <summary>Holds the clip and the one-shots; <see cref="UnPause"/> or <see cref="Play"/> resumes.</summary>
    public void Pause()
    {
        if (state == PlayState.Playing) state = PlayState.Paused;
        oneShotsPaused = true;
    }

    public void UnPause()
    {
        if (state == PlayState.Paused) state = PlayState.Playing;
        oneShotsPaused = false;
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever this source plays, at volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !CanPlay()) return;
        var module = Engine.Current.Module<AudioModule>();
        oneShotsPaused = false;
        Track(module);
        module.AddOneShot(this, clip, Math.Max(0f, volumeScale));
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();

    private bool CanPlay()
    {
        if (isActiveAndEnabled) return true;
        Debug.LogWarning("Can not play a disabled audio source");
        return false;
    }

    private void StopMain()
    {
        state = PlayState.Stopped;
        position = 0;
        mixFrame = 0;
    }

    private void Track() => Track(Engine.Current.Module<AudioModule>());

    private void Track(AudioModule module)
    {
        if (tracked) return;
        tracked = true;
        module.Track(this);
    }
}
