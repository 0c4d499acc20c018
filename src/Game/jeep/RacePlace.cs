using Platform;

namespace Game.Jeep;

/// <summary>
/// The race's place read-out: "1st" while the player is level with the rival or ahead along the route, else "2nd".
/// On the race level's root, so the HUD's panel shows only on the level being played.
/// </summary>
public sealed class RacePlace : MonoBehaviour
{
    public const string First = "1st", Second = "2nd";

    public RacerRoute? route;
    public GameObject? panel;
    public Text? label;

    protected override void Start() => panel?.SetActive(true);

    protected override void Update()
    {
        if (route == null || label == null) return;
        string place = route.lead > 0f ? Second : First;
        if (!ReferenceEquals(label.text, place)) label.text = place;
    }
}
