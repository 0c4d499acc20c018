using Platform;

namespace Game.Vehicle;

/// <summary>
/// The camera at the driver's eyes inside a car: a child of the car named "CockpitCamera", made the first time it
/// is wanted and placed from the car's body box (a long vehicle's driver sits at the front). It starts off.
/// </summary>
public static class Cockpit
{
    /// <summary>Long vehicles (a bus) put the eye just ahead of the windscreen: inside, the glass panes and the door would fill the view.</summary>
    private const float LongVehicle = 6f;

    public static GameObject Ensure(CarController car, Camera? like)
    {
        var t = car.transform;
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i).gameObject.name == CamSwitchScript.CockpitName) return t.GetChild(i).gameObject;

        var go = new GameObject(CamSwitchScript.CockpitName);
        go.SetActive(false);
        go.transform.SetParent(t, false);
        go.transform.localPosition = EyePoint(car.GetComponent<BoxCollider>());
        go.transform.localRotation = Rotation.Euler(2f, 0f, 0f);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 68f;
        camera.nearClipPlane = 0.05f;
        if (like != null)
        {
            camera.cullingMask = like.cullingMask;
            camera.farClipPlane = like.farClipPlane;
            camera.clearFlags = like.clearFlags;
            camera.backgroundColor = like.backgroundColor;
        }
        return go;
    }

    /// <summary>Where the driver's eyes are, in the car's own frame: left of centre, high in the cabin.</summary>
    public static Vector3 EyePoint(BoxCollider? body)
    {
        if (body == null) return new Vector3(-0.35f, 1.25f, 0f);
        var size = body.size;
        float bottom = body.center.Y - size.Y * 0.5f;
        float z = size.Z > LongVehicle ? body.center.Z + size.Z * 0.5f + 0.15f : body.center.Z - size.Z * 0.02f;
        return new Vector3(-size.X * 0.2f, bottom + size.Y * 0.78f, z);
    }
}
