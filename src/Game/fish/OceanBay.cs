/*
 * Builds the bay's scenery, weed, water and light shafts in code, around the world origin. Build
 * runs the steps in turn and passes one Random to those that scatter things, so the number and
 * order of draws fix the layout: one extra draw moves whatever is placed after it, down to the
 * clouds OceanScene draws from the same Random. Fixed pieces hang under one parent that is marked
 * static; weed, swell and shafts stay out of it because they move or are switched. The swell and
 * the shafts are handed back for the scene to wire up.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Fish;

/// <summary>
/// The bay: a sandy floor with rocks, coral and weed, cliffs with grass and palms on three sides and the open sea
/// on the fourth, a swell of water tiles on top, light shafts below and invisible walls that keep the fish in.
/// </summary>
internal static class OceanBay
{
    /// <summary>
    /// The shafts' height and fixed heights such as the walls' -5 count on the surface lying at 0.
    /// </summary>
    public const float WaterLevel = 0f;
    /// <summary>
    /// Top face of the sea floor: rocks, coral and weed are placed from it, and the cliffs reach
    /// one unit below it.
    /// </summary>
    public const float FloorLevel = -14f;
    /// <summary>Half the width of the swimmable water.</summary>
    public const float Half = 90f;
    /// <summary>
    /// Spacing of the swell tiles, not their size: each sheet is 1.2 wider, so neighbours overlap.
    /// </summary>
    private const float Tile = 15f;

    /// <summary>
    /// What the scene still needs afterwards: the swell, whose transform the clouds are given, and
    /// the shafts, which start switched off.
    /// </summary>
    public sealed record Built(WaterWaves Waves, GameObject Shafts);

    public static Built Build(Random rng)
    {
        var scenery = new GameObject("Bay").transform;
        var sand = new Material("Sand", Color.FromHex("#B39B68"));
        var darkSand = new Material("DarkSand", Color.FromHex("#A48D5E"));
        Material[] stones = new[] { "#7D858C", "#6A7076", "#8E8A80" }.Select(h => new Material("Rock", Color.FromHex(h))).ToArray();
        var cliff = new Material("Cliff", Color.FromHex("#9A8B76"));
        var grass = new Material("ShoreGrass", Color.FromHex("#6DBE4B"));

        // Two thick and centred one below FloorLevel, so its top face lies exactly at -14.
        Box(scenery, "SeaFloor", sand, new Vector3(0f, FloorLevel - 1f, 0f), new Vector3(600f, 2f, 600f), solid: true);
        for (int i = 0; i < 26; i++)
        {
            // A flattened sphere sunk until only its cap shows: 1.2 to 2.2 high and centred 0.2
            // under the floor, it rises 0.4 to 0.9 above the sand.
            var dune = Primitive.Create(PrimitiveType.Sphere, "Dune", i % 2 == 0 ? darkSand : sand, scenery,
                new Vector3(Spread(rng), FloorLevel - 0.2f, Spread(rng)), new Vector3(10f + rng.Next(12), 1.2f + rng.NextSingle(), 8f + rng.Next(10)));
            // Half a turn covers every heading, since an ellipsoid looks the same turned by 180
            // degrees.
            dune.transform.localRotation = Rotation.Euler(0f, rng.Next(180), 0f);
        }
        for (int i = 0; i < 42; i++) Rock(scenery, stones[rng.Next(stones.Length)], new Vector3(Spread(rng), FloorLevel, Spread(rng)), 0.8f + rng.NextSingle() * 2.6f, rng);
        Shore(scenery, cliff, grass, stones, rng);
        CoralReefs(scenery, rng);
        // Comes after the last step that adds to this parent. The moving and switched pieces are
        // built next, under parents of their own.
        Scenery.MarkStatic(scenery);

        Weed(rng);
        var waves = Water();
        return new Built(waves, Shafts(rng));
    }

    /// <summary>
    /// Turns a draw in [0, 1) into -84 up to 84, which keeps pieces 6 units inside the edge at 90;
    /// a draw of 0.75 gives 42.
    /// </summary>
    private static float Spread(Random rng) => (rng.NextSingle() * 2f - 1f) * (Half - 6f);

    /// <summary>
    /// The collider is added only when solid is set, as for the sea floor and the cliffs; the grass
    /// caps and far sea go without.
    /// </summary>
    private static GameObject Box(Transform parent, string name, Material m, Vector3 at, Vector3 size, bool solid = false)
    {
        var box = Primitive.Create(PrimitiveType.Cube, name, m, parent, at, size);
        if (solid) box.AddComponent<BoxCollider>();
        return box;
    }

    /// <summary>
    /// Raising the centre by a quarter of the size leaves the stone partly buried: at size 2 it
    /// sits 0.5 up and is 1.4 to 2.4 high, so before the tilt 0.2 to 0.7 is under the ground.
    /// </summary>
    private static void Rock(Transform parent, Material m, Vector3 at, float size, Random rng)
    {
        var rock = Primitive.Create(PrimitiveType.Sphere, "Rock", m, parent, at + new Vector3(0f, size * 0.25f, 0f),
            new Vector3(size * (1f + rng.NextSingle() * 0.6f), size * (0.7f + rng.NextSingle() * 0.5f), size * (1f + rng.NextSingle() * 0.5f)));
        rock.transform.localRotation = Rotation.Euler(rng.Next(30), rng.Next(360), rng.Next(30));
        var solid = rock.AddComponent<SphereCollider>();
        // Measured in the sphere's own units, where the mesh radius is 0.5, so the collider stays
        // a little inside the stone.
        solid.radius = 0.42f;
    }

    /// <summary>Cliffs on the north, east and west, topped with grass and palms; the south opens onto the sea.</summary>
    private static void Shore(Transform parent, Material cliff, Material grass, Material[] stones, Random rng)
    {
        var trunk = new Material("PalmTrunk", Color.FromHex("#9A6B3E"));
        var frond = new Material("PalmFrond", Color.FromHex("#3F9E4D"));
        for (int side = 0; side < 3; side++)
        {
            // Seven blocks a side, 30 apart and 32 wide, each shifted by -4 to 4, as Next leaves
            // out its upper bound.
            for (int k = -3; k <= 3; k++)
            {
                float along = k * 30f + rng.Next(-4, 5);
                float height = 8f + rng.Next(0, 9);
                float depth = 18f + rng.Next(0, 8);
                // Puts the inner face at 88 whatever the depth: a depth of 20 gives a centre at 98
                // and a face at 98 - 10. Deeper blocks grow away from the water.
                float off = Half + depth / 2f - 2f;
                // Side 0 is north (+Z), 1 is east (+X) and the rest west (-X), where width and
                // depth trade axes. The zero heights are filled in below.
                var (at, size) = side switch
                {
                    0 => (new Vector3(along, 0f, off), new Vector3(32f, 0f, depth)),
                    1 => (new Vector3(off, 0f, along), new Vector3(depth, 0f, 32f)),
                    _ => (new Vector3(-off, 0f, along), new Vector3(depth, 0f, 32f)),
                };
                // One below the floor's top, so no gap shows at the foot. With height 10 the block
                // is 25 tall, centred at -2.5, and runs from -15 to 10.
                float bottom = FloorLevel - 1f;
                Box(parent, "Cliff", cliff, new Vector3(at.X, (bottom + height) / 2f, at.Z), new Vector3(size.X, height - bottom, size.Z), solid: true);
                // Centred half its thickness above the cliff, so it rests on top; its upper face,
                // at height + 0.6, is where the palm stands.
                Box(parent, "CliffTop", grass, new Vector3(at.X, height + 0.3f, at.Z), new Vector3(size.X + 0.4f, 0.6f, size.Z + 0.4f));
                // The factor 0.93 draws the stone in towards the water, from 98 to about 91, close
                // to the cliff's face.
                Rock(parent, stones[rng.Next(stones.Length)], new Vector3(at.X * 0.93f, -1.5f, at.Z * 0.93f), 3f + rng.NextSingle() * 3f, rng);
                if (rng.Next(3) > 0) Palm(parent, new Vector3(at.X, height + 0.6f, at.Z), trunk, frond, rng);
            }
        }
        // The far sea beyond the bay's mouth, so the horizon is water.
        Box(parent, "OpenSea", new Material("OpenSea", Color.FromHex("#2E86B5")), new Vector3(0f, WaterLevel - 0.3f, -Half - 300f), new Vector3(1400f, 0.4f, 600f));
        // Runs for -1 and 1. Each sheet starts 190 out from the centre, behind the cliffs, which
        // reach 113 at most.
        for (int side = -1; side <= 1; side += 2)
            Box(parent, "FarSea", new Material("OpenSea", Color.FromHex("#2E86B5")), new Vector3(side * (Half + 400f), WaterLevel - 0.3f, 200f), new Vector3(600f, 0.4f, 800f));
        // Invisible walls round the water the fish may swim in.
        foreach (var (at, size) in new[]
        {
            (new Vector3(0f, -5f, Half), new Vector3(2 * Half, 30f, 1f)), (new Vector3(0f, -5f, -Half), new Vector3(2 * Half, 30f, 1f)),
            (new Vector3(Half, -5f, 0f), new Vector3(1f, 30f, 2 * Half)), (new Vector3(-Half, -5f, 0f), new Vector3(1f, 30f, 2 * Half)),
        })
        {
            // A collider with no mesh, so nothing is drawn. It stands from -20 to 10, and so also
            // stops a leap that stays below 10.
            var wall = new GameObject("BayEdge");
            wall.transform.SetParent(parent, false);
            wall.transform.localPosition = at;
            wall.AddComponent<BoxCollider>().size = size;
        }
    }

    private static void Palm(Transform parent, Vector3 at, Material trunk, Material frond, Random rng)
    {
        var palm = new GameObject("Palm").transform;
        palm.SetParent(parent, false);
        palm.localPosition = at;
        // Trunk and fronds are children of this transform, so a lean of up to 8 degrees carries
        // the crown along.
        palm.localRotation = Rotation.Euler(rng.Next(-8, 9), rng.Next(360), rng.Next(-8, 9));
        // A cylinder is two units tall at scale 1, so scale 3 makes a trunk of 6, up to where the
        // fronds sit.
        Primitive.Create(PrimitiveType.Cylinder, "Trunk", trunk, palm, new Vector3(0f, 3f, 0f), new Vector3(0.45f, 3f, 0.45f));
        for (int i = 0; i < 5; i++)
        {
            var leaf = Primitive.Create(PrimitiveType.Cube, "Frond", frond, palm, new Vector3(0f, 6f, 0f), new Vector3(0.9f, 0.12f, 4.2f));
            // Each frond is centred on the trunk, so five of them, 72 degrees apart, show ten
            // ends, one rising and one drooping on each.
            leaf.transform.localRotation = Rotation.Euler(18f, i * 72f, 0f);
        }
    }

    private static void CoralReefs(Transform parent, Random rng)
    {
        Material[] colours = new[] { "#F06C7E", "#F59A4A", "#B676D8", "#F4D35E", "#5FC7B8" }.Select(h => new Material("Coral", Color.FromHex(h))).ToArray();
        for (int i = 0; i < 18; i++)
        {
            var centre = new Vector3(Spread(rng), FloorLevel, Spread(rng));
            for (int j = 0; j < 5; j++)
            {
                var m = colours[rng.Next(colours.Length)];
                var at = centre + new Vector3(rng.NextSingle() * 4f - 2f, 0f, rng.NextSingle() * 4f - 2f);
                // Pieces 0, 2 and 4 become branches, 1 and 3 brain corals.
                if (j % 2 == 0)
                {
                    float h = 0.8f + rng.NextSingle() * 1.8f;
                    // Half of h is both centre and scale, the cylinder being two units tall:
                    // before its tilt, h = 2 stands from the floor to 2.
                    var stem = Primitive.Create(PrimitiveType.Cylinder, "CoralBranch", m, parent, at + new Vector3(0f, h / 2f, 0f), new Vector3(0.35f, h / 2f, 0.35f));
                    stem.transform.localRotation = Rotation.Euler(rng.Next(-20, 21), 0f, rng.Next(-20, 21));
                    Primitive.Create(PrimitiveType.Sphere, "CoralTip", m, parent, at + new Vector3(0f, h, 0f), new Vector3(0.6f, 0.6f, 0.6f));
                }
                else
                {
                    float s = 0.9f + rng.NextSingle() * 1.4f;
                    // Sunk slightly so it looks rooted: s = 2 is centred at 0.6 with a half height
                    // of 0.7, leaving 0.1 in the sand.
                    Primitive.Create(PrimitiveType.Sphere, "BrainCoral", m, parent, at + new Vector3(0f, s * 0.3f, 0f), new Vector3(s, s * 0.7f, s));
                }
            }
        }
    }

    /// <summary>Patches of weed, each blade pivoting at its root so the current can sway it.</summary>
    private static void Weed(Random rng)
    {
        Material[] greens = new[] { "#3E8E41", "#5BAA3C", "#2F7A5A" }.Select(h => new Material("Weed", Color.FromHex(h))).ToArray();
        var beds = new GameObject("Weed").transform;
        for (int i = 0; i < 24; i++)
        {
            var patch = new GameObject("WeedPatch").transform;
            patch.SetParent(beds, false);
            patch.localPosition = new Vector3(Spread(rng), FloorLevel, Spread(rng));
            var blades = new Transform[5];
            for (int j = 0; j < blades.Length; j++)
            {
                var root = new GameObject("Blade").transform;
                root.SetParent(patch, false);
                root.localPosition = new Vector3(rng.NextSingle() * 2f - 1f, 0f, rng.NextSingle() * 2f - 1f);
                float h = 2.5f + rng.NextSingle() * 4f;
                // Lifted by half its length so its foot is at the root's origin, and turning the
                // root bends it from the floor. At 6.5 tall at most, it ends below -7.5.
                Primitive.Create(PrimitiveType.Cube, "Leaf", greens[rng.Next(greens.Length)], root, new Vector3(0f, h / 2f, 0f), new Vector3(0.3f, h, 0.06f));
                blades[j] = root;
            }
            var sway = patch.gameObject.AddComponent<Sway>();
            sway.blades = blades;
            // A speed of its own, 0.8 to 1.4, keeps the patches from swaying in step.
            sway.speed = 0.8f + rng.NextSingle() * 0.6f;
        }
    }

    private static WaterWaves Water()
    {
        var water = new Material("Water", Color.FromHex("#1F77A8"));
        var light = new Material("WaterLight", Color.FromHex("#2886B6"));
        var surface = new GameObject("WaterSurface").transform;
        // A still sheet under the swell fills the seams between its tiles.
        Primitive.Create(PrimitiveType.Cube, "StillWater", new Material("DeepWater", Color.FromHex("#195E88")), null,
            new Vector3(0f, WaterLevel - 0.18f, 0f), new Vector3(2f * Half + 40f, 0.1f, 2f * Half + 40f)).isStatic = true;
        // 180 / 15 gives 12 tiles across, and two more carry the swell past the walls: 14 tiles,
        // centred from -97.5 to 97.5.
        int n = (int)(2 * Half / Tile) + 2;
        var tiles = new Transform[n * n];
        for (int x = 0; x < n; x++)
            for (int z = 0; z < n; z++)
            {
                var at = new Vector3((x - (n - 1) / 2f) * Tile, WaterLevel - 0.1f, (z - (n - 1) / 2f) * Tile);
                // Stored column by column, so x = 1, z = 2 lands at 16. The parity of x + z
                // alternates the two blues like a chessboard.
                tiles[x * n + z] = SwellTile(surface, (x + z) % 2 == 0 ? water : light, at);
            }
        var waves = surface.gameObject.AddComponent<WaterWaves>();
        waves.tiles = tiles;
        return waves;
    }

    /// <summary>
    /// One tile of the swell: a sheet seen from above and one seen from below, with no side faces, so where two tiles
    /// overlap at different heights no dark edge shows as a seam across the water.
    /// </summary>
    private static Transform SwellTile(Transform surface, Material m, Vector3 at)
    {
        var tile = new GameObject("Swell").transform;
        tile.SetParent(surface, false);
        tile.localPosition = at;
        // A plane is 10 units wide at scale 1, so 1.62 gives 16.2: each tile laps 1.2 over its
        // neighbour.
        var size = new Vector3((Tile + 1.2f) / 10f, 1f, (Tile + 1.2f) / 10f);
        Primitive.Create(PrimitiveType.Plane, "SwellTop", m, tile, Vector3.Zero, size);
        // A plane is drawn from its front only, so this copy is turned over to face down.
        Primitive.Create(PrimitiveType.Plane, "SwellUnderside", m, tile, Vector3.Zero, size).transform.localRotation = Rotation.Euler(180f, 0f, 0f);
        return tile;
    }

    /// <summary>Slanting beams of sunlight through the water, seen only from below the surface.</summary>
    private static GameObject Shafts(Random rng)
    {
        var glow = new Material(Shader.Find(Shader.UnlitColor)) { name = "LightShaft", color = new Color(0.85f, 0.97f, 1f, 0.16f) };
        var shafts = new GameObject("LightShafts");
        for (int i = 0; i < 26; i++)
        {
            float w = 1.2f + rng.NextSingle() * 2.5f;
            // Before the tilt a beam is 16 tall and centred at -7, from one below the floor to one
            // above the surface, so neither end shows in the water.
            var shaft = Primitive.Create(PrimitiveType.Cube, "Shaft", glow, shafts.transform,
                new Vector3(Spread(rng), (WaterLevel + FloorLevel) / 2f, Spread(rng)), new Vector3(w, -FloorLevel + 2f, w * 0.6f));
            // The same slant for all of them, so the beams run parallel as sunlight does.
            shaft.transform.localRotation = Rotation.Euler(14f, 35f, 8f);
            shaft.GetComponent<MeshRenderer>()!.castShadows = false;
        }
        // Starts hidden, as the fish begins at the surface; OceanScene gives this object to
        // UnderwaterLook.
        shafts.SetActive(false);
        return shafts;
    }
}
