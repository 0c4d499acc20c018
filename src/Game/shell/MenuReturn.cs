using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>
/// Going back from a screen reached through the main menu's MORE MODES (the bus garage, the jeep levels, the
/// showroom, vehicle select) is one step back: the main menu opens on MORE MODES again, not on its main buttons.
/// </summary>
public static class MenuReturn
{
    /// <summary>Set by the screen going back; the main menu opens MORE MODES once and clears it.</summary>
    public static bool ToMoreModes;

    public static void GoToMoreModes()
    {
        ToMoreModes = true;
        SceneManager.LoadScene(GameScenes.MainMenu);
    }
}

/// <summary>On the main menu's first frame (after the menu hid its panels): opens MORE MODES when the screen before asked for it.</summary>
public sealed class OpenMoreModesOnReturn : MonoBehaviour
{
    public GameObject? mainPanel;
    public GameObject? moreModes;

    protected override void Update()
    {
        enabled = false;
        if (!MenuReturn.ToMoreModes) return;
        MenuReturn.ToMoreModes = false;
        mainPanel?.SetActive(false);
        moreModes?.SetActive(true);
    }
}
