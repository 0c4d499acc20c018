using Game.Controls;
using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>
/// The settings card: a row of tabs (SOUND, DISPLAY, CONTROLS) over one page at a time, each page two columns
/// of rows (<see cref="SettingsRows"/>), and DONE at the bottom.
/// </summary>
internal static class SettingsPanel
{
    public static readonly Vector2 CardSize = new(960f, 600f);

    public static GameObject Build(Transform root)
    {
        var screen = Style.Group(root, "SettingsPanel");
        Style.Dim(screen);
        var cardImage = Style.Card(screen, "SettingsCard", CardSize);
        var card = cardImage.rectTransform;
        var entry = cardImage.gameObject.AddComponent<GuiEntryAnimation>();
        entry.effect = GuiEntryEffect.ScaleUp;
        entry.duration = 0.22f;
        entry.playOnEnable = false;
        Style.CardTitle(card, "SETTINGS");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);

        // On the card, after its entry animation: the animation must have woken before the panel asks it to play.
        var settings = cardImage.gameObject.AddComponent<SettingsController>();
        settings.InAnims = [cardImage.gameObject];
        settings.SoundOn = MenuIcons.SoundOn;
        settings.SoundOff = MenuIcons.SoundOff;

        var row = Style.Row(card, "Tabs", 12f);
        UiFactory.Place(row, new Vector2(0.5f, 1f), new Vector2(0f, -104f), new Vector2(3 * 200f + 2 * 12f, 44f));
        (string Title, Action<RectTransform> Fill)[] pages =
        [
            ("SOUND", page => SoundPage.Build(screen, settings, page)),
            ("DISPLAY", DisplayPage.Build),
            ("CONTROLS", ControlsPage.Build),
        ];
        var tabButtons = new Button[pages.Length];
        var pageObjects = new GameObject[pages.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            tabButtons[i] = UiFactory.CreateButton(row, pages[i].Title + " Tab", pages[i].Title, primary: false);
            tabButtons[i].rectTransform.sizeDelta = new Vector2(200f, 44f);
            var page = SettingsRows.Page(card, pages[i].Title + " Page");
            pages[i].Fill(page);
            pageObjects[i] = page.gameObject;
        }
        // On an object made after the pages, so what is on them starts first, while every page still shows.
        var tabs = UiFactory.CreateObject("Tabs Switch", card).gameObject.AddComponent<SettingsTabs>();
        (tabs.pages, tabs.tabs) = (pageObjects, tabButtons);
        for (int i = 0; i < pages.Length; i++)
        {
            int at = i;
            tabButtons[i].onClick.AddListener(() => tabs.Show(at));
        }
        return screen.gameObject;
    }

    /// <summary>Adds the close button once the menu that closes the panel exists.</summary>
    public static Button AddClose(GameObject panel, MainMenu menu)
    {
        var card = panel.transform.Find("SettingsCard")!;
        var close = Style.Button(card, "Close", "DONE", new Vector2(0.5f, 0f), new Vector2(0f, 52f), new Vector2(300f, 56f), menu.CloseSettings, primary: true);
        close.gameObject.AddComponent<DefaultSelection>();
        return close;
    }
}
