/*
 * Exercises how passengers are shown, board and step out, by building small scenes by hand and
 * stepping a headless host one frame at a time. The first class steers its scene through static
 * state (PassengerHandler.Pcount and PFlag, PickPassenger.resetPositions) and animator states,
 * while the second moves tagged bodies into trigger volumes. TaxiFixture.Host resets class-wide
 * state and builds the scene before it returns, so statics are set after that call and need a
 * further Step before components react to them.
 */
using Game.Taxi;

namespace Game.Tests.Taxi;

public class PassengerTests
{
    /// <summary>
    /// The fields stay null until TaxiFixture.Host loads the scene and runs Build, so a test must
    /// create the host before it reads them.
    /// </summary>
    private sealed class PassengerScene
    {
        public PassengerHandler Handler = null!;
        public DoorOpening Door = null!;
        public GameObject Waiting = null!;
        public GameObject Model = null!;

        public void Build()
        {
            Handler = new GameObject("Passengers").AddComponent<PassengerHandler>();
            // Seven objects per list give indexes 0 to 6, which makes a Pcount of 7 one past the
            // end. They start active so that a test can see the handler switch the others off.
            Handler.Drop = TaxiFixture.Objects("Drop", 7, active: true);
            Handler.Pick = TaxiFixture.Objects("Pick", 7, active: true);
            Handler.Images = TaxiFixture.Objects("Image", 7, active: true);
            Door = new GameObject("TaxiDoor").AddComponent<DoorOpening>();
            Door.door = TestAnimators.Make(Door.gameObject, "Closed");
            Door.Passengers = [TaxiFixture.Animator("Walker", "Walk", "doorOpen", "sitting")];
            Waiting = new GameObject("Waiting");
            // The model below starts at the origin, so finding it at (4, 0, 9) later proves that
            // it was moved.
            Waiting.transform.position = new Vector3(4, 0, 9);
            Model = new GameObject("Model");
            Door.PassengersPosition = [Model];
            Door.targetPosition = Waiting;
        }
    }

    [Fact]
    public void AfterNinaComesLisaAndOnlyLisasObjectsStayOn()
    {
        var scene = new PassengerScene();
        var host = TaxiFixture.Host(scene.Build);
        // Seven is past the last index, so the handler must wrap to 0 and leave on just the first
        // object of each list. PFlag is the request it acts on, and it clears the flag in the same
        // frame.
        PassengerHandler.Pcount = 7;
        PassengerHandler.PFlag = true;
        host.Step();
        Assert.Equal(0, PassengerHandler.Pcount);
        Assert.False(PassengerHandler.PFlag);
        Assert.Equal(["Drop0", "Pick0", "Image0"],
            ChainScene.ActiveNames(scene.Handler.Drop.Concat(scene.Handler.Pick).Concat(scene.Handler.Images)));
    }

    [Fact]
    public void BoardingModelsGoBackOncePerCycleWhateverTheOrderOfComponents()
    {
        var scene = new PassengerScene();
        var host = TaxiFixture.Host(scene.Build);
        using var log = new LogCapture();
        host.Step();
        // A raised resetPositions alone must not move the models: with Pcount at 3 and PFlag not
        // raised here, the log line stays absent.
        PickPassenger.resetPositions = true;
        PassengerHandler.Pcount = 3;
        host.Step();
        Assert.DoesNotContain("Getting targeted positions", log.Lines);

        PassengerHandler.Pcount = 7;
        PassengerHandler.PFlag = true;
        // Two frames let the door see the wrapped count whichever component updates first. The log
        // line still appears once, because resetPositions is cleared when the models go back.
        host.Step(2);
        Assert.Equal(new Vector3(4, 0, 9), scene.Model.transform.position);
        Assert.Single(log.Lines, l => l == "Getting targeted positions");
        Assert.False(PickPassenger.resetPositions);

        // Raising the request again without a new wrap of the count must add no second log line.
        PickPassenger.resetPositions = true;
        host.Step(2);
        Assert.Single(log.Lines, l => l == "Getting targeted positions");
    }

    [Fact]
    public void TheDoorOpensAndClosesInStepWithThePassenger()
    {
        var scene = new PassengerScene();
        var host = TaxiFixture.Host(scene.Build);
        host.Step();
        // The door copies the passenger's animator state on the next frame: "doorOpen" sets one
        // bool and clears the other, and "sitting" sets doorClosed.
        scene.Door.Passengers[0].Play("doorOpen");
        host.Step();
        Assert.True(scene.Door.door.GetBool("doorOpen"));
        Assert.False(scene.Door.door.GetBool("doorClosed"));
        scene.Door.Passengers[0].Play("sitting");
        host.Step();
        Assert.True(scene.Door.door.GetBool("doorClosed"));
    }
}

public class PassengerTriggerTests
{
    /// <summary>
    /// The box is 2 units wide and centred on the given point, so it reaches 1 unit each way: a
    /// walker at z = 50 is outside and one at the origin is inside.
    /// </summary>
    private static GameObject Volume(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2, 2, 2);
        return go;
    }

    /// <summary>
    /// Unity raises trigger messages only if one of the two objects has a Rigidbody. Making it
    /// kinematic lets the test place the walker by position without gravity pulling it away.
    /// </summary>
    private static GameObject Walker(string tag)
    {
        var go = new GameObject("Walker" + tag) { tag = tag };
        go.transform.position = new Vector3(0, 0, 50);
        go.AddComponent<BoxCollider>();
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go;
    }

    [Fact]
    public void APassengerReachingTheDoorOpensItForEveryPassengerAnimatorAndAStrangerChangesNothing()
    {
        DoorOpening door = null!;
        GameObject stranger = null!, passenger = null!;
        var host = TaxiFixture.Host(() =>
        {
            door = Volume("TaxiDoor", Vector3.Zero).AddComponent<DoorOpening>();
            door.door = TestAnimators.Make(door.gameObject, "Closed");
            door.Passengers = [TaxiFixture.Animator("Lisa", "Walk"), TaxiFixture.Animator("Bob", "Walk")];
            door.targetPosition = new GameObject("Waiting");
            stranger = Walker("Untagged");
            passenger = Walker("Passenger");
        });
        host.Step(2);
        stranger.transform.position = Vector3.Zero;
        // Two frames of 1/64 s last 0.03125 s, which covers Unity's default physics step of 0.02
        // s; a single frame is shorter than that step and could pass with no trigger reported.
        host.Step(2);
        Assert.DoesNotContain(door.Passengers, p => p.GetBool("OpenDoor"));
        passenger.transform.position = Vector3.Zero;
        host.Step(2);
        // Two animators are used so that opening the door for the first one alone would fail.
        Assert.All(door.Passengers, p => Assert.True(p.GetBool("OpenDoor")));
    }

    [Fact]
    public void TheStepOutPaysThreeHundredPerEntryClosesTheDoorAndPutsTheModelsBack()
    {
        DropPassenger drop = null!;
        GameObject passenger = null!, model = null!;
        var host = TaxiFixture.Host(() =>
        {
            drop = Volume("Kerb", Vector3.Zero).AddComponent<DropPassenger>();
            drop.Car = TaxiFixture.Animator("Taxi", "Arrive", "DoorRemainOpen");
            drop.Passengers = [TaxiFixture.Animator("Lisa", "Sit")];
            var waiting = new GameObject("Waiting");
            waiting.transform.position = new Vector3(7, 0, 7);
            drop.targetPosition = waiting;
            model = new GameObject("LisaModel");
            drop.PassengersPosition = [model];
            passenger = Walker("Passenger");
        });
        host.Step(2);
        // The car reaching this state is what tells the waiting passenger's animator, one frame
        // later, that the door is open.
        drop.Car.Play("DoorRemainOpen");
        host.Step();
        Assert.True(drop.Passengers[0].GetBool("DoorOpen"));
        passenger.transform.position = Vector3.Zero;
        host.Step(2);
        Assert.Equal(300, Game.Progress.MoneyHandler.coins);
        Assert.True(drop.Car.GetBool("DoorClosed"));
        // Leaving and coming back counts as a second entry, so 300 becomes 600. Standing inside
        // for several frames paid once.
        passenger.transform.position = new Vector3(0, 0, 50);
        host.Step(2);
        passenger.transform.position = Vector3.Zero;
        host.Step(2);
        Assert.Equal(600, Game.Progress.MoneyHandler.coins);

        // The model still stands at the origin, so the move to (7, 0, 7) comes from this request,
        // which is cleared once served.
        PassengerDrop.resetPositions = true;
        host.Step();
        Assert.Equal(new Vector3(7, 0, 7), model.transform.position);
        Assert.False(PassengerDrop.resetPositions);
    }
}
