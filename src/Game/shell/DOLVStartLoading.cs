using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>
/// The opening scene: lets the opening animation play, then opens the game's first real scene. That scene is
/// built in the background while the title grows in (its first frames, where a hitch shows least), held, and
/// switched to when the wait is over, so the player waits for the title only.
/// </summary>
public sealed class DOLVStartLoading : MonoBehaviour
{
    public string SceneToLoad = GameScenes.MainMenu;
    public float AnimationTime = 1f;

    [NonCopied] private AsyncOperation? _ready;

    protected override void Start()
    {
        _ready = SceneManager.LoadSceneAsync(SceneToLoad);
        _ready.allowSceneActivation = false;
        Invoke(nameof(StartLoading), AnimationTime + 0.2f);
    }

    public void StartLoading()
    {
        if (_ready is { isDone: false }) _ready.allowSceneActivation = true;
        else SceneManager.LoadScene(SceneToLoad);
        _ready = null;
    }
}
