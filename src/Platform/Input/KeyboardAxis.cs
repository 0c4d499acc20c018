namespace Platform;

/// <summary>
/// A virtual axis driven by the keys of two actions, eased the way players expect from keyboard steering:
/// it rises at <see cref="Sensitivity"/> per second towards the held direction, falls back at <see cref="Gravity"/>,
/// and with <see cref="Snap"/> jumps to zero first when the opposite direction is pressed.
/// </summary>
internal sealed class KeyboardAxis(InputAction positive, InputAction negative)
{
    public InputAction Positive { get; set; } = positive;
    public InputAction Negative { get; set; } = negative;

    public const float Gravity = 3f;
    public const float Sensitivity = 3f;
    public const bool Snap = true;
    private const float Dead = 0.001f;

    public float Value { get; private set; }
    public float Raw { get; private set; }

    public void Step(InputModule input, float deltaTime)
    {
        bool pos = input.KeyHeld(Positive);
        bool neg = input.KeyHeld(Negative);
        Raw = (pos ? 1f : 0f) - (neg ? 1f : 0f);
        Value = Advance(Value, Raw, deltaTime);
    }

    public void Reset() => Value = Raw = 0f;

    internal static float Advance(float value, float target, float deltaTime)
    {
        if (target != 0f)
        {
            if (Snap && value != 0f && MathF.Sign(value) != MathF.Sign(target)) value = 0f;
            value = Mathf.MoveTowards(value, target, Sensitivity * deltaTime);
        }
        else
        {
            value = Mathf.MoveTowards(value, 0f, Gravity * deltaTime);
        }
        return MathF.Abs(value) < Dead ? 0f : value;
    }
}
