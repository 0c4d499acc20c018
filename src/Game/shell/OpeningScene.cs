/*
 * Sets up the opening screen in one call: street backdrop, menu music, the loader object, then a
 * canvas with the title. Nothing is kept or returned; the added components carry on from there.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>Scene 0: the title grows in over the street, the music starts, and the main menu follows.</summary>
public static class OpeningScene
{
    public static void Build()
    {
        MenuBackdrop.Build(cameraYaw: -30f);
        MenuMusic.Build();
        new GameObject("StartLoading").AddComponent<DOLVStartLoading>();

        var canvas = Style.Canvas("OpeningCanvas").transform;
        Style.Dim(canvas, "Shade", new Color(0.02f, 0.03f, 0.06f, 0.55f));
        var logo = Style.Group(canvas, "Logo");
        // Animates the group, so shadow, title and underline scale as one; shade and subtitle hang
        // on the canvas and stay out of it.
        Grow(logo.gameObject, 0.7f);
        // Made before the title so that it is drawn behind it, 4 right and 4 lower (166 against
        // 170).
        Style.Label(logo, "TitleShadow", "TAXI CITY", 96, new Vector2(0.5f), new Vector2(4f, 166f), new Vector2(900f, 120f), bold: true,
            color: new Color(0f, 0f, 0f, 0.5f));
        Style.Label(logo, "Title", "TAXI CITY", 96, new Vector2(0.5f), new Vector2(0f, 170f), new Vector2(900f, 120f), bold: true, color: Style.Theme.Accent);
        Style.Underline(logo, new Vector2(0.5f), new Vector2(0f, 102f), 240f);
        var subtitle = Style.Label(canvas, "Subtitle", "DRIVING SIMULATOR", Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 62f),
            new Vector2(600f, 40f), bold: true, color: Style.Muted);
        var slide = subtitle.gameObject.AddComponent<GuiEntryAnimation>();
        slide.effect = GuiEntryEffect.SlideFromBottom;
        slide.slideDistance = 60f;
        // Starts halfway through the logo's 0.7 s growth; the slide ends at 0.35 + 0.5 = 0.85 s,
        // just after it.
        slide.delay = 0.35f;
        slide.duration = 0.5f;
    }

    private static void Grow(GameObject target, float seconds)
    {
        var entry = target.AddComponent<GuiEntryAnimation>();
        entry.effect = GuiEntryEffect.ScaleUp;
        entry.duration = seconds;
        entry.ease = Ease.OutCubic;
    }
}
