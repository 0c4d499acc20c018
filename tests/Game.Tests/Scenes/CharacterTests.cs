/*
 * Builds people in bare scenes and checks how they look and move. Passengers are compared pair by
 * pair in outfit and portrait, and lines of sight through the head test each hair style from both
 * sides. The animation tests tie the controller to the model: its tracks must name joints that
 * exist, and its switches must lead from Idle to a state and back. Models are made inside a
 * registered scene callback, which runs during Load.
 */
using Game.Scenes.Common;

namespace Game.Tests.Scenes;

[Collection(nameof(CharacterTests))]
public sealed class CharacterTests
{
    /// <summary>
    /// In the order BuildPassengers makes them; the comparison is by position, so a passenger added
    /// or moved there needs the same change here.
    /// </summary>
    private static readonly string[] Names = ["Lisa", "JD Larson", "Anna", "Sara", "Eddy", "Bob", "Nina"];

    /// <summary>
    /// The callback fills the list while the scene loads, so it is complete when Load returns.
    /// </summary>
    private static List<PersonModel> BuildAll()
    {
        var people = new List<PersonModel>();
        var registry = new SceneRegistry();
        registry.Register("People", () => people.AddRange(PersonModels.BuildPassengers(null, Vector3.Zero)));
        new HeadlessHost(registry).Load("People");
        return people;
    }

    [Fact]
    public void Every_passenger_is_dressed_and_drawn_apart_from_the_others()
    {
        var people = BuildAll();
        Assert.Equal(Names, people.Select(p => p.Root.name));
        // Colours as seen: the paint of every part, by part name.
        var outfits = people.Select(p => string.Join(";", p.Root.GetComponentsInChildren<MeshRenderer>()
            .Select(r => $"{r.gameObject.name}={r.sharedMaterial!.color}"))).ToList();
        // Starting j after i visits each pair once and never compares a figure with itself: seven
        // passengers make 21 pairs.
        for (int i = 0; i < outfits.Count; i++)
            for (int j = i + 1; j < outfits.Count; j++)
            {
                Assert.NotEqual(outfits[i], outfits[j]);
                var (a, b) = (PersonLook.Passengers[i], PersonLook.Passengers[j]);
                // Shirts must differ in each pair. Hair colour or hair style may be shared, but
                // not both at once.
                Assert.True(a.Shirt != b.Shirt && (a.Hair != b.Hair || a.Style != b.Style), $"{a.Name} and {b.Name} look alike");
            }

        var portraits = Names.Select(n => Portraits.For(n)!).ToList();
        Assert.All(portraits, p => Assert.Equal((Portraits.Size, Portraits.Size), ((int)p.width, (int)p.height)));
        for (int i = 0; i < portraits.Count; i++)
            for (int j = i + 1; j < portraits.Count; j++)
                Assert.NotEqual(((Texture2D)portraits[i].texture).pixels, ((Texture2D)portraits[j].texture).pixels);
        // An unknown name gives null, not a default face, so callers have to handle a missing
        // portrait.
        Assert.Null(Portraits.For("Nobody"));
    }

    /// <summary>Seen from behind at eye height a figure shows hair; from the front, its eyes: no head reads as a face from the back.</summary>
    [Theory]
    [MemberData(nameof(EveryHairStyle))]
    public void From_behind_a_figure_shows_hair_and_from_the_front_its_face(HairStyle style)
    {
        // Copies the first passenger's look and changes only the hair style, so a failure points
        // to the style.
        var look = PersonLook.Passengers[0] with { Style = style };
        PersonModel person = null!;
        var registry = new SceneRegistry();
        registry.Register("One", () => person = PersonModels.Build(look));
        new HeadlessHost(registry).Load("One");
        var sight = new Game.Tests.Vehicle.SightLine(person.Root.transform);
        var eyes = person.Root.GetComponentsInChildren<Transform>().First(t => t.gameObject.name == "Eye").position;
        // The figure faces +Z. This line runs from z = -3 forward through the middle of the head
        // at eye height, and the first part it meets must have the hair colour.
        var behind = sight.First(new Vector3(0f, eyes.Y, -3f), new Vector3(0f, eyes.Y, 3f))!;
        Assert.Equal(look.Hair, behind.sharedMaterial!.color);
        // Looks back from z = 3 at the eye's own X, because the eyes sit to the sides and a line
        // through the middle would pass between them.
        var front = sight.First(new Vector3(eyes.X, eyes.Y, 3f), new Vector3(eyes.X, eyes.Y, -3f))!;
        Assert.Equal("Eye", front.gameObject.name);
    }

    /// <summary>
    /// Read from the enum, so a newly added style is tested without touching this list.
    /// </summary>
    public static TheoryData<HairStyle> EveryHairStyle => new(Enum.GetValues<HairStyle>());

    [Fact]
    public void Every_clip_of_the_controller_moves_parts_the_model_has()
    {
        var person = BuildAll()[0];
        var controller = PersonAnimations.CreateController();
        var states = controller.layers[0].states;
        // The order is checked as well as the names, so Idle stays first.
        Assert.Equal(["Idle", "Walk", "Sit", "Wave", "HandsUp"], states.Select(s => s.name));
        // A track finds its joint by a path from the person's root, so renaming or re-parenting a
        // part breaks the clips that name it.
        foreach (var state in states)
            Assert.All(state.motion!.tracks, t => Assert.NotNull(person.Root.transform.Find(t.path)));
    }

    [Theory]
    [InlineData(PersonAnimations.Walking, "Walk")]
    [InlineData(PersonAnimations.Sitting, "Sit")]
    [InlineData(PersonAnimations.HandsUp, "HandsUp")]
    public void A_switched_on_mood_plays_its_state_and_switched_off_returns_to_idle(string parameter, string state)
    {
        Animator? animator = null;
        var registry = new SceneRegistry();
        registry.Register("One", () => animator = PersonAnimations.Animate(PersonModels.Build(PersonLook.Porter), PersonAnimations.CreateController()));
        var host = new HeadlessHost(registry).Load("One");
        host.Step(3);
        Assert.True(animator!.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        animator.SetBool(parameter, true);
        // Half a minute's worth is not needed: 30 frames give the switch time to take effect and
        // show that the state is still held then.
        host.Step(30);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(state));
        animator.SetBool(parameter, false);
        host.Step(3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        // Idle keys every joint, so nothing is left bent from the last state.
        Assert.True(animator.transform.Find(PersonModels.KneeLeftPath)!.localEulerAngles.X is < 1f or > 359f);
    }
}
