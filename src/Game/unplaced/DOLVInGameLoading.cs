using Game.Progress;
using Platform;

namespace Game.Unplaced;

/// <summary>The plain loading scene: opens the remembered target at once and shows nothing itself.</summary>
public sealed class DOLVInGameLoading : MonoBehaviour
{
    protected override void Start() => SceneManager.LoadScene(PlayerPrefs.GetString(PrefKeys.SceneToLoadName));
}
