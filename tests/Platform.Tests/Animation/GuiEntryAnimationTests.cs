/*
 * Checks the entry animations of GUI panels: sliding, fading and scaling up from a start pose to
 * the panel's own layout values. Each test configures the component inside the scene build, so the
 * entry starts as the scene loads, and then samples it at chosen times. Linear easing in the slide
 * and fade tests makes the expected values simple proportions.
 */
namespace Platform.Tests.Animation;

public class GuiEntryAnimationTests
{
    [Fact]
    public void A_panel_slides_in_each_time_it_opens_and_snaps_home_when_closed_mid_way()
    {
        GuiEntryAnimation entry = null!;
        RectTransform rect = null!;
        var scene = new AnimationScene(() =>
        {
            var panel = new GameObject("Help");
            rect = panel.AddComponent<RectTransform>();
            rect.anchoredPosition = new Vector2(100f, 50f);
            entry = panel.AddComponent<GuiEntryAnimation>();
            entry.effect = GuiEntryEffect.SlideFromRight;
            entry.duration = 0.5f;
            entry.slideDistance = 400f;
            entry.ease = Ease.Linear;
        });
        // Before any time has run, the panel already stands at its start, 100 + 400.
        Assert.Equal(500f, rect.anchoredPosition.X, 0.01f);
        scene.Seconds(0.25);
        // Halfway through the 0.5 s slide, 200 of the 400 units remain, giving 300.
        Assert.Equal(300f, rect.anchoredPosition.X, 5f);
        scene.Seconds(0.5);
        Assert.Equal(new Vector2(100f, 50f), rect.anchoredPosition);

        entry.gameObject.SetActive(false);
        entry.gameObject.SetActive(true);
        scene.Seconds(0.1);
        // 0.1 s into the replay the panel should be near 420; anything close to 100 would mean
        // that reopening did not restart the slide.
        Assert.True(rect.anchoredPosition.X > 300f);
        entry.gameObject.SetActive(false);
        // Closing mid-way restores the home position at once, so the next opening does not take a
        // half-slid place for home.
        Assert.Equal(new Vector2(100f, 50f), rect.anchoredPosition);
    }

    [Fact]
    public void A_fade_runs_on_real_time_while_the_game_is_slowed()
    {
        GuiEntryAnimation entry = null!;
        var scene = new AnimationScene(() =>
        {
            entry = new GameObject("Exit").AddComponent<GuiEntryAnimation>();
            entry.effect = GuiEntryEffect.Fade;
            entry.duration = 1f;
            entry.delay = 0.5f;
            entry.ease = Ease.Linear;
        });
        // The test adds no CanvasGroup itself, so the entry must have supplied one.
        var group = entry.GetComponent<CanvasGroup>()!;
        Time.timeScale = 0.01f;
        Assert.Equal(0f, group.alpha);
        scene.Seconds(0.4);
        Assert.Equal(0f, group.alpha);
        scene.Seconds(0.6);
        // 1 s has run in all; less the 0.5 s delay, that is half of the one-second fade. Scaled
        // time has advanced by a mere 0.01 s.
        Assert.Equal(0.5f, group.alpha, 0.05f);
        scene.Seconds(1);
        Assert.Equal(1f, group.alpha);
    }

    /// <summary>
    /// Stands in for a panel that starts its child's entry from its own OnEnable; the null check
    /// covers being enabled with no child assigned.
    /// </summary>
    private sealed class PlaysChildOnEnable : MonoBehaviour
    {
        public GuiEntryAnimation? Child;
        protected internal override void OnEnable() => Child?.PlayIn();
    }

    [Fact]
    public void An_entry_played_before_it_wakes_still_grows_to_its_own_size()
    {
        GuiEntryAnimation entry = null!;
        var scene = new AnimationScene(() =>
        {
            var panel = new GameObject("Settings");
            var opener = panel.AddComponent<PlaysChildOnEnable>();
            var card = new GameObject("Card");
            card.transform.SetParent(panel.transform, false);
            // A size other than one, so an entry that grew to a default scale instead of the
            // card's own would be caught.
            card.transform.localScale = new Vector3(2f, 2f, 2f);
            entry = card.AddComponent<GuiEntryAnimation>();
            entry.effect = GuiEntryEffect.ScaleUp;
            entry.duration = 0.2f;
            opener.Child = entry;
        });
        scene.Seconds(0.5);
        Assert.Equal(new Vector3(2f, 2f, 2f), entry.transform.localScale);
    }
}
