using Platform;

namespace Game.Progress;

/// <summary>
/// The gift card screen: a card button gives one random gift from the tier that matches how far the
/// selected level lies in the level list; the done button tells the screen's owner by a message by name.
/// </summary>
public sealed class RandomCardGiftGenerator : MonoBehaviour
{
    public const string ResultObjectName = "RandomCardResult";

    /// <summary>From the first levels to the last; the scene data may take them from <see cref="DOLVGameplaySettings.getRandomGiftTiers"/>.</summary>
    public RandomCardTier[] Tiers = [];
    public Text? CardResultShowText;
    public GameObject[] Buttons = [];
    public bool HideButtonsOnGiftGive = true;
    public GameObject? DoneButton;
    public GameObject? MessageReceiver;
    public string Message = "";

    protected override void Start()
    {
        DoneButton?.SetActive(false);
        var result = GameObject.Find(ResultObjectName);
        if (result != null) CardResultShowText = result.GetComponent<Text>();
    }

    public void GiveRandomGiftWithSelectedLevel()
    {
        int level = PlayerPrefs.GetInt(PrefKeys.SelectedLevel);
        int levels = PlayerPrefs.GetInt(PrefKeys.TotalLevels);
        Debug.Log("Selected Tier is " + MainBalances.Format(level) + "  Tier " + MainBalances.Format(levels));
        GiveRandomGiftFromTier(TierFor(level, levels, Tiers.Length));
    }

    public void GiveRandomGiftFromTier(int tier)
    {
        Debug.Log("Tier " + MainBalances.Format(tier));
        if ((uint)tier >= (uint)Tiers.Length)
        {
            Debug.LogWarning("RandomCardGiftGenerator: no tier " + MainBalances.Format(tier) + " of " + MainBalances.Format(Tiers.Length));
            return;
        }
        string message = Tiers[tier].GiveRandomGift();
        if (CardResultShowText != null) CardResultShowText.text = message;
        if (HideButtonsOnGiftGive)
        {
            foreach (var button in Buttons) button?.SetActive(false);
        }
        Debug.Log("Gift Message 1");
        DoneButton?.SetActive(true);
    }

    public void GiftMessage()
    {
        Debug.Log("Gift Message 2");
        MessageReceiver?.SendMessage(Message, null, SendMessageOptions.DontRequireReceiver);
    }

    public int GetTotalTiersCount() => Tiers.Length;

    /// <summary>
    /// level / levels × tiers, truncated. A level outside the list (bad data) takes the nearest end tier
    /// instead of reading past the tiers.
    /// </summary>
    public static int TierFor(int level, int levels, int tiers)
    {
        if (tiers <= 0) return 0;
        if (levels <= 0) return 0;
        int tier = (int)(level / (double)levels * tiers);
        return Math.Clamp(tier, 0, tiers - 1);
    }
}
