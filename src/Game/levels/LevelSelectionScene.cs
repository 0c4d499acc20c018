using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Levels;

/// <summary>"LevelSelection": the delivery level grid over the menu street, the balance top right, Escape back to the main menu.</summary>
public static class LevelSelectionScene
{
    public static void Build()
    {
        var canvas = MenuBackdrop.Screen("LevelSelectionCanvas", cameraYaw: 140f, shade: 0.35f);
        LevelGrid.Build(canvas);
        new GameObject("BackKey").AddComponent<SelectionScreenBackHandler>();
    }
}
