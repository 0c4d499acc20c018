/*
 * Tests what Instantiate does to a template tree: which references it remaps, which it shares,
 * when hooks run on the copy and which pose the copy gets. Build makes the same small tree for the
 * template tests, and its Holder components carry one field for each kind of value that has to be
 * copied. Holder.Awake takes a snapshot of the copied state, so a test can check later what was
 * already in place at that moment. The last test copies a live Recorder instead, to show that a
 * copy goes through its own lifecycle from the start.
 */
namespace Platform.Tests.Core;

public class InstantiateTests
{
    private sealed class Holder : MonoBehaviour
    {
        public int Value;
        public GameObject? Inside;
        public Transform? Outside;
        public Holder?[] Peers = [];
        public List<Transform> Points = new();
        public int[,] Grid = new int[2, 2];

        /// <summary>
        /// Build sets Value to 7, so -1 here can only mean that Awake has not run on this instance.
        /// </summary>
        public int ValueAtAwake = -1;
        public GameObject? InsideAtAwake;
        public Vector3 PositionAtAwake;

        protected internal override void Awake()
        {
            ValueAtAwake = Value;
            InsideAtAwake = Inside;
            PositionAtAwake = transform.position;
        }
    }

    private sealed class Template
    {
        public GameObject Root = null!, Child = null!, Hidden = null!;
        public Holder RootHolder = null!, ChildHolder = null!;
        public Transform Far = null!;
    }

    /// <summary>
    /// Callers run this inside a scene builder. Far is an ordinary scene object outside the tree,
    /// while Crate, Lid and Hidden come from CreateTemplate.
    /// </summary>
    private static Template Build()
    {
        var t = new Template { Far = new GameObject("Far").transform };
        t.Root = GameObject.CreateTemplate("Crate");
        t.Root.tag = "Cargo";
        t.Child = GameObject.CreateTemplate("Lid");
        t.Child.transform.SetParent(t.Root.transform, false);
        t.Child.transform.localPosition = new Vector3(0, 1, 0);
        t.Hidden = GameObject.CreateTemplate("Hidden");
        t.Hidden.transform.SetParent(t.Root.transform, false);
        t.Hidden.SetActive(false);

        t.RootHolder = t.Root.AddComponent<Holder>();
        t.ChildHolder = t.Child.AddComponent<Holder>();
        t.RootHolder.Value = 7;
        t.RootHolder.Inside = t.Child;
        t.RootHolder.Outside = t.Far;
        // Self, child and null in one array show that remapping works per element and that a null
        // slot stays null.
        t.RootHolder.Peers = [t.RootHolder, t.ChildHolder, null];
        t.RootHolder.Points = [t.Child.transform, t.Far];
        t.RootHolder.Grid[1, 1] = 4;
        return t;
    }

    [Fact]
    public void CopyRemapsReferencesInsideTheTreeAndKeepsOthers()
    {
        Template t = null!;
        CoreFixture.Host(() => t = Build());
        // The host has already finished loading here, so this copies outside any scene builder.
        var copy = EngineObject.Instantiate(t.Root);

        Assert.Equal("Crate(Clone)", copy.name);
        Assert.Equal("Cargo", copy.tag);
        var holder = copy.GetComponent<Holder>()!;
        var lid = copy.transform.Find("Lid")!.gameObject;
        Assert.NotSame(t.Child, lid);
        Assert.Equal(new Vector3(0, 1, 0), lid.transform.localPosition);
        Assert.False(copy.transform.Find("Hidden")!.gameObject.activeSelf);

        Assert.Equal(7, holder.Value);
        Assert.Same(lid, holder.Inside);
        Assert.Same(t.Far, holder.Outside);
        // Each entry moves to its counterpart in the copy: root holder to root holder, lid holder
        // to lid holder, null to null.
        Assert.Equal<Holder?>([holder, lid.GetComponent<Holder>(), null], holder.Peers);
        Assert.NotSame(t.RootHolder.Peers, holder.Peers);
        Assert.Equal([lid.transform, t.Far], holder.Points);
        Assert.NotSame(t.RootHolder.Points, holder.Points);
        Assert.Equal(4, holder.Grid[1, 1]);
        Assert.NotSame(t.RootHolder.Grid, holder.Grid);

        // The template itself is untouched and never woke.
        Assert.Same(t.Child, t.RootHolder.Inside);
        Assert.Equal(-1, t.RootHolder.ValueAtAwake);
    }

    [Fact]
    public void AwakeOnTheCopySeesItsFieldsAndPose()
    {
        Template t = null!;
        CoreFixture.Host(() => t = Build());
        var at = new Vector3(3, 0, 5);
        // Passing a component copies its whole object tree and returns the matching component on
        // the copy, which is why Lid can be found under it below.
        var holder = EngineObject.Instantiate(t.RootHolder, at, Quaternion.Identity);

        Assert.Equal(7, holder.ValueAtAwake);
        Assert.Same(holder.transform.Find("Lid")!.gameObject, holder.InsideAtAwake);
        Assert.Equal(at, holder.PositionAtAwake);
    }

    [Fact]
    public void CopyUnderAParentTakesItsPoseFromThatParent()
    {
        Template t = null!;
        CoreFixture.Host(() => t = Build());
        var parent = new GameObject("Truck").transform;
        parent.position = new Vector3(10, 0, 0);
        // The quarter turn and the offset make world and local coordinates differ, so mixing them
        // up would fail the asserts below.
        parent.rotation = Rotation.Euler(0, 90, 0);

        var kept = EngineObject.Instantiate(t.Root, parent);
        Assert.Same(parent, kept.transform.parent);
        // With no pose given, the copy keeps the template's local pose under the parent. The root
        // was never moved, so it lands exactly on the truck.
        Assert.Equal(parent.position, kept.GetComponent<Holder>()!.PositionAtAwake);

        var placed = EngineObject.Instantiate(t.RootHolder, new Vector3(0, 0, 4), Quaternion.Identity, parent);
        // A pose passed along with a parent is in world space. Read as local, (0, 0, 4) would be
        // turned and shifted by the truck and end up away from x = 0.
        AssertNear(new Vector3(0, 0, 4), placed.PositionAtAwake);
        AssertNear(new Vector3(0, 0, 4), placed.transform.position);
        AssertNear(Vector3.UnitZ, placed.transform.forward);
    }

    [Fact]
    public void CopiesMadeByASceneBuilderWakeWithTheSceneAndTemplatesNeverDo()
    {
        Template t = null!;
        Holder copy = null!;
        var scenes = new SceneRegistry();
        scenes.Register("S", () =>
        {
            t = Build();
            copy = EngineObject.Instantiate(t.RootHolder, new GameObject("Shelf").transform);
            // Awake waits until the builder has returned, even though the copy is already
            // complete.
            Assert.Equal(-1, copy.ValueAtAwake);
        });
        new HeadlessHost(scenes).Load("S").Step(3);

        Assert.Equal(7, copy.ValueAtAwake);
        Assert.Same(copy.gameObject, GameObject.Find("Shelf/Crate(Clone)"));
        Assert.Equal(-1, t.RootHolder.ValueAtAwake);
        Assert.Null(GameObject.Find("Crate"));
        Assert.Null(EngineObject.FindObjectsOfType<Holder>().FirstOrDefault(h => h.transform.root == t.Root.transform));
    }

    [Fact]
    public void CopyOfALiveObjectIsANewObjectWithItsOwnLifecycle()
    {
        var calls = new List<string>();
        Recorder source = null!;
        var host = CoreFixture.Host(() => source = CoreFixture.Add<Recorder>("Src", calls));
        source.RecordFixed = false;
        host.Step();
        // The first step used up the source's Start, so only its per-frame hooks can show up from
        // here on.
        calls.Clear();

        var copy = EngineObject.Instantiate(source);
        host.Step();
        // Lists are copied, so the copy records into a list of its own.
        Assert.NotSame(source.Calls, copy.Calls);
        Assert.Equal(["Src(Clone).Awake", "Src(Clone).OnEnable", "Src(Clone).Start", "Src(Clone).Update", "Src(Clone).LateUpdate"], copy.Calls);
        Assert.Equal(["Src.Update", "Src.LateUpdate"], calls);
    }

    /// <summary>
    /// Poses that went through a rotated parent carry float rounding, so exact equality would be
    /// too strict.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
