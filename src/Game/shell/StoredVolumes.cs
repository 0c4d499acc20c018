using Game.Progress;
using Platform;

namespace Game.Shell;

/// <summary>
/// Puts the stored master volume and the framework's mixer volumes in force as a scene wakes, before anything
/// in it plays: a player who turned the game down never hears a scene at full volume first.
/// </summary>
public sealed class StoredVolumes : MonoBehaviour
{
    protected override void Awake()
    {
        if (PlayerPrefs.HasKey(PrefKeys.Volume)) AudioListener.volume = PlayerPrefs.GetFloat(PrefKeys.Volume);
        MixerVolumeSetting.ApplyStored(AudioMixer.Default, PrefKeys.BackgroundMusicVolume, BackgroundMusicVolume.MixerParameter);
        MixerVolumeSetting.ApplyStored(AudioMixer.Default, PrefKeys.EffectsVolume, EffectsVolume.MixerParameter);
    }
}
