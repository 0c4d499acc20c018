namespace Platform;

/// <summary>
/// Our scene data: each scene is code that builds its objects. The build index is the order of registration.
/// A builder runs with lifecycle calls held back; Awake and OnEnable run once the whole scene exists.
/// </summary>
public sealed class SceneRegistry
{
    private readonly List<(string Name, Action Build)> _scenes = new();

    public void Register(string name, Action build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (IndexOf(name) >= 0) throw new ArgumentException($"scene '{name}' is registered twice", nameof(name));
        _scenes.Add((name, build));
    }

    public int Count => _scenes.Count;

    /// <summary>The build index of a name (case-sensitive), or -1.</summary>
    public int IndexOf(string name)
    {
        for (int i = 0; i < _scenes.Count; i++)
            if (_scenes[i].Name == name) return i;
        return -1;
    }

    public string NameOf(int buildIndex) => _scenes[buildIndex].Name;

    public IEnumerable<string> Names => _scenes.Select(s => s.Name);

    internal Action BuilderOf(int buildIndex) => _scenes[buildIndex].Build;
}
