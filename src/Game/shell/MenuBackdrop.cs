using Game.Decor;
using Game.Scenes.Common;
using Game.Taxi;
using Platform;

namespace Game.Shell;

/// <summary>The city street behind the menus: a taxi at the kerb in the afternoon sun, seen by a slowly drifting camera.</summary>
internal static class MenuBackdrop
{
    /// <summary>A menu screen over the street: the backdrop, and a canvas whose first layer is a black shade of <paramref name="shade"/> alpha.</summary>
    public static Transform Screen(string canvasName, float cameraYaw, float shade)
    {
        Build(cameraYaw);
        var canvas = Style.Canvas(canvasName).transform;
        Style.Dim(canvas, "Shade", new Color(0f, 0f, 0f, shade));
        return canvas;
    }

    /// <summary>Returns the camera's drift, for a screen that takes the camera over for a while.</summary>
    public static BackdropDrift Build(float cameraYaw = 0f)
    {
        CitySky.Apply(fogStart: 60f, fogEnd: 260f);
        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>();
        var drift = cameraObject.AddComponent<BackdropDrift>();
        cameraObject.AddComponent<SkyboxRotation>().RotationSpeed = 2f;
        drift.Focus = new Vector3(2f, 1.2f, 10f);
        drift.Yaw = cameraYaw;

        var street = new GameObject("Street").transform;
        var ground = Primitive.Create(PrimitiveType.Plane, "Ground", CityPalette.Grass, street);
        ground.transform.localScale = new Vector3(60f, 1f, 60f);
        Primitive.Create(PrimitiveType.Cube, "Road", CityPalette.Road, street, new Vector3(0f, 0.01f, 60f), new Vector3(10f, 0.02f, 300f));
        Primitive.Create(PrimitiveType.Cube, "Cross Road", CityPalette.Road, street, new Vector3(0f, 0.012f, 34f), new Vector3(200f, 0.02f, 10f));
        for (int i = 0; i < 30; i++)
            Primitive.Create(PrimitiveType.Cube, "Lane", CityPalette.LaneWhite, street, new Vector3(0f, 0.03f, -30f + i * 8f), new Vector3(0.2f, 0.02f, 3f));
        foreach (float side in new[] { -1f, 1f })
            Primitive.Create(PrimitiveType.Cube, "Pavement", CityPalette.Pavement, street, new Vector3(side * 7f, 0.08f, 60f), new Vector3(4f, 0.16f, 300f));

        for (int i = 0; i < 16; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float z = -8f + (i / 2) * 12f;
            if (Math.Abs(z - 34f) < 8f) continue;
            CityBuildings.Building(street, new Vector3(side * 16f, 0.16f, z), 10f, 10f, 3 + i * 7 % 6,
                CityPalette.Facades[i % CityPalette.Facades.Length], CityPalette.Awnings[i % CityPalette.Awnings.Length], side < 0 ? 90f : 270f, i % 3);
        }
        for (int i = 0; i < 10; i++)
            StreetProps.Tree(street, new Vector3(i % 2 == 0 ? -9.5f : 9.5f, 0.16f, -4f + i * 6f));
        for (int i = 0; i < 4; i++)
            StreetProps.StreetLight(street, new Vector3(i % 2 == 0 ? -5.6f : 5.6f, 0.16f, 2f + i * 9f), i % 2 == 0 ? 90f : 270f);

        var taxi = new GameObject("Taxi");
        taxi.transform.SetPositionAndRotation(new Vector3(2.2f, 0f, 10f), Rotation.Euler(0f, -12f, 0f));
        TaxiExtras.Fit(VehicleModels.Taxi(taxi.transform));
        return drift;
    }
}
