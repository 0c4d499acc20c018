/*
 * Plays the real taxi scene through Run, using key presses, clicks and whole legs of the chain, to
 * check paint, tips and the key card. ScriptedDraws replaces chance with given values, so a test
 * knows which service stage follows the cargo. Legs have to be run in chain order, passenger
 * before cargo before service, since each one starts where the last ended. The tips' state is read
 * from the Exit bool of the handler's BG animator, true meaning slid away.
 */
using Game.Scenes.Common;
using Game.Taxi;
using Game.Tests.Shell;

namespace Game.Tests.Taxi;

/// <summary>Faults of the taxi HUD and looks seen in play: the wash, Enter, the tips and free drive.</summary>
public partial class TaxiSceneTests
{
    [Fact]
    public void The_taxi_shines_clean_as_soon_as_the_wash_is_done_before_the_completion_card()
    {
        // A scripted 3 leads to the wash, just as 2 leads to fuel and 4 to the body shop in the
        // other tests of this class.
        var run = Run.Start(new ScriptedDraws(3));
        var h = run.Handler;
        run.PassengerLeg("Lisa", "her", passengerAfter: 1, coinsAfter: 300);
        run.CargoLeg(coinsAfter: 1500);
        // GameObject.Find returns active objects only, so the hidden card is reached through its
        // active parent.
        var complete = GameObject.Find("Completion")!.transform.GetChild(0).gameObject;
        run.ParkAt(h.CarWash[0], () => complete.activeSelf);
        Assert.All(h.CarBody, part => Assert.Equal(TaxiPaint.Clean, part.GetComponent<MeshRenderer>()!.material!.GetColor("_Color")));
    }

    [Fact]
    public void An_enter_that_presses_a_card_s_button_leaves_the_tips_alone()
    {
        var run = Run.Start(new ScriptedDraws());
        var host = run.Host;
        // Past the opening and its phone call, where Enter is the tips' key.
        run.PassengerLeg("Lisa", "her", passengerAfter: 1, coinsAfter: 300);
        host.Press(KeyCode.Return);
        // Enter toggles the tips, so the test compares two presses and does not depend on whether
        // they were open at first.
        bool closed = run.Handler.BG.GetBool("Exit");
        host.Press(KeyCode.Return);
        Assert.NotEqual(closed, run.Handler.BG.GetBool("Exit"));

        host.Press(KeyCode.Escape);
        host.RunFor(0.3);
        bool before = run.Handler.BG.GetBool("Exit");
        host.Press(KeyCode.Return);
        // A time scale of 1 shows that Enter acted on the card Escape had brought up and the game
        // runs on; the same key press must not also have toggled the tips.
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(before, run.Handler.BG.GetBool("Exit"));
    }

    [Fact]
    public void A_tip_brought_back_with_its_question_mark_slides_away_again_after_a_while()
    {
        var run = Run.Start(new ScriptedDraws());
        var host = run.Host;
        host.Press(KeyCode.Return);
        host.RunFor(1);
        var help = EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Helpbtn" && b.IsActive());
        host.Click(help);
        Assert.False(run.Handler.BG.GetBool("Exit"));
        // The waits end one second before and one second after the timeout counted from the click.
        host.RunFor(TipTimeout.DefaultSeconds - 1);
        Assert.False(run.Handler.BG.GetBool("Exit"));
        host.RunFor(2);
        Assert.True(run.Handler.BG.GetBool("Exit"), "the tip stayed up");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_free_drive_the_key_card_names_only_the_practice_bay_and_closes_and_no_beam_glows(bool byClick)
    {
        var run = Run.Start(new ScriptedDraws(), freeMode: 1);
        var host = run.Host;
        host.RunFor(1);
        var card = run.Handler.HelpController;
        Assert.True(card.activeSelf);
        var keys = card.GetComponentsInChildren<Text>().Single(t => t.gameObject.name == "Keys").text;
        Assert.DoesNotContain("marked bay", keys);
        Assert.Contains("practise parking", keys, StringComparison.OrdinalIgnoreCase);
        // This search skips inactive objects, so a beam that exists but is switched off passes.
        Assert.DoesNotContain(GameObject.Find("PracticeBay")!.GetComponentsInChildren<Transform>(), t => t.name == "Beam");

        // Enter brings the help tip first, and the next Enter closes the tips, the key card with them.
        if (byClick) host.Click(card.GetComponentsInChildren<Button>().Single(b => b.gameObject.name == "Close"));
        else
        {
            host.Press(KeyCode.Return);
            Assert.True(card.activeSelf);
            host.Press(KeyCode.Return);
        }
        Assert.False(card.activeSelf);
    }
}
