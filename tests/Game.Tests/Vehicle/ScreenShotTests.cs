/*
 * Drives the screenshot tool through a headless engine, key by key, and checks what it captures,
 * what line it shows and how it treats the time scale. Run builds a scene around the tool with a
 * capture delegate that only notes file name and size factor in _shots, so no picture reaches the
 * disk. Release then plays a key over two frames, and the tests read _shots, tool.Shown and
 * Time.timeScale. The preferences database lies in the same temporary folder as the shots, so each
 * test disposes its store before Dispose deletes the folder.
 */
using Game.Progress;
using Game.Vehicle;

namespace Game.Tests.Vehicle;

[Collection(nameof(ScreenShotTests))]
public sealed class ScreenShotTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("shots").FullName;
    private readonly List<(string File, int Size)> _shots = new();

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>One run of the game: a fresh engine on the same stored preferences and folder.</summary>
    private (HeadlessHost Host, ScreenShotScript Tool, PreferenceStore Store) Run(int size = 4)
    {
        // Stays null until host.Load runs the scene callback below, which assigns it.
        ScreenShotScript tool = null!;
        var registry = new SceneRegistry();
        registry.Register("Shots", () =>
        {
            tool = new GameObject("Basics").AddComponent<ScreenShotScript>();
            tool.Folder = _folder;
            tool.resolutionX = size;
            tool.capture = (file, factor) => _shots.Add((Path.GetFileName(file), factor));
        });
        var host = new HeadlessHost(registry);
        var store = PreferenceStore.OpenAt(Path.Combine(_folder, "prefs.db"));
        // Set before the scene loads, so the tool built there finds the stored numbering of an
        // earlier run.
        host.Engine.Preferences = store;
        host.Load("Shots");
        host.Step();
        return (host, tool, store);
    }

    private static void Release(HeadlessHost host, KeyCode key)
    {
        // The press and the release each get a frame of their own, so the tool meets the key both
        // down and up.
        host.Input.Press(key);
        host.Step();
        host.Input.Release(key);
        host.Step();
    }

    [Fact]
    public void Shots_are_numbered_from_1_on_across_runs_at_the_size_factor_and_never_over_an_existing_file()
    {
        var (host, _, store) = Run(size: 3);
        Release(host, KeyCode.F12);
        Release(host, KeyCode.F);
        // Closed before the second Run opens the same database file.
        store.Dispose();
        Assert.Equal([("Image 1.png", 3), ("Image 2.png", 3)], _shots);

        // Shots 1 and 2 were never written to disk, so starting at 3 must come from the stored
        // count; the file made here then pushes the next shot on to 4.
        File.WriteAllText(Path.Combine(_folder, "Image 3.png"), "kept");
        (host, var tool, store) = Run(size: 1);
        Release(host, KeyCode.F12);
        Assert.Equal(("Image 4.png", 1), _shots[^1]);
        Assert.Equal(4, store.GetInt(PrefKeys.ImageName));
        Assert.Equal(Path.Combine(_folder, "Image 4.png"), tool.LastFile);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(_folder, "Image 3.png")));
        store.Dispose();
    }

    [Fact]
    public void A_recording_takes_a_frame_per_step_of_game_time_and_lets_time_run_between_them()
    {
        var (host, _, store) = Run();
        Release(host, KeyCode.I);
        double start = host.Engine.Time.time;
        host.Step(120);
        double ran = host.Engine.Time.time - start;
        Release(host, KeyCode.O);
        int frames = _shots.Count;
        // 120 steps are 2 s at 60 frames a second; the range leaves room for frames in which game
        // time stands still.
        Assert.InRange(ran, 1.6, 2.1);
        // A frame once more than 1/12 s has gathered: at 60 frames a second, every sixth running frame.
        Assert.InRange(frames, (int)(ran * 10) - 1, (int)(ran * 12) + 1);
        host.Step(60);
        Assert.Equal(frames, _shots.Count);
        Assert.Equal(1f, Time.timeScale);

        // An unusual speed shows that P restores the scale it found instead of setting 1.
        Time.timeScale = 0.01f;
        Release(host, KeyCode.P);
        Assert.Equal(0f, Time.timeScale);
        Release(host, KeyCode.P);
        Assert.Equal(0.01f, Time.timeScale);
        store.Dispose();
    }

    [Fact]
    public void A_picture_never_holds_the_tool_s_own_line_and_the_line_comes_the_frame_after()
    {
        var (host, tool, store) = Run();
        host.Input.Press(KeyCode.F12);
        host.Step();
        host.Input.Release(KeyCode.F12);
        host.Step();
        Assert.Single(_shots);
        Assert.Null(tool.Shown);
        host.Step();
        Assert.StartsWith("Screenshot saved to ", tool.Shown);
        store.Dispose();
    }

    [Fact]
    public void A_recording_shows_its_mark_and_stops_by_itself_at_its_limit_saying_so()
    {
        var (host, tool, store) = Run();
        Release(host, KeyCode.I);
        host.Step(30);
        Assert.Matches(@"^REC  0:00  ·  \d+ frames  ·  O stops$", tool.Shown ?? "");
        // The step budget is one and a half times the limit at 60 frames a second, so a recording
        // that does not stop fails here.
        Assert.True(host.RunUntil(() => !tool.TakingScreenShots, (int)(ScreenShotScript.MaxRecordingSeconds * 60 * 1.5)));
        int frames = _shots.Count;
        Assert.InRange(frames, (int)(ScreenShotScript.MaxRecordingSeconds * 10) - 1, (int)(ScreenShotScript.MaxRecordingSeconds * 12) + 1);
        Assert.StartsWith($"Recording stopped at its {ScreenShotScript.MaxRecordingSeconds:0} s limit: {frames} frames", tool.Shown);
        host.Step(120);
        Assert.Equal(frames, _shots.Count);
        Assert.Equal(1f, Time.timeScale);
        store.Dispose();
    }

    [Fact]
    public void P_s_freeze_shows_for_as_long_as_it_lasts_and_ends_when_the_game_takes_its_time_back()
    {
        var (host, tool, store) = Run();
        Release(host, KeyCode.P);
        // Ten seconds' worth of frames at a time scale of 0: the mark must not expire like a
        // passing message.
        host.Step(600);
        Assert.Equal(ScreenShotScript.PausedMark, tool.Shown);
        Assert.Equal(0f, Time.timeScale);
        // A dialogue answered meanwhile sets normal speed: the freeze is over, and says so by going.
        Time.timeScale = 1f;
        host.Step();
        Assert.Null(tool.Shown);
        // This press freezes again rather than resuming, so the tool has forgotten the freeze that
        // was ended from outside.
        Release(host, KeyCode.P);
        Assert.Equal(0f, Time.timeScale);
        store.Dispose();
    }

    [Fact]
    public void In_a_scene_with_its_own_pause_P_pauses_and_resumes_through_it()
    {
        var (host, tool, store) = Run();
        int toggles = 0;
        new GameObject("Pause").AddComponent<Game.Shell.ScenePause>().Toggle = () => toggles++;
        host.Step();
        Release(host, KeyCode.P);
        Release(host, KeyCode.P);
        // Both presses reach the scene's Toggle, while the tool leaves the time scale alone and
        // shows no mark of its own.
        Assert.Equal(2, toggles);
        Assert.Equal(1f, Time.timeScale);
        Assert.Null(tool.Shown);
        store.Dispose();
    }
}
