using Game.Ads;
using Platform;

namespace Game.Shell;

/// <summary>Opens the privacy-policy notice when the ad framework asks for it.</summary>
public sealed class PrivacyPolicyCheck : DialogueTrigger
{
    public GameObject? PrivacyDialogue;
    public GameObject? PrivacyDialogueInstance;

    protected override ref bool Flag => ref AdInitializer.WillShowPrivacyDialogue;
    protected override GameObject? Template => PrivacyDialogue;
    protected override void Opened(GameObject dialogue) => PrivacyDialogueInstance = dialogue;
}

/// <summary>Opens the information dialogue when the ad framework asks for it.</summary>
public sealed class InformationDialogueCheck : DialogueTrigger
{
    public GameObject? InformationDialogue;
    public GameObject? InformationDialogueInstance;

    protected override ref bool Flag => ref AdInitializer.WillShowInformationDialogue;
    protected override GameObject? Template => InformationDialogue;
    protected override void Opened(GameObject dialogue) => InformationDialogueInstance = dialogue;
}

/// <summary>Opens the update reminder on the main menu when the ad framework asks for it.</summary>
public sealed class UpdateDialogueShowTest : DialogueTrigger
{
    public GameObject? UpdateDialogue;
    public GameObject? UpdateDialogueInstance;

    protected override ref bool Flag => ref AdInitializer.WillShowUpdateDialogueOnMainMenu;
    protected override GameObject? Template => UpdateDialogue;
    protected override void Opened(GameObject dialogue) => UpdateDialogueInstance = dialogue;
}
