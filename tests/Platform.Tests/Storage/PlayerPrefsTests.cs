/*
 * Exercises the static PlayerPrefs facade against whichever engine is current at the time of the
 * call. Building a HeadlessHost gives the facade a fresh store in memory, a scene load leaves that
 * store in place, and Use redirects it to a store the test opened on disk.
 */
namespace Platform.Tests.Storage;

public sealed class PlayerPrefsTests
{
    [Fact]
    public void Each_engine_starts_with_its_own_empty_store_in_memory()
    {
        new HeadlessHost();
        PlayerPrefs.SetInt("Coins", 300);
        Assert.Equal(300, PlayerPrefs.GetInt("Coins"));

        // The second host becomes Engine.Current and brings its own store, so the 300 written
        // above can't be read through the facade any more.
        new HeadlessHost();
        Assert.False(PlayerPrefs.HasKey("Coins"));
        Assert.Null(Engine.Current.Preferences.FilePath);
    }

    [Fact]
    public void The_store_survives_a_scene_change()
    {
        var scenes = new SceneRegistry();
        scenes.Register("Menu", () => new GameObject("Menu"));
        scenes.Register("Game", () => new GameObject("Game"));
        var host = new HeadlessHost(scenes).Load("Menu");
        PlayerPrefs.SetInt("SelectedTask", 4);

        SceneManager.LoadScene("Game");
        host.Step();

        Assert.NotNull(GameObject.Find("Game"));
        Assert.Equal(4, PlayerPrefs.GetInt("SelectedTask"));
    }

    [Fact]
    public void The_facade_talks_to_the_store_it_is_given()
    {
        using var folder = new TempFolder();
        using (var store = PreferenceStore.OpenAt(folder.File("prefs.db")))
        {
            new HeadlessHost();
            // Use has to come after the host is built, because a new host starts with its own
            // store.
            PlayerPrefs.Use(store);
            PlayerPrefs.SetString("DOLVSceneToLoadName", "Gameplay Duplicate");
            PlayerPrefs.Save();
        }
        using var reopened = PreferenceStore.OpenAt(folder.File("prefs.db"));
        Assert.Equal("Gameplay Duplicate", reopened.GetString("DOLVSceneToLoadName"));
    }
}
