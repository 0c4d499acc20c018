using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>
/// The one look of both rating prompts (the rating system's dialogue and the main menu's rate-us card): the
/// question, five gold stars, a line on why, and a row of buttons along the bottom, the last one primary.
/// </summary>
internal static class RatingCard
{
    public const string Question = "ENJOYING TAXI CITY?";
    public const string Why = "A rating in the store helps us a lot. It only takes a moment.";

    /// <summary>Builds the card under <paramref name="parent"/>; returns it and its buttons, in the order of <paramref name="labels"/>.</summary>
    public static (RectTransform Card, Button[] Buttons) Build(Transform parent, Vector2 size, params string[] labels)
    {
        var card = Style.Card(parent, "Card", size).rectTransform;
        Style.CardTitle(card, Question);
        var stars = Style.Grid(card, "Stars", new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(38f, 38f), new Vector2(8f, 0f), columns: 5, 5);
        for (int s = 0; s < 5; s++)
            UiFactory.CreateImage(stars, "Star " + s, Style.Theme.Accent, MenuIcons.Star).raycastTarget = false;
        Style.Label(card, "Message", Why, Style.Theme.BodySize - 2, new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(size.X - 60f, 36f), color: Style.Muted);
        const float gap = 16f;
        var cell = new Vector2(MathF.Min(200f, (size.X - 40f - gap * (labels.Length - 1)) / labels.Length), 54f);
        var row = Style.Grid(card, "Buttons", new Vector2(0.5f, 0f), new Vector2(0f, 26f), cell, new Vector2(gap, 0f), labels.Length, labels.Length);
        var buttons = new Button[labels.Length];
        for (int i = 0; i < labels.Length; i++)
            buttons[i] = Style.Button(row, labels[i], labels[i], new Vector2(0.5f), Vector2.Zero, cell, primary: i == labels.Length - 1);
        return (card, buttons);
    }
}
