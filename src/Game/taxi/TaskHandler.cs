/*
 * Start chooses between free mode and the job chain, and for the chain schedules the first
 * pick-up. Update then tests the reports in chain order: passenger picked, passenger dropped,
 * cargo picked, cargo delivered, service done. Some reports switch nothing themselves but put a
 * number in TaskNo, which a later test serves and resets to -1. The order of the tests therefore
 * matters: a test moved above the code that feeds it acts a frame later.
 */
using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>
/// Runs the taxi job chain. Stations report a finished stage through <see cref="TaskSignals"/>, which raises one of
/// the class-wide flags; each frame this controller acts on them, switches the finished stage's objects off and the next stage's on, and writes
/// the instruction texts. The current stage is held nowhere but in which stage objects are active.
/// </summary>
public sealed partial class TaskHandler : MonoBehaviour
{
    public Animator BG = null!;
    public Animator TaskAnimBG = null!;
    public List<GameObject> Pick = new();
    public List<GameObject> Drop = new();
    public List<GameObject> DropLocations = new();
    public List<GameObject> GasFill = new();
    public List<GameObject> CarWash = new();
    public List<GameObject> CarBody = new();
    public List<GameObject> Cargo = new();
    public List<GameObject> CargoDeliver = new();
    public List<GameObject> Maintenance = new();
    public Text HelpText = null!;
    public Text FreeModeHelpText = null!;
    public Text PickText = null!;
    public Text ObjectiveText = null!;
    public GameObject TaskHandlerAnim = null!;
    public GameObject TaskHandlerAnimImages = null!;
    public GameObject exitBtn = null!;
    public GameObject Helpbtn = null!;
    public GameObject TaskAnimExitBtn = null!;
    public GameObject TaskAnimHelpbtn = null!;
    public GameObject HelpController = null!;
    public GameObject Objective = null!;
    public GameObject MoneyBar = null!;

    /// <summary>A one-shot request to set a stage up: -1 none, 0 pick-up, 1 cargo, 2 refuel, 3 wash, 4 maintenance.</summary>
    public static int TaskNo = -1;
    public static bool isPassengerPicked;
    public static bool isPassengerDropped;
    public static bool isCargoPicked;
    public static bool isCargoDelivered;
    public static bool isCarMaintained;

    private const float FirstPickDelay = 6f;
    private bool randLoc;
    /// <summary>
    /// Read in Start before any stage overwrites the texts, and put back by ClearServiceTips when a
    /// requested pick-up begins a new round.
    /// </summary>
    private string _openingHelp = "", _openingObjective = "";

    protected override void Start()
    {
        randLoc = false;
        (_openingHelp, _openingObjective) = (HelpText.text, ObjectiveText.text);
        if (PlayerPrefs.GetInt(PrefKeys.FreeMode) == 1)
        {
            GoToFreeMode();
            return;
        }
        MoneyBar.SetActive(true);
        TaskSignals.StartRun();
        Invoke(nameof(FirstTask_Pick), FirstPickDelay);
    }

    /// <summary>The first pick-up now rather than when its delay runs out (the player skipped the opening).</summary>
    internal void PickUpNow()
    {
        // Once the delayed call has run or been cancelled, this does nothing, so a late skip can't
        // restart the round. Cancelling keeps the pick-up from being set up twice; the request is
        // served by Update.
        if (!IsInvoking(nameof(FirstTask_Pick))) return;
        CancelInvoke(nameof(FirstTask_Pick));
        TaskNo = 0;
    }

    private void GoToFreeMode()
    {
        HelpController.SetActive(true);
        FreeModeHelpText.text = "Enjoy Driving your Taxi in Free Mode";
        MoneyBar.SetActive(false);
        Debug.Log("free Mode");
    }

    protected override void Update()
    {
        SyncPanelButtons();
        // Nothing records which service was drawn, so a new round switches all three off, along
        // with both cargo stages.
        if (TaskNo == 0)
        {
            FirstTask_Pick();
            Deactive_PickCargo();
            Deactive_DeliverCargo();
            DeactiveTask_GasFill();
            Deactive_CarMaintenance();
            DeactiveTask_CarWash();
            ClearServiceTips();
            TaskNo = -1;
        }
        if (isPassengerPicked)
        {
            DeactiveFirstTask_Pick();
            // Must be set before Task_Drop, which draws a new location only while it is true.
            randLoc = true;
            isPassengerPicked = false;
            Task_Drop();
        }
        if (isPassengerDropped)
        {
            // Served by the test just below, in the same frame.
            TaskNo = 1;
            isPassengerDropped = false;
        }
        if (TaskNo == 1)
        {
            DeactiveTask_Drop();
            PickCargo();
            TaskNo = -1;
            ShowStagePicture(0);
            Debug.Log("Task Number" + TaskNo);
        }
        if (isCargoPicked)
        {
            Deactive_PickCargo();
            DeliverCargo();
            isCargoPicked = false;
            ShowStagePicture(1);
            TaskNo = -1;
        }
        if (isCargoDelivered)
        {
            // The number selects both the case in SetUpServiceStage and the picture: 3 sets up the
            // wash and shows picture 3.
            TaskNo = Rng.Range(2, 5);
            Debug.Log("Task Number" + TaskNo);
            isCargoDelivered = false;
        }
        SetUpServiceStage();
        if (isCarMaintained)
        {
            // This one flag ends whichever service was drawn. The test for 0 has already passed,
            // so the new pick-up is set up in the next frame.
            TaskNo = 0;
            isCarMaintained = false;
        }
    }

    private void SetUpServiceStage()
    {
        switch (TaskNo)
        {
            case 2:
                Task_GasFill();
                Deactive_DeliverCargo();
                DeactiveTask_CarWash();
                Deactive_CarMaintenance();
                break;
            case 3:
                // DeactiveTask_CarWash is left out of this case: it would clean the taxi just
                // painted dirty and switch the new stage off.
                Task_CarWash();
                Deactive_DeliverCargo();
                Deactive_CarMaintenance();
                DeactiveTask_GasFill();
                break;
            case 4:
                CarMaintenance();
                Deactive_DeliverCargo();
                DeactiveTask_CarWash();
                DeactiveTask_GasFill();
                break;
            default:
                return;
        }
        // Reads TaskNo, so it has to come before the reset.
        ShowStagePicture(TaskNo);
        TaskNo = -1;
    }

    private static void ShowStagePicture(int index)
    {
        // TaskImagesHandler shows the index in its own Update and lowers the flag; of several
        // requests before that, the last index wins.
        TaskImagesHandler.TaskFlag = true;
        TaskImagesHandler.Tcount = index;
    }
}
