using Game.Ads;
using Game.Shell;
using Platform;

namespace Game.Progress;

/// <summary>
/// The start-of-game daily reward check (once per run of the app): decides which day may be claimed now and
/// opens the reward dialogue when something is due, or always when the settings say so. The menu's daily
/// reward button opens the same dialogue at any time. The check waits while any of <see cref="WaitFor"/> is shown
/// (the first-run help) or a start-of-run notice is open, so the dialogue never stacks on another panel.
/// </summary>
public sealed class DailyRewardsHandler : MonoBehaviour
{
    public GameObject? DailyRewardDialogue;

    /// <summary>The menu button that opens the dialogue; hidden when daily rewards are switched off.</summary>
    public GameObject? OpenButton;

    /// <summary>Panels that must be closed before the start-of-game check opens the dialogue.</summary>
    public GameObject?[] WaitFor = [];

    private GameObject? DailyRewardDialogueInstance;
    private bool _checkPending;
    private float HoursToCheckBeforeNextReward;

    protected override void Start()
    {
        if (!DOLVGameplaySettings.getDailyRewardsAllowed())
        {
            OpenButton?.SetActive(false);
            Destroy(gameObject);
            return;
        }
        _checkPending = !AdInitializer.DailyRewardCheck;
    }

    // After the frame's updates, so panels shown by other components' first start are already up.
    protected override void LateUpdate()
    {
        // A start-of-run notice (privacy, update, information) goes first as well.
        if (!_checkPending || NoticeDialogue.AnyOpen(WaitFor)) return;
        _checkPending = false;
        Check();
    }

    private void Check()
    {
        HoursToCheckBeforeNextReward = DOLVGameplaySettings.getHoursToCheckBeforeNextReward();
        bool show = DOLVGameplaySettings.getAlwaysShowDailyRewardOnStart();
        if (show) Debug.Log("Show DailyReward Dialogue");
        bool due;
        if (PlayerPrefs.GetString(PrefKeys.LastSavedTime).Length == 0)
        {
            Debug.Log("Show DailyReward Dialogue 2");
            PlayerPrefs.SetInt(PrefKeys.NextDailyRewardToShowIndex, 0);
            show = due = true;
        }
        else
        {
            due = DailyRewardTimes.IsDue(DailyRewardTimes.SecondsSince(DailyRewardTimes.LastClaim()), HoursToCheckBeforeNextReward);
            if (due)
            {
                Debug.Log("Show DailyReward Dialogue 3");
                show = true;
            }
        }
        PlayerPrefs.SetInt(PrefKeys.DailyRewardToShowNow, due ? PlayerPrefs.GetInt(PrefKeys.NextDailyRewardToShowIndex) : -1);
        if (show)
        {
            Debug.Log("Showing Daily Reward");
            ShowDailyRewardScreen();
        }
        AdInitializer.DailyRewardCheck = true;
    }

    /// <summary>The dialogue now open, or null.</summary>
    public GameObject? OpenDialogue => IsAlive(DailyRewardDialogueInstance) ? DailyRewardDialogueInstance : null;

    /// <summary>Closes the open dialogue as its close button does.</summary>
    public void CloseDailyRewardScreen() => OpenDialogue?.GetComponent<DailyRewardDialogueHandler>()?.CloseButtonPressed();

    /// <summary>Opens the dialogue, unless it is already open.</summary>
    public void ShowDailyRewardScreen()
    {
        if (DailyRewardDialogue == null || IsAlive(DailyRewardDialogueInstance)) return;
        DailyRewardDialogueInstance = Instantiate(DailyRewardDialogue);
        DailyRewardDialogueInstance.SetActive(true);
    }
}
