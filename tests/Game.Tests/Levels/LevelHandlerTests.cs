/*
 * Checks a level's course in LevelHandler: opening, start of the ride, crash, completion, pause
 * and moving on. The tests use LevelWorld, which starts the handler on a chosen level, and then
 * call the handler's methods as buttons or events would. Results are read from the active screens,
 * the time scale, the saved preferences and the log, where an advert line appearing once shows
 * that a repeated call did nothing more.
 */
using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Taxi;

namespace Game.Tests.Levels;

public class LevelHandlerTests
{
    [Fact]
    public void Level_0_opens_with_the_walk_and_no_objective()
    {
        var w = LevelWorld.Start(0);
        Assert.Equal(0, LevelHandler.currentLevel);
        Assert.True(w.Level.StartingAnimation!.activeSelf);
        Assert.False(w.Level.Objective!.activeSelf);
        // These objects stay hidden until the ride begins; the level 3 test sees them return.
        Assert.All(w.Level.itemsToDeactivate, o => Assert.False(o!.activeSelf));
        // Just the selected level's content stays on, although the world builds all four switched
        // on.
        Assert.Equal([true, false, false, false], w.Level.levelItems.Select(o => o!.activeSelf));
        Assert.Null(w.Level.CurrentVehicle);
    }

    [Fact]
    public void Level_3_shows_its_objective_and_the_ride_starts_at_its_start_point()
    {
        var w = LevelWorld.Start(3);
        Assert.False(w.Level.StartingAnimation!.activeSelf);
        Assert.True(w.Level.Objective!.activeSelf);
        Assert.Equal("Deliver Chirstmas Gift at Building # 2, Appartment # 11 to Eddy", w.Level.ObjectiveText!.text);
        Assert.Equal([false, false, false, true], w.Level.objImages.Select(o => o!.activeSelf));

        w.Ride();
        Assert.False(w.Level.Objective.activeSelf);
        var bike = w.Level.CurrentVehicle!;
        Assert.True(bike.activeInHierarchy);
        // The bike is copied from a template, and the copy must count as a live object.
        Assert.False(bike.IsTemplate);
        // LevelWorld puts start point 3 at x = 3 * 20 = 60 and turns it by 3 * 30 = 90 degrees.
        Assert.Equal(60f, Vector3.Distance(Vector3.Zero, new Vector3(bike.transform.position.X, 0, 0)), 1);
        Assert.Equal(90f, bike.transform.eulerAngles.Y, 1);
        Assert.Same(w.Bike.CameraTarget, w.Cam.target);
        Assert.Same(bike.transform, w.Map.target);
        Assert.All(w.Level.itemsToDeactivate, o => Assert.True(o!.activeSelf));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(-1)]
    public void Levels_without_a_text_say_happy_christmas(int num)
    {
        Assert.Equal("Happy Christmas", LevelObjectives.For(num));
        // Some levels share a text: 1 with 6, and 4 with 8.
        Assert.Equal(LevelObjectives.For(1), LevelObjectives.For(6));
        Assert.Equal(LevelObjectives.For(4), LevelObjectives.For(8));
    }

    [Fact]
    public void A_crash_fails_the_level_once_after_1_2_seconds_and_holds_time()
    {
        var w = LevelWorld.Start(2);
        using var log = new LogCapture();
        w.Ride();
        w.Bike.Crash();
        // 1.1 seconds and then 0.2 more bracket the delay of 1.2 seconds.
        w.Host.Seconds(1.1);
        Assert.False(w.Fail.activeSelf);
        w.Host.Seconds(0.2);
        Assert.True(w.Fail.activeSelf);
        Assert.Equal(GameplayScreensHandler.HeldTimeScale, Time.timeScale);
        // Failing again by hand must not raise a second advert.
        w.Level.LevelFailed();
        Assert.Single(log.Lines, l => l == "Trying To Show AdGameFail");
    }

    /// <summary>
    /// With 3 levels open, level 2 is the highest open one, so finishing it opens a fourth. With 4
    /// open it is not the highest and nothing changes, and with 10 of 10 open there is nothing left
    /// to open.
    /// </summary>
    [Theory]
    // selected, unlocked before, total, unlocked after
    [InlineData(2, 3, 10, 4)]
    [InlineData(2, 4, 10, 4)]
    [InlineData(9, 10, 10, 10)]
    public void Finishing_the_highest_open_level_opens_one_more(int selected, int unlocked, int total, int after)
    {
        // The world has four levels, so 9 opens as 9 % 4 = 1. The real number is put into the
        // preferences afterwards, before the level is completed.
        var w = LevelWorld.Start(selected % 4, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.UnlockedLevelsCount, unlocked);
            PlayerPrefs.SetInt(PrefKeys.TotalLevels, total);
        });
        PlayerPrefs.SetInt(PrefKeys.SelectedLevel, selected);
        w.Level.LevelComplete();
        Assert.True(w.Complete.activeSelf);
        Assert.Equal(after, PlayerPrefs.GetInt(PrefKeys.UnlockedLevelsCount));
    }

    [Fact]
    public void Completing_twice_pays_twice_but_shows_and_unlocks_once()
    {
        var w = LevelWorld.Start(1, () => PlayerPrefs.SetInt(PrefKeys.UnlockedLevelsCount, 2));
        using var log = new LogCapture();
        w.Level.LevelComplete();
        w.Level.LevelComplete();
        // Level 1 pays 150 + 1, so two completions pay 302, while the open levels rise just from 2
        // to 3.
        Assert.Equal(2 * (LevelWorld.Reward + 1), PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(3, PlayerPrefs.GetInt(PrefKeys.UnlockedLevelsCount));
        Assert.Single(log.Lines, l => l == "Trying To Show AdGameComplete");
    }

    [Fact]
    public void With_the_gift_card_the_complete_screen_waits_for_the_gift()
    {
        var w = LevelWorld.Start(0, () => PlayerPrefs.SetInt(PrefKeys.UnlockedLevelsCount, 1), giveCard: true);
        w.Level.LevelComplete();
        Assert.True(w.Card.activeSelf);
        Assert.False(w.Complete.activeSelf);
        // The next level is not opened with the card but together with the complete screen, once
        // the gift has been given.
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.UnlockedLevelsCount));
        w.Screens.GiftDidGivenNonStatic();
        Assert.False(w.Card.activeSelf);
        Assert.True(w.Complete.activeSelf);
        Assert.Equal(2, PlayerPrefs.GetInt(PrefKeys.UnlockedLevelsCount));
    }

    [Fact]
    public void Pausing_twice_raises_one_advert_and_resume_lets_time_run()
    {
        var w = LevelWorld.Start(1);
        // The pause screen was built switched on, so this shows that it is hidden at the start.
        Assert.False(w.Pause.activeSelf);
        using var log = new LogCapture();
        w.Level.PauseButtonPressed();
        w.Level.PauseButtonPressed();
        Assert.True(w.Pause.activeSelf);
        // Time is slowed to a hundredth, not stopped.
        Assert.Equal(0.01f, Time.timeScale);
        Assert.Single(log.Lines, l => l == "Trying To Show AdGamePause");
        w.Level.ResumeButtonPressed();
        w.Level.ResumeButtonPressed();
        Assert.False(w.Pause.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(9, 9)]
    public void Next_level_moves_on_except_from_the_last(int selected, int after)
    {
        var w = LevelWorld.Start(1);
        // The next level is counted from the saved number, not from level 1 that this world
        // opened. With 10 levels in total, 9 is the last.
        PlayerPrefs.SetInt(PrefKeys.SelectedLevel, selected);
        w.Level.NextButtonPressed();
        Assert.Equal(after, PlayerPrefs.GetInt(PrefKeys.SelectedLevel));
        // The gameplay scene is requested in both cases, so pressing Next on the last level loads
        // that level again.
        Assert.Equal(GameScenes.Gameplay, PlayerPrefs.GetString(PrefKeys.SceneToLoadName));
    }
}
