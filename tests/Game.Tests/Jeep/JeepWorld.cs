/*
 * Builds a minimal jeep level in code and keeps references to its parts for the tests. Start
 * creates the host; while its scene is built, Build wires the standard objects first and the
 * test's own action runs second, so that action can already use Manager, Timer, Result and Car.
 * One step follows so the components have started before the test goes on.
 */
using Game.Jeep;
using Game.Tests.Taxi;

namespace Game.Tests.Jeep;

/// <summary>A flat jeep level: the manager with its three menus, the result answerer, a countdown and a car body a test moves by hand.</summary>
internal sealed class JeepWorld
{
    public HeadlessHost Host = null!;
    public JEEPGameManager Manager = null!;
    public JeepLevelResult Result = null!;
    public Game.Jeep.Timer Timer = null!;
    public Text TimerText = null!;
    public GameObject Hurry = null!;
    public Rigidbody Car = null!;
    public GameObject Camera = null!;

    public static JeepWorld Start(Action<JeepWorld>? build = null, float countdown = 0f, int level = 0)
    {
        var w = new JeepWorld();
        w.Host = TaxiFixture.Host(() =>
        {
            w.Build(countdown);
            build?.Invoke(w);
        }, () => PlayerPositionManager.currentLevel = level);
        w.Host.Step();
        return w;
    }

    private void Build(float countdown)
    {
        Manager = new GameObject("Manager").AddComponent<JEEPGameManager>();
        Manager.pauseMenu = new GameObject("Pause");
        Manager.levelFailedMenu = new GameObject("Failed");
        Manager.levelCompleteMenu = new GameObject("Complete");
        Hurry = new GameObject("Hurry");
        TimerText = TaxiFixture.Label("TimerText");
        Timer = TimerText.gameObject.AddComponent<Game.Jeep.Timer>();
        Timer.TimerText = TimerText;
        Timer.HurryText = Hurry;
        Result = new GameObject(JeepTags.GamePlayController).AddComponent<JeepLevelResult>();
        Result.manager = Manager;
        Result.timer = Timer;
        // Ten equal entries give the same countdown whichever level index is chosen.
        Result.startTimes = Enumerable.Repeat(countdown, 10).ToArray();
        Timer.gController = Result.gameObject;

        var car = new GameObject("Jeep") { tag = JeepTags.CarCollider };
        // Starts 50 behind the origin, clear of triggers that tests place there, so nothing fires
        // before the first DriveTo.
        car.transform.position = new Vector3(0, 0, -50);
        car.AddComponent<BoxCollider>().size = new Vector3(2, 1.5f, 4);
        Car = car.AddComponent<Rigidbody>();
        // Build adds no floor, so with gravity the car would fall away from where a test puts it.
        Car.useGravity = false;
        Camera = new GameObject("Main Camera");
    }

    /// <summary>Puts the car at <paramref name="at"/> and lets physics see it there.</summary>
    public void DriveTo(Vector3 at, int frames = 3)
    {
        Car.transform.position = at;
        // Drops leftover speed so the car stays at the given point during the steps.
        Car.velocity = Vector3.Zero;
        Host.Step(frames);
    }

    public static GameObject Trigger(string name, Vector3 at, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        // Set in world space after parenting, so the position holds wherever the parent stands.
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        // With the car's 2 by 4 footprint, contact begins when the centres are within 4 in x and 5
        // in z.
        box.size = new Vector3(6, 4, 6);
        box.isTrigger = true;
        return go;
    }
}
