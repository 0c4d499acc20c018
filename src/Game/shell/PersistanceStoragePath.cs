using Platform;

namespace Game.Shell;

/// <summary>Records where saved data lives on this machine.</summary>
public sealed class PersistanceStoragePath : MonoBehaviour
{
    public string PPath = "";

    protected override void Start() => PPath = Application.persistentDataPath;
}
