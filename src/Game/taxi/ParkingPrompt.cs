using Platform;

namespace Game.Taxi;

/// <summary>
/// The words on the parking indicator: what to do until the vehicle is parked, then that the hold is counting. The
/// parked words show only while the ring fills, so a player who reads them is never left waiting on an empty ring.
/// </summary>
public sealed class ParkingPrompt : MonoBehaviour
{
    public Text? label;
    public string parkedText = "HOLD STILL";
    public string rollingText = "STOP";
    public string notParkedText = "DRIVE IN";

    public void Show(BayState state)
    {
        if (label != null) label.text = state switch { BayState.Parked => parkedText, BayState.Rolling => rollingText, _ => notParkedText };
    }
}
