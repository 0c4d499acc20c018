using Game.Shell;
using Platform;

namespace Game.Scenes.Common;

/// <summary>One choice on a <see cref="PlayCard"/>: the button's object name, its label and what it does.</summary>
public readonly record struct CardChoice(string Name, string Label, Action Click);

/// <summary>
/// The one card a play scene shows over the game, for a pause and for a result alike: a dim layer, a title with its
/// underline, a line, and the choices in a row along the foot (the first one is the default, Enter takes it).
/// </summary>
internal static class PlayCard
{
    public sealed record Parts(GameObject Screen, Text Title, Text Line);

    private static readonly Vector2 Size = new(600f, 330f);
    private const float Inner = 540f, Gap = 12f;

    public static Parts Build(Transform canvas, string name, string title, string line, Color lineColour, params CardChoice[] choices)
    {
        var screen = Style.Group(canvas, name, active: false);
        Style.Dim(screen);
        var card = Style.Card(screen, "Card", Size).rectTransform;
        var heading = Style.CardTitle(card, title);
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        var text = Style.Label(card, "Message", line, Style.Theme.BodySize + 4, new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(Inner, 80f),
            bold: true, color: lineColour);
        var cell = new Vector2((Inner - (choices.Length - 1) * Gap) / choices.Length, 58f);
        var row = Style.Grid(card, "Choices", new Vector2(0.5f, 0f), new Vector2(0f, 36f), cell, new Vector2(Gap, 0f), choices.Length, choices.Length);
        for (int i = 0; i < choices.Length; i++)
        {
            var b = Style.Button(row, choices[i].Name, choices[i].Label, new Vector2(0.5f), Vector2.Zero, cell, choices[i].Click, primary: i == 0);
            if (i == 0) b.gameObject.AddComponent<DefaultSelection>();
        }
        return new Parts(screen.gameObject, heading, text);
    }

    /// <summary>The pause card: resume, restart, and the way out, labelled for where it goes.</summary>
    public static GameObject Pause(Transform canvas, string line, Action resume, Action restart, Action menu, string menuLabel = "MAIN MENU") =>
        Build(canvas, "PauseScreen", "PAUSED", line, Style.Muted,
            new("Resume", "RESUME", resume), new("Restart", "RESTART", restart), new("Menu", menuLabel, menu)).Screen;

    /// <summary>
    /// The end-of-play card of a mode with no levels to go on to: RETRY (the scene again, through the loading screen),
    /// MAIN MENU, and a source for its jingle on the effects volume.
    /// </summary>
    public static (Parts Card, AudioSource Jingle) Result(Transform canvas, string retryScene)
    {
        var parts = Build(canvas, "Result", "", "", Style.Muted,
            new("Retry", "RETRY", () => Go(retryScene)), new("Menu", "MAIN MENU", () => Go(GameScenes.MainMenu)));
        var sound = parts.Screen.AddComponent<AudioSource>();
        sound.outputAudioMixerGroup = AudioMixer.Default.FindMatchingGroups("Effects").FirstOrDefault();
        return (parts, sound);
    }

    private static void Go(string scene)
    {
        SoundController.instance?.PlayButtonSound();
        DOLVApplication.LoadLevel(scene);
    }
}
