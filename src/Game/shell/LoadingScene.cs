/*
 * Builds the loading screen in code in a single pass: a camera, the screen group, a black layer
 * over it, and the loader that drives them. Build hands the loader the two fades, the bar and the
 * percentage label, then adds one of two starter components. The starter's Start calls the loader
 * with a scene name, so loading begins only after Build has wired everything up. Checkers draws
 * the decoration and keeps no state.
 */
using Game.Controls;
using Game.Decor;
using Game.Progress;
using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>
/// "DOLVInGameLoadingAnimated": a black layer fades away to the loading screen, whose bar and percentage follow
/// the background load of the remembered scene while hints show the keys.
/// </summary>
public static class LoadingScene
{
    public static void Build()
    {
        new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>().clearFlags = CameraClearFlags.SolidColor;
        var canvas = Style.Canvas("LoadingCanvas").transform;

        // The group starts inactive with its alpha at 0, so it is not visible until something
        // switches it on and fades it in; the loader receives this fade below.
        var screen = Style.Group(canvas, "LoadingScreen", active: false);
        screen.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        var screenFade = screen.gameObject.AddComponent<VUD_UIFade>();
        screenFade.FadeSpeed = 3f;
        Style.Dim(screen, "Background", new Color(0.07f, 0.08f, 0.11f, 1f));
        Checkers(screen, top: true);
        Checkers(screen, top: false);
        Style.Label(screen, "Title", "TAXI CITY", 72, new Vector2(0.5f), new Vector2(0f, 110f), new Vector2(900f, 100f), bold: true, color: Style.Theme.Accent);
        Style.Label(screen, "Loading", "LOADING", Style.Theme.SmallSize, new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(400f, 30f), bold: true, color: Style.Muted);

        var track = UiFactory.CreateImage(screen, "ProgressTrack", Style.Theme.Track);
        track.cornerRadius = 9f;
        UiFactory.Place(track.rectTransform, new Vector2(0.5f), new Vector2(0f, -20f), new Vector2(640f, 18f));
        var bar = UiFactory.CreateImage(track.transform, "ProgressBar", Style.Theme.Accent);
        bar.cornerRadius = 9f;
        bar.type = Image.Type.Filled;
        bar.fillMethod = Image.FillMethod.Horizontal;
        // A filled image draws only this share of its width: 0.05 of the 640-unit track is 32
        // units, so the bar is not empty before progress arrives.
        bar.fillAmount = 0.05f;
        bar.rectTransform.Stretch();

        var percent = Style.Label(screen, "Percentage", "0", Style.Theme.TitleSize, new Vector2(0.5f), new Vector2(6f, -72f), new Vector2(120f, 50f),
            TextAnchor.MiddleRight, bold: true);
        // The number's pivot sits on its right edge and the sign's on its left, at x 6 and 8. The
        // two stay 2 units apart whether the number has one digit or three.
        percent.rectTransform.pivot = new Vector2(1f, 0.5f);
        Style.Label(screen, "PercentSign", "%", Style.Theme.BodySize, new Vector2(0.5f), new Vector2(8f, -74f), new Vector2(40f, 50f), TextAnchor.MiddleLeft)
            .rectTransform.pivot = new Vector2(0f, 0.5f);

        var hintCard = UiFactory.CreatePanel(screen, "HintCard");
        UiFactory.Place(hintCard.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(820f, 64f));
        var hint = Style.Label(hintCard.transform, "Hint", "", Style.Theme.BodySize, new Vector2(0.5f), Vector2.Zero, new Vector2(780f, 56f));
        // A random key hint every few seconds, faded out and in: the hint card's group fades, its label changes.
        hintCard.gameObject.AddComponent<CanvasGroup>();
        hintCard.gameObject.AddComponent<VUD_UIFade>().FadeSpeed = 3f;
        var help = hintCard.gameObject.AddComponent<RandomHelp>();
        (help.texts, help.DelayPerText, help.Prefix) = (LoadingHints.Controls.Select(KeyHint.Fill).ToArray(), 2.5f, "TIP  ·  ");

        // Created after the screen under the same canvas, so it draws over it. With raycasts off
        // it does not catch clicks, even while it is still visible.
        var black = Style.Dim(canvas, "BlackGui", Color.black);
        black.raycastTarget = false;
        black.gameObject.AddComponent<CanvasGroup>();
        var blackFade = black.gameObject.AddComponent<VUD_UIFade>();
        blackFade.FadeSpeed = 3f;

        // The references are set before a starter is added. The fallback starter gets no scene
        // name here because its SceneName field already defaults to the main menu.
        var loader = new GameObject("Loader").AddComponent<ASyncSceneLoader>();
        loader.BlackGui = blackFade;
        loader.LoadingScreen = screenFade;
        loader.LoadingScaleImage = bar.gameObject;
        loader.LoadingPercentage = percent;
        // With no scene remembered (or one that is gone) the loading screen leads to the main menu, not nowhere.
        if (Application.CanStreamedLevelBeLoaded(PlayerPrefs.GetString(PrefKeys.SceneToLoadName)))
            loader.gameObject.AddComponent<LoadCustomSceneOnStart>().Loader = loader;
        else loader.gameObject.AddComponent<LoadCustomSceneOnStartWithSceneName>().Loader = loader;
    }

    /// <summary>A taxi-checker band along the top or bottom edge.</summary>
    private static void Checkers(RectTransform parent, bool top)
    {
        // 96 columns of 20 units fill the 1920-unit band, and two rows make it 40 high. Changing
        // the square size means changing the column count too.
        const float square = 20f;
        var band = UiFactory.CreateObject(top ? "CheckersTop" : "CheckersBottom", parent);
        var edge = new Vector2(0.5f, top ? 1f : 0f);
        UiFactory.Place(band, edge, Vector2.Zero, new Vector2(1920f, square * 2f));
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 96; col++)
            {
                // Cells with an odd sum stay empty, which shifts the pattern by one square between
                // rows: row 0 fills columns 0, 2, 4 and row 1 fills 1, 3, 5.
                if ((row + col) % 2 == 1) continue;
                var cell = UiFactory.CreateImage(band, "Square", Style.Theme.Accent);
                cell.raycastTarget = false;
                // Offsets run from the band's lower left corner, so row 1, column 3 lands at (60,
                // 20).
                UiFactory.Place(cell.rectTransform, Vector2.Zero, new Vector2(col * square, row * square), new Vector2(square, square));
            }
    }
}
