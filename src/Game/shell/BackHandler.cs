using Game.Ads;
using Platform;

namespace Game.Shell;

/// <summary>
/// The back key of a selection scene: goes straight back to <see cref="BackSceneName"/>; with
/// <see cref="BackToMoreModes"/>, a screen of the main menu's MORE MODES goes back to that panel.
/// </summary>
public sealed class BackHandler : MonoBehaviour
{
    public string BackSceneName = "";
    public bool BackToMoreModes;

    protected override void Start() => AdInitializer.ShowBannerView();

    protected override void Update()
    {
        if (!BackKeyInput.Pressed) return;
        MenuReturn.ToMoreModes = BackToMoreModes;
        SceneBackKey.GoBack(BackSceneName);
    }
}
