using Platform;

namespace Game.Shell;

/// <summary>One object for the whole run: later copies remove themselves, and asking for it makes it if needed.</summary>
public sealed class PersistentSingleton : MonoBehaviour
{
    private static PersistentSingleton? instance;

    public static PersistentSingleton Instance
    {
        get
        {
            if (IsAlive(instance)) return instance!;
            instance = FindObjectOfType<PersistentSingleton>()
                ?? new GameObject(nameof(PersistentSingleton)).AddComponent<PersistentSingleton>();
            return instance;
        }
    }

    protected override void Awake()
    {
        if (IsAlive(instance) && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Debug.Log("This Will Get Called One Time Only, No Matter What Happens");
        instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Forgets the instance of an engine that has gone (tests start a new engine each time).</summary>
    internal static void Forget() => instance = null;
}
