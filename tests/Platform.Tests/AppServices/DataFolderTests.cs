/*
 * Checks how the persistent data path is chosen: an explicit path first, then XDG_DATA_HOME, then
 * .local/share in the user's home. The environment variable and the path belong to the whole
 * process, so the class joins a shared test collection and Dispose puts both back.
 */
using Platform.Tests.Storage;

namespace Platform.Tests.AppServices;

[Collection(ProcessWide.Name)]
public sealed class DataFolderTests : IDisposable
{
    private readonly string? _xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _xdg);
        Application.SetPersistentDataPath(null);
    }

    [Fact]
    public void The_data_folder_is_under_the_xdg_data_home_unless_one_is_given()
    {
        using var folder = new TempFolder();
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", folder.Path);
        Application.productName = "TaxiCity";
        // Null drops any explicit path, so the folder is worked out from the environment as it is
        // now.
        Application.SetPersistentDataPath(null);
        Assert.Equal(Path.Combine(folder.Path, "TaxiCity"), Application.persistentDataPath);

        Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/is/ignored");
        Application.SetPersistentDataPath(null);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(Path.Combine(home, ".local", "share", "TaxiCity"), Application.persistentDataPath);

        // An explicit path is made absolute against the current directory, and no product name is
        // appended.
        Application.SetPersistentDataPath("saves");
        Assert.Equal(Path.GetFullPath("saves"), Application.persistentDataPath);
    }
}
