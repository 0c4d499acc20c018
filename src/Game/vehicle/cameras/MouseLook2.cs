using Platform;

namespace Game.Vehicle;

/// <summary>Turns its object while the primary button drags outside the interface: yaw freely, pitch within limits.</summary>
public sealed class MouseLook2 : MonoBehaviour
{
    public RotationAxes axes = RotationAxes.MouseXAndY;
    public float sensitivityX = 5f;
    public float sensitivityY = 5f;
    public float minimumX = -360f;
    public float maximumX = 360f;
    public float minimumY = -60f;
    public float maximumY = 60f;

    private float rotationY;

    protected override void Start()
    {
        if (GetComponent<Rigidbody>() is { } body) body.freezeRotation = true;
    }

    protected override void Update()
    {
        if (!Input.GetMouseButton(0) || EventSystem.current?.IsPointerOverGameObject() == true) return;
        Look(transform, axes, sensitivityX, sensitivityY, minimumY, maximumY, ref rotationY);
    }

    /// <summary>One step of pointer look on <paramref name="t"/>; shared with the developer camera.</summary>
    internal static void Look(Transform t, RotationAxes axes, float sensitivityX, float sensitivityY, float minimumY, float maximumY, ref float pitch)
    {
        float dx = Input.GetAxis("Mouse X"), dy = Input.GetAxis("Mouse Y");
        if (axes == RotationAxes.MouseX)
        {
            t.Rotate(0f, dx * sensitivityX, 0f);
            return;
        }
        float yaw = t.localEulerAngles.Y + (axes == RotationAxes.MouseXAndY ? dx * sensitivityX : 0f);
        pitch = Mathf.Clamp(pitch + dy * sensitivityY, minimumY, maximumY);
        t.localEulerAngles = new Vector3(-pitch, yaw, 0f);
    }
}
