using Platform;

namespace Game.Scenes.Shell;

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

    /// <summary>A ring of <paramref name="count"/> dots under <paramref name="parent"/>, lit by the turn of <paramref name="spinner"/>.</summary>
    public static SpinnerDots Build(RectTransform parent, Transform spinner, int count, float radius, Color color)
    {
        var dots = new Image?[count];
        for (int i = 0; i < count; i++)
        {
            float a = MathF.PI / 2f - i * 2f * MathF.PI / count;
            var dot = UiFactory.CreateImage(parent, "Dot " + i, color);
            dot.cornerRadius = 7f;
            dot.raycastTarget = false;
            MenuStyle.At(dot.rectTransform, new Vector2(0.5f), new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius, new Vector2(14f));
            dots[i] = dot;
        }
        var spinnerDots = parent.gameObject.AddComponent<SpinnerDots>();
        spinnerDots.Spinner = spinner;
        spinnerDots.Dots = dots;
        return spinnerDots;
    }
}
