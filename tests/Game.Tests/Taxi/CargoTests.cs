/*
 * Runs the cargo stations in a small simulated world and checks the block after an entry, the
 * loading and delivery reports, the pay and the boot. Most tests start a StationWorld, move the
 * taxi or walker in or out of the bay, let simulated time pass and then read the station's
 * objects, the captured log and the static flags on TaskHandler, MoneyHandler and
 * CargoDestination. Those flags outlive a frame, so a test that wants to prove "reported once"
 * clears the flag by hand and steps on to see that it stays down.
 */
using Game.Progress;
using Game.Taxi;

namespace Game.Tests.Taxi;

public class CargoTests
{
    [Fact]
    public void AfterOneEntryTheStationIgnoresTheTaxiForTenSecondsUnlessItIsSwitchedOnAgain()
    {
        var w = StationWorld<CargoDestination>.Start();
        using var log = new LogCapture();
        w.Move(w.Taxi, inside: true);
        Assert.True(w.Holding);
        Assert.Contains("Activating ParkingIndicator", log.Lines);
        w.Move(w.Taxi, inside: false);
        // After 9 s an entry must still be ignored; the further second below completes the ten.
        w.Host.Seconds(9);
        w.Move(w.Taxi, inside: true);
        Assert.False(w.Holding);
        // The taxi has to leave before the block ends. Left inside, it would start a hold by
        // itself at that moment, and the next entry would prove nothing.
        w.Move(w.Taxi, inside: false);
        w.Host.Seconds(1);
        Assert.Contains("Allowing Trigger again", log.Lines);
        w.Move(w.Taxi, inside: true);
        Assert.True(w.Holding);

        // The entry that has just held is followed by a new block, so the hold at the end can only
        // come from switching the object off and on; no time is allowed to pass here.
        w.Move(w.Taxi, inside: false);
        w.Station.gameObject.SetActive(false);
        w.Station.gameObject.SetActive(true);
        Assert.Contains("Game Object Became Enabled", log.Lines);
        w.Move(w.Taxi, inside: true);
        Assert.True(w.Holding);
    }

    [Fact]
    public void ATaxiThatCameBackDuringTheBlockAndStaysInsideStartsItsHoldWhenTheBlockEnds()
    {
        var w = StationWorld<CargoDestination>.Start();
        w.Move(w.Taxi, inside: true);
        w.Move(w.Taxi, inside: false);
        w.Host.Seconds(4);
        w.Move(w.Taxi, inside: true);
        // 4 s away plus 5.5 s inside makes about 9.5 s, just short of the ten, so no hold may have
        // begun.
        w.Host.Seconds(5.5);
        Assert.False(w.Holding);
        // Nothing moves the taxi here: the hold has to start from its mere presence, within one
        // second's worth of frames.
        Assert.True(w.Host.RunUntil(() => w.Holding, TaxiFixture.FramesPerSecond));
        w.Host.Seconds(5);
        Assert.True(w.Station.BlackOut.activeSelf);
    }

    [Fact]
    public void TheBlockEndingWithTheTaxiAwayStartsNothing()
    {
        var w = StationWorld<CargoDestination>.Start();
        w.Move(w.Taxi, inside: true);
        w.Move(w.Taxi, inside: false);
        // 11 s is safely past the ten, so TriggerAllowed is back, and a hold now would mean that
        // the station remembered a taxi that has left.
        w.Host.Seconds(11);
        Assert.True(w.Station.TriggerAllowed);
        Assert.False(w.Holding);
    }

    [Fact]
    public void LoadingIsReportedOnceWithThePorterAndLuggageBackOnTheirMarkers()
    {
        var w = StationWorld<CargoDelivery>.Start(s =>
        {
            s.Car = TaxiFixture.Animator("TaxiBoot", "Loading", "Empty");
            (s.CargoMan, s.CargoManposition) = Pair("Porter", new Vector3(3, 0, 1), 90);
            (s.Luggage1, s.Luggage1Position) = Pair("Suitcase", new Vector3(-2, 0, 4), 45);
            (s.Luggage2, s.Luggage2Position) = Pair("Bag", new Vector3(1, 1, -3), 180);
        });
        using var log = new LogCapture();
        w.ParkTaxi();
        // 5.6 s covers the 5 s hold and the 0.5 s blackout, with a little to spare, so the loading
        // sequence is on.
        w.Host.Seconds(5.6);
        Assert.True(w.Sequence.activeSelf);
        Assert.Contains("Car entered into bus station", log.Lines);
        // Putting the animator into "Empty" by hand stands for the end of the loading animation,
        // and one frame is enough for the station to notice it.
        w.Station.Car.Play("Empty");
        w.Host.Step();
        Assert.True(TaskHandler.isCargoPicked);
        // Each thing began 5 units off its marker in x and z and without the marker's turn, so
        // equal position and rotation prove that both were restored.
        foreach (var (thing, marker) in new[] { (w.Station.CargoMan, w.Station.CargoManposition), (w.Station.Luggage1, w.Station.Luggage1Position), (w.Station.Luggage2, w.Station.Luggage2Position) })
        {
            Assert.Equal(marker.transform.position, thing.transform.position);
            Assert.Equal(marker.transform.rotation, thing.transform.rotation);
        }
        Assert.True(w.Driving.activeSelf);
        // The animator still stands in "Empty", so a station that reported on each frame would
        // raise the flag again within these five.
        TaskHandler.isCargoPicked = false;
        w.Host.Step(5);
        Assert.False(TaskHandler.isCargoPicked);
        Assert.Single(log.Lines, l => l == new string('F', 47));
        Assert.Contains("Start Timer", log.Lines);
        Assert.Contains("Reset Timer", log.Lines);
        Assert.Contains("Parking check", log.Lines);
    }

    /// <summary>
    /// Makes a marker with the given pose and a thing that starts displaced and unturned: for the
    /// porter at (3, 0, 1) with yaw 90, the thing starts at (8, 0, 6) with no yaw.
    /// </summary>
    private static (GameObject Thing, GameObject Marker) Pair(string name, Vector3 at, float yaw)
    {
        var marker = new GameObject(name + "Start");
        marker.transform.SetPositionAndRotation(at, Rotation.Euler(0, yaw, 0));
        var thing = new GameObject(name);
        thing.transform.position = at + new Vector3(5, 0, 5);
        return (thing, marker);
    }

    [Fact]
    public void EachArrivalOfThePorterPaysTwelveHundredAndLeadsToOneDeliveryReport()
    {
        var w = StationWorld<CargoDestination>.Start(s =>
        {
            (s.CargoMan, s.CargoManposition) = Pair("Porter", Vector3.Zero, 0);
            var arrival = new GameObject("Arrival");
            // The volume spans z 29 to 31, far from the station's bay, so the walker placed there
            // touches the arrival volume and not the bay.
            arrival.transform.position = new Vector3(0, 0.75f, 30);
            var volume = arrival.AddComponent<BoxCollider>();
            volume.isTrigger = true;
            volume.size = new Vector3(2, 2, 2);
            arrival.AddComponent<ManCollisionDetection>();
        });
        w.Walker.tag = "Passenger";
        w.Walker.transform.position = new Vector3(0, 0.75f, 30);
        w.Host.Step(2);
        Assert.Equal(1200, MoneyHandler.coins);
        Assert.True(MoneyHandler.coinsReset);
        Assert.True(TaskHandler.isCargoDelivered);
        Assert.False(CargoDestination.done);
        // The walker is still standing in the volume; three more frames must not turn the same
        // arrival into a second report.
        TaskHandler.isCargoDelivered = false;
        w.Host.Step(3);
        Assert.False(TaskHandler.isCargoDelivered);
        // Pair put the porter at (5, 0, 5), so finding him at zero shows that he was taken back to
        // his marker.
        Assert.Equal(Vector3.Zero, w.Station.CargoMan.transform.position);
    }

    [Fact]
    public void ACargoPieceTouchingTheBootClosesItAndFallsOnlyUntilTheNextFrame()
    {
        CargoDeliveryAnim boot = null!;
        Rigidbody piece = null!;
        var host = TaxiFixture.Host(() =>
        {
            var go = new GameObject("Boot");
            var volume = go.AddComponent<BoxCollider>();
            volume.isTrigger = true;
            boot = go.AddComponent<CargoDeliveryAnim>();
            boot.Diggi = TestAnimators.Make(go, "Open");
            // The stranger overlaps the boot from the start and is even assigned as Cargo2, but it
            // lacks the "Cargo" tag, so the boot must stay open.
            var other = new GameObject("Stranger");
            other.AddComponent<BoxCollider>();
            other.AddComponent<Rigidbody>().isKinematic = true;
            var cargo = new GameObject("Suitcase") { tag = "Cargo" };
            cargo.transform.position = new Vector3(20, 0, 0);
            cargo.AddComponent<BoxCollider>();
            piece = cargo.AddComponent<Rigidbody>();
            piece.isKinematic = true;
            piece.useGravity = false;
            boot.Cargo1 = piece;
            boot.Cargo2 = other.GetComponent<Rigidbody>()!;
        });
        host.Step(2);
        Assert.False(boot.Diggi.GetBool("Close"));
        piece.transform.position = Vector3.Zero;
        // Two frames cover the contact and the frame after it. Gravity is read only at the end,
        // when it has to be off again.
        host.Step(2);
        Assert.True(boot.Diggi.GetBool("Close"));
        Assert.False(piece.useGravity);
    }
}
