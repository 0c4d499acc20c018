using Game.Shell;
using Platform;

namespace Game.Scenes.Common;

/// <summary>The end-of-play card of a mode: a title, a line, RETRY (the scene again, through the loading screen), MAIN MENU, and a source for its jingle.</summary>
internal static class ResultCard
{
    public sealed record Parts(GameObject Screen, Text Title, Text Line, AudioSource Sound);

    public static Parts Build(Transform canvas, string retryScene)
    {
        var screen = Style.Group(canvas, "Result", active: false);
        Style.Dim(screen);
        var card = Style.Card(screen, "ResultCard", new Vector2(560f, 300f)).rectTransform;
        var title = Style.CardTitle(card, "");
        var line = Style.Label(card, "Line", "", Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(500f, 70f), color: Style.Muted);
        var retry = Style.Button(card, "Retry", "RETRY", new Vector2(0.5f, 0f), new Vector2(-120f, 44f), new Vector2(200f, 58f),
            () => { SoundController.instance?.PlayButtonSound(); DOLVApplication.LoadLevel(retryScene); }, primary: true);
        retry.gameObject.AddComponent<DefaultSelection>();
        Style.Button(card, "Menu", "MAIN MENU", new Vector2(0.5f, 0f), new Vector2(120f, 44f), new Vector2(200f, 58f),
            () => { SoundController.instance?.PlayButtonSound(); DOLVApplication.LoadLevel(GameScenes.MainMenu); });
        // The result's jingle, on the effects volume.
        var sound = screen.gameObject.AddComponent<AudioSource>();
        sound.outputAudioMixerGroup = AudioMixer.Default.FindMatchingGroups("Effects").FirstOrDefault();
        return new Parts(screen.gameObject, title, line, sound);
    }
}
