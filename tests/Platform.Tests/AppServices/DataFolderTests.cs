/*
 * Checks where the persistent data folder lies and that it belongs to one engine. The static
 * Application members answer for the current engine, which is the one created last until
 * MakeCurrent picks another.
 */
using Platform.Tests.Storage;

namespace Platform.Tests.AppServices;

/// <summary>Changes the process's XDG_DATA_HOME, so it runs apart from the others.</summary>
[Collection(ProcessWide.Name)]
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Read when the test object is created, before the test body changes it. If it was unset, this
    /// is null, and setting null in Dispose removes the variable again.
    /// </summary>
    private readonly string? _xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");

    public void Dispose() => Environment.SetEnvironmentVariable("XDG_DATA_HOME", _xdg);

    [Fact]
    public void The_data_folder_is_under_the_xdg_data_home_unless_one_is_given()
    {
        using var folder = new TempFolder();
        var engine = new HeadlessHost().Engine;
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", folder.Path);
        Application.productName = "TaxiCity";
        Assert.Equal(Path.Combine(folder.Path, "TaxiCity"), Application.persistentDataPath);

        // A relative value is passed over, so the folder falls back to .local/share under the
        // user's home.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/is/ignored");
        engine.SetPersistentDataPath(null);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(Path.Combine(home, ".local", "share", "TaxiCity"), Application.persistentDataPath);

        // A given folder is used without the product name, and a relative one is made absolute
        // from the working directory.
        engine.SetPersistentDataPath("saves");
        Assert.Equal(Path.GetFullPath("saves"), Application.persistentDataPath);
    }

    [Fact]
    public void Each_engine_has_its_own_name_and_folder()
    {
        var first = new HeadlessHost().Engine;
        first.SetPersistentDataPath("first-saves");
        var second = new HeadlessHost().Engine;
        second.ProductName = "Other";

        Assert.Equal("Other", Application.productName);
        Assert.EndsWith(Path.Combine("Other"), Application.persistentDataPath);
        first.MakeCurrent();
        // The first engine still has the default name, untouched by the rename of the second.
        Assert.Equal("Game", Application.productName);
        Assert.Equal(Path.GetFullPath("first-saves"), Application.persistentDataPath);
    }
}
