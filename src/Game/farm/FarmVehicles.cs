using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Farm;

/// <summary>
/// The three farm vehicles, each with its get-out spot as its first child, a driver figure in the cab (hidden until the
/// farmer drives it) and a tank: the red tractor with its trolley, the harvester with its cutting header, the green tractor.
/// </summary>
internal static class FarmVehicles
{
    public static readonly PersonLook Farmer =
        new("Farmer", Color.FromHex("#E2AE88"), Color.FromHex("#5A3A22"), HairStyle.Cap, Color.FromHex("#C23B32"), Color.FromHex("#34507A"), Color.FromHex("#4A3222"));

    public sealed record Vehicle(CarController Car, GameObject Driver, VehicleFuel Fuel, Color Paint);

    public sealed record Built(Vehicle[] All, Transform Trolley, GameObject TrolleyLoad, Transform Header);

    public static Built Build(Transform pump)
    {
        var palette = new VehiclePalette();
        var glass = new Material("CabGlass", new Color(0.55f, 0.75f, 0.85f, 0.35f));
        var tralli = Vehicles.Tractor(palette, new Vector3(8f, 0f, 4f));
        var (trolley, load) = Trolley(tralli.transform, palette);
        var harvester = Vehicles.Harvester(palette, new Vector3(-12f, 0f, -14f), -90f);
        var header = Header(harvester.transform, palette);
        var green = CarTuning.Tractor with { Name = "GreenTractor", Paint = new Color(0.2f, 0.55f, 0.25f) };
        var tractor = Vehicles.Car(green, Game.Vehicle.CarShape.Tractor, palette, new Vector3(-8f, 0f, 4f), 0f);
        WheelGuards(tralli, Game.Vehicle.CarShape.Tractor);
        WheelGuards(harvester, Game.Vehicle.CarShape.Harvester);
        WheelGuards(tractor, Game.Vehicle.CarShape.Tractor);
        var all = new[]
        {
            Fit(tralli, CarTuning.Tractor.Paint, glass, pump, new Vector3(0f, 1f, -0.95f), 1.6f),
            Fit(harvester, CarTuning.Harvester.Paint, glass, pump, new Vector3(0f, 2.35f, 1.6f), 1.6f),
            Fit(tractor, green.Paint, glass, pump, new Vector3(0f, 1f, -0.95f), 1.6f),
        };
        return new Built(all, trolley, load, header);
    }

    private static Vehicle Fit(CarController car, Color paint, Material glass, Transform pump, Vector3 seat, float getOutSide)
    {
        var root = car.transform;
        var getOut = new GameObject("GetOutPoint").transform;
        getOut.SetParent(root, false);
        getOut.localPosition = new Vector3(-(CarWidth(car) / 2f + getOutSide), 0.05f, 0f);
        getOut.SetAsFirstSibling();
        // Tinted glass, so the driver shows in the cab.
        foreach (var r in car.GetComponentsInChildren<MeshRenderer>())
            if (r.gameObject.name == "Cab") r.sharedMaterial = glass;
        var driver = PersonModels.Build(Farmer, root, car.name + "Driver");
        driver.Root.transform.localPosition = seat - new Vector3(0f, PersonModels.HipHeight, 0f);
        foreach (var leg in new[] { driver.LegLeft, driver.LegRight }) leg.localRotation = Rotation.Euler(-80f, 0f, 0f);
        foreach (var arm in new[] { driver.ArmLeft, driver.ArmRight }) arm.localRotation = Rotation.Euler(-55f, 0f, 0f);
        driver.Root.SetActive(false);
        var fuel = car.gameObject.AddComponent<VehicleFuel>();
        fuel.pump = pump;
        fuel.pumpRadius = 5f;
        return new Vehicle(car, driver.Root, fuel, paint);
    }

    /// <summary>
    /// A solid box round each pair of wheels, which stand out past the body: without it the farmer walks into a
    /// tyre, and under it the wheel climbs onto him and rolls the vehicle over. It rides as high off the ground as the
    /// body, so it catches nothing low that the body would pass over.
    /// </summary>
    private static void WheelGuards(CarController car, Game.Vehicle.CarShape shape)
    {
        float tyre = CarModel.TyreWidth(shape);
        var body = car.GetComponent<BoxCollider>()!;
        float bottom = body.center.Y - body.size.Y / 2f;
        foreach (var (wheel, name) in new[] { (car.frontRight!, "FrontWheelGuard"), (car.rearRight!, "RearWheelGuard") })
        {
            var hub = wheel.transform.localPosition;
            float top = wheel.radius * 2f + 0.05f;
            var guard = new GameObject(name).AddComponent<BoxCollider>();
            guard.transform.SetParent(car.transform, false);
            guard.center = new Vector3(0f, (bottom + top) / 2f, hub.Z);
            guard.size = new Vector3(MathF.Abs(hub.X) * 2f + tyre, top - bottom, wheel.radius * 2f);
        }
    }

    private static float CarWidth(CarController car) => car.GetComponent<BoxCollider>()?.size.X ?? 2f;

    /// <summary>A two-wheeled trolley hitched behind the tractor; its grain load shows once the field is harvested.</summary>
    private static (Transform Trolley, GameObject Load) Trolley(Transform tractor, VehiclePalette palette)
    {
        var red = palette.Paint(new Color(0.75f, 0.2f, 0.15f));
        var t = new GameObject("Trolley").transform;
        t.SetParent(tractor, false);
        t.localPosition = new Vector3(0f, 0f, -4.1f);
        Primitive.Create(PrimitiveType.Cube, "Hitch", palette.Trim, t, new Vector3(0f, 0.55f, 2.1f), new Vector3(0.15f, 0.12f, 1.4f));
        Primitive.Create(PrimitiveType.Cube, "Bed", red, t, new Vector3(0f, 0.95f, 0f), new Vector3(2.1f, 0.2f, 3.6f));
        foreach (float s in new[] { -1f, 1f })
        {
            Primitive.Create(PrimitiveType.Cube, "Side", red, t, new Vector3(s * 1.02f, 1.35f, 0f), new Vector3(0.08f, 0.6f, 3.6f));
            var tyre = Primitive.Create(PrimitiveType.Cylinder, "TrolleyWheel", palette.Tyre, t, new Vector3(s * 1.2f, 0.5f, 0f), new Vector3(1f, 0.15f, 1f));
            tyre.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        }
        foreach (float z in new[] { -1.78f, 1.78f })
            Primitive.Create(PrimitiveType.Cube, "End", red, t, new Vector3(0f, 1.35f, z), new Vector3(2.1f, 0.6f, 0.08f));
        var load = Primitive.Create(PrimitiveType.Cube, "GrainLoad", new Material("Grain", Color.FromHex("#E6C457")), t, new Vector3(0f, 1.45f, 0f), new Vector3(1.9f, 0.7f, 3.4f));
        load.SetActive(false);
        return (t, load);
    }

    /// <summary>The wide cutting header with its reel, out in front of the harvester; returns its middle.</summary>
    private static Transform Header(Transform harvester, VehiclePalette palette)
    {
        var yellow = palette.Paint(new Color(0.95f, 0.78f, 0.15f));
        var h = new GameObject("Header").transform;
        h.SetParent(harvester, false);
        h.localPosition = new Vector3(0f, 0f, 3.9f);
        Primitive.Create(PrimitiveType.Cube, "Platform", yellow, h, new Vector3(0f, 0.55f, 0f), new Vector3(4.8f, 0.5f, 1.4f));
        Primitive.Create(PrimitiveType.Cube, "Feeder", palette.Trim, h, new Vector3(0f, 1.1f, -0.9f), new Vector3(1.2f, 0.8f, 1.2f));
        var reel = Primitive.Create(PrimitiveType.Cylinder, "Reel", palette.Trim, h, new Vector3(0f, 1.25f, 0.3f), new Vector3(0.7f, 2.3f, 0.7f));
        reel.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        foreach (float s in new[] { -1f, 1f })
            Primitive.Create(PrimitiveType.Cube, "Divider", yellow, h, new Vector3(s * 2.4f, 0.7f, 0.5f), new Vector3(0.12f, 0.8f, 1.6f));
        // Part of the harvester's body, so fences and walls stop the header too; it rides clear of the ground.
        var solid = h.gameObject.AddComponent<BoxCollider>();
        solid.center = new Vector3(0f, 0.8f, 0.05f);
        solid.size = new Vector3(4.9f, 1f, 1.7f);
        return h;
    }
}
