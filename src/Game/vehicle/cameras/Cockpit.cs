using Platform;

namespace Game.Vehicle;

/// <summary>
/// The camera at the driver's eyes inside a car: a child of the car named "CockpitCamera", made the first time it
/// is wanted and placed at the eye its model marks (else from the car's body box). It starts off.
/// </summary>
public static class Cockpit
{
    /// <summary>The empty a vehicle model puts where its driver's eyes are.</summary>
    public const string EyeName = "DriverEye";

    /// <summary>Long vehicles (a bus) put the eye just ahead of the windscreen: inside, the glass panes and the door would fill the view.</summary>
    private const float LongVehicle = 6f;

    /// <summary>Marks where the driver's eyes are, in <paramref name="model"/>'s frame.</summary>
    public static void MarkEye(Transform model, Vector3 at)
    {
        var eye = new GameObject(EyeName);
        eye.transform.SetParent(model, false);
        eye.transform.localPosition = at;
    }

    public static GameObject Ensure(CarController car, Camera? like)
    {
        var t = car.transform;
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i).gameObject.name == CamSwitchScript.CockpitName) return t.GetChild(i).gameObject;

        var go = new GameObject(CamSwitchScript.CockpitName);
        go.SetActive(false);
        go.transform.SetParent(t, false);
        var marked = FindEye(t);
        go.transform.localPosition = marked != null ? t.InverseTransformPoint(marked.position) : EyePoint(car.GetComponent<BoxCollider>());
        go.transform.localRotation = Rotation.Euler(2f, 0f, 0f);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 64f;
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

    private static Transform? FindEye(Transform car)
    {
        for (int i = 0; i < car.childCount; i++)
        {
            var child = car.GetChild(i);
            if (child.gameObject.name == EyeName) return child;
            if (child.gameObject.name != CamSwitchScript.CockpitName && FindEye(child) is { } found) return found;
        }
        return null;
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
