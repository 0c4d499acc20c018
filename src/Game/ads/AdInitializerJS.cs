/*
 * Lets callers reach the ad dispatcher without a reference to it, by sending messages to the
 * object this component sits on. That object must also carry an AdInitializer, whose NonStatic
 * methods receive them. Target is set in Start and cleared in OnDestroy; calls outside that span
 * do nothing.
 */
using Platform;

namespace Game.Ads;

/// <summary>The bridge for scripts that reach the dispatcher only by message: each call becomes a message to its object.</summary>
public sealed class AdInitializerJS : MonoBehaviour
{
    public static GameObject? Target;

    /// <summary>
    /// The component started last takes over as receiver.
    /// </summary>
    protected override void Start() => Target = gameObject;

    protected override void OnDestroy()
    {
        // The comparison keeps an old component from clearing a target that a newer one has
        // already set.
        if (Target == gameObject) Target = null;
    }

    private static void Send(string message)
    {
        if (IsAlive(Target)) Target!.SendMessage(message);
    }

    /// <summary>
    /// Using nameof ties each message to a real method, so a rename can't silently break the link.
    /// </summary>
    public static void ShowStartButtonPressAdd() => Send(nameof(AdInitializer.ShowStartButtonPressAddNonStatic));
    public static void ShowGamePlayStartAdd() => Send(nameof(AdInitializer.ShowGamePlayStartAddNonStatic));
    public static void ShowGamePausedAdd() => Send(nameof(AdInitializer.ShowGamePausedAddNonStatic));
    public static void ShowGameCompleteScreenAdd() => Send(nameof(AdInitializer.ShowGameCompleteScreenAddNonStatic));
    public static void ShowGameFaillScreenAdd() => Send(nameof(AdInitializer.ShowGameFaillScreenAddNonStatic));
    public static void ShowBackToMainMenuScreenAdd() => Send(nameof(AdInitializer.ShowBackToMainMenuScreenAddNonStatic));
    public static void ShowSelectionScreenEntredAd() => Send(nameof(AdInitializer.ShowSelectionScreenEntredAdNonStatic));
    public static void ShowGameStartedAdd() => Send(nameof(AdInitializer.ShowGameStartedAddNonStatic));
}
