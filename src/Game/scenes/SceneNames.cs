namespace Game.Scenes;

/// <summary>Every scene the game loads, under the exact names callers use (they are case-sensitive).</summary>
public static class SceneNames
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

    /// <summary>In build order: the opening scene is 0 and the main menu 1.</summary>
    public static readonly string[] All =
    [
        Opening, MainMenu, LoadingAnimated, LevelSelection, StartScene, StartMenu, Levels, GamePlay, Gameplay,
        GameplayDuplicate, GamePlayDuplicateShowroom, Store, ProductPurchase, AdsTestScene, JeepLoading, JeepStartMenu,
    ];
}
