/*
 * Switches the two tip panels and the help and exit buttons that go with them. The state lives in
 * the animators' "Exit" values, which the public handlers write. TaskHandler.Update calls
 * SyncPanelButtons each frame to set the buttons from those values again, and TaxiHudKeys reads
 * BG's value to choose between opening and closing.
 */
using Platform;

namespace Game.Taxi;

public sealed partial class TaskHandler
{
    private const string HelpParameter = "Help";
    private const string ExitParameter = "Exit";

    /// <summary>Once either panel is closed, both panels offer their help buttons.</summary>
    private void SyncPanelButtons()
    {
        bool closed = BG.GetBool(ExitParameter) || TaskAnimBG.GetBool(ExitParameter);
        TaskAnimExitBtn.SetActive(!closed);
        exitBtn.SetActive(!closed);
        Helpbtn.SetActive(closed);
        TaskAnimHelpbtn.SetActive(closed);
    }

    public void HelpBtn()
    {
        Open(BG);
        Helpbtn.SetActive(false);
        exitBtn.SetActive(true);
    }

    public void CloseButton()
    {
        Close(BG);
        exitBtn.SetActive(false);
        Helpbtn.SetActive(true);
    }

    public void TaskAnimHelpBtn()
    {
        Open(TaskAnimBG);
        TaskAnimHelpbtn.SetActive(false);
        TaskAnimExitBtn.SetActive(true);
    }

    public void TaskAnimCloseButton()
    {
        Close(TaskAnimBG);
        TaskAnimExitBtn.SetActive(false);
        TaskAnimHelpbtn.SetActive(true);
    }

    /// <summary>
    /// Both values are written on each call, so "Help" and "Exit" stay opposites and neither is
    /// left over from the move before.
    /// </summary>
    private static void Open(Animator panel)
    {
        panel.SetBool(HelpParameter, true);
        panel.SetBool(ExitParameter, false);
    }

    private static void Close(Animator panel)
    {
        panel.SetBool(ExitParameter, true);
        panel.SetBool(HelpParameter, false);
    }
}
