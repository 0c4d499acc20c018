/*
 * Start clones the marker's proxy and gives it the player and this marker as its two ends;
 * OnEnable and OnDisable then switch the clone on and off with the marker.
 */
using Game.Driving;
using Platform;

namespace Game.Taxi;

/// <summary>A target's map marker; its proxy copy (see <see cref="MidPoint"/>) follows the marker's visibility.</summary>
public sealed class MapPoint : MonoBehaviour
{
    public GameObject? MapPointMidPoint;
    public GameObject? MapPointMidPointInstance;

    protected override void Start()
    {
        if (MapPointMidPoint == null) return;
        MapPointMidPointInstance = Instantiate(MapPointMidPoint);
        var proxy = MapPointMidPointInstance.GetComponent<MidPoint>();
        if (proxy == null) return;
        proxy.Player = GameObject.FindWithTag(DrivingLayers.PlayerTag);
        proxy.MapPoint = gameObject;
    }

    protected override void OnDisable() => ShowProxy(false);

    protected override void OnEnable() => ShowProxy(true);

    private void ShowProxy(bool visible)
    {
        // OnEnable runs before Start has made the clone, so the first call finds nothing and
        // returns here.
        if (!IsAlive(MapPointMidPointInstance)) return;
        MapPointMidPointInstance!.SetActive(visible);
        Debug.Log("script was removed");
    }
}
