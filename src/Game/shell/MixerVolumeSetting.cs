using System.Globalization;
using Platform;

namespace Game.Shell;

/// <summary>
/// A volume widget of the framework: a stored value, shown on an optional slider and passed to one mixer
/// parameter unchanged (the slider's range is the scene's; the mixer reads the value in its own unit).
/// </summary>
public abstract class MixerVolumeSetting : MonoBehaviour
{
    public Slider? Slide;
    public AudioMixer? Mixer;

    private readonly string _key;
    private readonly string _mixerParameter;

    protected MixerVolumeSetting(string key, string mixerParameter)
    {
        _key = key;
        _mixerParameter = mixerParameter;
    }

    /// <summary>Passes the stored value of <paramref name="key"/> (0 when absent) to the mixer parameter.</summary>
    public static void ApplyStored(AudioMixer mixer, string key, string mixerParameter) => mixer.SetFloat(mixerParameter, PlayerPrefs.GetFloat(key));

    protected override void Start()
    {
        float v = PlayerPrefs.GetFloat(_key);
        Debug.Log("Geting Camera Far Setings 2" + v.ToString(CultureInfo.InvariantCulture));
        if (Slide != null) Slide.value = v;
        SetValue();
    }

    public void SetValue()
    {
        if (Slide != null)
        {
            Debug.Log("Seting Camera Far Setings " + Slide.value.ToString(CultureInfo.InvariantCulture));
            PlayerPrefs.SetFloat(_key, Slide.value);
        }
        if (Mixer != null) ApplyStored(Mixer, _key, _mixerParameter);
    }

    public void ResetToDefault()
    {
        if (Slide != null) Slide.value = 0f;
        SetValue();
    }
}
