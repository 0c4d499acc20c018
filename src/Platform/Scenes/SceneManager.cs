namespace Platform;

/// <summary>Scene changes of the current engine. A direct load replaces the scene at the end of the frame.</summary>
public static class SceneManager
{
    public static Scene GetActiveScene() => Engine.Current.ActiveScene;

    /// <summary>Raised after a scene is activated and its objects have awoken.</summary>
    public static event Action<Scene>? sceneLoaded
    {
        add => Engine.Current.SceneLoaded += value;
        remove => Engine.Current.SceneLoaded -= value;
    }

    public static void LoadScene(string name) => Engine.Current.RequestScene(Engine.Current.ResolveScene(name));
    public static void LoadScene(int buildIndex) => Engine.Current.RequestScene(buildIndex);

    public static AsyncOperation LoadSceneAsync(string name) => Engine.Current.RequestSceneAsync(Engine.Current.ResolveScene(name));
    public static AsyncOperation LoadSceneAsync(int buildIndex) => Engine.Current.RequestSceneAsync(buildIndex);
}
