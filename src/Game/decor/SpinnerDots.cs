using Platform;

namespace Game.Decor;

/// <summary>
/// Draws a spinning object as a ring of dots whose bright end follows the object's turn about z
/// (interface elements don't draw rotated).
/// </summary>
public sealed class SpinnerDots : MonoBehaviour
{
    public Transform? Spinner;
    public Image?[] Dots = [];

    protected override void Update()
    {
        if (Spinner == null || Dots.Length == 0) return;
        float turn = Rotation.ToEuler(Spinner.localRotation).Z;
        float lead = ((-turn % 360f) + 360f) % 360f / 360f * Dots.Length;
        for (int i = 0; i < Dots.Length; i++)
        {
            if (Dots[i] is not { } dot) continue;
            float behind = ((lead - i) % Dots.Length + Dots.Length) % Dots.Length;
            dot.color = dot.color.WithAlpha(1f - 0.85f * behind / Dots.Length);
        }
    }
}
