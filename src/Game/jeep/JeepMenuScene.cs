/*
 * Builds the jeep mode's menu in one pass and wires its two steps together. An open level button
 * passes its zero-based index to JeepLevelChoice, which holds the look dialogue, and the
 * dialogue's JeepEnvSelection in turn holds the choice's object. Locks and badges are read from
 * JEEPGameManager once, while the buttons are made, so a later unlock shows only when the menu is
 * built again.
 */
using Game.Modes;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Jeep;

/// <summary>
/// "startMenu": the jeep mode's menu: ten level buttons (locked until the one before is finished), then the
/// green-or-snow dialogue, which leads through "loading" into the level.
/// </summary>
public static class JeepMenuScene
{
    public static void Build()
    {
        MenuBackdrop.Build(cameraYaw: 140f);
        var canvas = Style.Canvas("JeepMenu").transform;
        var card = Style.Card(canvas, "Card", new Vector2(900f, 560f));
        Style.CardTitle(card.transform, "OFF-ROAD JEEP");
        Style.Label(card.transform, "Hint", "Pick a level; finishing one opens the next.   Arrows choose   Enter plays   Esc back", Style.Theme.SmallSize, new Vector2(0.5f, 1f),
            new Vector2(0f, -96f), new Vector2(800f, 36f), color: Style.Muted);

        var choice = new GameObject("LevelChoice").AddComponent<JeepLevelChoice>();
        // Starts inactive and is handed to the dialogue as its SelectionScene. The buttons call
        // Choose on the component directly, which works while its object is inactive.
        choice.gameObject.SetActive(false);
        // Five cells to a row take 5 * 150 + 4 * 20 = 830 of the card's 900 width. Kinds repeat
        // every five levels, so each column holds one kind.
        var grid = Style.Grid(card.transform, "Levels", new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(150f, 110f), new Vector2(20f, 20f), 5, JeepLevels.Count);
        for (int i = 0; i < JeepLevels.Count; i++)
        {
            // The for loop shares one i between its passes, so the click handler needs its own
            // copy; capturing i would make each button choose 10.
            int level = i;
            bool open = JEEPGameManager.IsUnlocked(i);
            var b = Style.PlainButton(grid, "Level" + (i + 1), new Vector2(0.5f), Vector2.Zero, new Vector2(150f, 110f));
            b.interactable = open;
            Style.Label(b.transform, "Number", (i + 1).ToString(), Style.Theme.TitleSize, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(140f, 56f), bold: true)
                .raycastTarget = false;
            Style.Label(b.transform, "Kind", KindName(JeepLevels.KindOf(i)), Style.Theme.SmallSize, new Vector2(0.5f), new Vector2(0f, -32f), new Vector2(140f, 26f),
                color: Style.Theme.Accent).raycastTarget = false;
            // Finished, as the delivery grid tells it: the level after it is open.
            if (i + 1 < JeepLevels.Count && JEEPGameManager.IsUnlocked(i + 1)) Style.DoneBadge(b.transform);
            if (!open)
            {
                // Added after the number and kind labels, so it darkens them as well as the
                // button.
                var shade = UiFactory.CreateImage(b.transform, "Locked", new Color(0f, 0f, 0f, 0.62f));
                shade.cornerRadius = Style.Theme.ButtonRadius;
                shade.raycastTarget = false;
                shade.rectTransform.Stretch();
                // Tucked into the corner, clear of a two-digit number.
                var padlock = Style.Lock(shade.transform, "Padlock", 24f);
                UiFactory.Place(padlock, Vector2.One, new Vector2(-8f, -8f), padlock.sizeDelta);
            }
            b.onClick.AddListener(() => choice.Choose(level));
            if (i == 0) b.gameObject.AddComponent<DefaultSelection>();
        }
        // One step back, as Escape goes: the list is opened from MORE MODES.
        Style.Button(card.transform, "Back", "BACK", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(260f, 56f), MenuReturn.GoToMoreModes);
        var backKey = new GameObject("BackKey").AddComponent<BackHandler>();
        (backKey.BackSceneName, backKey.BackToMoreModes) = (GameScenes.MainMenu, true);
        // The dialogue needs the choice's object and the choice needs the dialogue, so this link
        // is closed last, once both exist.
        choice.envDialogue = EnvDialogue(canvas, choice.gameObject);
    }

    /// <summary>
    /// Race is the fallback, so a kind added to the enum reads RACE here until it gets its own
    /// case.
    /// </summary>
    private static string KindName(JeepLevels.Kind kind) => kind switch
    {
        JeepLevels.Kind.CheckPoints => "CHECKPOINTS",
        JeepLevels.Kind.Objects => "PICK-UPS",
        JeepLevels.Kind.Photos => "PHOTOS",
        JeepLevels.Kind.Police => "POLICE",
        _ => "RACE",
    };

    /// <summary>
    /// Builds the green-or-snow dialogue over the whole canvas and returns it hidden; launch is the
    /// object JeepEnvSelection receives as its SelectionScene.
    /// </summary>
    private static GameObject EnvDialogue(Transform canvas, GameObject launch)
    {
        var holder = UiFactory.CreateObject("EnvSelection", canvas);
        holder.Stretch();
        Style.Dim(holder);
        var card = Style.Card(holder, "Card", new Vector2(620f, 320f));
        Style.CardTitle(card.transform, "CHOOSE THE LOOK");
        var env = holder.gameObject.AddComponent<JeepEnvSelection>();
        env.SelectionScene = launch;
        var spinner = Style.Label(card.transform, "Loading", "LOADING...", Style.Theme.SmallSize, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(300f, 26f));
        // Hidden until needed; JeepEnvSelection gets it as LoadingSpine.
        spinner.gameObject.SetActive(false);
        env.LoadingSpine = spinner.gameObject;
        Style.Button(card.transform, "Green", "GREEN", new Vector2(0.5f), new Vector2(-130f, -10f), new Vector2(220f, 64f), env.GreenEnvSelectButtonOnClick, primary: true)
            .gameObject.AddComponent<DefaultSelection>();
        Style.Button(card.transform, "Snow", "SNOW", new Vector2(0.5f), new Vector2(130f, -10f), new Vector2(220f, 64f), env.SnowEnvSelectButtonOnClick, primary: true);
        Style.Button(card.transform, "Close", "CLOSE", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(180f, 48f), env.CloseDialogue);
        // Switched off only after everything is wired, so the menu opens with just the level list
        // showing.
        holder.gameObject.SetActive(false);
        return holder.gameObject;
    }
}
