namespace Bench;

/// <summary>
/// The options after the group names: --quality (a level 0-5, several as 0,3,5, or "all"; the level a first
/// start picks when not given), --size WxH (the window; 1280x720 when not given) and --scene NAME (again for
/// more; the group's own list when not given), --scale S (the 3D view's render scale, 0.5 to 1; the renderer's own
/// choice when not given), --shots DIR (the scene bench saves each loop's first frame there), --traffic
/// Off|Light|Normal|Busy (the towns' density setting; the store's when not given).
/// </summary>
public sealed record BenchOptions(IReadOnlyList<int?> Qualities, int Width, int Height, IReadOnlyList<string> Scenes, string? Shots = null, float? Scale = null,
    Game.Traffic.TrafficDensity? Traffic = null)
{
    public static readonly BenchOptions Default = new([null], 1280, 720, []);

    public static BenchOptions Current { get; private set; } = Default;

    /// <summary>Takes the options out of <paramref name="args"/>, leaving the group names; null (after saying why) on a bad option.</summary>
    public static BenchOptions? Parse(List<string> args)
    {
        var options = Default;
        var scenes = new List<string>();
        for (int i = 0; i < args.Count;)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal)) { i++; continue; }
            if (i + 1 >= args.Count) return Refuse($"{args[i]} needs a value");
            string name = args[i], value = args[i + 1];
            args.RemoveRange(i, 2);
            switch (name)
            {
                case "--quality" when Levels(value) is { } levels: options = options with { Qualities = levels }; break;
                case "--size" when Size(value) is var (w, h): options = options with { Width = w, Height = h }; break;
                case "--scene": scenes.Add(value); break;
                case "--shots": options = options with { Shots = Path.GetFullPath(value) }; break;
                case "--scale" when float.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out float scale) && scale is >= 0.5f and <= 1f:
                    options = options with { Scale = scale };
                    break;
                case "--traffic" when Array.IndexOf(Game.Traffic.TownDensity.Names, value) is >= 0 and var d: options = options with { Traffic = (Game.Traffic.TrafficDensity)d }; break;
                default: return Refuse($"bad option {name} {value}");
            }
        }
        Current = options with { Scenes = scenes };
        return Current;
    }

    private static List<int?>? Levels(string value)
    {
        if (value == "all") return [0, 1, 2, 3, 4, 5];
        var levels = new List<int?>();
        foreach (var part in value.Split(','))
        {
            if (!int.TryParse(part, out int level) || level is < 0 or > 5) return null;
            levels.Add(level);
        }
        return levels;
    }

    private static (int, int)? Size(string value)
    {
        var parts = value.Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], out int w) && int.TryParse(parts[1], out int h) && w > 0 && h > 0 ? (w, h) : null;
    }

    private static BenchOptions? Refuse(string why)
    {
        Console.Error.WriteLine($"{why} (options: --quality N|N,M|all, --size WxH, --scene NAME, --scale S, --shots DIR, --traffic Off|Light|Normal|Busy)");
        return null;
    }
}
