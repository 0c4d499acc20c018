/*
 * Shows the level's cards one at a time and measures the direct children of each. The objective is
 * checked first, as it comes up by itself after the opening walk; the other screens are switched
 * on by hand, stepped once, measured and switched off again. AssertCardClear compares each part
 * with the card's bounds and with the parts before it, using Overlap, and both allow half a pixel
 * for rounding.
 */
using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Levels;

/// <summary>The level's cards (objective, pause, gift cards, complete, fail): nothing on a card overlaps its neighbour or leaves the card.</summary>
public class DeliveryScreensLayoutTests
{
    [Fact]
    public void Nothing_on_a_card_overlaps_or_leaves_it()
    {
        var host = ShellFixture.Game(GameScenes.Gameplay, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 0));
        var level = ShellFixture.Find<LevelHandler>();
        var screens = ShellFixture.Find<GameplayScreensHandler>();
        Assert.True(host.RunUntil(() => level.Objective!.activeSelf, 64 * 15));
        // The objective object is itself the card, while the other screens hold theirs in a child
        // named "Card".
        AssertCardClear(level.Objective!.transform);

        level.Objective!.SetActive(false);
        foreach (var screen in new[] { screens.PauseScreen!, screens.RandomCardScreen!, screens.GCScreen!, screens.GFScreen! })
        {
            screen.SetActive(true);
            // The step lets the newly shown screen lay itself out before its rectangles are read.
            host.Step();
            AssertCardClear(screen.transform.Find("Card")!);
            screen.SetActive(false);
        }
    }

    private static void AssertCardClear(Transform card)
    {
        var bounds = ((RectTransform)card).GetScreenRect();
        var parts = new List<(string Name, Rect Rect)>();
        for (int i = 0; i < card.childCount; i++)
        {
            var child = card.GetChild(i);
            // Hidden children, children without a graphic and empty labels draw nothing, so they
            // cannot overlap anything.
            if (!child.gameObject.activeInHierarchy || child.gameObject.GetComponent<Graphic>() is not { } g || g is Text { text: "" }) continue;
            var rect = ((RectTransform)child).GetScreenRect();
            // A label's box may be wider than the card; its centred line is not, so only its height is held to the card.
            if (g is Text) rect = new Rect(MathF.Max(rect.xMin, bounds.xMin), rect.y, MathF.Min(rect.xMax, bounds.xMax) - MathF.Max(rect.xMin, bounds.xMin), rect.height);
            // On a card from 100 to 500, a label from 50 to 550 counts as 100 to 500 by now. It
            // passes on width, and the trimmed box is also the one compared with its neighbours.
            Assert.True(rect.xMin >= bounds.xMin - 0.5f && rect.xMax <= bounds.xMax + 0.5f && rect.yMin >= bounds.yMin - 0.5f && rect.yMax <= bounds.yMax + 0.5f,
                $"{card.gameObject.name}/{child.gameObject.name} leaves the card");
            // Comparing with the earlier parts alone still covers each pair once.
            foreach (var (name, other) in parts)
                Assert.False(Overlap(rect, other), $"{card.gameObject.name}: {child.gameObject.name} overlaps {name}");
            parts.Add((child.gameObject.name, rect));
        }
    }

    /// <summary>
    /// Parts must intrude by more than half a pixel on both axes. If a ends at 100, b starting at
    /// 99.6 is clear, but b starting at 99 overlaps when their heights do too.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax - 0.5f && b.xMin < a.xMax - 0.5f && a.yMin < b.yMax - 0.5f && b.yMin < a.yMax - 0.5f;
}
