/*
 * Links the display page's controls to the engine's live settings and the preference store.
 * ShowCurrent copies live values into the controls each time the object is enabled; the Changed
 * methods go the other way, applying a pick and storing it under the keys that DisplayChoices
 * reads at startup. Dropdown values are only indexes into the DisplayChoices arrays or _sizes, so
 * option lists and arrays must keep the same order.
 */
using Platform;

namespace Game.Shell;

/// <summary>The display page's choices: each applies at once and is stored, so it holds after a restart.</summary>
public sealed class DisplayOptions : MonoBehaviour
{
    public Dropdown? windowSize;
    public Toggle? fullScreen;
    public Toggle? verticalSync;
    public Dropdown? frameCap;
    public Dropdown? uiScale;
    public Dropdown? renderScale;
    /// <summary>
    /// The sizes behind the window dropdown, in option order; empty until ShowCurrent runs.
    /// </summary>
    private List<(int Width, int Height)> _sizes = [];

    private static UiModule Ui => Engine.Current.Module<UiModule>();

    protected override void OnEnable() => ShowCurrent();

    /// <summary>Fills the choices from the window as it is (F5 or a resize may have changed it since).</summary>
    public void ShowCurrent()
    {
        _sizes = DisplayChoices.SizesFor(Screen.currentResolution, Screen.width, Screen.height);
        if (windowSize != null)
        {
            windowSize.options.Clear();
            windowSize.AddOptions(_sizes.Select(s => $"{s.Width} x {s.Height}").ToList());
            // Set without notifying, as are the controls below: a mere refresh would otherwise run
            // the Changed handlers and store values the player never picked.
            windowSize.SetValueWithoutNotify(Math.Max(0, _sizes.IndexOf((Screen.width, Screen.height))));
        }
        fullScreen?.SetIsOnWithoutNotify(Screen.fullScreen);
        verticalSync?.SetIsOnWithoutNotify(QualitySettings.vSyncCount > 0);
        // Cap turns a negative rate into 0, so -1 selects Uncapped at index 2. A rate not on the
        // list gives -1, which Max turns into index 0.
        frameCap?.SetValueWithoutNotify(Math.Max(0, Array.IndexOf(DisplayChoices.FrameCaps, DisplayChoices.Cap(Application.targetFrameRate))));
        // Rounded before the cast, since a scale held as a float can land just under its whole
        // percent and truncation would miss the entry.
        int percent = (int)MathF.Round(Ui.UiScale * 100f);
        uiScale?.SetValueWithoutNotify(Math.Max(0, Array.IndexOf(DisplayChoices.UiScales, percent)));
        renderScale?.SetValueWithoutNotify(Math.Max(0, Array.IndexOf(DisplayChoices.RenderScales, (int)MathF.Round(QualitySettings.renderScale * 100f))));
    }

    public void WindowSizeChanged()
    {
        // As uint a negative index becomes huge, so one comparison rejects both ends, and also any
        // value while the list is empty.
        if (windowSize == null || (uint)windowSize.value >= (uint)_sizes.Count) return;
        var (w, h) = _sizes[windowSize.value];
        Screen.SetResolution(w, h, Screen.fullScreen);
        // Both keys are needed: StoredSize returns null if either is absent.
        PlayerPrefs.SetInt(DisplayChoices.WidthKey, w);
        PlayerPrefs.SetInt(DisplayChoices.HeightKey, h);
    }

    public void FullScreenChanged()
    {
        if (fullScreen == null) return;
        Screen.fullScreen = fullScreen.isOn;
        PlayerPrefs.SetInt(DisplayChoices.FullScreenKey, fullScreen.isOn ? 1 : 0);
    }

    public void VerticalSyncChanged()
    {
        if (verticalSync == null) return;
        QualitySettings.vSyncCount = verticalSync.isOn ? 1 : 0;
        PlayerPrefs.SetInt(DisplayChoices.VSyncKey, verticalSync.isOn ? 1 : 0);
    }

    public void FrameCapChanged()
    {
        if (frameCap == null || (uint)frameCap.value >= (uint)DisplayChoices.FrameCaps.Length) return;
        int fps = DisplayChoices.FrameCaps[frameCap.value];
        Application.targetFrameRate = fps;
        PlayerPrefs.SetInt(DisplayChoices.FrameCapKey, fps);
    }

    public void UiScaleChanged()
    {
        if (uiScale == null || (uint)uiScale.value >= (uint)DisplayChoices.UiScales.Length) return;
        int percent = DisplayChoices.UiScales[uiScale.value];
        Ui.UiScale = percent / 100f;
        PlayerPrefs.SetInt(DisplayChoices.UiScaleKey, percent);
    }

    public void RenderScaleChanged()
    {
        if (renderScale == null || (uint)renderScale.value >= (uint)DisplayChoices.RenderScales.Length) return;
        int percent = DisplayChoices.RenderScales[renderScale.value];
        // The automatic entry, 0 percent, sets a scale of 0; 75 sets 0.75.
        QualitySettings.renderScale = percent / 100f;
        PlayerPrefs.SetInt(DisplayChoices.RenderScaleKey, percent);
    }
}
