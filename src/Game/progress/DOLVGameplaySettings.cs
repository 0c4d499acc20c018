namespace Game.Progress;

/// <summary>
/// The framework's gameplay settings, made once with the built-in defaults (the game ships no settings asset).
/// Holds what the menus read so far; the daily-reward and catalogue settings join it with their screens.
/// </summary>
public sealed class DOLVGameplaySettings
{
    private static DOLVGameplaySettings? _instance;

    public string MAIN_MENU_NAME = "MainMenu";
    /// <summary>Which of the level selection's button grids is shown.</summary>
    public int ButtonsTypeInLevelSelectionIndex;

    public static DOLVGameplaySettings Instance => _instance ??= new DOLVGameplaySettings();

    public static string getMAIN_MENU_NAME() => Instance.MAIN_MENU_NAME;
}
