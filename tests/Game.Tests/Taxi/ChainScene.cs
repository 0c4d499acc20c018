/*
 * Builds a scene around one TaskHandler so that tests can watch which stage objects, panels and
 * texts it switches. Start hands Build to the host, opens the log, runs the caller's preferences
 * and steps one frame, then returns host and scene together. Tests then step the host and read the
 * handler's lists, for which ActiveStageObjects gives a flat view.
 */
using Game.Taxi;

namespace Game.Tests.Taxi;

/// <summary>A chain controller with every reference set; stage lists hold plain objects the tests inspect.</summary>
internal sealed class ChainScene
{
    public TaskHandler Handler = null!;
    public MeshRenderer[] Body = null!;
    public GameObject MoneyBar = null!, HelpController = null!;

    /// <summary>Every line the engine logged from before the scene loaded.</summary>
    public LogCapture Log = null!;

    public static (HeadlessHost Host, ChainScene Scene) Start(int dropLocations = 6, Action? prefs = null)
    {
        var scene = new ChainScene();
        var host = TaxiFixture.Host(() => scene.Build(dropLocations), () =>
        {
            // The log opens before the caller's preferences run, so lines caused by either them or
            // the scene are captured.
            scene.Log = new LogCapture();
            prefs?.Invoke();
        });
        host.Step(); // the controller has started: its scene-start resets are behind us
        return (host, scene);
    }

    private void Build(int dropLocations)
    {
        // The component is added before its references exist; they must all be filled in here,
        // before Start steps the first frame and the controller begins to use them.
        var go = new GameObject("TaskHandler");
        Handler = go.AddComponent<TaskHandler>();
        var h = Handler;
        h.BG = TaxiFixture.Animator("HelpPanel", "Idle");
        h.TaskAnimBG = TaxiFixture.Animator("TaskAnimPanel", "Idle");
        h.Pick = TaxiFixture.Objects("Pick", 2);
        h.Drop = TaxiFixture.Objects("Drop", 2);
        h.DropLocations = TaxiFixture.Objects("DropLocation", dropLocations);
        h.GasFill = TaxiFixture.Objects("GasFill", 2);
        h.CarWash = TaxiFixture.Objects("CarWash", 2);
        h.Cargo = TaxiFixture.Objects("Cargo", 2);
        h.CargoDeliver = TaxiFixture.Objects("CargoDeliver", 2);
        h.Maintenance = TaxiFixture.Objects("Maintenance", 2);
        Body = new[] { new GameObject("Body").AddComponent<MeshRenderer>(), new GameObject("Roof").AddComponent<MeshRenderer>() };
        // The handler gets the game objects while Body keeps their renderers, so a test can
        // inspect the same car parts directly.
        h.CarBody = Body.Select(r => r.gameObject).ToList();
        h.HelpText = TaxiFixture.Label("HelpText");
        h.FreeModeHelpText = TaxiFixture.Label("FreeModeHelpText");
        h.PickText = TaxiFixture.Label("PickText");
        h.ObjectiveText = TaxiFixture.Label("ObjectiveText");
        h.TaskHandlerAnim = new GameObject("TaskHandlerAnim");
        h.TaskHandlerAnimImages = new GameObject("TaskHandlerAnimImages");
        h.exitBtn = new GameObject("exitBtn");
        h.Helpbtn = new GameObject("Helpbtn");
        h.TaskAnimExitBtn = new GameObject("TaskAnimExitBtn");
        h.TaskAnimHelpbtn = new GameObject("TaskAnimHelpbtn");
        HelpController = h.HelpController = new GameObject("HelpController");
        h.Objective = new GameObject("Objective");
        // Unlike the other panels here, which are created active, the money bar starts switched
        // off, so a test can see it being shown.
        MoneyBar = h.MoneyBar = TaxiFixture.Off("MoneyBar");
    }

    /// <summary>
    /// Reads activeSelf, so an object counts as on even if a parent is off.
    /// </summary>
    public static IEnumerable<string> ActiveNames(IEnumerable<GameObject> objects) =>
        objects.Where(o => o.activeSelf).Select(o => o.name);

    /// <summary>Every stage object that is on, in stage order.</summary>
    public IEnumerable<string> ActiveStageObjects()
    {
        // Expected lists must follow this order of concatenation, which differs from the order in
        // Build: cargo comes before gas and car wash, whichever was switched on first.
        var h = Handler;
        return ActiveNames(h.Pick.Concat(h.Drop).Concat(h.DropLocations).Concat(h.Cargo).Concat(h.CargoDeliver)
            .Concat(h.GasFill).Concat(h.CarWash).Concat(h.Maintenance));
    }
}
