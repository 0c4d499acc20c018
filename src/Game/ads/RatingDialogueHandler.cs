using Game.Progress;
using Platform;

namespace Game.Ads;

/// <summary>
/// The rating dialogue: rate (opens this game's store page), not now, remind me later. The game runs at a tenth
/// of its speed while it is open, and at normal speed again however it goes.
/// </summary>
public sealed class RatingDialogueHandler : MonoBehaviour
{
    public RatingDialogueType Type;

    protected override void Start() => Time.timeScale = 0.1f;

    public void DoneRating()
    {
        Time.timeScale = 1f;
        Destroy(gameObject);
    }

    protected override void OnDestroy()
    {
        Debug.Log("Script was destroyed");
        if (Engine.HasCurrent) Time.timeScale = 1f;
    }

    public void RateButtonPressed()
    {
        AdInitializer.RateUsButtonPress();
        DoneRating();
        StopReminder();
        PlayerPrefs.SetInt(PrefKeys.RatingSystemDisabled, 1);
    }

    public void NotNowButtonPressed()
    {
        DoneRating();
        StopReminder();
    }

    public void RemindMeLatterButtonPressed()
    {
        var rating = RatingSystem.Instance;
        if (rating != null)
        {
            if (Type is RatingDialogueType.LaunchCountBased or RatingDialogueType.EventBaseds) rating.StartLaunchCountRemindMeLatter();
            if (Type is RatingDialogueType.DayBased or RatingDialogueType.EventBaseds) rating.StartDayBasedRatingRemindMeLatter();
        }
        DoneRating();
    }

    private void StopReminder()
    {
        if (Type == RatingDialogueType.DayBased) RatingSystem.Instance?.StopDayBasedRatingRemindMeLatter();
        else if (Type == RatingDialogueType.LaunchCountBased) RatingSystem.Instance?.StopLaunchCountRemindMeLatter();
    }
}
