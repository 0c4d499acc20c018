using Platform;

namespace Game.Decor;

/// <summary>Swings the menu camera slowly to and fro around its focus point, on real time.</summary>
public sealed class BackdropDrift : MonoBehaviour
{
    public Vector3 Focus;
    public float Yaw;
    public float Distance = 13f;
    public float Height = 4.2f;
    public float SwingDegrees = 14f;
    public float SwingSeconds = 24f;

    protected override void Update()
    {
        float swing = MathF.Sin(Time.realtimeSinceStartup * 2f * MathF.PI / SwingSeconds) * SwingDegrees;
        float a = (Yaw + 200f + swing) * MathF.PI / 180f;
        var offset = new Vector3(MathF.Sin(a) * Distance, Height, MathF.Cos(a) * Distance);
        transform.position = Focus + offset;
        transform.LookAt(Focus + new Vector3(0f, 0.8f, 0f));
    }
}
