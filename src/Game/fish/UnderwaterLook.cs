using Platform;

namespace Game.Fish;

/// <summary>
/// Swaps the scene's look when the camera goes under the water line: close blue-green fog, a blue background and
/// the light shafts; above it the sky, far haze and the shafts hidden. Changes only when the camera crosses the line.
/// </summary>
public sealed class UnderwaterLook : MonoBehaviour
{
    public float waterLevel;
    public GameObject? shafts;
    public Color airFog = Color.FromHex("#CFE3F2");
    public float airFogStart = 80f, airFogEnd = 420f;
    public Color waterFog = Color.FromHex("#1E6F8C");
    public float waterFogStart = 2f, waterFogEnd = 40f;
    public Color airAmbient = new(0.45f, 0.47f, 0.53f), waterAmbient = new(0.45f, 0.6f, 0.68f);

    private Camera? _camera;
    private int _under = -1;

    public bool Under => _under == 1;

    protected override void Start() => _camera = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        int under = transform.position.Y < waterLevel ? 1 : 0;
        if (under == _under) return;
        _under = under;
        bool u = under == 1;
        RenderSettings.fogColor = u ? waterFog : airFog;
        RenderSettings.fogStartDistance = u ? waterFogStart : airFogStart;
        RenderSettings.fogEndDistance = u ? waterFogEnd : airFogEnd;
        RenderSettings.ambientLight = u ? waterAmbient : airAmbient;
        if (_camera != null)
        {
            _camera.clearFlags = u ? CameraClearFlags.SolidColor : CameraClearFlags.Skybox;
            _camera.backgroundColor = waterFog;
        }
        shafts?.SetActive(u);
    }
}
