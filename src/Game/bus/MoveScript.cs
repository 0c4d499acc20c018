using Platform;

namespace Game.Bus;

/// <summary>Once told to move, goes forward along its own axis at 3 m/s.</summary>
public sealed class MoveScript : MonoBehaviour
{
    public const float Speed = 3f;
    private bool IsMove;

    public void Move() => IsMove = true;

    protected override void Update()
    {
        if (IsMove) transform.position += transform.forward * (Speed * Time.deltaTime);
    }
}
