using Platform;

namespace Game.Farm;

/// <summary>A vehicle on a showroom turntable: it turns about its own (x, y, z) axis at <see cref="speed"/> degrees a second.</summary>
public sealed class VehicleController : MonoBehaviour
{
    public float speed = 50f;
    public float x, y = 1f, z;
    public float angle = 90f;

    protected override void LateUpdate()
    {
        float step = speed * Time.deltaTime;
        transform.Rotate(x * step, y * step, z * step);
    }

    public void ResetFun() => transform.eulerAngles = new Vector3(270f, angle, 0f);
}
