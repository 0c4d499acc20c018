using Platform;

namespace Game.Vehicle;

/// <summary>
/// The driven vehicle on a north-up minimap: a dot in the middle (the map follows the vehicle) and a smaller
/// dot a little way out in the direction it faces.
/// </summary>
public sealed class MinimapHeading : MonoBehaviour
{
    public DriveSwitcher? switcher;
    public RectTransform? heading;
    public float radius = 16f;

    protected override void LateUpdate()
    {
        if (heading == null || switcher?.Driven is not { } driven) return;
        var forward = driven.transform.forward;
        var flat = new Vector2(forward.X, forward.Z);
        if (flat.LengthSquared() < 1e-6f) return;
        heading.anchoredPosition = Vector2.Normalize(flat) * radius;
    }
}
