/*
 * Builds the level selection card in code and wires its buttons to one SelectionSceneButtons
 * component that sits on the card itself. Build creates that component first, since the level
 * buttons, the key handler and the bottom row hold references to it. LevelButton then makes one
 * button per level index, and the finished array goes to LevelGridKeys along with the component.
 * Clicking a level selects and plays it in one step, while PLAY acts on whatever selection the
 * component already holds.
 */
using System.Globalization;
using Game.Progress;
using Game.Scenes.Common;
using Platform;

namespace Game.Levels;

/// <summary>
/// The delivery level grid: ten numbered buttons in two rows, each with its lock and reward, under a title, and
/// the back, store and play buttons. <see cref="SelectionSceneButtons"/> locks them; a click or Enter plays a level.
/// </summary>
internal static class LevelGrid
{
    /// <summary>
    /// Five cells fill the 820-wide grid: the last starts at 10 + 4 * 164 = 666 and ends at 814, so
    /// a sixth would overflow.
    /// </summary>
    private const int Columns = 5;

    /// <summary>The card on <paramref name="parent"/>; <paramref name="back"/> is what its back button does. Returns that button.</summary>
    public static Button Build(Transform parent, Action? back = null)
    {
        var card = Style.Card(parent, "LevelGridCard", new Vector2(900f, 540f)).rectTransform;
        Style.CardTitle(card, "DELIVERY LEVELS");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        var selection = card.gameObject.AddComponent<SelectionSceneButtons>();
        var grid = UiFactory.CreateObject("LevelButtons", card);
        UiFactory.Place(grid, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(820f, 280f));
        var buttons = new Button[SelectionSceneButtons.LevelCount];
        for (int i = 0; i < buttons.Length; i++) buttons[i] = LevelButton(grid, selection, i);
        selection.LevelButtonStyleParents = [grid.gameObject];
        var keys = card.gameObject.AddComponent<LevelGridKeys>();
        keys.grid = selection;
        keys.buttons = buttons;

        Style.Label(card, "Keys", "Arrows choose   Enter plays   Esc back", Style.Theme.SmallSize - 2, new Vector2(0.5f, 0f), new Vector2(0f, 104f),
            new Vector2(600f, 28f), color: Style.Muted);
        var bottom = new Vector2(0.5f, 0f);
        // Without a back action from the caller, the button falls back to the selection
        // component's own handler.
        var backButton = Style.Button(card, "Back", "BACK", bottom, new Vector2(-290f, 30f), new Vector2(200f, 58f), back ?? selection.BackButtonPress);
        Style.Button(card, "Store", "STORE", bottom, new Vector2(0f, 30f), new Vector2(200f, 58f), selection.StoreButtonPressed);
        Style.Button(card, "Next", "PLAY", bottom, new Vector2(290f, 30f), new Vector2(200f, 58f), selection.NextButtonPressed, primary: true);
        return backButton;
    }

    private static Button LevelButton(RectTransform grid, SelectionSceneButtons selection, int index)
    {
        // The index is zero-based and fills row by row: index 7 gives row 1, column 2, so the
        // button sits at (338, -150) and reads "8".
        int row = index / Columns, column = index % Columns;
        var b = Style.PlainButton(grid, "Level" + (index + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0f, 1f),
            new Vector2(10f + column * 164f, -10f - row * 140f), new Vector2(148f, 124f));
        Style.Label(b.transform, "Number", (index + 1).ToString(CultureInfo.InvariantCulture), Style.Theme.TitleSize + 4, new Vector2(0.5f),
            new Vector2(0f, 8f), new Vector2(140f, 60f), bold: true).raycastTarget = false;
        var reward = Style.Label(b.transform, "Reward", "+" + DeliverySites.RewardFor(index).ToString(CultureInfo.InvariantCulture), Style.Theme.SmallSize, new Vector2(0.5f),
            new Vector2(0f, -36f), new Vector2(140f, 28f), color: Style.Theme.Money);
        // Like the number, the reward ignores the pointer, so clicks on the text land on the
        // button beneath.
        reward.raycastTarget = false;
        // Tight in the corner, clear of a two-digit number.
        var shade = Style.LockShade(b.transform, "Lock", new Color(0f, 0f, 0f, 0.6f), corner: 10f);
        var done = Style.DoneBadge(b.transform);
        // The badge starts hidden; LevelSelectionButton receives it below, together with the lock
        // shade.
        done.SetActive(false);
        var button = b.gameObject.AddComponent<LevelSelectionButton>();
        (button.Lock, button.Done) = (shade.gameObject, done);
        b.onClick.AddListener(() =>
        {
            // The level must be selected first, because NextButtonPressed takes no index.
            selection.LevelDidSelected(index);
            selection.NextButtonPressed();
        });
        return b;
    }
}
