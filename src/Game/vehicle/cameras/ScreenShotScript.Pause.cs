using Game.Shell;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// P: in a scene with a pause of its own (<see cref="ScenePause"/>) it opens and closes that pause, card and all;
/// elsewhere it freezes game time, with a mark on screen for as long as it lasts, and gives back the time scale it
/// found. Anything else that sets the time scale meanwhile (a dialogue closing) ends the freeze.
/// </summary>
public sealed partial class ScreenShotScript
{
    public const string PausedMark = "PAUSED  ·  P resumes";

    private bool paused;
    private float? _pausedScale;

    private void Pause()
    {
        if (!paused && ScenePause.Find() is { } scenePause)
        {
            scenePause.Toggle!();
            return;
        }
        paused = !paused;
        if (paused)
        {
            Debug.Log("Pause");
            _pausedScale = _heldScale ?? Time.timeScale;
            Time.timeScale = 0f;
        }
        else
        {
            Debug.Log("Resume");
            Time.timeScale = _pausedScale ?? 1f;
            _pausedScale = null;
        }
    }

    private void NoticeTimeTakenBack()
    {
        if (!paused || Time.timeScale == 0f) return;
        paused = false;
        _pausedScale = null;
    }
}
