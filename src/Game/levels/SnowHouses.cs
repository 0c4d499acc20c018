using Game.Scenes.Common;
using Platform;

namespace Game.Levels;

/// <summary>
/// The houses of the snowy town: a body with a pitched roof under snow, lit and dark windows and a door on the
/// street side, and a string of Christmas bulbs along the eave. Built facing local +Z, then turned to the street.
/// </summary>
internal static class SnowHouses
{
    private const float Floor = 3.3f, PaneWidth = 1.3f, PaneHeight = 1.5f, BulbPitch = 1.2f;

    public static GameObject House(Transform parent, Vector3 foot, float w, float d, int floors, Material facade, float streetYaw, Random random)
    {
        var house = StreetProps.Place("House", parent, foot, streetYaw);
        var h = house.transform;
        float height = floors * Floor;
        Primitive.Create(PrimitiveType.Cube, "Body", facade, h, new Vector3(0f, height / 2f, 0f), new Vector3(w, height, d)).AddComponent<BoxCollider>();
        Roof(h, w, d, height);
        for (int f = 0; f < floors; f++)
        {
            float y = f * Floor + 1.8f;
            int panes = Math.Max(2, (int)(w / 3.2f));
            for (int i = 0; i < panes; i++)
            {
                float x = -w / 2f + (i + 0.5f) * w / panes;
                if (f == 0 && i == panes / 2) continue;
                Pane(h, new Vector3(x, y, d / 2f + 0.03f), random, facingX: false);
            }
            int side = Math.Max(1, (int)(d / 4.5f));
            for (int i = 0; i < side; i++)
                Pane(h, new Vector3(w / 2f + 0.03f, y, -d / 2f + (i + 0.5f) * d / side), random, facingX: true);
        }
        Primitive.Create(PrimitiveType.Cube, "Door", SnowPalette.Door, h, new Vector3(0f, 1.1f, d / 2f + 0.04f), new Vector3(1.2f, 2.2f, 0.08f)).NoShadow();
        Bulbs(h, -w / 2f, w / 2f, height + 0.05f, d / 2f + 0.25f);
        return house;
    }

    /// <summary>A gable of two snowy slabs meeting over the middle, the ridge along X.</summary>
    private static void Roof(Transform house, float w, float d, float top)
    {
        const float pitch = 28f;
        float half = d / 2f + 0.5f;
        float slab = half / MathF.Cos(pitch * Mathf.Deg2Rad);
        float rise = half * MathF.Tan(pitch * Mathf.Deg2Rad);
        foreach (float side in new[] { -1f, 1f })
        {
            var roof = Primitive.Create(PrimitiveType.Cube, "Roof", SnowPalette.Snow, house,
                new Vector3(0f, top + rise / 2f + 0.15f, side * half / 2f), new Vector3(w + 0.8f, 0.3f, slab));
            roof.transform.localRotation = Rotation.Euler(side * pitch, 0f, 0f);
        }
        // The gable ends, in the wall colour's dark shade, close the triangle under the snow.
        Primitive.Create(PrimitiveType.Cube, "Gable", CityPalette.RoofTrim, house, new Vector3(0f, top + rise / 3f, 0f), new Vector3(w - 0.05f, rise * 0.66f, d * 0.5f)).NoShadow();
    }

    private static void Pane(Transform house, Vector3 at, Random random, bool facingX)
    {
        var lit = random.NextSingle() < 0.65f ? SnowPalette.Window : SnowPalette.DarkWindow;
        var size = facingX ? new Vector3(0.06f, PaneHeight, PaneWidth) : new Vector3(PaneWidth, PaneHeight, 0.06f);
        Primitive.Create(PrimitiveType.Cube, "Window", lit, house, at, size).NoShadow();
    }

    /// <summary>A string of bulbs from <paramref name="fromX"/> to <paramref name="toX"/> along the eave, the colours in turn.</summary>
    public static void Bulbs(Transform parent, float fromX, float toX, float y, float z)
    {
        int n = (int)((toX - fromX) / BulbPitch);
        for (int i = 0; i <= n; i++)
        {
            float x = fromX + i * (toX - fromX) / Math.Max(1, n);
            Primitive.Create(PrimitiveType.Cube, "Bulb", SnowPalette.Bulbs[i % SnowPalette.Bulbs.Length], parent,
                new Vector3(x, y - (i % 2) * 0.12f, z), new Vector3(0.22f, 0.22f, 0.22f)).NoShadow();
        }
    }

    /// <summary>A fir with snow on its layers.</summary>
    public static GameObject Pine(Transform parent, Vector3 at, float size)
    {
        var tree = StreetProps.Place("Pine", parent, at, 0f);
        Primitive.Create(PrimitiveType.Cylinder, "Trunk", CityPalette.Trunk, tree.transform, new Vector3(0f, 0.6f * size, 0f), new Vector3(0.3f * size, 0.6f * size, 0.3f * size)).NoShadow();
        for (int i = 0; i < 3; i++)
        {
            float s = (2.6f - i * 0.7f) * size;
            float y = (1.6f + i * 1.3f) * size;
            Primitive.Create(PrimitiveType.Cube, "Needles", SnowPalette.Pine, tree.transform, new Vector3(0f, y, 0f), new Vector3(s, 1.2f * size, s))
                .transform.localRotation = Rotation.Euler(0f, 45f * i, 0f);
            Primitive.Create(PrimitiveType.Cube, "SnowCap", SnowPalette.Snow, tree.transform, new Vector3(0f, y + 0.62f * size, 0f), new Vector3(s * 0.8f, 0.14f * size, s * 0.8f))
                .NoShadow().transform.localRotation = Rotation.Euler(0f, 45f * i, 0f);
        }
        StreetProps.Solid(tree, new Vector3(0f, 1.5f, 0f), new Vector3(0.4f * size, 3f, 0.4f * size));
        return tree;
    }

    /// <summary>A snowman on the lawn: three balls, a hat and a carrot nose.</summary>
    public static GameObject Snowman(Transform parent, Vector3 at, float yaw)
    {
        var man = StreetProps.Place("Snowman", parent, at, yaw);
        var m = man.transform;
        Primitive.Create(PrimitiveType.Sphere, "Base", SnowPalette.Snow, m, new Vector3(0f, 0.5f, 0f), new Vector3(1.1f, 1f, 1.1f));
        Primitive.Create(PrimitiveType.Sphere, "Middle", SnowPalette.Snow, m, new Vector3(0f, 1.25f, 0f), new Vector3(0.8f, 0.75f, 0.8f));
        Primitive.Create(PrimitiveType.Sphere, "Head", SnowPalette.Snow, m, new Vector3(0f, 1.85f, 0f), new Vector3(0.55f, 0.55f, 0.55f));
        Primitive.Create(PrimitiveType.Cylinder, "Hat", CityPalette.Black, m, new Vector3(0f, 2.25f, 0f), new Vector3(0.4f, 0.18f, 0.4f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Nose", SnowPalette.Ribbon, m, new Vector3(0f, 1.85f, 0.32f), new Vector3(0.08f, 0.08f, 0.25f)).NoShadow();
        StreetProps.Solid(man, new Vector3(0f, 1f, 0f), new Vector3(0.9f, 2f, 0.9f));
        return man;
    }
}
