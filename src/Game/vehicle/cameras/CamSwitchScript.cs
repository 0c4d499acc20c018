using Platform;

namespace Game.Vehicle;

/// <summary>
/// Swaps between the vehicle's chase camera and the cockpit camera inside the player's vehicle (its direct child
/// named "CockpitCamera"). The chase camera object stays live while hidden (only its camera goes off), so its
/// keys and the listener keep working; the cockpit camera object is switched on and off whole.
/// </summary>
public sealed class CamSwitchScript : MonoBehaviour
{
    public const string CockpitName = "CockpitCamera";

    public GameObject? RccMainCamera;
    public GameObject? CockpitCamera;
    public Transform? Refrenceposition;
    /// <summary>The vehicle tagged "Player"; a scene without one keeps the vehicle it was given.</summary>
    public GameObject? PlayerObject;

    private bool CockpitCameraFlage;

    public bool InCockpit => CockpitCameraFlage;

    public void ChangeCameraView()
    {
        PlayerObject = GameObject.FindWithTag("Player") ?? PlayerObject;
        if (PlayerObject != null)
        {
            Debug.Log("player name" + PlayerObject.name);
            var t = PlayerObject.transform;
            Debug.Log("PlayerObjct" + t.childCount);
            for (int i = 0; i < t.childCount; i++)
                if (t.GetChild(i).gameObject.name == CockpitName) CockpitCamera = t.GetChild(i).gameObject;
        }
        bool chaseShown = CockpitCameraFlage;
        if (RccMainCamera?.GetComponent<Camera>() is { } chase) chase.enabled = chaseShown;
        CockpitCamera?.SetActive(!chaseShown);
        CockpitCameraFlage = !CockpitCameraFlage;
    }
}
