/*
 * Assembles a car's visible shape from scaled cubes and cylinders, using the dimensions in a
 * CarTuning. Build hangs a "Model" object under the car, lets one shape method fill it, then adds
 * the lights and, if asked, the taxi parts. Wheels go directly under the car instead, and their
 * transforms are stored on the CarController so it can move them apart from the body. Coordinates
 * are local to the car: y = 0 is the ground, +Z the front and -X the left. Shape methods also mark
 * the driver's eye point through Cockpit, placed to suit that shape's cabin.
 */
using Platform;

namespace Game.Vehicle;

/// <summary>
/// CarTuning holds no shape, so the caller must pass one that suits the tuning. A new value needs a
/// case in both Build and TyreWidth, or it falls through to the sedan body and 0.26 tyres.
/// </summary>
public enum CarShape { Sedan, Bus, Jeep, Tractor, Harvester }

/// <summary>
/// The look of a car from primitives: a painted body, a cabin of dark glass under a roof, lights, and four
/// wheels that the <see cref="CarController"/> spins and steers. The taxi gets its roof sign.
/// </summary>
public static class CarModel
{
    /// <summary>
    /// Meant to run once per car: a second call would add another model and another set of wheels,
    /// and the controller would keep only the newer wheel transforms.
    /// </summary>
    public static void Build(CarController car, CarTuning tuning, CarShape shape, VehiclePalette palette, bool taxiSign = false)
    {
        var model = new GameObject("Model");
        // Passing false keeps the local pose at zero, so the model lands on the car; true would
        // leave it at the world origin where it was created.
        model.transform.SetParent(car.transform, false);
        var m = model.transform;
        var paint = palette.Paint(tuning.Paint);
        // y0 is the height of the body's underside. CarRig spans its box collider from y0 to y0 +
        // h, so parts placed above y0 + h stand outside that box.
        float w = tuning.BodySize.X, h = tuning.BodySize.Y, l = tuning.BodySize.Z, y0 = tuning.Clearance;
        switch (shape)
        {
            case CarShape.Bus: Bus(m, palette, paint, w, h, l, y0); break;
            case CarShape.Jeep: Jeep(m, palette, paint, w, h, l, y0, tuning.WheelRadius); break;
            case CarShape.Tractor: Tractor(m, palette, paint, w, h, l, y0, tuning.RearRadius); break;
            case CarShape.Harvester: Harvester(m, palette, paint, w, h, l, y0); break;
            default: Sedan(m, palette, paint, w, h, l, y0); break;
        }
        if (taxiSign)
        {
            // Matches the top of the sedan's roof. For the Taxi tuning that is 0.3 + 1.2 = 1.5,
            // and the 0.2 high sign centred 0.1 above it stands from 1.5 to 1.7.
            float roofTop = y0 + h;
            Part(PrimitiveType.Cube, "TaxiSign", palette.Sign, m, new Vector3(0f, roofTop + 0.1f, -0.35f), new Vector3(0.75f, 0.2f, 0.3f));
            // The extra 0.02 of width brings the strip 1 cm out of each flank; at exactly w it
            // would share the body's surface and flicker.
            Part(PrimitiveType.Cube, "Checker", palette.Trim, m, new Vector3(0f, y0 + 0.45f, 0f), new Vector3(w + 0.02f, 0.08f, l * 0.5f));
        }
        float lightY = y0 + (shape == CarShape.Bus ? 0.5f : 0.35f);
        foreach (float side in new[] { -1f, 1f })
        {
            Part(PrimitiveType.Cube, "Headlight", palette.Headlight, m, new Vector3(side * w * 0.34f, lightY, l * 0.5f + 0.01f), new Vector3(w * 0.2f, 0.14f, 0.04f));
            Part(PrimitiveType.Cube, "Taillight", palette.Taillight, m, new Vector3(side * w * 0.36f, lightY + 0.05f, -l * 0.5f - 0.01f), new Vector3(w * 0.16f, 0.14f, 0.04f));
        }
        float tyreWidth = TyreWidth(shape);
        car.frontLeftModel = Wheel(car, "FrontLeftWheel", tuning.WheelRadius, tyreWidth, palette);
        car.frontRightModel = Wheel(car, "FrontRightWheel", tuning.WheelRadius, tyreWidth, palette);
        // RearRadius falls back to WheelRadius when the tuning gives no rear size, so this also
        // serves cars with four equal wheels.
        car.rearLeftModel = Wheel(car, "RearLeftWheel", tuning.RearRadius, tyreWidth, palette);
        car.rearRightModel = Wheel(car, "RearRightWheel", tuning.RearRadius, tyreWidth, palette);
    }

    public static float TyreWidth(CarShape shape) =>
        shape switch { CarShape.Bus => 0.4f, CarShape.Jeep => 0.38f, CarShape.Tractor => 0.45f, CarShape.Harvester => 0.55f, _ => 0.26f };

    private static void Sedan(Transform m, VehiclePalette p, Material paint, float w, float h, float l, float y0)
    {
        float lower = h * 0.55f;
        Part(PrimitiveType.Cube, "Body", paint, m, new Vector3(0f, y0 + lower / 2f, 0f), new Vector3(w, lower, l));
        // The 0.06 left out is the roof's thickness, so the stack ends exactly at h. With h = 1.2:
        // 0.66 of body, 0.48 of glass and 0.06 of roof.
        float cabinH = h - lower - 0.06f;
        Part(PrimitiveType.Cube, "Cabin", p.Glass, m, new Vector3(0f, y0 + lower + cabinH / 2f, -0.2f), new Vector3(w * 0.88f, cabinH, l * 0.5f));
        Part(PrimitiveType.Cube, "Roof", paint, m, new Vector3(0f, y0 + h - 0.03f, -0.2f), new Vector3(w * 0.9f, 0.06f, l * 0.46f));
        // High in the seat, just behind the roof's front edge: the view is the road, not the headlining.
        Cockpit.MarkEye(m, new Vector3(-w * 0.2f, y0 + lower + cabinH * 0.85f, -0.2f + l * 0.23f - 0.05f));
        Part(PrimitiveType.Cube, "Bumper", p.Trim, m, new Vector3(0f, y0 + 0.1f, l / 2f), new Vector3(w + 0.04f, 0.2f, 0.12f));
        Part(PrimitiveType.Cube, "Bumper", p.Trim, m, new Vector3(0f, y0 + 0.1f, -l / 2f), new Vector3(w + 0.04f, 0.2f, 0.12f));
    }

    private static void Bus(Transform m, VehiclePalette p, Material paint, float w, float h, float l, float y0)
    {
        Part(PrimitiveType.Cube, "Body", paint, m, new Vector3(0f, y0 + h / 2f, 0f), new Vector3(w, h, l));
        Part(PrimitiveType.Cube, "Roof", p.Roof, m, new Vector3(0f, y0 + h + 0.04f, 0f), new Vector3(w * 0.96f, 0.08f, l * 0.97f));
        Part(PrimitiveType.Cube, "Windscreen", p.Glass, m, new Vector3(0f, y0 + h * 0.62f, l / 2f + 0.01f), new Vector3(w * 0.86f, h * 0.45f, 0.04f));
        Part(PrimitiveType.Cube, "RearWindow", p.Glass, m, new Vector3(0f, y0 + h * 0.7f, -l / 2f - 0.01f), new Vector3(w * 0.8f, h * 0.3f, 0.04f));
        // An 11 m bus gets (int)7.33 - 1 = 6 panes a side. Below 3 m the count is zero or less, so
        // the loop is skipped and nothing is divided by it.
        int windows = (int)(l / 1.5f) - 1;
        // The row starts 0.6 from the rear and is 2.2 shorter than the bus, which leaves 1.6 free
        // at the front.
        float span = l - 2.2f;
        foreach (float side in new[] { -1f, 1f })
            for (int i = 0; i < windows; i++)
            {
                // The half step centres each pane in its share of the span. For 11 m the centres
                // run from about -4.17 to 3.17, and panes 0.2 shorter than their share leave
                // pillars between them.
                float z = -l / 2f + 0.6f + span * (i + 0.5f) / windows;
                Part(PrimitiveType.Cube, "Window", p.Glass, m, new Vector3(side * (w / 2f + 0.01f), y0 + h * 0.66f, z), new Vector3(0.04f, h * 0.36f, span / windows - 0.2f));
            }
        Part(PrimitiveType.Cube, "Stripe", p.Roof, m, new Vector3(0f, y0 + h * 0.3f, 0f), new Vector3(w + 0.02f, 0.18f, l * 0.98f));
        // Just ahead of the windscreen: inside, the glass panes and the door would fill the view.
        Cockpit.MarkEye(m, new Vector3(-w * 0.2f, y0 + h * 0.78f, l / 2f + 0.15f));
    }

    private static void Jeep(Transform m, VehiclePalette p, Material paint, float w, float h, float l, float y0, float wheelRadius)
    {
        float lower = h * 0.58f;
        Part(PrimitiveType.Cube, "Body", paint, m, new Vector3(0f, y0 + lower / 2f, 0f), new Vector3(w, lower, l));
        float cabinH = h - lower;
        Part(PrimitiveType.Cube, "Cabin", p.Glass, m, new Vector3(0f, y0 + lower + cabinH / 2f, -0.35f), new Vector3(w * 0.94f, cabinH, l * 0.52f));
        Part(PrimitiveType.Cube, "Roof", paint, m, new Vector3(0f, y0 + h, -0.35f), new Vector3(w * 0.98f, 0.08f, l * 0.55f));
        Cockpit.MarkEye(m, new Vector3(-w * 0.2f, y0 + lower + cabinH * 0.8f, -0.35f + l * 0.26f - 0.05f));
        Part(PrimitiveType.Cube, "BullBar", p.Trim, m, new Vector3(0f, y0 + 0.2f, l / 2f + 0.1f), new Vector3(w * 0.9f, 0.35f, 0.1f));
        // Scale applies before the rotation below, so the thickness goes in Y: a cylinder is 2
        // units tall, and 0.13 gives 0.26. Its centre 0.15 behind the body leaves a 2 cm gap.
        var spare = Part(PrimitiveType.Cylinder, "Spare", p.Tyre, m, new Vector3(0f, y0 + lower * 0.6f, -l / 2f - 0.15f), new Vector3(wheelRadius * 1.8f, 0.13f, wheelRadius * 1.8f));
        spare.transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        foreach (float side in new[] { -1f, 1f })
            Part(PrimitiveType.Cube, "Fender", p.Trim, m, new Vector3(side * (w / 2f + 0.06f), y0 + 0.05f, 0f), new Vector3(0.14f, 0.12f, l * 0.9f));
    }

    private static void Tractor(Transform m, VehiclePalette p, Material paint, float w, float h, float l, float y0, float rearRadius)
    {
        Part(PrimitiveType.Cube, "Bonnet", paint, m, new Vector3(0f, y0 + h * 0.3f, l * 0.18f), new Vector3(w * 0.55f, h * 0.6f, l * 0.62f));
        Part(PrimitiveType.Cube, "Chassis", p.Trim, m, new Vector3(0f, y0 + 0.05f, 0f), new Vector3(w * 0.5f, 0.2f, l * 0.95f));
        // Reaches from 0.2h to 1.3h, so a tractor's BodySize.Y is not its full height: the cab
        // rises above the collider box.
        Part(PrimitiveType.Cube, "Cab", p.Glass, m, new Vector3(0f, y0 + h * 0.75f, -l * 0.27f), new Vector3(w * 0.8f, h * 1.1f, l * 0.34f));
        Part(PrimitiveType.Cube, "CabRoof", paint, m, new Vector3(0f, y0 + h * 1.33f, -l * 0.27f), new Vector3(w * 0.9f, 0.08f, l * 0.4f));
        // Sitting up over the long bonnet, under the front of the cab roof.
        Cockpit.MarkEye(m, new Vector3(0f, y0 + h * 1.2f, -l * 0.09f));
        Part(PrimitiveType.Cylinder, "Exhaust", p.Trim, m, new Vector3(w * 0.18f, y0 + h * 0.9f, l * 0.3f), new Vector3(0.08f, h * 0.4f, 0.08f));
        // The mudguards are measured from the ground, not from y0, to clear the resting tyre:
        // radius 0.75 puts its top at 1.5 and the guard's underside at 1.53. Their x and z are
        // shares of the body size that fall over the rear wheels (0.848 and 1.054 against 0.85 and
        // 1.05), so changing Track or Wheelbase means adjusting them too.
        foreach (float side in new[] { -1f, 1f })
            Part(PrimitiveType.Cube, "Mudguard", paint, m, new Vector3(side * w * 0.53f, rearRadius * 2f + 0.06f, -l * 0.31f), new Vector3(0.5f, 0.06f, 1.6f));
    }

    /// <summary>A combine: a tall body with the grain tank on top, the cab forward and high, the unloading pipe folded along the left.</summary>
    private static void Harvester(Transform m, VehiclePalette p, Material paint, float w, float h, float l, float y0)
    {
        Part(PrimitiveType.Cube, "Body", paint, m, new Vector3(0f, y0 + h * 0.4f, -l * 0.05f), new Vector3(w * 0.8f, h * 0.8f, l * 0.85f));
        // Starts at 0.775h, slightly inside the body that ends at 0.8h, so no gap shows between
        // them.
        Part(PrimitiveType.Cube, "GrainTank", paint, m, new Vector3(0f, y0 + h * 0.95f, -l * 0.12f), new Vector3(w * 0.9f, h * 0.35f, l * 0.5f));
        Part(PrimitiveType.Cube, "TankRim", p.Trim, m, new Vector3(0f, y0 + h * 1.13f, -l * 0.12f), new Vector3(w * 0.92f, 0.06f, l * 0.52f));
        Part(PrimitiveType.Cube, "Cab", p.Glass, m, new Vector3(0f, y0 + h * 0.95f, l * 0.3f), new Vector3(w * 0.6f, h * 0.5f, l * 0.22f));
        Part(PrimitiveType.Cube, "CabRoof", p.Roof, m, new Vector3(0f, y0 + h * 1.22f, l * 0.3f), new Vector3(w * 0.66f, 0.08f, l * 0.26f));
        Cockpit.MarkEye(m, new Vector3(0f, y0 + h * 1.02f, l * 0.35f));
        Part(PrimitiveType.Cube, "Stripe", p.Roof, m, new Vector3(0f, y0 + h * 0.55f, -l * 0.05f), new Vector3(w * 0.81f, 0.12f, l * 0.86f));
        // The length goes in Y as half the wanted value, 0.64l in all; the turn about X then lays
        // the pipe along the car.
        var pipe = Part(PrimitiveType.Cylinder, "UnloadingPipe", paint, m, new Vector3(-w * 0.48f, y0 + h * 1.05f, -l * 0.05f), new Vector3(0.22f, l * 0.32f, 0.22f));
        pipe.transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        Part(PrimitiveType.Cylinder, "Exhaust", p.Trim, m, new Vector3(w * 0.3f, y0 + h * 1.3f, -l * 0.35f), new Vector3(0.1f, h * 0.25f, 0.1f));
    }

    /// <summary>
    /// The pivot stays unrotated and only its children are tipped, so turning it does not undo the
    /// tilt that lays the cylinders along the axle. It is left at the car's origin, so the holder
    /// of the returned transform must place it.
    /// </summary>
    private static Transform Wheel(CarController car, string name, float radius, float width, VehiclePalette p)
    {
        var pivot = new GameObject(name);
        pivot.transform.SetParent(car.transform, false);
        var tyre = Part(PrimitiveType.Cylinder, "Tyre", p.Tyre, pivot.transform, Vector3.Zero, new Vector3(radius * 2f, width / 2f, radius * 2f));
        tyre.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        // Slightly wider than the tyre, so the rim stands 1 cm proud on both faces instead of
        // being hidden inside.
        var rim = Part(PrimitiveType.Cylinder, "Rim", p.Rim, pivot.transform, Vector3.Zero, new Vector3(radius * 1.1f, width / 2f + 0.01f, radius * 1.1f));
        rim.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        // A spoke shows the wheel turning.
        Part(PrimitiveType.Cube, "Spoke", p.Trim, pivot.transform, Vector3.Zero, new Vector3(width + 0.03f, radius * 1.4f, 0.08f));
        return pivot.transform;
    }

    /// <summary>
    /// Takes no rotation; callers that need a part tipped over set localRotation on the returned
    /// object.
    /// </summary>
    internal static GameObject Part(PrimitiveType type, string name, Material material, Transform parent, Vector3 position, Vector3 scale) =>
        Primitive.Create(type, name, material, parent, position, scale);
}
