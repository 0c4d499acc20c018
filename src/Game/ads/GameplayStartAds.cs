using Platform;

namespace Game.Ads;

/// <summary>
/// A gameplay scene's start, for the ads: the banner leaves the screen and the gameplay-start event is raised
/// (with its rating event "GameStart"). Scenes whose back key is the gameplay exit dialogue get this from it.
/// </summary>
public sealed class GameplayStartAds : MonoBehaviour
{
    protected override void Start() => Raise();

    public static void Raise()
    {
        AdInitializer.HideBannerView();
        AdInitializer.ShowGamePlayStartAdd();
    }
}
