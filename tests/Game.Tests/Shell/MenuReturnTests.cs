/*
 * Covers how the main menu comes up when it is reached again, in two groups. MenuReturnTests
 * checks that its bars, time scale and rate-us card are right after a paused mode or repeated
 * displays in one run. MoreModesReturnTests checks which panel it opens on, MORE MODES or the main
 * buttons, depending on the screen the player left. The rate-us tests rely on loading the menu
 * again in the same host, since the card is due by the count of displays.
 */
using Game.Ads;
using Game.Jeep;
using Game.Progress;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>Coming back to the main menu from a mode: the menu is whole, whatever the mode was left in.</summary>
public sealed class MenuReturnTests
{
    [Fact]
    public void Back_from_a_paused_jeep_level_through_its_list_the_menu_has_its_wallet_links_and_social_bar()
    {
        var host = ShellFixture.FromTheMenuInto(GameScenes.JeepLevel);
        var manager = ShellFixture.Find<JEEPGameManager>();
        // The level is left while still paused, so a time scale or hidden bar that the pause left
        // behind would show up in the menu.
        manager.pauseGame();
        host.Step();
        // This leads to the jeep level list and not straight to the menu; the Escape below makes
        // the second step.
        manager.backToMain();
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.JeepStartMenu, 64 * 10));
        host.Seconds(0.5);
        host.Press(KeyCode.Escape);
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, 64 * 10));
        host.Seconds(2);
        // The pattern fails for a bar that is missing as well as for one that is hidden.
        Assert.All(new[] { "Wallet", "Links", "Social" }, name => Assert.True(GameObject.Find(name) is { activeInHierarchy: true }, name + " is missing"));
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// Case matters here: RATE US and Rate Us are two different buttons, and the rows below press
    /// each of them.
    /// </summary>
    private static Button Named(string name) => EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == name && b.IsActive());

    private static bool RateUsShown() => ShellFixture.Find<MainMenuButtons>().RateusDialogue!.activeSelf;

    /// <summary>
    /// Ten displays of the menu in one run; <paramref name="answer"/> is pressed on every rate-us card that comes (none:
    /// the card is left up). It is due on the 2nd, 4th, 7th and 10th display; LATER passes over the next due one.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { false, true, false, true, false, false, true, false, false, true })]
    [InlineData("LATER", new[] { false, true, false, false, false, false, true, false, false, false })]
    [InlineData("NEVER", new[] { false, true, false, false, false, false, false, false, false, false })]
    [InlineData("RATE US", new[] { false, true, false, false, false, false, false, false, false, false })]
    [InlineData("Rate Us", new[] { false, true, false, false, false, false, false, false, false, false })]
    public void Rate_us_comes_on_its_displays_until_the_player_has_rated_or_said_never(string? answer, bool[] expected)
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        var shown = new List<bool>();
        for (int display = 1; display <= expected.Length; display++)
        {
            host.Seconds(1);
            shown.Add(RateUsShown());
            // The answer is given only when the card is up. With LATER it is pressed on display 2,
            // display 4 is passed over, display 7 shows the card and is answered, and display 10
            // is passed over in turn.
            if (shown[^1] && answer != null) host.Click(Named(answer));
            SceneManager.LoadScene(GameScenes.MainMenu);
            host.Step();
        }
        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_or_an_enter_meant_for_a_menu_button_reaches_it_past_the_rate_us_card(bool byEnter)
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        host.Step();
        // The second display is the first on which the card is due, so the menu is loaded once
        // more to bring it up.
        SceneManager.LoadScene(GameScenes.MainMenu);
        host.Seconds(1);
        Assert.True(RateUsShown());

        // Enter goes to the selected button and the click to the named one; both must open the
        // task list although the card is showing.
        if (byEnter) host.Press(KeyCode.Return);
        else host.Click(Named("TAXI TASKS"));
        Assert.True(GameObject.Find("TaskList")!.activeSelf, "TAXI TASKS did not get the press");
        Assert.False(RateUsShown(), "the card stayed over the task list");
        // Moving on past the card is not an answer, so the rating prompt must not be switched off
        // for good.
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.RatingSystemDisabled));
    }

    [Fact]
    public void Both_rating_prompts_share_one_card()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        host.Step();
        SceneManager.LoadScene(GameScenes.MainMenu);
        host.Seconds(1);
        // The menu's own card is already up from the second display; this asks the rating system
        // for its card as well, so the two can be compared.
        RatingSystem.Instance!.ShowRatingUnconditionaly();
        host.Seconds(1);
        // Cards are recognised by their question text, and the parent of that text is taken as the
        // card.
        var cards = EngineObject.FindObjectsOfType<Text>().Where(t => t.text == RatingCard.Question && t.gameObject.activeInHierarchy).Select(t => t.transform.parent!).ToList();
        Assert.Equal(2, cards.Count);
        // Describes a card by the names of its direct children, in order, and its size, so a
        // missing, added or reordered child makes the strings differ.
        string Shape(Transform card) => string.Join(",", Enumerable.Range(0, card.childCount).Select(i => card.GetChild(i).name))
            + " " + ((RectTransform)card).sizeDelta;
        Assert.Equal(Shape(cards[0]), Shape(cards[1]));
    }
}

/// <summary>The screens reached through MORE MODES go back one step, to MORE MODES.</summary>
public sealed class MoreModesReturnTests
{
    /// <summary>
    /// The second value names the button to press; null stands for the Escape key. Each screen
    /// appears with both, since the two ways back must end in the same place.
    /// </summary>
    public static TheoryData<string, string?> Screens => new()
    {
        { GameScenes.Levels, null },
        { GameScenes.Levels, "Back" },
        { GameScenes.JeepStartMenu, null },
        { GameScenes.JeepStartMenu, "Back" },
        { GameScenes.GamePlayDuplicateShowroom, null },
        { GameScenes.GamePlayDuplicateShowroom, "Back" },
        { GameScenes.StartMenu, null },
        { GameScenes.StartMenu, "Back" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Escape_or_back_goes_one_step_back_to_more_modes(string scene, string? button)
    {
        // The screen is entered from a running main menu, so there is a menu to go back to.
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1)).Into(scene);
        host.Seconds(1);
        if (button == null) host.Press(KeyCode.Escape);
        else host.Click(EngineObject.FindObjectsOfType<Button>().First(b => b.gameObject.name == button && b.IsActive()));
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, 64 * 5));
        host.Seconds(1);
        Assert.True(GameObject.Find("LevelSelection") is { activeInHierarchy: true }, "MORE MODES is not open");
        // Passes when the panel is inactive and also when the search returns null, which is what
        // it does for hidden objects.
        Assert.False(GameObject.Find("MainPanel") is { activeInHierarchy: true });
    }

    [Fact]
    public void The_menu_opened_any_other_way_starts_on_its_main_buttons()
    {
        // The store is not one of the MORE MODES screens, so coming from it must not open that
        // panel.
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1)).Into(GameScenes.Store);
        host.Seconds(1);
        // The menu is loaded directly, without a request to open MORE MODES, so a request left
        // over from elsewhere would show here.
        SceneManager.LoadScene(GameScenes.MainMenu);
        host.Seconds(1);
        Assert.True(GameObject.Find("MainPanel") is { activeInHierarchy: true });
        Assert.False(GameObject.Find("LevelSelection") is { activeInHierarchy: true });
    }
}
