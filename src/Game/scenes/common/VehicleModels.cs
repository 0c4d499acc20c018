using Game.Vehicle;
using Platform;

namespace Game.Scenes.Common;

/// <summary>The silhouettes of everyday cars: glasshouse length, place and height over the same body.</summary>
public enum CarShape { Saloon, Hatchback, Van }

/// <summary>
/// Low-poly vehicles sized from a <see cref="CarTuning"/>: the pivot is on the ground under the body's centre,
/// nose along +Z, wheels where the tuning's wheelbase and track put them. Build the model on a
/// <see cref="CarRig"/> root and call <see cref="VehicleModel.DriveWheels"/> to make the wheels turn and steer.
/// </summary>
public static class VehicleModels
{
    /// <summary>
    /// These values become the names of the hinge objects, which VehicleModel.Part looks up and
    /// VehicleClips builds its animation paths from. The "Left" ending matters too: VehicleClips
    /// picks the swing direction by it, so a left door named otherwise would turn into the body.
    /// </summary>
    public const string DoorFrontLeft = "DoorFrontLeft", DoorFrontRight = "DoorFrontRight";
    public const string DoorRearLeft = "DoorRearLeft", DoorRearRight = "DoorRearRight";
    public const string Boot = "Boot";
    /// <summary>
    /// Indexed in the order front left, front right, rear left, rear right, the same order in which
    /// VehicleModel reads its wheel array.
    /// </summary>
    public static readonly string[] WheelNames = ["WheelModelFL", "WheelModelFR", "WheelModelRL", "WheelModelRR"];

    /// <summary>Height of the shoulder line (top of the lower body) for cars with the taxi's proportions.</summary>
    private const float ShoulderRise = 0.62f;

    /// <summary>The yellow taxi: checker stripe, roof sign, four opening doors and a boot lid.</summary>
    public static VehicleModel Taxi(Transform root, CarTuning? tuning = null)
    {
        tuning ??= CarTuning.Taxi;
        var model = Car(root, tuning, CityPalette.TaxiYellow, opening: true);
        // The shoulder is worked out just as in Car, so the stripe and sign line up with the body
        // that Car has already built; change both together.
        float w = tuning.BodySize.X, l = tuning.BodySize.Z, shoulder = tuning.Clearance + ShoulderRise;
        // The stripe is one block through the whole body, 0.1 wider than it, so only 0.05 shows on
        // each side.
        Primitive.Create(PrimitiveType.Cube, "Checker", CityPalette.Black, model.Model, new Vector3(0f, shoulder - 0.16f, 0f), new Vector3(w + 0.1f, 0.07f, l * 0.8f));
        // TaxiExtras finds "RoofSign" under the model, then "Base" and "Word" under it, to swap in
        // the gold version; renaming any of them makes that step quietly skip.
        var sign = new GameObject("RoofSign");
        sign.transform.SetParent(model.Model, false);
        // The saloon roof's top is at shoulder + 0.48 + 0.02 + 0.035 = shoulder + 0.535, so the
        // sign starts just above it. A change to the saloon's cabin height has to be carried over
        // here.
        sign.transform.localPosition = new Vector3(0f, shoulder + 0.56f, -0.15f);
        Primitive.Create(PrimitiveType.Cube, "Base", CityPalette.Lamp, sign.transform, new Vector3(0f, 0.04f, 0f), new Vector3(0.62f, 0.08f, 0.3f));
        SignBoards.Create(sign.transform, "Word", "TAXI", CityPalette.Black.color, CityPalette.TaxiYellow.color, new Vector3(0f, 0.2f, 0f), 0.22f);
        return model;
    }

    /// <summary>
    /// An everyday car in <paramref name="paint"/>, a saloon unless <paramref name="shape"/> says otherwise; with
    /// <paramref name="opening"/> (saloons only) its doors and boot are hinged parts.
    /// </summary>
    public static VehicleModel Car(Transform root, CarTuning tuning, Material paint, bool opening = false, CarShape shape = CarShape.Saloon)
    {
        float w = tuning.BodySize.X, l = tuning.BodySize.Z, c = tuning.Clearance, shoulder = c + ShoulderRise;
        var model = Shell(root);
        Primitive.Create(PrimitiveType.Cube, "Body", paint, model, new Vector3(0f, (c + shoulder) / 2f, 0f), new Vector3(w, ShoulderRise, l));
        var (cabinLength, cabinZ, cabinHeight) = shape switch
        {
            CarShape.Hatchback => (l * 0.55f, -l * 0.2f, 0.5f),
            CarShape.Van => (l * 0.8f, -l * 0.08f, 0.85f),
            _ => (l * 0.5f, -0.15f, 0.48f),
        };
        Primitive.Create(PrimitiveType.Cube, "Cabin", CityPalette.Glass, model, new Vector3(0f, shoulder + cabinHeight / 2f, cabinZ), new Vector3(w - 0.16f, cabinHeight, cabinLength));
        Primitive.Create(PrimitiveType.Cube, "Roof", paint, model, new Vector3(0f, shoulder + cabinHeight + 0.02f, cabinZ - 0.05f), new Vector3(w - 0.12f, 0.07f, cabinLength - 0.15f));
        Primitive.Create(PrimitiveType.Cube, "Pillar", paint, model, new Vector3(0f, shoulder + cabinHeight / 2f, cabinZ + 0.05f), new Vector3(w - 0.14f, cabinHeight, 0.12f));
        Bumpers(model, w, l, c);
        // High in the seat, just behind the roof's front edge: the view is the road, not the headlining.
        Cockpit.MarkEye(model, new Vector3(-w * 0.2f, shoulder + cabinHeight * 0.85f, cabinZ + cabinLength / 2f - 0.17f));
        if (opening)
        {
            Door(model, DoorFrontLeft, -1f, cabinZ + cabinLength / 2f - 0.03f, c, paint);
            Door(model, DoorFrontRight, 1f, cabinZ + cabinLength / 2f - 0.03f, c, paint);
            Door(model, DoorRearLeft, -1f, cabinZ + 0.02f, c, paint);
            Door(model, DoorRearRight, 1f, cabinZ + 0.02f, c, paint);
            float bootFront = cabinZ - cabinLength / 2f;
            var boot = StreetProps.Pivot(Boot, model, new Vector3(0f, shoulder, bootFront));
            Primitive.Create(PrimitiveType.Cube, "Lid", paint, boot, new Vector3(0f, 0.02f, -(l / 2f + bootFront) / 2f), new Vector3(w - 0.1f, 0.05f, l / 2f + bootFront - 0.04f));
        }
        return new VehicleModel(root.gameObject, model, Wheels(root, tuning));
    }

    /// <summary>A car parked at <paramref name="spot"/>: a static box collider stops whoever drives into it.</summary>
    public static VehicleModel Parked(Transform? parent, StreetSpot spot, Material paint, CarShape shape = CarShape.Saloon, string name = "ParkedCar")
    {
        var root = new GameObject(name);
        if (parent != null) root.transform.SetParent(parent, false);
        // The pose is set after parenting, so the spot is taken as a place in the world; parenting
        // afterwards without keeping the world pose would shift the car by the parent's own
        // transform.
        root.transform.SetPositionAndRotation(spot.Position, Rotation.Euler(0f, spot.Yaw, 0f));
        // Each shape is parked on the taxi's tuning, so a van gets the same collider and wheel
        // positions as a saloon. The box starts at the clearance height, not at the ground.
        var tuning = CarTuning.Taxi;
        var box = root.AddComponent<BoxCollider>();
        box.size = tuning.BodySize;
        box.center = new Vector3(0f, tuning.Clearance + tuning.BodySize.Y / 2f, 0f);
        return Car(root.transform, tuning, paint, shape: shape);
    }

    /// <summary>A long bus with a row of side windows and a door on the kerb side.</summary>
    public static VehicleModel Bus(Transform root, CarTuning? tuning = null, Material? paint = null)
    {
        tuning ??= CarTuning.Bus;
        paint ??= new Material("BusPaint", tuning.Paint);
        float w = tuning.BodySize.X, h = tuning.BodySize.Y, l = tuning.BodySize.Z, c = tuning.Clearance;
        var model = Shell(root);
        Primitive.Create(PrimitiveType.Cube, "Body", paint, model, new Vector3(0f, c + h / 2f, 0f), new Vector3(w, h, l));
        Primitive.Create(PrimitiveType.Cube, "Windows", CityPalette.Glass, model, new Vector3(0f, c + h * 0.68f, 0.1f), new Vector3(w + 0.04f, h * 0.36f, l - 0.8f));
        Primitive.Create(PrimitiveType.Cube, "Stripe", CityPalette.White, model, new Vector3(0f, c + h * 0.42f, 0f), new Vector3(w + 0.03f, 0.14f, l + 0.02f));
        Primitive.Create(PrimitiveType.Cube, "Door", CityPalette.Glass, model, new Vector3(w / 2f, c + h * 0.45f, l / 2f - 1.2f), new Vector3(0.06f, h * 0.8f, 1.1f));
        Primitive.Create(PrimitiveType.Cube, "RoofUnit", CityPalette.Metal, model, new Vector3(0f, c + h + 0.12f, -l * 0.2f), new Vector3(w * 0.6f, 0.24f, l * 0.25f));
        Bumpers(model, w, l, c);
        // Just ahead of the windscreen: inside, the glass panes and the door would fill the view.
        Cockpit.MarkEye(model, new Vector3(-w * 0.2f, c + h * 0.78f, l / 2f + 0.15f));
        return new VehicleModel(root.gameObject, model, Wheels(root, tuning));
    }

    /// <summary>A boxy off-roader on big wheels, with a roll bar and a spare wheel on the back.</summary>
    public static VehicleModel Jeep(Transform root, CarTuning? tuning = null, Material? paint = null)
    {
        tuning ??= CarTuning.Jeep;
        paint ??= new Material("JeepPaint", tuning.Paint);
        float w = tuning.BodySize.X, l = tuning.BodySize.Z, c = tuning.Clearance, top = c + 0.75f;
        var model = Shell(root);
        Primitive.Create(PrimitiveType.Cube, "Body", paint, model, new Vector3(0f, (c + top) / 2f, 0f), new Vector3(w, top - c, l));
        Primitive.Create(PrimitiveType.Cube, "Windscreen", CityPalette.Glass, model, new Vector3(0f, top + 0.25f, 0.45f), new Vector3(w - 0.1f, 0.5f, 0.08f));
        Primitive.Create(PrimitiveType.Cube, "RollBar", CityPalette.DarkMetal, model, new Vector3(0f, top + 0.45f, -0.6f), new Vector3(w - 0.1f, 0.1f, 0.1f));
        foreach (float side in new[] { -1f, 1f })
            Primitive.Create(PrimitiveType.Cube, "RollBarPost", CityPalette.DarkMetal, model, new Vector3(side * (w / 2f - 0.1f), top + 0.22f, -0.6f), new Vector3(0.1f, 0.45f, 0.1f));
        Primitive.Create(PrimitiveType.Cube, "Seats", CityPalette.Black, model, new Vector3(0f, top + 0.12f, -0.2f), new Vector3(w - 0.4f, 0.25f, 1.2f));
        // Over the windscreen's top edge, which would otherwise fill the view with its dark glass.
        Cockpit.MarkEye(model, new Vector3(-w * 0.2f, top + 0.62f, -0.15f));
        var spare = Primitive.Create(PrimitiveType.Cylinder, "SpareWheel", CityPalette.Tyre, model, new Vector3(0f, top - 0.1f, -l / 2f - 0.14f), new Vector3(tuning.WheelRadius * 2f, 0.12f, tuning.WheelRadius * 2f));
        spare.transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        Bumpers(model, w, l, c);
        return new VehicleModel(root.gameObject, model, Wheels(root, tuning));
    }

    /// <summary>A farm tractor: big rear wheels under mudguards, small steering wheels in front of a long bonnet, an open cab.</summary>
    public static VehicleModel Tractor(Transform root, Material? paint = null)
    {
        paint ??= CityPalette.Shiny("TractorPaint", "#C8372D", 0.5f);
        const float rear = 0.78f, front = 0.45f;
        var model = Shell(root);
        Primitive.Create(PrimitiveType.Cube, "Chassis", CityPalette.DarkMetal, model, new Vector3(0f, 0.6f, 0.3f), new Vector3(0.8f, 0.35f, 3f));
        Primitive.Create(PrimitiveType.Cube, "Bonnet", paint, model, new Vector3(0f, 1.05f, 0.85f), new Vector3(0.9f, 0.75f, 1.7f));
        Primitive.Create(PrimitiveType.Cube, "Grille", CityPalette.Black, model, new Vector3(0f, 1.0f, 1.71f), new Vector3(0.75f, 0.55f, 0.04f));
        Primitive.Create(PrimitiveType.Cylinder, "Exhaust", CityPalette.DarkMetal, model, new Vector3(0.3f, 1.75f, 1.2f), new Vector3(0.1f, 0.45f, 0.1f));
        Primitive.Create(PrimitiveType.Cube, "Seat", CityPalette.Black, model, new Vector3(0f, 1.25f, -0.55f), new Vector3(0.6f, 0.2f, 0.55f));
        Primitive.Create(PrimitiveType.Cube, "CabRoof", paint, model, new Vector3(0f, 2.55f, -0.5f), new Vector3(1.5f, 0.1f, 1.5f));
        foreach (float x in new[] { -0.7f, 0.7f })
        {
            foreach (float z in new[] { -1.2f, 0.2f })
                Primitive.Create(PrimitiveType.Cube, "CabPost", CityPalette.DarkMetal, model, new Vector3(x, 1.85f, z), new Vector3(0.07f, 1.4f, 0.07f));
            Primitive.Create(PrimitiveType.Cube, "Mudguard", paint, model, new Vector3(x * 1.2f, 2f * rear - 0.05f, -0.6f), new Vector3(0.5f, 0.08f, 1.7f));
        }
        Primitive.Create(PrimitiveType.Cube, "HeadLight", CityPalette.HeadLight, model, new Vector3(0f, 1.35f, 1.72f), new Vector3(0.5f, 0.1f, 0.03f));
        Cockpit.MarkEye(model, new Vector3(0f, 2.05f, -0.45f));
        var wheels = new[]
        {
            Wheel(root, 0, new Vector3(-0.62f, front, 1.3f), front, 0.28f), Wheel(root, 1, new Vector3(0.62f, front, 1.3f), front, 0.28f),
            Wheel(root, 2, new Vector3(-0.84f, rear, -0.6f), rear, 0.45f), Wheel(root, 3, new Vector3(0.84f, rear, -0.6f), rear, 0.45f),
        };
        return new VehicleModel(root.gameObject, model, wheels);
    }

    /// <summary>
    /// The name "Model" is the first step of the paths from VehicleClips.PathOf, so the door and
    /// boot clips lose their targets if it changes.
    /// </summary>
    private static Transform Shell(Transform root)
    {
        var model = new GameObject("Model");
        model.transform.SetParent(root, false);
        return model.transform;
    }

    /// <summary>
    /// Bumpers reach 0.11 beyond the body's ends and lamps 0.03, so neither is buried in the body.
    /// The lamps keep a fixed distance from the sides, whatever the width.
    /// </summary>
    private static void Bumpers(Transform model, float w, float l, float c)
    {
        Primitive.Create(PrimitiveType.Cube, "BumperFront", CityPalette.DarkMetal, model, new Vector3(0f, c + 0.1f, l / 2f + 0.04f), new Vector3(w + 0.04f, 0.18f, 0.14f));
        Primitive.Create(PrimitiveType.Cube, "BumperRear", CityPalette.DarkMetal, model, new Vector3(0f, c + 0.1f, -l / 2f - 0.04f), new Vector3(w + 0.04f, 0.18f, 0.14f));
        foreach (float side in new[] { -1f, 1f })
        {
            Primitive.Create(PrimitiveType.Cube, "HeadLight", CityPalette.HeadLight, model, new Vector3(side * (w / 2f - 0.28f), c + 0.38f, l / 2f + 0.01f), new Vector3(0.32f, 0.14f, 0.04f));
            Primitive.Create(PrimitiveType.Cube, "TailLight", CityPalette.TailLight, model, new Vector3(side * (w / 2f - 0.22f), c + 0.4f, -l / 2f - 0.01f), new Vector3(0.26f, 0.12f, 0.04f));
        }
    }

    /// <summary>A door hinged at its front edge on the body side; it swings outwards with a positive yaw on the left, negative on the right.</summary>
    private static void Door(Transform model, string name, float side, float frontZ, float clearance, Material paint)
    {
        // The sideways offset is fixed, not taken from the tuning, and suits a body about 1.83
        // wide. The panel hangs wholly behind the pivot, from 0.02 to 0.98, which is what makes it
        // turn about its front edge.
        var hinge = StreetProps.Pivot(name, model, new Vector3(side * 0.915f, clearance + 0.04f, frontZ));
        Primitive.Create(PrimitiveType.Cube, "Panel", paint, hinge, new Vector3(0f, ShoulderRise / 2f - 0.03f, -0.5f), new Vector3(0.03f, ShoulderRise - 0.1f, 0.96f));
        // Pushed outwards by side because the hinge itself is not mirrored; without it the right
        // door's handle would stick out on the inner face.
        Primitive.Create(PrimitiveType.Cube, "Handle", CityPalette.DarkMetal, hinge, new Vector3(side * 0.02f, ShoulderRise - 0.17f, -0.82f), new Vector3(0.03f, 0.04f, 0.16f));
    }

    /// <summary>
    /// Returns the wheels in WheelNames order, left at negative X and front at positive Z, with
    /// each centre one radius above the ground.
    /// </summary>
    private static Transform[] Wheels(Transform root, CarTuning tuning)
    {
        float halfBase = tuning.Wheelbase / 2f, halfTrack = tuning.Track / 2f, r = tuning.WheelRadius;
        return
        [
            Wheel(root, 0, new Vector3(-halfTrack, r, halfBase), r, 0.26f),
            Wheel(root, 1, new Vector3(halfTrack, r, halfBase), r, 0.26f),
            Wheel(root, 2, new Vector3(-halfTrack, r, -halfBase), r, 0.26f),
            Wheel(root, 3, new Vector3(halfTrack, r, -halfBase), r, 0.26f),
        ];
    }

    /// <summary>A tyre with a hub bar (so its turning shows), lying across the car, centred on its object.</summary>
    private static Transform Wheel(Transform root, int index, Vector3 at, float r, float width)
    {
        var wheel = new GameObject(WheelNames[index]);
        wheel.transform.SetParent(root, false);
        wheel.transform.localPosition = at;
        // The cylinder is 2 units tall at scale 1, so its Y scale is half the wanted width: 0.26
        // gives 0.13.
        var tyre = Primitive.Create(PrimitiveType.Cylinder, "Tyre", CityPalette.Tyre, wheel.transform, Vector3.Zero, new Vector3(2f * r, width / 2f, 2f * r));
        // Only the tyre is turned on its side, not the wheel object, whose own rotation is left
        // free for the controller to set.
        tyre.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        // The hub goes on the side facing away from the car, its outer face 0.01 beyond the tyre's
        // so that it shows.
        float outward = at.X < 0 ? -1f : 1f;
        Primitive.Create(PrimitiveType.Cube, "Hub", CityPalette.Hubcap, wheel.transform, new Vector3(outward * (width / 2f - 0.01f), 0f, 0f), new Vector3(0.04f, r * 1.1f, r * 0.35f)).NoShadow();
        return wheel.transform;
    }
}
