namespace Platform;

public sealed partial class Engine
{
    private readonly Scene _persistent;
    private Scene _active;
    private Scene? _building;
    private int _pendingScene = -1;
    private readonly List<AsyncOperation> _asyncLoads = new();

    public Scene ActiveScene => _active;

    internal event Action<Scene>? SceneLoaded;

    /// <summary>Where a new game object goes: the scene being built, else the active one.</summary>
    internal Scene SceneForNewObjects => _building ?? _active;

    /// <summary>The build index of a name, or -1 after logging why it can't be loaded.</summary>
    internal int ResolveScene(string name)
    {
        int index = Scenes.IndexOf(name);
        if (index < 0) Debug.LogError($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
        return index;
    }

    internal void RequestScene(int buildIndex)
    {
        if (!CheckIndex(buildIndex)) return;
        _pendingScene = buildIndex; // the last request of a frame wins
    }

    /// <summary>A background load; for a scene that doesn't exist, an operation that is done and changes nothing.</summary>
    internal AsyncOperation RequestSceneAsync(int buildIndex)
    {
        var op = new AsyncOperation(buildIndex);
        if (!CheckIndex(buildIndex))
        {
            op.progress = 1f;
            op.isDone = true;
            return op;
        }
        _asyncLoads.Add(op);
        return op;
    }

    /// <summary>Builds and activates a scene at once (hosts use it for the first scene).</summary>
    public void LoadSceneNow(string name)
    {
        int index = ResolveScene(name);
        if (index >= 0) Activate(Build(index));
    }

    private bool CheckIndex(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < Scenes.Count) return true;
        if (buildIndex != -1) Debug.LogError($"Scene with build index {buildIndex} couldn't be loaded");
        return false;
    }

    private void AdvanceSceneLoads()
    {
        for (int i = 0; i < _asyncLoads.Count; i++)
        {
            var op = _asyncLoads[i];
            if (op.Staged == null)
            {
                op.Staged = Build(op.BuildIndex);
                op.progress = 0.9f;
            }
            else if (op.allowSceneActivation && _pendingScene < 0)
            {
                _asyncLoads.RemoveAt(i);
                Activate(op.Staged);
                op.progress = 1f;
                op.isDone = true;
                return; // one activation a frame; a later queued load activates on a following frame
            }
        }
        if (_pendingScene >= 0)
        {
            int index = _pendingScene;
            _pendingScene = -1;
            Activate(Build(index));
        }
    }

    private Scene Build(int buildIndex)
    {
        var scene = new Scene(Scenes.NameOf(buildIndex), buildIndex);
        var previous = _building;
        _building = scene;
        try
        {
            Scenes.BuilderOf(buildIndex)();
        }
        catch (Exception ex)
        {
            Debug.LogError($"building scene '{scene.name}' failed: {ex}");
        }
        finally
        {
            _building = previous;
        }
        return scene;
    }

    private void Activate(Scene scene)
    {
        var old = _active;
        // Made unloaded first, so what its OnDestroy calls create never wakes and goes with it.
        old.isLoaded = false;
        while (old.roots.Count > 0)
        {
            foreach (var root in old.roots.ToArray()) DestroyTree(root);
            old.roots.RemoveAll(static r => r.IsDestroyed);
        }
        Scheduler.DropDestroyed();
        _preferences?.Checkpoint();
        _active = scene;
        scene.isLoaded = true;
        Time.sceneStartTime = Time.time;
        foreach (var root in scene.roots.ToArray()) RefreshHierarchy(root);
        // Objects its builder kept alive have already moved out of the scene; they wake with it.
        foreach (var root in _persistent.roots.ToArray()) RefreshHierarchy(root);
        Debug.Log($"scene loaded: {scene.name} ({scene.buildIndex})");
        foreach (var m in _modules) m.SceneActivated(this, scene);
        SceneLoaded?.Invoke(scene);
    }

    internal void KeepAlive(GameObject root)
    {
        if (root.scene == _persistent || root.scene == null || root.transform.parent != null) return;
        root.scene.RemoveRoot(root);
        SetSceneOfTree(root, _persistent);
        _persistent.AddRoot(root);
    }

    internal void MoveToScene(GameObject go, Scene? scene) => SetSceneOfTree(go, scene);

    private static void SetSceneOfTree(GameObject go, Scene? scene)
    {
        go.scene = scene;
        foreach (var child in go.transform.children) SetSceneOfTree(child.gameObject, scene);
    }
}
