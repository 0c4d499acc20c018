using Platform;

namespace Game.Shell;

/// <summary>
/// Clicks when its button is pressed, or its drop-down, slider or toggle changes: a flat (not spatial) sound on
/// <see cref="Mixer"/>. A press whose own handler already played the shared button sound this frame stays at one click.
/// </summary>
public sealed class ButtonClickSound : MonoBehaviour
{
    public AudioClip? Clip;
    public AudioMixerGroup? Mixer;

    private AudioSource? Audio;

    protected override void Start()
    {
        if (GetComponent<Button>() is { } button) button.onClick.AddListener(ProduceSound);
        else if (GetComponent<Dropdown>() is { } dropdown) dropdown.onValueChanged.AddListener(_ => ProduceSound());
        else if (GetComponent<Slider>() is { } slider) slider.onValueChanged.AddListener(_ => ProduceSound());
        else if (GetComponent<Toggle>() is { } toggle) toggle.onValueChanged.AddListener(_ => ProduceSound());
        Audio = gameObject.AddComponent<AudioSource>();
        Audio.clip = Clip;
        Audio.spatialBlend = 0f;
        Audio.outputAudioMixerGroup = Mixer;
        Audio.playOnAwake = false;
    }

    public void ProduceSound()
    {
        if (SoundController.instance?.PlayedThisFrame == true) return;
        Audio?.Play();
    }
}
