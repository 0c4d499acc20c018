using Platform;

namespace Game.Vehicle;

/// <summary>
/// The motorbike's input record. The on-screen controls write it; the bike, its rider and its sound read it on
/// their own schedule. It sits on the scene object named "gameScenario", which is how readers find it.
/// </summary>
public sealed class controlHub : MonoBehaviour
{
    public const string ObjectName = "gameScenario";

    /// <summary>Throttle when positive (the wheelie button pushes it past 1), brake when negative.</summary>
    public float Vertical;
    /// <summary>-1 full left .. 1 full right.</summary>
    public float Horizontal;
    /// <summary>Rider leaning forward (positive) or back, -1..1.</summary>
    public float VerticalMassShift;
    /// <summary>Rider leaning right (positive) or left, -1..1.</summary>
    public float HorizontalMassShift;
    public bool ESPMode;
    public bool rearBrakeOn;
    public bool restartBike;
    public bool fullRestartBike;
    public bool reverse;

    /// <summary>The hub on the object named "gameScenario", or null.</summary>
    public static controlHub? Find() => GameObject.Find(ObjectName)?.GetComponent<controlHub>();
}
