/*
 * Builds the cockpit's two dials in code and hands their moving parts to a CockpitDashboard
 * component on the same canvas. Build creates the canvas and component first, because both dials
 * take their sweep from that component, then stores each dial's fill arc and value text in it.
 * Nothing here updates a reading: the fills start empty and the texts at "0". The view hint hangs
 * under the same canvas, so it is hidden and shown along with the dials.
 */
using Game.Decor;
using Game.Shell;
using Game.Vehicle;
using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// The cockpit's dashboard: a speed dial and a rev dial low on the screen, either side of the middle (the parking
/// ring keeps the centre). Built hidden; the camera switcher shows it in the cockpit view.
/// </summary>
internal static class DashboardHud
{
    private static readonly Color Track = new(1f, 1f, 1f, 0.16f);
    /// <summary>
    /// Colours the whole fill of the rev dial, not only its upper end.
    /// </summary>
    private static readonly Color Redline = new(0.92f, 0.3f, 0.22f);

    public static CockpitDashboard Build()
    {
        var canvas = Style.Canvas("Dashboard", 2, keepWholeLayout: false);
        var root = canvas.transform;
        var dashboard = canvas.gameObject.AddComponent<CockpitDashboard>();
        (dashboard.SpeedGauge, dashboard.SpeedText) = Dial(root, "Speed", -260f, "km/h", Style.Theme.Accent, dashboard.Sweep);
        (dashboard.RevGauge, dashboard.GearText) = Dial(root, "Revs", 260f, "gear", Redline, dashboard.Sweep);
        ViewHint(root);
        // Comes last, once the dials and the hint are in place; the caller gets a dashboard whose
        // object is inactive and must activate it.
        canvas.gameObject.SetActive(false);
        return dashboard;
    }

    /// <summary>The first time in the cockpit, the way out blinks three times over the parking ring's place, then goes.</summary>
    private static void ViewHint(Transform root)
    {
        var hint = Style.Label(root, "ViewHint", "C: next view", Style.Theme.BodySize, new Vector2(0.5f, 0f), new Vector2(0f, 180f), new Vector2(320f, 36f), bold: true);
        hint.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        hint.gameObject.AddComponent<VUD_UIFade>().FadeSpeed = 2f;
        var blink = hint.gameObject.AddComponent<FadeInOutAdvanced>();
        (blink.StartDelay, blink.VisibleDuration, blink.FadeDuration, blink.Count, blink.SelfDestructAfter) = (0.3f, 1.2f, 0.6f, 3, true);
    }

    /// <summary>
    /// Stacks a backing disc, track, fill and centre disc, in that order, so the centre covers the
    /// middle of the arcs and leaves a ring. The track is fixed at the full sweep; only the fill
    /// and value text are returned for later changes.
    /// </summary>
    private static (Image Fill, Text Value) Dial(Transform root, string name, float x, string unit, Color colour, float sweep)
    {
        const float size = 150f;
        var anchor = new Vector2(0.5f, 0f);
        var back = UiFactory.CreateImage(root, name, new Color(0f, 0f, 0f, 0.62f));
        // Half the panel's side, which makes it a circle: 150 / 2 + 8 = 83 for a side of 166.
        back.cornerRadius = size / 2f + 8f;
        UiFactory.Place(back.rectTransform, anchor, new Vector2(x, 16f), new Vector2(size + 16f, size + 16f));
        Arc(back.transform, "Track", Track, sweep);
        var fill = Arc(back.transform, "Fill", colour, 0f);
        var hole = UiFactory.CreateImage(back.transform, "Centre", new Color(0.05f, 0.06f, 0.08f, 1f));
        // Insets of 22 leave 166 - 44 = 122, so a radius of 75 - 14 = 61 is again a circle, and
        // the visible ring is 22 - 8 = 14 wide.
        hole.cornerRadius = size / 2f - 14f;
        hole.rectTransform.Stretch();
        hole.rectTransform.offsetMin = new Vector2(22f, 22f);
        hole.rectTransform.offsetMax = new Vector2(-22f, -22f);
        var value = Style.Label(back.transform, "Value", "0", Style.Theme.TitleSize, new Vector2(0.5f), new Vector2(0f, 8f), new Vector2(120f, 50f), bold: true);
        Style.Label(back.transform, "Unit", unit, Style.Theme.SmallSize, new Vector2(0.5f), new Vector2(0f, -28f), new Vector2(120f, 24f), color: Style.Muted);
        return (fill, value);
    }

    /// <summary>
    /// The amount is a fraction of a full turn. Track and fill share origin and insets, so the fill
    /// lies exactly over the track.
    /// </summary>
    private static Image Arc(Transform parent, string name, Color colour, float amount)
    {
        var arc = UiFactory.CreateImage(parent, name, colour);
        arc.type = Image.Type.Filled;
        arc.fillMethod = Image.FillMethod.Radial360;
        arc.fillOrigin = 0;
        arc.fillAmount = amount;
        // Half of the 150 left after insets of 8; it must change together with the size in Dial.
        arc.cornerRadius = 75f;
        arc.rectTransform.Stretch();
        arc.rectTransform.offsetMin = new Vector2(8f, 8f);
        arc.rectTransform.offsetMax = new Vector2(-8f, -8f);
        return arc;
    }
}
