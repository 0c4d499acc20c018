/*
 * Holds the fixed materials, created once when a palette is constructed, and makes body paints on
 * demand. Callers sharing a palette receive the same Material objects, so altering one changes it
 * wherever it is used. Paint keeps its results in a cache, while Shiny and Glowing set up the
 * surface properties.
 */
using Platform;

namespace Game.Vehicle;

/// <summary>The shared materials vehicle models are built from; one palette per scene.</summary>
public sealed class VehiclePalette
{
    private readonly Dictionary<Color, Material> _paints = new();

    public Material Glass { get; } = Shiny(new Material("Glass", Color.FromHex("#243447")), 0.9f);
    public Material Tyre { get; } = new("Tyre", Color.FromHex("#1E1E1E"));
    public Material Rim { get; } = Shiny(new Material("Rim", Color.FromHex("#C8CCD2")), 0.7f);
    public Material Trim { get; } = new("Trim", Color.FromHex("#3A3D42"));
    public Material Roof { get; } = new("Roof", Color.FromHex("#F1F1EC"));
    public Material Headlight { get; } = Glowing("Headlight", Color.FromHex("#FFF6D8"), new Color(0.5f, 0.48f, 0.4f));
    public Material Taillight { get; } = Glowing("Taillight", Color.FromHex("#D8262B"), new Color(0.35f, 0.02f, 0.02f));
    public Material Sign { get; } = Glowing("TaxiSign", Color.FromHex("#FFF3B0"), new Color(0.45f, 0.4f, 0.15f));
    public Material Skin { get; } = new("Skin", Color.FromHex("#E9B995"));
    public Material Jacket { get; } = new("Jacket", Color.FromHex("#C23B32"));
    public Material Jeans { get; } = new("Jeans", Color.FromHex("#34507A"));
    public Material Helmet { get; } = Shiny(new Material("Helmet", Color.FromHex("#F5F5F5")), 0.8f);

    /// <summary>A body paint, shared by every vehicle of that colour.</summary>
    public Material Paint(Color color)
    {
        // The first request for a colour creates its material and stores it; a later request with
        // an equal colour gets that same object back.
        if (!_paints.TryGetValue(color, out var paint))
            _paints[color] = paint = Shiny(new Material("Paint", color), 0.6f);
        return paint;
    }

    /// <summary>
    /// Changes the material passed in and returns that same object, which lets it wrap a
    /// constructor call in a property initializer.
    /// </summary>
    private static Material Shiny(Material m, float shininess)
    {
        m.SetFloat(Material.ShininessProperty, shininess);
        return m;
    }

    private static Material Glowing(string name, Color color, Color glow)
    {
        var m = new Material(name, color);
        // The glow takes two settings: the keyword switches emission on, and the colour below sets
        // its tint and strength.
        m.EnableKeyword(Material.EmissionKeyword);
        m.SetColor(Material.EmissionColorProperty, glow);
        return m;
    }
}
