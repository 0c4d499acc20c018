using Platform;

namespace Game.Vehicle;

/// <summary>
/// The motorbike's button layout: throttle, brake, steer left and right, and wheelie, held down by pointer (or by
/// the keys through <see cref="BikeKeyboardInput"/>). Each frame the throttle and the steering ramp with time
/// into the <see cref="controlHub"/>: throttle at 1/s up to <see cref="MaxRaceValue"/>, steering at 2/s.
/// </summary>
public sealed class MobileControlsButtons : MonoBehaviour
{
    public controlHub? outsideControls;
    public bool RacePressed;
    public bool BrakePressed;
    public bool Wheeling;
    public float RaceValue;
    public float MaxRaceValue = NormalMax;

    private bool movementPressed;
    private float HorizontalValue;
    private bool _wheelieLogged;

    public const float NormalMax = 0.9f, WheelieMax = 2f, WheelieThrottle = 1.1f;

    public bool SteeringHeld => movementPressed;
    public float SteeringDirection => HorizontalValue;

    public void RacePressedDown() => RacePressed = true;
    public void RacePressedUp() => RacePressed = false;
    public void BrakePressedDown() => BrakePressed = true;
    public void BrakePressedUp() => BrakePressed = false;

    /// <summary>Steer right passes 1, steer left -1; the later press wins.</summary>
    public void MovementPressedDown(float value)
    {
        movementPressed = true;
        HorizontalValue = value;
    }

    /// <summary>Steering snaps back to the centre at once.</summary>
    public void MovementPressedUp()
    {
        movementPressed = false;
        if (outsideControls != null) outsideControls.Horizontal = 0f;
    }

    public void WheelingPressedDown()
    {
        Wheeling = true;
        _wheelieLogged = false;
        MaxRaceValue = WheelieMax;
    }

    public void WheelingPressedUp()
    {
        Wheeling = false;
        MaxRaceValue = NormalMax;
    }

    public void Jump() { }
    public void Flip360() { }
    public void Left180() { }
    public void StartWheeling() { }

    protected override void Update()
    {
        var hub = outsideControls;
        if (hub == null) return;
        float dt = Time.deltaTime;
        if (RacePressed)
        {
            if (RaceValue < 1f) RaceValue += dt;
        }
        else if (RaceValue > 0f) RaceValue = MathF.Max(0f, RaceValue - dt);

        if (movementPressed)
        {
            if (hub.Horizontal < 1f && HorizontalValue == 1f) hub.Horizontal += 2f * dt;
            if (hub.Horizontal > -1f && HorizontalValue == -1f) hub.Horizontal -= 2f * dt;
        }
        hub.rearBrakeOn = BrakePressed;
        if (RaceValue > MaxRaceValue) RaceValue = MaxRaceValue;
        hub.Vertical = RaceValue;
        if (!Wheeling) return;
        RaceValue = WheelieThrottle;
        // Logged once per press, not on every frame it is held.
        if (!_wheelieLogged) Debug.Log("Wheelinggggg.....!!!!!");
        _wheelieLogged = true;
    }
}
