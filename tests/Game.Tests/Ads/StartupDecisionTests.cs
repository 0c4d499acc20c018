/*
 * Checks which start-up dialogues are chosen over successive starts of the app that share one
 * preference store. Launch plays one start: it clears what a new process would not have, loads the
 * ad document, starts the networks and returns the three decisions. Expected results depend on
 * what earlier launches stored, so their order matters.
 */
using Game.Ads;
using Game.Progress;
using static Game.Tests.Ads.AdsFixture;

namespace Game.Tests.Ads;

public sealed class StartupDecisionTests
{
    private static readonly string Dialogs = Doc(Event("GameFail", Entry("Admob", 1), 0) +
        "<UpdateVersionDialogue><SkipCount>2</SkipCount><Text>Update</Text><LiveVersion Value=\"1.5\"/></UpdateVersionDialogue>" +
        "<InformationDialogue><Text>t</Text><Heading>h</Heading><InformationVersion>2</InformationVersion></InformationDialogue>" +
        "<PrivacyDialogue><Text>t</Text><PrivacyURL>http://p/</PrivacyURL></PrivacyDialogue>");

    /// <summary>The decisions of one start of the app, on the same preference store.</summary>
    private static (bool Update, bool Information, bool Privacy) Launch(AdsFixture ads, PreferenceStore prefs, string version = "1.0", string? doc = null)
    {
        AdvertisementHandler.instance = null;
        AdInitializer.initialized = false;
        AdInitializer.WillShowUpdateDialogueOnMainMenu = AdInitializer.WillShowInformationDialogue = AdInitializer.WillShowPrivacyDialogue = false;
        ads.Settings.BUNDLE_VERSION = version;
        PlayerPrefs.Use(prefs);
        // Without the delete, a document cached by an earlier launch could stand in for the one
        // passed here.
        if (File.Exists(ads.CachedFile)) File.Delete(ads.CachedFile);
        ads.Load(doc ?? Dialogs);
        ads.StartNetworks();
        return (AdInitializer.WillShowUpdateDialogueOnMainMenu, AdInitializer.WillShowInformationDialogue, AdInitializer.WillShowPrivacyDialogue);
    }

    [Fact]
    public void Update_waits_out_its_skip_count_and_needs_a_newer_version_privacy_and_information_come_once()
    {
        using var ads = new AdsFixture();
        using var prefs = PreferenceStore.InMemory();
        Assert.Equal((false, true, true), Launch(ads, prefs));
        Assert.Equal((false, false, false), Launch(ads, prefs));
        // With a skip count of 2, starts one and two pass and the third shows the update.
        Assert.Equal((true, false, false), Launch(ads, prefs));
        Assert.Equal((false, false, false), Launch(ads, prefs));
        Assert.Equal(1, prefs.GetInt("InformationVersion2"));

        Assert.Equal(1, prefs.GetInt(PrefKeys.UpdateDialogueSkip));
        // 1.5 equals LiveVersion, so nothing newer exists. Starts four and five are the two skips,
        // and six, when the dialogue would be due again, stays quiet and leaves the count at 0.
        Assert.Equal((false, false, false), Launch(ads, prefs, version: "1.5"));
        Assert.Equal((false, false, false), Launch(ads, prefs, version: "1.5"));
        Assert.Equal(0, prefs.GetInt(PrefKeys.UpdateDialogueSkip));

        // The stored mark has the version in its key, so 2.5 is not covered by
        // InformationVersion2.
        string newer = Dialogs.Replace("<InformationVersion>2</InformationVersion>", "<InformationVersion>2.5</InformationVersion>");
        Assert.True(Launch(ads, prefs, doc: newer).Information);
    }
}
