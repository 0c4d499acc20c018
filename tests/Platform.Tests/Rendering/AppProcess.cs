using System.Diagnostics;

namespace Platform.Tests.Rendering;

/// <summary>Runs the built game executable (optionally under xvfb-run) and collects its exit code and output.</summary>
internal static class AppProcess
{
    public static readonly bool XvfbAvailable = FindOnPath("xvfb-run") != null;

    public static (int ExitCode, string Output) Run(bool underXvfb, IReadOnlyDictionary<string, string?>? environment, params string[] args)
    {
        var app = AppDll();
        var psi = new ProcessStartInfo(underXvfb ? "xvfb-run" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (underXvfb)
        {
            // -a lets xvfb-run pick a free display number, so that runs side by side don't
            // collide; -s sets the 1280x720 screen that the window tests count on.
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) psi.ArgumentList.Add(a);
        }
        psi.ArgumentList.Add(app);
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var (key, value) in environment ?? new Dictionary<string, string?>())
        {
            // A null value removes a variable the child would otherwise inherit; one left out of
            // the dictionary is inherited as it is.
            if (value == null) psi.Environment.Remove(key);
            else psi.Environment[key] = value;
        }
        using var process = Process.Start(psi)!;
        // Both pipes are drained while the child runs: it would block on a full pipe, and the wait
        // below would then time out.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            // Under xvfb-run the app is a descendant of the started process, so the whole tree has
            // to go.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the app did not exit within 90 s");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>
    /// Runs <paramref name="scene"/> in a window under xvfb-run for <paramref name="frames"/> frames and hands the
    /// last frame's screenshot (1280 x 720) to <paramref name="check"/>; <paramref name="saved"/> writes the game's
    /// saved settings first. The data folder goes afterwards.
    /// </summary>
    public static void Screenshot(string scene, int frames, Action<Raylib_cs.Image> check, Action<PreferenceStore>? saved = null)
    {
        string folder = Path.Combine(Path.GetTempPath(), "taxicity-shot-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string png = Path.Combine(folder, "shot.png");
        try
        {
            if (saved != null)
            {
                using var store = PreferenceStore.OpenAt(Path.Combine(folder, "prefs.db"));
                saved(store);
            }
            var (exit, output) = Run(true, null, "--scene", scene, "--frames", frames.ToString(), "--screenshot", png, "--data-dir", folder);
            Assert.True(exit == 0 && File.Exists(png), output);
            var image = Raylib_cs.Raylib.LoadImage(png);
            try
            {
                check(image);
            }
            finally
            {
                Raylib_cs.Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>The app built next to this test assembly's configuration (the test project builds it first).</summary>
    private static string AppDll() => BuiltDll(Path.Combine("src", "App"), "TaxiCity");

    /// <summary>An executable of this repository as the test project built it: PROJECT/bin/CONFIGURATION/net10.0/NAME.dll.</summary>
    internal static string BuiltDll(string project, string assembly)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        string configuration = dir.Parent!.Name;
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TaxiCity.sln"))) dir = dir.Parent;
        if (dir == null) throw new InvalidOperationException("repository root not found above " + AppContext.BaseDirectory);
        return Path.Combine(dir.FullName, project, "bin", configuration, "net10.0", assembly + ".dll");
    }

    private static string? FindOnPath(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}

/// <summary>A test that needs a virtual X display; skipped, saying why, where xvfb-run is missing.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public const string Missing = "xvfb-run is not installed (CI installs it): the window can't be tested here";

    public XvfbFactAttribute()
    {
        if (!AppProcess.XvfbAvailable) Skip = Missing;
    }
}

/// <summary>The theory form of <see cref="XvfbFactAttribute"/>.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (!AppProcess.XvfbAvailable) Skip = XvfbFactAttribute.Missing;
    }
}
