using System.Diagnostics;

namespace TestSupport;

/// <summary>
/// One folder per test process under the system temp folder, for the files tests hand to engines that nobody
/// disposes (a data folder per headless run). It goes when the process ends; the folders of runs that were killed
/// go at the start of the next run.
/// </summary>
internal static class TestRunFolder
{
    private static readonly Lazy<string> RunRoot = new(Create);

    public static string Parent { get; } = Path.Combine(Path.GetTempPath(), "taxicity-test-runs");

    /// <summary>A fresh, empty folder of this run.</summary>
    public static string NewFolder(string prefix) =>
        Directory.CreateDirectory(Path.Combine(RunRoot.Value, prefix + Guid.NewGuid().ToString("N"))).FullName;

    /// <summary>Removes the folders of test processes that are no longer running (named PROCESS-ID.RANDOM).</summary>
    public static void RemoveLeftovers()
    {
        if (!Directory.Exists(Parent)) return;
        foreach (string folder in Directory.GetDirectories(Parent))
        {
            string name = Path.GetFileName(folder);
            if (int.TryParse(name.Split('.')[0], out int pid) && !IsRunning(pid)) Delete(folder);
        }
    }

    private static string Create()
    {
        RemoveLeftovers();
        string root = Path.Combine(Parent, $"{Environment.ProcessId}.{Guid.NewGuid():N}");
        Directory.CreateDirectory(root);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            Delete(root);
            // The shared parent too, once no other test process uses it.
            try { Directory.Delete(Parent); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        };
        return root;
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException) { return false; }
        catch (InvalidOperationException) { return false; }
    }

    private static void Delete(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }
}
