using Platform;

namespace Game.Farm;

/// <summary>
/// The farmer on foot and the three farm vehicles he can drive: once a second it looks for a vehicle in reach and
/// offers the get-in control; getting in hands over to the driving controls and camera and shows the vehicle's icon,
/// driver and fuel gauge; getting out puts the farmer beside the vehicle (at its first child) and back on the joystick.
/// Lives on the farmer's walking figure, so the reach is measured from where the farmer stands.
/// </summary>
public sealed class FarmerController : MonoBehaviour
{
    public const string InitPlayerPositionMessage = "initPlayerPosition";
    public const string SelectingVehicleMessage = "SelectingVehicle";
    public const string StartConsumptionMessage = "StartComsumption";
    public const string StopConsumptionMessage = "StopComsumption";

    /// <summary>0 tractor with trolley, 1 harvester, 2 tractor.</summary>
    public GameObject?[] vehicles = [];
    public float minDistanceFromVehicle = 10f;
    public GameObject? selectedVehicle;
    public GameObject? Dude;
    public GameObject? Maincamera;
    public GameObject? SelectButton;
    public GameObject? DisSelectButton;
    public GameObject? DriveController;
    public GameObject? JoyStick;
    public GameObject? GamePlayController;
    public GameObject? TractorTralliIcon, HarvestIcon, TractorIcon;
    public GameObject? TractorTralliMan, HarvestMan, TractorMan;
    public GameObject? TractorTralliFuel, ThresherFuel, TractorFuel;
    public bool isTractorTralli, isThresher, isTractor;
    /// <summary>The camera the player walks by: a vehicle in reach but out of its view is not offered. None, no such test.</summary>
    public Camera? sightCamera;
    /// <summary>Seconds between reach tests.</summary>
    public float reachInterval = 1f;

    private bool isDudeDriver;

    public bool Driving => isDudeDriver;

    protected override void Start()
    {
        isTractorTralli = isThresher = isTractor = false;
        foreach (var part in VehicleParts()) part?.SetActive(false);
        GamePlayController?.SendMessage(InitPlayerPositionMessage, gameObject, SendMessageOptions.DontRequireReceiver);
        SelectButton?.SetActive(false);
        DisSelectButton?.SetActive(false);
        DriveController?.SetActive(false);
        JoyStick?.SetActive(true);
        Init();
    }

    public void Init()
    {
        selectedVehicle = null;
        Maincamera?.SetActive(false);
        Dude?.SetActive(true);
        InvokeRepeating(nameof(VehicleUpdate), reachInterval, reachInterval);
    }

    public void VehicleUpdate() => CalculateDistance();

    /// <summary>The first vehicle in order within reach (and in sight) wins; with none in reach the selection ends up cleared.</summary>
    public void CalculateDistance()
    {
        if (isDudeDriver) return;
        var here = transform.position;
        foreach (var vehicle in vehicles)
        {
            if (vehicle == null) continue;
            if (Vector3.Distance(vehicle.transform.position, here) <= minDistanceFromVehicle && InSight(vehicle))
            {
                selectedVehicle = vehicle;
                SelectButton?.SetActive(true);
                return;
            }
            selectedVehicle = null;
            SelectButton?.SetActive(false);
        }
    }

    public void VehicleSelection()
    {
        DriveController?.SetActive(true);
        SelectButton?.SetActive(false);
        DisSelectButton?.SetActive(true);
        JoyStick?.SetActive(false);
        if (selectedVehicle != null)
        {
            for (int i = 0; i < vehicles.Length; i++)
            {
                if (vehicles[i] != selectedVehicle) continue;
                Debug.Log("vehicle at index " + i);
                GamePlayController?.SendMessage(SelectingVehicleMessage, i, SendMessageOptions.DontRequireReceiver);
                isDudeDriver = true;
                selectedVehicle.SendMessage(StartConsumptionMessage, SendMessageOptions.DontRequireReceiver);
                Show(i);
            }
        }
        else
        {
            Debug.Log("No Vehicle Selected ........");
        }
        Maincamera?.SetActive(true);
        Dude?.SetActive(false);
    }

    /// <summary>
    /// Getting out with nothing selected (the get-out control pressed with no vehicle entered) only brings the
    /// farmer back on foot where he stood.
    /// </summary>
    public void VehicleDisSelection()
    {
        selectedVehicle?.SendMessage(StopConsumptionMessage, SendMessageOptions.DontRequireReceiver);
        Maincamera?.SetActive(false);
        Dude?.SetActive(true);
        if (selectedVehicle != null && selectedVehicle.transform.childCount > 0 && Dude != null)
        {
            var getOut = selectedVehicle.transform.GetChild(0);
            Dude.transform.position = getOut.position;
            Dude.transform.rotation = Rotation.Euler(0f, selectedVehicle.transform.eulerAngles.Y, 0f);
            Debug.Log(" selectedVehicle " + selectedVehicle.name + " getoutpos " + getOut.name);
        }
        isDudeDriver = false;
        DisSelectButton?.SetActive(false);
        DriveController?.SetActive(false);
        JoyStick?.SetActive(true);
        foreach (var part in VehicleParts()) part?.SetActive(false);
        isTractorTralli = isThresher = isTractor = false;
    }

    /// <summary>Some of the vehicle (its middle or a corner of its body) is on the screen in front of the camera.</summary>
    private bool InSight(GameObject vehicle)
    {
        if (sightCamera == null || !sightCamera.isActiveAndEnabled) return true;
        var body = vehicle.GetComponent<BoxCollider>();
        if (body == null) return OnScreen(vehicle.transform.position);
        var b = body.bounds;
        if (OnScreen(b.center)) return true;
        for (int corner = 0; corner < 8; corner++)
        {
            var e = b.extents;
            var p = b.center + new Vector3((corner & 1) == 0 ? -e.X : e.X, (corner & 2) == 0 ? -e.Y : e.Y, (corner & 4) == 0 ? -e.Z : e.Z);
            if (OnScreen(p)) return true;
        }
        return false;
    }

    private bool OnScreen(Vector3 point)
    {
        var v = sightCamera!.WorldToViewportPoint(point);
        return v.Z > 0.3f && v.X is >= 0f and <= 1f && v.Y is >= 0f and <= 1f;
    }

    private void Show(int index)
    {
        var (icon, man, fuel) = index switch
        {
            0 => (TractorTralliIcon, TractorTralliMan, TractorTralliFuel),
            1 => (HarvestIcon, HarvestMan, ThresherFuel),
            2 => (TractorIcon, TractorMan, TractorFuel),
            _ => (null, null, null),
        };
        icon?.SetActive(true);
        man?.SetActive(true);
        fuel?.SetActive(true);
        isTractorTralli |= index == 0;
        isThresher |= index == 1;
        isTractor |= index == 2;
    }

    private GameObject?[] VehicleParts() =>
        [TractorTralliIcon, HarvestIcon, TractorIcon, TractorTralliMan, HarvestMan, TractorMan, TractorTralliFuel, ThresherFuel, TractorFuel];
}
