namespace Platform.Tests.Storage;

/// <summary>A fresh folder of this test run, deleted with everything in it (and with the run's folder, if a test forgets).</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = TestRunFolder.NewFolder("");

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
