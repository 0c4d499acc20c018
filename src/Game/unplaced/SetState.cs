using Platform;

namespace Game.Unplaced;

/// <summary>
/// Sets a bool of an animation state machine <see cref="Delay"/> seconds after start, and back after
/// <see cref="Duration"/> more (a negative duration leaves it set).
/// </summary>
public sealed class SetState : MonoBehaviour
{
    public Animator? Anim;
    public float Duration = 3f;
    public string boolStateName = "LookLeft";
    public bool value = true;
    public float Delay;

    protected override void Start() => Invoke(nameof(Perform), Delay);

    public void Perform()
    {
        Anim?.SetBool(boolStateName, value);
        if (Duration >= 0f) Invoke(nameof(TurnOff), Duration);
    }

    public void TurnOff() => Anim?.SetBool(boolStateName, !value);
}
