namespace Platform;

/// <summary>The graphics quality of the current engine, levels 0 ("Very Low") to 5 ("Ultra").</summary>
public static class QualitySettings
{
    private static DisplaySettings D => Engine.Current.Display;

    public static string[] names => (string[])DisplaySettings.QualityNames.Clone();

    public static int GetQualityLevel() => D.QualityLevel;

    /// <summary>Out-of-range levels are clamped to 0..5.</summary>
    public static void SetQualityLevel(int index, bool applyExpensiveChanges = true) => D.SetQualityLevel(index, applyExpensiveChanges);

    public static int vSyncCount
    {
        get => D.VSyncCount;
        set => D.SetVSyncCount(value);
    }

    /// <summary>The 3D view's resolution as a part of the window's, 0.5 to 1; 0 is automatic (the default).</summary>
    public static float renderScale
    {
        get => D.RenderScale;
        set => D.SetRenderScale(value);
    }

    public static int antiAliasing
    {
        get => D.AntiAliasing;
        set => D.SetAntiAliasing(value);
    }
}
