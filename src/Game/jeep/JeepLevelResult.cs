using Game.Shell;
using Game.Vehicle;
using Platform;

namespace Game.Jeep;

/// <summary>
/// Sits on "GamePlayController" and answers the level's notifications so each ends in a result the player sees:
/// "TimesUp" and "GameOver" fail the level; "JeepGameCompleted" and "FinalGameComplete" complete it (the manager
/// opens the next level at once). The first result stands. It also
/// starts the level's countdown (checkpoint and pick-up levels) once the player sets off in <see cref="car"/> (at once
/// without one), showing its full time until then, and turns the back key and P into pause and resume.
/// </summary>
public sealed class JeepLevelResult : MonoBehaviour
{
    public JEEPGameManager? manager;
    public Timer? timer;
    /// <summary>The countdown's panel, hidden on a level without one.</summary>
    public GameObject? timerPanel;
    /// <summary>Per level, the countdown's first time in sixtieths of a second; 0 for a level without one.</summary>
    public float[] startTimes = [];
    public AudioClip? shutterSound;
    /// <summary>The player's vehicle: the clock waits for its first push on the pedals (or roll).</summary>
    public CarController? car;
    /// <summary>The failed card's line, which says what ended the level.</summary>
    public Text? failedText;
    public const string TimeUpText = "Time's up!";
    public const string CaughtText = "The police caught you.";
    public const string BeatenText = "The other jeep got there first.";
    private AudioSource? _audio;

    public bool isOver { get; private set; }

    protected override void Start()
    {
        _audio = GetComponent<AudioSource>();
        timerPanel?.SetActive(StartTime > 0f);
        if (timer != null) timer.CurrentTime = StartTime;
        // After every start of this frame: the timer stops itself when it starts.
        if (car == null) Invoke(nameof(StartCountdown), 0f);
    }

    private float StartTime
    {
        get
        {
            int level = PlayerPositionManager.currentLevel;
            return level >= 0 && level < startTimes.Length ? startTimes[level] : 0f;
        }
    }

    public bool countdownStarted { get; private set; }

    public void StartCountdown()
    {
        countdownStarted = true;
        if (timer != null && StartTime > 0f) timer.StartTimer(StartTime);
    }

    /// <summary>Reading the level's line is not racing the clock: it starts when the player does.</summary>
    private bool SetOff => car != null && (car.throttle != 0f || car.speed > 3f);

    public void TimesUp() => Fail(TimeUpText);

    /// <summary>A police catch or a lost race: the level has a police car or a racer, never both.</summary>
    public void GameOver() => Fail(FindObjectOfType<PoliceSuccess>() != null ? CaughtText : BeatenText);

    public void JeepGameCompleted() => Complete();

    public void FinalGameComplete() => Complete();

    public void TuKhichMeriPhoto()
    {
        if (shutterSound != null) _audio?.PlayOneShot(shutterSound);
    }

    private void Fail(string why)
    {
        if (isOver || manager == null) return;
        isOver = true;
        if (failedText != null) failedText.text = why;
        timer?.StopTimer();
        timer?.HideHurry();
        manager.levelFailed();
    }

    private void Complete()
    {
        if (isOver || manager == null) return;
        isOver = true;
        timer?.StopTimer();
        timer?.HideHurry();
        manager.levelComplete();
    }

    protected override void Update()
    {
        if (!countdownStarted && !isOver && Time.timeScale > 0f && SetOff) StartCountdown();
        if (BackKeyInput.Pressed) TogglePause();
    }

    /// <summary>Pause or resume, not over a result (Escape, and P through the scene's pause).</summary>
    public void TogglePause()
    {
        if (isOver || manager == null) return;
        if (manager.isPaused) manager.resumeGame();
        // A photo point's slow motion pauses too.
        else if (Time.timeScale > 0f) manager.pauseGame();
    }
}
