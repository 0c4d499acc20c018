/*
 * Checks when renderers share a material and when they part. Reading sharedMaterial hands out the
 * common object, while the first read of material gives the renderer an instance of its own, which
 * both properties return from then on. The last test copies a Material directly and changes the
 * source afterwards, to show that values and keywords are not linked.
 */
using Platform;

namespace Platform.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void A_shared_material_recolours_every_renderer_and_an_instance_only_its_own()
    {
        _ = new HeadlessHost();
        var paint = new Material("Paint", Color.red);
        var a = Primitive.Create(PrimitiveType.Cube, "a", paint).GetComponent<MeshRenderer>()!;
        var b = Primitive.Create(PrimitiveType.Sphere, "b", paint).GetComponent<MeshRenderer>()!;

        // This changes the shared object itself, so both renderers turn blue without being
        // touched.
        paint.color = Color.blue;
        Assert.Same(a.sharedMaterial, b.sharedMaterial);
        Assert.Equal(Color.blue, b.sharedMaterial!.color);

        // The read makes the copy, so turning it green leaves b and paint blue.
        var own = a.material;
        own.color = Color.green;
        Assert.Same(own, a.material);
        Assert.Same(own, a.sharedMaterial);
        Assert.Equal(Color.blue, b.sharedMaterial.color);
        Assert.Equal(Color.blue, paint.color);
    }

    [Fact]
    public void A_copy_of_an_object_shares_the_material_until_it_asks_for_its_own()
    {
        var host = new HeadlessHost();
        var template = GameObject.CreateTemplate("t");
        var renderer = template.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material("Paint", Color.red);
        // The template has its own instance before it is copied. The copy starts out sharing that
        // instance but must not count as its owner, or recolouring one object would recolour the
        // other.
        var instanced = renderer.material;

        var copy = EngineObject.Instantiate(template).GetComponent<MeshRenderer>()!;
        Assert.Same(instanced, copy.sharedMaterial);
        Assert.NotSame(instanced, copy.material);
        GC.KeepAlive(host);
    }

    [Fact]
    public void Named_properties_and_keywords_survive_a_copy_independently()
    {
        var m = new Material("Glow", Color.white);
        m.SetColor(Material.EmissionColorProperty, Color.yellow);
        m.SetFloat(Material.ShininessProperty, 0.5f);
        m.SetFloat("_Rotation", 90f);
        m.EnableKeyword(Material.EmissionKeyword);
        m.EnableKeyword("_FLASH");

        var copy = new Material(m);
        // Both changes hit the source after the copy was made, so the copy must still have the
        // keyword and 90 where the source now has 0.
        m.DisableKeyword(Material.EmissionKeyword);
        m.SetFloat("_Rotation", 0f);

        Assert.True(copy.IsKeywordEnabled(Material.EmissionKeyword) && copy.IsKeywordEnabled("_FLASH"));
        Assert.False(m.IsKeywordEnabled(Material.EmissionKeyword));
        Assert.Equal(90f, copy.GetFloat("_Rotation"));
        Assert.Equal(0.5f, copy.GetFloat(Material.ShininessProperty));
        Assert.Equal(Color.yellow, copy.GetColor(Material.EmissionColorProperty));
        // The colour was given only to the constructor, yet it counts as a named property.
        Assert.True(copy.HasProperty("_Rotation") && copy.HasProperty(Material.ColorProperty));
        Assert.False(copy.HasProperty("_Missing"));
    }
}
