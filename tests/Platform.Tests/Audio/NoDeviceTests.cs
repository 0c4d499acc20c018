namespace Platform.Tests.Audio;

public sealed class NoDeviceTests
{
    [Fact]
    public void Without_a_playback_device_the_game_runs_silent_and_says_so_once()
    {
        const string line = "audio: no playback device, running silent";
        using var log = new LogCapture();
        var scenes = new SceneRegistry();
        scenes.Register("Test", () =>
        {
            var source = new GameObject("Music").AddComponent<AudioSource>();
            source.clip = SynthClips.ButtonClick;
            source.loop = true;
        });
        var host = new HeadlessHost(scenes);
        var module = AudioModule.CreateForWindow();
        host.Engine.AddModule(module);
        host.Load("Test");

        host.Step(30);
        host.Engine.Shutdown();

        var audioLines = log.Lines.Where(l => l.StartsWith("audio:", StringComparison.Ordinal));
        if (module.HasDevice) Assert.Empty(audioLines);
        else Assert.Equal([line], audioLines);
    }
}
