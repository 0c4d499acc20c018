using Platform;

namespace Game.Shell;

/// <summary>The direct scene change of the selection scenes' back keys, with its two trace lines.</summary>
internal static class SceneBackKey
{
    public static void GoBack(string sceneName)
    {
        Debug.Log("selectionscene Back1 ");
        SceneManager.LoadScene(sceneName);
        Debug.Log("selectionscene Back 2");
    }
}
