using Platform;

namespace Game.Shell;

/// <summary>Mirrors the toggle on its object: <see cref="OnOn"/> shows while it is on, <see cref="OnOff"/> while off.</summary>
public sealed class TogleHandler : MonoBehaviour
{
    public GameObject? OnOn;
    public GameObject? OnOff;
    public Toggle? Tog;

    protected override void Start() => Tog = GetComponent<Toggle>();

    protected override void Update()
    {
        if (Tog == null) return;
        OnOn?.SetActive(Tog.isOn);
        OnOff?.SetActive(!Tog.isOn);
    }
}
