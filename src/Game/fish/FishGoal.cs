using Platform;

namespace Game.Fish;

/// <summary>
/// The fish hunt: eat <see cref="preyToEat"/> prey before health runs out. It answers the fish's "DeathCall" (one prey
/// taken), shows the health bar and the count, brings the attack control back once the prey is swallowed, and ends
/// the hunt with the result card: won at the last prey, lost when health reaches 0.
/// </summary>
public sealed class FishGoal : MonoBehaviour
{
    public FishSimulator? fish;
    public int preyToEat = 8;
    public Image? healthFill;
    public Text? countText;
    /// <summary>Plays the result's jingle.</summary>
    public AudioSource? sound;
    public AudioClip? wonClip, lostClip;
    public GameObject? hud;
    public GameObject? resultScreen;
    public Text? resultTitle, resultLine;
    public Color healthy = new(0.3f, 0.85f, 0.35f), starving = new(0.9f, 0.25f, 0.2f);

    public int Eaten { get; private set; }
    public bool Finished { get; private set; }
    public bool Won { get; private set; }
    public float Seconds { get; private set; }

    protected override void Start() => ShowCount();

    /// <summary>The fish sends this as it takes <paramref name="prey"/> into its mouth.</summary>
    public void DeathCall(GameObject prey)
    {
        if (Finished) return;
        Eaten++;
        ShowCount();
        Invoke(nameof(Swallowed), FishSimulator.EatingSeconds);
    }

    public void Swallowed()
    {
        if (fish == null || Finished) return;
        if (Eaten >= preyToEat) End(won: true);
        else fish.EnableManualAttack();
    }

    protected override void Update()
    {
        if (fish == null || Finished) return;
        Seconds += Time.deltaTime;
        float share = Math.Clamp(fish.CurrentHealth / fish.MaxHealth, 0f, 1f);
        if (healthFill != null)
        {
            healthFill.fillAmount = share;
            healthFill.color = share < 0.3f ? starving : healthy;
        }
        if (fish.CurrentHealth <= 0f) End(won: false);
    }

    private void ShowCount()
    {
        if (countText != null) countText.text = $"EAT {preyToEat} FISH   {Eaten} / {preyToEat}";
    }

    private void End(bool won)
    {
        Finished = true;
        Won = won;
        if (fish != null)
        {
            fish.enabled = false;
            if (fish.GetComponent<Rigidbody>() is { } body)
            {
                body.velocity = Vector3.Zero;
                body.isKinematic = true;
            }
        }
        hud?.SetActive(false);
        int m = (int)Seconds / 60, s = (int)Seconds % 60;
        if (resultTitle != null) resultTitle.text = won ? "FEAST COMPLETE" : "YOU STARVED";
        if (resultLine != null)
            resultLine.text = won ? $"You ate {Eaten} fish in {m}:{s:00}." : $"You ate {Eaten} of {preyToEat} fish before your strength ran out.";
        resultScreen?.SetActive(true);
        sound?.PlayOneShot(won ? wonClip : lostClip);
        Debug.Log(won ? "Fish hunt won" : "Fish hunt lost");
    }
}
