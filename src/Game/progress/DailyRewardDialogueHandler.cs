using Game.Shell;
using Platform;

namespace Game.Progress;

/// <summary>
/// The daily reward dialogue: the calendar strip of day cells, the glow on the day that may be claimed, and,
/// while nothing is claimable, the countdown to the next day. The countdown reads the wall clock every frame,
/// so it stays right while game time is paused or slowed, and across a sleep of the machine.
/// </summary>
public sealed class DailyRewardDialogueHandler : MonoBehaviour
{
    public DailyReward[] Rewards = [];
    public ProductInfo[] Products = [];
    public Text? TimeDisplay;
    public GameObject? Claim, NoClaim, ClaimObjectGlow;
    public GameObject? DailyRewardCell;
    public RectTransform? RewardCellsParent;

    private int CurrentDailyRewardToShowIndex = -100;
    private double SecondsElapsed;
    private DateTime _lastClaim;
    private float HoursToCheckBeforeNextReward;
    private long _secondsShown = -1;

    protected override void Start()
    {
        HoursToCheckBeforeNextReward = DOLVGameplaySettings.getHoursToCheckBeforeNextReward();
        Products = DOLVGameplaySettings.getProducts();
        for (int i = 0; i < Rewards.Length; i++)
        {
            var day = Rewards[i];
            var info = day.Reward == RewardType.Product && (uint)day.ProductIdToGive < (uint)Products.Length ? Products[day.ProductIdToGive] : null;
            if (DailyRewardCell != null && RewardCellsParent != null) day.Init(info, i, RewardCellsParent, DailyRewardCell);
        }
        RefreshClaim();
    }

    protected override void LateUpdate()
    {
        if (CurrentDailyRewardToShowIndex != -1) return;
        SecondsElapsed = DailyRewardTimes.SecondsSince(_lastClaim);
        long left = DailyRewardTimes.SecondsLeft(SecondsElapsed, HoursToCheckBeforeNextReward);
        if (left <= 0)
        {
            PlayerPrefs.SetInt(PrefKeys.DailyRewardToShowNow, NextDay());
            RefreshClaim();
            return;
        }
        if (left == _secondsShown || TimeDisplay == null) return;
        _secondsShown = left;
        TimeDisplay.text = DailyRewardTimes.Format(left);
    }

    public void RefreshClaim()
    {
        int n = NextDay();
        CurrentDailyRewardToShowIndex = PlayerPrefs.GetInt(PrefKeys.DailyRewardToShowNow, -1);
        // A day outside the calendar (the calendar was shortened) cannot be claimed.
        if (CurrentDailyRewardToShowIndex >= Rewards.Length || CurrentDailyRewardToShowIndex < -1) CurrentDailyRewardToShowIndex = -1;
        if (CurrentDailyRewardToShowIndex != -1) Debug.Log("Show Daily Reward On Day" + MainBalances.Format(CurrentDailyRewardToShowIndex));
        ClaimObjectGlow?.SetActive(false);
        int last = -1;
        for (int i = 0; i < Rewards.Length; i++)
        {
            var cell = Rewards[i].UI;
            if (cell == null) continue;
            bool claimed = i < n;
            cell.Claimed?.SetActive(claimed);
            if (claimed) last = i;
            if (i == CurrentDailyRewardToShowIndex) cell.MarkAsClaim(ClaimObjectGlow);
        }
        Debug.Log("All Rewards Before Day Are Claimed" + MainBalances.Format(n));
        bool nothing = CurrentDailyRewardToShowIndex == -1;
        if (nothing)
        {
            _lastClaim = DailyRewardTimes.LastClaim();
            SecondsElapsed = DailyRewardTimes.SecondsSince(_lastClaim);
            _secondsShown = -1;
        }
        NoClaim?.SetActive(nothing);
        Claim?.SetActive(!nothing);
        ScrollTo(last + 1);
    }

    public void ClaimDailyReward()
    {
        int day = CurrentDailyRewardToShowIndex;
        if (day < 0 || day >= Rewards.Length) return;
        CurrentDailyRewardToShowIndex = -1;
        string claimed = GameClock.ToText(GameClock.Now);
        // The claim and its reward are one store transaction: never a reward twice, never a claim without it.
        using (PlayerPrefs.Transaction())
        {
            PlayerPrefs.SetString(PrefKeys.LastSavedTime, claimed);
            int n = NextDay() + 1;
            PlayerPrefs.SetInt(PrefKeys.NextDailyRewardToShowIndex, n >= Rewards.Length ? 0 : n);
            // Claimed: nothing may be claimed again until the interval has passed, even if the dialogue is reopened.
            PlayerPrefs.SetInt(PrefKeys.DailyRewardToShowNow, -1);
            Rewards[day].GiveReward();
        }
        // The countdown may still run once before the dialogue goes at the end of the frame: it counts from this claim.
        _lastClaim = GameClock.ParseLenient(claimed);
        // The menu's notice line says what came in, as the cell showed it.
        if (Rewards[day].UI is { Ammount: { } amount, Name: { } name }) LinkNotice.Show("Daily reward received: " + amount.text + " " + name.text);
        CloseButtonPressed();
    }

    public void CloseButtonPressed()
    {
        Time.timeScale = 1f;
        Destroy(gameObject);
    }

    /// <summary>The day to be claimed next, back to the first when the stored one lies past the calendar.</summary>
    private int NextDay()
    {
        int n = PlayerPrefs.GetInt(PrefKeys.NextDailyRewardToShowIndex);
        return n >= 0 && n < Rewards.Length ? n : 0;
    }

    /// <summary>
    /// Moves the strip so the cell at <paramref name="index"/> sits in the middle of the strip's parent, but never
    /// so far that the strip's end leaves an empty gap; a strip narrower than its parent is simply centred.
    /// </summary>
    private void ScrollTo(int index)
    {
        if (RewardCellsParent == null || DailyRewardCell == null || RewardCellsParent.parent is not RectTransform frame) return;
        float spacing = RewardCellsParent.gameObject.GetComponent<HorizontalLayoutGroup>()?.spacing ?? 0f;
        float cell = DailyRewardCell.GetComponent<RectTransform>()?.sizeDelta.X ?? 0f;
        float step = spacing + cell;
        float width = frame.rect.width;
        float strip = Rewards.Length * step - spacing;
        float x = strip <= width ? (width - strip) / 2f : Math.Clamp(width / 2f - step / 2f - index * step, width - strip, 0f);
        var p = RewardCellsParent.anchoredPosition;
        RewardCellsParent.anchoredPosition = new Vector2(x, p.Y);
    }
}
