using Game.Wayfinding;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// Hands the keyboard to one of several parked vehicles at a time (Tab moves to the next) and points the
/// camera at it: a bike's camera target point, or the car itself. The bike's on-screen controls show only
/// while the bike is driven.
/// </summary>
public sealed class DriveSwitcher : MonoBehaviour
{
    public GameObject[] vehicles = [];
    public CameraSwitcher? cameraSwitcher;
    public GameObject? bikeControls;
    public MinimapCamera? minimap;
    public int current;

    public GameObject? Driven => current >= 0 && current < vehicles.Length ? vehicles[current] : null;

    public void Select(int index)
    {
        if (vehicles.Length == 0) return;
        current = (index % vehicles.Length + vehicles.Length) % vehicles.Length;
        for (int i = 0; i < vehicles.Length; i++)
        {
            bool driven = i == current;
            foreach (var input in vehicles[i].GetComponents<CarKeyboardInput>()) input.enabled = driven;
            foreach (var input in vehicles[i].GetComponents<BikeKeyboardInput>()) input.enabled = driven;
        }
        var bike = vehicles[current].GetComponent<BikeController>();
        cameraSwitcher?.SetTarget(bike != null ? bike.CameraTarget : vehicles[current].transform);
        bikeControls?.SetActive(bike != null);
        if (minimap != null) minimap.target = vehicles[current].transform;
    }

    protected override void Start() => Select(current);

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Tab)) Select(current + 1);
    }
}
