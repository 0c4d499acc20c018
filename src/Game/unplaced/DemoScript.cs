using Platform;

namespace Game.Unplaced;

/// <summary>A developer leftover: a "Click Here" text area near the top of the screen, in its skin's style.</summary>
public sealed class DemoScript : MonoBehaviour, IOnGui
{
    public GUISkin? guiSkin;

    public void OnGUI()
    {
        var style = (guiSkin ?? GUI.skin).textArea;
        GUI.TextArea(new Rect(Screen.width / 2 - 100, 50, 200, 30), "Click Here", style);
    }
}
