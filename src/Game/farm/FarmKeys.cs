using Game.Controls;
using Platform;

namespace Game.Farm;

/// <summary>E gets in when the get-in control is offered and out while driving, as the two controls do.</summary>
public sealed class FarmKeys : MonoBehaviour
{
    public FarmerController? farmer;

    protected override void Update()
    {
        if (farmer == null || !Input.GetActionDown(GameActions.GetInOut)) return;
        if (farmer.Driving) farmer.VehicleDisSelection();
        else if (farmer.SelectButton != null && farmer.SelectButton.activeSelf) farmer.VehicleSelection();
    }
}
