using Game.Driving;
using Platform;

namespace Game.Scenes.Common;

/// <summary>Street furniture, each a few shared-palette primitives; solid ones get a collider sized to their trunk or post.</summary>
public static class StreetProps
{
    /// <summary>A round-crowned tree, about 5 to 7 m tall by <paramref name="size"/>.</summary>
    public static GameObject Tree(Transform parent, Vector3 position, float size = 1f, bool light = false)
    {
        var tree = Place("Tree", parent, position, 0f);
        Primitive.Create(PrimitiveType.Cylinder, "Trunk", CityPalette.Trunk, tree.transform, new Vector3(0f, 1.3f * size, 0f), new Vector3(0.35f * size, 1.3f * size, 0.35f * size)).NoShadow();
        var crown = Primitive.Create(PrimitiveType.Sphere, "Crown", light ? CityPalette.LeavesLight : CityPalette.Leaves, tree.transform,
            new Vector3(0f, 3.6f * size, 0f), new Vector3(3.2f * size, 3.4f * size, 3.2f * size));
        DrivingLayers.BlockCamera(crown);
        Solid(tree, new Vector3(0f, 1.5f, 0f), new Vector3(0.4f * size, 3f, 0.4f * size));
        return tree;
    }

    /// <summary>A street light whose arm reaches along its local +Z: turn it with <paramref name="yaw"/> to hang over the road.</summary>
    public static GameObject StreetLight(Transform parent, Vector3 position, float yaw)
    {
        var light = Place("StreetLight", parent, position, yaw);
        Primitive.Create(PrimitiveType.Cylinder, "Pole", CityPalette.DarkMetal, light.transform, new Vector3(0f, 3.2f, 0f), new Vector3(0.16f, 3.2f, 0.16f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Arm", CityPalette.DarkMetal, light.transform, new Vector3(0f, 6.3f, 0.7f), new Vector3(0.12f, 0.12f, 1.6f));
        Primitive.Create(PrimitiveType.Cube, "Lamp", CityPalette.Lamp, light.transform, new Vector3(0f, 6.18f, 1.4f), new Vector3(0.4f, 0.14f, 0.7f)).NoShadow();
        Solid(light, new Vector3(0f, 1.5f, 0f), new Vector3(0.2f, 3f, 0.2f));
        return light;
    }

    /// <summary>A wooden bench whose sitter looks along its local +Z; its back is on the -Z side.</summary>
    public static GameObject Bench(Transform parent, Vector3 position, float yaw)
    {
        var bench = Place("Bench", parent, position, yaw);
        Primitive.Create(PrimitiveType.Cube, "Seat", CityPalette.Wood, bench.transform, new Vector3(0f, 0.45f, 0f), new Vector3(1.8f, 0.08f, 0.5f));
        Primitive.Create(PrimitiveType.Cube, "Back", CityPalette.Wood, bench.transform, new Vector3(0f, 0.78f, -0.24f), new Vector3(1.8f, 0.4f, 0.06f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Legs", CityPalette.DarkMetal, bench.transform, new Vector3(0f, 0.21f, -0.02f), new Vector3(1.6f, 0.42f, 0.36f)).NoShadow();
        return bench;
    }

    /// <summary>A white puffy cloud of three flat spheres, high up.</summary>
    public static GameObject Cloud(Transform parent, Vector3 position, float size)
    {
        var cloud = Place("Cloud", parent, position, 0f);
        foreach (var (x, y, s) in new[] { (-1f, 0f, 1f), (0.1f, 0.35f, 1.3f), (1.1f, 0.05f, 0.9f) })
            Primitive.Create(PrimitiveType.Sphere, "Puff", CityPalette.Cloud, cloud.transform, new Vector3(x * 9f * size, y * 4f * size, 0f), new Vector3(14f, 6.5f, 10f) * (s * size))
                .NoShadow();
        return cloud;
    }

    internal static GameObject Place(string name, Transform parent, Vector3 position, float yaw)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localRotation = Rotation.Euler(0f, yaw, 0f);
        return go;
    }

    /// <summary>An empty joint or hinge at a local position: the parts under it turn about it.</summary>
    internal static Transform Pivot(string name, Transform parent, Vector3 localPosition) => Place(name, parent, localPosition, 0f).transform;

    /// <summary>
    /// Leaves <paramref name="go"/> out of the ground shadows: for parts inside another's outline, thin posts and
    /// things on roofs, whose shade would only cost a draw.
    /// </summary>
    internal static GameObject NoShadow(this GameObject go)
    {
        go.GetComponent<MeshRenderer>()!.castShadows = false;
        return go;
    }

    /// <summary>A static box collider on <paramref name="on"/> (no rigidbody: it never moves).</summary>
    internal static BoxCollider Solid(GameObject on, Vector3 center, Vector3 size)
    {
        var box = on.AddComponent<BoxCollider>();
        box.center = center;
        box.size = size;
        return box;
    }
}
