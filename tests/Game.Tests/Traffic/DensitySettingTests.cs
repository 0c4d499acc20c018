/*
 * Checks how the player's traffic setting and a town's usual density combine, how many cars and
 * people a density gives, and that the choice survives a restart. The restart is played by opening
 * the same store file twice, with Menu starting the main menu on it each time and Choice finding
 * the dropdown there.
 */
using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Game.Tests.Shell;
using Game.Traffic;

namespace Game.Tests.Traffic;

/// <summary>How busy the towns are: the player's setting, kept in the store, and each town's own usual density.</summary>
public class DensitySettingTests
{
    /// <summary>
    /// In these rows the setting moves the usual density by its own distance from Normal, held at
    /// Light and Busy: Light with Busy goes one up to Normal, and Busy with Busy stays Busy. A town
    /// that is usually Off stays empty even at Busy.
    /// </summary>
    [Theory]
    [InlineData(TrafficDensity.Normal, TrafficDensity.Normal, TrafficDensity.Normal)]
    [InlineData(TrafficDensity.Normal, TrafficDensity.Busy, TrafficDensity.Busy)]
    [InlineData(TrafficDensity.Normal, TrafficDensity.Light, TrafficDensity.Light)]
    [InlineData(TrafficDensity.Light, TrafficDensity.Normal, TrafficDensity.Light)]
    [InlineData(TrafficDensity.Light, TrafficDensity.Busy, TrafficDensity.Normal)]
    // A quiet town stays alive at the lightest setting; only Off empties it.
    [InlineData(TrafficDensity.Light, TrafficDensity.Light, TrafficDensity.Light)]
    [InlineData(TrafficDensity.Busy, TrafficDensity.Busy, TrafficDensity.Busy)]
    [InlineData(TrafficDensity.Normal, TrafficDensity.Off, TrafficDensity.Off)]
    [InlineData(TrafficDensity.Off, TrafficDensity.Busy, TrafficDensity.Off)]
    public void The_setting_shifts_a_towns_usual_density(TrafficDensity usual, TrafficDensity setting, TrafficDensity density) =>
        Assert.Equal(density, TownDensity.For(usual, setting));

    [Fact]
    public void Each_step_up_brings_more_cars_and_people_and_a_smaller_town_has_fewer()
    {
        var taxiTown = new Game.Scenes.Common.CityLayout();
        var snowTown = new Game.Scenes.Common.CityLayout(4);
        // Stops short of Busy so that d + 1 is still a defined density. The smaller town is
        // compared at d + 1 only, since at Off there is nothing to have fewer of.
        for (var d = TrafficDensity.Off; d < TrafficDensity.Busy; d++)
        {
            var (cars, people) = TownDensity.Counts(d, taxiTown);
            var (moreCars, morePeople) = TownDensity.Counts(d + 1, taxiTown);
            Assert.True(moreCars > cars && morePeople > people);
            Assert.True(TownDensity.Counts(d + 1, snowTown).Cars < moreCars);
        }
    }

    /// <summary>Chosen on the settings page, kept in the data folder's store, and in force in the taxi city after a restart.</summary>
    [Fact]
    public void The_traffic_choice_is_normal_at_first_and_a_new_one_is_kept_across_a_restart()
    {
        string folder = Path.Combine(Path.GetTempPath(), "taxicity-traffic-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, "prefs.db");
        try
        {
            // Closing this store before the file is opened again means the second half depends on
            // what reached the file.
            using (var store = PreferenceStore.OpenAt(file))
            {
                Menu(store);
                var choice = Choice();
                Assert.Equal((int)TrafficDensity.Normal, choice.value);
                Assert.Equal(TownDensity.Names, choice.options.Select(o => o.text));
                choice.value = (int)TrafficDensity.Busy;
                Assert.Equal((int)TrafficDensity.Busy, PlayerPrefs.GetInt(PrefKeys.TrafficDensity));
            }
            using (var again = PreferenceStore.OpenAt(file))
            {
                var host = Menu(again);
                Assert.Equal((int)TrafficDensity.Busy, Choice().value);
                SceneManager.LoadScene(GameScenes.GameplayDuplicate);
                host.Step(2);
                Assert.Equal(TownDensity.Counts(TrafficDensity.Busy, new Game.Scenes.Common.CityLayout()).Cars, EngineObject.FindObjectOfType<TownLife>()!.Traffic.ActiveCount);
            }
        }
        finally
        {
            // Runs after both stores are disposed, since an open file can block the deletion.
            Directory.Delete(folder, true);
        }
    }

    private static HeadlessHost Menu(PreferenceStore store)
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () =>
        {
            // The store has to be in use before the flag is set, or the flag would land in another
            // one.
            PlayerPrefs.Use(store);
            PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1);
        });
        host.Step();
        return host;
    }

    /// <summary>
    /// Inactive children are included because the settings page need not be open.
    /// </summary>
    private static Dropdown Choice() =>
        Assert.Single(ShellFixture.Find<MainMenu>().SettingController!.GetComponentsInChildren<Dropdown>(true), d => d.gameObject.name == "Traffic");
}
