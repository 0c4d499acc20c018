using Game.Controls;
using Platform;

namespace Game.Vehicle;

/// <summary>Sounds the horn on H while this car is the one the keyboard drives (any time, when no keyboard drives it).</summary>
public sealed class CarHorn : MonoBehaviour
{
    public AudioSource? source;
    public AudioClip? clip;
    public CarKeyboardInput? driver;
    public float volume = 1f;
    /// <summary>Times the horn has sounded: people in the street look round at each new one.</summary>
    public int honks;

    public void Honk()
    {
        honks++;
        source?.PlayOneShot(clip, volume);
    }

    protected override void Awake() => driver ??= GetComponent<CarKeyboardInput>();

    protected override void Update()
    {
        if (Input.GetActionDown(GameActions.Horn) && (driver == null || driver.isActiveAndEnabled)) Honk();
    }
}
