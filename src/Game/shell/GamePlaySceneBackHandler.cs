using Game.Ads;

namespace Game.Shell;

/// <summary>The back key in gameplay: toggles the exit dialogue; starting gameplay drops the banner.</summary>
public sealed class GamePlaySceneBackHandler : ExitDialogueBackKey
{
    protected override void Start() => GameplayStartAds.Raise();
}
