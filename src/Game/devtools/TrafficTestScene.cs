using Game.Scenes.Common;
using Game.Traffic;
using Platform;

namespace Game.DevTools;

/// <summary>The taxi town with busy traffic and crowds and no player, seen from a few fixed points round its signalled middle.</summary>
public static class TrafficTestScene
{
    public static void Build()
    {
        CitySky.Apply();
        var city = CityBuilder.Build(CityPreviewScene.Seed);
        var lots = city.Layout.DefaultStations().Select(s => s.Lot).ToList();
        TownLife.Build(TownPlan.ForCity(city, TrafficDensity.Busy, lots, lots), TrafficDensity.Busy, player: null);
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().farClipPlane = 1200f;
        var tour = camera.AddComponent<PreviewTour>();
        tour.framesPerView = 120;
        float x = city.Layout.RoadLine(2), z = city.Layout.RoadLine(2);
        // Over a signalled crossing's corner, along an avenue at driver's height, and over the middle of town.
        tour.views.Add((new Vector3(x + 16f, 9f, z - 16f), new Vector3(x, 0f, z)));
        tour.views.Add((new Vector3(x + 4f, 1.6f, z - 70f), new Vector3(x + 4f, 1.5f, z)));
        tour.views.Add((new Vector3(x - 30f, 55f, z - 60f), new Vector3(x + 40f, 0f, z + 40f)));
    }
}
