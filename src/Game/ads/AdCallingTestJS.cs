/*
 * Forwards each instance call to the static method of the same name on AdInitializerJS, which
 * sends it on as a message to its current target object. Without a living target the message is
 * dropped, so the scene needs a started AdInitializerJS for the buttons to do anything.
 */
using Platform;

namespace Game.Ads;

/// <summary>The ads test scene's bridge buttons: each game event sent by message through <see cref="AdInitializerJS"/>.</summary>
public sealed class AdCallingTestJS : MonoBehaviour
{
    public void ShowStartButtonPressAdd() => AdInitializerJS.ShowStartButtonPressAdd();
    public void ShowGamePlayStartAdd() => AdInitializerJS.ShowGamePlayStartAdd();
    public void ShowGamePausedAdd() => AdInitializerJS.ShowGamePausedAdd();
    public void ShowGameCompleteScreenAdd() => AdInitializerJS.ShowGameCompleteScreenAdd();
    public void ShowGameFaillScreenAdd() => AdInitializerJS.ShowGameFaillScreenAdd();
    public void ShowBackToMainMenuScreenAdd() => AdInitializerJS.ShowBackToMainMenuScreenAdd();
    public void ShowSelectionScreenEntredAd() => AdInitializerJS.ShowSelectionScreenEntredAd();
    public void ShowGameStartedAdd() => AdInitializerJS.ShowGameStartedAdd();
}
