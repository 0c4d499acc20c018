/*
 * Runs a headless scene with an overlay begun over it and checks what reaches the game before and
 * after the overlay ends. One test counts key reads and physics steps in a component; the other
 * collects button names in a shared list, whose order shows which widget took each click or Enter.
 */
using Platform;

namespace Platform.Tests.UI;

/// <summary>An overlay has the game to itself while it is up, and leaves the game's own state untouched.</summary>
public class OverlayTests
{
    private readonly List<string> _clicks = new();

    /// <summary>Counts the frames in which the game saw W held, Escape go down, or a physics step.</summary>
    private sealed class GameReads : MonoBehaviour
    {
        public int W, Escape, Steps;
        protected internal override void Update()
        {
            if (Platform.Input.GetKey(KeyCode.W)) W++;
            if (Platform.Input.GetKeyDown(KeyCode.Escape)) Escape++;
        }
        protected internal override void FixedUpdate() => Steps++;
    }

    [Fact]
    public void Under_an_overlay_the_game_reads_idle_keys_and_time_stands_still_without_its_time_scale_written()
    {
        GameReads? reads = null;
        // The build action runs inside the UiScene constructor, so reads is set by the time the
        // constructor returns.
        var scene = new UiScene(() => reads = new GameObject("Game").AddComponent<GameReads>());
        var overlay = new GameObject("Overlay").transform;
        // An unusual scale, neither 0 nor 1, so that an overlay which stopped time by writing the
        // scale, or reset it, would show in the assert below.
        Time.timeScale = 0.01f;
        scene.Host.Engine.BeginOverlay(overlay);
        double before = Time.time;
        // W is pressed but not released, so it is still down when the overlay ends and the game
        // must then see it; Escape goes down and up under the overlay.
        scene.Input.Press(KeyCode.W);
        scene.Press(KeyCode.Escape);
        scene.Host.Step(100);
        Assert.Equal((0, 0, 0), (reads!.W, reads.Escape, reads.Steps));
        Assert.Equal(before, Time.time);
        Assert.Equal(0.01f, Time.timeScale);

        scene.Host.Engine.EndOverlay(overlay);
        Time.timeScale = 1f;
        scene.Host.Step(10);
        Assert.True(reads.W > 0 && reads.Steps > 0);
        Assert.True(Time.time > before);
    }

    [Fact]
    public void Only_the_overlay_s_widgets_take_the_pointer_and_enter_and_the_selection_underneath_comes_back()
    {
        Button? under = null, own = null;
        GameObject? overlay = null;
        var scene = new UiScene(() =>
        {
            var game = UiFactory.CreateCanvas("Game");
            under = UiScene.Button(game.transform, "Under", 100, 100, 300, 100, _clicks);
            var top = UiFactory.CreateCanvas("Ad", sortingOrder: 9);
            overlay = top.gameObject;
            own = UiScene.Button(top.transform, "Own", 900, 500, 200, 100, _clicks);
        });
        // The selection is put on the covered button first, so that Enter has a target in the game
        // which the overlay must shield, and which can come back later.
        scene.Ui.eventSystem.SetSelectedGameObject(under!.gameObject);
        scene.Host.Engine.BeginOverlay(overlay!.transform);
        scene.Host.Step();

        scene.Click(under);
        scene.Press(KeyCode.Return);
        Assert.Empty(_clicks);
        // Tab has to land on the overlay's own button; Enter and the click then add one "Own"
        // each.
        scene.Press(KeyCode.Tab);
        Assert.Same(own!.gameObject, scene.Ui.eventSystem.currentSelectedGameObject);
        scene.Press(KeyCode.Return);
        scene.Click(own);
        Assert.Equal(["Own", "Own"], _clicks);

        scene.Host.Engine.EndOverlay(overlay.transform);
        scene.Host.Step();
        Assert.Same(under.gameObject, scene.Ui.eventSystem.currentSelectedGameObject);
        // Enter without a new click or Tab: "Under" is added only if the earlier selection was
        // really restored.
        scene.Press(KeyCode.Return);
        Assert.Equal(["Own", "Own", "Under"], _clicks);
    }
}
