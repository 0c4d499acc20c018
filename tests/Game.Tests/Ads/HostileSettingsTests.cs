/*
 * Feeds damaged or extreme settings files to the readers of the ids file, the gameplay settings
 * and the cached ad settings, and checks that they fall back to usable values and log a line.
 * Files are written to a temporary folder, except that the cached reader takes no path and needs
 * its file copied into the fixture's data folder first. Read hides that difference, so the size
 * and nesting tests can run the same steps against the three readers. The range tests compare
 * values and also count warnings, so a value that is replaced silently fails too.
 */
using Game.Ads;
using Game.Progress;
using static Game.Tests.Ads.AdsFixture;

namespace Game.Tests.Ads;

/// <summary>Settings files written to do harm: names that climb out of the data folder, huge or deep files, values out of range.</summary>
public sealed class HostileSettingsTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so cases don't share a folder
    /// and Dispose can delete it whole.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("hostile-settings-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Write(string name, string text)
    {
        string path = Path.Combine(_folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    private static string Ids(string body) => $"<DOLVIds>{body}</DOLVIds>";

    [Theory]
    [InlineData("../../../../x")]
    [InlineData("/tmp/taxicity-outside")]
    [InlineData("settings/com.dolv.taxicity")]
    [InlineData("..")]
    [InlineData("")]
    public void A_package_name_never_names_a_file_outside_the_data_folder(string package)
    {
        using var ads = new AdsFixture();
        using var log = new LogCapture();
        var read = DOLVSettings.Load(Write("ids.xml", Ids($"<ANDROID_PACKAGE Value=\"{package}\"/>")));
        Assert.Equal(DOLVSettings.DefaultPackage, read.ANDROID_PACKAGE);
        Assert.Single(log.Of(LogLevel.Warning), l => l.StartsWith("ANDROID_PACKAGE", StringComparison.Ordinal));

        // Set by code, past the reader, the name still can't place the cached copy anywhere else.
        ads.Settings.ANDROID_PACKAGE = package;
        var handler = AdvertisementHandler.GetInstance();
        Assert.Equal(Path.Combine(ads.Persistent, DOLVSettings.DefaultPackage + ".xml"), handler.CachedPath);
        // Listing the whole root shows that the one file written is the cached copy under the
        // default name, whatever the package name asked for.
        Assert.Equal([Path.Combine(ads.Persistent, DOLVSettings.DefaultPackage + ".xml")], Directory.GetFiles(ads.Root, "*", SearchOption.AllDirectories));
        Assert.False(File.Exists("/tmp/taxicity-outside.xml"));
    }

    public static TheoryData<string> Readers => new() { "DOLV Ids", "gameplay settings", "cached ad settings" };

    [Theory, MemberData(nameof(Readers))]
    public void A_huge_settings_file_is_refused_before_it_is_read(string reader)
    {
        string path = Path.Combine(_folder, "huge.xml");
        // Setting the length makes a 64 MB file without the test building 64 MB of content in
        // memory.
        using (var file = File.Create(path)) file.SetLength(64L * 1024 * 1024);
        using var ads = new AdsFixture();
        using var log = new LogCapture();

        // Counts what this thread allocates, which works because Read runs to its end on the
        // calling thread. Loading the file whole would take at least 64 MB, far over the 16 MB
        // allowed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Read(reader, path, ads);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated < 16 * 1024 * 1024, $"reading a 64 MB file allocated {allocated / 1024 / 1024} MB");
        Assert.Contains(log.Lines, l => l.Contains("over the limit of", StringComparison.Ordinal));
    }

    [Theory, MemberData(nameof(Readers))]
    public void Deep_nesting_is_refused_with_a_line_by_every_reader(string reader)
    {
        const int levels = 20_000;
        string body = string.Concat(Enumerable.Repeat("<a>", levels)) + string.Concat(Enumerable.Repeat("</a>", levels));
        // The tags are balanced, so depth is the only thing wrong. The level count of 7 comes
        // before the deep part, where a reader that kept what it had read so far would pick it up.
        string path = Write("deep.xml", reader == "gameplay settings" ? $"<GameplaySettings><TotalLevels>7</TotalLevels>{body}</GameplaySettings>" : Doc(body));
        using var ads = new AdsFixture();
        using var log = new LogCapture();

        var result = Read(reader, path, ads);

        Assert.Contains(log.Lines, l => l.Contains($"nests deeper than {SafeXml.MaxDepth} levels", StringComparison.Ordinal));
        // 10 and not 7: a refused file is dropped whole and the defaults are used.
        if (result is DOLVGameplaySettings gameplay) Assert.Equal(10, gameplay.TotalLevels);
    }

    private static object? Read(string reader, string path, AdsFixture ads)
    {
        switch (reader)
        {
            case "DOLV Ids": return DOLVSettings.Load(path);
            case "gameplay settings": return GameplaySettingsFile.Load(path);
            default:
                // The handler looks for its file in the data folder, which has to exist before the
                // copy, and the copy has to be there before GetInstance reads it.
                Directory.CreateDirectory(ads.Persistent);
                File.Copy(path, ads.CachedFile);
                return AdvertisementHandler.GetInstance();
        }
    }

    /// <summary>
    /// Values that are not numbers, or are zero or less, become 60, so a bad file can't remove the
    /// pause. Values that are too large, infinity included, are cut to 3600, and 45 is in range and
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("-5", 60f)]
    [InlineData("0", 60f)]
    [InlineData("NaN", 60f)]
    [InlineData("-Infinity", 60f)]
    [InlineData("Infinity", 3600f)]
    [InlineData("1e9", 3600f)]
    [InlineData("a minute", 60f)]
    [InlineData("45", 45f)]
    public void The_ad_delay_of_the_ids_file_keeps_the_pause_between_ads(string value, float used)
    {
        using var ads = new AdsFixture();
        using var log = new LogCapture();
        // NAME follows the bad delay to show that one bad value doesn't stop the rest of the file
        // from being read.
        var read = DOLVSettings.Load(Write("ids.xml", Ids($"<AD_SHOW_DELAY Value=\"{value}\"/><NAME Value=\"Still Read\"/>")));
        Assert.Equal(used, read.AD_SHOW_DELAY);
        Assert.Equal("Still Read", read.NAME);
        Assert.Equal(value == "45" ? 0 : 1, log.Of(LogLevel.Warning).Count(l => l.StartsWith("AD_SHOW_DELAY", StringComparison.Ordinal)));
    }

    [Fact]
    public void Values_out_of_range_in_an_ad_settings_document_are_held_to_their_range_with_a_line_each()
    {
        using var ads = new AdsFixture();
        using var log = new LogCapture();
        var handler = ads.Load(Doc(
            Event("GameComplete", Entry("Admob", int.MaxValue) + Entry("Vungle", int.MaxValue) + Entry("AdColony", -4), int.MaxValue) +
            Event("GameFail", Entry("Admob", 10), -3) +
            "<AdShowDelay Value=\"-5\"/><AdvertisementIcons><DelayPerAd Value=\"-1\"/><Icons/></AdvertisementIcons>" +
            "<UpdateVersionDialogue><SkipCount>2147483647</SkipCount><Text>t</Text><LiveVersion Value=\"2\"/></UpdateVersionDialogue>"));

        var complete = handler.AdEvents[0];
        Assert.Equal([10_000, 10_000, 0], complete.Advertisements.Select(a => a.Percentage));
        // The sum is taken after the entries are limited: 10,000 + 10,000 + 0. Two unlimited
        // int.MaxValue weights would overflow an int and give a negative total to draw from.
        Assert.Equal(20_000, complete.MaximumPercentage);
        Assert.Equal(1000, complete.SkipCount);
        Assert.Equal(0, handler.AdEvents[1].SkipCount);
        Assert.Equal(60f, ads.Settings.AD_SHOW_DELAY);
        Assert.Equal(IconAdHandler.DefaultDelayPerAd, AdInitializer.DelayPerIconAd);
        Assert.Equal(1000, AdInitializer.UpdateDialogueSkipCount);
        // Three percentages, two event skip counts, the ad delay, the icon delay and the dialogue
        // skip count make eight.
        Assert.Equal(8, log.Of(LogLevel.Warning).Count(l => l.Contains("is out of range", StringComparison.Ordinal)));
    }

    [Fact]
    public void Gameplay_settings_of_the_wrong_kind_or_out_of_range_are_replaced_with_a_line_each()
    {
        using var ads = new AdsFixture();
        using var log = new LogCapture();
        var settings = GameplaySettingsFile.Load(Write("GameplaySettings.xml", """
            <GameplaySettings>
              <TargetFrameRate>fast</TargetFrameRate>
              <TotalLevels>2147483647</TotalLevels>
              <HoursToCheckBeforeNextReward>NaN</HoursToCheckBeforeNextReward>
              <DailyRewards>often</DailyRewards>
              <Products><Product Id="0" Name="Horn" Ammount="0" PriceInCoins="-5" /></Products>
              <DailyRewardDays><Day Reward="Coins" Amount="2147483647" /></DailyRewardDays>
            </GameplaySettings>
            """));

        // Text that can't be read and NaN give the defaults 60, 24 and false, while a level count
        // that is a number but too large is cut to 100.
        Assert.Equal((60, 100, 24f, false), (settings.TargetFrameRate, settings.TotalLevels, settings.HoursToCheckBeforeNextReward, settings.DailyRewards));
        var horn = Assert.Single(settings.Products);
        Assert.Equal((1, 0), (horn.AmmountToAddWhenPurchased, horn.PriceInCoins));
        Assert.Equal(1_000_000, Assert.Single(settings.DailyRewardDays).CoinsToGive);
        // Four plain settings, the product's amount and price, and the day's coins make seven.
        Assert.Equal(7, log.Of(LogLevel.Warning).Count(l => l.StartsWith("gameplay settings: ", StringComparison.Ordinal)));
    }
}
