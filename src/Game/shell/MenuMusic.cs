using Game.Sounds;
using Platform;

namespace Game.Shell;

/// <summary>The shared menu systems of the first two scenes: the surviving music, button sounds and frame rate (F5 is in every scene: see SceneBasics).</summary>
internal static class MenuMusic
{
    public static void Build()
    {
        var music = new GameObject("MusicManager");
        var source = music.AddComponent<AudioSource>();
        source.clip = SynthClips.MusicLoop;
        source.loop = true;
        source.volume = 0.45f;
        source.outputAudioMixerGroup = AudioMixer.Default.FindMatchingGroups("Music").FirstOrDefault();
        music.AddComponent<MusicManager>();

        var sounds = new GameObject("SoundController").AddComponent<SoundController>();
        sounds.ButtonAudioClip = SynthClips.ButtonClick;
        sounds.PlayAudioClip = SynthClips.ButtonClick;
        sounds.GameWinAudioClip = SynthClips.WinJingle;
        sounds.GameLoseAudioClip = SynthClips.LoseJingle;

        var display = new GameObject("Display");
        display.AddComponent<FrameRate>().vSync = vSyncCountType.EqualOfRefreshRate;
    }
}
