using Game.Progress;
using Platform;

namespace Game.Shell;

/// <summary>The framework's quality drop-down: the stored choice is the engine's quality level itself.</summary>
public sealed class QualitySettingsDropDown : MonoBehaviour
{
    public Dropdown? Quality;

    protected override void Start()
    {
        Quality = GetComponent<Dropdown>();
        if (Quality != null) Quality.value = PlayerPrefs.GetInt(PrefKeys.QualityLevel);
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
