using Platform;

namespace Game.Sounds;

/// <summary>
/// The game's sounds, synthesized in code on first use and kept for the whole run. The two engine loops and the
/// music loop are seamless when played with <see cref="AudioSource.loop"/>.
/// </summary>
public static class SynthClips
{
    public const int SampleRate = 22050;

    private static AudioClip? _engineIdle, _engineHigh, _engineStart, _gearShift, _skid, _horn;
    private static AudioClip? _buttonClick, _winJingle, _loseJingle, _music;

    public static AudioClip EngineIdle => _engineIdle ??= EngineSounds.Idle(SampleRate);
    public static AudioClip EngineHigh => _engineHigh ??= EngineSounds.HighRevs(SampleRate);
    public static AudioClip EngineStart => _engineStart ??= EngineSounds.Start(SampleRate);
    public static AudioClip GearShift => _gearShift ??= EngineSounds.GearShift(SampleRate);
    public static AudioClip Skid => _skid ??= EngineSounds.Skid(SampleRate);
    public static AudioClip Horn => _horn ??= HornSound.Horn(SampleRate);
    public static AudioClip ButtonClick => _buttonClick ??= UiSounds.ButtonClick(SampleRate);
    public static AudioClip WinJingle => _winJingle ??= UiSounds.WinJingle(SampleRate);
    public static AudioClip LoseJingle => _loseJingle ??= UiSounds.LoseJingle(SampleRate);
    public static AudioClip MusicLoop => _music ??= Sounds.MusicLoop.Create(SampleRate);

    /// <summary>Every clip; a host can read this once at start so no clip is made in the middle of play.</summary>
    public static IReadOnlyList<AudioClip> All =>
        [EngineIdle, EngineHigh, EngineStart, GearShift, Skid, Horn, ButtonClick, WinJingle, LoseJingle, MusicLoop];
}
