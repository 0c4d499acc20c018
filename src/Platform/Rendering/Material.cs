namespace Platform;

/// <summary>
/// Named colours, floats and keywords that a shader reads. Renderers hold materials by reference, so one change
/// recolours every renderer that shares it; <see cref="MeshRenderer.material"/> makes a private copy.
/// The properties the lit shader reads every draw ("_Color", "_EmissionColor", "_Shininess") live in fields.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string EmissionColorProperty = "_EmissionColor";
    public const string ShininessProperty = "_Shininess";
    public const string EmissionKeyword = "_EMISSION";

    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly HashSet<string> _keywords = new(StringComparer.Ordinal);

    private static int _lastId;

    public string name = "";
    public Shader shader;

    /// <summary>Tells materials apart cheaply; the renderer groups draws by it.</summary>
    internal readonly int id = Interlocked.Increment(ref _lastId);

    public Material(Shader shader)
    {
        this.shader = shader;
    }

    public Material(string name, Color color) : this(Shader.Find(Shader.Standard))
    {
        this.name = name;
        this.color = color;
    }

    /// <summary>A copy with every property and keyword of <paramref name="source"/>.</summary>
    public Material(Material source)
    {
        shader = source.shader;
        name = source.name;
        color = source.color;
        emissionColor = source.emissionColor;
        shininess = source.shininess;
        emission = source.emission;
        foreach (var (k, v) in source._colors) _colors[k] = v;
        foreach (var (k, v) in source._floats) _floats[k] = v;
        foreach (var k in source._keywords) _keywords.Add(k);
    }

    public Color color { get; set; } = Color.white;

    internal Color emissionColor { get; private set; } = Color.black;
    internal float shininess { get; private set; }
    internal bool emission { get; private set; }

    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case ColorProperty: color = value; break;
            case EmissionColorProperty: emissionColor = value; break;
            default: _colors[property] = value; break;
        }
    }

    public Color GetColor(string property) => property switch
    {
        ColorProperty => color,
        EmissionColorProperty => emissionColor,
        _ => _colors.TryGetValue(property, out var c) ? c : Color.clear,
    };

    public void SetFloat(string property, float value)
    {
        if (property == ShininessProperty) shininess = value;
        else _floats[property] = value;
    }

    public float GetFloat(string property) =>
        property == ShininessProperty ? shininess : _floats.TryGetValue(property, out var f) ? f : 0f;

    /// <summary>True for the properties every material carries and for any property set on this one.</summary>
    public bool HasProperty(string property) =>
        property is ColorProperty or EmissionColorProperty or ShininessProperty || _colors.ContainsKey(property) || _floats.ContainsKey(property);

    public void EnableKeyword(string keyword)
    {
        if (keyword == EmissionKeyword) emission = true;
        else _keywords.Add(keyword);
    }

    public void DisableKeyword(string keyword)
    {
        if (keyword == EmissionKeyword) emission = false;
        else _keywords.Remove(keyword);
    }

    public bool IsKeywordEnabled(string keyword) => keyword == EmissionKeyword ? emission : _keywords.Contains(keyword);

    public override string ToString() => $"{name} (Material)";
}
