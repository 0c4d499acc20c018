using Platform;

namespace Game.Traffic;

/// <summary>The settings panel's traffic choice (Off, Light, Normal, Busy): shows the stored one, stores a new one; towns take it as they load.</summary>
public sealed class TrafficSetting : MonoBehaviour
{
    public Dropdown? choice;

    protected override void OnEnable() => choice?.SetValueWithoutNotify((int)TownDensity.Setting);

    public void Changed()
    {
        if (choice != null && (uint)choice.value < (uint)TownDensity.Names.Length) TownDensity.Setting = (TrafficDensity)choice.value;
    }

    /// <summary>Wires <paramref name="dropdown"/> (offering <see cref="TownDensity.Names"/>) to the setting.</summary>
    public static void Fit(Dropdown dropdown)
    {
        var setting = dropdown.gameObject.AddComponent<TrafficSetting>();
        setting.choice = dropdown;
        dropdown.onValueChanged.AddListener(_ => setting.Changed());
    }
}
