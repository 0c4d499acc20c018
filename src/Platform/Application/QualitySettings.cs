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

    public static int antiAliasing
    {
        get => D.AntiAliasing;
        set => D.SetAntiAliasing(value);
    }
}
