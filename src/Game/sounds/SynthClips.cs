using Platform;

namespace Game.Sounds;

/// <summary>
/// The game's sounds, synthesized in code on first use and kept for the whole run. The two engine loops and the
/// music loop are seamless when played with <see cref="AudioSource.loop"/>. Each is made once, whichever thread
/// asks first; a caller that asks while another thread is making it waits for that one.
/// </summary>
public static class SynthClips
{
    public const int SampleRate = 22050;

    private static readonly Lazy<AudioClip> _engineIdle = new(() => EngineSounds.Idle(SampleRate));
    private static readonly Lazy<AudioClip> _engineHigh = new(() => EngineSounds.HighRevs(SampleRate));
    private static readonly Lazy<AudioClip> _engineStart = new(() => EngineSounds.Start(SampleRate));
    private static readonly Lazy<AudioClip> _gearShift = new(() => EngineSounds.GearShift(SampleRate));
    private static readonly Lazy<AudioClip> _skid = new(() => EngineSounds.Skid(SampleRate));
    private static readonly Lazy<AudioClip> _horn = new(() => HornSound.Horn(SampleRate));
    private static readonly Lazy<AudioClip> _buttonClick = new(() => UiSounds.ButtonClick(SampleRate));
    private static readonly Lazy<AudioClip> _winJingle = new(() => UiSounds.WinJingle(SampleRate));
    private static readonly Lazy<AudioClip> _loseJingle = new(() => UiSounds.LoseJingle(SampleRate));
    private static readonly Lazy<AudioClip> _busDoors = new(() => BusSounds.Doors(SampleRate));
    private static readonly Lazy<AudioClip> _busBrake = new(() => BusSounds.Brake(SampleRate));
    private static readonly Lazy<AudioClip> _busHit = new(() => BusSounds.Hit(SampleRate));
    private static readonly Lazy<AudioClip> _fishBite = new(() => FishSounds.Bite(SampleRate));
    private static readonly Lazy<AudioClip> _fishSnap = new(() => FishSounds.Snap(SampleRate));
    private static readonly Lazy<AudioClip> _siren = new(() => PoliceSounds.Siren(SampleRate));
    private static readonly Lazy<AudioClip> _music = new(() => Sounds.MusicLoop.Create(SampleRate));

    public static AudioClip EngineIdle => _engineIdle.Value;
    public static AudioClip EngineHigh => _engineHigh.Value;
    public static AudioClip EngineStart => _engineStart.Value;
    public static AudioClip GearShift => _gearShift.Value;
    public static AudioClip Skid => _skid.Value;
    public static AudioClip Horn => _horn.Value;
    public static AudioClip ButtonClick => _buttonClick.Value;
    public static AudioClip WinJingle => _winJingle.Value;
    public static AudioClip LoseJingle => _loseJingle.Value;
    public static AudioClip BusDoors => _busDoors.Value;
    public static AudioClip BusBrake => _busBrake.Value;
    public static AudioClip BusHit => _busHit.Value;
    public static AudioClip FishBite => _fishBite.Value;
    public static AudioClip FishSnap => _fishSnap.Value;
    public static AudioClip Siren => _siren.Value;
    public static AudioClip MusicLoop => _music.Value;

    /// <summary>Every clip; a host can read this once at start so no clip is made in the middle of play.</summary>
    public static IReadOnlyList<AudioClip> All =>
        [EngineIdle, EngineHigh, EngineStart, GearShift, Skid, Horn, ButtonClick, WinJingle, LoseJingle, BusDoors, BusBrake, BusHit, FishBite, FishSnap, Siren, MusicLoop];

    /// <summary>
    /// Starts making every clip on a worker thread, the menu's first: the app calls it before it opens the store
    /// and the window, so the music is ready by the time the first menu is built instead of holding it up.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(() =>
    {
        _ = MusicLoop;
        _ = ButtonClick;
        _ = All;
    });
}
