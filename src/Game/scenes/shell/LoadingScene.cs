/*
 * Builds the loading scene as two layers on one canvas, the loading screen below and a black cover
 * above, each with its own fade component. Once both exist, a separate loader object is given the
 * fades, the bar and the percentage text. Build only does the wiring: LoadCustomSceneOnStart holds
 * the loader and is added last.
 */
using Game.Shell;
using Platform;

namespace Game.Scenes.Shell;

/// <summary>
/// "DOLVInGameLoadingAnimated": a black layer fades away to the loading screen, whose bar and percentage follow
/// the background load of the remembered scene while hints show the keys.
/// </summary>
public static class LoadingScene
{
    public static void Build()
    {
        new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>().clearFlags = CameraClearFlags.SolidColor;
        var canvas = MenuStyle.Canvas("LoadingCanvas").transform;

        // The screen starts both inactive and at zero alpha, so showing it takes an activation as
        // well as a fade.
        var screen = MenuStyle.Group(canvas, "LoadingScreen", active: false);
        // A canvas group's alpha multiplies that of its children, so one value fades the
        // background, bar, texts and hint card together.
        screen.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        var screenFade = screen.gameObject.AddComponent<VUD_UIFade>();
        screenFade.FadeSpeed = 3f;
        MenuStyle.Dim(screen, "Background", new Color(0.07f, 0.08f, 0.11f, 1f));
        var glow = UiFactory.CreateImage(screen, "Glow", UiTheme.accent.WithAlpha(0.08f));
        glow.cornerRadius = 300f;
        MenuStyle.At(glow.rectTransform, new Vector2(0.5f), new Vector2(0f, 60f), new Vector2(900f, 600f));
        MenuStyle.Label(screen, "Title", "TAXI CITY", 72, new Vector2(0.5f), new Vector2(0f, 110f), new Vector2(900f, 100f), bold: true, color: UiTheme.accent);
        MenuStyle.Label(screen, "Loading", "LOADING", UiTheme.smallSize, new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(400f, 30f), bold: true, color: MenuStyle.Muted);

        var track = UiFactory.CreateImage(screen, "ProgressTrack", UiTheme.track);
        track.cornerRadius = 9f;
        MenuStyle.At(track.rectTransform, new Vector2(0.5f), new Vector2(0f, -20f), new Vector2(640f, 18f));
        var bar = UiFactory.CreateImage(track.transform, "ProgressBar", UiTheme.accent);
        bar.cornerRadius = 9f;
        bar.type = Image.Type.Filled;
        bar.fillMethod = Image.FillMethod.Horizontal;
        // The bar starts with a sliver showing, 0.05 of 640 units or 32, although the percentage
        // text starts at 0.
        bar.fillAmount = 0.05f;
        bar.rectTransform.Stretch();

        var percent = MenuStyle.Label(screen, "Percentage", "0", UiTheme.titleSize, new Vector2(0.5f), new Vector2(-8f, -72f), new Vector2(120f, 50f),
            TextAnchor.MiddleRight, bold: true);
        MenuStyle.Label(screen, "PercentSign", "%", UiTheme.bodySize, new Vector2(0.5f), new Vector2(22f, -74f), new Vector2(40f, 50f), TextAnchor.MiddleLeft);

        var hintCard = UiFactory.CreatePanel(screen, "HintCard");
        MenuStyle.At(hintCard.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(820f, 64f));
        var hint = MenuStyle.Label(hintCard.transform, "Hint", "", UiTheme.bodySize, new Vector2(0.5f), Vector2.Zero, new Vector2(780f, 56f));
        hintCard.gameObject.AddComponent<LoadingHints>().Label = hint;

        // Later siblings draw on top, so this must be created after the loading screen to cover
        // it.
        var black = MenuStyle.Dim(canvas, "BlackGui", Color.black);
        // The cover spans the whole window, and without this it would go on catching clicks even
        // when faded out.
        black.raycastTarget = false;
        black.gameObject.AddComponent<CanvasGroup>();
        var blackFade = black.gameObject.AddComponent<VUD_UIFade>();
        blackFade.FadeSpeed = 3f;

        // The loader lives outside the canvas, so hiding either layer does not switch it off.
        var loader = new GameObject("Loader").AddComponent<ASyncSceneLoader>();
        loader.BlackGui = blackFade;
        loader.LoadingScreen = screenFade;
        loader.LoadingScaleImage = bar.gameObject;
        loader.LoadingPercentage = percent;
        // Start runs only after AddComponent has returned, so Loader is already set by the time it
        // is needed.
        loader.gameObject.AddComponent<LoadCustomSceneOnStart>().Loader = loader;
    }
}
