using Game.Bus;
using Game.DevTools;
using Game.Jeep;
using Game.Levels;
using Game.Progress;
using Game.Shell;
using Game.Taxi;
using Platform;

namespace Game.Scenes;

/// <summary>
/// The game's scenes: each name once, as a constant, and one table of (name, builder) whose order is the build
/// order (the opening scene is 0, the main menu 1). A new scene is its name constant and one row in <see cref="Table"/>;
/// a scene that takes over an existing name swaps the builder in its row. Names are case-sensitive.
/// </summary>
public static class GameScenes
{
    public const string Opening = "Opening";
    public const string MainMenu = "MainMenu";
    public const string LoadingAnimated = "DOLVInGameLoadingAnimated";
    public const string LevelSelection = "LevelSelection";
    public const string StartScene = "StartScene";
    public const string StartMenu = "StartMenu";
    public const string Levels = "levels";
    public const string GamePlay = "GamePlay";
    public const string Gameplay = "Gameplay";
    public const string GameplayDuplicate = "Gameplay Duplicate";
    public const string GamePlayDuplicateShowroom = "GamePlay Duplicate";
    public const string Store = "Store";
    public const string ProductPurchase = "ProductPurchase";
    public const string AdsTestScene = "AdsTestScene";
    public const string JeepLoading = "loading";
    public const string JeepStartMenu = "startMenu";
    public const string RenderTest = "RenderTest";
    public const string UiTest = "UiTest";
    public const string TestDrive = "TestDrive";
    public const string CityPreview = "CityPreview";
    public const string JeepLevel = "JeepLevel";
    public const string Ocean = "Ocean";
    public const string Farm = "Farm";
    public const string TrafficTest = "TrafficTest";

    /// <summary>Every scene in build order. Keep the order: build indices are the row numbers.</summary>
    public static readonly IReadOnlyList<(string Name, Action Build)> Table =
    [
        (Opening, OpeningScene.Build),
        (MainMenu, MainMenuScene.Build),
        (LoadingAnimated, LoadingScene.Build),
        (LevelSelection, LevelSelectionScene.Build),
        (StartScene, RideMenuScene.Build),
        (StartMenu, VehicleSelectScene.Build),
        (Levels, BusLevelsScene.Build),
        (GamePlay, BusScene.Build),
        (Gameplay, DeliveryScene.Build),
        (GameplayDuplicate, () => TaxiScene.Build(new CityTaxiArt())),
        (GamePlayDuplicateShowroom, ShowroomScene.Build),
        (Store, StoreScene.Build),
        (ProductPurchase, ProductPurchaseScene.Build),
        (AdsTestScene, Ads.AdsTestScene.Build),
        (JeepLoading, JeepLoadingScene.Build),
        (JeepStartMenu, JeepMenuScene.Build),
        (RenderTest, RenderTestScene.Build),
        (UiTest, UiTestScene.Build),
        (TestDrive, TestDriveScene.Build),
        (CityPreview, CityPreviewScene.Build),
        (JeepLevel, JeepLevelScene.Build),
        (Ocean, Fish.OceanScene.Build),
        (Farm, Game.Farm.FarmScene.Build),
        (TrafficTest, TrafficTestScene.Build),
    ];

    public static SceneRegistry CreateRegistry()
    {
        var registry = new SceneRegistry();
        foreach (var (name, build) in Table)
        {
            registry.Register(name, () =>
            {
                var basics = SceneBasics.Build();
                build();
                SceneBasics.Finish(basics);
            });
        }
        return registry;
    }
}
