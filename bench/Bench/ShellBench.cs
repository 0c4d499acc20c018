using System.Diagnostics;
using System.Globalization;
using Game.Scenes;
using Game.Shell;
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// Start-up of the built game straight into the main menu (process start to the first drawn, interactive menu
/// frame; in a window when a display is there, run under xvfb-run -a -s "-screen 0 1280x720x24"), and a direct
/// change between two menu scenes on the headless loop.
/// </summary>
public static class ShellBench
{
    private const int StartRuns = 7, SceneChanges = 60;

    public static void Run()
    {
        MeasureStartUp();
        MeasureSceneChange();
        MeasureSteadyMenu();
        MeasureDailyRewardCountdown();
    }

    private static void MeasureStartUp()
    {
        var builds = AppBuilds();
        if (builds.Count == 0)
        {
            Console.WriteLine("shell: TaxiCity.dll not built, start-up skipped (dotnet publish src/App, or dotnet build src/App -c Release)");
            return;
        }
        bool window = WindowHost.HasDisplay;
        var wall = builds.Select(_ => new List<double>()).ToList();
        var inside = builds.Select(_ => new List<double>()).ToList();
        // Builds take turns, so a busy spell on the machine does not fall on one of them only.
        for (int run = 0; run < StartRuns; run++)
            for (int b = 0; b < builds.Count; b++)
            {
                var (toLine, reported) = LaunchUntilInteractive(builds[b].Dll, window);
                wall[b].Add(toLine);
                inside[b].Add(reported);
            }
        string where = window ? "window" : "headless";
        for (int b = 0; b < builds.Count; b++)
        {
            Report("shell", $"start to menu interactive, {builds[b].Name} ({where}, wall, median)", Median(wall[b]), "ms");
            Report("shell", $"  same, in-app, median", Median(inside[b]), "ms");
        }
    }

    /// <summary>Milliseconds from launching to reading the first-frame line, and the figure the game itself logged.</summary>
    private static (double Wall, double Reported) LaunchUntilInteractive(string app, bool window)
    {
        string data = Path.Combine(Path.GetTempPath(), "taxicity-bench", Guid.NewGuid().ToString("N"));
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { app, "--scene", GameScenes.MainMenu, "--frames", "600", "--data-dir", data }) psi.ArgumentList.Add(a);
        if (!window) psi.ArgumentList.Add("--headless");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(psi)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        double wall = double.NaN, reported = double.NaN;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(FirstInteractiveFrame.LinePrefix, StringComparison.Ordinal)) continue;
            wall = watch.Elapsed.TotalMilliseconds;
            var words = line.Split(' ');
            reported = double.Parse(words[^2], CultureInfo.InvariantCulture);
            break;
        }
        try { process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
        process.WaitForExit();
        try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        return (wall, reported);
    }

    private static void MeasureSceneChange()
    {
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        host.Load(GameScenes.MainMenu);
        host.Step(3);
        string[] pair = [GameScenes.LevelSelection, GameScenes.MainMenu];
        var times = new List<double>();
        for (int i = 0; i < SceneChanges; i++)
        {
            var watch = Stopwatch.StartNew();
            SceneManager.LoadScene(pair[i % 2]);
            host.Step(2); // the change at the end of one frame, the new scene's first updates in the next
            watch.Stop();
            if (i >= 4) times.Add(watch.Elapsed.TotalMilliseconds);
        }
        Report("shell", "direct change between menu scenes (mean)", times.Average(), "ms");
        Report("shell", "direct change between menu scenes (worst)", times.Max(), "ms");
    }

    /// <summary>Headless frames of the open main menu: the theme, music, spinner and back-key components every frame.</summary>
    private static void MeasureSteadyMenu()
    {
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        host.Engine.Preferences.SetInt("FirstTimeLaunch", 1);
        host.Load(GameScenes.MainMenu);
        var (ns, bytes) = Measure(2000, () => host.Step());
        Report("shell", "main menu frame, headless", ns / 1000, "us");
        Report("shell", "  allocated per main menu frame", bytes, "bytes");
    }

    /// <summary>The main menu with the daily reward dialogue open and counting down (a day was claimed just now).</summary>
    private static void MeasureDailyRewardCountdown()
    {
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        host.Engine.Preferences.SetInt("FirstTimeLaunch", 1);
        host.Engine.Preferences.SetString("LastSavedTime", GameClock.ToText(GameClock.Now));
        host.Load(GameScenes.MainMenu);
        host.Step(2);
        EngineObject.FindObjectOfType<Game.Progress.DailyRewardsHandler>()!.ShowDailyRewardScreen();
        host.Step(30);
        var (ns, bytes) = Measure(2000, () => host.Step());
        Report("shell", "main menu frame with the daily reward countdown, headless", ns / 1000, "us");
        Report("shell", "  allocated per countdown frame", bytes, "bytes");
    }

    /// <summary>
    /// The builds of the repository this bench runs from: the release build (dotnet publish src/App, compiled
    /// ahead of time) and the newest plain build, each where there is one.
    /// </summary>
    private static List<(string Name, string Dll)> AppBuilds()
    {
        var builds = new List<(string, string)>();
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TaxiCity.sln"))) dir = dir.Parent;
        if (dir == null) return builds;
        string bin = Path.Combine(dir.FullName, "src", "App", "bin");
        string? Newest(IEnumerable<string> paths) => paths.Where(File.Exists).OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault();
        string release = Path.Combine(bin, "Release", "net10.0");
        if (Newest(Directory.Exists(release) ? Directory.GetDirectories(release).Select(d => Path.Combine(d, "publish", "TaxiCity.dll")) : []) is { } published)
            builds.Add(("release build", published));
        if (Newest(new[] { "Release", "Debug" }.Select(c => Path.Combine(bin, c, "net10.0", "TaxiCity.dll"))) is { } plain)
            builds.Add(("plain build", plain));
        return builds;
    }
}
