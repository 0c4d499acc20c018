using Game.Ads;
using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>The framework's selection-screen back key: straight back to the main menu.</summary>
public sealed class SelectionScreenBackHandler : MonoBehaviour
{
    public string MainMenuSceneName = GameScenes.MainMenu;

    protected override void Start()
    {
        AdInitializer.ShowBannerView();
        AdInitializer.ShowSelectionScreenEntredAd();
    }

    protected override void Update()
    {
        if (BackKeyInput.Pressed) SceneBackKey.GoBack(MainMenuSceneName);
    }
}
