using Platform;

namespace Game.Traffic;

/// <summary>A shape of a flattened model: its renderer for each variant (paint, dress) and where it sits in the model or in its limb.</summary>
internal readonly record struct ModelPart(InstancedRenderer[] Renderers, Matrix4x4 Local, int Limb);

/// <summary>
/// The instanced renderers of a crowd of models, one per material and shape, made as the models are flattened;
/// every frame each is cleared and takes one matrix per copy.
/// </summary>
internal sealed class InstanceSet(Transform parent)
{
    private readonly Dictionary<(Material, PrimitiveType, bool), InstancedRenderer> _made = new();
    private readonly List<InstancedRenderer> _all = new();

    public InstancedRenderer For(Material material, PrimitiveType primitive, bool castShadows)
    {
        if (_made.TryGetValue((material, primitive, castShadows), out var renderer)) return renderer;
        var go = new GameObject("Instances " + material.name);
        go.transform.SetParent(parent, false);
        renderer = go.AddComponent<InstancedRenderer>();
        (renderer.sharedMaterial, renderer.primitive, renderer.castShadows) = (material, primitive, castShadows);
        _made[(material, primitive, castShadows)] = renderer;
        _all.Add(renderer);
        return renderer;
    }

    public void Clear()
    {
        for (int i = 0; i < _all.Count; i++) _all[i].Clear();
    }

    /// <summary>
    /// The shapes of a model built under <paramref name="root"/> (left out: those named in <paramref name="skip"/>),
    /// each relative to the limb it hangs from (<paramref name="limbs"/>, or the root as limb -1). A shape painted
    /// with <paramref name="variants"/>[0][k] takes <paramref name="variants"/>[v][k] in variant v.
    /// </summary>
    public ModelPart[] Flatten(Transform root, IReadOnlyList<Transform> limbs, IReadOnlyList<Material[]> variants, params string[] skip)
    {
        var parts = new List<ModelPart>();
        foreach (var shape in root.gameObject.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (Array.IndexOf(skip, shape.gameObject.name) >= 0 || shape.sharedMaterial is not { } material) continue;
            int limb = -1;
            for (int l = 0; l < limbs.Count; l++)
                if (shape.transform.IsChildOf(limbs[l])) limb = l;
            var space = limb < 0 ? root : limbs[limb];
            Matrix4x4.Invert(space.localToWorldMatrix, out var toSpace);
            var local = shape.transform.localToWorldMatrix * toSpace;
            int slot = Array.IndexOf(variants[0], material);
            var renderers = slot < 0
                ? [For(material, shape.primitive, shape.castShadows)]
                : variants.Select(v => For(v[slot], shape.primitive, shape.castShadows)).ToArray();
            parts.Add(new ModelPart(renderers, local, limb));
        }
        return [.. parts];
    }
}
