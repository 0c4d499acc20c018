/*
 * Checks how the level selection grid turns stored progress into open or locked buttons, and what
 * it stores when the player moves on. Open builds a bare ten-button grid, seeds the stored counts
 * and runs one frame; the tests then read the buttons or call the grid's handlers and look at
 * PlayerPrefs. The Enter test instead loads the LevelSelection scene and goes through keyboard
 * input.
 */
using Game.Progress;
using Game.Scenes;
using Game.Tests.Taxi;

namespace Game.Tests.Progress;

public class LevelGridTests
{
    /// <summary>
    /// The scene starts only at the Step here, so the seeded counts are in place before any test
    /// reads the buttons.
    /// </summary>
    private static (HeadlessHost Host, SelectionSceneButtons Grid, Button[] Buttons) Open(int unlocked)
    {
        SelectionSceneButtons grid = null!;
        var buttons = new Button[10];
        var host = TaxiFixture.Host(() =>
        {
            var parent = new GameObject("Grid");
            for (int i = 0; i < 10; i++)
            {
                var b = new GameObject("Level" + i);
                b.transform.SetParent(parent.transform, false);
                buttons[i] = b.AddComponent<Button>();
                var lockIcon = new GameObject("Lock");
                lockIcon.transform.SetParent(b.transform, false);
                b.AddComponent<LevelSelectionButton>().Lock = lockIcon;
            }
            grid = new GameObject("Selection").AddComponent<SelectionSceneButtons>();
            grid.LevelButtonStyleParents = [parent];
        }, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.UnlockedLevelsCount, unlocked);
            // Deliberately not the number of buttons: the grid has to replace this 4 with 10.
            PlayerPrefs.SetInt(PrefKeys.TotalLevels, 4);
        });
        host.Step();
        return (host, grid, buttons);
    }

    /// <summary>
    /// A stored 0 is raised to 1, so the first level is open even then; a stored 3 stays 3 and
    /// opens indices 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void Levels_open_up_to_the_unlocked_count(int stored, int open)
    {
        var (_, _, buttons) = Open(stored);
        Assert.Equal(10, PlayerPrefs.GetInt(PrefKeys.TotalLevels));
        Assert.Equal(open, PlayerPrefs.GetInt(PrefKeys.UnlockedLevelsCount));
        for (int i = 0; i < 10; i++)
        {
            Assert.Equal(i < open, buttons[i].interactable);
            Assert.Equal(i >= open, buttons[i].GetComponent<LevelSelectionButton>()!.Lock!.activeSelf);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Play_without_a_pick_plays_level_0_however_many_are_open(int unlocked)
    {
        var (_, grid, _) = Open(unlocked);
        grid.NextButtonPressed();
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.SelectedLevel));
    }

    [Fact]
    public void On_the_grid_Enter_first_plays_level_0()
    {
        var host = Game.Tests.Shell.ShellFixture.Game(GameScenes.LevelSelection, () => PlayerPrefs.SetInt(PrefKeys.UnlockedLevelsCount, 5));
        host.Step(3);
        Assert.Equal("Level1", EventSystem.current!.currentSelectedGameObject!.name);
        // A leftover pick of 9 makes the 0 below proof that Enter wrote it.
        PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 9);
        host.Input.Tap(KeyCode.Return);
        host.Step(2);
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.SelectedLevel));
    }

    [Fact]
    public void The_picked_level_is_stored_and_opened()
    {
        var (_, grid, _) = Open(5);
        // The index counts from 0 and is stored unchanged, so 2 is the third button.
        grid.LevelDidSelected(2);
        grid.NextButtonPressed();
        Assert.Equal(2, PlayerPrefs.GetInt(PrefKeys.SelectedLevel));
        Assert.Equal(GameScenes.Gameplay, PlayerPrefs.GetString(PrefKeys.SceneToLoadName));
        grid.StoreButtonPressed();
        Assert.Equal(GameScenes.LevelSelection, PlayerPrefs.GetString(PrefKeys.StoreBackScene));
    }
}
