/*
 * Plays the real scene over several legs to check what must hold from one round to the next:
 * paint, seated drop-off models, maintenance tips, unlocked tasks and animator warnings. Run
 * advances the chain leg by leg and checks the wallet on the way, while ScriptedDraws fixes the
 * service stage after each cargo. The private helpers read the HUD texts and the models'
 * positions, so the same check can be repeated at different moments.
 */
using Game.Progress;
using Game.Taxi;

namespace Game.Tests.Taxi;

/// <summary>Faults of the taxi chain seen when the real scene was played.</summary>
public partial class TaxiSceneTests
{
    [Fact]
    public void TheTaxiIsBuiltInTheCleanPaintSoTheFirstCleanUpChangesNothing()
    {
        var run = Run.Start(new ScriptedDraws());

        // Assert.All passes on an empty list, so this guards the paint check below.
        Assert.NotEmpty(run.Handler.CarBody);
        Assert.All(run.Handler.CarBody, part =>
        {
            // Reading sharedMaterial looks at the paint as built; in Unity, material would first
            // create a copy for this renderer.
            var paint = part.GetComponent<MeshRenderer>()!.sharedMaterial!;
            Assert.Equal(Color.FromBytes(236, 168, 36, 255), paint.GetColor("_Color"));
            Assert.Equal(0.06610363f, paint.GetFloat("_Shininess"));
        });
    }

    [Fact]
    public void TheDropOffModelsAreBackInTheirSeatsAfterEveryDropOff()
    {
        var run = Run.Start(new ScriptedDraws(4));
        // The drop-off objects may still be inactive, hence the searches with true, which include
        // them.
        var kerb = run.Handler.DropLocations[0].GetComponentInChildren<PassengerDrop>(true)!.activeObjects
            .Select(o => o.GetComponentInChildren<DropPassenger>(true)).Single(k => k != null)!;

        run.PassengerLeg("Lisa", "her", passengerAfter: 1, coinsAfter: 300);
        AssertSeated(kerb);
        run.CargoLeg(coinsAfter: 1500);
        // The body shop shows no completion card, so the wait ends when the next pick-up appears.
        run.ParkAt(run.Handler.Maintenance[0], () => run.Handler.Pick[0].activeSelf);
        // The balance stays at 1500 because the repair takes 300 and this drop-off pays 300 back.
        run.PassengerLeg("JD Larson", "his", passengerAfter: 2, coinsAfter: 1500);
        AssertSeated(kerb);
        Assert.False(PassengerDrop.resetPositions);
    }

    [Fact]
    public void AfterTheBodyShopNoTipOrPictureAsksForMaintenanceUntilItIsDueAgain()
    {
        // Both draws are 4, so each of the two cargo deliveries leads to the body shop.
        var run = Run.Start(new ScriptedDraws(4, 4));
        var h = run.Handler;
        run.PassengerLeg("Lisa", "her", passengerAfter: 1, coinsAfter: 300);
        run.CargoLeg(coinsAfter: 1500);
        // Establishes that the tip does appear when maintenance is due; without this, the later
        // checks for its absence could pass on a HUD that never showed it.
        Assert.Contains(HudLines(), l => l.Contains("maintenance", StringComparison.OrdinalIgnoreCase));
        Assert.Contains("BODY SHOP", HudLines());

        run.ParkAt(h.Maintenance[0], () => h.Pick[0].activeSelf);
        run.Host.RunFor(1);
        AssertNoMaintenanceTip("after the repair");
        // Reopening the panels brings back whatever text they hold, so a tip that was merely
        // hidden would be found here.
        h.HelpBtn();
        h.TaskAnimHelpBtn();
        run.Host.RunFor(1);
        AssertNoMaintenanceTip("with the tips opened again");
        run.PassengerLeg("JD Larson", "his", passengerAfter: 2, coinsAfter: 1500);
        AssertNoMaintenanceTip("through the next passenger");

        // 1500 plus 1200 for the cargo gives 2700, and the tip must return now that maintenance is
        // due again.
        run.CargoLeg(coinsAfter: 2700);
        Assert.Equal("Your Car needs maintenance. Go to Body shop", h.HelpText.text);
        Assert.Contains("BODY SHOP", HudLines());
    }

    /// <summary>Every line the HUD has switched on, hidden panels' lines included: a closed tip can be opened again.</summary>
    private static List<string> HudLines() =>
        GameObject.Find("HUD")!.GetComponentsInChildren<Text>().Where(t => t.gameObject.activeInHierarchy).Select(t => t.text).ToList();

    private static void AssertNoMaintenanceTip(string moment) => Assert.All(HudLines(), line =>
        Assert.True(!line.Contains("maintenance", StringComparison.OrdinalIgnoreCase) && !line.Contains("body shop", StringComparison.OrdinalIgnoreCase),
            $"{moment}: \"{line}\""));

    /// <summary>
    /// Allows a gap of 0.01 units, because positions are floats. The message names the model left
    /// behind.
    /// </summary>
    private static void AssertSeated(DropPassenger kerb) => Assert.All(kerb.PassengersPosition, model =>
        Assert.True(Vector3.Distance(kerb.targetPosition.transform.position, model.transform.position) < 0.01f, model.name + " was not put back"));

    [Fact]
    public void ATaskChosenAboveTheUnlockedOnesOpensOneMoreTaskNotTwo()
    {
        // Task 3 lies above LockFrom 1, so finishing it must give 2: one step up, not two.
        var run = Run.Start(new ScriptedDraws(2), selectedTask: 3, lockFrom: 1);
        var complete = GameObject.Find("Completion")!.transform.GetChild(0).gameObject;

        run.PassengerLeg("Lisa", "her", passengerAfter: 1, coinsAfter: 300);
        run.CargoLeg(coinsAfter: 1500);
        run.ParkAt(run.Handler.GasFill[0], () => complete.activeSelf);
        // Leaves time for a second completion to be counted before the saved value is read.
        run.Host.RunFor(4);

        Assert.Equal(2, PlayerPrefs.GetInt(PrefKeys.LockFrom));
    }

    [Fact]
    public void TheOpeningPresentationLeavesNoAnimatorWarningWhenThePickUpHidItFirst()
    {
        var run = Run.Start(new ScriptedDraws());
        using var log = new LogCapture();
        var shade = GameObject.Find("TaskHandlerAnim")!.transform.Find("Shade")!.gameObject;
        Assert.True(shade.activeInHierarchy);

        // Runs just past the six-second mark, when the pick-up hides the opening presentation
        // while its animation may still have steps to come. The five seconds after it give such
        // late steps time to log the warning.
        run.Host.RunFor(6.1);
        Assert.True(run.Handler.Pick[0].activeSelf);
        run.Host.RunFor(5);

        Assert.DoesNotContain("Animator is not playing an AnimatorController", log.Lines);
    }
}
