using Platform;

namespace Game.Vehicle;

/// <summary>
/// Circles <see cref="target"/>: dragging with the primary button turns the view, the wheel zooms in proportion
/// to the distance, and while the vehicle is driven the view swings back behind it. Pitch stays within the
/// limits; yaw is free. A drag over an interface element leaves the camera alone, zoom included.
/// </summary>
public sealed class CameraOrbit : MonoBehaviour
{
    public Transform? target;
    public float targetHeight = 1.7f;
    public float distance = 10f;
    public float maxDistance = 20f;
    public float minDistance = 0.6f;
    public float xSpeed = 200f;
    public float ySpeed = 200f;
    public int yMinLimit = -80;
    public int yMaxLimit = 80;
    public int zoomRate = 40;
    public float rotationDampening = 3f;
    public float zoomDampening = 5f;

    private float xDeg;
    private float yDeg;
    private float currentDistance;
    private float desiredDistance;
    private float correctedDistance;

    public float Yaw => xDeg;
    public float Pitch => yDeg;
    public float CurrentDistance => currentDistance;
    public float DesiredDistance => desiredDistance;

    protected override void Start()
    {
        var angles = transform.eulerAngles;
        xDeg = angles.Y;
        yDeg = angles.X;
        currentDistance = desiredDistance = correctedDistance = distance;
    }

    protected override void LateUpdate()
    {
        if (target == null) return;
        float dt = Time.deltaTime;
        if (Input.GetMouseButton(0))
        {
            if (EventSystem.current?.IsPointerOverGameObject() == true) return;
            xDeg += Input.GetAxis("Mouse X") * xSpeed * 0.02f;
            yDeg -= Input.GetAxis("Mouse Y") * ySpeed * 0.02f;
        }
        else if (Input.GetAxis("Vertical") != 0f || Input.GetAxis("Horizontal") != 0f)
        {
            xDeg = Mathf.LerpAngle(transform.eulerAngles.Y, target.eulerAngles.Y, rotationDampening * dt);
        }

        yDeg = ClampAngle(yDeg, yMinLimit, yMaxLimit);
        var rotation = Rotation.Euler(yDeg, xDeg, 0f);

        desiredDistance -= Input.GetAxis("Mouse ScrollWheel") * dt * zoomRate * MathF.Abs(desiredDistance);
        desiredDistance = Mathf.Clamp(desiredDistance, minDistance, maxDistance);
        correctedDistance = desiredDistance;
        currentDistance = Mathf.Clamp(Mathf.Lerp(currentDistance, correctedDistance, dt * zoomDampening), minDistance, maxDistance);

        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var position = target.position - forward * currentDistance + new Vector3(0f, targetHeight, 0f);
        transform.SetPositionAndRotation(position, rotation);
    }

    /// <summary>Brings the angle within one turn either side of zero, then into [min, max].</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        return Mathf.Clamp(angle, min, max);
    }
}
