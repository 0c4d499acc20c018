using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>The opening scene: lets the opening animation play, then opens the game's first real scene.</summary>
public sealed class DOLVStartLoading : MonoBehaviour
{
    public string SceneToLoad = GameScenes.MainMenu;
    public float AnimationTime = 1f;

    protected override void Start() => Invoke(nameof(StartLoading), AnimationTime + 0.2f);

    public void StartLoading() => SceneManager.LoadScene(SceneToLoad);
}
