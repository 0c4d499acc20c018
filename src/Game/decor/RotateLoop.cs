using Platform;

namespace Game.Decor;

/// <summary>Spins its object for ever: about its own x axis, the world's up axis and the world's forward axis, as flagged.</summary>
public sealed class RotateLoop : MonoBehaviour
{
    public float Speed = 1f;
    public bool RotateX, RotateY, RotateZ;

    protected override void Update()
    {
        float step = Speed * Time.deltaTime;
        if (RotateX) transform.Rotate(Vector3.UnitX, step, Space.Self);
        if (RotateY) transform.Rotate(Vector3.UnitY, step, Space.World);
        if (RotateZ) transform.Rotate(Vector3.UnitZ, step, Space.World);
    }
}
