using Platform;

namespace Game.Vehicle;

/// <summary>
/// Views of the followed vehicle for the <see cref="ChaseCamera"/> on this object: close chase, far chase,
/// bumper and high overhead. C steps to the next view; <see cref="target"/> sets what every view follows.
/// </summary>
public sealed class CameraSwitcher : MonoBehaviour
{
    public readonly record struct View(string Name, float Distance, float Height, float LookAhead, float LookHeight);

    public static readonly View[] Views =
    [
        new("Chase", 6f, 2.5f, 4f, 0.8f),
        new("Far", 11f, 4.5f, 6f, 1f),
        new("Bumper", -2.4f, 1.1f, 12f, 1f),
        new("Overhead", 9f, 22f, 2f, 0f),
    ];

    public ChaseCamera? chaseCamera;
    public int currentView;

    /// <summary>What the views follow (a vehicle, or its camera target point).</summary>
    public Transform? target
    {
        get => chaseCamera?.target;
        set => SetTarget(value);
    }

    public View Current => Views[Math.Clamp(currentView, 0, Views.Length - 1)];

    public void SetTarget(Transform? followTarget)
    {
        chaseCamera ??= GetComponent<ChaseCamera>();
        if (chaseCamera == null) return;
        chaseCamera.target = followTarget;
        if (followTarget != null) chaseCamera.FitTo(followTarget);
        chaseCamera.Snap();
    }

    public void NextView()
    {
        currentView = (currentView + 1) % Views.Length;
        Apply();
        chaseCamera?.Snap();
    }

    protected override void Awake() => chaseCamera ??= GetComponent<ChaseCamera>();

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.C)) NextView();
    }

    private void Apply()
    {
        if (chaseCamera == null) return;
        var view = Current;
        chaseCamera.distance = view.Distance;
        chaseCamera.height = view.Height;
        chaseCamera.lookAhead = view.LookAhead;
        chaseCamera.lookHeight = view.LookHeight;
    }
}
