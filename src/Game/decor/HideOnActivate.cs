using Game.Shell;
using Platform;

namespace Game.Decor;

/// <summary>Each time it is switched on, hides the objects of <see cref="ToDisable"/>.</summary>
public sealed class HideOnActivate : MonoBehaviour
{
    public List<GameObject?> ToDisable = new();

    protected override void OnEnable() => SceneObjects.SetAll(ToDisable, false);
}
