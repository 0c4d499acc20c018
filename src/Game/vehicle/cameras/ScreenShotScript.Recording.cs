using Platform;

namespace Game.Vehicle;

/// <summary>
/// The frame-sequence recording: I starts it, O stops it, and it stops by itself after <see cref="MaxRecordingSeconds"/>
/// of game time, saying why; a REC mark with the time and the frames so far shows while it runs (never in a frame).
/// </summary>
public sealed partial class ScreenShotScript
{
    /// <summary>At 12 frames a second and the window's size, about 240 pictures: enough for a clip, not a full disk.</summary>
    public const float MaxRecordingSeconds = 20f;

    private bool StartRecording;
    private int _recorded;
    private float _recordedSeconds;
    /// <summary>Set while a recorded frame holds game time still, to be given back once it is saved.</summary>
    private float? _heldScale;
    private string _mark = "";
    private int _markSecond = -1, _markFrames = -1;

    private void BeginRecording()
    {
        if (StartRecording) return;
        StartRecording = true;
        _recorded = 0;
        _recordedSeconds = 0f;
    }

    /// <summary>
    /// Game time stands still for the frame being saved, so nothing moves between the picture and the clock, and runs
    /// again on the next frame: a recording is one picture per 1 / fps seconds of game time however slow saving is.
    /// </summary>
    private void Record()
    {
        CurrentTime += Time.deltaTime;
        _recordedSeconds += Time.deltaTime;
        if (_recordedSeconds >= MaxRecordingSeconds)
        {
            StopRecording($"Recording stopped at its {MaxRecordingSeconds:0} s limit: ");
            return;
        }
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

    private void StopRecording() => StopRecording("Recorded ");

    private void StopRecording(string why)
    {
        if (StartRecording) Note($"{why}{_recorded} frames to {FolderPath}");
        StartRecording = false;
        TakingScreenShots = false;
        _recorded = 0;
    }

    /// <summary>"REC 0:05 · 60 frames · O stops", remade only when a figure in it changes.</summary>
    private string RecordingMark()
    {
        int second = (int)_recordedSeconds;
        if (second != _markSecond || _recorded != _markFrames)
        {
            (_markSecond, _markFrames) = (second, _recorded);
            _mark = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"REC  {second / 60}:{second % 60:D2}  ·  {_recorded} frames  ·  O stops");
        }
        return _mark;
    }
}
