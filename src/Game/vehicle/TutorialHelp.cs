using Platform;

namespace Game.Vehicle;

/// <summary>One step of the controls tutorial: its help panel, the control it is about, what shows when done, and the wait before it shows.</summary>
public sealed class TutorialHelp
{
    public GameObject? HelpGO;
    public GameObject? ControlGO;
    public GameObject? GoOnCompletion;
    public float Delay;
}
