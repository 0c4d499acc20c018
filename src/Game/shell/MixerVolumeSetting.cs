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

    protected abstract string Key { get; }
    protected abstract string MixerParameter { get; }

    protected override void Start()
    {
        float v = PlayerPrefs.GetFloat(Key);
        Debug.Log("Geting Camera Far Setings 2" + v);
        if (Slide != null) Slide.value = v;
        SetValue();
    }

    public void SetValue()
    {
        if (Slide != null)
        {
            Debug.Log("Seting Camera Far Setings " + Slide.value);
            PlayerPrefs.SetFloat(Key, Slide.value);
        }
        Mixer?.SetFloat(MixerParameter, PlayerPrefs.GetFloat(Key));
    }

    public void ResetToDefault()
    {
        if (Slide != null) Slide.value = 0f;
        SetValue();
    }
}
