using Game.Taxi;

namespace Game.Tests.Taxi;

public class PassengerTests
{
    private sealed class PassengerScene
    {
        public PassengerHandler Handler = null!;
        public DoorOpening Door = null!;
        public GameObject Waiting = null!;
        public GameObject Model = null!;

        public void Build()
        {
            Handler = new GameObject("Passengers").AddComponent<PassengerHandler>();
            Handler.Drop = TaxiFixture.Objects("Drop", 7, active: true);
            Handler.Pick = TaxiFixture.Objects("Pick", 7, active: true);
            Handler.Images = TaxiFixture.Objects("Image", 7, active: true);
            Door = new GameObject("TaxiDoor").AddComponent<DoorOpening>();
            Door.door = TestAnimators.Make(Door.gameObject, "Closed");
            Door.Passengers = [TaxiFixture.Animator("Walker", "Walk", "doorOpen", "sitting")];
            Waiting = new GameObject("Waiting");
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
        using var log = new LogCapture();
        var scene = new PassengerScene();
        var host = TaxiFixture.Host(scene.Build);
        host.Step();
        PickPassenger.resetPositions = true;
        PassengerHandler.Pcount = 3;
        host.Step();
        Assert.DoesNotContain("Getting targeted positions", log.Lines);

        PassengerHandler.Pcount = 7;
        PassengerHandler.PFlag = true;
        host.Step(2);
        Assert.Equal(new Vector3(4, 0, 9), scene.Model.transform.position);
        Assert.Single(log.Lines, l => l == "Getting targeted positions");
        Assert.False(PickPassenger.resetPositions);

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
        scene.Door.Passengers[0].Play("doorOpen");
        host.Step();
        Assert.True(scene.Door.door.GetBool("doorOpen"));
        Assert.False(scene.Door.door.GetBool("doorClosed"));
        scene.Door.Passengers[0].Play("sitting");
        host.Step();
        Assert.True(scene.Door.door.GetBool("doorClosed"));
    }
}
