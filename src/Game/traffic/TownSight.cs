using Platform;

namespace Game.Traffic;

/// <summary>
/// What the player's camera sees, caught once a step, so cars and people only appear and go away where it
/// cannot: outside its view (with room to spare), beyond the fog, and never close behind it, where a turn of the
/// camera would show them.
/// </summary>
internal sealed class TownSight
{
    /// <summary>Closer than this counts as seen, wherever the camera looks.</summary>
    public const float Near = 30f;
    private const float Farthest = 400f;

    public Camera? camera;
    private bool _has;
    private Vector3 _eye, _forward, _right, _up;
    private float _tanX, _tanY, _far;

    public Vector3 Eye => _eye;

    /// <summary>Where things are drawn up to: the fog's end, or the default reach.</summary>
    public float Far => _has ? _far : Farthest;

    public void Refresh()
    {
        if (camera == null || !camera.isActiveAndEnabled) camera = Camera.main;
        _has = camera != null;
        if (camera == null) return;
        var t = camera.transform;
        (_eye, _forward, _right, _up) = (t.position, t.forward, t.right, t.up);
        _tanY = MathF.Tan(camera.fieldOfView * Mathf.Deg2Rad / 2f);
        float aspect = camera.aspect;
        _tanX = _tanY * (float.IsFinite(aspect) && aspect > 0f ? aspect : 16f / 9f);
        _far = RenderSettings.fog ? MathF.Min(RenderSettings.fogEndDistance, Farthest) : Farthest;
    }

    /// <summary>Could the camera see a sphere of <paramref name="radius"/> at <paramref name="point"/>? No camera sees nothing.</summary>
    public bool Sees(Vector3 point, float radius)
    {
        if (!_has) return false;
        var d = point - _eye;
        float distance = d.Length();
        if (distance < Near + radius) return true;
        if (distance > _far + radius) return false;
        float z = Vector3.Dot(d, _forward);
        if (z < -radius) return false;
        float margin = radius * 1.5f + 4f;
        return MathF.Abs(Vector3.Dot(d, _right)) <= z * _tanX + margin && MathF.Abs(Vector3.Dot(d, _up)) <= z * _tanY + margin;
    }
}
