/*
 * Tests the hold shared by the stations: a taxi in the bay shows an indicator, five seconds of
 * filling lead to a half-second blackout, and then the station's sequence replaces driving.
 * Stations for picking up and dropping depend on the static PickPassenger.IsPassengerPicked, which
 * each test sets after starting its world. The end of a sequence is simulated by putting the
 * animator into its finished state, after which the reports appear in static flags.
 */
using Game.Taxi;

namespace Game.Tests.Taxi;

public class ParkingHoldTests
{
    /// <summary>
    /// The hold counted in frames, so that tests can stop exactly one frame before it completes.
    /// </summary>
    private const int FiveSeconds = 5 * TaxiFixture.FramesPerSecond;

    [Fact]
    public void TheIndicatorFillsOverFiveSecondsAndLeavingAt4Point9StartsAgainFromZero()
    {
        var w = StationWorld<PassengerDrop>.Start();
        PickPassenger.IsPassengerPicked = true;
        w.ParkTaxi();
        w.Host.Step(FiveSeconds - 8);
        Assert.True(w.Holding);
        Assert.InRange(w.Fill.fillAmount, 0.97f, 0.99f);
        w.Move(w.Taxi, inside: false);
        Assert.False(w.Holding);
        Assert.Equal(0f, w.Station.TimeValue);

        w.ParkTaxi();
        // Parking has already used one frame of the new hold. Progress kept from the first attempt
        // would show here as almost full.
        Assert.Equal(1f / FiveSeconds, w.Fill.fillAmount, 5);
        // One frame from parking plus these makes FiveSeconds - 1, so the hold is still open, and
        // the single step below must finish it.
        w.Host.Step(FiveSeconds - 2);
        Assert.True(w.Holding);
        Assert.False(w.Station.BlackOut.activeSelf);
        w.Host.Step();
        Assert.False(w.Holding);
        Assert.Equal(1f, w.Fill.fillAmount);
        Assert.True(w.Station.BlackOut.activeSelf);
        Assert.False(w.Sequence.activeSelf);

        w.Host.Seconds(0.5);
        Assert.False(w.Station.BlackOut.activeSelf);
        Assert.True(w.Sequence.activeSelf);
        Assert.False(w.Driving.activeSelf);
    }

    [Fact]
    public void ACarHalfInTheBayIsShownTheIndicatorButTheHoldCountsOnlyOnceItIsMostlyInside()
    {
        var w = StationWorld<PassengerDrop>.Start();
        PickPassenger.IsPassengerPicked = true;
        // The volume reaches z = 4; the 4.5 m car from z = 2.2 to 6.7 is half out.
        w.Taxi.transform.position = new Vector3(0, 0.75f, 4.45f);
        Assert.True(w.Host.RunUntil(() => w.Holding, 4));
        // Longer than a whole hold, yet the fill stays at zero: a visible indicator does not mean
        // that time is counting.
        w.Host.Seconds(6);
        Assert.True(w.Holding);
        Assert.Equal(0f, w.Fill.fillAmount);
        Assert.False(w.Station.BlackOut.activeSelf);

        // From z = -0.75 to 3.75 the car is now wholly inside the line at 4, and the count starts
        // from zero, hence the full five seconds and two spare frames.
        w.Taxi.transform.position = new Vector3(0, 0.75f, 1.5f);
        w.Host.Step(FiveSeconds + 2);
        Assert.True(w.Station.BlackOut.activeSelf);
    }

    /// <summary>Where the 2 x 4.5 m car stands in the 8 x 8 m bay, how fast it rolls, and what the ring then says.</summary>
    [Theory]
    [InlineData(0f, 0f, 0f, "HOLD STILL")]
    [InlineData(0f, 3f, 0f, "HOLD STILL")] // the nose a metre over the line
    [InlineData(3.5f, 0f, 0f, "HOLD STILL")] // a wheel over the side line
    [InlineData(3f, -3f, 0f, "HOLD STILL")] // a corner out
    [InlineData(0f, 4.45f, 0f, "DRIVE IN")] // its middle outside
    [InlineData(0f, 0f, 1.6f, "HOLD STILL")] // creeping
    [InlineData(0f, 0f, 4f, "STOP")] // still rolling
    public void TheRingFillsExactlyWhileItsWordsSayHold(float x, float z, float speed, string words)
    {
        var w = StationWorld<PassengerDrop>.Start(s =>
        {
            var label = TaxiFixture.Label("Label");
            s.ParkingController.AddComponent<ParkingPrompt>().label = label;
        });
        PickPassenger.IsPassengerPicked = true;
        // The body must be non-kinematic for its velocity to move it, and without gravity it keeps
        // its height.
        var body = w.Taxi.GetComponent<Rigidbody>()!;
        (body.isKinematic, body.useGravity) = (false, false);
        w.Taxi.transform.position = new Vector3(x, 0.75f, z);
        Assert.True(w.Host.RunUntil(() => w.Holding, 4));
        // Rolling along x across the bay's middle keeps the car over it for the second that is looked at.
        body.velocity = new Vector3(speed, 0f, 0f);
        // Starts half a second's travel before x, so the looked-at second is centred on it: at
        // speed 4 the car rolls from -2 to 2.
        w.Taxi.transform.position = new Vector3(x - speed * 0.5f, 0.75f, z);
        w.Host.Seconds(1);
        Assert.Equal(words, w.Station.ParkingController.GetComponent<ParkingPrompt>()!.label!.text);
        // Checks both directions: creeping at 1.6 still fills under "HOLD STILL", while rolling at
        // 4 or standing with the middle outside must leave the ring empty.
        Assert.Equal(words == "HOLD STILL", w.Fill.fillAmount > 0f);
    }

    [Fact]
    public void APedestrianLeavingAbortsTheHoldButEnteringStartsNone()
    {
        var w = StationWorld<PickPassenger>.Start();
        w.Move(w.Walker, inside: true);
        Assert.False(w.Holding);
        w.ParkTaxi();
        w.Host.Seconds(2);
        // The taxi has not moved, so it is the walker's exit alone that ends the hold.
        w.Move(w.Walker, inside: false);
        Assert.False(w.Holding);
        // 2 s and 4 s would together exceed the five, so no blackout shows that the hold neither
        // went on unseen nor resumed.
        w.Host.Seconds(4);
        Assert.False(w.Station.BlackOut.activeSelf);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ThePassengerOnBoardGatesBothStations(bool passengerOnBoard, bool standHolds)
    {
        var stand = StationWorld<PickPassenger>.Start();
        PickPassenger.IsPassengerPicked = passengerOnBoard;
        stand.Move(stand.Taxi, inside: true);
        // The stand holds only with no passenger on board and the drop-off only with one, so for
        // either value exactly one of the two holds.
        Assert.Equal(standHolds, stand.Holding);

        var drop = StationWorld<PassengerDrop>.Start();
        PickPassenger.IsPassengerPicked = passengerOnBoard;
        drop.Move(drop.Taxi, inside: true);
        Assert.Equal(!standHolds, drop.Holding);
    }

    [Fact]
    public void BoardingIsReportedOnceAndLeavesThePassengerOnBoard()
    {
        var w = StationWorld<PickPassenger>.Start(s => s.doorClosed = TaxiFixture.Animator("Door", "Open", "Finished"));
        w.ParkTaxi();
        w.Host.Seconds(5.6);
        Assert.True(w.Sequence.activeSelf);
        w.Station.doorClosed.Play("Finished");
        w.Host.Step();
        Assert.True(TaskHandler.isPassengerPicked);
        Assert.True(PickPassenger.IsPassengerPicked && PickPassenger.resetPositions);
        Assert.True(w.Driving.activeSelf);
        Assert.False(w.Sequence.activeSelf);
        // The door remains in "Finished", so ten more frames would expose a report made on every
        // frame.
        TaskHandler.isPassengerPicked = false;
        w.Host.Step(10);
        Assert.False(TaskHandler.isPassengerPicked);
    }

    [Fact]
    public void DropOffIsReportedOnceAndAdvancesThePassengerNumberByOne()
    {
        var w = StationWorld<PassengerDrop>.Start(s => s.Car = TaxiFixture.Animator("Car", "DoorRemainOpen", "Finished"));
        PickPassenger.IsPassengerPicked = true;
        PassengerHandler.Pcount = 3;
        w.ParkTaxi();
        w.Host.Seconds(5.6);
        // The passenger counts as gone once the drop-off sequence is running, before its animation
        // has finished.
        Assert.False(PickPassenger.IsPassengerPicked);
        w.Station.Car.Play("Finished");
        // Ten frames in the finished state must raise the number from 3 to 4 once, not once per
        // frame.
        w.Host.Step(10);
        Assert.Equal(4, PassengerHandler.Pcount);
        Assert.True(TaskHandler.isPassengerDropped && PassengerHandler.PFlag && PassengerDrop.resetPositions);
        Assert.True(w.Driving.activeSelf);
    }

    [Fact]
    public void APassengerStateThatChangesDuringTheBlackoutCancelsTheSequence()
    {
        var w = StationWorld<PickPassenger>.Start();
        w.ParkTaxi();
        w.Host.Seconds(5);
        Assert.True(w.Station.BlackOut.activeSelf);
        // The change falls inside the half-second blackout, after the hold was accepted. The
        // station has to check again when the blackout ends: the shade goes, but no sequence
        // starts.
        PickPassenger.IsPassengerPicked = true;
        w.Host.Seconds(0.5);
        Assert.False(w.Station.BlackOut.activeSelf);
        Assert.False(w.Sequence.activeSelf);
    }
}

public class StationSwitchedOffTests
{
    [Fact]
    public void SwitchingAStationOffMidHoldHidesItsIndicator()
    {
        var w = StationWorld<MaintenanceOfCar>.Start();
        w.ParkTaxi();
        // No frame is stepped between this and the checks, so the hold must be cleared by the
        // switching off itself and not by a later update.
        w.Station.gameObject.SetActive(false);
        Assert.False(w.Holding);
        Assert.False(w.Station.TimeStarted);
    }
}
