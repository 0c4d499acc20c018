using Platform;

namespace Game.Farm;

/// <summary>The get-in control names the vehicle it would put the farmer in, so the player knows before pressing.</summary>
public sealed class GetInLabel : MonoBehaviour
{
    public FarmerController? farmer;
    public Text? label;
    /// <summary>The control's words for each vehicle, by its index in the farmer's list.</summary>
    public string[] texts = [];

    private GameObject? _shown;

    protected override void Update()
    {
        if (farmer == null || label == null || farmer.selectedVehicle == _shown) return;
        _shown = farmer.selectedVehicle;
        int index = Array.IndexOf(farmer.vehicles, _shown);
        if (index >= 0 && index < texts.Length) label.text = texts[index];
    }
}
