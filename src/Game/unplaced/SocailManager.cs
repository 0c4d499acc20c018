using Platform;

namespace Game.Unplaced;

/// <summary>Buttons for a web link, a scene by name and quitting.</summary>
public sealed class SocailManager : MonoBehaviour
{
    public void openThisLink(string link) => Application.OpenURL(link);

    public void gotoLevel(string levelName) => SceneManager.LoadScene(levelName);

    public void quitGame() => Application.Quit();
}
