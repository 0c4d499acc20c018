using System.Diagnostics;
using Game.Scenes;
using Platform;

namespace Bench;

/// <summary>
/// The game scenes a player spends the most time in, each in a fresh process of its own (see <see cref="SceneRun"/>),
/// at the quality levels and window size asked for. Needs a display: run under
/// xvfb-run -a -s "-screen 0 1280x720x24" (a 1920x1080 screen for --size 1920x1080).
/// </summary>
public static class SceneBench
{
    public const string ChildFlag = "--one-scene";
    private static readonly string[] Scenes = [GameScenes.GameplayDuplicate, GameScenes.MainMenu, GameScenes.TestDrive, GameScenes.CityPreview,
        GameScenes.Ocean, GameScenes.Farm, GameScenes.JeepLevel, GameScenes.GamePlay, GameScenes.Gameplay];

    public static void Run()
    {
        if (!WindowHost.HasDisplay)
        {
            Console.WriteLine("scene: no display, skipped (run under xvfb-run)");
            return;
        }
        var options = BenchOptions.Current;
        foreach (var scene in options.Scenes.Count > 0 ? options.Scenes : Scenes) RunChild(scene, options.Qualities, options.Width, options.Height, options.Shots);
    }

    /// <summary>One scene's figures from a process of its own (<see cref="SceneRun.RunOne"/>), printed as they come; its lines are returned.</summary>
    internal static List<string> RunChild(string scene, IReadOnlyList<int?>? levels = null, int width = 1280, int height = 720, string? shots = null, string? traffic = null)
    {
        var qualities = levels ?? [];
        string self = Environment.GetCommandLineArgs()[0];
        var psi = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under "dotnet Bench.dll" the child needs the dll; the apphost that "dotnet run" starts takes none.
        bool viaDotnet = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        if (viaDotnet && self.EndsWith(".dll", StringComparison.OrdinalIgnoreCase)) psi.ArgumentList.Add(self);
        psi.ArgumentList.Add(ChildFlag);
        psi.ArgumentList.Add(scene);
        if (qualities.Count > 0 && qualities[0] != null)
        {
            psi.ArgumentList.Add("--quality");
            psi.ArgumentList.Add(string.Join(',', qualities));
        }
        psi.ArgumentList.Add("--size");
        psi.ArgumentList.Add($"{width}x{height}");
        if (shots != null)
        {
            psi.ArgumentList.Add("--shots");
            psi.ArgumentList.Add(shots);
        }
        if (BenchOptions.Current.Scale is { } scale)
        {
            psi.ArgumentList.Add("--scale");
            psi.ArgumentList.Add(scale.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        if (traffic != null)
        {
            psi.ArgumentList.Add("--traffic");
            psi.ArgumentList.Add(traffic);
        }
        using var child = Process.Start(psi)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        var lines = new List<string>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            lines.Add(line);
        }
        child.WaitForExit();
        if (child.ExitCode != 0) Console.WriteLine($"scene {scene}: the run failed (exit {child.ExitCode})");
        return lines;
    }
}
