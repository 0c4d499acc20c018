namespace Platform;

/// <summary>
/// Which program draws a material. The window backend knows "Standard" (lit), "Unlit/Color" and
/// "Skybox/Gradient"; any other name draws lit.
/// </summary>
public sealed class Shader
{
    public const string Standard = "Standard";
    public const string UnlitColor = "Unlit/Color";
    public const string SkyboxGradient = "Skybox/Gradient";

    private static readonly Dictionary<string, Shader> Known = new();

    private Shader(string name) => this.name = name;

    public string name { get; }

    internal bool IsUnlit => name.StartsWith("Unlit", StringComparison.Ordinal);

    public static Shader Find(string name)
    {
        lock (Known)
        {
            if (!Known.TryGetValue(name, out var shader)) Known[name] = shader = new Shader(name);
            return shader;
        }
    }
}
