/*
 * Dresses the valley and fills in the EnviormentSetting that switches its look. Build makes a snow
 * and a green material set, has the terrain and track built, scatters rocks and trees, then adds
 * the lake and the ranger station. Pieces are created in the snow materials and gathered under
 * group objects; the setting receives both sets and those groups, so new scenery has to go into a
 * group to follow the look.
 */
using Game.Driving;
using Game.Modes;
using Platform;

namespace Game.Jeep;

/// <summary>
/// What stands on the valley: rocks, trees, the lake, the ranger station, and the two looks (green and snow)
/// as material sets that <see cref="EnviormentSetting"/> puts on the scenery groups.
/// </summary>
public static class JeepScenery
{
    /// <summary>
    /// The height is left at 0 because RangerStation drops the point onto the ground.
    /// JeepLevels.PhotoStops also uses it to pick a photo point, so moving the station moves that
    /// stop too.
    /// </summary>
    public static readonly Vector3 Station = new(30f, 0f, -20f);

    public static void Build(JeepTerrain land, Transform root, EnviormentSetting look)
    {
        // The snow is a little grey in itself: lit by the sun it turns white, and a slope turned away from it shows.
        var snow = Look("Snow", "#C9D5E0", "#B9A68C", "#E4ECF0", "#6B4E36", "#C7CCD2", "#9AA3AD", "#8F5E48");
        var green = Look("Green", "#6FB24A", "#A5794E", "#3E8F45", "#7A5230", "#B8A58A", "#8D8A84", "#B5533C");
        (look.GreenGround, look.GreenRoad, look.GreenTrees, look.GreenWood, look.GreenParkingArea, look.GreenRocks, look.GreenHomes) = green;
        (look.SnowGround, look.SnowRoad, look.SnowTrees, look.SnowWood, look.SnowParkingArea, look.SnowRocks, look.SnowHomes) = snow;

        var shades = land.Build(root, snow.Ground);
        (shades.SnowHollows, shades.SnowCrests, shades.SnowBanks) = (Shade("SnowHollows", "#A9BBCF"), Shade("SnowCrests", "#E2EAF1"), Shade("SnowBanks", "#93A4B8"));
        (shades.GreenHollows, shades.GreenCrests, shades.GreenBanks) = (Shade("GreenHollows", "#4F8E3A"), Shade("GreenCrests", "#8CC25E"), Shade("GreenBanks", "#8A7F5A"));
        var track = new GameObject("DirtTrack");
        track.transform.SetParent(root, false);
        var trackRenderer = track.AddComponent<MeshRenderer>();
        (trackRenderer.mesh, trackRenderer.sharedMaterial, trackRenderer.castShadows) = (land.Track(), snow.Road, false);

        // The fixed seed gives the same layout on each build. Rejected spots and rock sizes and
        // angles draw from the same sequence, so one extra draw shifts everything placed after it.
        var rng = new Random(15);
        var rocks = Group(root, "Rocks");
        var trees = Group(root, "Trees");
        var wood = Group(root, "Trunks");
        for (int i = 0; i < 70; i++)
        {
            var at = Spot(land, rng, clearOf: 10f);
            // From i = 0 to 69 this makes 24 rocks and 46 trees, with rock sizes from 1.2 to just
            // under 3.2.
            if (i % 3 == 0) Rock(rocks, land.OnGround(at), (float)rng.NextDouble() * 2f + 1.2f, rng, snow.Rocks);
            else Tree(trees, wood, land.OnGround(at), snow.Trees, snow.Wood);
        }
        // The water's material belongs to neither set and the lake joins no group, so it is not
        // handed to the setting.
        var water = Primitive.Create(PrimitiveType.Plane, "Lake", new Material("Water", Color.FromHex("#3D86B8")), root,
            new Vector3(JeepTerrain.Lake.X, JeepTerrain.WaterLevel, JeepTerrain.Lake.Z), new Vector3(JeepTerrain.LakeRadius / 4f, 1f, JeepTerrain.LakeRadius / 4f));
        water.GetComponent<MeshRenderer>()!.castShadows = false;

        var homes = Group(root, "RangerStation");
        var yard = Group(root, "Yard");
        RangerStation(land, homes, yard, snow.Homes, snow.Wood, snow.ParkingArea);
        // Relies on land.Build having put a child named Terrain directly under root; renaming it
        // there breaks this lookup.
        look.Ground = [root.Find("Terrain")!.gameObject];
        look.Road = [track];
        look.Rocks = [rocks.gameObject];
        // Crowns and trunks sit in separate groups so leaves and bark can change material
        // independently.
        look.Trees = [trees.gameObject];
        look.Wood = [wood.gameObject];
        look.Homes = [homes.gameObject];
        look.ParkingArea = [yard.gameObject];
    }

    /// <summary>
    /// The order here must match the two tuple assignments in Build and the arguments of Look. All
    /// seven are Materials, so a swapped pair still compiles and merely paints the wrong things.
    /// </summary>
    private record struct Set(Material Ground, Material Road, Material Trees, Material Wood, Material ParkingArea, Material Rocks, Material Homes);

    private static Set Look(string name, string ground, string road, string trees, string wood, string yard, string rocks, string homes) => new(
        new Material(name + "Ground", Color.FromHex(ground)), new Material(name + "Road", Color.FromHex(road)),
        new Material(name + "Trees", Color.FromHex(trees)), new Material(name + "Wood", Color.FromHex(wood)),
        new Material(name + "Yard", Color.FromHex(yard)), new Material(name + "Rocks", Color.FromHex(rocks)),
        new Material(name + "Homes", Color.FromHex(homes)));

    private static Material Shade(string name, string colour) => new(name, Color.FromHex(colour));

    private static Transform Group(Transform root, string name)
    {
        var g = new GameObject(name).transform;
        g.SetParent(root, false);
        return g;
    }

    /// <summary>A point on the valley floor clear of the track, the lake and the station.</summary>
    private static Vector3 Spot(JeepTerrain land, Random rng, float clearOf)
    {
        // Draws points in a 300 by 300 square around the origin until one passes every test. There
        // is no limit on tries, so larger clearances must still leave free ground in the square.
        for (; ; )
        {
            var p = new Vector3((float)rng.NextDouble() * 300f - 150f, 0f, (float)rng.NextDouble() * 300f - 150f);
            // The yard is 26 by 18, so its corners lie about 15.8 from the station point, well
            // inside the 25 kept free.
            if (Vector3.Distance(p, JeepTerrain.Lake) < JeepTerrain.LakeRadius + 4f || Vector3.Distance(p, Station) < 25f) continue;
            // Measured flat, in X and Z only, because p has no ground height yet.
            if (land.Loop.All(q => Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(q.X, q.Z)) > JeepTerrain.TrackWidth + clearOf)) return p;
        }
    }

    private static void Rock(Transform parent, Vector3 at, float size, Random rng, Material stone)
    {
        // The cube is centred on the ground point, so about half of it is buried and the tilt
        // below opens no gap underneath.
        var rock = Primitive.Create(PrimitiveType.Cube, "Rock", stone, parent, at, new Vector3(size * 1.4f, size, size * 1.1f));
        rock.transform.rotation = Rotation.Euler((float)rng.NextDouble() * 20f, (float)rng.NextDouble() * 90f, (float)rng.NextDouble() * 20f);
        rock.AddComponent<BoxCollider>();
    }

    private static void Tree(Transform crowns, Transform trunks, Vector3 at, Material leaves, Material bark)
    {
        var pole = new GameObject("Tree");
        pole.transform.SetParent(trunks, false);
        pole.transform.position = at;
        // Centre 2 and height 4 make the capsule run from the ground to 4, past the trunk's top
        // and into the crown.
        var c = pole.AddComponent<CapsuleCollider>();
        (c.radius, c.height, c.center) = (0.35f, 4f, new Vector3(0f, 2f, 0f));
        Primitive.Create(PrimitiveType.Cylinder, "Trunk", bark, pole.transform, new Vector3(0f, 1.2f, 0f), new Vector3(0.4f, 1.2f, 0.4f));
        // The trunk is placed relative to its pole, but the crown gets the full position, so the
        // crowns group has to stay at the world origin. It spans 2.3 to 5.7 above the ground and
        // hides the trunk's end at 2.4.
        var crown = Primitive.Create(PrimitiveType.Cube, "Crown", leaves, crowns, at + new Vector3(0f, 4f, 0f), new Vector3(2.6f, 3.4f, 2.6f));
        crown.transform.rotation = Rotation.Euler(0f, 45f, 0f);
        // Solid, so the chase camera's rays stop at the leaves instead of ending up inside them.
        crown.AddComponent<BoxCollider>();
        Primitive.Create(PrimitiveType.Cube, "CrownTop", leaves, crowns, at + new Vector3(0f, 6.1f, 0f), new Vector3(1.6f, 1.4f, 1.6f)).transform.rotation = Rotation.Euler(0f, 20f, 0f);
    }

    private static void RangerStation(JeepTerrain land, Transform homes, Transform yard, Material walls, Material wood, Material gravel)
    {
        // One ground height serves the whole station; each piece below is an offset from it, so
        // they stay aligned on sloping ground.
        var at = land.OnGround(Station);
        Primitive.Create(PrimitiveType.Cube, "Yard", gravel, yard, at + new Vector3(0f, 0.05f, 0f), new Vector3(26f, 0.3f, 18f));
        var hut = Primitive.Create(PrimitiveType.Cube, "Station", walls, homes, at + new Vector3(6f, 2f, 4f), new Vector3(9f, 4f, 6f));
        hut.AddComponent<BoxCollider>();
        // The chase, overhead and photo cameras keep under or beside the overhanging roof, never above it with the jeep hidden.
        DrivingLayers.BlockCamera(Primitive.Create(PrimitiveType.Cube, "Roof", wood, homes, at + new Vector3(6f, 4.4f, 4f), new Vector3(10f, 0.6f, 7f)));
        // The hut's front face is at 4 - 6 / 2 = 1, and the door, 0.1 thick and centred at 0.95,
        // lies flat against it.
        Primitive.Create(PrimitiveType.Cube, "Door", wood, homes, at + new Vector3(6f, 1.2f, 0.95f), new Vector3(1.3f, 2.4f, 0.1f));
        var tower = Primitive.Create(PrimitiveType.Cube, "Lookout", wood, homes, at + new Vector3(-6f, 4f, 5f), new Vector3(1f, 8f, 1f));
        tower.AddComponent<BoxCollider>();
        // Spans 7.4 to 9.6, so it encloses the top of the post, which ends at 8.
        Primitive.Create(PrimitiveType.Cube, "LookoutCabin", walls, homes, at + new Vector3(-6f, 8.5f, 5f), new Vector3(3.5f, 2.2f, 3.5f));
    }
}
