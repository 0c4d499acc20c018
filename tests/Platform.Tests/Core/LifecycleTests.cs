/*
 * Pins down the order and timing of behaviour hooks, from load through switching on and off to
 * destruction. Tests build objects in a CoreFixture.Host callback, step the host frame by frame
 * and compare the shared call log with an exact list. Most clear the log after a warm-up frame, so
 * that Awake, OnEnable and Start don't blur the part under test. Hooks assigned to OnUpdate let a
 * test change objects in the middle of a frame.
 */
namespace Platform.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case starts with an
    /// empty log. Recorders share it, which makes the order between objects visible.
    /// </summary>
    private readonly List<string> _calls = new();

    [Fact]
    public void HooksRunInOrderFromLoadToDestroy()
    {
        Recorder a = null!;
        // 0.02 s frames: exactly one physics step per frame.
        var host = CoreFixture.Host(() => a = CoreFixture.Add<Recorder>("A", _calls), frameSeconds: 0.02);
        Assert.Equal(["A.Awake", "A.OnEnable"], _calls);

        _calls.Clear();
        host.Step(2);
        // Start comes once, ahead of the first physics step, and the second frame repeats only the
        // per-frame hooks.
        Assert.Equal(["A.Start", "A.FixedUpdate", "A.Update", "A.LateUpdate", "A.FixedUpdate", "A.Update", "A.LateUpdate"], _calls);

        _calls.Clear();
        a.OnUpdate = () => EngineObject.Destroy(a.gameObject);
        host.Step();
        // Destroy called from Update lets the frame finish: LateUpdate still runs, then OnDisable
        // and OnDestroy close the frame.
        Assert.Equal(["A.FixedUpdate", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy"], _calls);
        Assert.True(a.IsDestroyed && a.gameObject.IsDestroyed);

        _calls.Clear();
        host.Step(3);
        Assert.Empty(_calls);
    }

    [Fact]
    public void ObjectSwitchedOnDuringUpdateWakesAtOnceAndStartsNextFrame()
    {
        Recorder a = null!, b = null!;
        var host = CoreFixture.Host(() =>
        {
            a = CoreFixture.Add<Recorder>("A", _calls);
            b = CoreFixture.Add<Recorder>("B", _calls);
            // At the default frame length the number of physics steps varies from frame to frame,
            // so FixedUpdate is kept out of the exact lists.
            a.RecordFixed = b.RecordFixed = false;
            b.gameObject.SetActive(false);
        });
        host.Step();
        _calls.Clear();

        // The hook clears itself so that the switch happens in one frame only.
        a.OnUpdate = () => { b.gameObject.SetActive(true); a.OnUpdate = null; };
        host.Step();
        // B wakes inside A's Update, before SetActive returns, but gets neither Update nor
        // LateUpdate in this frame because it has not started yet.
        Assert.Equal(["A.Update", "B.Awake", "B.OnEnable", "A.LateUpdate"], _calls);

        _calls.Clear();
        host.Step();
        Assert.Equal(["B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate"], _calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SwitchedOffAndOnAgainWithinAFrameUpdatesOnce(bool afterItsTurn)
    {
        Recorder a = null!, b = null!;
        var host = CoreFixture.Host(() =>
        {
            a = CoreFixture.Add<Recorder>("A", _calls);
            b = CoreFixture.Add<Recorder>("B", _calls);
            a.RecordFixed = b.RecordFixed = false;
        });
        host.Step();
        _calls.Clear();

        // A was added first and updates first. With true, B toggles A after A has had its turn;
        // with false, A toggles B before B's turn.
        var toggled = afterItsTurn ? a : b;
        (afterItsTurn ? b : a).OnUpdate = () => { toggled.enabled = false; toggled.enabled = true; };
        host.Step();
        // Re-enabling must neither give the component a second turn in the frame nor cost it the
        // one it was due.
        Assert.Equal(1, _calls.Count(c => c == $"{toggled.gameObject.name}.Update"));
        Assert.Equal(1, _calls.Count(c => c == $"{toggled.gameObject.name}.LateUpdate"));
    }

    [Fact]
    public void DestroyDuringUpdateTakesEffectAtEndOfFrame()
    {
        Recorder a = null!, b = null!;
        var host = CoreFixture.Host(() =>
        {
            a = CoreFixture.Add<Recorder>("A", _calls);
            b = CoreFixture.Add<Recorder>("B", _calls);
            // The child has no recorder. It is there to show that destroying B takes the objects
            // below it along.
            new GameObject("Child").transform.SetParent(b.transform);
        });
        a.RecordFixed = b.RecordFixed = false;
        host.Step();
        _calls.Clear();

        bool seenBeforeEnd = false;
        a.OnUpdate = () =>
        {
            a.OnUpdate = null;
            EngineObject.Destroy(b.gameObject);
            // Right after the Destroy call the object can still be found and does not yet count as
            // destroyed.
            seenBeforeEnd = GameObject.Find("B") == b.gameObject && !b.IsDestroyed;
        };
        host.Step();
        Assert.True(seenBeforeEnd);
        // B still gets its Update and LateUpdate although Destroy was called before its turn.
        Assert.Equal(["A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate", "B.OnDisable", "B.OnDestroy"], _calls);
        Assert.Null(GameObject.Find("B"));
        Assert.Null(GameObject.Find("Child"));
        Assert.False(EngineObject.IsAlive(b));
    }

    [Fact]
    public void InactiveObjectsGetNoCallsUntilSwitchedOn()
    {
        Recorder parentRec = null!, child = null!;
        GameObject parent = null!;
        var host = CoreFixture.Host(() =>
        {
            parent = new GameObject("P");
            parent.SetActive(false);
            child = CoreFixture.Add<Recorder>("C", _calls);
            // The child is created active and moved under the inactive parent while the builder is
            // still running, so its Awake has not fired by then.
            child.transform.SetParent(parent.transform);
            parentRec = parent.AddComponent<Recorder>();
            // AddComponent is called directly here, so the shared log has to be assigned by hand.
            parentRec.Calls = _calls;
        });
        host.Step(5);
        Assert.Empty(_calls);
        Assert.True(child.gameObject.activeSelf);
        Assert.False(child.gameObject.activeInHierarchy);

        parent.SetActive(true);
        // Hooks go parent first, and each object gets both Awake and OnEnable before the next
        // one's turn.
        Assert.Equal(["P.Awake", "P.OnEnable", "C.Awake", "C.OnEnable"], _calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SwitchingOffThenOnAgainSkipsAwakeAndStart(bool componentOnly)
    {
        Recorder a = null!;
        var host = CoreFixture.Host(() => a = CoreFixture.Add<Recorder>("A", _calls));
        a.RecordFixed = false;
        host.Step();
        _calls.Clear();

        void Switch(bool on)
        {
            if (componentOnly) a.enabled = on;
            else a.gameObject.SetActive(on);
        }

        Switch(false);
        host.Step(2);
        Assert.Equal(["A.OnDisable"], _calls);
        Assert.False(a.isActiveAndEnabled);
        // Disabling the component leaves its object active, while switching off the object does
        // not, so the flag doubles as the expected value.
        Assert.Equal(componentOnly, a.gameObject.activeInHierarchy);

        _calls.Clear();
        Switch(true);
        host.Step();
        Assert.Equal(["A.OnEnable", "A.Update", "A.LateUpdate"], _calls);
    }

    [Fact]
    public void ComponentDisabledAtLoadAwakesButStartsOnlyWhenEnabled()
    {
        Recorder a = null!;
        var host = CoreFixture.Host(() =>
        {
            a = CoreFixture.Add<Recorder>("A", _calls);
            a.enabled = false;
        });
        a.RecordFixed = false;
        host.Step(3);
        // Awake depends on the object being active, not on the component being enabled. OnEnable
        // and Start wait for the component.
        Assert.Equal(["A.Awake"], _calls);

        _calls.Clear();
        a.enabled = true;
        host.Step();
        Assert.Equal(["A.OnEnable", "A.Start", "A.Update", "A.LateUpdate"], _calls);
    }

    [Fact]
    public void DestroyingOnlyAComponentLeavesTheObject()
    {
        Recorder a = null!;
        var host = CoreFixture.Host(() => a = CoreFixture.Add<Recorder>("A", _calls));
        a.RecordFixed = false;
        host.Step();
        _calls.Clear();

        EngineObject.Destroy(a);
        host.Step();
        // Destroying a component also waits for the end of the frame, so it gets one last Update
        // and LateUpdate.
        Assert.Equal(["A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy"], _calls);
        Assert.False(a.gameObject.IsDestroyed);
        Assert.Null(a.gameObject.GetComponent<Recorder>());
    }

    private sealed class Thrower : MonoBehaviour
    {
        public int Updates;

        protected internal override void Update()
        {
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void ExceptionInAHookIsLoggedOnceAndTheFrameGoesOn()
    {
        Thrower thrower = null!;
        Recorder after = null!;
        var host = CoreFixture.Host(() =>
        {
            thrower = new GameObject("T").AddComponent<Thrower>();
            after = CoreFixture.Add<Recorder>("A", _calls);
        });
        after.RecordFixed = false;
        using var log = new LogCapture();
        host.Step(3);

        // The throwing component is not switched off: its Update is called in all three frames.
        Assert.Equal(3, thrower.Updates);
        Assert.Equal(3, _calls.Count(c => c == "A.Update"));
        // Three throws give a single error entry, which must name the type and hook as well as the
        // exception message.
        var error = Assert.Single(log.Of(LogLevel.Error));
        Assert.Contains("Thrower.Update", error);
        Assert.Contains("boom", error);
    }
}
