using Platform;

namespace Game.Vehicle;

/// <summary>Reports the driving controls to the tutorial: drive, throttle, brake and steering are steps 1 to 4.</summary>
public sealed class TutorialCompleteTests : MonoBehaviour
{
    public TutorialManager? Manager;

    public void DriveCarPressed() => Manager?.TutorialHelpDidCompleted(1);
    public void RacePressed() => Manager?.TutorialHelpDidCompleted(2);
    public void BrakePressed() => Manager?.TutorialHelpDidCompleted(3);
    public void ControlCarPressed() => Manager?.TutorialHelpDidCompleted(4);

    public void AllHelpDone() => Destroy(this);
}
