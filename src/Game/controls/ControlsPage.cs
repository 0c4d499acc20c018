/*
 * Lays out one row per entry of GameActions.Table inside a scroll view, so the table alone decides
 * which actions appear and in what order. A KeyRebinder on the page does the work afterwards: each
 * key button calls its Begin with that row's action, and the reset button calls its
 * ResetToDefaults. Build hands it the rows and the message label once they exist.
 */
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Controls;

/// <summary>
/// The CONTROLS page: every action with its keys (a button: press it, then the new key) and its pad button, a
/// line saying what the last change did, and RESET TO DEFAULTS.
/// </summary>
internal static class ControlsPage
{
    private const float LabelWidth = 330f, KeyWidth = 250f, PadWidth = 250f, Height = 36f;

    public static void Build(RectTransform page)
    {
        var rebinder = page.gameObject.AddComponent<KeyRebinder>();
        var view = UiFactory.CreateScrollView(page, "Actions", 4f);
        var rt = view.rectTransform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        // The view fills the page except for the bottom 52 units, which hold the 44-unit message
        // line and reset button with 8 to spare.
        rt.offsetMin = new Vector2(0f, 52f);
        rt.offsetMax = Vector2.Zero;
        view.gameObject.AddComponent<ScrollToSelected>().scroll = view;
        var rows = new List<KeyRebinder.Row>();
        foreach (var entry in GameActions.Table)
        {
            var row = UiFactory.CreateObject(entry.Action.Name + " Row", view.content!);
            row.sizeDelta = new Vector2(LabelWidth + KeyWidth + PadWidth, Height);
            var line = row.gameObject.AddComponent<HorizontalLayoutGroup>();
            line.spacing = 12f;
            line.childAlignment = TextAnchor.MiddleLeft;
            // With control and expansion off, the group only positions the cells, so the sizeDelta
            // set on each one keeps the columns aligned from row to row.
            line.childControlWidth = line.childControlHeight = line.childForceExpandWidth = line.childForceExpandHeight = false;
            UiFactory.CreateText(row, "Action", entry.Label, Style.Theme.SmallSize, TextAnchor.MiddleLeft).rectTransform.sizeDelta = new Vector2(LabelWidth, Height);
            var key = UiFactory.CreateButton(row, "Key", "", primary: false);
            key.rectTransform.sizeDelta = new Vector2(KeyWidth, Height - 2f);
            // An action that can't be rebound keeps its row, but its button takes no press.
            key.interactable = entry.Action.Rebindable;
            var action = entry.Action;
            key.onClick.AddListener(() => rebinder.Begin(action));
            var pad = UiFactory.CreateText(row, "Pad", entry.Pad, Style.Theme.SmallSize, TextAnchor.MiddleLeft);
            pad.color = Style.Muted;
            pad.rectTransform.sizeDelta = new Vector2(PadWidth, Height);
            rows.Add(new KeyRebinder.Row(action, key.GetComponentInChildren<Text>()!));
        }
        rebinder.rows = rows;
        rebinder.message = Style.Label(page, "Message", KeyRebinder.Instructions, Style.Theme.SmallSize, Vector2.Zero, Vector2.Zero, new Vector2(600f, 44f),
            TextAnchor.MiddleLeft, color: Style.Muted);
        Style.Button(page, "ResetKeys", "RESET TO DEFAULTS", new Vector2(1f, 0f), Vector2.Zero, new Vector2(300f, 44f), rebinder.ResetToDefaults);
    }
}
