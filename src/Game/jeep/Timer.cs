using Platform;

namespace Game.Jeep;

/// <summary>
/// A countdown kept in sixtieths of a second, stepped by <c>Interval</c> on delayed calls (so game time, and a
/// stopped clock stops it), with a read-out, a hurry warning shortly before the end and "TimesUp" to
/// <see cref="gController"/> once per expiry.
/// </summary>
public sealed class Timer : MonoBehaviour
{
    public const float HurryFrom = 700f;
    public const float HurryTo = 650f;
    /// <summary>One step, in sixtieths of a second.</summary>
    private const float Interval = 7f;

    public float MaxTime;
    public float CurrentTime;
    public Text? TimerText;
    public GameObject? gController;
    public GameObject? HurryText;
    public bool isHurry;
    public bool isRunning;
    public bool isCheckPointFormat;

    private static readonly Dictionary<int, string> Short = new(), Long = new();

    private const float Step = Interval / 60f;

    protected override void Start()
    {
        HurryText?.SetActive(false);
        StopTimer();
        isHurry = true;
        Invoke(nameof(InitHuury), 5f);
    }

    public void InitHuury() => isHurry = false;

    public void StartTimer(float startTime)
    {
        if (isRunning) CancelInvoke(nameof(TimerTickMS));
        InvokeRepeating(nameof(TimerTickMS), Step, Step);
        isRunning = true;
        CurrentTime = startTime;
        // Every text this countdown will show is made now, so the frames that show them allocate nothing.
        for (float t = startTime; t > -Interval; t -= Interval) Format(t, isCheckPointFormat);
        Refresh();
    }

    public void PauseTimer() => StopTimer();

    public void StopTimer()
    {
        if (!isRunning) return;
        isRunning = false;
        CancelInvoke(nameof(TimerTickMS));
    }

    public void ResumeTimer()
    {
        if (isRunning) return;
        InvokeRepeating(nameof(TimerTickMS), Step, Step);
        isRunning = true;
    }

    public void ResetTimer() => CurrentTime = MaxTime;

    public void HideHurry()
    {
        HurryText?.SetActive(false);
        isHurry = false;
    }

    public void TimerTickMS()
    {
        CurrentTime -= Interval;
        TimeOver();
    }

    public void TimeOver()
    {
        if (CurrentTime > 0f) return;
        Debug.Log("Time's Up . . . . .. . . . .  .");
        CancelInvoke(nameof(TimerTickMS));
        gController?.SendMessage(nameof(JeepLevelResult.TimesUp));
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (TimerText != null) TimerText.text = Format(CurrentTime, isCheckPointFormat);
        if (CurrentTime > HurryTo && CurrentTime <= HurryFrom && !isHurry)
        {
            isHurry = true;
            HurryText?.SetActive(true);
            Invoke(nameof(HideHurry), 5f);
        }
        else if (CurrentTime > HurryFrom && isHurry) HideHurry();
    }

    /// <summary>
    /// The time read as that many seconds: hours (wrapping at a day), minutes and seconds, which here are the
    /// minutes, seconds and sixtieths. A time below zero reads as zero. Each text is made once.
    /// </summary>
    public static string Format(float sixtieths, bool checkPointFormat)
    {
        int total = (int)Math.Clamp(MathF.Floor(MathF.Max(0f, sixtieths)), 0f, int.MaxValue);
        int first = total / 3600 % 24, second = total / 60 % 60, third = total % 60;
        var made = checkPointFormat ? Long : Short;
        int key = checkPointFormat ? (first * 60 + second) * 60 + third : first * 60 + second;
        if (!made.TryGetValue(key, out var text))
            made[key] = text = checkPointFormat ? $"{first:D2}:{second:D2}:{third:D2}" : $"{first:D2}:{second:D2}";
        return text;
    }
}
