using Platform;

namespace Game.Jeep;

/// <summary>
/// The level's start: "Press W to start" over it until the player first pushes the pedal (a level that loads is
/// not yet a level that runs), then, with <see cref="countDown"/>, "3", "2", "1", "GO!" in game time (pause holds
/// it). <see cref="held"/> (the rival's driver and the player's keys) wait for the "GO!", so the player and the
/// rival leave the line together; without a count they go at the push.
/// </summary>
public sealed class StartCountIn : MonoBehaviour
{
    public const string GoText = "GO!";
    public const string WaitText = "Press W to start";
    private static readonly string[] Counts = ["3", "2", "1"];

    public Text? label;
    public Behaviour?[] held = [];
    public bool countDown = true;
    /// <summary>The count's size; the waiting line is drawn at half of it.</summary>
    public int countSize = 64;
    /// <summary>Game seconds the "GO!" stays up after the start.</summary>
    public float goShown = 0.8f;
    private float _elapsed;

    /// <summary>The player has pushed the pedal.</summary>
    public bool pushed { get; private set; }

    public bool started => pushed && _elapsed >= Length;

    /// <summary>Pushed, and the "3, 2, 1" still running.</summary>
    public bool counting => pushed && !started;

    private float Length => countDown ? Counts.Length : 0f;

    protected override void Start()
    {
        Hold(true);
        Show(WaitText);
    }

    protected override void Update()
    {
        if (!pushed)
        {
            if (Time.timeScale <= 0f || Input.GetAxisRaw("Vertical") <= 0f) return;
            pushed = true;
            if (countDown) Show(Counts[0]);
            else
            {
                Hold(false);
                Done();
            }
            return;
        }
        bool wasStarted = started;
        _elapsed += Time.deltaTime;
        if (!started) Show(Counts[(int)_elapsed]);
        else if (!wasStarted)
        {
            Hold(false);
            Show(GoText);
        }
        else if (_elapsed >= Length + goShown) Done();
    }

    private void Done()
    {
        label?.gameObject.SetActive(false);
        enabled = false;
    }

    private void Hold(bool hold)
    {
        foreach (var b in held)
            if (b != null) b.enabled = !hold;
    }

    private void Show(string text)
    {
        if (label == null) return;
        label.gameObject.SetActive(true);
        if (label.text == text) return;
        label.text = text;
        label.fontSize = text == WaitText ? countSize / 2 : countSize;
    }
}
