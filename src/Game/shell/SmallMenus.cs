using Game.Progress;
using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>A menu script the scenes carry without behaviour of its own.</summary>
public sealed class MainMenuScript : MonoBehaviour { }

/// <summary>The start menu's link and play buttons (play has nothing to do here).</summary>
public sealed class StartMenuManager : MonoBehaviour
{
    public void openThisLink(string link) => Application.OpenURL(link);

    public void playButton() { }
}

/// <summary>A panel whose home button goes straight back to the main menu.</summary>
public sealed class PanelSelector : MonoBehaviour
{
    public void BackToMainMenu() => SceneManager.LoadScene(GameScenes.MainMenu);
}

/// <summary>The store scene's back button: returns to whichever scene opened the store.</summary>
public sealed class StoreSceneHandler : MonoBehaviour
{
    public void StoreBackPressed() => DOLVApplication.LoadLevel(PlayerPrefs.GetString(PrefKeys.StoreBackScene));
}

/// <summary>The product scene's back button: returns to whichever scene opened the products.</summary>
public sealed class ProductSceneHandler : MonoBehaviour
{
    public void StoreBackPressed() => DOLVApplication.LoadLevel(PlayerPrefs.GetString(PrefKeys.ProductBackScene));
}
