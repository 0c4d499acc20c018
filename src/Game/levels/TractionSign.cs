using Game.Vehicle;
using Platform;

namespace Game.Levels;

/// <summary>Shows <see cref="sign"/> while the bike's traction control (X) is on: the assist changes nothing else on screen.</summary>
public sealed class TractionSign : MonoBehaviour
{
    public controlHub? hub;
    public GameObject? sign;

    protected override void Update()
    {
        bool on = hub != null && hub.ESPMode;
        if (sign != null && sign.activeSelf != on) sign.SetActive(on);
    }
}
