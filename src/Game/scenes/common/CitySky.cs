using Platform;

namespace Game.Scenes.Common;

/// <summary>A gradient sky, the ambient light and the one directional light (sun or moon) that goes with it.</summary>
public sealed record SkyLook(string LightName, Color Top, Color Horizon, Color Below, Color Ambient, Color Light, float Intensity, float Pitch, float Yaw);

/// <summary>The afternoon: a warm sun low from the south-west, soft cool ambient, a blue gradient sky, fog of the horizon's colour, clouds.</summary>
public static class CitySky
{
    public static readonly Color Top = Color.FromHex("#2F6FD6");
    public static readonly Color Horizon = Color.FromHex("#CFE3F2");
    public static readonly Color Below = Color.FromHex("#BCD3DF");

    public static readonly SkyLook Afternoon = new("Sun", Top, Horizon, Below, new Color(0.42f, 0.45f, 0.52f), new Color(1f, 0.93f, 0.8f), 0.95f, 42f, 35f);

    /// <summary>Sets the scene's sky, ambient light and fog and adds the sun; returns the sun.</summary>
    public static Light Apply(float fogStart = 90f, float fogEnd = 520f) => Apply(Afternoon, fogStart, fogEnd);

    /// <summary>Sets the scene's sky, ambient light and fog (of the horizon's colour) from <paramref name="look"/> and adds its light; returns the light.</summary>
    public static Light Apply(SkyLook look, float fogStart, float fogEnd)
    {
        var sky = RenderSettings.CreateDefaultSkybox();
        sky.SetColor(RenderSettings.SkyTopColor, look.Top);
        sky.SetColor(RenderSettings.SkyHorizonColor, look.Horizon);
        sky.SetColor(RenderSettings.SkyGroundColor, look.Below);
        RenderSettings.skybox = sky;
        RenderSettings.ambientLight = look.Ambient;
        RenderSettings.fog = true;
        RenderSettings.fogColor = look.Horizon;
        RenderSettings.fogStartDistance = fogStart;
        RenderSettings.fogEndDistance = fogEnd;

        var light = new GameObject(look.LightName).AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = look.Light;
        light.intensity = look.Intensity;
        light.transform.rotation = Rotation.Euler(look.Pitch, look.Yaw, 0f);
        return light;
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
