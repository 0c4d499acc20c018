using Game.Vehicle;
using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// A lit stage for showing vehicles: a round turntable on a floor under a soft sky, the camera looking down at it
/// from the front, the screen's left half left for the menus. Returns the point on the disc where a model stands.
/// </summary>
internal static class ShowStage
{
    public static Transform Build(float viewDistance)
    {
        CitySky.Apply(fogStart: 40f, fogEnd: 160f);
        var floor = Primitive.Create(PrimitiveType.Plane, "Floor", CityPalette.Pavement);
        floor.transform.localScale = new Vector3(20f, 1f, 20f);
        Primitive.Create(PrimitiveType.Cylinder, "Turntable", CityPalette.DarkMetal, null, new Vector3(0f, 0.05f, 0f), new Vector3(14f, 0.05f, 14f));
        Primitive.Create(PrimitiveType.Cylinder, "TurntableRim", CityPalette.LaneYellow, null, new Vector3(0f, 0.04f, 0f), new Vector3(14.6f, 0.04f, 14.6f));

        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>().farClipPlane = 300f;
        cameraObject.AddComponent<AudioListener>();
        var eye = new Vector3(viewDistance * 0.35f, viewDistance * 0.38f, viewDistance);
        var look = new Vector3(viewDistance * 0.12f, 1.2f, 0f);
        cameraObject.transform.SetPositionAndRotation(eye, Rotation.LookRotation(Vector3.Normalize(look - eye)));
        var spot = new GameObject("DisplayPoint");
        spot.transform.SetPositionAndRotation(new Vector3(0f, 0.1f, 0f), Rotation.Euler(0f, 30f, 0f));
        Orbit(cameraObject, spot.transform, Vector3.Distance(eye, look));
        return spot.transform;
    }

    /// <summary>Dragging over the stage turns the camera round the model on show and the wheel zooms; a drag over the menus leaves it be.</summary>
    private static void Orbit(GameObject camera, Transform model, float distance)
    {
        var orbit = camera.AddComponent<CameraOrbit>();
        orbit.target = model;
        // A little farther than the stage's own view: the orbit centres the model, and the menus take the left side.
        (orbit.distance, orbit.minDistance, orbit.maxDistance) = (distance * 1.15f, distance * 0.8f, distance * 1.6f);
        (orbit.targetHeight, orbit.yMinLimit, orbit.yMaxLimit) = (1.2f, 5, 60);
    }
}
