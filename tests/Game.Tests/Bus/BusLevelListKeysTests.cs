/*
 * Walks keyboard focus along the level cards and back, checking that the row scrolls to follow it.
 * The test opens the levels scene with six levels unlocked, swaps the garage panel for the level
 * list by hand, and then drives the event system's selection with arrow presses alone.
 */
using Game.Bus;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Bus;

/// <summary>The bus level row on the real "levels" scene, walked with the arrow keys alone.</summary>
public class BusLevelListKeysTests
{
    [Fact]
    public void The_arrow_keys_reach_the_cards_beyond_the_rows_window_and_slide_them_into_view()
    {
        var host = ShellFixture.Game(GameScenes.Levels, () => PlayerPrefs.SetInt(PrefKeys.UnlockedLevels, 6));
        host.Step(2);
        var garage = ShellFixture.Find<BusSelection>();
        var levelList = garage.EnvironmentSelection!.GetComponent<EnvSelection>()!.LevelList!;
        garage.gameObject.SetActive(false);
        levelList.SetActive(true);
        host.Step(2);
        var list = ShellFixture.Find<LevelLockManager>();
        var events = EventSystem.current!;
        // The walk needs a known start, so focus is put on the first card; the loop then expects
        // card 1 after one press.
        events.SetSelectedGameObject(list.buttons[0]);
        host.Step();
        for (int i = 1; i < list.buttons.Length; i++)
        {
            host.Press(KeyCode.RightArrow);
            host.Step(2);
            Assert.Same(list.buttons[i], events.currentSelectedGameObject);
        }
        var card = ((RectTransform)list.buttons[^1]!.transform).GetScreenRect();
        var window = ((RectTransform)list.scrolVeiw!.transform).GetScreenRect();
        // Compares horizontal edges only, with one unit of tolerance for rounding and layout: the
        // last card must lie wholly inside the scroll window.
        Assert.True(card.xMax <= window.xMax + 1f && card.xMin >= window.xMin - 1f, $"card {card} outside {window}");

        host.Press(KeyCode.RightArrow);
        Assert.Equal("Right", events.currentSelectedGameObject!.name);
        // Focus now sits on the object named Right, beyond the row, so the first left press has to
        // land on the last card, not the one before it.
        for (int i = list.buttons.Length - 1; i >= 0; i--)
        {
            host.Press(KeyCode.LeftArrow);
            host.Step(2);
            Assert.Same(list.buttons[i], events.currentSelectedGameObject);
        }
    }
}
