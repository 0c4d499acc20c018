/*
 * Checks how one scene leads to another: through the animated loading screen, the plain one, the
 * opening, the spinner and the slider loader. Most tests register tiny scenes of their own under
 * the names the components ask for, then step a fixed clock and look at the active scene. The name
 * of the target travels in PlayerPrefs, which LoadLevel writes and the loading scenes read. Waits
 * are checked from both sides, just before and just after they should end.
 */
using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Game.Unplaced;

namespace Game.Tests.Shell;

public class SceneFlowTests
{
    [Fact]
    public void Two_loads_in_one_frame_open_the_second_scene_through_the_loading_screen()
    {
        var host = ShellFixture.Scenes("Here", ("Here", null), ("First", null), ("Second", null),
            (GameScenes.LoadingAnimated, LoadingScene.Build));
        var visited = new List<string>();
        // Subscribed after the first scene has loaded, so "Here" is not in the list.
        SceneManager.sceneLoaded += s => visited.Add(s.name);

        DOLVApplication.LoadLevel("First");
        // Both calls write the same preference, so the later name wins and the loading screen is
        // visited only once.
        DOLVApplication.LoadLevel("Second");
        Assert.Equal("Second", PlayerPrefs.GetString(PrefKeys.SceneToLoadName));

        Assert.True(host.RunUntil(() => host.Scene() == "Second", maxFrames: 64 * 5));
        Assert.Equal([GameScenes.LoadingAnimated, "Second"], visited);
    }

    [Fact]
    public void The_loading_screen_waits_a_second_and_resumes_a_slowed_game()
    {
        var host = ShellFixture.Scenes("Here", ("Here", null), ("Target", null), (GameScenes.LoadingAnimated, LoadingScene.Build));
        Time.timeScale = 0.01f;
        DOLVApplication.LoadLevel("Target");
        host.Step(2);
        // The time scale must be back at 1 early, or a one-second wait in game time would last a
        // hundred real seconds.
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal("0", ShellFixture.Find<ASyncSceneLoader>().LoadingPercentage!.text);

        // With the two frames above, 0.9 s rounds to 58 frames and makes 60, short of the 64 in a
        // second; 0.2 s adds 13 and passes it.
        host.Seconds(0.9);
        Assert.Equal(GameScenes.LoadingAnimated, host.Scene());
        host.Seconds(0.2);
        Assert.Equal("Target", host.Scene());
    }

    /// <summary>
    /// The percentage is cut, not rounded: 0.456 shows 45 and 0.999 shows 99, so 100 never appears
    /// before the load is complete.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.456f, "45")]
    [InlineData(0.9f, "90")]
    [InlineData(0.999f, "99")]
    public void Progress_shows_as_a_whole_percentage_without_a_sign(float progress, string shown)
    {
        ShellFixture.Scenes(GameScenes.LoadingAnimated, (GameScenes.LoadingAnimated, LoadingScene.Build));
        var loader = ShellFixture.Find<ASyncSceneLoader>();
        loader.ShowProgress(progress);
        Assert.Equal(shown, loader.LoadingPercentage!.text);
    }

    [Fact]
    public void The_opening_scene_opens_the_main_menu_after_one_point_two_seconds_having_built_it_while_the_title_grew()
    {
        // The start value lies outside the range asserted below, so a menu that was never built
        // fails the test.
        float builtAt = -1f;
        void BuildMenu()
        {
            builtAt = Time.time;
            new GameObject("Menu");
        }
        var host = ShellFixture.Scenes(GameScenes.Opening, (GameScenes.Opening, OpeningScene.Build), (GameScenes.MainMenu, BuildMenu));
        // 1.15 s rounds to 74 frames (1.156 s) and the later 0.1 s to 6 more (1.25 s), one on each
        // side of 1.2 s.
        host.Seconds(1.15);
        Assert.Equal(GameScenes.Opening, host.Scene());
        Assert.InRange(builtAt, 0f, 0.1f);
        // The menu's builder has already run, but its objects cannot be found until the scene
        // becomes active.
        Assert.Null(GameObject.Find("Menu"));
        host.Seconds(0.1);
        Assert.Equal(GameScenes.MainMenu, host.Scene());
        Assert.NotNull(GameObject.Find("Menu"));
    }

    [Fact]
    public void The_spinner_waits_one_second_of_game_time_a_hundred_real_seconds_when_slowed()
    {
        var host = ShellFixture.Scenes("Spin", ("Spin", () => new GameObject("Spinner").AddComponent<LoadingSpin>().rotationDirection = new Vector3(0, 0, -300)),
            (GameScenes.GameplayDuplicate, null));
        // Coarse frames keep the long wait cheap. At a scale of 0.01, 99 real seconds are 0.99
        // game seconds, and 1.5 more make 1.005.
        host.FrameSeconds = 0.25;
        Time.timeScale = 0.01f;
        host.RunFor(99);
        Assert.Equal("Spin", host.Scene());
        host.RunFor(1.5);
        Assert.Equal(GameScenes.GameplayDuplicate, host.Scene());
    }

    [Fact]
    public void A_scene_shows_its_first_visit_object_only_once()
    {
        GameObject? shown = null;
        Action build = () =>
        {
            // The builder runs again on each load, so the variable refers to the object of the
            // latest visit.
            shown = new GameObject("Welcome");
            new GameObject("FirstVisit").AddComponent<FirstTimeSceneLoad>().OnLoad = shown;
        };
        var host = ShellFixture.Scenes("Visit", ("Visit", build));
        host.Step();
        Assert.True(shown!.activeSelf);
        // The visit is remembered under the scene's own name, which is why the second load hides
        // the object.
        Assert.Equal(1, PlayerPrefs.GetInt("Visit"));

        SceneManager.LoadScene("Visit");
        host.Step(2);
        Assert.False(shown!.activeSelf);
    }

    [Fact]
    public void The_scene_loader_lets_its_load_through_once_nearly_done_and_its_slider_stops_short_of_full()
    {
        Slider? slider = null;
        var host = ShellFixture.Scenes("Loading", ("Loading", () =>
        {
            var canvas = UiFactory.CreateCanvas().transform;
            slider = UiFactory.CreateSlider(canvas, "Progress");
            var manager = new GameObject("Loader").AddComponent<LoadingManager>();
            manager.LevelName = "Level";
            manager.loadingSlider = slider;
        }
        ), ("Level", null));
        var shown = new List<float>();
        // The cap of ten frames turns a loader that never finishes into a failed assertion instead
        // of an endless loop.
        while (host.Scene() == "Loading" && shown.Count < 10)
        {
            host.Step();
            shown.Add(slider!.value); // read even once the scene has gone: the last value it showed
        }
        Assert.Equal("Level", host.Scene());
        Assert.Equal(0.9f, shown.Max());
    }

    [Fact]
    public void The_loading_scene_falls_back_to_the_main_menu_when_the_target_does_not_exist()
    {
        var host = ShellFixture.Scenes("Here", ("Here", null), (GameScenes.LoadingAnimated, LoadingScene.Build), (GameScenes.MainMenu, null));
        DOLVApplication.LoadLevel("");
        // Three seconds cover the loading screen's one-second wait and the change to the fallback
        // scene.
        host.Seconds(3);
        Assert.Equal(GameScenes.MainMenu, host.Scene());
    }

    [Fact]
    public void The_plain_loading_scene_opens_the_remembered_scene_at_once()
    {
        var host = ShellFixture.Scenes("Here", ("Here", null), ("Plain", () => new GameObject("Loader").AddComponent<DOLVInGameLoading>()), ("Target", null));
        // Writing the name directly, without LoadLevel, keeps the animated loading screen out of
        // the path.
        PlayerPrefs.SetString(PrefKeys.SceneToLoadName, "Target");
        SceneManager.LoadScene("Plain");
        host.Step(2);
        Assert.Equal("Target", host.Scene());
    }
}
