namespace Game.Shell;

/// <summary>The framework's music volume: key "BackgroundMusicVolume", mixer parameter "MusicVolume".</summary>
public sealed class BackgroundMusicVolume : MixerVolumeSetting
{
    protected override string Key => "BackgroundMusicVolume";
    protected override string MixerParameter => "MusicVolume";
}
