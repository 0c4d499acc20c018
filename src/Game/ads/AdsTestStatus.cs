using Game.Progress;
using Platform;

namespace Game.Ads;

/// <summary>
/// The ads test scene's status lines: whether the networks are up, the minimum delay and the coins; and what the
/// last button's request came to, with the reason when nothing showed. Rewritten only on a change.
/// </summary>
public sealed class AdsTestStatus : MonoBehaviour
{
    public Text? Line;
    public Text? Outcome;

    private bool _initialized;
    private int _coins = -1, _outcomeVersion = -1;
    private string _pressed = "";

    /// <summary>Runs one button's request with a fresh outcome.</summary>
    public void Press(string label, Action request)
    {
        _pressed = label;
        AdOutcome.Clear();
        request();
    }

    protected override void Update()
    {
        if (Outcome != null && _pressed.Length > 0 && AdOutcome.Version != _outcomeVersion)
        {
            _outcomeVersion = AdOutcome.Version;
            Outcome.text = _pressed + ":  " + (AdOutcome.Lines.Count == 0 ? "nothing came of it" : string.Join("  ·  ", AdOutcome.Lines));
        }
        int coins = MainBalances.Coins;
        if (Line == null || (coins == _coins && AdInitializer.initialized == _initialized)) return;
        _coins = coins;
        _initialized = AdInitializer.initialized;
        Line.text = string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{(_initialized ? "Networks started" : "Networks starting...")}  ·  at least {AdInitializer.AD_SHOW_DELAY:0} s between event ads  ·  coins {coins}");
    }
}
