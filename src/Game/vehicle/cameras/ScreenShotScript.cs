using Game.Controls;
using Game.Progress;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// The developer screenshot tool, in every scene: F or F12 saves the next numbered PNG ("Image 1.png", "Image 2.png"
/// and on across runs) in the data folder at <see cref="resolutionX"/> times the window size, and says where for a
/// few seconds. I starts a frame-sequence recording at <see cref="VideoRecordingFPS"/> frames per second of game time,
/// O stops it; P pauses and resumes game time. Keys are read once per frame, so one press is one shot.
/// </summary>
public sealed partial class ScreenShotScript : MonoBehaviour, IOnGui
{
    public const float NoteSeconds = 4f;

    public string ImagePrefix = "Image ";
    public int resolutionX = 4;
    public float CurrentTime;
    public bool TakingScreenShots;
    public float VideoRecordingFPS = 12f;
    /// <summary>Where the shots go; empty for the data folder.</summary>
    public string Folder = "";

    private int imageName;
    private bool StartRecording;
    private bool inScreenShot;
    private bool paused;
    /// <summary>Set while a recorded frame holds game time still, to be given back once it is saved.</summary>
    private float? _heldScale;
    private float? _pausedScale;
    private string? _note;
    private float _noteUntil;
    private int _recorded;

    /// <summary>The file the last shot went to.</summary>
    public string? LastFile { get; private set; }

    /// <summary>How a shot is taken: the file and the size factor (a test watches it; headless runs draw nothing).</summary>
    internal Action<string, int> capture = ScreenCapture.CaptureScreenshot;

    protected override void Start() => imageName = PlayerPrefs.GetInt(PrefKeys.ImageName);

    public void TakeScreenShot()
    {
        inScreenShot = true;
        Debug.Log("Taking Screen Shot");
        string file;
        // A number whose file is already there (the store was reset, the folder kept) is skipped, not overwritten.
        do
        {
            imageName += 1;
            file = Path.Combine(FolderPath, ImagePrefix + imageName + ".png");
        }
        while (File.Exists(file));
        PlayerPrefs.SetInt(PrefKeys.ImageName, imageName);
        Debug.Log("Capturing Screen Shot");
        capture(file, Math.Max(1, resolutionX));
        LastFile = file;
        Debug.Log("Done Screen Shot Capture");
        if (TakingScreenShots) _recorded++;
        else Note("Screenshot saved to " + file);
    }

    protected override void Update()
    {
        ResumeAfterRecordedFrame();
        if (AllowMovement) MoveCamera();
        if (Input.GetKeyUp(KeyCode.F) || Input.GetActionUp(GameActions.Screenshot)) TakeScreenShot();
        if (Input.GetKeyUp(KeyCode.I)) StartRecording = true;
        if (Input.GetKeyUp(KeyCode.O)) StopRecording();
        if (Input.GetKeyUp(KeyCode.P)) TogglePause();
        TakingScreenShots = StartRecording;
        if (TakingScreenShots) Record();
        if (inScreenShot)
        {
            Debug.Log("Out of Screen Shot");
            inScreenShot = false;
        }
    }

    /// <summary>
    /// Game time stands still for the frame being saved, so nothing moves between the picture and the clock, and runs
    /// again on the next frame: a recording is one picture per 1 / fps seconds of game time however slow saving is.
    /// </summary>
    private void Record()
    {
        CurrentTime += Time.deltaTime;
        if (CurrentTime <= 1f / VideoRecordingFPS) return;
        CurrentTime = 0f;
        _heldScale ??= Time.timeScale;
        Time.timeScale = 0f;
        TakeScreenShot();
    }

    private void ResumeAfterRecordedFrame()
    {
        if (_heldScale is not { } scale) return;
        _heldScale = null;
        if (!paused) Time.timeScale = scale;
    }

    private void StopRecording()
    {
        if (StartRecording) Note($"Recorded {_recorded} frames to {FolderPath}");
        StartRecording = false;
        _recorded = 0;
    }

    private string FolderPath => Folder.Length > 0 ? Folder : Application.persistentDataPath;

    /// <summary>Pausing keeps the time scale it found (a menu's slow-down, say) and resuming gives it back.</summary>
    private void TogglePause()
    {
        paused = !paused;
        if (paused)
        {
            Debug.Log("Pause");
            _pausedScale = _heldScale ?? Time.timeScale;
            Time.timeScale = 0f;
            Note("Paused: P resumes");
        }
        else
        {
            Debug.Log("Resume");
            _note = null;
            Time.timeScale = _pausedScale ?? 1f;
            _pausedScale = null;
        }
    }

    private void Note(string text)
    {
        _note = text;
        _noteUntil = Time.realtimeSinceStartup + NoteSeconds;
    }

    public void OnGUI()
    {
        if (_note == null) return;
        if (Time.realtimeSinceStartup > _noteUntil)
        {
            _note = null;
            return;
        }
        GUI.Box(new Rect(12f, Screen.height - 120f, MathF.Min(Screen.width - 24f, 9f * _note.Length + 24f), 32f), _note);
    }
}
