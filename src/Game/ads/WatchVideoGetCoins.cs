using Platform;

namespace Game.Ads;

/// <summary>The watch-a-video-for-coins button: shown exactly while a rewarded video is ready.</summary>
public sealed class WatchVideoGetCoins : MonoBehaviour
{
    public GameObject? UI;
    public bool CanShow;

    protected override void LateUpdate()
    {
        if (UI == null) return;
        CanShow = AdInitializer.CanShowOrviaAdIncentivized();
        if (UI.activeSelf != CanShow) UI.SetActive(CanShow);
    }

    public void WatchVideoAndGetCoins() => AdInitializer.ShowOrviaAdIncentivizedGetCoins();
}
