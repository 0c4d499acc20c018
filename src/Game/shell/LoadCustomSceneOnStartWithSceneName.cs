using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>As <see cref="LoadCustomSceneOnStart"/>, for a scene named in the scene data rather than remembered.</summary>
public sealed class LoadCustomSceneOnStartWithSceneName : MonoBehaviour
{
    public string SceneName = GameScenes.MainMenu;
    public ASyncSceneLoader? Loader;

    protected override void Start() => Loader?.DemoSceneLoadAsync(SceneName);
}
