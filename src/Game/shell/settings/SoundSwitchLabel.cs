using Platform;

namespace Game.Shell;

/// <summary>The sound switch's label says the state it is in ("ON" / "OFF"), not both words.</summary>
public sealed class SoundSwitchLabel : MonoBehaviour
{
    public SettingsController? settings;
    private Text? _label;
    private int _shown = -1;

    protected override void Start() => _label = GetComponentInChildren<Text>();

    protected override void Update()
    {
        if (settings == null || _label == null) return;
        int on = settings.IsSoundOn ? 1 : 0;
        if (on == _shown) return;
        _shown = on;
        _label.text = on == 1 ? "   ON" : "   OFF";
    }
}
