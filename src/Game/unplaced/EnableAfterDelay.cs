using Game.Shell;
using Platform;

namespace Game.Unplaced;

/// <summary>Shows its objects <see cref="Delay"/> seconds after it starts.</summary>
public sealed class EnableAfterDelay : MonoBehaviour
{
    public List<GameObject?> Objects = new();
    public float Delay;

    protected override void Start() => Invoke(nameof(Enable), Delay);

    public void Enable() => SceneObjects.SetAll(Objects, true);
}
