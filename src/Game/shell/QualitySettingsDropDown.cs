using Game.Progress;
using Platform;

namespace Game.Shell;

/// <summary>
/// The framework's quality drop-down: the stored choice is the engine's quality level itself. A store that never
/// held a choice takes the engine's own level, so a first run keeps its default look instead of the lowest.
/// </summary>
public sealed class QualitySettingsDropDown : MonoBehaviour
{
    public Dropdown? Quality;

    protected override void Start()
    {
        Quality = GetComponent<Dropdown>();
        if (!PlayerPrefs.HasKey(PrefKeys.QualityLevel)) PlayerPrefs.SetInt(PrefKeys.QualityLevel, QualitySettings.GetQualityLevel());
        Quality?.SetValueWithoutNotify(PlayerPrefs.GetInt(PrefKeys.QualityLevel));
        SetValue();
    }

    public void SetValue()
    {
        if (Quality == null) return;
        PlayerPrefs.SetInt(PrefKeys.QualityLevel, Quality.value);
        QualitySettings.SetQualityLevel(Quality.value, true);
    }

    public void ResetToDefault()
    {
        if (Quality != null) Quality.value = 1;
        SetValue();
    }
}
