using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>A menu panel's way home: its main-menu button opens the main menu at once.</summary>
public sealed class PanelSelector : MonoBehaviour
{
    public void BackToMainMenu() => SceneManager.LoadScene(GameScenes.MainMenu);
}
