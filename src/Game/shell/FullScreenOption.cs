using Game.Controls;
using Platform;

namespace Game.Shell;

/// <summary>F5 switches between full screen at the monitor's resolution and a 1280 x 720 window.</summary>
public sealed class FullScreenOption : MonoBehaviour
{
    protected override void Update()
    {
        if (!Input.GetActionDown(GameActions.FullScreen)) return;
        if (!Screen.fullScreen)
        {
            var r = Screen.currentResolution;
            Screen.SetResolution(r.width, r.height, true);
        }
        else
        {
            Screen.SetResolution(1280, 720, false);
        }
    }
}
