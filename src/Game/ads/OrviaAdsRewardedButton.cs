using Platform;

namespace Game.Ads;

/// <summary>
/// A developer button for the rewarded video: "Show Ad" while a video is ready, "Waiting..." until then; a video
/// watched to the end logs "Incentivize User". It pays nothing itself.
/// </summary>
public sealed class OrviaAdsRewardedButton : MonoBehaviour, IOnGui
{
    /// <summary>The placement; empty is the network's default one (house videos serve any placement alike).</summary>
    public string zoneId = "";
    public int rewardQty = 250;
    /// <summary>Where the button is drawn, in window pixels.</summary>
    public Rect Area = new(10f, 10f, 250f, 200f);

    /// <summary>What the button reads now.</summary>
    public string Caption => AdInitializer.CanShowOrviaAdIncentivized() ? "Show Ad" : "Waiting...";

    public void OnGUI()
    {
        if (GUI.Button(Area, Caption) && AdInitializer.CanShowOrviaAdIncentivized()) AdInitializer.ShowOrviaAdIncentivized(Incentivize);
    }

    private static void Incentivize(bool watched)
    {
        if (watched) Debug.Log("Incentivize User");
    }
}
