using Platform;

namespace Game.Taxi;

/// <summary>The words on the parking indicator: what to do until the vehicle is parked, then that the hold is counting.</summary>
public sealed class ParkingPrompt : MonoBehaviour
{
    public Text? label;
    public string parkedText = "HOLD STILL";
    public string notParkedText = "DRIVE IN";

    public void Show(bool parked)
    {
        if (label != null) label.text = parked ? parkedText : notParkedText;
    }
}
