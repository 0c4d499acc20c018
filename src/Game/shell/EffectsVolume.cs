namespace Game.Shell;

/// <summary>The framework's effects volume: key and mixer parameter "EffectsVolume".</summary>
public sealed class EffectsVolume : MixerVolumeSetting
{
    protected override string Key => "EffectsVolume";
    protected override string MixerParameter => "EffectsVolume";
}
