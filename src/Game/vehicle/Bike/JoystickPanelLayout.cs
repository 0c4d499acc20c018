using Platform;

namespace Game.Vehicle;

/// <summary>Builds the joystick layout: the drive stick bottom left, the lean stick and the five buttons bottom right.</summary>
public static class JoystickPanelLayout
{
    private static readonly (string Name, string Label)[] Buttons =
    [
        ("Button_X", "BRAKE"), ("Button_rev", "REV"), ("Button_E", "ESP"), ("Button_R", "RESET"), ("Button_Rf", "RESTART"),
    ];

    /// <summary><paramref name="bottom"/>: the height of a strip along the screen's bottom (an ad banner) the layout stays above.</summary>
    public static JoystickPanel Build(Transform canvas, controlHub? hub = null, float bottom = 0f)
    {
        var theme = UiFactory.ThemeOf(canvas);
        var root = UiFactory.CreateObject("JoystickControls", canvas);
        root.Stretch();
        var panel = root.gameObject.AddComponent<JoystickPanel>();
        panel.outsideControls = hub;
        panel.driveStick = Stick(root, panel, "DriveStick", new Vector2(0f, 0f), new Vector2(150f, 150f + bottom), 220f);
        panel.leanStick = Stick(root, panel, "LeanStick", new Vector2(1f, 0f), new Vector2(-140f, 250f + bottom), 150f);
        for (int i = 0; i < Buttons.Length; i++)
        {
            var (name, label) = Buttons[i];
            var button = UiFactory.CreateImage(root, name, theme.Panel);
            button.cornerRadius = theme.ButtonRadius;
            var rt = button.rectTransform;
            rt.anchorMin = rt.anchorMax = new Vector2(1f, 0f);
            rt.sizeDelta = new Vector2(110f, 56f);
            rt.anchoredPosition = new Vector2(-80f - (i % 3) * 122f, 56f + bottom + (i / 3) * 68f);
            var text = UiFactory.CreateText(rt, "Label", label, theme.SmallSize, TextAnchor.MiddleCenter, bold: true);
            text.raycastTarget = false;
            text.rectTransform.Stretch();
            button.gameObject.AddComponent<JoystickPanelButton>().panel = panel;
        }
        return panel;
    }

    /// <summary>A round pad with a gold knob; <paramref name="panel"/> (if any) hears when it is let go.</summary>
    public static TouchStick Stick(RectTransform root, JoystickPanel? panel, string name, Vector2 anchor, Vector2 position, float size)
    {
        var pad = UiFactory.CreateImage(root, name, new Color(0f, 0f, 0f, 0.45f));
        pad.cornerRadius = size / 2f;
        var rt = pad.rectTransform;
        rt.anchorMin = rt.anchorMax = anchor;
        rt.sizeDelta = new Vector2(size, size);
        rt.anchoredPosition = position;
        var knob = UiFactory.CreateImage(rt, "Knob", UiFactory.ThemeOf(root).Accent.WithAlpha(0.9f));
        knob.cornerRadius = size * 0.2f;
        knob.raycastTarget = false;
        knob.rectTransform.sizeDelta = new Vector2(size * 0.4f, size * 0.4f);
        var stick = pad.gameObject.AddComponent<TouchStick>();
        stick.knob = knob.rectTransform;
        stick.panel = panel;
        return stick;
    }
}
