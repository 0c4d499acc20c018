using Game.Progress;
using Platform;

namespace Game.Shell;

/// <summary>
/// Keeps the settings panel's two quality drop-downs showing the quality the game runs at, whichever of them
/// (or anything else) changed it last. A store that never held a choice takes the engine's own level, so a
/// first run keeps its default look instead of dropping to the lowest.
/// </summary>
public sealed class QualityChoiceMirror : MonoBehaviour
{
    public Dropdown? Choice;
    public Dropdown? Detail;
    /// <summary>For each engine level (0..5), the entry of <see cref="Choice"/> that names it best.</summary>
    public int[] ChoiceOfLevel = [0, 0, 1, 2, 2, 3];
    [NonCopied] private int _shown = -1;

    protected override void Awake()
    {
        if (!PlayerPrefs.HasKey(PrefKeys.QualityLevel)) PlayerPrefs.SetInt(PrefKeys.QualityLevel, QualitySettings.GetQualityLevel());
    }

    protected override void Update()
    {
        int level = QualitySettings.GetQualityLevel();
        if (level == _shown) return;
        _shown = level;
        Detail?.SetValueWithoutNotify(level);
        if ((uint)level < (uint)ChoiceOfLevel.Length) Choice?.SetValueWithoutNotify(ChoiceOfLevel[level]);
    }
}
