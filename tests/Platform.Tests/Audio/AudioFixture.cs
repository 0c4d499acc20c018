namespace Platform.Tests.Audio;

/// <summary>A scene with one audio source on a headless host at 10 frames a second.</summary>
internal static class AudioFixture
{
    public const int Rate = 1000;

    /// <summary>A flat clip (every sample <paramref name="level"/>) of 1000 samples a second: mixes are exact.</summary>
    public static AudioClip Flat(float seconds, float level = 0.5f)
    {
        var data = new float[(int)(seconds * Rate)];
        Array.Fill(data, level);
        return AudioClip.Create("flat", data, 1, Rate);
    }

    public static (HeadlessHost Host, AudioModule Module, AudioSource Source) Host(Action<AudioSource>? setup = null)
    {
        AudioSource? source = null;
        var scenes = new SceneRegistry();
        scenes.Register("Test", () =>
        {
            source = new GameObject("Speaker").AddComponent<AudioSource>();
            source.playOnAwake = false;
            setup?.Invoke(source);
        });
        var host = new HeadlessHost(scenes, 0.1).Load("Test");
        return (host, host.Engine.Module<AudioModule>(), source!);
    }

    /// <summary>The next <paramref name="frames"/> stereo frames of the module's mix at the clip rate.</summary>
    public static float[] Mix(AudioModule module, int frames = 10)
    {
        var buffer = new float[frames * 2];
        module.Render(buffer, frames, Rate);
        return buffer;
    }
}
