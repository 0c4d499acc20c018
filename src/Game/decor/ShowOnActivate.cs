using Game.Shell;
using Platform;

namespace Game.Decor;

/// <summary>Each time it is switched on, shows the objects of <see cref="ToEnable"/>.</summary>
public sealed class ShowOnActivate : MonoBehaviour
{
    public List<GameObject?> ToEnable = new();

    protected override void OnEnable() => SceneObjects.SetAll(ToEnable, true);
}
