using Platform;

namespace Game.Shell;

/// <summary>
/// Gives every button, drop-down, slider and toggle under its object a <see cref="ButtonClickSound"/> when it wakes:
/// on a dialogue template, each copy made of it clicks like the scene's own controls.
/// </summary>
public sealed class ClickSounds : MonoBehaviour
{
    public AudioClip? Clip;
    public AudioMixerGroup? Mixer;

    protected override void Awake() => Fit(gameObject, Clip, Mixer);

    public static void Fit(GameObject root, AudioClip? clip, AudioMixerGroup? mixer)
    {
        foreach (var control in root.GetComponentsInChildren<Selectable>(includeInactive: true))
        {
            if (control is not (Button or Dropdown or Slider or Toggle) || control.GetComponent<ButtonClickSound>() != null) continue;
            var sound = control.gameObject.AddComponent<ButtonClickSound>();
            (sound.Clip, sound.Mixer) = (clip, mixer);
        }
    }
}
