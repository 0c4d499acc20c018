using Platform;

namespace Game.Shell;

/// <summary>
/// A button binding that survives copying: a click sends <see cref="Method"/> by name to <see cref="Target"/>.
/// Dialogue templates use it, since a copied button's code handlers would still point at the template.
/// </summary>
public sealed class ButtonMessage : MonoBehaviour
{
    public GameObject? Target;
    public string Method = "";

    protected override void Awake() => GetComponent<Button>()?.onClick.AddListener(Send);

    private void Send() => Target?.SendMessage(Method);

    /// <summary>Binds <paramref name="button"/> to call <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static void Bind(Button button, GameObject target, string method)
    {
        var message = button.gameObject.AddComponent<ButtonMessage>();
        message.Target = target;
        message.Method = method;
    }
}
