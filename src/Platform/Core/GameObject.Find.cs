namespace Platform;

public sealed partial class GameObject
{
    /// <summary>An active object by name, or by a slash path from a root ("Canvas/Panel/Button").</summary>
    public static GameObject? Find(string name) => Engine.Current.FindByName(name);

    public static GameObject? FindWithTag(string tag) => Engine.Current.FindByTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => Engine.Current.FindAllByTag(tag);

    /// <summary>Calls the method named <paramref name="methodName"/> on every behaviour of this object that has it.</summary>
    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        Messages.Send(this, methodName, value, options);

    public void SendMessage(string methodName, SendMessageOptions options) => Messages.Send(this, methodName, null, options);
}
