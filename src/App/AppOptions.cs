/*
 * Turns the command-line arguments into an immutable options record or a one-line error, of which
 * exactly one is non-null. Parse walks the arguments once, copying the record for each accepted
 * option, so a repeated option keeps its last value. The first bad argument ends the walk, and
 * rules that involve two options are checked after it. Options left null were not given, and the
 * caller picks the default.
 */
namespace App;

/// <summary>The command line. A bad option is reported in one line and the app exits with code 2.</summary>
public sealed record AppOptions
{
    public string? Scene { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public string? DataDir { get; init; }
    public string? Screenshot { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public bool Help { get; init; }

    public const string Usage = "usage: TaxiCity [--scene NAME] [--headless] [--frames N] [--data-dir DIR] [--screenshot FILE] [--size WxH] [--help]";

    /// <summary>The options, or the one-line reason they are wrong.</summary>
    public static (AppOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var o = new AppOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Takes the next argument and moves i past it, so the loop does not read it as an
            // option. In "--scene --headless" the second word is no value, so the scene is
            // reported missing; "-5" does count as a value and is left to the option's own check.
            string? Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;
            switch (arg)
            {
                // Drops the options read so far, but a bad argument before it has already returned
                // its error.
                case "--help" or "-h":
                    return (new AppOptions { Help = true }, null);
                case "--headless":
                    o = o with { Headless = true };
                    break;
                case "--scene":
                    if (Value() is not { } scene) return (null, "--scene needs a scene name");
                    o = o with { Scene = scene };
                    break;
                case "--frames":
                    // TryParse also fails on a number too large for an int, so that gets the same
                    // message as text or 0.
                    if (Value() is not { } f || !int.TryParse(f, out int frames) || frames < 1) return (null, "--frames needs a whole number of at least 1");
                    o = o with { Frames = frames };
                    break;
                case "--data-dir":
                    if (Value() is not { } dir || string.IsNullOrWhiteSpace(dir)) return (null, "--data-dir needs a folder");
                    o = o with { DataDir = dir };
                    break;
                case "--screenshot":
                    if (Value() is not { } file) return (null, "--screenshot needs a file name");
                    o = o with { Screenshot = file };
                    break;
                case "--size":
                    if (Value() is not { } size || !TryParseSize(size, out var wh)) return (null, $"--size needs WIDTHxHEIGHT from 160x120 to {MaxSide}x{MaxSide}, for example 1280x720");
                    o = o with { Size = wh };
                    break;
                default:
                    return (null, $"unknown option '{arg}'");
            }
        }
        // Checked after the loop so that the order of the options does not matter.
        if (o.Screenshot != null && o.Headless) return (null, "--screenshot needs a window; it can't be used with --headless");
        if (o.Screenshot != null && o.Frames == null) return (null, "--screenshot needs --frames N (the screenshot is of the last frame)");
        return (o, null);
    }

    /// <summary>The largest side any GL stack draws to; the window is also kept within the screen.</summary>
    private const int MaxSide = 16384;

    private static bool TryParseSize(string text, out (int, int) size)
    {
        size = default;
        var parts = text.Split('x', 'X');
        // Needs exactly two parts: "1280x720" passes, while "1280", "1280x" and "1280x720x2" fail.
        // The limits themselves are accepted.
        if (parts.Length != 2 || !int.TryParse(parts[0], out int w) || !int.TryParse(parts[1], out int h) || w is < 160 or > MaxSide || h is < 120 or > MaxSide) return false;
        size = (w, h);
        return true;
    }
}
