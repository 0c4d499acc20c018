/*
 * Draws a box near the screen's bottom-right corner whose button adds to a private coin count,
 * then writes the total to the optional label and the log line.
 */
using Platform;

namespace Game.DevTools;

/// <summary>Developer buttons drawn over everything, as test scenes have them.</summary>
public sealed class DeveloperPanel : MonoBehaviour, IOnGui
{
    public Text? money;
    private int _coins = 12450;
    private string _log = "Ready.";

    public void OnGUI()
    {
        GUI.Box(new Rect(Screen.width - 250, Screen.height - 170, 230, 150), "Developer");
        if (GUI.Button(new Rect(Screen.width - 240, Screen.height - 140, 210, 34), "Add 500 coins"))
        {
            _coins += 500;
            // The invariant culture fixes the comma grouping whatever the machine's locale: the
            // first press gives 12,950.
            if (money != null) money.text = _coins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
            _log = $"Coins: {_coins}";
        }
        GUI.TextArea(new Rect(Screen.width - 240, Screen.height - 98, 210, 68), _log);
    }
}
