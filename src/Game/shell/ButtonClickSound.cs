using Platform;

namespace Game.Shell;

/// <summary>
/// Clicks when its button is pressed, or its drop-down, slider or toggle changes: a flat (not spatial) sound on
/// <see cref="Mixer"/>. A press whose own handler already played the shared button sound this frame stays at one click.
/// A press that hides its own button (a card's RESUME) clicks through a player of its own at the scene's root, which
/// the hidden card can't silence.
/// </summary>
public sealed class ButtonClickSound : MonoBehaviour
{
    public AudioClip? Clip;
    public AudioMixerGroup? Mixer;

    private AudioSource? Audio;
    private AudioSource? _outliving;

    protected override void Start()
    {
        if (GetComponent<Button>() is { } button) button.onClick.AddListener(ProduceSound);
        else if (GetComponent<Dropdown>() is { } dropdown) dropdown.onValueChanged.AddListener(_ => ProduceSound());
        else if (GetComponent<Slider>() is { } slider) slider.onValueChanged.AddListener(_ => ProduceSound());
        else if (GetComponent<Toggle>() is { } toggle) toggle.onValueChanged.AddListener(_ => ProduceSound());
        Audio = Player(gameObject);
    }

    protected override void OnDestroy()
    {
        if (IsAlive(_outliving)) Destroy(_outliving!.gameObject);
    }

    public void ProduceSound()
    {
        if (SoundController.instance?.PlayedThisFrame == true || Audio == null) return;
        if (Audio.isActiveAndEnabled) Audio.Play();
        else
        {
            if (!IsAlive(_outliving)) _outliving = Player(new GameObject(gameObject.name + " click"));
            _outliving!.Play();
        }
    }

    private AudioSource Player(GameObject on)
    {
        var audio = on.AddComponent<AudioSource>();
        audio.clip = Clip;
        audio.spatialBlend = 0f;
        audio.outputAudioMixerGroup = Mixer;
        audio.playOnAwake = false;
        return audio;
    }
}
