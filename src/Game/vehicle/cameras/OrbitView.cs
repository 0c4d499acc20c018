using Platform;

namespace Game.Vehicle;

/// <summary>While its object shows (a showroom screen), <see cref="orbit"/> drives the camera instead of <see cref="replaced"/>.</summary>
public sealed class OrbitView : MonoBehaviour
{
    public CameraOrbit? orbit;
    public Behaviour? replaced;

    protected override void OnEnable() => Swap(true);

    protected override void OnDisable() => Swap(false);

    private void Swap(bool orbiting)
    {
        if (orbit != null) orbit.enabled = orbiting;
        if (replaced != null) replaced.enabled = !orbiting;
    }
}
