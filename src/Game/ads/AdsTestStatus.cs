using Game.Progress;
using Platform;

namespace Game.Ads;

/// <summary>The ads test scene's status line: whether the networks are up, the minimum delay and the coins; rewritten only on a change.</summary>
public sealed class AdsTestStatus : MonoBehaviour
{
    public Text? Line;

    private bool _initialized;
    private int _coins = -1;

    protected override void Update()
    {
        int coins = MainBalances.Coins;
        if (Line == null || (coins == _coins && AdInitializer.initialized == _initialized)) return;
        _coins = coins;
        _initialized = AdInitializer.initialized;
        Line.text = string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{(_initialized ? "Networks started" : "Networks starting...")}  ·  at least {AdInitializer.AD_SHOW_DELAY:0} s between event ads  ·  coins {coins}");
    }
}
