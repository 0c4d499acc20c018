using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>Shows one page of the settings card at a time, its tab drawn as the chosen one.</summary>
public sealed class SettingsTabs : MonoBehaviour
{
    public GameObject?[] pages = [];
    public Button?[] tabs = [];
    public int current;

    // Every page is built showing, so what is on it starts with the scene (the quality list stores the level it
    // starts with); only then does one page at a time show.
    protected override void Start() => Show(current);

    public void Show(int page)
    {
        current = Math.Clamp(page, 0, Math.Max(0, pages.Length - 1));
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i]?.SetActive(i == current);
            if (i >= tabs.Length || tabs[i] is not { } tab) continue;
            bool chosen = i == current;
            if (tab.targetGraphic is { } face) face.color = chosen ? Style.Theme.Accent : Style.Theme.Button;
            tab.colors = chosen ? Style.Theme.PrimaryColors : Style.Theme.SecondaryColors;
            if (tab.GetComponentInChildren<Text>() is { } label) label.color = chosen ? Style.Theme.AccentText : Style.Theme.Text;
        }
    }
}
