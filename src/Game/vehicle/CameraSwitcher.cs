using Game.Controls;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// Views of the followed vehicle for the <see cref="ChaseCamera"/> on this object: close chase, far chase,
/// bumper and high overhead (north up, so the map-like view does not spin with the car), then (for a car) the
/// cockpit with its dashboard. C steps to the next view; <see cref="target"/> sets what every view follows, and a
/// new target leaves the cockpit.
/// </summary>
public sealed class CameraSwitcher : MonoBehaviour
{
    public readonly record struct View(string Name, float Distance, float Height, float LookAhead, float LookHeight, bool NorthUp = false);

    public static readonly View[] Views =
    [
        new("Chase", 6f, 2.5f, 4f, 0.8f),
        new("Far", 11f, 4.5f, 6f, 1f),
        new("Bumper", -2.4f, 1.1f, 12f, 1f),
        new("Overhead", 9f, 22f, 2f, 0f, NorthUp: true),
    ];

    /// <summary>The views of someone on foot: behind the shoulders, further back, and from above.</summary>
    public static readonly View[] WalkingViews =
    [
        new("Chase", 5f, 2.4f, 2f, 1.3f),
        new("Far", 9f, 4f, 3f, 1.2f),
        new("Overhead", 8f, 18f, 1f, 0f, NorthUp: true),
    ];

    /// <summary>The views C steps through.</summary>
    public View[] viewList = Views;
    public ChaseCamera? chaseCamera;
    public int currentView;
    /// <summary>Swaps this camera for the one inside the car; without it the views skip the cockpit.</summary>
    public CamSwitchScript? cockpit;
    /// <summary>The gauges shown while in the cockpit.</summary>
    public CockpitDashboard? dashboard;

    public bool InCockpit => cockpit != null && cockpit.InCockpit;

    /// <summary>What the views follow (a vehicle, or its camera target point).</summary>
    public Transform? target
    {
        get => chaseCamera?.target;
        set => SetTarget(value);
    }

    public View Current => viewList[Math.Clamp(currentView, 0, viewList.Length - 1)];

    public void SetTarget(Transform? followTarget)
    {
        if (InCockpit && followTarget != chaseCamera?.target)
        {
            LeaveCockpit();
            currentView = 0;
            Apply();
        }
        chaseCamera ??= GetComponent<ChaseCamera>();
        if (chaseCamera == null) return;
        chaseCamera.target = followTarget;
        if (followTarget != null) chaseCamera.FitTo(followTarget);
        chaseCamera.Snap();
    }

    public void NextView()
    {
        if (InCockpit) LeaveCockpit();
        else if (currentView == viewList.Length - 1 && EnterCockpit()) return;
        currentView = (currentView + 1) % viewList.Length;
        Apply();
        chaseCamera?.Snap();
    }

    protected override void Awake() => chaseCamera ??= GetComponent<ChaseCamera>();

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (Input.GetActionDown(GameActions.View)) NextView();
    }

    /// <summary>
    /// Switched off from the cockpit (the farmer gets out), it puts the cockpit camera and its gauges away, which
    /// would stay on the screen otherwise, and comes back in the first view.
    /// </summary>
    protected override void OnDisable()
    {
        if (!InCockpit) return;
        LeaveCockpit();
        currentView = 0;
        Apply();
    }

    /// <summary>Into the followed car's cockpit; false (and nothing changed) when it is not a car.</summary>
    private bool EnterCockpit()
    {
        var car = chaseCamera?.target?.GetComponent<CarController>();
        if (cockpit == null || car == null) return false;
        Cockpit.Ensure(car, GetComponent<Camera>());
        cockpit.RccMainCamera = gameObject;
        cockpit.PlayerObject = car.gameObject;
        cockpit.ChangeCameraView();
        if (cockpit.CockpitCamera == null || cockpit.CockpitCamera.transform.parent != car.transform)
        {
            // The object tagged "Player" is not the car followed: back to the chase view.
            cockpit.ChangeCameraView();
            return false;
        }
        if (dashboard != null)
        {
            dashboard.Follow(car);
            dashboard.gameObject.SetActive(true);
        }
        return true;
    }

    private void LeaveCockpit()
    {
        if (cockpit == null || !cockpit.InCockpit) return;
        cockpit.ChangeCameraView();
        dashboard?.gameObject.SetActive(false);
    }

    private void Apply()
    {
        if (chaseCamera == null) return;
        var view = Current;
        chaseCamera.distance = view.Distance;
        chaseCamera.height = view.Height;
        chaseCamera.lookAhead = view.LookAhead;
        chaseCamera.lookHeight = view.LookHeight;
        chaseCamera.northUp = view.NorthUp;
    }
}
