using Platform;

namespace Game.Taxi;

/// <summary>
/// A tip panel brought back with its "?" slides away again after <see cref="seconds"/>, so it does not stay up for
/// minutes over the pointer and the road; "?" or Enter brings it back.
/// </summary>
public sealed class TipTimeout : MonoBehaviour
{
    public const float DefaultSeconds = 8f;

    public float seconds = DefaultSeconds;
    public Action? close;
    private float _left = -1f;

    /// <summary>The panel was just opened by the player.</summary>
    public void Arm() => _left = seconds;

    /// <summary>The panel was closed some other way.</summary>
    public void Disarm() => _left = -1f;

    protected override void Update()
    {
        if (_left < 0f) return;
        _left -= Time.deltaTime;
        if (_left >= 0f) return;
        close?.Invoke();
    }
}
