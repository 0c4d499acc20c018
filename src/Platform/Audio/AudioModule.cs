namespace Platform;

/// <summary>
/// Runs the sources of one engine: advances what plays on the engine's unscaled clock at the start of each frame,
/// and, when a playback device is open, mixes the sources into it at the end of the frame.
/// <c>new AudioModule()</c> is silent and never touches a device (tests, headless runs);
/// <see cref="CreateForWindow"/> opens the default device and falls back to silence when there is none.
/// </summary>
public sealed partial class AudioModule : IEngineModule
{
    private readonly List<AudioSource> _sources = new(64);
    private readonly List<OneShotVoice> _oneShots = new(32);
    private readonly List<AudioListener> _listeners = new(2);
    private readonly RaylibAudioOutput? _output;

    public AudioModule() { }

    private AudioModule(RaylibAudioOutput? output) => _output = output;

    /// <summary>A module that plays through the default device, or runs silent (logging it once) without one.</summary>
    public static AudioModule CreateForWindow() => new(RaylibAudioOutput.TryOpen());

    public bool HasDevice => _output != null;

    /// <summary>Behind <see cref="AudioListener.pause"/>.</summary>
    internal bool ListenerPaused { get; set; }

    /// <summary>Behind <see cref="AudioListener.volume"/>, 0..1.</summary>
    internal float ListenerVolume { get; set; } = 1f;

    /// <summary>Behind <see cref="AudioMixer.Default"/>.</summary>
    internal AudioMixer Mixer { get; } = AudioMixer.CreateDefault();

    /// <summary>An overlay holds the game's sound as the listener's pause does (see <see cref="Engine.Overlay"/>).</summary>
    private bool _overlayHeld;

    /// <summary>Held by the listener's pause or an overlay at this moment.</summary>
    private bool Held(AudioSource s) => (ListenerPaused || _overlayHeld) && !s.ignoreListenerPause;

    /// <summary>The most recently enabled listener.</summary>
    internal AudioListener? Listener => _listeners.Count > 0 ? _listeners[^1] : null;

    internal void AddListener(AudioListener listener)
    {
        if (!_listeners.Contains(listener)) _listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => _listeners.Remove(listener);

    internal void Track(AudioSource source)
    {
        source.mixGainLeft = -1f;
        _sources.Add(source);
    }

    internal void AddOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        source.oneShotCount++;
        _oneShots.Add(new OneShotVoice(source, clip, volumeScale, source.oneShotEpoch));
    }

    void IEngineModule.BeginFrame(Engine engine)
    {
        _overlayHeld = engine.Overlay != null;
        Advance(engine.Time.unscaledDeltaTime);
    }

    void IEngineModule.EndFrame(Engine engine) => _output?.Pump(this);

    void IEngineModule.Shutdown(Engine engine) => _output?.Dispose();

    private void Advance(double seconds)
    {
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var voice = _oneShots[i];
            var s = voice.source;
            if (voice.epoch != s.oneShotEpoch || s.IsDestroyed) RemoveOneShot(i);
            else if (!s.oneShotsPaused && !Held(s))
            {
                voice.position += seconds * s.pitch;
                if (voice.position >= voice.clip.length) RemoveOneShot(i);
                else _oneShots[i] = voice;
            }
        }

        for (int i = _sources.Count - 1; i >= 0; i--)
        {
            var s = _sources[i];
            if (s.state == AudioSource.PlayState.Playing && !Held(s)) AdvanceClip(s, seconds);
            if (s.state == AudioSource.PlayState.Stopped && s.oneShotCount == 0)
            {
                s.tracked = false;
                _sources[i] = _sources[^1];
                _sources.RemoveAt(_sources.Count - 1);
            }
        }
    }

    private static void AdvanceClip(AudioSource s, double seconds)
    {
        var clip = s.clip;
        if (clip == null || s.IsDestroyed)
        {
            s.state = AudioSource.PlayState.Stopped;
            return;
        }
        s.position += seconds * s.pitch;
        double length = clip.length;
        if (s.position < length) return;
        if (s.loop) s.position %= length;
        else
        {
            s.state = AudioSource.PlayState.Stopped;
            s.position = 0;
        }
    }

    private void RemoveOneShot(int index)
    {
        _oneShots[index].source.oneShotCount--;
        _oneShots[index] = _oneShots[^1];
        _oneShots.RemoveAt(_oneShots.Count - 1);
    }

    private struct OneShotVoice(AudioSource source, AudioClip clip, float volumeScale, int epoch)
    {
        public readonly AudioSource source = source;
        public readonly AudioClip clip = clip;
        public readonly float volumeScale = volumeScale;
        public readonly int epoch = epoch;
        public double position;
        public double mixFrame;
    }
}
