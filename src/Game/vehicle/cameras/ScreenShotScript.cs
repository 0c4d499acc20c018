using Game.Controls;
using Game.Progress;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// The developer screenshot tool, in every scene: F or F12 saves the next numbered PNG ("Image 1.png", "Image 2.png"
/// and on across runs) in the data folder at <see cref="resolutionX"/> times the window size, and says where for a
/// few seconds, never in the picture itself. I records a frame sequence (a REC mark while it runs, at most
/// <see cref="MaxRecordingSeconds"/>), O stops it; P pauses (see ScreenShotScript.Pause.cs). Keys are read once per
/// frame, so one press is one shot.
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
    private bool inScreenShot;
    private string? _note;
    private float _noteUntil;
    /// <summary>The frame a picture is taken in: nothing of the tool's own is drawn into it.</summary>
    private int _shotFrame = -1;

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
        _shotFrame = Time.frameCount;
        capture(file, Math.Max(1, resolutionX));
        LastFile = file;
        Debug.Log("Done Screen Shot Capture");
        if (TakingScreenShots) _recorded++;
        else Note("Screenshot saved to " + file);
    }

    protected override void Update()
    {
        ResumeAfterRecordedFrame();
        NoticeTimeTakenBack();
        if (AllowMovement) MoveCamera();
        if (Input.GetKeyUp(KeyCode.F) || Input.GetActionUp(GameActions.Screenshot)) TakeScreenShot();
        if (Input.GetKeyUp(KeyCode.I)) BeginRecording();
        if (Input.GetKeyUp(KeyCode.O)) StopRecording();
        if (Input.GetKeyUp(KeyCode.P)) Pause();
        TakingScreenShots = StartRecording;
        if (TakingScreenShots) Record();
        if (inScreenShot)
        {
            Debug.Log("Out of Screen Shot");
            inScreenShot = false;
        }
    }

    private string FolderPath => Folder.Length > 0 ? Folder : Application.persistentDataPath;

    private void Note(string text)
    {
        _note = text;
        _noteUntil = Time.realtimeSinceStartup + NoteSeconds;
    }

    /// <summary>The line the tool shows now: none in a frame that is being saved, so a picture never holds it.</summary>
    internal string? Shown
    {
        get
        {
            if (_shotFrame == Time.frameCount) return null;
            if (_note != null && Time.realtimeSinceStartup > _noteUntil) _note = null;
            return StartRecording ? RecordingMark() : paused ? PausedMark : _note;
        }
    }

    public void OnGUI()
    {
        if (Shown is not { } line) return;
        // Bottom right, clear of the tips and objective panels on the left and at the top.
        float width = MathF.Min(Screen.width - 24f, 9f * line.Length + 24f);
        GUI.Box(new Rect(Screen.width - width - 12f, Screen.height - 44f, width, 32f), line);
    }
}
