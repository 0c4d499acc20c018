/*
 * Presses the main menu's link buttons with the engine's launcher replaced by a delegate, so no
 * browser starts. Menu builds the game and routes LaunchLink to _launch, which by default records
 * the address in _opened. The tests then compare that list with the text of the on-screen
 * LinkNotice for missing, good, unlaunchable and refused links. Settings and links are static, so
 * each test sets the ones it depends on.
 */
using System.Diagnostics;
using Game.Ads;
using Game.Progress;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>The menu's link buttons open their link through the safe opener, or say on screen what they will open.</summary>
public sealed class LinkButtonTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _opened = [];
    private Action<ProcessStartInfo> _launch;

    /// <summary>
    /// Single throws unless the start info carries exactly one argument, so the link must be passed
    /// whole and alone.
    /// </summary>
    public LinkButtonTests() => _launch = start => _opened.Add(start.ArgumentList.Single());

    /// <summary>
    /// Read before the constructor body and put back in Dispose, because the folder is static and a
    /// changed value would reach later tests.
    /// </summary>
    private readonly string _shipped = AdvertisementHandler.ShippedFolder;

    public void Dispose() => AdvertisementHandler.ShippedFolder = _shipped;

    [Theory]
    [InlineData("Rate Us", "store page")]
    [InlineData("More Games", "maker's page")]
    [InlineData("Privacy", "privacy policy")]
    [InlineData("f", "Facebook")]
    [InlineData("X", "X page")]
    [InlineData("G+", "Google+")]
    public void Without_a_link_each_button_says_what_it_will_open_for_a_few_seconds(string button, string said)
    {
        // Settings that name no links: no brand, no store page, no shipped document (so no privacy address).
        DOLVSettings.Use(new DOLVSettings());
        // The random name makes sure the folder does not exist, so no shipped document can supply
        // an address.
        AdvertisementHandler.ShippedFolder = Path.Combine(Path.GetTempPath(), "no-such-folder-" + Guid.NewGuid().ToString("N"));
        var host = Menu(keepSettings: true);
        host.Click(Button(button));

        var notice = ShellFixture.Find<LinkNotice>().Message!;
        Assert.True(notice.gameObject.activeInHierarchy);
        Assert.Contains(said, notice.text);
        Assert.Empty(_opened);
        // The notice has to hide itself within five seconds, without a press.
        host.Seconds(5);
        Assert.False(notice.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_known_link_is_opened_and_nothing_is_said()
    {
        var host = Menu();
        // The links are set after the menu has started, so this passes only if a button reads its
        // link when pressed.
        AdInitializer.SelectedBrand = new ApplicationBrand { FB_URL = "https://facebook.example/maker", MoreAppURL_Android = "https://store.example/maker" };
        AdInitializer.PrivacyDialogueURL = "https://maker.example/privacy";
        using var log = new LogCapture();

        host.Click(Button("f"));
        host.Click(Button("More Games"));
        host.Click(Button("Privacy"));

        Assert.Equal(["https://facebook.example/maker", "https://store.example/maker", "https://maker.example/privacy"], _opened);
        Assert.False(ShellFixture.Find<LinkNotice>().Message!.gameObject.activeInHierarchy);
        Assert.Contains("Opening URL https://maker.example/privacy", log.Lines);
    }

    [Fact]
    public void A_link_on_a_machine_without_a_browser_shows_its_address()
    {
        // Win32Exception is what Process.Start throws when the program can't be found; the notice
        // must then give the address to the player.
        _launch = _ => throw new System.ComponentModel.Win32Exception("No such file or directory");
        var host = Menu();
        AdInitializer.SelectedBrand = new ApplicationBrand { FB_URL = "https://facebook.example/maker" };

        host.Click(Button("f"));

        var notice = ShellFixture.Find<LinkNotice>().Message!;
        Assert.True(notice.gameObject.activeInHierarchy);
        Assert.Contains("https://facebook.example/maker", notice.text);
    }

    /// <summary>
    /// A local file, a script and a command-line option: none is a web address.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    public void A_link_the_opener_refuses_says_it_can_t_be_opened_and_never_shows_the_link(string link)
    {
        var host = Menu();
        AdInitializer.SelectedBrand = new ApplicationBrand { FB_URL = link };

        host.Click(Button("f"));

        var notice = ShellFixture.Find<LinkNotice>().Message!;
        Assert.True(notice.gameObject.activeInHierarchy);
        // The whole text is compared, so a notice with the link added to it would fail.
        Assert.Equal(AdInitializer.RefusedLinkNotice, notice.text);
        Assert.Empty(_opened);
    }

    [Fact]
    public void The_other_more_apps_entry_logs_itself_too()
    {
        Menu();
        // Capturing starts after the menu is up, so only lines from the call below are seen.
        using var log = new LogCapture();
        ShellFixture.Find<MainMenuButtons>().MoreAppsCBButtonClick();
        Assert.Contains("AdInitializer.ShowCBMoreApps", log.Lines);
    }

    private HeadlessHost Menu(bool keepSettings = false)
    {
        // The instance in force is taken before the game is built and applied again in the setup
        // callback, so the menu starts with the test's settings.
        var settings = keepSettings ? DOLVSettings.Instance : null;
        var host = ShellFixture.Game(GameScenes.MainMenu, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1);
            if (settings != null) DOLVSettings.Use(settings);
        });
        // The lambda reads the field at each launch, so a test may replace _launch before or after
        // the menu is built.
        host.Engine.LaunchLink = start => _launch(start);
        host.Seconds(1);
        return host;
    }

    private static Button Button(string name) =>
        EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == name && b.gameObject.activeInHierarchy);
}
