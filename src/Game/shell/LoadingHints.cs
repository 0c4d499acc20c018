namespace Game.Shell;

/// <summary>The hints a loading screen shows while the player waits, so they learn the keys (written with the keys they bound).</summary>
public static class LoadingHints
{
    public static readonly string[] Controls =
    [
        "Drive with {Drive} or the arrow keys",
        "Hold {Handbrake} for the handbrake",
        "Press {View} to change the camera view",
        "Press {Horn} to sound the horn",
        "Escape opens the exit dialogue, or goes back a screen",
        "F5 switches full screen on and off",
        "{Screenshot} saves a screenshot in the game's data folder",
        "Press {View} until the cockpit view: speed and revs on the dashboard",
        "Park inside the glowing bay and hold still for 5 seconds",
        "In menus, click a button or press Enter to confirm",
        "On the motorbike, {Wheelie} lifts the front wheel; {Brake} or {Handbrake} brakes",
        "Deliveries: stop in the glowing ring by the recipient and hold for 5 seconds",
    ];
}
