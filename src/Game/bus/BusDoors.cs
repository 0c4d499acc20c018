/*
 * Slides the door leaf between its closed position and an offset along local Z. Open and Close
 * only set a target fraction; Update then moves towards it frame by frame, so isOpen and isClosed
 * turn true later.
 */
using Platform;

namespace Game.Bus;

/// <summary>The bus's kerb-side door: its leaf slides back along the body to open, with the air sound.</summary>
public sealed class BusDoors : MonoBehaviour
{
    public Transform? leaf;
    public BusSoundController? sounds;
    public float travel = 1.1f;
    public float seconds = 0.6f;

    private Vector3 _closed;
    private float _open, _target;

    public bool isOpen => _open >= 1f;
    public bool isClosed => _open <= 0f;

    protected override void Awake()
    {
        if (leaf != null) _closed = leaf.localPosition;
    }

    public void Open() => Move(1f);

    public void Close() => Move(0f);

    private void Move(float target)
    {
        // Repeating the current target must not replay the sound.
        if (_target == target) return;
        _target = target;
        sounds?.DoorSound();
    }

    protected override void Update()
    {
        if (_open == _target) return;
        float step = Time.deltaTime / seconds;
        // Clamping lands exactly on the target, which the equality test above relies on to stop.
        _open = _target > _open ? MathF.Min(_target, _open + step) : MathF.Max(_target, _open - step);
        if (leaf != null) leaf.localPosition = _closed - Vector3.UnitZ * (travel * _open);
    }
}
