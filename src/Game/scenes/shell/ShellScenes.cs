/*
 * Pairs scene names with the static methods that build them, the three listed here first and then
 * the entries of PlaceholderScenes.
 */
namespace Game.Scenes.Shell;

/// <summary>Every scene the shell builds, by name.</summary>
public static class ShellScenes
{
    public static IEnumerable<(string Name, Action Build)> All =>
        new (string, Action)[]
        {
            (SceneNames.Opening, OpeningScene.Build),
            (SceneNames.MainMenu, MainMenuScene.Build),
            (SceneNames.LoadingAnimated, LoadingScene.Build),
        }.Concat(PlaceholderScenes.All);
}
