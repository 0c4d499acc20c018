using Game.Vehicle;
using Game.Wayfinding;
using Platform;

namespace Game.Farm;

/// <summary>
/// What the farm's minimap, pointer and distance lead to at each step of the day's work, from wherever the farmer
/// is, on foot or at a wheel: the harvester, then the wheat still standing, then the tractor with the trolley, then
/// the barn. In the wrong vehicle the way leads to the right one.
/// </summary>
public sealed class FarmWay : MonoBehaviour
{
    public FarmGoal? goal;
    public FarmerController? farmer;
    public GamePlayController? control;
    public Wayfinder? way;
    public MinimapCamera? map;
    /// <summary>The farmer's walking figure: what the way starts from while he is on foot.</summary>
    public Transform? walker;
    public CarController? harvester, tractor;
    /// <summary>The way's targets, one shown at a time: on the harvester, on the standing wheat, on the tractor, in the barn.</summary>
    public GameObject? toHarvester, toWheat, toTractor, toBarn;
    /// <summary>Seconds between moves of the wheat target to the nearest stand still uncut.</summary>
    public float wheatRefresh = 0.5f;
    /// <summary>The harvester's tightest turn, metres from its middle to the middle of the circle.</summary>
    public float turnRadius = 5f;

    private float _nextWheat;

    protected override void LateUpdate()
    {
        if (goal == null || farmer == null) return;
        var driven = Driven();
        var from = driven != null ? driven.transform : walker;
        if (way != null && way.vehicle != from) way.vehicle = from;
        if (map != null && map.target != from) map.target = from;
        var stage = goal.Current;
        Show(toHarvester, stage == FarmGoal.Stage.Harvest && driven != harvester);
        Show(toWheat, stage == FarmGoal.Stage.Harvest && driven == harvester);
        Show(toTractor, stage == FarmGoal.Stage.Haul && driven != tractor);
        Show(toBarn, stage == FarmGoal.Stage.Haul && driven == tractor);
        if (toWheat != null && toWheat.activeSelf && from != null && Time.time >= _nextWheat)
        {
            _nextWheat = Time.time + wheatRefresh;
            var header = goal.header != null && driven == harvester ? goal.header : from;
            MoveToNextWheat(header.position, from);
        }
    }

    private CarController? Driven()
    {
        if (!farmer!.Driving || control == null || control.Selected < 0 || control.Selected >= control.cars.Length) return null;
        return control.cars[control.Selected];
    }

    /// <summary>
    /// The standing wheat nearest the cutting header, counting stands behind it as further off, and those inside the
    /// harvester's turning circle (beside it, too close to steer onto) as a loop further: the way leads on to wheat it
    /// can drive at instead of round and round a patch beside it.
    /// </summary>
    private void MoveToNextWheat(Vector3 header, Transform from)
    {
        Transform? next = null;
        float best = float.PositiveInfinity;
        var (at, ahead, right) = (from.position, from.forward, from.right);
        foreach (var crop in goal!.crops)
        {
            if (!crop.gameObject.activeSelf) continue;
            var d = crop.position - header;
            d.Y = 0f;
            float behind = MathF.Max(0f, -Vector3.Dot(d, ahead));
            var local = crop.position - at;
            float side = MathF.Abs(Vector3.Dot(local, right)) - turnRadius, along = Vector3.Dot(local, ahead);
            bool tooTight = side * side + along * along < turnRadius * turnRadius;
            float cost = d.Length() + BehindCost * behind + (tooTight ? 2f * MathF.PI * turnRadius : 0f);
            if (cost < best) (best, next) = (cost, crop);
        }
        if (next != null) toWheat!.transform.position = next.position;
    }

    private const float BehindCost = 3f;

    private static void Show(GameObject? marker, bool on)
    {
        if (marker != null && marker.activeSelf != on) marker.SetActive(on);
    }
}
