using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// The city's shared materials, made once: every renderer holds one of these by reference, so the whole town
/// draws from a small palette. Builders never change them; a renderer that needs its own colour asks for
/// <see cref="MeshRenderer.material"/>.
/// </summary>
public static class CityPalette
{
    public static readonly Material Grass = Matte("Grass", "#74C150");
    public static readonly Material GrassDark = Matte("GrassDark", "#5FA845");
    public static readonly Material Road = Matte("Road", "#3B3E45");
    public static readonly Material LotAsphalt = Matte("LotAsphalt", "#4A4D55");
    public static readonly Material LaneWhite = Matte("LaneWhite", "#F1F1EC");
    public static readonly Material LaneYellow = Matte("LaneYellow", "#F5C21B");
    public static readonly Material Pavement = Matte("Pavement", "#CFCEC8");
    public static readonly Material Wall = Matte("Wall", "#B8AE9C");
    public static readonly Material Concrete = Matte("Concrete", "#9FA3A8");
    public static readonly Material WindowBand = Shiny("WindowBand", "#41597A", 0.85f);
    public static readonly Material ShopGlass = Shiny("ShopGlass", "#5F7E98", 0.85f);
    public static readonly Material RoofTrim = Matte("RoofTrim", "#5B5F66");
    public static readonly Material RoofTop = Matte("RoofTop", "#8D9097");
    public static readonly Material Trunk = Matte("Trunk", "#8A5A35");
    public static readonly Material Leaves = Matte("Leaves", "#3F9E4D");
    public static readonly Material LeavesLight = Matte("LeavesLight", "#62B85A");
    public static readonly Material Metal = Shiny("Metal", "#6E737B", 0.5f);
    public static readonly Material DarkMetal = Shiny("DarkMetal", "#3A3D42", 0.4f);
    public static readonly Material Wood = Matte("Wood", "#A8743F");
    public static readonly Material Lamp = Glow("Lamp", "#FFF4C8", "#BFA860");
    public static readonly Material Cloud = Unlit("Cloud", "#FFFFFF");
    public static readonly Material Tyre = Matte("Tyre", "#23252A");
    public static readonly Material Hubcap = Shiny("Hubcap", "#C9CDD3", 0.7f);
    public static readonly Material Glass = Shiny("Glass", "#26364A", 0.9f);
    public static readonly Material HeadLight = Glow("HeadLight", "#FFF8DC", "#807A60");
    public static readonly Material TailLight = Glow("TailLight", "#E0302A", "#601010");
    public static readonly Material Black = Matte("Black", "#1E1F22");
    public static readonly Material White = Matte("White", "#F4F4F0");
    /// <summary>The clean taxi paint of the task chain, so the first clean-up repaints nothing.</summary>
    public static readonly Material TaxiYellow = Paint("TaxiYellow", TaxiPaint.Clean, TaxiPaint.CleanShininess);

    /// <summary>Muted pastels for the façades.</summary>
    public static readonly Material[] Facades =
        new[] { "#F2B8A2", "#A9D3E0", "#F5E1A4", "#C8BBE6", "#B7E0B1", "#E9C9D9", "#D9D2C3", "#A7C4D9" }
            .Select((hex, i) => Matte("Facade" + i, hex)).ToArray();

    /// <summary>Paints of the cars parked along the kerbs.</summary>
    public static readonly Material[] CarPaints =
        new[] { "#D8443A", "#3D6FB6", "#E8E8E4", "#4F5660", "#3C8C5A", "#8A4FA0" }
            .Select((hex, i) => Shiny("CarPaint" + i, hex, 0.6f)).ToArray();

    /// <summary>Saturated shop awnings, the accents of the street level.</summary>
    public static readonly Material[] Awnings =
        new[] { "#E84A4A", "#2E9FD8", "#F2A516", "#3CB371", "#C2549C" }
            .Select((hex, i) => Matte("Awning" + i, hex)).ToArray();

    public static Material Matte(string name, string hex) => new(name, Color.FromHex(hex));

    public static Material Shiny(string name, string hex, float shininess) => Paint(name, Color.FromHex(hex), shininess);

    private static Material Paint(string name, Color colour, float shininess)
    {
        var m = new Material(name, colour);
        m.SetFloat(Material.ShininessProperty, shininess);
        return m;
    }

    /// <summary>Lit from inside: the colour plus a steady glow that reads even in shade.</summary>
    public static Material Glow(string name, string hex, string glowHex)
    {
        var m = Matte(name, hex);
        m.EnableKeyword(Material.EmissionKeyword);
        m.SetColor(Material.EmissionColorProperty, Color.FromHex(glowHex));
        return m;
    }

    public static Material Unlit(string name, string hex, float alpha = 1f) =>
        new(Shader.Find(Shader.UnlitColor)) { name = name, color = Color.FromHex(hex).WithAlpha(alpha) };
}
