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
        if (label != null) Show(label, caption, PlayerPrefs.GetInt(key), ref _shown);
    }

    /// <summary>Writes <paramref name="value"/> after <paramref name="caption"/> unless it is the value last shown.</summary>
    internal static void Show(Text label, string caption, int value, ref int? shown)
    {
        if (shown == value) return;
        shown = value;
        label.text = caption + value.ToString(CultureInfo.InvariantCulture);
    }
}
