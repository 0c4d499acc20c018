using Platform;

namespace Game.Decor;

/// <summary>Hides its own object when its button asks.</summary>
public sealed class Hide : MonoBehaviour
{
    // C# does not allow an operation named like its class.
    public void HideObject() => gameObject.SetActive(false);
}
