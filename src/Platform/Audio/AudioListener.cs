namespace Platform;

/// <summary>
/// The ears of the scene, usually on the main camera: 3D sources are attenuated and panned from its pose.
/// The static <see cref="pause"/> and <see cref="volume"/> act on every source of the current engine and last across scenes.
/// </summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Holds every source (except those that ignore it) where it is; false resumes them.</summary>
    public static bool pause
    {
        get => Engine.Current.Module<AudioModule>().ListenerPaused;
        set => Engine.Current.Module<AudioModule>().ListenerPaused = value;
    }

    public static float volume
    {
        get => Engine.Current.Module<AudioModule>().ListenerVolume;
        set => Engine.Current.Module<AudioModule>().ListenerVolume = Math.Clamp(value, 0f, 1f);
    }

    protected internal override void OnEnable() => Engine.Current.Module<AudioModule>().AddListener(this);

    protected internal override void OnDisable() => Engine.Current.Module<AudioModule>().RemoveListener(this);
}
