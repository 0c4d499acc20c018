namespace Platform;

/// <summary>What the machine the game runs on turned out to be.</summary>
public static class SystemInfo
{
    /// <summary>The window is drawn on the CPU; the game then starts at a lighter quality unless the player chose one.</summary>
    public static bool graphicsDeviceIsSoftware => Engine.Current.Display.SoftwareRenderer;
}
