namespace Platform;

/// <summary>
/// Scene-wide look: ambient light, linear distance fog and the sky material. Fog defaults to the sky's horizon
/// colour so the world fades into the sky instead of ending. Held per engine.
/// </summary>
public static class RenderSettings
{
    private static RenderSettingsState S => Engine.Current.Module<RenderWorld>().SettingsOf(Engine.Current.SceneForNewObjects);

    public static Color ambientLight { get => S.ambientLight; set => S.ambientLight = value; }
    public static bool fog { get => S.fog; set => S.fog = value; }
    public static Color fogColor { get => S.fogColor; set => S.fogColor = value; }
    public static float fogStartDistance { get => S.fogStartDistance; set => S.fogStartDistance = value; }
    public static float fogEndDistance { get => S.fogEndDistance; set => S.fogEndDistance = value; }

    /// <summary>A "Skybox/Gradient" material: "_TopColor", "_HorizonColor", "_GroundColor", "_Rotation" (degrees about Y).</summary>
    public static Material? skybox { get => S.skybox; set => S.skybox = value; }

    /// <summary>A fresh gradient sky in the game's default colours.</summary>
    public static Material CreateDefaultSkybox()
    {
        var sky = new Material(Shader.Find(Shader.SkyboxGradient)) { name = "Sky" };
        sky.SetColor(SkyTopColor, DefaultTop);
        sky.SetColor(SkyHorizonColor, DefaultHorizon);
        sky.SetColor(SkyGroundColor, DefaultGround);
        sky.SetFloat(SkyRotation, 0f);
        return sky;
    }

    public const string SkyTopColor = "_TopColor";
    public const string SkyHorizonColor = "_HorizonColor";
    public const string SkyGroundColor = "_GroundColor";
    public const string SkyRotation = "_Rotation";

    internal static readonly Color DefaultTop = new(0.16f, 0.42f, 0.86f);
    internal static readonly Color DefaultHorizon = new(0.78f, 0.88f, 0.96f);
    internal static readonly Color DefaultGround = new(0.52f, 0.58f, 0.55f);
}

internal sealed class RenderSettingsState
{
    public Color ambientLight = new(0.36f, 0.38f, 0.44f);
    public bool fog = true;
    public Color fogColor = RenderSettings.DefaultHorizon;
    public float fogStartDistance = 60f;
    public float fogEndDistance = 400f;
    public Material? skybox = RenderSettings.CreateDefaultSkybox();
}
