using Game.Ads;
using Platform;

namespace Game.Shell;

/// <summary>Closing any of the framework's notices: normal time again, and the dialogue goes away.</summary>
public abstract class NoticeDialogue : MonoBehaviour
{
    /// <summary>Whether a notice or any of <paramref name="waitFor"/> is open, so the next dialogue waits its turn.</summary>
    public static bool AnyOpen(GameObject?[] waitFor)
    {
        if (FindObjectOfType<NoticeDialogue>() != null) return true;
        foreach (var panel in waitFor)
            if (panel != null && panel.activeInHierarchy) return true;
        return false;
    }

    /// <summary>The notice on screen, if any; the menu's back key closes it as its OK (or "not now") would.</summary>
    public static GameObject? Showing => FindObjectOfType<NoticeDialogue>()?.gameObject;

    public static void CloseShowing() => FindObjectOfType<NoticeDialogue>()?.Close();

    protected void Close()
    {
        Time.timeScale = 1f;
        Destroy(gameObject);
    }
}

/// <summary>The privacy-policy notice: its text, a button to read the policy, and done.</summary>
public sealed class PrivacyPolicyHandler : NoticeDialogue
{
    public Text? Text;

    protected override void Start()
    {
        if (Text != null) Text.text = AdInitializer.PrivacyDialogueText;
    }

    public void PrivacyButtonPress()
    {
        AdInitializer.PrivacyPolicyButtonPress();
        Done();
    }

    public void Done() => Close();
}

/// <summary>The update reminder: its text, a button to the store page, not now, and done.</summary>
public sealed class UpdateDialogueHandler : NoticeDialogue
{
    public Text? UpdateText;

    protected override void Start()
    {
        if (UpdateText != null) UpdateText.text = AdInitializer.UpdateDialogueText;
    }

    public void UpdateButtonPress()
    {
        AdInitializer.RateUsButtonPress();
        Done();
    }

    public void NotNowButtonPressed() { }

    public void Done() => Close();
}

/// <summary>The information notice: a heading, a text and done.</summary>
public sealed class InformationDialogueHandler : NoticeDialogue
{
    public Text? Text;
    public Text? Heading;

    protected override void Start()
    {
        if (Text != null) Text.text = AdInitializer.InformationDialogueText;
        if (Heading != null) Heading.text = AdInitializer.InformationDialogueHeading;
    }

    public void DoneInformation() => Close();
}
