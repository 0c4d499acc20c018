/*
 * Drives the main menu on a headless host and checks which tasks are locked, how earned stars are
 * coloured and how a choice leads into the taxi scene. Tests seed PlayerPrefs in the callback
 * handed to ShellFixture.Game, so the stored values are the input. They reach the list by a button
 * click or by Enter, then read the result back from scene objects and from PlayerPrefs.
 */
using Game.Progress;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

public class TaskListTests
{
    private static TaskSelection OpenTaskList(HeadlessHost host)
    {
        // The menu gets a frame before its button is looked up and clicked. Single throws when the
        // name is missing or used twice, so a broken menu fails here and not in a later assertion.
        host.Step();
        host.Click(EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "TAXI TASKS"));
        return ShellFixture.Find<TaskSelection>();
    }

    /// <summary>
    /// Reads the second child of the task object, so reordering a task's children in the scene
    /// changes what this reports.
    /// </summary>
    private static bool Locked(TaskSelection list, int task) => list.Tasks[task]!.transform.GetChild(1).gameObject.activeSelf;

    /// <summary>
    /// Passing true also counts images under a switched-off row, which lets a locked task's stars
    /// be checked. The colour must equal yellow exactly.
    /// </summary>
    private static int YellowStars(TaskSelection list, int task) =>
        list.LevelStars[task]!.GetComponentsInChildren<Image>(true).Count(i => i.color == Color.yellow);

    [Fact]
    public void A_fresh_store_opens_only_the_first_task_with_no_yellow_stars()
    {
        var list = OpenTaskList(ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1)));
        Assert.Equal(10, list.Tasks.Length);
        Assert.False(Locked(list, 0));
        Assert.True(list.LevelStars[0]!.activeSelf);
        Assert.Equal(0, YellowStars(list, 0));
        for (int i = 1; i < 10; i++)
        {
            Assert.True(Locked(list, i));
            Assert.False(list.LevelStars[i]!.activeSelf);
        }
    }

    [Fact]
    public void Tasks_up_to_lock_from_are_open_and_earned_stars_turn_yellow()
    {
        var list = OpenTaskList(ShellFixture.Game(GameScenes.MainMenu, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1);
            PlayerPrefs.SetInt(PrefKeys.LockFrom, 3);
            PlayerPrefs.SetInt(PrefKeys.Star(1), 2);
            PlayerPrefs.SetInt(PrefKeys.Star(5), 3);
        }));
        // LockFrom 3 is inclusive: tasks 0 to 3 are open and 4 to 9 are locked.
        Assert.Equal([false, false, false, false, true, true, true, true, true, true], Enumerable.Range(0, 10).Select(i => Locked(list, i)));
        Assert.Equal(2, YellowStars(list, 1));
        // Three stars are stored for task 5, but it is locked, so none of them may turn yellow.
        Assert.Equal(0, YellowStars(list, 5));
    }

    [Fact]
    public void A_locked_task_does_nothing_and_an_open_one_starts_the_taxi_scene_through_the_spinner()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1);
            PlayerPrefs.SetInt(PrefKeys.LockFrom, 1);
        });
        var list = OpenTaskList(host);
        // Task 4 lies above LockFrom 1, so the click must leave the spinner off and the list open.
        host.Click(list.Tasks[4]!.GetComponent<Button>()!);
        Assert.False(list.LoadingSpin!.activeSelf);
        Assert.True(list.gameObject.activeSelf);

        host.Click(list.Tasks[1]!.GetComponent<Button>()!);
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.SelectedTask));
        Assert.True(list.LoadingSpin!.activeSelf);
        Assert.False(list.gameObject.activeSelf);
        // The scene is still the menu at 0.9 s and has changed by 1.1 s, which brackets the
        // spinner's delay at about one second.
        host.Seconds(0.9);
        Assert.Equal(GameScenes.MainMenu, host.Scene());
        host.Seconds(0.2);
        Assert.Equal(GameScenes.GameplayDuplicate, host.Scene());
    }

    [Fact]
    public void Enter_alone_opens_the_task_list_and_starts_the_first_task()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        host.Step(2);
        host.Press(KeyCode.Return);
        var list = ShellFixture.Find<TaskSelection>();
        // The first Enter opened the list; this second one must choose task 0 without any
        // selection being made.
        host.Press(KeyCode.Return);
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.SelectedTask));
        Assert.True(list.LoadingSpin!.activeSelf);
    }

    [Fact]
    public void Free_drive_on_the_task_list_starts_the_city_without_the_chain_and_a_task_afterwards_has_it_again()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        var list = OpenTaskList(host);
        host.Click(EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "FreeDrive"));
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.FreeMode));
        Assert.True(list.LoadingSpin!.activeSelf);
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.GameplayDuplicate, 64 * 2));
        host.Step();
        Assert.Equal("Enjoy Driving your Taxi in Free Mode", ShellFixture.Find<Game.Taxi.TaskHandler>().FreeModeHelpText.text);

        // FreeMode is still 1 when the menu loads again, so the last assertion holds only if
        // starting a task writes 0 over it.
        SceneManager.LoadScene(GameScenes.MainMenu);
        host.Step();
        EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Task 0").onClick.Invoke();
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.FreeMode));
    }
}
