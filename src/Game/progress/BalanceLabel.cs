using System.Globalization;
using Platform;

namespace Game.Progress;

/// <summary>Shows one stored balance (<see cref="key"/>) after its name, rewritten only when the value changes.</summary>
public sealed class BalanceLabel : MonoBehaviour
{
    public Text? label;
    public string key = PrefKeys.Coins;
    public string caption = "";

    private int? _shown;

    protected override void Update()
    {
        if (label == null) return;
        int value = PlayerPrefs.GetInt(key);
        if (_shown == value) return;
        _shown = value;
        label.text = caption + value.ToString(CultureInfo.InvariantCulture);
    }
}
