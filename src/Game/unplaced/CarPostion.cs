using Platform;

namespace Game.Unplaced;

/// <summary>Puts its object where the marker <see cref="obj"/> stands, once, when it starts.</summary>
public sealed class CarPostion : MonoBehaviour
{
    public Transform? obj;

    protected override void Start()
    {
        if (obj != null) transform.SetPositionAndRotation(obj.position, obj.rotation);
    }
}
