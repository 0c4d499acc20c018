using Game.Ads;
using Game.Progress;
using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>The gameplay exit dialogue: holds the game nearly still; yes goes back to the main menu, no closes it.</summary>
public sealed class ExitButtonGameplayHandler : MonoBehaviour
{
    public string GameplayExitSceneName = GameScenes.MainMenu;

    protected override void Start()
    {
        Time.timeScale = DOLVApplication.HeldTimeScale;
        AdInitializer.ShowGameplayExitDialogueAdd();
        GameplayExitSceneName = DOLVGameplaySettings.getMAIN_MENU_NAME();
    }

    public void ExitGameplayNoPressed()
    {
        Time.timeScale = 1f;
        Destroy(gameObject);
    }

    public void ExitGameplayYesPressed()
    {
        Time.timeScale = 1f;
        DOLVApplication.LoadLevel(GameplayExitSceneName);
        AdInitializer.ShowBackToMainMenuScreenAdd();
    }
}
