namespace Platform;

public sealed partial class Engine
{
    private static int _nextModuleKey;
    private List<IEngineModule> _modules = new();
    private IEngineModule?[] _moduleByKey = new IEngineModule?[8];

    /// <summary>The modules in frame order: each hook of a frame calls them in this order.</summary>
    public IReadOnlyList<IEngineModule> Modules => _modules;

    /// <summary>Puts <paramref name="module"/> last in the frame order.</summary>
    public void AddModule(IEngineModule module) => InsertModule(_modules.Count, module);

    /// <summary>Puts <paramref name="module"/> just before the module of type <typeparamref name="TAnchor"/>.</summary>
    public void AddModuleBefore<TAnchor>(IEngineModule module) where TAnchor : class, IEngineModule =>
        InsertModule(IndexOfModule<TAnchor>(), module);

    /// <summary>Puts <paramref name="module"/> just after the module of type <typeparamref name="TAnchor"/>.</summary>
    public void AddModuleAfter<TAnchor>(IEngineModule module) where TAnchor : class, IEngineModule =>
        InsertModule(IndexOfModule<TAnchor>() + 1, module);

    /// <summary>Copy on write: a module may be added from inside another module's hook.</summary>
    private void InsertModule(int index, IEngineModule module)
    {
        var modules = new List<IEngineModule>(_modules);
        modules.Insert(index, module);
        _modules = modules;
    }

    private int IndexOfModule<T>() where T : class, IEngineModule
    {
        int index = _modules.FindIndex(static m => m is T);
        return index >= 0 ? index : throw new InvalidOperationException($"the engine has no {typeof(T).Name} to place a module beside");
    }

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
