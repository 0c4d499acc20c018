using Game.Scenes;
using Platform;

namespace Game.Jeep;

/// <summary>The jeep menu's level buttons: an open level is chosen and the look dialogue opens; shown once the look is chosen, it loads the level.</summary>
public sealed class JeepLevelChoice : MonoBehaviour
{
    public GameObject? envDialogue;

    public void Choose(int level)
    {
        if (!JEEPGameManager.IsUnlocked(level)) return;
        PlayerPositionManager.currentLevel = level;
        envDialogue?.SetActive(true);
    }

    /// <summary>Runs when the look dialogue shows this object (its "selection scene").</summary>
    protected override void OnEnable() => SceneManager.LoadScene(GameScenes.JeepLoading);
}
