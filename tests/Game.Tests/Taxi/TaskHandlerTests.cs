/*
 * Follows TaskHandler through its chain of stages: passenger pick-up, drop-off, cargo pick-up,
 * cargo delivery, one drawn service stage and the next pick-up. The tests raise static report
 * flags such as isPassengerPicked, step a frame, and read which stage objects are active along
 * with the texts, Tcount and paint. TaskNo holds a requested stage and returns to -1 once it is
 * set up. Because these flags are static, one test covers reports left over from an earlier run.
 */
using Game.Progress;
using Game.Taxi;

namespace Game.Tests.Taxi;

public class TaskHandlerTests
{
    /// <summary>
    /// Compared exactly with the body materials' _Color. Clean also has to match the paint the real
    /// scene is built with, which TaxiSceneTests checks against the same bytes, so change them
    /// together.
    /// </summary>
    private static readonly Color Dirty = Color.FromBytes(159, 103, 35);
    private static readonly Color Clean = Color.FromBytes(236, 168, 36);

    [Fact]
    public void FreeModeNeverSetsUpAStage()
    {
        var (host, scene) = ChainScene.Start(prefs: () => PlayerPrefs.SetInt(PrefKeys.FreeMode, 1));
        // Eight seconds goes well past the six at which a normal game sets up its first pick-up,
        // so the absence of stage objects means something.
        host.Seconds(8);
        Assert.Empty(scene.ActiveStageObjects());
        Assert.False(scene.MoneyBar.activeSelf);
        Assert.True(scene.HelpController.activeSelf);
        Assert.Equal("Enjoy Driving your Taxi in Free Mode", scene.Handler.FreeModeHelpText.text);
        Assert.Contains("free Mode", scene.Log.Lines);
    }

    /// <summary>
    /// Pcount selects the name and counts from 0; the rows take the first two passengers and the
    /// last, Nina, at 6.
    /// </summary>
    [Theory]
    [InlineData(0, "Pick Lisa from Taxi Stand")]
    [InlineData(1, "Pick JD Larson from Taxi Stand")]
    [InlineData(6, "Pick Nina from Taxi Stand")]
    public void PickUpStartsSixSecondsInAndNamesTheCurrentPassenger(int passenger, string line)
    {
        var (host, scene) = ChainScene.Start(prefs: () => PassengerHandler.Pcount = passenger);
        // The two waits end at about 5.91 s and 6.11 s, so the pick-up is pinned to the six-second
        // mark. The money bar is already visible before it.
        host.Seconds(5.9);
        Assert.Empty(scene.ActiveStageObjects());
        Assert.True(scene.MoneyBar.activeSelf);
        host.Seconds(0.2);
        Assert.Equal(["Pick0", "Pick1"], scene.ActiveStageObjects());
        Assert.Equal(line, scene.Handler.PickText.text);
        Assert.False(scene.HelpController.activeSelf);
    }

    [Fact]
    public void EveryBoardingDrawsExactlyOneOfTheFirstSixDropLocations()
    {
        // Eight locations are supplied although draws may only use indexes 0 to 5, so a draw over
        // the whole list would be caught.
        var (host, scene) = ChainScene.Start(dropLocations: 8);
        var h = scene.Handler;
        var drawn = new HashSet<int>();
        // With even draws over six places, the chance that 60 rounds miss at least one is roughly
        // 1 in 9,000, which makes the final count of six a fair demand.
        for (int i = 0; i < 60; i++)
        {
            // Locations 6 and 7 are never drawn, so they are switched on by hand to prove that
            // each boarding clears the whole list and not just the drawable part.
            h.DropLocations[6].SetActive(true);
            h.DropLocations[7].SetActive(true);
            TaskHandler.isPassengerPicked = true;
            host.Step();
            var on = Enumerable.Range(0, 8).Where(k => h.DropLocations[k].activeSelf).ToList();
            Assert.Single(on);
            Assert.InRange(on[0], 0, 5);
            drawn.Add(on[0]);
            Assert.All(h.Drop, d => Assert.True(d.activeSelf));
            Assert.False(h.Pick[0].activeSelf);
            Assert.False(TaskHandler.isPassengerPicked);
        }
        Assert.Equal(6, drawn.Count);
        // Boarding does not advance Pcount, so the text still names Lisa after 60 rounds.
        Assert.Equal("Drop Lisa to her desired location and earn 300", h.PickText.text);
    }

    [Theory]
    [InlineData("set up a pick-up")]
    [InlineData("set up a service stage")]
    [InlineData("passenger boarded")]
    [InlineData("passenger set down")]
    [InlineData("cargo loaded")]
    [InlineData("cargo delivered")]
    [InlineData("maintenance over")]
    public void AReportLeftOverFromAnEarlierRunEndsNothingInTheNext(string leftOver)
    {
        var (host, scene) = ChainScene.Start(prefs: () =>
        {
            // Runs in the callback given to Start, so the leftover is already in place when the
            // handler begins. The default branch serves the "maintenance over" row.
            switch (leftOver)
            {
                case "set up a pick-up": TaskHandler.TaskNo = 0; break;
                case "set up a service stage": TaskHandler.TaskNo = 3; break;
                case "passenger boarded": TaskSignals.PassengerPicked(); break;
                case "passenger set down": TaskSignals.PassengerDropped(); break;
                case "cargo loaded": TaskSignals.CargoPicked(); break;
                case "cargo delivered": TaskSignals.CargoDelivered(); break;
                default: TaskSignals.CarMaintained(); break;
            }
        });
        // A report raised during play is acted on within one frame, so one step would be enough
        // for a leftover to set up a stage.
        host.Step();
        Assert.Empty(scene.ActiveStageObjects());
        // The discarded report must not cancel or delay the regular opening: the pick-up still
        // arrives on time.
        host.Seconds(6);
        Assert.Equal(["Pick0", "Pick1"], scene.ActiveStageObjects());
    }

    [Fact]
    public void DropOffTurnsIntoTheCargoPickUpWithinTheSameFrame()
    {
        var (host, scene) = ChainScene.Start();
        using var log = new LogCapture();
        TaskHandler.isPassengerPicked = true;
        host.Step();
        TaskHandler.isPassengerDropped = true;
        host.Step();
        var h = scene.Handler;
        // Pick objects are filtered out, so these comparisons cover the cargo stages alone.
        Assert.Equal(["Cargo0", "Cargo1"], scene.ActiveStageObjects().Where(n => !n.StartsWith("Pick")));
        Assert.Equal(0, TaskImagesHandler.Tcount);
        Assert.True(TaskImagesHandler.TaskFlag);
        // A value of -1 after a single step shows that the cargo stage was requested and set up in
        // the same frame. The end of maintenance differs: it leaves TaskNo at 0 for one frame.
        Assert.Equal(-1, TaskHandler.TaskNo);
        Assert.Equal("Pick Cargo from given location in map", h.HelpText.text);
        Assert.Equal("Congratulations! You have dropped Passenger to its location. Now its time to Pick Cargo", h.ObjectiveText.text);
        Assert.Contains("Task Number-1", log.Lines);

        TaskHandler.isCargoPicked = true;
        host.Step();
        Assert.Equal(["CargoDeliver0", "CargoDeliver1"], scene.ActiveStageObjects().Where(n => !n.StartsWith("Pick")));
        // Tcount runs along with the stages: 0 for cargo pick-up, 1 for delivery, then 2, 3 and 4
        // for fuel, wash and maintenance.
        Assert.Equal(1, TaskImagesHandler.Tcount);
        Assert.Equal("Deliver Cargo to earn $1200", h.ObjectiveText.text);
    }

    [Fact]
    public void DeliveryDrawsOneServiceStageAndOnlyTheWashMakesTheTaxiDirty()
    {
        var (host, scene) = ChainScene.Start();
        using var log = new LogCapture();
        var h = scene.Handler;
        var seen = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            // Switched on again in each round, because the previous delivery turned it off and the
            // check below would otherwise prove nothing.
            h.CargoDeliver[0].SetActive(true);
            TaskHandler.isCargoDelivered = true;
            host.Step();
            var stages = new[] { h.GasFill, h.CarWash, h.Maintenance };
            // Finds the stage whose objects are all on, while the next line rejects a second stage
            // that is even partly on. If none is complete the index is -1 and the Tcount check
            // fails, as it would expect 1.
            int stage = Array.FindIndex(stages, s => s.All(o => o.activeSelf));
            Assert.Single(stages, s => s.Any(o => o.activeSelf));
            Assert.False(h.CargoDeliver[0].activeSelf);
            Assert.Equal(stage + 2, TaskImagesHandler.Tcount);
            Assert.Equal("Task Number" + (stage + 2), log.Lines.Last(l => l.StartsWith("Task Number")));
            seen.Add(stage);
            // The paint is checked in every round, so a fuel or maintenance draw that follows a
            // wash also proves that the dirt is taken off again.
            var (colour, shininess) = stage == 1 ? (Dirty, 0.5709999f) : (Clean, 0.06610363f);
            Assert.All(scene.Body, r => Assert.Equal(colour, r.material.GetColor("_Color")));
            Assert.All(scene.Body, r => Assert.Equal(shininess, r.material.GetFloat("_Shininess")));
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void EndOfMaintenanceStartsTheNextPickUpOneFrameLater()
    {
        var (host, scene) = ChainScene.Start();
        var h = scene.Handler;
        // The later stages are all switched on first, so finding only Pick0 and Pick1 afterwards
        // shows that the new pick-up clears them.
        foreach (var list in new[] { h.Cargo, h.CargoDeliver, h.GasFill, h.CarWash, h.Maintenance })
            list.ForEach(o => o.SetActive(true));
        PassengerHandler.Pcount = 2;
        TaskHandler.isCarMaintained = true;
        // The first frame only turns the report into a request, TaskNo 0; the second builds the
        // pick-up and resets TaskNo to -1.
        host.Step();
        Assert.Equal(0, TaskHandler.TaskNo);
        host.Step();
        Assert.Equal(["Pick0", "Pick1"], scene.ActiveStageObjects());
        Assert.Equal("Pick Anna from Taxi Stand", h.PickText.text);
        Assert.All(scene.Body, r => Assert.Equal(Clean, r.material.GetColor("_Color")));
        Assert.Equal(-1, TaskHandler.TaskNo);
    }

    [Fact]
    public void ClosingEitherPanelShowsBothHelpButtonsFromTheNextFrame()
    {
        var (host, scene) = ChainScene.Start();
        var h = scene.Handler;
        host.Step();
        Assert.True(h.exitBtn.activeSelf && h.TaskAnimExitBtn.activeSelf);
        Assert.False(h.Helpbtn.activeSelf || h.TaskAnimHelpbtn.activeSelf);
        // The close and help methods change panel state, and the buttons follow on the next frame,
        // hence a step before each check. Closing one panel swaps the buttons of both.
        h.TaskAnimCloseButton();
        host.Step();
        Assert.True(h.Helpbtn.activeSelf && h.TaskAnimHelpbtn.activeSelf);
        Assert.False(h.exitBtn.activeSelf || h.TaskAnimExitBtn.activeSelf);
        h.TaskAnimHelpBtn();
        host.Step();
        Assert.True(h.exitBtn.activeSelf && h.TaskAnimExitBtn.activeSelf);
    }
}
