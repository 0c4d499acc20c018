/*
 * Builds the exit, notice and rating dialogues, each as a root canvas carrying its handler
 * component and a card with bound buttons. The public methods go through Dialogue, or Root alone
 * for the rating prompt, then add texts with Message and buttons with Buttons or YesNo. Button
 * presses go to the root by method name, so the handler must be on the root and the bound names
 * must exist on it. Notice texts are left empty here, and the handlers fill them in when they
 * start.
 */
using Game.Ads;
using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>
/// The shell's dialogue templates: each is its own canvas over everything, dims what is behind it and holds a
/// centred card. Build them while a scene is being built; buttons reach the root component by name.
/// </summary>
public static class DialogueTemplates
{
    /// <summary>
    /// The daily reward dialogue uses this order too, so a change moves it along with the dialogues
    /// built here.
    /// </summary>
    public const int SortingOrder = 50;

    /// <summary>The main menu's exit dialogue: yes quits the game.</summary>
    public static GameObject MainMenuExit()
    {
        var (root, card) = Dialogue<ExitButtonMainMenuHandler>("ExitDialogue", new Vector2(560f, 300f));
        Message(card, "Quit Taxi City?", "Your progress is saved. Do you really want to leave?");
        YesNo(root, card, "Yes, quit", nameof(ExitButtonMainMenuHandler.ExitGameplayYesPressed), nameof(ExitButtonMainMenuHandler.ExitGameplayNoPressed));
        return root;
    }

    /// <summary>The gameplay exit dialogue: yes goes back to the main menu.</summary>
    public static GameObject GameplayExit()
    {
        var (root, card) = Dialogue<ExitButtonGameplayHandler>("GameplayExitDialogue", new Vector2(560f, 300f));
        Message(card, "Leave the game?", "Go back to the main menu? The current run will end.");
        YesNo(root, card, "Main menu", nameof(ExitButtonGameplayHandler.ExitGameplayYesPressed), nameof(ExitButtonGameplayHandler.ExitGameplayNoPressed));
        return root;
    }

    /// <summary>
    /// The body starts empty and is handed to the handler, whose Start writes the ad framework's
    /// text into it.
    /// </summary>
    public static GameObject PrivacyNotice()
    {
        var (root, card) = Dialogue<PrivacyPolicyHandler>("PrivacyDialogue", new Vector2(620f, 340f));
        var body = Message(card, "Privacy policy", "");
        root.GetComponent<PrivacyPolicyHandler>()!.Text = body;
        Buttons(root, card, ("Read policy", nameof(PrivacyPolicyHandler.PrivacyButtonPress), false), ("OK", nameof(PrivacyPolicyHandler.Done), true));
        return root;
    }

    /// <summary>
    /// "Not now" is bound to Done, which closes the notice and restores normal time; the handler's
    /// NotNowButtonPressed has an empty body and would leave it open.
    /// </summary>
    public static GameObject UpdateNotice()
    {
        var (root, card) = Dialogue<UpdateDialogueHandler>("UpdateDialogue", new Vector2(620f, 340f));
        root.GetComponent<UpdateDialogueHandler>()!.UpdateText = Message(card, "Update available", "");
        Buttons(root, card, ("Not now", nameof(UpdateDialogueHandler.Done), false), ("Update", nameof(UpdateDialogueHandler.UpdateButtonPress), true));
        return root;
    }

    public static GameObject InformationNotice()
    {
        var (root, card) = Dialogue<InformationDialogueHandler>("InformationDialogue", new Vector2(620f, 340f));
        var handler = root.GetComponent<InformationDialogueHandler>()!;
        handler.Text = Message(card, "", "");
        // The heading is found by the object name "Title", so it relies on the name the card title
        // is created with; if that name changes, this lookup fails while the template is being
        // built.
        handler.Heading = card.Find("Title")!.gameObject.GetComponent<Text>();
        Buttons(root, card, ("OK", nameof(InformationDialogueHandler.DoneInformation), true));
        return root;
    }

    /// <summary>The rating prompt: rate now (the store page), remind me later, not now.</summary>
    public static GameObject RatingPrompt()
    {
        // RatingCard makes its own card and buttons, so only the root is shared with the other
        // dialogues, and the entry effect, bindings and default selection are added by hand. The
        // buttons are bound by index, in the order of the labels passed in.
        var root = Root<RatingDialogueHandler>("RatingDialogue");
        var (card, buttons) = RatingCard.Build(root.transform, RatingCardSize, "Not now", "Remind me later", "Rate now");
        EnterScaling(card);
        ButtonMessage.Bind(buttons[0], root, nameof(RatingDialogueHandler.NotNowButtonPressed));
        ButtonMessage.Bind(buttons[1], root, nameof(RatingDialogueHandler.RemindMeLatterButtonPressed));
        ButtonMessage.Bind(buttons[2], root, nameof(RatingDialogueHandler.RateButtonPressed));
        buttons[2].gameObject.AddComponent<DefaultSelection>();
        return root;
    }

    /// <summary>The size of the rating card, the same in the dialogue and on the main menu.</summary>
    public static readonly Vector2 RatingCardSize = new(640f, 284f);

    /// <summary>
    /// THandler becomes the component on the root; callers that need to fill its fields fetch it
    /// from there.
    /// </summary>
    private static (GameObject Root, RectTransform Card) Dialogue<THandler>(string name, Vector2 size) where THandler : MonoBehaviour, new()
    {
        var root = Root<THandler>(name);
        var card = Style.Card(root.transform, "Card", size).rectTransform;
        EnterScaling(card);
        return (root, card);
    }

    /// <summary>
    /// The dim is added before any card, so it draws behind the card that the caller adds next.
    /// </summary>
    private static GameObject Root<THandler>(string name) where THandler : MonoBehaviour, new()
    {
        var root = Style.TemplateCanvas(name, SortingOrder);
        root.AddComponent<THandler>();
        Style.Dim(root.transform);
        root.AddComponent<FreshCard>();
        return root;
    }

    /// <summary>
    /// Makes the card grow in over 0.22 seconds, a shorter time than FreshCard's 0.3 second click
    /// guard.
    /// </summary>
    private static void EnterScaling(RectTransform card)
    {
        var entry = card.gameObject.AddComponent<GuiEntryAnimation>();
        entry.effect = GuiEntryEffect.ScaleUp;
        entry.duration = 0.22f;
    }

    /// <summary>
    /// Returns the body label so that a notice can keep it for its handler. The body width comes
    /// from the card's sizeDelta, so the card needs its fixed size first: a 620 wide card gives a
    /// 540 wide text.
    /// </summary>
    private static Text Message(RectTransform card, string title, string body)
    {
        Style.CardTitle(card, title);
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        var text = Style.Label(card, "Message", body, Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 10f),
            new Vector2(card.sizeDelta.X - 80f, 110f), color: Style.Muted);
        return text;
    }

    /// <summary>
    /// "No" is the primary button and so gets the default selection, which means Enter keeps the
    /// player in the game. The yes button is first in the returned array and is recoloured as the
    /// dangerous choice.
    /// </summary>
    private static void YesNo(GameObject root, RectTransform card, string yesLabel, string yes, string no)
    {
        var buttons = Buttons(root, card, (yesLabel, yes, false), ("No", no, true));
        buttons[0].image!.color = Style.Theme.Danger;
        buttons[0].GetComponentInChildren<Text>()!.color = Color.white;
    }

    /// <summary>
    /// Lays the buttons out in one row, in the order given, and returns them in that order. Two
    /// take 2 * 200 + 24 = 424, which fits the cards here; three would take 648, more than the 620
    /// wide notices. Mark one button as primary, since each primary gets a DefaultSelection and
    /// several would compete for the selection.
    /// </summary>
    private static Button[] Buttons(GameObject root, RectTransform card, params (string Label, string Method, bool Primary)[] buttons)
    {
        var made = new Button[buttons.Length];
        var size = new Vector2(200f, 56f);
        var row = Style.Grid(card, "Buttons", new Vector2(0.5f, 0f), new Vector2(0f, 36f), size, new Vector2(24f, 0f), buttons.Length, buttons.Length);
        for (int i = 0; i < buttons.Length; i++)
        {
            var (label, method, primary) = buttons[i];
            // The label also serves as the object's name.
            var b = Style.Button(row, label, label, new Vector2(0.5f), Vector2.Zero, size, primary: primary);
            ButtonMessage.Bind(b, root, method);
            if (primary) b.gameObject.AddComponent<DefaultSelection>();
            made[i] = b;
        }
        return made;
    }
}
