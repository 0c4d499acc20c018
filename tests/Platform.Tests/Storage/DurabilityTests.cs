/*
 * Kills a child process that is writing preferences and checks that each write it reported is in
 * the store. The child prints a number per finished write, and the test compares the last number
 * read with the Coins value found on reopening.
 */
using System.Diagnostics;

namespace Platform.Tests.Storage;

public sealed class DurabilityTests
{
    [Fact]
    public void Every_write_a_killed_process_finished_is_on_disk()
    {
        using var folder = new TempFolder();
        string path = folder.File("prefs.db");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // A killed runtime can't remove its diagnostics pipes from the temp folder; this child needs none.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PrefsWriter.dll"));
        start.ArgumentList.Add(path);

        int lastReported;
        using (var child = Process.Start(start)!)
        {
            // End of output reads as null and becomes 0, so a child that dies early ends the loop
            // and fails the check for 200.
            do lastReported = int.Parse(child.StandardOutput.ReadLine() ?? "0");
            while (lastReported is > 0 and < 200);
            child.Kill();
            child.WaitForExit();
        }

        Assert.Equal(200, lastReported);
        using var store = PreferenceStore.OpenAt(path);
        // The child may write more between its report of 200 and the kill, so a higher value is
        // right too.
        Assert.True(store.GetInt("Coins") >= lastReported, $"read {store.GetInt("Coins")} after the child reported {lastReported}");
    }
}
