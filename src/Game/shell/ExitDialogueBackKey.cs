using Platform;

namespace Game.Shell;

/// <summary>The back key toggles an exit dialogue made from <see cref="ExitDialogue"/>: open it, or close the open one.</summary>
public abstract class ExitDialogueBackKey : MonoBehaviour
{
    public GameObject? ExitDialogue;
    private GameObject? ExitDialogueInstance;

    /// <summary>The dialogue now open, or null.</summary>
    public GameObject? OpenDialogue => EngineObject.IsAlive(ExitDialogueInstance) ? ExitDialogueInstance : null;

    protected override void Update()
    {
        if (!BackKeyInput.Pressed) return;
        Debug.Log("Escape Button Pressed");
        Toggle();
    }

    /// <summary>What the back key does; an on-screen pause button calls it too.</summary>
    public void Toggle()
    {
        if (OpenDialogue == null)
        {
            OpenExitDialogue();
            return;
        }
        Time.timeScale = 1f;
        Destroy(ExitDialogueInstance);
        ExitDialogueInstance = null;
        Debug.Log("Destroy Exit Dialogue");
    }

    protected void OpenExitDialogue()
    {
        Debug.Log("Instantiating Exit Dialogue");
        if (ExitDialogue != null) ExitDialogueInstance = Instantiate(ExitDialogue);
    }
}
