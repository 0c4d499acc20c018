/*
 * Turns build delegates into registered scenes, loads the first one and returns the running host.
 * Tests place Recorder components in those scenes and compare the list of hook names with the
 * order they expect. Several recorders can share one list, which shows the order between objects.
 */
namespace Platform.Tests.Core;

/// <summary>Builds a host around one scene ("Test") or several, at 60 Hz unless told otherwise.</summary>
internal static class CoreFixture
{
    public static HeadlessHost Host(Action build, double frameSeconds = 1.0 / 60.0)
    {
        var scenes = new SceneRegistry();
        scenes.Register("Test", build);
        return new HeadlessHost(scenes, frameSeconds).Load("Test");
    }

    /// <summary>
    /// The first scene is the one loaded, so at least one must be passed.
    /// </summary>
    public static HeadlessHost Host(params (string Name, Action Build)[] scenes)
    {
        var registry = new SceneRegistry();
        foreach (var (name, build) in scenes) registry.Register(name, build);
        return new HeadlessHost(registry).Load(scenes[0].Name);
    }

    public static T Add<T>(string name, List<string>? calls = null) where T : Recorder, new()
    {
        var recorder = new GameObject(name).AddComponent<T>();
        // The shared list is set after AddComponent returns, so a hook that runs inside that call
        // is noted in the recorder's own list instead.
        if (calls != null) recorder.Calls = calls;
        return recorder;
    }
}

/// <summary>Writes "object.Hook" for every lifecycle call into a list shared by the test.</summary>
internal class Recorder : MonoBehaviour
{
    public List<string> Calls = new();
    public Action? OnUpdate;
    /// <summary>
    /// Set to false to keep fixed steps out of the list, since their number per frame depends on
    /// the frame time.
    /// </summary>
    public bool RecordFixed = true;

    private void Note(string hook) => Calls.Add($"{gameObject.name}.{hook}");

    protected internal override void Awake() => Note(nameof(Awake));
    protected internal override void OnEnable() => Note(nameof(OnEnable));
    protected internal override void Start() => Note(nameof(Start));

    protected internal override void FixedUpdate()
    {
        if (RecordFixed) Note(nameof(FixedUpdate));
    }

    protected internal override void Update()
    {
        // Noted before the callback, so the entry comes ahead of anything the callback causes and
        // remains if it throws.
        Note(nameof(Update));
        OnUpdate?.Invoke();
    }

    protected internal override void LateUpdate() => Note(nameof(LateUpdate));
    protected internal override void OnDisable() => Note(nameof(OnDisable));
    protected internal override void OnDestroy() => Note(nameof(OnDestroy));
}
