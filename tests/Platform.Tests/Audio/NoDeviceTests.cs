/*
 * Runs an engine with the audio module made for a window, so the expected log depends on the
 * machine: no audio line with a playback device, exactly one without. The looping source and the
 * thirty frames would show a message that repeats.
 */
namespace Platform.Tests.Audio;

public sealed class NoDeviceTests
{
    [Fact]
    public void Without_a_playback_device_the_game_runs_silent_and_says_so_once()
    {
        const string line = "audio: no playback device, running silent";
        var scenes = new SceneRegistry();
        scenes.Register("Test", () =>
        {
            var source = new GameObject("Music").AddComponent<AudioSource>();
            source.clip = AudioFixture.Flat(0.1f);
            source.loop = true;
        });
        var engine = new Engine(scenes);
        engine.MakeCurrent();
        // Attached before the module is made, so that a line logged while it looks for a device is
        // caught too.
        using var log = new LogCapture(engine);
        var module = AudioModule.CreateForWindow();
        engine.AddModule(module);
        engine.LoadSceneNow("Test");

        for (int i = 0; i < 30; i++) engine.Frame(1.0 / 60.0);
        engine.Shutdown();

        var audioLines = log.Lines.Where(l => l.StartsWith("audio:", StringComparison.Ordinal));
        if (module.HasDevice) Assert.Empty(audioLines);
        else Assert.Equal([line], audioLines);
    }
}
