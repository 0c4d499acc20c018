using Game.Ads;
using Platform;

namespace Game.Shell;

/// <summary>The main menu's exit dialogue: holds the game nearly still; yes quits, no closes it.</summary>
public sealed class ExitButtonMainMenuHandler : MonoBehaviour
{
    protected override void Start()
    {
        Time.timeScale = DOLVApplication.HeldTimeScale;
        AdInitializer.ShowMainMenuExitDialogueAdd();
        Debug.Log("Exit Dialogue");
    }

    public void ExitGameplayNoPressed()
    {
        Time.timeScale = 1f;
        Destroy(gameObject);
    }

    public void ExitGameplayYesPressed()
    {
        Time.timeScale = 1f;
        Debug.Log("Quting Application");
        Application.Quit();
    }
}
