/*
 * Plays clips through an Animator in a stepped scene and checks the values that reach transforms,
 * canvas groups, graphics, materials and images. A test first builds clip and controller, then
 * creates the objects in the AnimationScene delegate, which hands them out through captured
 * variables. Those variables are read right after construction, so the delegate must have run by
 * then. An empty path addresses the animator's own object, and a name addresses a child.
 */
namespace Platform.Tests.Animation;

public class SceneTrackTests
{
    [Fact]
    public void A_wallet_pop_up_floats_fades_and_plays_out_to_finished()
    {
        // The tracks end at different times and the longest sets the length, 1 s. Alpha has no key
        // before 0.5 s, so the fade fills the second half alone.
        var popUp = new AnimationClip("PopUp")
            .LocalScale("", (0f, Vector3.Zero), (0.25f, Vector3.One))
            .AnchoredPosition("", (0f, Vector2.Zero), (1f, new Vector2(0f, 80f)))
            .Alpha("", (0.5f, 1f), (1f, 0f))
            .GraphicColor("Amount", (0f, Color.white), (1f, Color.green));
        var c = new AnimatorController("Coins");
        // The receiver is evaluated before the argument, so PopUp is added before Finished and is
        // the state the animator starts in.
        c.AddState("PopUp", popUp).AddTransition(c.AddState("Finished")).AfterExitTime();
        Animator animator = null!;
        Text amount = null!;
        var scene = new AnimationScene(() =>
        {
            var coins = new GameObject("coinsAnim");
            coins.AddComponent<RectTransform>();
            coins.AddComponent<CanvasGroup>();
            var text = new GameObject("Amount");
            text.transform.SetParent(coins.transform, false);
            amount = text.AddComponent<Text>();
            animator = coins.AddComponent<Animator>();
            animator.runtimeAnimatorController = c;
        });
        var rect = (RectTransform)animator.transform;
        var group = animator.GetComponent<CanvasGroup>()!;

        // At 0.75 s the scale is past its last key and holds at one. The position is 0.75 * 80 =
        // 60, alpha is halfway from 1 to 0, and red has fallen from 1 to 0.25.
        scene.Seconds(0.75);
        Assert.Equal(Vector3.One, rect.localScale);
        Assert.Equal(60f, rect.anchoredPosition.Y, 1f);
        Assert.Equal(0.5f, group.alpha, 0.05f);
        Assert.Equal(0.25f, amount.color.r, 0.05f);
        Assert.Equal("PopUp", animator.GetCurrentAnimatorStateInfo(0).name);

        // The total of 1.05 s is just past the clip's end. Finished has no clip, so the last keyed
        // alpha and colour must stay in place.
        scene.Seconds(0.3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Finished"));
        Assert.Equal(0f, group.alpha);
        Assert.Equal(Color.green, amount.color);
    }

    [Fact]
    public void A_material_colour_track_recolours_only_its_own_renderer()
    {
        // Both renderers get this one instance, so writing the track's colour straight into it
        // would recolour the other renderer too.
        var shared = new Material("Beam", Color.white);
        var blink = new AnimationClip("Blink", isLooping: true).MaterialColor("", (0f, Color.white), (1f, Color.red), (2f, Color.white));
        var c = new AnimatorController();
        c.AddState("Blink", blink);
        MeshRenderer animated = null!, other = null!;
        var scene = new AnimationScene(() =>
        {
            animated = new GameObject("Marker").AddComponent<MeshRenderer>();
            animated.sharedMaterial = shared;
            animated.gameObject.AddComponent<Animator>().runtimeAnimatorController = c;
            other = new GameObject("Other").AddComponent<MeshRenderer>();
            other.sharedMaterial = shared;
        });
        // One second is the red key, where green is 0. The animated renderer must by then hold a
        // material of its own, while the other still shows the untouched white.
        scene.Seconds(1);
        Assert.Equal(0f, animated.sharedMaterial!.color.g, 0.01f);
        Assert.NotSame(shared, animated.sharedMaterial);
        Assert.Equal(Color.white, other.sharedMaterial!.color);
    }

    [Fact]
    public void A_filling_bar_fills_its_image()
    {
        var fill = new AnimationClip("Fill").FillAmount("Bar", (0f, 0f), (4f, 1f));
        var c = new AnimatorController();
        c.AddState("Filling", fill).AddTransition(c.AddState("Finished")).AfterExitTime();
        Image bar = null!;
        Animator animator = null!;
        var scene = new AnimationScene(() =>
        {
            var root = new GameObject("bar");
            var image = new GameObject("Bar");
            image.transform.SetParent(root.transform, false);
            bar = image.AddComponent<Image>();
            animator = root.AddComponent<Animator>();
            animator.runtimeAnimatorController = c;
        });
        // One second of a four-second fill gives 1/4. The next step brings the total to 4.1 s,
        // past the exit time, and the full bar must outlast the change of state.
        scene.Seconds(1);
        Assert.Equal(0.25f, bar.fillAmount, 0.01f);
        scene.Seconds(3.1);
        Assert.Equal(1f, bar.fillAmount);
        Assert.Equal("Finished", animator.GetCurrentAnimatorStateInfo(0).name);
    }
}
