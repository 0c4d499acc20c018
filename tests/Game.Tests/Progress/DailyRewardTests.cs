/*
 * Drives the daily reward through the main menu: the tests set Now, call Launch, and then read the
 * dialogue, the badge and the stored keys. Launch builds a new host over the same store file, so
 * what FirstClaim commits is what a later launch in that test finds. The clock and the calendar
 * come from the base fixture, whose four days pay 100 coins, 200 coins, product 0 and 5 diamonds.
 * Now has to be moved before Launch when the start-up check must see the new time, and before a
 * step when an open dialogue must follow it.
 */
using Game.Ads;
using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Progress;

/// <summary>
/// The daily reward on the real main menu, over several launches of the app that share one store file
/// (each launch is a new engine, so only what was committed to the file carries over).
/// </summary>
public sealed class DailyRewardTests : RewardsFixture
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the Guid gives each test a
    /// folder of its own and no claim leaks between tests.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "taxicity-daily-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Keeps the store of each launch so that Cleanup can close them; a launch does not dispose the
    /// one before it.
    /// </summary>
    private readonly List<PreferenceStore> _stores = [];

    private string StorePath => Path.Combine(_folder, "prefs.db");

    private HeadlessHost Launch(Action? prefs = null)
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () =>
        {
            var store = PreferenceStore.OpenAt(StorePath);
            _stores.Add(store);
            PlayerPrefs.Use(store);
            // With 1 stored the first-run help stays away. The prefs callback runs after these
            // defaults and may override them, as the overlay test does by storing 0.
            PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1);
            // The flag is static and would carry over from the previous launch in this process, so
            // it is cleared to make the launch start like a new run.
            AdInitializer.DailyRewardCheck = false;
            prefs?.Invoke();
        });
        host.Seconds(0.5); // the dialogue's entry animation has played out
        return host;
    }

    private static DailyRewardDialogueHandler? Dialogue() => EngineObject.FindObjectOfType<DailyRewardDialogueHandler>();

    /// <summary>
    /// Single throws when no active button, or more than one, has the name, so a test cannot click
    /// a hidden or ambiguous button unnoticed.
    /// </summary>
    private static Button Named(string name) => EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == name && b.IsActive());

    /// <summary>The dot on the menu's daily reward button.</summary>
    private static GameObject Badge() => ShellFixture.Find<DailyRewardBadge>().Badge!;

    private static string Heading(DailyRewardDialogueHandler d, int day) => d.Rewards[day].UI!.Heading!.text;

    private static void OpenFromMenu(HeadlessHost host)
    {
        host.Click(Named("DailyRewardButton"));
        host.Seconds(0.5);
    }

    /// <summary>
    /// Requires the dialogue to be gone one step after the click, so callers also check that
    /// claiming closes it.
    /// </summary>
    private static void ClaimToday(HeadlessHost host)
    {
        host.Click(Named("Claim"));
        host.Step();
        Assert.Null(Dialogue());
    }

    /// <summary>Claims day 1 on a first launch at <see cref="RewardsFixture.Start"/>.</summary>
    private void FirstClaim()
    {
        var host = Launch();
        var dialogue = Dialogue()!;
        Assert.Equal("Today", Heading(dialogue, 0));
        Assert.Equal("Day 2", Heading(dialogue, 1));
        Assert.True(dialogue.Claim!.activeSelf);
        Assert.False(dialogue.NoClaim!.activeSelf);
        ClaimToday(host);
        Assert.Equal("Daily reward received: 100 Coins", ShellFixture.Find<LinkNotice>().Message!.text);
        Assert.Equal(100, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        // The stored index counts from zero, so 1 means the day headed "Day 2".
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.NextDailyRewardToShowIndex));
        // The claim time is saved; the 24-hour interval in the later tests is measured from it.
        Assert.Equal(GameClock.ToText(Start), PlayerPrefs.GetString(PrefKeys.LastSavedTime));
    }

    [Fact]
    public void AfterTheFirstClaimTheMenuButtonShowsTheCountdownAndNothingMoreToClaim()
    {
        FirstClaim();
        var host = Launch();
        Now = Start.AddHours(1);
        OpenFromMenu(host);
        var dialogue = Dialogue()!;
        Assert.True(dialogue.Rewards[0].UI!.Claimed!.activeSelf);
        Assert.False(dialogue.Rewards[1].UI!.Claimed!.activeSelf);
        Assert.False(dialogue.Claim!.activeSelf);
        // One hour of the 24-hour interval has passed, which leaves 23:00:00.
        Assert.Equal("23:00:00", dialogue.TimeDisplay!.text);
        Now = Start.AddHours(1).AddMinutes(30).AddSeconds(15);
        host.Step();
        // 24:00:00 less 1:30:15 is 22:29:45. The open dialogue gets there with a single step,
        // without being reopened.
        Assert.Equal("22:29:45", dialogue.TimeDisplay.text);

        // Escape closes the dialogue, not the menu: no exit dialogue comes up.
        host.Press(KeyCode.Escape);
        Assert.Null(Dialogue());
        Assert.Null(GameObject.Find("ExitDialogue(Clone)"));
        Assert.Equal(100, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
    }

    /// <summary>
    /// The claimable argument is the zero-based day expected in DailyRewardToShowNow, with -1 when
    /// nothing is due.
    /// </summary>
    [Theory]
    [InlineData(23.0, false, -1)]   // not a day yet
    [InlineData(25.0, true, 1)]     // the next day
    [InlineData(24.0 * 6, true, 1)] // days missed: the calendar goes on where it was, nothing is skipped
    public void ALaterLaunchOffersTheNextDayOnceTheIntervalHasPassed(double hoursLater, bool shown, int claimable)
    {
        FirstClaim();
        Now = Start.AddHours(hoursLater);
        var host = Launch();
        Assert.Equal(shown, Dialogue() != null);
        Assert.Equal(claimable, PlayerPrefs.GetInt(PrefKeys.DailyRewardToShowNow));
        Assert.Equal(shown, Badge().activeSelf);
        if (!shown) return;
        Assert.Equal("Today", Heading(Dialogue()!, 1));
        ClaimToday(host);
        Assert.False(Badge().activeSelf);
        // The 100 coins of the first day plus the 200 of the second.
        Assert.Equal(300, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(2, PlayerPrefs.GetInt(PrefKeys.NextDailyRewardToShowIndex));
    }

    [Fact]
    public void WithAlwaysShowTheDialogueCountsDownAndOffersTheClaimWhenTheCountReachesZero()
    {
        FirstClaim();
        // Without this setting a launch at 23 hours shows no dialogue, as the theory above checks.
        // With it the dialogue opens anyway, with the countdown in place of the claim button.
        DOLVGameplaySettings.Instance.AlwaysShowDailyRewardOnStart = true;
        Now = Start.AddHours(23);
        var host = Launch();
        var dialogue = Dialogue()!;
        Assert.False(dialogue.Claim!.activeSelf);
        Assert.Equal("01:00:00", dialogue.TimeDisplay!.text);

        // One second past the interval, so the dialogue that is already open has to turn claimable
        // by itself.
        Now = Start.AddHours(24).AddSeconds(1);
        host.Step();
        Assert.True(dialogue.Claim.activeSelf);
        Assert.Equal("Today", Heading(dialogue, 1));
        ClaimToday(host);
        Assert.Equal(300, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
    }

    [Fact]
    public void AClockSetBackPaysNothingUntilItPassesTheLastClaimByTheIntervalAgain()
    {
        FirstClaim();
        Now = Start.AddDays(-3);
        var host = Launch();
        Assert.Null(Dialogue());
        OpenFromMenu(host);
        Assert.False(Dialogue()!.Claim!.activeSelf);
        // The clock stands 72 hours before the claim and the interval adds 24, so 96 hours remain.
        // The hours are not wrapped into days.
        Assert.Equal("96:00:00", Dialogue()!.TimeDisplay!.text);

        Now = Start.AddHours(23);
        Launch();
        Assert.Null(Dialogue());

        Now = Start.AddHours(24).AddSeconds(1);
        ClaimToday(Launch());
        // The second claim moved the saved time to 24 hours and one second after Start, so this
        // clock is again behind the last claim and the total stays at 300.
        Now = Start.AddDays(-1);
        Launch();
        Assert.Null(Dialogue());
        Assert.Equal(300, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
    }

    [Fact]
    public void TheDialogueWaitsForTheFirstRunHelpAndAStartNoticeSoOverlaysNeverStack()
    {
        var host = Launch(() =>
        {
            PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 0);
            AdInitializer.WillShowPrivacyDialogue = true;
        });
        // Three things queue up here: both help steps must be hidden before the privacy notice
        // opens, and the daily dialogue waits until Done has been called on that notice.
        var help = ShellFixture.Find<MainMenuHelp>();
        Assert.True(help.trainSelectionHelp!.activeSelf);
        Assert.Null(Dialogue());
        Assert.Null(EngineObject.FindObjectOfType<PrivacyPolicyHandler>());
        help.hideTrainSelectionHelp();
        host.Seconds(0.5);
        Assert.Null(EngineObject.FindObjectOfType<PrivacyPolicyHandler>());
        help.hideEnirmentHelp();
        host.Seconds(0.5);
        Assert.Null(Dialogue());
        ShellFixture.Find<PrivacyPolicyHandler>().Done();
        host.Seconds(0.5);
        Assert.NotNull(Dialogue());
    }

    [Fact]
    public void TheLastDayPaysItsRewardAndTheCalendarStartsAgain()
    {
        var host = Launch(() =>
        {
            PlayerPrefs.SetInt(PrefKeys.NextDailyRewardToShowIndex, 3);
            // Two days back is beyond the interval, so index 3 is due as soon as the menu opens.
            PlayerPrefs.SetString(PrefKeys.LastSavedTime, GameClock.ToText(Start.AddDays(-2)));
        });
        Assert.Equal("Today", Heading(Dialogue()!, 3));
        Assert.All(Dialogue()!.Rewards.Take(3), d => Assert.True(d.UI!.Claimed!.activeSelf));
        ClaimToday(host);
        Assert.Equal(5, PlayerPrefs.GetInt(PrefKeys.TotalDiamonds));
        // Index 3 is the last of four days, so the next index wraps to 0 instead of becoming 4.
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.NextDailyRewardToShowIndex));
    }

    [Fact]
    public void TheCheckRunsOncePerRunAndAClaimCannotBeRepeatedByReopeningTheDialogue()
    {
        var host = Launch();
        ClaimToday(host);
        host.Engine.LoadSceneNow(GameScenes.MainMenu);
        host.Seconds(0.5);
        Assert.Null(Dialogue());
        // The rate-us dialogue covers this second visit of the menu; the handler opens the dialogue as its button would.
        ShellFixture.Find<DailyRewardsHandler>().ShowDailyRewardScreen();
        host.Step();
        Assert.False(Dialogue()!.Claim!.activeSelf);
        // Calls the claim method directly although its button is hidden, which shows that the
        // method itself refuses a second payment.
        Dialogue()!.ClaimDailyReward();
        Assert.Equal(100, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
    }

    [Fact]
    public void AProductDayAddsItsUnitsToTheHeldCount()
    {
        var host = Launch(() =>
        {
            PlayerPrefs.SetInt(PrefKeys.NextDailyRewardToShowIndex, 2);
            PlayerPrefs.SetString(PrefKeys.LastSavedTime, GameClock.ToText(Start.AddHours(-25)));
        });
        Assert.Equal("Fuel Voucher", Dialogue()!.Rewards[2].UI!.Name!.text);
        ClaimToday(host);
        // Day index 2 gives product 0, whose lot size is 5, so one gift raises the count from
        // nothing to 5.
        Assert.Equal(5, PlayerPrefs.GetInt("Product0"));
    }

    protected override void Cleanup()
    {
        // The stores are closed before the folder goes, because an open file can make the delete
        // fail on some platforms.
        foreach (var store in _stores) store.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }
}
