using Platform;

namespace Game.Fish;

/// <summary>The moving water surface: tiles that rise, fall and tilt in a swell that rolls across the bay.</summary>
public sealed class WaterWaves : MonoBehaviour
{
    public Transform[] tiles = [];
    /// <summary>A gentle swell: neighbouring tiles stand within a few centimetres of each other, so their edges don't show.</summary>
    public float amplitude = 0.05f;
    public float tilt = 0.35f;
    public float speed = 1.3f;
    /// <summary>Radians of swell per metre along the bay.</summary>
    public float wavelength = 0.045f;

    private Vector3[] _rest = [];

    protected override void Start()
    {
        _rest = new Vector3[tiles.Length];
        for (int i = 0; i < tiles.Length; i++) _rest[i] = tiles[i].localPosition;
    }

    protected override void Update()
    {
        float t = Time.time * speed;
        for (int i = 0; i < tiles.Length; i++)
        {
            var rest = _rest[i];
            float phase = rest.X * wavelength + rest.Z * wavelength * 0.6f - t;
            tiles[i].localPosition = rest + new Vector3(0f, MathF.Sin(phase) * amplitude, 0f);
            tiles[i].localRotation = Rotation.Euler(MathF.Cos(phase * 0.8f) * tilt, 0f, MathF.Sin(phase + 1f) * tilt);
        }
    }
}
