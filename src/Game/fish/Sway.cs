using Platform;

namespace Game.Fish;

/// <summary>Sea weed in the current: each blade leans back and forth about its root, out of step with its neighbours.</summary>
public sealed class Sway : MonoBehaviour
{
    public Transform[] blades = [];
    public float degrees = 12f;
    public float speed = 1.1f;

    protected override void Update()
    {
        float t = Time.time * speed;
        for (int i = 0; i < blades.Length; i++)
            blades[i].localRotation = Rotation.Euler(MathF.Sin(t + i * 0.7f) * degrees, i * 47f, MathF.Cos(t * 0.8f + i) * degrees * 0.6f);
    }
}
