using Platform;

namespace Game.Shell;

/// <summary>
/// The menu music: one object plays on from the opening scene into the main menu and is dropped in any later
/// scene; coming back to the first two scenes makes it anew.
/// </summary>
public sealed class MusicManager : MonoBehaviour
{
    public static MusicManager? instance;

    protected override void Start()
    {
        if (IsAlive(instance) && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (SceneManager.GetActiveScene().buildIndex is 0 or 1) DontDestroyOnLoad(gameObject);
        else Destroy(gameObject);
    }
}
