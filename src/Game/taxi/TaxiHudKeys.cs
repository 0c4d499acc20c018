using Game.Controls;
using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>
/// The taxi HUD by keyboard. While the opening plays (the task presentation, its cards, a phone call), any
/// driving key or Enter ends it at once and sets the pick-up up, so the first seconds lead straight to
/// driving; only the help tip stays. Otherwise Enter closes the tip panels (a free drive's key card too), and opens
/// the help tip again for a while. An Enter that a button took (a dialogue's, a card's) is left alone.
/// </summary>
public sealed class TaxiHudKeys : MonoBehaviour
{
    public TaskHandler? handler;
    public TasksObjAnimHandler? opening;
    public PhoneHandler? phone;

    private bool _freeMode;

    protected override void Start() => _freeMode = PlayerPrefs.GetInt(PrefKeys.FreeMode) == 1;

    protected override void Update()
    {
        if (handler == null) return;
        // An Enter that pressed a button (a dialogue's No, a card's Resume) is that button's, not the tips'.
        bool enter = Input.GetActionDown(GameActions.Tips) && EventSystem.current is not { submittedThisFrame: true };
        if ((enter || Driving()) && OpeningShows()) SkipOpening();
        else if (enter) ToggleTips();
    }

    private bool OpeningShows() =>
        Shows(opening?.BlackOut) || Shows(phone?.Phone) || Shows(handler!.Objective) || (!_freeMode && Shows(handler!.HelpController));

    private void SkipOpening()
    {
        var h = handler!;
        opening?.Skip();
        phone?.Skip();
        h.Objective.SetActive(false);
        if (!_freeMode)
        {
            h.HelpController.SetActive(false);
            h.PickUpNow();
        }
        h.TaskAnimCloseButton();
    }

    private void ToggleTips()
    {
        var h = handler!;
        if (h.BG.GetBool("Exit"))
        {
            h.HelpBtn();
            h.BG.GetComponent<TipTimeout>()?.Arm();
            return;
        }
        h.CloseButton();
        h.TaskAnimCloseButton();
        // A free drive's key card is a tip like the others: it goes with them.
        if (_freeMode) h.HelpController.SetActive(false);
    }

    private static bool Shows(GameObject? part) => part != null && part.activeInHierarchy;

    private static readonly InputAction[] DrivingActions =
    [
        GameActions.Accelerate, GameActions.Brake, GameActions.SteerLeft, GameActions.SteerRight, GameActions.Handbrake,
    ];

    private static readonly KeyCode[] StickDirections = [KeyCode.PadStickUp, KeyCode.PadStickDown, KeyCode.PadStickLeft, KeyCode.PadStickRight];

    /// <summary>A driving key or the stick just pushed: the player wants to drive.</summary>
    private static bool Driving()
    {
        foreach (var action in DrivingActions)
            if (Input.GetActionDown(action)) return true;
        foreach (var direction in StickDirections)
            if (Input.GetKeyDown(direction)) return true;
        return false;
    }
}
