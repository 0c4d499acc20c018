/*
 * Loads real game scenes and looks for components whose absence would otherwise go unnoticed,
 * since they show little or nothing themselves. Each row gives a scene, a level and a component
 * type. Two further tests follow the ways to the main menu, from a loading screen with a bad
 * target and from the ride menu's Back button.
 */
using Game.Ads;
using Game.Bus;
using Game.Jeep;
using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Scenes;

/// <summary>Components with little or nothing to do still stand in the scene they belong to.</summary>
public class PlacedComponentsTests
{
    /// <summary>
    /// The number is the level to set before loading, for components that stand only in certain
    /// levels; other rows use 0.
    /// </summary>
    public static TheoryData<string, int, Type> Placed => new()
    {
        { GameScenes.TestDrive, 0, typeof(Wipers) },
        { GameScenes.GamePlay, 0, typeof(FreePlayModeManagerScript) },
        { GameScenes.GamePlay, 0, typeof(FreePlayManagerScript) },
        { GameScenes.GamePlay, 4, typeof(InitialObjectOfLev5) },
        { GameScenes.JeepLevel, 4, typeof(RaceLevController) },
        { GameScenes.JeepLevel, 9, typeof(RaceLevController) },
        { GameScenes.MainMenu, 0, typeof(MainMenuScript) },
        { GameScenes.StartScene, 0, typeof(PanelSelector) },
        { GameScenes.AdsTestScene, 0, typeof(AdInitializerJS) },
        { GameScenes.AdsTestScene, 0, typeof(AdCallingTestJS) },
        { GameScenes.AdsTestScene, 0, typeof(AdvertisementSettingsReadTest) },
        { GameScenes.AdsTestScene, 0, typeof(OrviaAdsRewardedButton) },
        { GameScenes.LoadingAnimated, 0, typeof(LoadCustomSceneOnStartWithSceneName) },
    };

    [Theory]
    [MemberData(nameof(Placed))]
    public void The_component_is_in_its_scene(string scene, int level, Type component)
    {
        // Both level holders get the same number, so a row needn't say which of them its scene
        // reads.
        ShellFixture.Game(scene, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1);
            (LevelLockManager.CurrentLevNO, PlayerPositionManager.currentLevel) = (level, level);
        });
        var all = SceneManager.GetActiveScene().GetRootGameObjects().SelectMany(r => r.GetComponentsInChildren<Component>(includeInactive: true));
        // Compares the exact type, so a subclass doesn't count, while components on switched-off
        // objects do.
        Assert.Contains(all, c => c.GetType() == component);
    }

    [Fact]
    public void A_loading_screen_with_no_scene_to_open_leads_to_the_main_menu()
    {
        var host = ShellFixture.Game(GameScenes.LoadingAnimated, () => PlayerPrefs.SetString(PrefKeys.SceneToLoadName, "No Such Scene"));
        // Gives the loading screen up to 320 frames, as the change of scene doesn't have to come
        // at once.
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, maxFrames: 64 * 5));
    }

    [Fact]
    public void The_ride_menus_main_menu_button_opens_the_main_menu_at_once()
    {
        var host = ShellFixture.Game(GameScenes.StartScene);
        host.Step();
        host.Click(EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Back" && b.gameObject.activeInHierarchy));
        // No frame is stepped after the click, so a button that went through a loading screen
        // would fail here.
        Assert.Equal(GameScenes.MainMenu, host.Scene());
    }
}
