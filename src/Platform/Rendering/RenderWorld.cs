using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// What the engine has to draw: the enabled renderers, cameras, lights and particle systems, and the scene's
/// render settings. A module of every engine, so tests that make fresh engines start from nothing. Components join
/// in OnEnable and leave in OnDisable; headless runs keep the lists (cameras still answer projections) but never draw.
/// </summary>
internal sealed class RenderWorld : IEngineModule
{
    public readonly SlotList<MeshRenderer> meshes = new();
    public readonly SlotList<InstancedRenderer> instanced = new();
    public readonly SlotList<SpriteRenderer> sprites = new();
    /// <summary>In the order they were enabled, so "the first main camera" is stable.</summary>
    public readonly List<Camera> cameras = new();
    public readonly SlotList<Light> lights = new();
    public readonly SlotList<ParticleSystem> particles = new();
    /// <summary>Bumped whenever the set of static meshes may have changed: cached pictures of them are stale.</summary>
    public int staticVersion;

    /// <summary>What draws this world in a window; null headless.</summary>
    public RenderModule? drawing;
    private readonly ConditionalWeakTable<Scene, RenderSettingsState> _sceneSettings = new();

    /// <summary>
    /// The look belongs to a scene: a builder sets the one it is building (even while another scene still shows),
    /// and a scene that sets nothing starts from the defaults rather than the previous scene's fog.
    /// </summary>
    public RenderSettingsState SettingsOf(Scene scene) => _sceneSettings.GetValue(scene, static _ => new RenderSettingsState());

    public RenderSettingsState settings => SettingsOf(Engine.Current.ActiveScene);
}

/// <summary>Something that remembers its index in a <see cref="SlotList{T}"/>, so removal is O(1).</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>An unordered list with O(1) add and remove; removal moves the last item into the gap.</summary>
internal sealed class SlotList<T> where T : class, ISlotted
{
    private readonly List<T> _items = new();

    public int Count => _items.Count;
    public T this[int index] => _items[index];

    public void Add(T item)
    {
        if (item.Slot >= 0) return;
        item.Slot = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        int slot = item.Slot;
        if (slot < 0 || slot >= _items.Count || _items[slot] != item) return;
        var last = _items[^1];
        _items[slot] = last;
        last.Slot = slot;
        _items.RemoveAt(_items.Count - 1);
        item.Slot = -1;
    }
}
