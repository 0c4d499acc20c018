using Platform;

namespace Game.Shell;

/// <summary>
/// Escape on a screen with dialogues of its own: it closes the dialogue that is open (as its close button would);
/// with none open it presses the screen's back button.
/// </summary>
public sealed class ScreenBackKey : MonoBehaviour
{
    public Button? Back;
    public GameObject?[] Dialogues = [];

    protected override void Update()
    {
        if (!BackKeyInput.Pressed) return;
        foreach (var dialogue in Dialogues)
        {
            if (dialogue == null || !dialogue.activeSelf) continue;
            dialogue.SetActive(false);
            return;
        }
        if (Back != null && Back.IsInteractable()) Back.onClick.Invoke();
    }
}
