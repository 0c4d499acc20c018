using Platform;

namespace Game.Progress;

/// <summary>Shows <see cref="Badge"/> (the dot on the menu's daily reward button) while a day may be claimed.</summary>
public sealed class DailyRewardBadge : MonoBehaviour
{
    public GameObject? Badge;

    protected override void Update()
    {
        bool claimable = PlayerPrefs.GetInt(PrefKeys.DailyRewardToShowNow, -1) != -1;
        if (Badge != null && Badge.activeSelf != claimable) Badge.SetActive(claimable);
    }
}
