/*
 * Walks a passenger in a straight line at constant speed. Walk places and activates the object,
 * then Update steps it until arrival; calling Walk again midway replaces the journey.
 */
using Platform;

namespace Game.Bus;

/// <summary>A passenger walking between the stop's shelter and the bus's door; hidden on arrival when told to.</summary>
public sealed class BusPassenger : MonoBehaviour
{
    public const float WalkSpeed = 1.8f;
    public const string WalkingParameter = "Walking";

    public Animator? animator;
    private Vector3 _to;
    private bool _walking, _hideOnArrival;

    public bool walking => _walking;

    public void Walk(Vector3 from, Vector3 to, bool hideOnArrival)
    {
        transform.position = from;
        _to = to;
        _hideOnArrival = hideOnArrival;
        _walking = true;
        gameObject.SetActive(true);
        animator?.SetBool(WalkingParameter, true);
    }

    protected override void Update()
    {
        if (!_walking) return;
        var offset = _to - transform.position;
        // Height is left out of distance and heading, so the figure stays upright and takes the
        // target's height only on arrival.
        offset.Y = 0f;
        float step = WalkSpeed * Time.deltaTime;
        // Stopping within one step, 0.09 units for a 0.05 s frame, prevents overshoot and keeps a
        // zero offset from reaching Normalize.
        if (offset.Length() <= step)
        {
            transform.position = _to;
            _walking = false;
            animator?.SetBool(WalkingParameter, false);
            if (_hideOnArrival) gameObject.SetActive(false);
            return;
        }
        var direction = Vector3.Normalize(offset);
        transform.rotation = Rotation.LookRotation(direction);
        transform.position += direction * step;
    }
}
