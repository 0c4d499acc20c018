/*
 * Checks how the settings XML becomes the handler's events and failure stack, the network ids in
 * DOLVSettings and the icon and dialogue values on AdInitializer. It also checks which copy is
 * used at startup: the cached one, then the shipped one, then a built-in default. Documents go in
 * through AdsFixture.Load, which writes the shipped copy before fetching the handler, through
 * ReadFileFromXMLData on a live handler, or through Parse, which hands back a document or an
 * error. A refused document must leave the former values and the cache as they were.
 */
using Game.Ads;
using static Game.Tests.Ads.AdsFixture;

namespace Game.Tests.Ads;

public sealed class SettingsDocumentTests
{
    [Fact]
    public void Names_match_in_any_case_and_unknown_ones_fall_back()
    {
        using var ads = new AdsFixture();
        var handler = ads.Load(Doc(
            Event("GAMECOMPLETE", Entry("ADMOB", 30) + Entry("vungle", 30), skip: 0) +
            Event("NoSuchEvent", Entry("Nobody", 10) + Entry("", 5) + Entry("None", 1), skip: 0)));

        var complete = handler.AdEvents[0];
        Assert.Equal(AdvertisementEventType.GameComplete, complete.DefinedName);
        Assert.Equal([AdvertisementType.Admob, AdvertisementType.Vungle], complete.Advertisements.Select(a => a.Type));
        // Ranges are running sums of the shares: 30 and 30 give 0 to 30 and 30 to 60. The last
        // end, 60, is the event's maximum, so shares need not add up to 100.
        Assert.Equal([(0, 30), (30, 60)], complete.Advertisements.Select(a => (a.RandomRangeStart, a.RandomRangeEnd)));
        Assert.Equal(60, complete.MaximumPercentage);
        var other = handler.AdEvents[1];
        // An unknown event becomes Default, and an unknown or empty network becomes Admob. "None"
        // is a known name and stays NONE.
        Assert.Equal(AdvertisementEventType.Default, other.DefinedName);
        Assert.Equal([AdvertisementType.Admob, AdvertisementType.Admob, AdvertisementType.NONE], other.Advertisements.Select(a => a.Type));
        // The text as written is kept beside the type it was turned into.
        Assert.Equal("Nobody", other.Advertisements[0].RawType);
    }

    [Fact]
    public void A_missing_skip_count_reads_as_zero_with_an_error()
    {
        using var ads = new AdsFixture();
        using var log = new LogCapture();
        // Event leaves out the SkipCount element when no skip is given. The document is still
        // accepted, with one error logged.
        var handler = ads.Load(Doc(Event("GameFail", Entry("Admob", 1))));
        Assert.Equal(0, handler.AdEvents[0].SkipCount);
        Assert.Single(log.Of(LogLevel.Error), l => l.Contains("SkipCount"));
    }

    [Fact]
    public void Failure_stack_gets_a_slot_per_child_and_a_default_without_any()
    {
        using var ads = new AdsFixture();
        // The XML comment counts as a child, so there are four slots for three names. The names
        // fill the slots from the front without a gap and the last stays NONE.
        var handler = ads.Load(Doc(Event("GameFail", Entry("Admob", 1), 0) +
            "<FailureStack><AdvertisementType Name=\"Admob\"/><!-- later --><AdvertisementType Name=\"applovin\"/><AdvertisementType Name=\"Vungle\"/></FailureStack>"));
        Assert.Equal([AdvertisementType.Admob, AdvertisementType.AppLovin, AdvertisementType.Vungle, AdvertisementType.NONE], handler.FailureStack);

        Assert.Equal(AdSettingsDocument.DefaultFailureStack, AdvertisementHandler.Parse(Doc(Event("GameFail", Entry("Admob", 1), 0)), out _)!.FailureStack);
    }

    [Fact]
    public void Ids_are_taken_by_exact_network_name_and_a_present_network_decides_its_keys()
    {
        // This id differs from the fixture's own, so the check below can tell that it was kept.
        using var ads = new AdsFixture(s => s.ADCOLONY_APP_ID_ANDROID = "adc-before");
        ads.Load(Doc(Event("GameFail", Entry("Admob", 1), 0) + "<AdvertisementIDs>" +
            "<AdvertisementID Name=\"admob\"><AdvertisementIDName Name=\"AdmobAdUnitBannerID\"><Value>lower</Value></AdvertisementIDName></AdvertisementID>" +
            "<AdvertisementID Name=\"Admob\"><AdvertisementIDName Name=\"AdmobAdUnitBannerID\"><Value>banner-2</Value></AdvertisementIDName>" +
            "<AdvertisementIDName Name=\"AdmobAdUnitBannerID\"><Value>second</Value></AdvertisementIDName></AdvertisementID>" +
            "<AdvertisementID Name=\"AdColony\"><AdvertisementIDName Name=\"AdColonyAppID\"><Value> </Value></AdvertisementIDName></AdvertisementID>" +
            "</AdvertisementIDs><AdShowDelay Value=\"12.5\"/>"));

        // "admob" in lower case is not taken as the network, and of two entries with the same key
        // the first wins.
        Assert.Equal("banner-2", ads.Settings.AD_UNIT_ID_ANDROID);
        // Admob is present but has no interstitial entry, so that id is emptied and the fixture's
        // value is lost.
        Assert.Equal("", ads.Settings.AD_UNIT_ID_INTERSTETIAL_ANDROID);
        // A key that is present with a blank value keeps the earlier id, whereas the zone id,
        // which has no entry at all, is emptied.
        Assert.Equal("adc-before", ads.Settings.ADCOLONY_APP_ID_ANDROID);
        Assert.Equal("", ads.Settings.ADCOLONY_APP_ZONE_ID_ANDROID);
        // Vungle does not appear among the ids, so its settings stay untouched.
        Assert.Equal("vungle-app", ads.Settings.VUNGLE_APP_ID_ANDROID);
        Assert.Equal(12.5f, ads.Settings.AD_SHOW_DELAY);
    }

    [Fact]
    public void Dialogs_icons_and_brand_name_come_from_the_document()
    {
        using var ads = new AdsFixture();
        var handler = ads.Load(Doc(Event("GameFail", Entry("Admob", 1), 0) +
            "<ApplicationBrandName Value=\"Acme\"/>" +
            "<AdvertisementIcons><DelayPerAd Value=\"3\"/><Icons><A><Icon Value=\"http://i/1.png\"/><PlayStoreURL Value=\"http://s/1\"/></A><B/></Icons></AdvertisementIcons>" +
            "<UpdateVersionDialogue><SkipCount>2</SkipCount><Text>New!</Text><LiveVersion Value=\"1.5\"/></UpdateVersionDialogue>" +
            "<InformationDialogue><Text>Hello</Text><Heading>News</Heading><InformationVersion>2</InformationVersion></InformationDialogue>" +
            "<PrivacyDialogue><Text>We care</Text><PrivacyURL>http://p/</PrivacyURL></PrivacyDialogue>"));

        Assert.Equal("Acme", handler.ApplicationBrandNameSTR);
        Assert.Equal(3f, AdInitializer.DelayPerIconAd);
        // There is one icon per child of Icons; the empty B still gives an entry, with two empty
        // strings.
        Assert.Equal([("http://i/1.png", "http://s/1"), ("", "")], AdInitializer.Icons.Select(i => (i.IconURL, i.PlayStoreURL)));
        // Each dialogue is switched on by its element being in the document.
        Assert.True(AdInitializer.ShouldShowUpdateDialogue && AdInitializer.ShouldShowInformationDialogue && AdInitializer.ShouldShowPrivacyDialogue);
        Assert.Equal((2, "New!", 1.5f), (AdInitializer.UpdateDialogueSkipCount, AdInitializer.UpdateDialogueText, AdInitializer.UpdateDialogueVersion));
        Assert.Equal(("Hello", "News", 2f), (AdInitializer.InformationDialogueText, AdInitializer.InformationDialogueHeading, AdInitializer.InformationDialogueVersion));
        Assert.Equal(("We care", "http://p/"), (AdInitializer.PrivacyDialogueText, AdInitializer.PrivacyDialogueURL));
    }

    /// <summary>
    /// Each row is a label and a document that must be refused. The first ones fail as XML, by
    /// their entity declarations or by their depth. From "event without a name" on, the XML is well
    /// formed but breaks a rule of the content, such as a share that is not a number or an event
    /// with no entries.
    /// </summary>
    public static TheoryData<string, string> Unsound => new()
    {
        { "truncated", Doc(Event("GameFail", Entry("Admob", 1), 0))[..40] },
        { "empty", "" },
        { "not xml", "{\"ads\": []}" },
        { "dtd entities", "<!DOCTYPE r [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;\">]><r>&b;</r>" },
        { "external entity", "<!DOCTYPE r [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><r>&x;</r>" },
        { "deeply nested", string.Concat(Enumerable.Repeat("<a>", 5000)) + string.Concat(Enumerable.Repeat("</a>", 5000)) },
        { "event without a name", Doc("<Advertisement><AdvertisementType Name=\"Admob\"><Percentage>1</Percentage></AdvertisementType></Advertisement>") },
        { "entry without a share", Doc(Event("GameFail", "<AdvertisementType Name=\"Admob\"/>", 0)) },
        { "share not a number", Doc(Event("GameFail", "<AdvertisementType Name=\"Admob\"><Percentage>lots</Percentage></AdvertisementType>", 0)) },
        { "event without entries", Doc(Event("GameFail", "", 0)) },
        { "comment among icons", Doc(Event("GameFail", Entry("Admob", 1), 0) + "<AdvertisementIcons><Icons><!-- x --></Icons></AdvertisementIcons>") },
        { "privacy without address", Doc(Event("GameFail", Entry("Admob", 1), 0) + "<PrivacyDialogue><Text>t</Text></PrivacyDialogue>") },
    };

    [Theory]
    [MemberData(nameof(Unsound))]
    public void An_unsound_document_changes_nothing_and_keeps_the_cache(string what, string xml)
    {
        using var ads = new AdsFixture();
        string good = Doc(Event("GameComplete", Entry("Vungle", 10), 0));
        // A good load comes first, so there are events and a cache file that the bad document
        // could damage.
        var handler = ads.Load(good);
        // Capturing begins after the good load, so the single error counted below belongs to the
        // refused document.
        using var log = new LogCapture();

        Assert.False(handler.ReadFileFromXMLData(xml), what);

        // Event, maximum and cache file are all compared, because a document that fails halfway
        // must not leave part of itself behind.
        Assert.Equal(AdvertisementEventType.GameComplete, Assert.Single(handler.AdEvents).DefinedName);
        Assert.Equal(10, handler.AdEvents[0].MaximumPercentage);
        Assert.Equal(good, File.ReadAllText(ads.CachedFile));
        Assert.Single(log.Of(LogLevel.Error));
    }

    [Fact]
    public void With_no_cached_and_no_shipped_copy_the_default_is_cached_for_the_next_start()
    {
        using var ads = new AdsFixture();
        var first = AdvertisementHandler.GetInstance();
        // This first handler runs with no events at all; the default is only written to the cache.
        Assert.Empty(first.AdEvents);
        Assert.Equal(AdvertisementType.NONE, first.GetAdTypeToShowAtAdEvent(AdvertisementEventType.GameComplete));

        // Dropping the instance stands for a restart: the next GetInstance reads from disk and
        // finds the default cached above.
        AdvertisementHandler.instance = null;
        var next = AdvertisementHandler.GetInstance();
        Assert.Equal(["GameComplete", "GameFail", "PlayButtonPress", "GameplayHome"], next.AdEvents.Select(e => e.RawName));
    }

    [Fact]
    public void A_broken_cached_copy_gives_way_to_the_shipped_copy_which_becomes_the_cache()
    {
        using var ads = new AdsFixture();
        // The cache must exist before Load, which fetches the handler and so triggers the reading.
        ads.Cache("<Root><Advertisement");
        string shipped = Doc(Event("GamePause", Entry("AdColony", 5), 0));
        var handler = ads.Load(shipped);
        Assert.Equal(AdvertisementEventType.GamePause, Assert.Single(handler.AdEvents).DefinedName);
        // The shipped text replaces the broken cache unchanged, so the next start can read the
        // cached copy.
        Assert.Equal(shipped, File.ReadAllText(ads.CachedFile));
    }

    [Fact]
    public void The_shipped_document_of_the_game_reads_whole()
    {
        using var ads = new AdsFixture();
        // Read from the Data folder beside the test program, so the document has to be copied
        // there by the build.
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "DOLVAds", "ManualXML", "com.dolv.taxicity.xml"));
        var document = AdvertisementHandler.Parse(text, out string? error);
        Assert.True(document != null, error);
        // The count is tied to that document, so adding or removing an event there means changing
        // it here.
        Assert.Equal(8, document!.Events.Length);
        Assert.True(document.Privacy.HasValue);
    }
}
