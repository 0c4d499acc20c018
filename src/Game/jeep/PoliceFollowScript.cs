using Game.Vehicle;
using Platform;

namespace Game.Jeep;

/// <summary>Keeps the police car's driver heading for the jeep's first child, and knows the police reset point.</summary>
public sealed class PoliceFollowScript : MonoBehaviour
{
    public GameObject? jeep;
    public CarAIDriver? CarAiScript;
    public Transform? PoliceCar;
    private Transform? _resetPoint;

    protected override void Update()
    {
        _resetPoint = GameObject.FindWithTag(JeepTags.PoliceResetPoint)?.transform;
        if (CarAiScript != null && jeep != null && jeep.transform.childCount > 0) CarAiScript.target = jeep.transform.GetChild(0);
    }

    public void ResetPos()
    {
        if (PoliceCar != null && _resetPoint != null) PoliceCar.position = _resetPoint.position;
    }
}
