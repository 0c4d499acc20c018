/*
 * Runs from `Update` while `AllowMovement` is set, in a fixed order: keys, pointer turn, then
 * wheel, so a dolly step follows the heading just turned to.
 */
using Platform;

namespace Game.Vehicle;

/// <summary>The free developer camera: W A S D move the main camera in its own frame, the pointer turns it, the wheel dollies it.</summary>
public sealed partial class ScreenShotScript
{
    public bool AllowMovement;
    public RotationAxes axes = RotationAxes.MouseXAndY;
    public float sensitivityX = 15f;
    public float sensitivityY = 15f;
    private float minimumY = -60f;
    private float maximumY = 60f;
    /// <summary>
    /// Pitch carried from frame to frame, because `Look` overwrites the camera's own pitch with it,
    /// clamped to `minimumY`..`maximumY`.
    /// </summary>
    private float rotationY;
    public float MoveSpeed = 20f;
    public float ZoomAmount;
    public float MaxZoom = 100000000f;
    public float ZoomSpeed = 10f;

    private void MoveCamera()
    {
        if (Camera.main?.transform is not { } t) return;
        float step = MoveSpeed * Time.deltaTime;
        var move = Vector3.Zero;
        if (Input.GetKey(KeyCode.W)) move += Vector3.UnitZ;
        if (Input.GetKey(KeyCode.S)) move -= Vector3.UnitZ;
        if (Input.GetKey(KeyCode.A)) move -= Vector3.UnitX;
        if (Input.GetKey(KeyCode.D)) move += Vector3.UnitX;
        if (move != Vector3.Zero) t.Translate(move * step);
        MouseLook2.Look(t, axes, sensitivityX, sensitivityY, minimumY, maximumY, ref rotationY);

        float scroll = Input.GetAxis("Mouse ScrollWheel");
        if (scroll == 0f) return;
        Debug.Log("Zoom Value " + scroll);
        ZoomAmount = Math.Clamp(ZoomAmount + scroll, -MaxZoom, MaxZoom);
        // The sign gives the direction, and the room left before `MaxZoom` caps the size: a scroll
        // of 0.1 at `ZoomSpeed` 10 moves 1 unit forward, and 0 once `ZoomAmount` sits at the
        // limit.
        t.Translate(Vector3.UnitZ * (MathF.Min(MathF.Abs(scroll), MaxZoom - MathF.Abs(ZoomAmount)) * ZoomSpeed * MathF.Sign(scroll)));
    }
}
