using Game.Vehicle;
using Platform;

namespace Game.Farm;

/// <summary>
/// The farm's answer to the farmer's notifications: "initPlayerPosition" stands the farmer at the start, and
/// "SelectingVehicle" gives the driving controls and the driving camera the vehicle entered.
/// </summary>
public sealed class GamePlayController : MonoBehaviour
{
    public Transform? playerStart;
    public CarController?[] cars = [];
    public DriveController? drive;
    public CameraSwitcher? views;
    /// <summary>Extra room behind and above each vehicle for the camera (the trolley makes the first one longer).</summary>
    public Vector2[] cameraRoom = [];

    public int Selected { get; private set; } = -1;

    public void initPlayerPosition(GameObject farmer)
    {
        if (playerStart != null) farmer.transform.SetPositionAndRotation(playerStart.position, playerStart.rotation);
    }

    public void SelectingVehicle(int index)
    {
        if (index < 0 || index >= cars.Length || cars[index] is not { } car) return;
        Selected = index;
        if (drive != null) drive.car = car;
        if (views != null)
        {
            views.SetTarget(car.transform);
            if (views.GetComponent<ChaseCamera>() is { } chase && index < cameraRoom.Length) chase.sizeOffset += cameraRoom[index];
        }
    }
}
