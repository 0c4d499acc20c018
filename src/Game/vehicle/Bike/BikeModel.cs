/*
 * Assembles a motorbike's visible body from primitive shapes under one pivot, so turning that
 * pivot leans bike and rider together. Build creates the pivot, hangs the bodywork on it, then has
 * helpers add the wheels and the rider, and stores the resulting transforms on the controller it
 * was given. BikeRig calls it last, once the controller exists. It must run before
 * BikeRagdoll.Fit, which copies the stored rider.
 */
using Platform;

namespace Game.Vehicle;

/// <summary>The motorbike's look: frame, tank, seat, fork and two wheels on a leaning pivot, and a rider in parts.</summary>
internal static class BikeModel
{
    /// <summary>
    /// Heights count from the axle, so a larger wheelRadius lifts the whole model. Only the frame's
    /// length, the front-end parts and the wheels follow halfBase; tank, seat, tail and rider keep
    /// fixed z positions.
    /// </summary>
    public static void Build(BikeController bike, VehiclePalette p, Material paint, float wheelRadius, float halfBase)
    {
        // The pivot stays at the bike's origin and the axles sit one wheel radius above it, so the
        // tyres touch y = 0 and leaning turns about that line.
        var lean = new GameObject("Lean");
        lean.transform.SetParent(bike.transform, false);
        bike.leanModel = lean.transform;
        var m = lean.transform;
        float axle = wheelRadius;
        Part(PrimitiveType.Cube, "Frame", p.Trim, m, new Vector3(0f, axle + 0.25f, 0f), new Vector3(0.22f, 0.3f, halfBase * 1.6f));
        Part(PrimitiveType.Cube, "Tank", paint, m, new Vector3(0f, axle + 0.5f, 0.25f), new Vector3(0.36f, 0.26f, 0.55f));
        Part(PrimitiveType.Cube, "Seat", p.Trim, m, new Vector3(0f, axle + 0.5f, -0.3f), new Vector3(0.3f, 0.12f, 0.6f));
        Part(PrimitiveType.Cube, "Tail", paint, m, new Vector3(0f, axle + 0.45f, -0.7f), new Vector3(0.26f, 0.16f, 0.35f));
        Part(PrimitiveType.Cube, "Engine", p.Rim, m, new Vector3(0f, axle + 0.05f, 0.05f), new Vector3(0.3f, 0.3f, 0.45f));
        var fork = Part(PrimitiveType.Cube, "Fork", p.Rim, m, new Vector3(0f, axle + 0.32f, halfBase - 0.12f), new Vector3(0.16f, 0.7f, 0.07f));
        // The tilt takes the top back: 0.36 above the fork's centre it is 0.13 further back,
        // meeting the handlebar, and 0.32 below it is 0.12 forward, at the front axle.
        fork.transform.localRotation = Rotation.Euler(-20f, 0f, 0f);
        Part(PrimitiveType.Cube, "Handlebar", p.Trim, m, new Vector3(0f, axle + 0.68f, halfBase - 0.25f), new Vector3(0.7f, 0.05f, 0.05f));
        Part(PrimitiveType.Cube, "Headlight", p.Headlight, m, new Vector3(0f, axle + 0.55f, halfBase - 0.08f), new Vector3(0.18f, 0.14f, 0.08f));
        Part(PrimitiveType.Cube, "Taillight", p.Taillight, m, new Vector3(0f, axle + 0.5f, -0.89f), new Vector3(0.14f, 0.06f, 0.03f));
        bike.frontWheelModel = Wheel(m, "FrontWheelModel", new Vector3(0f, axle, halfBase), wheelRadius, p);
        bike.rearWheelModel = Wheel(m, "RearWheelModel", new Vector3(0f, axle, -halfBase), wheelRadius, p);
        bike.rider = Rider(m, p, new Vector3(0f, axle + 0.6f, -0.3f));
    }

    /// <summary>
    /// BikeRagdoll takes this root as the hips and finds the limbs by name among its direct
    /// children, so renaming or nesting a part leaves a bone unset.
    /// </summary>
    private static Transform Rider(Transform parent, VehiclePalette p, Vector3 seat)
    {
        var rider = new GameObject("Rider");
        rider.transform.SetParent(parent, false);
        rider.transform.localPosition = seat;
        var r = rider.transform;
        var torso = Part(PrimitiveType.Cube, "Torso", p.Jacket, r, new Vector3(0f, 0.32f, 0.1f), new Vector3(0.38f, 0.6f, 0.24f));
        torso.transform.localRotation = Rotation.Euler(25f, 0f, 0f);
        Part(PrimitiveType.Sphere, "Head", p.Helmet, r, new Vector3(0f, 0.78f, 0.28f), new Vector3(0.3f, 0.3f, 0.32f));
        foreach (float side in new[] { -1f, 1f })
        {
            var arm = Part(PrimitiveType.Cube, side < 0 ? "LeftArm" : "RightArm", p.Jacket, r, new Vector3(side * 0.24f, 0.42f, 0.38f), new Vector3(0.1f, 0.1f, 0.55f));
            // The yaw flips with the side, +8 for the left arm and -8 for the right, so both hands
            // turn inward.
            arm.transform.localRotation = Rotation.Euler(25f, -side * 8f, 0f);
            var thigh = Part(PrimitiveType.Cube, side < 0 ? "LeftUpperLeg" : "RightUpperLeg", p.Jeans, r, new Vector3(side * 0.16f, 0.02f, 0.2f), new Vector3(0.14f, 0.14f, 0.45f));
            thigh.transform.localRotation = Rotation.Euler(-10f, 0f, 0f);
            var shin = Part(PrimitiveType.Cube, side < 0 ? "LeftLeg" : "RightLeg", p.Jeans, r, new Vector3(side * 0.2f, -0.22f, 0.38f), new Vector3(0.12f, 0.45f, 0.12f));
            shin.transform.localRotation = Rotation.Euler(-25f, 0f, 0f);
        }
        return r;
    }

    private static Transform Wheel(Transform parent, string name, Vector3 position, float radius, VehiclePalette p)
    {
        var pivot = new GameObject(name);
        pivot.transform.SetParent(parent, false);
        pivot.transform.localPosition = position;
        var tyre = Part(PrimitiveType.Cylinder, "Tyre", p.Tyre, pivot.transform, Vector3.Zero, new Vector3(radius * 2f, 0.07f, radius * 2f));
        // Lays the cylinder's axis from Y along X. Only the tyre is turned, so the returned pivot
        // starts unrotated.
        tyre.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        Part(PrimitiveType.Cube, "Spoke", p.Rim, pivot.transform, Vector3.Zero, new Vector3(0.16f, radius * 1.5f, 0.06f));
        return pivot.transform;
    }

    private static GameObject Part(PrimitiveType type, string name, Material material, Transform parent, Vector3 position, Vector3 scale) =>
        CarModel.Part(type, name, material, parent, position, scale);
}
