using Game.Progress;

namespace Game.Shell;

/// <summary>The framework's effects volume: key and mixer parameter "EffectsVolume".</summary>
public sealed class EffectsVolume() : MixerVolumeSetting(PrefKeys.EffectsVolume, MixerParameter)
{
    public const string MixerParameter = "EffectsVolume";
}
