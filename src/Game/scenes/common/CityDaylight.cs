using Platform;

namespace Game.Scenes.Common;

/// <summary>The city's day: the sun from the south-west and a haze that hides the far edge of town.</summary>
public static class CityDaylight
{
    public static void Build()
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Rotation.Euler(50f, -40f, 0f);
        sun.intensity = 0.95f;
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 120f;
        RenderSettings.fogEndDistance = 420f;
    }
}
