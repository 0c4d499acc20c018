using Game.Progress;
using Platform;

namespace Game.Shell;

/// <summary>The animated loading scene's starter: loads the remembered target with the progress display.</summary>
public sealed class LoadCustomSceneOnStart : MonoBehaviour
{
    public ASyncSceneLoader? Loader;

    protected override void Start() => Loader?.DemoSceneLoadAsync(PlayerPrefs.GetString(PrefKeys.SceneToLoadName));
}
