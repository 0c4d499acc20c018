using Game.Shell;
using Platform;

namespace Game.Levels;

/// <summary>Escape (and P, through the scene's pause) pauses the ride and resumes it, through the level controller's buttons; not over the end screens.</summary>
public sealed class LevelPauseKey : MonoBehaviour
{
    public LevelHandler? level;
    public GameplayScreensHandler? screens;

    protected override void Update()
    {
        if (BackKeyInput.Pressed) Toggle();
    }

    public void Toggle()
    {
        if (level == null || screens == null) return;
        if (Showing(screens.GCScreen) || Showing(screens.GFScreen) || Showing(screens.RandomCardScreen)) return;
        if (Showing(screens.PauseScreen)) level.ResumeButtonPressed();
        else level.PauseButtonPressed();
    }

    private static bool Showing(GameObject? screen) => screen != null && screen.activeSelf;
}
