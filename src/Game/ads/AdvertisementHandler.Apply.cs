/*
 * Moves a parsed settings document into the state the ad code reads: this handler, DOLVSettings
 * and the static fields of AdInitializer. It must run before InitializeAndLoadAllAds, which copies
 * the ids and the delay from the settings and decides the dialogues from the flags raised here.
 */
using Platform;

namespace Game.Ads;

public sealed partial class AdvertisementHandler
{
    /// <summary>Applies a document that was read in full: brand name, icons, events, fallback order, ids and delay, the three dialogs.</summary>
    internal void LoadAdsSettingsFromXMLDocument(AdSettingsDocument d)
    {
        // Brand name, events and fallback order are replaced even when the document lacks them;
        // icons and delays change when given.
        ApplicationBrandNameSTR = d.BrandName;
        if (d.DelayPerIconAd is float perIcon) AdInitializer.DelayPerIconAd = perIcon;
        if (d.Icons != null) AdInitializer.Icons = d.Icons;
        AdEvents = d.Events;
        FailureStack = d.FailureStack;
        var settings = DOLVSettings.Instance;
        // Fields are addressed by name; an empty value clears that id.
        foreach (var (field, value) in d.Ids) settings.Set(field, value);
        if (d.AdShowDelay is float delay) settings.AD_SHOW_DELAY = delay;
        // The three dialogue flags are raised here and not lowered, so a document without a
        // dialogue leaves its earlier state.
        if (d.Update is var (skip, text, version))
        {
            AdInitializer.ShouldShowUpdateDialogue = true;
            AdInitializer.UpdateDialogueSkipCount = skip;
            AdInitializer.UpdateDialogueText = text;
            AdInitializer.UpdateDialogueVersion = version;
        }
        if (d.Information is var (infoText, heading, infoVersion))
        {
            AdInitializer.ShouldShowInformationDialogue = true;
            AdInitializer.InformationDialogueText = infoText;
            AdInitializer.InformationDialogueHeading = heading;
            AdInitializer.InformationDialogueVersion = infoVersion;
        }
        if (d.Privacy is var (privacyText, url))
        {
            AdInitializer.ShouldShowPrivacyDialogue = true;
            AdInitializer.PrivacyDialogueText = privacyText;
            AdInitializer.PrivacyDialogueURL = url;
        }
        Debug.Log("Failure Stack Will Be");
        foreach (var type in FailureStack) Debug.Log(AdNames.Of(type));
    }
}
