using Platform;

namespace Game.Taxi;

/// <summary>A drop-off point: usable only with a passenger on board; the leaving sequence ends with one report and the next passenger number.</summary>
public sealed class PassengerDrop : ParkingHoldStation
{
    public Animator Car = null!;

    /// <summary>The drop-off models are to be put back.</summary>
    public static bool resetPositions;

    private const string CarFinished = "Finished";
    private bool _leaving;

    protected override string ActionName => nameof(DropYourPassenger);

    protected override bool HoldCondition => PickPassenger.IsPassengerPicked;

    protected override void Start()
    {
        base.Start();
        resetPositions = false;
    }

    private void DropYourPassenger()
    {
        BlackOut.SetActive(false);
        if (!PickPassenger.IsPassengerPicked) return;
        SwapIn();
        PickPassenger.IsPassengerPicked = false;
        _leaving = true;
    }

    protected override void Update()
    {
        ParkingCheck();
        // The passenger number advances exactly once per drop-off.
        if (!_leaving || !Car.GetCurrentAnimatorStateInfo(0).IsName(CarFinished)) return;
        _leaving = false;
        resetPositions = true;
        SwapBack();
        TaskSignals.PassengerDropped();
        PassengerHandler.PFlag = true;
        PassengerHandler.Pcount += 1;
    }
}
