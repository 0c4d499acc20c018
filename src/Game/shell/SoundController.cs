using Platform;

namespace Game.Shell;

/// <summary>
/// The shared button sounds. The last one started is <see cref="instance"/>, until its object goes: a scene without
/// one then has none, and its buttons click with their own sound.
/// </summary>
public sealed class SoundController : MonoBehaviour
{
    public static SoundController? instance;

    public AudioClip? ButtonAudioClip;
    public AudioClip? PlayAudioClip;
    public AudioClip? GameWinAudioClip;
    public AudioClip? GameLoseAudioClip;
    public AudioClip? ResetAudioClip;

    public AudioSource? ButtonAudioSource;
    public AudioSource? PlayAudioSource;
    public AudioSource? GameWin;
    public AudioSource? GameLose;
    public AudioSource? Reset;

    protected override void Start()
    {
        instance = this;
        if (ButtonAudioClip != null) ButtonAudioSource = CreateAudioSource(ButtonAudioClip, gameObject);
        if (PlayAudioClip != null) PlayAudioSource = CreateAudioSource(PlayAudioClip, gameObject);
        if (GameWinAudioClip != null) GameWin = CreateAudioSource(GameWinAudioClip, gameObject);
        if (GameLoseAudioClip != null) GameLose = CreateAudioSource(GameLoseAudioClip, gameObject);
        if (ResetAudioClip != null) Reset = CreateAudioSource(ResetAudioClip, gameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private int _playedFrame = -1;

    /// <summary>A button sound started this frame (so a button's own click sound stays quiet).</summary>
    public bool PlayedThisFrame => _playedFrame == Time.frameCount;

    public void ButtonSound()
    {
        _playedFrame = Time.frameCount;
        ButtonAudioSource?.Play();
    }

    public void PlayButtonSound()
    {
        _playedFrame = Time.frameCount;
        PlayAudioSource?.Play();
    }

    /// <summary>A silent, stopped, non-looping player for <paramref name="clip"/> on <paramref name="target"/>.</summary>
    public AudioSource CreateAudioSource(AudioClip clip, GameObject target)
    {
        var source = target.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = false;
        source.rolloffMode = AudioRolloffMode.Linear;
        source.clip = clip;
        source.Stop();
        return source;
    }
}
