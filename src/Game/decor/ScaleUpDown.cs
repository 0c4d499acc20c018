using Platform;

namespace Game.Decor;

/// <summary>A gentle pulse: the scale swings from <see cref="targetScale"/> up by <see cref="length"/> and back, never below it.</summary>
public sealed class ScaleUpDown : MonoBehaviour
{
    public float length = 0.1f;
    public float scalingSpeed = 0.1f;
    public float targetScale = 1f;

    private float scalingTime;

    protected override void Update()
    {
        scalingTime = Time.time * scalingSpeed;
        float s = targetScale + Mathf.PingPong(scalingTime, length);
        transform.localScale = new Vector3(s, s, s);
    }
}
