/*
 * Builds a small street from coloured primitives for judging materials, light and particles.
 * Materials are made first and shared by the objects that follow. The road runs along z with its
 * middle at x = 0, and the camera looks down it from the near left. Sides, heights and colours
 * come from loop indexes, not from random numbers, so the street is laid out alike on each run.
 * BuildCar adds the one object assembled from several parts under a movable root.
 */
using Platform;

namespace Game.DevTools;

/// <summary>A small street in the afternoon sun, to judge how the renderer looks.</summary>
public static class RenderTestScene
{
    public static void Build()
    {
        var grass = new Material("Grass", Color.FromHex("#6DBE4B"));
        var road = new Material("Road", Color.FromHex("#3C3F46"));
        var white = new Material("LaneWhite", Color.FromHex("#F2F2EE"));
        var pavement = new Material("Pavement", Color.FromHex("#C9C9C4"));
        var taxi = new Material("Taxi", Color.FromHex("#FFC61A"));
        taxi.SetFloat(Material.ShininessProperty, 0.6f);
        var glass = new Material("Glass", Color.FromHex("#2B3A4E"));
        glass.SetFloat(Material.ShininessProperty, 0.9f);
        var tyre = new Material("Tyre", Color.FromHex("#222222"));
        var trunk = new Material("Trunk", Color.FromHex("#8A5A35"));
        var leaves = new Material("Leaves", Color.FromHex("#3F9E4D"));
        // The only material here with alpha below one and with emission, for which both the
        // keyword and the colour are set.
        var marker = new Material("Marker", Color.FromHex("#3DE0FF").WithAlpha(0.55f));
        marker.EnableKeyword(Material.EmissionKeyword);
        marker.SetColor(Material.EmissionColorProperty, new Color(0.1f, 0.45f, 0.55f));
        // ToArray creates the five materials once, so buildings 0 and 5 share one.
        Material[] pastels = new[] { "#F4B6A6", "#A8D5E2", "#F9E4A0", "#C6B8E8", "#B5E3B0" }.Select(h => new Material("Building", Color.FromHex(h))).ToArray();

        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>();
        cameraObject.transform.position = new Vector3(-7f, 5.5f, -16f);
        cameraObject.transform.LookAt(new Vector3(0f, 1.5f, 8f));

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Rotation.Euler(48f, -35f, 0f);
        sun.intensity = 0.9f;

        var ground = Primitive.Create(PrimitiveType.Plane, "Ground", grass);
        ground.transform.localScale = new Vector3(40f, 1f, 40f);
        // Thin layers are stacked to keep their faces from coinciding: the road fills heights 0 to
        // 0.02 and the lane marks 0.02 to 0.04. Change one and the other must follow.
        Primitive.Create(PrimitiveType.Cube, "Road", road, null, new Vector3(0f, 0.01f, 40f), new Vector3(10f, 0.02f, 200f));
        // Marks 3 long at steps of 8 leave gaps of 5, with centres from z = -20 to 132.
        for (int i = 0; i < 20; i++)
            Primitive.Create(PrimitiveType.Cube, "Lane", white, null, new Vector3(0f, 0.03f, -20f + i * 8f), new Vector3(0.2f, 0.02f, 3f));
        // Centred 7 from the middle and 4 wide, each pavement spans 5 to 9 and so meets the edge
        // of the 10-wide road.
        foreach (float side in new[] { -1f, 1f })
            Primitive.Create(PrimitiveType.Cube, "Pavement", pavement, null, new Vector3(side * 7f, 0.08f, 40f), new Vector3(4f, 0.16f, 200f));

        for (int i = 0; i < 10; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            // The remainder runs 0, 2, 4, 1, 3, giving heights 8, 18, 28, 13 and 23 before
            // repeating. The colours also repeat after five, so a colour always comes with the
            // same height, but five is odd, so its second building lands across the street.
            float h = 8f + (i * 7 % 5) * 5f;
            // Placing the centre at h / 2 rests the base on the ground. Neighbours on one side are
            // 18 apart and 8 deep, which leaves gaps of 10.
            var b = Primitive.Create(PrimitiveType.Cube, "Building", pastels[i % pastels.Length], null,
                new Vector3(side * 16f, h / 2f, 4f + i * 9f), new Vector3(12f, h, 8f));
            // As a child of the scaled building, the roof is measured in fractions of it: 0.5 is
            // the top face, and 1.04 of a width of 12 is 12.48. Its thickness grows with the
            // height, from 0.24 on the lowest to 0.84 on the tallest.
            Primitive.Create(PrimitiveType.Cube, "Roof", road, b.transform, new Vector3(0f, 0.5f, 0f), new Vector3(1.04f, 0.03f, 1.06f));
        }

        BuildCar(taxi, glass, tyre, new Vector3(1.8f, 0f, 2f), 0f);
        for (int i = 0; i < 6; i++)
        {
            var tree = new GameObject("Tree");
            // Trees alternate sides just beyond the pavement's outer edge at 9.
            tree.transform.position = new Vector3(i % 2 == 0 ? -9.5f : 9.5f, 0f, -6f + i * 7f);
            Primitive.Create(PrimitiveType.Cylinder, "Trunk", trunk, tree.transform, new Vector3(0f, 1f, 0f), new Vector3(0.35f, 1f, 0.35f));
            // The crown reaches down to 1.6, below the trunk's top, so no gap shows between them.
            Primitive.Create(PrimitiveType.Sphere, "Crown", leaves, tree.transform, new Vector3(0f, 2.8f, 0f), new Vector3(2.4f, 2.4f, 2.4f));
        }
        Primitive.Create(PrimitiveType.Capsule, "Person", pastels[3], null, new Vector3(-5.5f, 0.9f, 0f), new Vector3(0.5f, 0.9f, 0.5f));
        Primitive.Create(PrimitiveType.Cylinder, "Marker", marker, null, new Vector3(-2.5f, 2f, 10f), new Vector3(2.5f, 2f, 2.5f));

        var confetti = new GameObject("Confetti").AddComponent<ParticleSystem>();
        confetti.transform.position = new Vector3(-2.5f, 0.5f, 6f);
        confetti.loop = true;
        confetti.rateOverTime = 60f;
        confetti.playOnAwake = true;
    }

    /// <summary>
    /// The parts are children placed relative to the root, with y = 0 at the ground, so position
    /// and yaw move the car as a whole.
    /// </summary>
    private static void BuildCar(Material body, Material glass, Material tyre, Vector3 position, float yaw)
    {
        var car = new GameObject("Taxi");
        car.transform.SetPositionAndRotation(position, Rotation.Euler(0f, yaw, 0f));
        Primitive.Create(PrimitiveType.Cube, "Body", body, car.transform, new Vector3(0f, 0.75f, 0f), new Vector3(1.8f, 0.7f, 4.5f));
        Primitive.Create(PrimitiveType.Cube, "Cabin", glass, car.transform, new Vector3(0f, 1.35f, -0.3f), new Vector3(1.6f, 0.55f, 2.3f));
        Primitive.Create(PrimitiveType.Cube, "Sign", body, car.transform, new Vector3(0f, 1.72f, -0.3f), new Vector3(0.7f, 0.2f, 0.3f));
        foreach (var (x, z) in new[] { (-0.9f, 1.4f), (0.9f, 1.4f), (-0.9f, -1.4f), (0.9f, -1.4f) })
        {
            // A height of 0.38 is half the 0.76 diameter, so the tyres just touch the ground;
            // change both together.
            var wheel = Primitive.Create(PrimitiveType.Cylinder, "Wheel", tyre, car.transform, new Vector3(x, 0.38f, z), new Vector3(0.76f, 0.15f, 0.76f));
            // A cylinder stands upright by default; the quarter turn about z lays its axis across
            // the car as an axle.
            wheel.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        }
    }
}
