/*
 * Holds the hint texts as one fixed array, built when the class is first used and shared by its
 * readers; choosing and timing a hint is left to them.
 */
namespace Game.Shell;

/// <summary>The hints a loading screen shows while the player waits, so they learn the keys.</summary>
public static class LoadingHints
{
    /// <summary>
    /// The keys are typed into the texts by hand, so rebinding one, such as F5 in FullScreenOption,
    /// means editing its line here too.
    /// </summary>
    public static readonly string[] Controls =
    [
        "Drive with W A S D or the arrow keys",
        "Hold Space for the handbrake",
        "Press C to change the camera view",
        "Press H to sound the horn",
        "Escape opens the exit dialogue, or goes back a screen",
        "F5 switches full screen on and off",
        "F12 saves a screenshot in the game's data folder",
        "Press C until the cockpit view: speed and revs on the dashboard",
        "Park inside the glowing bay and hold still for 5 seconds",
        "In menus, click a button or press Enter to confirm",
        "On the motorbike, Left Shift lifts the front wheel; S or Space brakes",
        "Deliveries: stop in the glowing ring by the recipient and hold for 5 seconds",
    ];
}
