/*
 * Button handlers for trying out ads by hand. The Show methods enter AdInitializer below its
 * timing check, yet a network that isn't ready can still hand over to the next in the fallback
 * order, so another network's ad may appear.
 */
using Game.Ads.Networks;
using Game.Scenes;
using Game.Shell;
using Platform;

namespace Game.Ads;

/// <summary>The ads test scene's buttons: every game event, and each network shown directly (no delay rule).</summary>
public sealed class AdCallingTest : MonoBehaviour
{
    public bool TestAdMobInter = true, TestChartboost = true, TestOrviaAds = true;

    /// <summary>
    /// CurrentFailureIndex is reset in ShowAdWithEventType, which these calls bypass, so failures
    /// carry over between presses.
    /// </summary>
    public void ShowAdmobIntestetial() => AdInitializer.ShowAdmobIntestetial();
    public void ShowOrviaAds() => AdInitializer.ShowOrviaAds();
    public void ShowChartboost() => AdInitializer.ShowChartboost();
    public void ShowAppLovin() => AdInitializer.ShowAppLovinInterstetial();
    public void ShowVungleAd() => AdInitializer.ShowVungleAd();
    public void ShowAdColony() => AdInitializer.ShowAdColonyInterstetial();
    public void ShowBanner() => AdInitializer.ShowBannerView();
    public void HideBanner() => AdInitializer.HideBannerView();

    public void ShowApplovinBanner()
    {
        Debug.Log("Trying To Show Applovin Banner Directly");
        HouseAdNetworks.AppLovin.ShowBanner();
    }
}

/// <summary>The ads test scene's way back.</summary>
public sealed class AdsTestSceneHandler : MonoBehaviour
{
    public void BackButtonPressed() => DOLVApplication.LoadLevel(GameScenes.MainMenu);
}
