/*
 * Works a two-button menu through simulated gamepad input only, and reads from the click list
 * which button each press of PadA reached.
 */
using Platform;

namespace Platform.Tests.UI;

public class PadNavigationTests
{
    [Fact]
    public void A_pad_alone_picks_steps_and_presses_menu_buttons()
    {
        var clicks = new List<string>();
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas().transform;
            UiScene.Button(canvas, "Top", 540, 400, 200, 60, clicks);
            UiScene.Button(canvas, "Bottom", 540, 300, 200, 60, clicks);
        });
        scene.Input.HasGamepad = true;

        scene.Press(KeyCode.PadDown);   // nothing was selected: the first button is
        scene.Press(KeyCode.PadA);
        // The stick is down for one frame and centred for the next, which should move the
        // selection one step, from Top to Bottom.
        scene.Input.LeftStick = new Vector2(0f, -1f);
        scene.Host.Step();
        scene.Input.LeftStick = Vector2.Zero;
        scene.Host.Step();
        scene.Press(KeyCode.PadA);
        Assert.Equal(["Top", "Bottom"], clicks);
    }

}
