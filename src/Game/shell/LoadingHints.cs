using Platform;

namespace Game.Shell;

/// <summary>Shows one hint after another on a loading screen, so the player learns the keys while waiting.</summary>
public sealed class LoadingHints : MonoBehaviour
{
    public static readonly string[] Controls =
    [
        "Drive with W A S D or the arrow keys",
        "Hold Space for the handbrake",
        "Press C to change the camera view",
        "Press H to sound the horn",
        "Escape opens the exit dialogue, or goes back a screen",
        "F5 switches full screen on and off",
        "Park inside the glowing bay and hold still for 5 seconds",
        "In menus, click a button or press Enter to confirm",
        "On the motorbike, Left Shift lifts the front wheel; S or Space brakes",
        "Deliveries: stop in the glowing ring by the recipient and hold for 5 seconds",
    ];

    public Text? Label;
    public string[] Hints = Controls;
    public float SecondsPerHint = 2.5f;
    [NonCopied] private int _index;
    [NonCopied] private float _shownFor;

    protected override void Start()
    {
        _index = Hints.Length > 0 ? (int)(Time.realtimeSinceStartup * 7f) % Hints.Length : 0;
        Show();
    }

    protected override void Update()
    {
        _shownFor += Time.unscaledDeltaTime;
        if (_shownFor < SecondsPerHint || Hints.Length == 0) return;
        _index = (_index + 1) % Hints.Length;
        Show();
    }

    private void Show()
    {
        _shownFor = 0f;
        if (Label != null && Hints.Length > 0) Label.text = "TIP  ·  " + Hints[_index];
    }
}
