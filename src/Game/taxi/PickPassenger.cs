using Platform;

namespace Game.Taxi;

/// <summary>The taxi stand: after the hold the boarding sequence plays; when the door animation has finished, the boarding is reported.</summary>
public sealed class PickPassenger : ParkingHoldStation
{
    public Animator doorClosed = null!;

    /// <summary>A passenger sits in the taxi; gates both passenger stations.</summary>
    public static bool IsPassengerPicked;
    /// <summary>The boarding models are to be put back at their waiting place.</summary>
    public static bool resetPositions;

    private const string DoorFinished = "Finished";
    private bool _boarding;

    protected override string ActionName => nameof(PickYourPassenger);

    protected override bool HoldCondition => !IsPassengerPicked;

    protected override void Start()
    {
        resetPositions = false;
        IsPassengerPicked = false;
        base.Start();
    }

    private void PickYourPassenger()
    {
        BlackOut.SetActive(false);
        if (IsPassengerPicked) return;
        Debug.Log("Car entered into bus station");
        SwapIn();
        _boarding = true;
    }

    protected override void Update()
    {
        ParkingCheck();
        // One report per boarding, however long the door animation rests in its last state.
        if (!_boarding || !doorClosed.GetCurrentAnimatorStateInfo(0).IsName(DoorFinished)) return;
        _boarding = false;
        resetPositions = true;
        IsPassengerPicked = true;
        TaskSignals.PassengerPicked();
        SwapBack();
    }
}
