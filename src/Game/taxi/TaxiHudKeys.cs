using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>
/// The taxi HUD by keyboard. While the opening plays (the task presentation, its cards, a phone call), any
/// driving key or Enter ends it at once and sets the pick-up up, so the first seconds lead straight to
/// driving; only the help tip stays. Otherwise Enter closes the tip panels, and opens the help tip again.
/// </summary>
public sealed class TaxiHudKeys : MonoBehaviour
{
    public TaskHandler? handler;
    public TasksObjAnimHandler? opening;
    public PhoneHandler? phone;

    private static readonly KeyCode[] DrivingKeys =
    [
        KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.Space,
    ];

    private bool _freeMode;

    protected override void Start() => _freeMode = PlayerPrefs.GetInt(PrefKeys.FreeMode) == 1;

    protected override void Update()
    {
        if (handler == null) return;
        bool enter = Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter);
        if ((enter || AnyDown(DrivingKeys)) && OpeningShows()) SkipOpening();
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
            return;
        }
        h.CloseButton();
        h.TaskAnimCloseButton();
    }

    private static bool Shows(GameObject? part) => part != null && part.activeInHierarchy;

    private static bool AnyDown(KeyCode[] keys)
    {
        for (int i = 0; i < keys.Length; i++)
            if (Input.GetKeyDown(keys[i])) return true;
        return false;
    }
}
