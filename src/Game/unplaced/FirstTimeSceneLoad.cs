using Platform;

namespace Game.Unplaced;

/// <summary>Shows <see cref="OnLoad"/> on the very first visit of its scene only; the scene's name is the stored key.</summary>
public sealed class FirstTimeSceneLoad : MonoBehaviour
{
    public GameObject? OnLoad;

    protected override void Start()
    {
        string sceneName = SceneManager.GetActiveScene().name;
        bool visited = PlayerPrefs.HasKey(sceneName);
        OnLoad?.SetActive(!visited);
        if (!visited) PlayerPrefs.SetInt(sceneName, 1);
    }
}
