namespace Platform;

/// <summary>
/// Messages by name: every behaviour of an active object that has the method gets the call, enabled or not.
/// A switched-off object receives nothing, as in the reference engine.
/// </summary>
internal static class Messages
{
    public static void Send(GameObject target, string methodName, object? value, SendMessageOptions options)
    {
        bool received = false;
        var components = target.components;
        for (int i = 0; i < components.Count && target.activeInHierarchy; i++)
        {
            if (components[i] is not Behaviour behaviour || behaviour.IsDestroyed) continue;
            var invoker = MethodCache.Get(behaviour.GetType(), methodName);
            if (invoker == null) continue;
            received = true;
            try
            {
                invoker(behaviour, value);
            }
            catch (Exception ex)
            {
                Debug.LogError($"{behaviour.GetType().Name}.{methodName} on '{target.name}' failed: {ex}");
            }
        }
        if (!received && options == SendMessageOptions.RequireReceiver)
            Debug.LogError($"SendMessage {methodName} has no receiver!");
    }
}
