/*
 * Tests scene loading: direct and background loads, bad names, objects kept across scenes and what
 * unloading cleans up. Most tests start from the three-scene host built by Host, request a load
 * through SceneManager and step the host, since a request takes effect during a later step and not
 * in the call itself. Results are read from the shared call log, the captured log lines and
 * GameObject.Find.
 */
using System.Collections;

namespace Platform.Tests.Core;

public class SceneTests
{
    /// <summary>
    /// Static state belongs to the class and not to a scene, so a load must leave it alone.
    /// </summary>
    private static int _classWide;
    private readonly List<string> _calls = new();

    /// <summary>
    /// Registration order sets the build index: Menu 0, Game 1, Shop 2. Menu is the scene loaded at
    /// the start, and the optional callback adds more objects inside its builder, after MenuObject.
    /// </summary>
    private HeadlessHost Host(Action? first = null) => CoreFixture.Host(
        ("Menu", () => { CoreFixture.Add<Recorder>("MenuObject", _calls).RecordFixed = false; first?.Invoke(); }
    ),
        ("Game", () => CoreFixture.Add<Recorder>("GameObject", _calls).RecordFixed = false),
        ("Shop", () => CoreFixture.Add<Recorder>("ShopObject", _calls).RecordFixed = false));

    [Fact]
    public void DirectLoadReplacesTheSceneAtTheEndOfTheFrame()
    {
        Recorder kept = null!;
        var host = Host(() =>
        {
            kept = CoreFixture.Add<Recorder>("Music", _calls);
            kept.RecordFixed = false;
        });
        EngineObject.DontDestroyOnLoad(kept);
        _classWide = 42;
        // Fetched before the load, because the object can't be found by name once its scene is
        // gone.
        var menuObject = GameObject.Find("MenuObject")!;
        host.Step();
        _calls.Clear();
        using var log = new LogCapture();

        // The request is made in the middle of Update, to show that the rest of the frame still
        // runs in the old scene.
        kept.OnUpdate = () => { kept.OnUpdate = null; SceneManager.LoadScene("Game"); };
        host.Step();

        // Both objects finish the frame, then the old scene is torn down and the new one wakes,
        // all within one step. Music gets no OnDisable or OnDestroy.
        Assert.Equal(
            ["MenuObject.Update", "Music.Update", "MenuObject.LateUpdate", "Music.LateUpdate",
             "MenuObject.OnDisable", "MenuObject.OnDestroy", "GameObject.Awake", "GameObject.OnEnable"], _calls);
        Assert.Equal(["scene loaded: Game (1)"], log.Lines);
        Assert.Equal("Game", SceneManager.GetActiveScene().name);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.True(menuObject.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Same(kept.gameObject, GameObject.Find("Music"));
        Assert.Equal(42, _classWide);

        _calls.Clear();
        host.Step();
        // The new object starts in the next frame, while the kept one carries on without a second
        // Awake or Start and updates first.
        Assert.Equal(["GameObject.Start", "Music.Update", "GameObject.Update", "Music.LateUpdate", "GameObject.LateUpdate"], _calls);
    }

    [Fact]
    public void LastLoadRequestOfAFrameWins()
    {
        var host = Host();
        using var log = new LogCapture();
        SceneManager.LoadScene("Game");
        SceneManager.LoadScene(2);
        host.Step();
        // The log has one load only, so the earlier request for Game was dropped and not run
        // first.
        Assert.Equal(["scene loaded: Shop (2)"], log.Lines);
        Assert.Null(GameObject.Find("GameObject"));
        Assert.NotNull(GameObject.Find("ShopObject"));
    }

    [Fact]
    public void ReloadingTheCurrentSceneBuildsFreshObjects()
    {
        var host = Host();
        var before = GameObject.Find("MenuObject")!;
        // Asking for the scene that is already active must not be treated as nothing to do.
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
        host.Step();
        var after = GameObject.Find("MenuObject");
        Assert.NotNull(after);
        Assert.NotSame(before, after);
        Assert.True(before.IsDestroyed);
    }

    [Fact]
    public void UnknownSceneIsLoggedAndNothingChanges()
    {
        var host = Host();
        using var log = new LogCapture();
        SceneManager.LoadScene("Nowhere");
        var op = SceneManager.LoadSceneAsync("Nowhere");
        host.Step();
        // One error comes from each call. The failed background load reports itself done, so code
        // waiting on it is not stuck.
        Assert.Equal(2, log.Of(LogLevel.Error).Count());
        Assert.True(op.isDone);
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void WholeSceneExistsBeforeAnyAwake()
    {
        GameObject? foundInAwake = null;
        var scenes = new SceneRegistry();
        scenes.Register("S", () =>
        {
            // First is created before Last, so its Awake can find Last only if waking waits for
            // the whole builder.
            new GameObject("First").AddComponent<FindsOnAwake>().Found = f => foundInAwake = f;
            new GameObject("Last");
        });
        new HeadlessHost(scenes).Load("S");
        Assert.NotNull(foundInAwake);
    }

    private sealed class FindsOnAwake : MonoBehaviour
    {
        public Action<GameObject?>? Found;
        protected internal override void Awake() => Found?.Invoke(GameObject.Find("Last"));
    }

    [Fact]
    public void BackgroundLoadHoldsAtNinetyPercentUntilActivationIsAllowed()
    {
        var host = Host();
        using var log = new LogCapture();
        var op = SceneManager.LoadSceneAsync("Game");
        op.allowSceneActivation = false;
        // Read before any step: the load makes no progress until a frame runs.
        Assert.Equal(0f, op.progress);

        host.Step(10);
        // Ten frames are enough to finish loading, so 0.9 is the holding point. Until activation
        // is allowed the old scene stays active and no object of the new one wakes.
        Assert.Equal(0.9f, op.progress);
        Assert.False(op.isDone);
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        Assert.DoesNotContain("GameObject.Awake", _calls);
        Assert.Empty(log.Lines);

        op.allowSceneActivation = true;
        // Once allowed, a single frame swaps the scenes and takes progress from 0.9 to 1.
        host.Step();
        Assert.Equal(1f, op.progress);
        Assert.True(op.isDone);
        Assert.Equal("Game", SceneManager.GetActiveScene().name);
        Assert.Contains("MenuObject.OnDestroy", _calls);
        Assert.Equal(["scene loaded: Game (1)"], log.Lines);
    }

    private sealed class Loader : MonoBehaviour
    {
        public readonly List<string> Seen = new();

        public IEnumerator Load()
        {
            var op = SceneManager.LoadSceneAsync("Game");
            // Yielding the operation itself suspends the sequence until the load is done, so the
            // next line already sees the new scene as active.
            yield return op;
            Seen.Add($"done {op.isDone} in {SceneManager.GetActiveScene().name}");
        }
    }

    [Fact]
    public void SequenceYieldingABackgroundLoadResumesWhenItIsDone()
    {
        Loader loader = null!;
        var host = Host(() => loader = new GameObject("Loader").AddComponent<Loader>());
        // Without this the loader would be destroyed together with Menu, and its sequence would
        // end before it could resume.
        EngineObject.DontDestroyOnLoad(loader);
        loader.StartCoroutine(loader.Load());
        host.Step(5);
        Assert.Equal(["done True in Game"], loader.Seen);
    }

    [Fact]
    public void ObjectKeptAliveFromItsSceneBuilderWakesWithTheScene()
    {
        Recorder kept = null!;
        Host(() =>
        {
            kept = CoreFixture.Add<Recorder>("Music", _calls);
            // Called while the builder is still running, before Awake. Moving the object out of
            // the scene must not make it miss its wake-up.
            EngineObject.DontDestroyOnLoad(kept);
        });
        Assert.Contains("Music.Awake", _calls);
        Assert.Same(kept.gameObject, GameObject.Find("Music"));
    }

    /// <summary>Leaves something behind when it goes, as a wreck or a puff of smoke would.</summary>
    private sealed class LeavesLitter : MonoBehaviour
    {
        public List<string> Calls = null!;

        /// <summary>
        /// Runs while the scene is being unloaded, so the new object appears in the middle of the
        /// teardown.
        /// </summary>
        protected internal override void OnDestroy() => CoreFixture.Add<Recorder>("Litter", Calls).RecordFixed = false;
    }

    [Fact]
    public void WhatAnUnloadingSceneLeavesBehindGoesWithIt()
    {
        var host = Host(() => new GameObject("Spawner").AddComponent<LeavesLitter>().Calls = _calls);
        host.Step();
        SceneManager.LoadScene("Game");
        host.Step();
        // Cleared after the load, so that any entry from Litter below would mean it survived into
        // the new scene.
        _calls.Clear();
        host.Step();
        Assert.DoesNotContain(_calls, c => c.StartsWith("Litter"));
        Assert.Null(GameObject.Find("Litter"));
    }
}
