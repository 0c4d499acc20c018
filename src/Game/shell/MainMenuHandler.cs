using Game.Ads;
using Platform;

namespace Game.Shell;

/// <summary>The framework's menu handler: the game-start ad event, held back until the ad networks have started.</summary>
public sealed class MainMenuHandler : MonoBehaviour
{
    /// <summary>Fires the game-start event once the networks are up, trying again every second until then.</summary>
    public void TestIconAdShow()
    {
        if (AdInitializer.initialized) AdInitializer.ShowGameStartedAdd();
        else Invoke(nameof(TestIconAdShow), 1f);
    }
}
