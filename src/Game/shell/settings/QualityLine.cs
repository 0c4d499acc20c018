using Platform;

namespace Game.Shell;

/// <summary>Says under the quality choice what the chosen level draws on this machine; the text is made only when the choice changes.</summary>
public sealed class QualityLine : MonoBehaviour
{
    public Dropdown? quality;
    public Text? line;
    private int _shown = -1;

    protected override void LateUpdate()
    {
        if (quality == null || line == null || quality.value == _shown) return;
        _shown = quality.value;
        line.text = DisplayChoices.QualityLine(_shown, SystemInfo.graphicsDeviceIsSoftware);
    }
}
