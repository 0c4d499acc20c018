/*
 * Turns a title, a message and a way back into a scene builder: Card only returns a delegate, and
 * nothing is created until that delegate runs Build. Build lays the card over the street, adds the
 * optional level line and the ribbon, and leaves the button and Escape to WireBack. The Back value
 * is read twice, for the key hint and for the wiring, so the two must agree.
 */
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Scenes.Shell;

/// <summary>
/// The scenes whose modes come later: each keeps its real way back (back button and Escape) and says plainly
/// what will be played or shown there.
/// </summary>
public static class PlaceholderScenes
{
    /// <summary>
    /// Picks how Escape is handled and which hint is shown; the button leads to the main menu for
    /// both values.
    /// </summary>
    public enum Back { MainMenuDirect, Gameplay }

    /// <summary>The builder of a placeholder card with its title, its message and its way back.</summary>
    public static Action Card(string title, string message, Back back, bool showLevel = false) => () => Build(title, message, back, showLevel);

    private static void Build(string title, string message, Back back, bool showLevel)
    {
        MenuBackdrop.Build(cameraYaw: 140f);
        var canvas = Style.Canvas("PlaceholderCanvas").transform;
        Style.Dim(canvas, "Shade", new Color(0f, 0f, 0f, 0.35f));
        var card = Style.Card(canvas, "Card", new Vector2(720f, 340f)).rectTransform;
        Style.CardTitle(card, title);
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        Style.Label(card, "Message", message, Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 24f), new Vector2(640f, 70f), color: Style.Muted);
        Style.Label(card, "KeysHint", back == Back.Gameplay ? "Esc  exit dialogue" : "Esc  back", Style.Theme.SmallSize, new Vector2(0.5f),
            new Vector2(0f, -30f), new Vector2(640f, 30f), color: Style.Muted);
        if (showLevel)
        {
            // Created empty because the component added to it supplies the text. At -96 it sits
            // just under the underline, which starts at -84.
            var level = Style.Label(card, "LevelNumber", "", Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(300f, 28f),
                bold: true, color: Style.Theme.Accent);
            level.gameObject.AddComponent<RefreshLevelNoOnStart>();
        }
        FirstVisitRibbon(card);
        var button = Style.Button(card, "Back", "MAIN MENU", new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(240f, 58f), primary: true);
        // With the pivot at the bottom centre, the 36 unit offset is the gap between the card's
        // lower edge and the button's.
        button.rectTransform.pivot = new Vector2(0.5f, 0f);
        button.gameObject.AddComponent<DefaultSelection>();
        WireBack(button, back);
    }

    /// <summary>A "NEW" ribbon on the card, shown on the first visit of the scene only.</summary>
    private static void FirstVisitRibbon(RectTransform card)
    {
        var ribbon = UiFactory.CreateImage(card, "NewRibbon", Style.Theme.Accent);
        ribbon.cornerRadius = 8f;
        UiFactory.Place(ribbon.rectTransform, Vector2.One, new Vector2(-20f, -20f), new Vector2(86f, 34f));
        Style.Label(ribbon.transform, "Word", "NEW", Style.Theme.SmallSize, new Vector2(0.5f), Vector2.Zero, new Vector2(86f, 30f), bold: true,
            color: Style.Theme.AccentText);
        // The ribbon is handed over as the object this component governs, so the decision to show
        // it is made there and not here.
        new GameObject("FirstVisit").AddComponent<FirstTimeSceneLoad>().OnLoad = ribbon.gameObject;
    }

    private static void WireBack(Button button, Back back)
    {
        var keys = new GameObject("BackKey");
        // There is no default case: a further Back value needs its own case here, or its button
        // would have no listener and Escape no handler.
        switch (back)
        {
            case Back.MainMenuDirect:
                // Escape and the button take separate routes, so a change of destination has to be
                // made in both.
                keys.AddComponent<BackHandler>().BackSceneName = GameScenes.MainMenu;
                var links = keys.AddComponent<SocailManager>();
                button.onClick.AddListener(() => links.gotoLevel(GameScenes.MainMenu));
                break;
            case Back.Gameplay:
                GameplayBackKey.Add();
                button.onClick.AddListener(() => DOLVApplication.LoadLevel(GameScenes.MainMenu));
                break;
        }
    }
}
