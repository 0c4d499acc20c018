using Game.Ads;
using Platform;

namespace Game.Shell;

/// <summary>The back key of a selection scene: goes straight back to <see cref="BackSceneName"/>.</summary>
public sealed class BackHandler : MonoBehaviour
{
    public string BackSceneName = "";

    protected override void Start() => AdInitializer.ShowBannerView();

    protected override void Update()
    {
        if (BackKeyInput.Pressed) SceneBackKey.GoBack(BackSceneName);
    }
}
