namespace Platform;

public sealed partial class Engine
{
    private static int _nextModuleKey;
    private List<IEngineModule> _modules = new();
    private IEngineModule?[] _moduleByKey = new IEngineModule?[8];

    /// <summary>Copy on write: a module may be added from inside another module's hook.</summary>
    public void AddModule(IEngineModule module) => _modules = new List<IEngineModule>(_modules) { module };

    /// <summary>
    /// The engine's module of type <typeparamref name="T"/>; the hosts add every module before the first scene, so a
    /// missing one is a wiring fault. The first lookup of a type walks the list; later ones read a slot.
    /// </summary>
    public T Module<T>() where T : class, IEngineModule
    {
        int key = ModuleKey<T>.Value;
        var byKey = _moduleByKey;
        if (key < byKey.Length && byKey[key] is { } found) return System.Runtime.CompilerServices.Unsafe.As<T>(found);
        return FindModule<T>(key);
    }

    private T FindModule<T>(int key) where T : class, IEngineModule
    {
        foreach (var m in _modules)
        {
            if (m is not T t) continue;
            if (key >= _moduleByKey.Length) Array.Resize(ref _moduleByKey, Math.Max(key + 1, _moduleByKey.Length * 2));
            _moduleByKey[key] = t;
            return t;
        }
        throw new InvalidOperationException($"the engine has no {typeof(T).Name}");
    }

    /// <summary>A small number per module type, so a lookup is an array read.</summary>
    private static class ModuleKey<T>
    {
        public static readonly int Value = Interlocked.Increment(ref _nextModuleKey) - 1;
    }
}
