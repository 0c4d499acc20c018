using Game.Vehicle;
using Platform;

namespace Game.Driving;

/// <summary>
/// The speed of what the driving camera follows, in km/h, in a small pill of the HUD, so a player can judge a stop
/// in every view; hidden in the cockpit, whose dial shows it. Texts come from a table made once: a frame allocates nothing.
/// </summary>
public sealed class SpeedReadout : MonoBehaviour
{
    private const int MaxKmh = 400;
    private const float MetresPerSecondToKmh = 3.6f;
    private static readonly string[] Texts = Enumerable.Range(0, MaxKmh + 1).Select(i => i + " km/h").ToArray();

    public CameraSwitcher? views;
    public GameObject? pill;
    public Text? label;

    private Transform? _followed;
    private Rigidbody? _body;
    private Vector3 _lastPosition;

    /// <summary>Rounded km/h as last shown.</summary>
    public int kmh { get; private set; }

    protected override void LateUpdate()
    {
        var followed = views?.target;
        bool show = followed != null && !views!.InCockpit;
        if (pill != null && pill.activeSelf != show) pill.SetActive(show);
        if (followed != _followed)
        {
            _followed = followed;
            _body = followed?.GetComponentInParent<Rigidbody>();
            if (followed != null) _lastPosition = followed.position;
        }
        if (!show) return;
        kmh = Math.Clamp((int)MathF.Round(MetresPerSecond(followed!) * MetresPerSecondToKmh), 0, MaxKmh);
        if (label != null) label.text = Texts[kmh];
    }

    /// <summary>The body's speed, or for a follow target without one (a figure on foot) its step since the last frame.</summary>
    private float MetresPerSecond(Transform followed)
    {
        var position = followed.position;
        var step = position - _lastPosition;
        _lastPosition = position;
        if (_body != null) return _body.velocity.Length();
        return Time.deltaTime > 0f ? step.Length() / Time.deltaTime : 0f;
    }
}
