/*
 * Prepares both looks of the town without applying either: Build fills an EnviormentSetting with
 * groups of city objects, a green and a snow material for each group, and one root object of
 * extras per look. Groups are found by the material a renderer carries, so the city has to be
 * complete, and still in its CityPalette materials, when Build runs. The extras are placed around
 * the stops in BusSites, and both roots are left active for the setting to choose between.
 */
using Game.Modes;
using Game.Scenes.Common;
using Platform;

namespace Game.Bus;

/// <summary>
/// The green and snow looks of the bus town: the city's own materials sorted into the eight scenery groups, a
/// snow material for each, and each environment's own extras (flower beds in green, snowmen and drifts in snow).
/// </summary>
internal static class BusLooks
{
    public static EnviormentSetting Build(GameObject city, BusSites sites)
    {
        var setting = new GameObject("EnviormentSetting").AddComponent<EnviormentSetting>();
        // Passing true includes inactive objects, so parts of the city that are hidden now still
        // change with the look.
        var renderers = city.GetComponentsInChildren<MeshRenderer>(true);
        // Collects the objects whose shared material is one of those given. An object with a
        // material named in no group keeps it in both looks.
        GameObject?[] Group(params Material[] materials) =>
            renderers.Where(r => materials.Contains(r.sharedMaterial)).Select(r => (GameObject?)r.gameObject).ToArray();
        setting.Road = Group(CityPalette.Road);
        // A group has one material per look, so the two grass shades are no longer told apart once
        // they are grouped; the same goes for the other groups made from two materials.
        setting.Ground = Group(CityPalette.Grass, CityPalette.GrassDark);
        setting.Trees = Group(CityPalette.Leaves, CityPalette.LeavesLight);
        setting.Wood = Group(CityPalette.Trunk, CityPalette.Wood);
        setting.ParkingArea = Group(CityPalette.LotAsphalt);
        setting.RoadEnd = Group(CityPalette.Pavement);
        setting.Rocks = Group(CityPalette.Concrete, CityPalette.Wall);
        setting.Homes = Group(CityPalette.RoofTop);
        (setting.GreenRoad, setting.GreenGround, setting.GreenTrees, setting.GreenWood) = (CityPalette.Road, CityPalette.Grass, CityPalette.Leaves, CityPalette.Trunk);
        (setting.GreenParkingArea, setting.GreenRoadEnd, setting.GreenRocks, setting.GreenHomes) = (CityPalette.LotAsphalt, CityPalette.Pavement, CityPalette.Concrete, CityPalette.RoofTop);
        (setting.SnowRoad, setting.SnowGround, setting.SnowTrees, setting.SnowWood) = (Matte("SnowRoad", "#7C828C"), Snow, Matte("SnowTrees", "#DCE8EC"), Matte("SnowWood", "#5E4634"));
        (setting.SnowParkingArea, setting.SnowRoadEnd, setting.SnowRocks, setting.SnowHomes) = (Matte("SnowLot", "#9AA1AA"), Matte("SnowPavement", "#E4E9EE"), Matte("SnowStone", "#C3CAD3"), Snow);
        setting.GreenMap = GreenExtras(sites);
        setting.SnowMap = SnowExtras(sites);
        return setting;
    }

    /// <summary>
    /// One material shared by the ground, the roofs, the snowmen and the drifts, so a change of
    /// this colour reaches them all.
    /// </summary>
    private static readonly Material Snow = Matte("Snow", "#F6F9FC");

    private static GameObject GreenExtras(BusSites sites)
    {
        var root = new GameObject("GreenMap");
        var soil = Matte("Soil", "#6B4A32");
        var flowers = new[] { Matte("FlowerRed", "#E8434B"), Matte("FlowerYellow", "#F5C530"), Matte("FlowerPink", "#F08BC0") };
        // Counts flowers across all the beds, so the colours run on: the first bed gets red,
        // yellow, pink, red and the second starts with yellow.
        int n = 0;
        foreach (var stop in sites.Stops)
            foreach (float along in new[] { -9f, 9f })
            {
                // A bed stands 3.6 from the bay along Kerb, 9 before or behind it, and is raised
                // by the kerb height so that it is not sunk into the pavement.
                var at = stop.Bay + stop.Kerb * 3.6f + stop.Forward * along + new Vector3(0f, CityStreets.KerbHeight, 0f);
                Primitive.Create(PrimitiveType.Cube, "Bed", soil, root.transform, at + new Vector3(0f, 0.15f, 0f), new Vector3(1.6f, 0.3f, 1.6f));
                for (int k = 0; k < 4; k++)
                {
                    // k from 0 to 3 gives the four corners of a square, from (-0.4, -0.4) to (0.4,
                    // 0.4). At 0.45 high the flowers dip slightly into the bed, whose top is at
                    // 0.3.
                    var offset = new Vector3((k % 2 - 0.5f) * 0.8f, 0.45f, (k / 2 - 0.5f) * 0.8f);
                    Primitive.Create(PrimitiveType.Sphere, "Flower", flowers[n++ % flowers.Length], root.transform, at + offset, new Vector3(0.4f));
                }
            }
        Scenery.MarkStatic(root.transform);
        return root;
    }

    private static GameObject SnowExtras(BusSites sites)
    {
        var root = new GameObject("SnowMap");
        var carrot = Matte("Carrot", "#F08A2C");
        var coal = Matte("Coal", "#1E1F22");
        foreach (var stop in sites.Stops)
        {
            // The same spot as the forward flower bed in the green extras, so the two maps are
            // meant to be seen one at a time.
            var at = stop.Bay + stop.Kerb * 3.6f + stop.Forward * 9f + new Vector3(0f, CityStreets.KerbHeight, 0f);
            // The three balls overlap, so no gap shows: the base reaches 0.9, the body spans 0.775
            // to 1.425 and the head starts at 1.375.
            Primitive.Create(PrimitiveType.Sphere, "SnowmanBase", Snow, root.transform, at + new Vector3(0f, 0.45f, 0f), new Vector3(0.9f));
            Primitive.Create(PrimitiveType.Sphere, "SnowmanBody", Snow, root.transform, at + new Vector3(0f, 1.1f, 0f), new Vector3(0.65f));
            Primitive.Create(PrimitiveType.Sphere, "SnowmanHead", Snow, root.transform, at + new Vector3(0f, 1.6f, 0f), new Vector3(0.45f));
            // Moved against Kerb by almost the head's radius of 0.225, so the nose sticks out on
            // the side of the bay.
            var face = at + new Vector3(0f, 1.62f, 0f) - stop.Kerb * 0.22f;
            Primitive.Create(PrimitiveType.Sphere, "Nose", carrot, root.transform, face, new Vector3(0.12f));
            Primitive.Create(PrimitiveType.Sphere, "Button", coal, root.transform, at + new Vector3(0f, 1.15f, 0f) - stop.Kerb * 0.3f, new Vector3(0.09f));
            var drift = stop.Bay + stop.Kerb * 3.6f - stop.Forward * 9f + new Vector3(0f, CityStreets.KerbHeight, 0f);
            // The centre lies at pavement height, so half of the flattened ball is buried and a
            // mound 0.35 high shows.
            Primitive.Create(PrimitiveType.Sphere, "Drift", Snow, root.transform, drift, new Vector3(2.4f, 0.7f, 2.4f));
        }
        Scenery.MarkStatic(root.transform);
        return root;
    }

    /// <summary>
    /// Makes a new material on each call, so one meant to be shared has to be kept in a variable,
    /// as Snow is.
    /// </summary>
    private static Material Matte(string name, string hex) => new(name, Color.FromHex(hex));
}
