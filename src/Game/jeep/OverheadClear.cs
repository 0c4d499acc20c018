using Game.Vehicle;
using Platform;

namespace Game.Jeep;

/// <summary>
/// Hides the key card while the overhead view is on: seen from above, the jeep's surroundings below it on the
/// screen (a crate behind it) are where the card stands.
/// </summary>
public sealed class OverheadClear : MonoBehaviour
{
    public GameObject? card;
    public CameraSwitcher? views;

    protected override void LateUpdate()
    {
        if (card == null || views == null) return;
        bool show = views.InCockpit || !views.Current.NorthUp;
        if (card.activeSelf != show) card.SetActive(show);
    }
}
