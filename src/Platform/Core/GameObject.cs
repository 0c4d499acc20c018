namespace Platform;

/// <summary>
/// A node of a scene: a name, a tag, an active flag, a transform and components.
/// A game object made with <see cref="CreateTemplate"/> belongs to no scene: it never runs and is only copied.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    internal readonly List<Component> components = new();
    private bool _activeSelf = true;
    internal bool activeInHierarchyCache = true;
    // The live state for which lifecycle calls were last made; compared on every hierarchy refresh.
    internal bool liveApplied;
    internal Scene? scene;

    public string tag = "Untagged";
    public int layer;
    private bool _isStatic;

    /// <summary>
    /// Never moves, recolours or switches its renderers while shown, so a camera that caches may draw it once
    /// and keep the picture (a map camera, say).
    /// </summary>
    public bool isStatic
    {
        get => _isStatic;
        set
        {
            if (_isStatic == value) return;
            _isStatic = value;
            if (Engine.HasCurrent) Engine.Current.Module<RenderWorld>().staticVersion++;
        }
    }

    public Transform transform { get; private set; }

    public GameObject(string name = "GameObject") : this(name, Engine.Current.SceneForNewObjects) { }

    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (var type in componentTypes) AddComponent(type);
    }

    private GameObject(string name, Scene? scene)
    {
        this.name = name;
        transform = new Transform { gameObject = this };
        components.Add(transform);
        if (scene != null)
        {
            this.scene = scene;
            scene.AddRoot(this);
            liveApplied = IsLive;
        }
    }

    /// <summary>An object outside every scene, to copy with <see cref="EngineObject.Instantiate{T}(T)"/>.</summary>
    public static GameObject CreateTemplate(string name) => new(name, (Scene?)null);

    public bool activeSelf => _activeSelf;

    /// <summary>Active, with every ancestor active (for a template too, though it never runs).</summary>
    public bool activeInHierarchy => activeInHierarchyCache;

    /// <summary>The object is in a running scene and active: its components get lifecycle calls.</summary>
    internal bool IsLive => activeInHierarchyCache && scene is { isLoaded: true } && !IsDestroyed;

    public bool IsTemplate => scene == null;

    public Scene? Scene => scene;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        Engine.Current.RefreshHierarchy(this);
    }

    internal void RecomputeActive()
    {
        var parent = transform.parent;
        activeInHierarchyCache = _activeSelf && !IsDestroyed && (parent == null || parent.gameObject.activeInHierarchyCache);
    }

    public bool CompareTag(string value) => tag == value;

    public override string ToString() => name;
}
