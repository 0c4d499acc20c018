using Platform;

namespace Game.Scenes.Common;

/// <summary>The afternoon: a warm sun low from the south-west, soft cool ambient, a blue gradient sky, fog of the horizon's colour, clouds.</summary>
public static class CitySky
{
    public static readonly Color Top = Color.FromHex("#2F6FD6");
    public static readonly Color Horizon = Color.FromHex("#CFE3F2");
    public static readonly Color Below = Color.FromHex("#BCD3DF");

    /// <summary>Sets the scene's sky, ambient light and fog and adds the sun; returns the sun.</summary>
    public static Light Apply(float fogStart = 90f, float fogEnd = 520f)
    {
        var sky = RenderSettings.CreateDefaultSkybox();
        sky.SetColor(RenderSettings.SkyTopColor, Top);
        sky.SetColor(RenderSettings.SkyHorizonColor, Horizon);
        sky.SetColor(RenderSettings.SkyGroundColor, Below);
        RenderSettings.skybox = sky;
        RenderSettings.ambientLight = new Color(0.42f, 0.45f, 0.52f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = Horizon;
        RenderSettings.fogStartDistance = fogStart;
        RenderSettings.fogEndDistance = fogEnd;

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.93f, 0.8f);
        sun.intensity = 0.95f;
        sun.transform.rotation = Rotation.Euler(42f, 35f, 0f);
        return sun;
    }

    /// <summary>A dozen clouds drifting nowhere, high over the town.</summary>
    public static GameObject Clouds(Transform parent, CityLayout layout, Random random, int count = 12)
    {
        var clouds = StreetProps.Place("Clouds", parent, Vector3.Zero, 0f);
        float spread = layout.HalfExtent * 1.6f;
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3((random.NextSingle() * 2f - 1f) * spread, 110f + random.NextSingle() * 50f, (random.NextSingle() * 2f - 1f) * spread);
            StreetProps.Cloud(clouds.transform, at, 0.8f + random.NextSingle() * 0.8f);
        }
        return clouds;
    }
}
