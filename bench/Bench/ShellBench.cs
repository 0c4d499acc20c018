using System.Diagnostics;
using System.Globalization;
using Game.Scenes;
using Game.Scenes.Shell;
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
    private const int StartRuns = 3, SceneChanges = 60;

    public static void Run()
    {
        MeasureStartUp();
        MeasureSceneChange();
        MeasureSteadyMenu();
        MeasureDailyRewardCountdown();
    }

    private static void MeasureStartUp()
    {
        string? app = AppDll();
        if (app == null)
        {
            Console.WriteLine("shell: TaxiCity.dll not built, start-up skipped (dotnet build src/App -c Release)");
            return;
        }
        bool window = WindowHost.HasDisplay;
        var wall = new List<double>();
        var inside = new List<double>();
        for (int run = 0; run < StartRuns; run++)
        {
            var (toLine, reported) = LaunchUntilInteractive(app, window);
            wall.Add(toLine);
            inside.Add(reported);
        }
        string where = window ? "window" : "headless";
        Report("shell", $"start to menu interactive ({where}, wall, median)", Median(wall), "ms");
        Report("shell", $"start to menu interactive ({where}, in-app, median)", Median(inside), "ms");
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

    private static double Median(List<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).OrderBy(v => v).ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }

    /// <summary>The newest built TaxiCity.dll of the repository this bench runs from.</summary>
    private static string? AppDll()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TaxiCity.sln"))) dir = dir.Parent;
        if (dir == null) return null;
        return new[] { "Release", "Debug" }
            .Select(c => Path.Combine(dir.FullName, "src", "App", "bin", c, "net10.0", "TaxiCity.dll"))
            .Where(File.Exists)
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .FirstOrDefault();
    }
}
