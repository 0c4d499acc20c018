using Game.Scenes.Common;
using Game.Scenes.Shell;
using Game.Shell;
using Platform;

namespace Game.Scenes.Delivery;

/// <summary>"LevelSelection": the delivery level grid over the menu street, the balance top right, Escape back to the main menu.</summary>
public static class LevelSelectionScene
{
    public static void Build()
    {
        MenuBackdrop.Build(cameraYaw: 140f);
        var canvas = Style.Canvas("LevelSelectionCanvas").transform;
        Style.Dim(canvas, "Shade", new Color(0f, 0f, 0f, 0.35f));
        LevelGrid.Build(canvas);
        new GameObject("BackKey").AddComponent<SelectionScreenBackHandler>();
    }
}
