using Platform;

namespace Game.Vehicle;

/// <summary>
/// The step-by-step controls tutorial: one help panel at a time, each shown after its step's delay, moving on when
/// the control the panel asks for has been used. The last step done removes the tutorial interface.
/// </summary>
public sealed class TutorialManager : MonoBehaviour
{
    public TutorialHelp[] Tutorial = [];
    public int CurrentHelpToShowShownIndex;
    public GameObject? TutorialUIParent;

    protected override void Start()
    {
        CurrentHelpToShowShownIndex = 0;
        TutorialUIParent?.SetActive(true);
        foreach (var step in Tutorial)
        {
            step.HelpGO?.SetActive(false);
            step.GoOnCompletion?.SetActive(false);
            step.ControlGO?.SetActive(false);
        }
        ScheduleHelpWithIndex(0);
    }

    public void TutorialHelpDidCompleted(int index)
    {
        if (index == Tutorial.Length - 1) AllHelpDone();
        if (index != CurrentHelpToShowShownIndex || index < 0 || index >= Tutorial.Length) return;
        var step = Tutorial[index];
        step.HelpGO?.SetActive(false);
        step.GoOnCompletion?.SetActive(true);
        CurrentHelpToShowShownIndex += 1;
        ScheduleHelpWithIndex(CurrentHelpToShowShownIndex);
    }

    public void ScheduleHelpWithIndex(int index)
    {
        if (index >= Tutorial.Length) return;
        CurrentHelpToShowShownIndex = index;
        Invoke(nameof(ShowHelp), Tutorial[index].Delay);
    }

    public void ShowHelp()
    {
        if (CurrentHelpToShowShownIndex < Tutorial.Length && IsAlive(TutorialUIParent)) Tutorial[CurrentHelpToShowShownIndex].HelpGO?.SetActive(true);
    }

    public void AllHelpDone()
    {
        if (TutorialUIParent != null) Destroy(TutorialUIParent);
    }
}
