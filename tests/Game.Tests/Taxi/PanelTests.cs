/*
 * Checks the panels that run by themselves once triggered: the task pictures, the opening
 * presentation, the phone call and the arrival scene. Each test builds one component with plain
 * objects as its parts, steps the host and reads which parts are on at chosen times. The opening
 * and the phone call share AssertThreeBeats, because they follow the same timetable from different
 * triggers.
 */
using Game.Taxi;

namespace Game.Tests.Taxi;

public class PanelTests
{
    [Theory]
    [InlineData(2, new[] { "Image2" })]
    [InlineData(-1, new string[0])]
    public void TheImagePanelShowsOnlyTheRequestedPicture(int index, string[] expected)
    {
        TaskImagesHandler panel = null!;
        var host = TaxiFixture.Host(() =>
        {
            panel = new GameObject("TaskImages").AddComponent<TaskImagesHandler>();
            panel.Images = TaxiFixture.Objects("Image", 5, active: true);
        });
        host.Step();
        Assert.Equal(5, ChainScene.ActiveNames(panel.Images).Count());
        // The index is set before the flag, since the flag is what makes the panel read it. Until
        // then all five pictures stay on; afterwards -1 matches none, and the flag is lowered
        // again.
        TaskImagesHandler.Tcount = index;
        TaskImagesHandler.TaskFlag = true;
        host.Step();
        Assert.Equal(expected, ChainScene.ActiveNames(panel.Images));
        Assert.False(TaskImagesHandler.TaskFlag);
    }

    [Fact]
    public void TheOpeningPresentationShowsThePictureAfterFourSecondsAndLeavesAfterTen()
    {
        TasksObjAnimHandler opening = null!;
        var host = TaxiFixture.Host(() =>
        {
            opening = new GameObject("TaskOpening").AddComponent<TasksObjAnimHandler>();
            (opening.BlackOut, opening.imageTask, opening.TaskText) = (TaxiFixture.Off("Shade"), TaxiFixture.Off("Picture"), TaxiFixture.Off("Line"));
            opening.blackOut = TaxiFixture.Animator("ShadeAnimator", "In");
        });
        host.Step();
        // The opening needs no call: the first frame has already started its timetable.
        AssertThreeBeats(host, [opening.BlackOut], [opening.imageTask, opening.TaskText], opening.blackOut);
    }

    [Fact]
    public void ThePhoneCallShowsPhoneAndOverlayAtOnceThePictureFourSecondsLaterAndLeavesSixAfterThat()
    {
        PhoneHandler phone = null!;
        var host = TaxiFixture.Host(() =>
        {
            phone = new GameObject("Phone").AddComponent<PhoneHandler>();
            (phone.Phone, phone.BlackOut) = (TaxiFixture.Off("Handset"), TaxiFixture.Off("Shade"));
            (phone.imagePassenger, phone.PickText) = (TaxiFixture.Off("Picture"), TaxiFixture.Off("Line"));
            phone.blackOut = TaxiFixture.Animator("ShadeAnimator", "In");
        });
        host.Step();
        // The phone stays idle after its first frame; this message starts the call, so its times
        // count from here.
        phone.SendMessage("PassengerHandler");
        AssertThreeBeats(host, [phone.Phone, phone.BlackOut], [phone.imagePassenger, phone.PickText], phone.blackOut);
    }

    /// <summary>
    /// Call this right after the trigger, because the waits add up from there: 3.9 s and 4.1 s
    /// enclose the picture's 4 s, 9.9 s and 10.1 s enclose the exit at 10 s. Leaving is judged by
    /// the overlay's "Exit" parameter, not by objects going off.
    /// </summary>
    private static void AssertThreeBeats(HeadlessHost host, GameObject[] atOnce, GameObject[] fourSecondsLater, Animator overlay)
    {
        Assert.All(atOnce, o => Assert.True(o.activeSelf));
        host.Seconds(3.9);
        Assert.All(fourSecondsLater, o => Assert.False(o.activeSelf));
        host.Seconds(0.2);
        Assert.All(fourSecondsLater, o => Assert.True(o.activeSelf));
        host.Seconds(5.8);
        Assert.False(overlay.GetBool("Exit"));
        host.Seconds(0.2);
        Assert.True(overlay.GetBool("Exit"));
    }

    [Fact]
    public void TheArrivalSceneSwapsItemsAtHalfASecondAndCompletesTheTaskOnceAfterHandsUp()
    {
        RecieveAnimPlay arrival = null!;
        GameObject before = null!, after = null!;
        var host = TaxiFixture.Host(() =>
        {
            arrival = new GameObject("Arrival").AddComponent<RecieveAnimPlay>();
            arrival.anim = TaxiFixture.Animator("Recipient", "Wait", "HandsUp");
            arrival.BlackOut = TaxiFixture.Off("Shade");
            arrival.confetti = TaxiFixture.Off("Confetti");
            arrival.LevelCompleteScreen = TaxiFixture.Off("Complete");
            before = new GameObject("Before");
            after = TaxiFixture.Off("After");
            arrival.deactiveItems = [before];
            arrival.ActiveItems = [after];
        });
        using var log = new LogCapture();
        host.Step();
        Assert.True(arrival.BlackOut.activeSelf);
        host.Seconds(0.5);
        Assert.False(arrival.BlackOut.activeSelf);
        Assert.False(before.activeSelf);
        Assert.True(after.activeSelf);
        // The second half is tied to the animator reaching "HandsUp", not to the time since the
        // start, so the test enters that state itself.
        arrival.anim.Play("HandsUp");
        // 2.4 s after the hands go up the confetti is on but the completion screen is not; it must
        // be on by 4.4 s.
        host.Seconds(2.4);
        Assert.True(arrival.confetti.activeSelf);
        Assert.False(arrival.LevelCompleteScreen.activeSelf);
        host.Seconds(2);
        Assert.True(arrival.LevelCompleteScreen.activeSelf);
        // Fails on no line as well as on two, so it also catches a completion that repeats on
        // later frames.
        Assert.Single(log.Lines, l => l.StartsWith("LevelNo"));
    }
}
