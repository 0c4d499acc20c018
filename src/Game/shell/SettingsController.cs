using Game.Progress;
using Platform;

namespace Game.Shell;

/// <summary>
/// The settings panel: master volume (stored), sound on and off, and graphics quality. The sound switch and
/// this quality choice last for this run only; a new panel always believes sound is on. (The panel the game
/// builds leaves this choice out and offers the framework's stored quality drop-down instead.)
/// </summary>
public sealed class SettingsController : MonoBehaviour
{
    public Slider? volume;
    public Image? Sound;
    public Sprite? SoundOn;
    public Sprite? SoundOff;
    private bool soundOn = true;
    public Dropdown? qualitySettings;
    public GameObject?[] InAnims = [];

    public bool IsSoundOn => soundOn;

    protected override void OnEnable() => PlayInAnimations();

    protected override void Start()
    {
        if (!PlayerPrefs.HasKey(PrefKeys.Volume)) PlayerPrefs.SetFloat(PrefKeys.Volume, 1.0f);
        if (volume == null) return;
        volume.value = PlayerPrefs.GetFloat(PrefKeys.Volume);
        AudioListener.volume = volume.value;
    }

    public void VolumeSettings()
    {
        if (volume == null) return;
        AudioListener.volume = volume.value;
        PlayerPrefs.SetFloat(PrefKeys.Volume, volume.value);
    }

    public void SoundSettings()
    {
        if (!soundOn)
        {
            soundOn = true;
            if (Sound != null) Sound.sprite = SoundOn;
            AudioListener.pause = false;
            return;
        }
        if (Sound != null) Sound.sprite = SoundOff;
        AudioListener.pause = true;
        soundOn = false;
    }

    public void QualitySettings_OnValueChanged()
    {
        if (qualitySettings == null) return;
        var (level, line) = qualitySettings.value switch
        {
            0 => (0, "Low quality"),
            1 => (2, "M quality"),
            2 => (4, "High quality"),
            3 => (5, "Ultra quality"),
            _ => (-1, ""),
        };
        if (level < 0) return;
        Debug.Log(line);
        QualitySettings.SetQualityLevel(level, false);
    }

    public void PlayInAnimations()
    {
        foreach (var element in InAnims)
        {
            if (element == null) continue;
            foreach (var entry in element.GetComponentsInChildren<GuiEntryAnimation>(true)) entry.PlayIn();
        }
    }
}
