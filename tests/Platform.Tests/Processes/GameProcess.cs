using System.Diagnostics;
using System.Runtime.InteropServices;
using Platform.Tests.Rendering;

namespace Platform.Tests.Processes;

/// <summary>A built game executable running (headless, or in a window under xvfb-run), its output watched line by line, stopped by a signal.</summary>
internal sealed partial class GameProcess : IDisposable
{
    public const int SIGHUP = 1, SIGINT = 2, SIGKILL = 9, SIGTERM = 15;

    private readonly Process _process;
    private readonly List<string> _lines = [];

    private GameProcess(string dll, string[] args, bool window = false, (string Name, string Value)[]? environment = null)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(window ? "xvfb-run" : dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (window)
        {
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", dotnet }) start.ArgumentList.Add(a);
        }
        // A killed runtime can't remove its diagnostics pipes from the temp folder; these runs need none.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        foreach (var (name, value) in environment ?? []) start.Environment[name] = value;
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Keep(e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The game itself.</summary>
    public static GameProcess Game(params string[] args) => new(AppProcess.BuiltDll(Path.Combine("src", "App"), "TaxiCity"), args);

    /// <summary>The game with its test scenes (the purchase loop, the reload loop).</summary>
    public static GameProcess Harness(params string[] args) => new(HarnessDll, args);

    /// <summary>The harness in a window of its own virtual display.</summary>
    public static GameProcess HarnessInWindow((string Name, string Value)[] environment, params string[] args) => new(HarnessDll, args, window: true, environment);

    private static string HarnessDll => AppProcess.BuiltDll(Path.Combine("tests", "GameHarness"), "GameHarness");

    public string Output
    {
        get { lock (_lines) return string.Join("\n", _lines); }
    }

    /// <summary>Waits for a line that contains <paramref name="text"/>; false if the process ends or the time runs out first.</summary>
    public bool WaitForLine(string text, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            lock (_lines)
            {
                if (_lines.Any(l => l.Contains(text, StringComparison.Ordinal))) return true;
            }
            if (_process.HasExited) return false;
            Thread.Sleep(10);
        }
        return false;
    }

    public void Signal(int signal) => Assert.Equal(0, kill(_process.Id, signal));

    /// <summary>The exit code; the process is killed and the test fails if it does not end in time.</summary>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not end within {timeout.TotalSeconds} s; its output:\n{Output}");
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line == null) return;
        lock (_lines) _lines.Add(line);
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
