using Game.Progress;

namespace Game.Shell;

/// <summary>The framework's music volume: key "BackgroundMusicVolume", mixer parameter "MusicVolume".</summary>
public sealed class BackgroundMusicVolume() : MixerVolumeSetting(PrefKeys.BackgroundMusicVolume, MixerParameter)
{
    public const string MixerParameter = "MusicVolume";
}
