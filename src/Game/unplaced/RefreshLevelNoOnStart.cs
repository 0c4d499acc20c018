using System.Globalization;
using Game.Progress;
using Platform;

namespace Game.Unplaced;

/// <summary>Labels its own text with the chosen delivery level, as stored (the first level is 0).</summary>
public sealed class RefreshLevelNoOnStart : MonoBehaviour
{
    public string LevelPrefix = "Level ";
    public Text? Label;

    protected override void Start()
    {
        Label = GetComponent<Text>();
        if (Label != null) Label.text = LevelPrefix + PlayerPrefs.GetInt(PrefKeys.SelectedLevel).ToString(CultureInfo.InvariantCulture);
    }
}
