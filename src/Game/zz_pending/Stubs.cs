// TEMPORARY stand-ins until the engine helpers land. Never land this folder.
namespace Platform;

/// <summary>
/// Holds only the string it is given; nothing here lays it out or draws it.
/// </summary>
public class Text : Behaviour { public string text = ""; }
public class Image : Behaviour { public float fillAmount = 1f; }
/// <summary>
/// The value is not held between minValue and maxValue here, so callers must keep it in range.
/// </summary>
public class Slider : Behaviour { public float value; public float minValue; public float maxValue = 1f; }

public sealed class Material
{
    private readonly Dictionary<string, Color> _colors = new();
    private readonly Dictionary<string, float> _floats = new();
    public void SetColor(string name, Color c) => _colors[name] = c;
    /// <summary>
    /// A name never set reads as white, and GetFloat likewise gives 0, so lookups don't throw for
    /// an unset property.
    /// </summary>
    public Color GetColor(string name) => _colors.TryGetValue(name, out var c) ? c : Color.white;
    public void SetFloat(string name, float v) => _floats[name] = v;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
}

public sealed class MeshRenderer : Behaviour { public Material material = new(); }
public sealed class SpriteRenderer : Behaviour { }

