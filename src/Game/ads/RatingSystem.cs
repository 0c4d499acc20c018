/*
 * Decides when to ask for a rating and opens the dialogue, with its counters, start time and
 * reminder flags kept in PlayerPrefs so they last between runs. Awake settles which instance
 * survives; its Start then measures the elapsed hours, counts the launch and tests the launch
 * conditions. Game events take a second path through EventDidOccur, with one stored counter per
 * event name. Both paths create the dialogue and then tag it with a type, which its handler reads
 * to choose the reminders to start or stop through the methods at the end.
 */
using Game.Progress;
using Platform;

namespace Game.Ads;

public enum ConditionType { AND = 0, OR = 1 }

public enum RatingDialogueType { None = 0, DayBased = 1, LaunchCountBased = 2, EventBaseds = 3 }

/// <summary>A named game event that brings up the rating prompt every <see cref="RateEventLimit"/> occurrences.</summary>
public sealed class RateEvent
{
    public string RateEventName = "";
    public int RateEventLimit;
}

/// <summary>
/// Asks the player for a store rating: at launch when enough hours or launches have passed (the two combined by
/// AND or OR), and after named events. One instance survives scene changes; later copies destroy themselves.
/// </summary>
public sealed class RatingSystem : MonoBehaviour
{
    /// <summary>
    /// Both day values are compared with hours, so 72 means three days. The reminder values replace
    /// the limits while the matching remind-me-later flag is 1.
    /// </summary>
    public int OnLaunchDayLimit, OnLaunchDayReminder, OnLaunchLaunchLimit, OnLaunchLaunchReminder;
    public ConditionType LaunchConditionType;
    public RateEvent[] RatingEvents = [];
    public float HoursSinceLastLaunch, HoursSinceDayBasedRatingStarted;
    public int LaunchCount;
    public static RatingSystem? Instance;
    public GameObject? RatingDialogueTemplate;
    public GameObject? RatingDialogueInstance;

    protected override void Awake()
    {
        if (IsAlive(Instance) && Instance != this)
        {
            Debug.Log("Destroying" + gameObject.name);
            Destroy(gameObject);
            return;
        }
        Debug.Log("Rating System Instance Assigned To " + gameObject.name);
        // DontDestroyOnLoad works on root objects, so the object is detached from any parent
        // first.
        transform.SetParent(null);
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the reference to the surviving instance.
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        // Destroy takes effect later, so a duplicate could still get here; the check keeps it from
        // counting a second launch.
        if (Instance != this) return;
        var now = GameClock.Now;
        string last = PlayerPrefs.GetString(PrefKeys.LastLaunchTime);
        string started = PlayerPrefs.GetString(PrefKeys.DayBasedRatingTimeStart);
        Debug.Log("Last Saved Time" + last);
        // An empty last-launch time marks the first run: both hour fields stay 0 and the day clock
        // starts now.
        if (last.Length > 0)
        {
            HoursSinceLastLaunch = (float)(now - GameClock.ParseLenient(last)).TotalHours;
            HoursSinceDayBasedRatingStarted = (float)(now - GameClock.ParseLenient(started)).TotalHours;
        }
        else
        {
            Debug.Log("Game Is Launching For The First Time");
            PlayerPrefs.SetString(PrefKeys.DayBasedRatingTimeStart, GameClock.ToText(now));
        }
        // The launch is counted before the test, so the current one is included: with 5 stored and
        // a limit of 6, this launch meets it.
        PlayerPrefs.SetInt(PrefKeys.LaunchedCount, PlayerPrefs.GetInt(PrefKeys.LaunchedCount) + 1);
        LaunchCount = PlayerPrefs.GetInt(PrefKeys.LaunchedCount);
        var result = TestLaunchConditions();
        if (result != RatingDialogueType.None)
        {
            Debug.Log("Launch Conditions passed");
            Open(result);
        }
        PlayerPrefs.SetString(PrefKeys.LastLaunchTime, GameClock.ToText(now));
    }

    /// <summary>
    /// Returns the kind of prompt due, or None, and restarts the clock or count of each condition
    /// that held. When both hold, the launch result overwrites the day result: under AND with
    /// limits of 72 and 6, 80 hours and 6 launches reset both and return LaunchCountBased. With 80
    /// hours and 5 launches it returns None and resets nothing, so the progress is kept.
    /// </summary>
    private RatingDialogueType TestLaunchConditions()
    {
        bool dayOK = PlayerPrefs.GetInt(PrefKeys.DayBasedRatingRemindMeLatterStarted) == 0
            ? HoursSinceDayBasedRatingStarted >= OnLaunchDayLimit
            : HoursSinceDayBasedRatingStarted >= OnLaunchDayReminder;
        bool launchOK = PlayerPrefs.GetInt(PrefKeys.LaunchCountRemindMeLatterStarted) == 0
            ? LaunchCount >= OnLaunchLaunchLimit
            : LaunchCount >= OnLaunchLaunchReminder;
        bool passed = LaunchConditionType == ConditionType.AND ? dayOK && launchOK : dayOK || launchOK;
        if (!passed) return RatingDialogueType.None;
        var result = RatingDialogueType.None;
        if (dayOK)
        {
            ResetDayBasedRatingTimeStart();
            result = RatingDialogueType.DayBased;
        }
        if (launchOK)
        {
            ResetLaunchCount();
            result = RatingDialogueType.LaunchCountBased;
        }
        Debug.Log("Testing Launch Conditions" + result);
        return result;
    }

    /// <summary>Counts one occurrence; at the event's limit the count restarts and, unless the player has rated, the prompt opens.</summary>
    public void EventDidOccur(string name)
    {
        RateEvent? e = null;
        // The first entry with this name wins; a name not listed is ignored and nothing is stored.
        foreach (var candidate in RatingEvents)
        {
            if (candidate.RateEventName != name) continue;
            e = candidate;
            break;
        }
        if (e == null) return;
        // The event name is itself the preference key, so it must not match a key used for
        // something else. With a limit of 5, the fourth occurrence stores 4 and returns; the fifth
        // stores 0 and goes on.
        int count = PlayerPrefs.GetInt(name) + 1;
        PlayerPrefs.SetInt(name, count);
        Debug.Log("Events Occured " + count + " Total Events To Occor " + e.RateEventLimit + " Event Name is " + name);
        if (count < e.RateEventLimit) return;
        PlayerPrefs.SetInt(name, 0);
        Debug.Log("Showing Event Based Rating Dialogue");
        if (PlayerPrefs.GetInt(PrefKeys.RatingSystemDisabled) != 1)
        {
            Debug.Log("Showing Event Based Rating");
            Create();
        }
        // Runs even when Create kept an already open dialogue, which then becomes event based, so
        // that its remind-me-later button starts both the launch and the day reminder.
        if (IsAlive(RatingDialogueInstance)) SetType(RatingDialogueType.EventBaseds);
    }

    /// <summary>
    /// Checks no limit, counter or disabled flag, and leaves the dialogue's type as it is; it still
    /// needs a template.
    /// </summary>
    public void ShowRatingUnconditionaly()
    {
        Debug.Log("Showing Rating ");
        Create();
    }

    private void Open(RatingDialogueType type)
    {
        Create();
        SetType(type);
    }

    /// <summary>One dialogue at a time: a second prompt while one is open only retypes it.</summary>
    private void Create()
    {
        // IsAlive rather than a stored flag, because the dialogue destroys itself when answered
        // and a later prompt may then create a new one.
        if (IsAlive(RatingDialogueInstance) || RatingDialogueTemplate == null) return;
        RatingDialogueInstance = Instantiate(RatingDialogueTemplate);
        DontDestroyOnLoad(RatingDialogueInstance);
    }

    private void SetType(RatingDialogueType type)
    {
        // Does nothing when no dialogue was created, as happens without a template.
        if (RatingDialogueInstance?.GetComponent<RatingDialogueHandler>() is { } handler) handler.Type = type;
    }

    public void ResetDayBasedRatingTimeStart() => PlayerPrefs.SetString(PrefKeys.DayBasedRatingTimeStart, GameClock.ToText(GameClock.Now));
    public void ResetLaunchCount() => PlayerPrefs.SetInt(PrefKeys.LaunchedCount, 0);

    /// <summary>
    /// Restarting the clock along with the flag makes the shorter reminder period count from the
    /// player's answer, not from the earlier start.
    /// </summary>
    public void StartDayBasedRatingRemindMeLatter()
    {
        ResetDayBasedRatingTimeStart();
        PlayerPrefs.SetInt(PrefKeys.DayBasedRatingRemindMeLatterStarted, 1);
    }

    public void StopDayBasedRatingRemindMeLatter() => PlayerPrefs.SetInt(PrefKeys.DayBasedRatingRemindMeLatterStarted, 0);

    public void StopDayBasedRatingRemindMeLatterAndReset()
    {
        ResetDayBasedRatingTimeStart();
        StopDayBasedRatingRemindMeLatter();
    }

    /// <summary>
    /// The count returns to 0, so with a reminder value of 4 the launch condition holds again on
    /// the fourth launch from now.
    /// </summary>
    public void StartLaunchCountRemindMeLatter()
    {
        ResetLaunchCount();
        PlayerPrefs.SetInt(PrefKeys.LaunchCountRemindMeLatterStarted, 1);
    }

    public void StopLaunchCountRemindMeLatter() => PlayerPrefs.SetInt(PrefKeys.LaunchCountRemindMeLatterStarted, 0);

    public void StopLaunchCountRemindMeLatterAndReset()
    {
        ResetLaunchCount();
        StopLaunchCountRemindMeLatter();
    }

    public void ResetEventWithEventName(string name) => PlayerPrefs.SetInt(name, 0);
}
