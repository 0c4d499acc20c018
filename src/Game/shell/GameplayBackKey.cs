using Game.Ads;
using Platform;

namespace Game.Shell;

/// <summary>The gameplay back key for any gameplay scene: Escape toggles the exit dialogue over the game.</summary>
public static class GameplayBackKey
{
    /// <summary>Adds the back key, with its exit dialogue, to a new object of the scene being built, and the scene's ad dispatcher.</summary>
    public static GamePlaySceneBackHandler Add()
    {
        SceneAds.Gameplay(startEvent: false);
        var handler = new GameObject("GameplayBackKey").AddComponent<GamePlaySceneBackHandler>();
        handler.ExitDialogue = DialogueTemplates.GameplayExit();
        return handler;
    }
}
