using Game.Vehicle;
using Platform;

namespace Game.Jeep;

/// <summary>Leads the AI racer's driver round a route: the next point once it is within <see cref="reach"/> of the current one.</summary>
public sealed class RacerRoute : MonoBehaviour
{
    public CarAIDriver? driver;
    public Vector3[] points = [];
    public float reach = 14f;
    private int _next;

    protected override void Start() => Aim();

    protected override void FixedUpdate()
    {
        if (driver == null || points.Length == 0) return;
        var d = points[_next] - transform.position;
        d.Y = 0f;
        if (d.LengthSquared() < reach * reach && _next < points.Length - 1)
        {
            _next++;
            Aim();
        }
    }

    private void Aim()
    {
        if (driver != null && points.Length > 0) driver.SetTarget(points[_next]);
    }
}
