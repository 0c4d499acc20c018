using Platform;

namespace Game.Jeep;

/// <summary>
/// "3", "2", "1", "GO!" over the level as it opens, in game time (pause holds it); <see cref="held"/> (the rival's
/// driver and the player's keys) wait for the "GO!", so the player and the rival leave the line together.
/// </summary>
public sealed class StartCountIn : MonoBehaviour
{
    public const string GoText = "GO!";
    private static readonly string[] Counts = ["3", "2", "1"];

    public Text? label;
    public Behaviour?[] held = [];
    /// <summary>Game seconds the "GO!" stays up after the start.</summary>
    public float goShown = 0.8f;
    private float _elapsed;

    public bool started => _elapsed >= Counts.Length;

    protected override void Start()
    {
        Hold(true);
        Show(Counts[0]);
    }

    protected override void Update()
    {
        bool wasStarted = started;
        _elapsed += Time.deltaTime;
        if (!started) Show(Counts[(int)_elapsed]);
        else if (!wasStarted)
        {
            Hold(false);
            Show(GoText);
        }
        else if (_elapsed >= Counts.Length + goShown)
        {
            label?.gameObject.SetActive(false);
            enabled = false;
        }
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
        label.text = text;
    }
}
