/*
 * Plays the taxi city scene without a window and checks the texts, coins and stored keys on the
 * way to the completion card, then pausing and free mode. Run.Start comes first in each test: it
 * resets class-wide state, installs the draws, writes the preferences and loads the scene. ParkAt
 * then sets the taxi down in a bay instead of driving it there, and steps the host until the task
 * has moved on. PassengerLeg and CargoLeg chain such stops in that order, since each parks only at
 * a bay the step before has opened.
 */
using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Game.Taxi;
using Game.Tests.Shell;

namespace Game.Tests.Taxi;

/// <summary>A whole task on the real city scene, parking the taxi in each active bay in turn.</summary>
public partial class TaxiSceneTests
{
    /// <summary>Seeded draws, except that the service stage comes from a script.</summary>
    private sealed class ScriptedDraws(params int[] services) : Random(11)
    {
        private readonly Queue<int> _services = new(services);

        /// <summary>
        /// Only a draw with an upper bound of 5 is taken for the service stage. With (4, 3) the
        /// first gives 4 and the second 3; a third, like a draw with another bound, comes from the
        /// generator seeded with 11.
        /// </summary>
        public override int Next(int minValue, int maxValue) =>
            maxValue == 5 && _services.Count > 0 ? _services.Dequeue() : base.Next(minValue, maxValue);
    }

    private sealed class Run
    {
        public HeadlessHost Host = null!;
        public TaskHandler Handler = null!;
        public GameObject Taxi = null!;
        public Rigidbody Body = null!;
        /// <summary>Looks at each frame while parking and while the station's sequence plays.</summary>
        public Action? Watch;

        /// <summary>
        /// The preferences go in before Load so that the scene finds them when it starts, and the
        /// look-ups come after a step because the objects belong to the loaded scene.
        /// </summary>
        public static Run Start(ScriptedDraws draws, int freeMode = 0, int selectedTask = 0, int lockFrom = 0)
        {
            ClassWideState.Reset();
            var run = new Run { Host = new HeadlessHost(GameScenes.CreateRegistry()) };
            Rng.Use(draws);
            PlayerPrefs.SetInt(PrefKeys.SelectedTask, selectedTask);
            PlayerPrefs.SetInt(PrefKeys.LockFrom, lockFrom);
            PlayerPrefs.SetInt(PrefKeys.FreeMode, freeMode);
            run.Host.Load(GameScenes.GameplayDuplicate);
            run.Host.Step();
            run.Handler = EngineObject.FindObjectOfType<TaskHandler>()!;
            run.Taxi = GameObject.Find("PlayerTaxi")!;
            run.Body = run.Taxi.GetComponent<Rigidbody>()!;
            return run;
        }

        /// <summary>Puts the taxi at rest in the station's bay, then runs until <paramref name="done"/> holds.</summary>
        public void ParkAt(GameObject station, Func<bool> done, int maxSeconds = 40)
        {
            Assert.True(station.activeInHierarchy, station.name + " is not the current target");
            Taxi.transform.SetPositionAndRotation(station.transform.position + Vector3.UnitY * 0.05f, station.transform.rotation);
            Body.velocity = Vector3.Zero;
            Body.angularVelocity = Vector3.Zero;
            // Watch runs ahead of done, so it also sees the step that ends the wait. Seconds
            // become steps at 60 each, so the default of 40 allows 2400.
            Assert.True(Host.RunUntil(() =>
            {
                Watch?.Invoke();
                return done();
            }, maxSeconds * 60), "no progress at " + station.name);
        }

        /// <summary>
        /// Fails on two open locations as well as on none, so it also checks that a pick-up opens
        /// exactly one.
        /// </summary>
        public GameObject ActiveDropLocation() => Assert.Single(Handler.DropLocations, d => d.activeSelf);

        /// <summary>Lets the wallet pop-up play out so the stored balance has caught up.</summary>
        public int StoredCoins()
        {
            Host.RunFor(2);
            return PlayerPrefs.GetInt(PrefKeys.Coins);
        }

        /// <summary>
        /// coinsAfter is the whole balance after the leg, not the fare: 300 at first, and 1500 in a
        /// second round that starts with 1200. The leg ends with the first cargo bay open, where
        /// CargoLeg starts.
        /// </summary>
        public void PassengerLeg(string name, string pronoun, int passengerAfter, int coinsAfter)
        {
            Assert.True(Host.RunUntil(() => Handler.Pick[0].activeSelf, 60 * 60));
            Assert.Equal($"Pick {name} from Taxi Stand", Handler.PickText.text);
            ParkAt(Handler.Pick[0], () => Handler.DropLocations.Any(d => d.activeSelf));
            Assert.True(PickPassenger.IsPassengerPicked);
            Assert.Equal($"Drop {name} to {pronoun} desired location and earn 300", Handler.PickText.text);
            ParkAt(ActiveDropLocation(), () => Handler.Cargo[0].activeSelf);
            Assert.Equal(passengerAfter, PassengerHandler.Pcount);
            Assert.All(Handler.DropLocations, d => Assert.False(d.activeSelf));
            Assert.Equal("Congratulations! You have dropped Passenger to its location. Now its time to Pick Cargo", Handler.ObjectiveText.text);
            Assert.Equal(coinsAfter, StoredCoins());
        }

        /// <summary>
        /// Needs the cargo bay that PassengerLeg opened. The delivery adds 1200, so 300 becomes
        /// 1500; which service bay opens next is left to the caller.
        /// </summary>
        public void CargoLeg(int coinsAfter)
        {
            ParkAt(Handler.Cargo[0], () => Handler.CargoDeliver[0].activeSelf);
            Assert.False(Handler.Cargo[0].activeSelf);
            Assert.Equal("Deliver Cargo to earn $1200", Handler.ObjectiveText.text);
            ParkAt(Handler.CargoDeliver[0], () => !Handler.CargoDeliver[0].activeSelf);
            Assert.Equal(coinsAfter, StoredCoins());
        }
    }

    [Theory]
    [InlineData(2, "GasFill", 70, "You have ran out of CNG. Go to CNG station to fill your cng.")]
    [InlineData(3, "CarWash", 120, "Go to Car Wash Service to Wash Your Car")]
    public void ATaskRunsFromTheTaxiStandThroughTheBodyShopToTheLastServiceAndUnlocksTheNextTask(
        int lastService, string stage, int price, string help)
    {
        // The 4 sends the first round to the body shop, and lastService picks where the second
        // ends: 2 at the gas station, 3 at the car wash.
        var run = Run.Start(new ScriptedDraws(4, lastService));
        var h = run.Handler;

        run.PassengerLeg("Lisa", "her", passengerAfter: 1, coinsAfter: 300);
        run.CargoLeg(coinsAfter: 1500);
        Assert.True(h.Maintenance[0].activeSelf);
        Assert.Equal("Your Car needs maintenance. Go to Body shop", h.HelpText.text);
        run.ParkAt(h.Maintenance[0], () => h.Pick[0].activeSelf);
        Assert.False(h.Maintenance[0].activeSelf);
        // The body shop took 300 of the 1500.
        Assert.Equal(1200, run.StoredCoins());

        run.PassengerLeg("JD Larson", "his", passengerAfter: 2, coinsAfter: 1500);
        run.CargoLeg(coinsAfter: 2700);
        var station = stage == "GasFill" ? h.GasFill[0] : h.CarWash[0];
        Assert.True(station.activeSelf);
        Assert.Equal(help, h.HelpText.text);
        // Reached through its parent, because a search by name passes over inactive objects and
        // the card is still hidden.
        var complete = GameObject.Find("Completion")!.transform.GetChild(0).gameObject;
        Assert.False(complete.activeSelf);
        run.ParkAt(station, () => complete.activeSelf);
        Assert.True(station.GetComponentInChildren<RecieveAnimPlay>()!.confetti.activeSelf, "the card came without the arrival's confetti");
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.LockFrom));
        // Finishing the task sets the wallet to 100 whatever was left, 2630 after gas or 2580
        // after the wash, while coinsSub still holds the price paid.
        Assert.Equal(100, run.StoredCoins());
        Assert.Equal(price, MoneyHandler.coinsSub);
        // The card says what the shift ended with and that the next starts with 100, and the wallet on screen agrees.
        Assert.Equal($"This shift ends with {2700 - price} in the taxi wallet.\nThe wallet is now 100; fares stay in it until a task is finished.\nThe next task is open.",
            complete.GetComponentsInChildren<Text>().Single(t => t.gameObject.name == "Result").text);
        Assert.Equal(100, MoneyHandler.coins);

        run.Host.Press(KeyCode.Return);
        Assert.Equal(GameScenes.LoadingAnimated, run.Host.Scene());
        Assert.True(run.Host.RunUntil(() => run.Host.Scene() == GameScenes.GameplayDuplicate, 60 * 5));
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.SelectedTask));
        run.Host.RunFor(3);
        Assert.Equal((100, 100), (MoneyHandler.coins, PlayerPrefs.GetInt(PrefKeys.Coins)));
    }

    [Fact]
    public void EscapeTogglesThePauseCardAndItsMainMenuButtonLeavesThroughTheLoadingScene()
    {
        var host = Run.Start(new ScriptedDraws()).Host;
        host.Press(KeyCode.Escape);
        Assert.Equal(0f, Time.timeScale);
        host.Press(KeyCode.Escape);
        Assert.Equal(1f, Time.timeScale);

        host.Press(KeyCode.Escape);
        host.RunFor(0.3);
        host.Click(EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Menu"));
        Assert.Equal(GameScenes.LoadingAnimated, host.Scene());
        // The time scale is global and outlives the scene, so leaving while paused has to put it
        // back or the next scene would stand still.
        Assert.Equal(1f, Time.timeScale);
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, 60 * 3));
    }

    [Fact]
    public void ThePauseButtonUnderTheMapPausesAndResumesAsEscapeDoes()
    {
        var host = Run.Start(new ScriptedDraws()).Host;
        var pause = EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Pause");
        host.Click(pause);
        Assert.Equal(0f, Time.timeScale);
        host.RunFor(0.3);
        host.Click(EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Resume"));
        Assert.Equal(1f, Time.timeScale);

        // Opening with the button and closing with the key shows that both work on the same pause
        // state.
        host.Click(pause);
        Assert.Equal(0f, Time.timeScale);
        host.Press(KeyCode.Escape);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void InFreeModeTheTaxiStandIsAPracticeBayWhoseSliderFillsOnceAndThenTheBayGoes()
    {
        var run = Run.Start(new ScriptedDraws(), freeMode: 1);
        var bay = GameObject.Find("PracticeBay")!;
        // Found through the HUD's transform, which also reaches inactive children, as the slider
        // may still be hidden here.
        var slider = GameObject.Find("HUD")!.transform.Find("PracticeSlider")!.GetComponent<Slider>()!;
        run.ParkAt(bay, () => slider.gameObject.activeSelf, maxSeconds: 1);
        Assert.True(run.Host.RunUntil(() => !slider.gameObject.activeSelf, 200));
        // The slider goes away just past 0.8 rather than at a full 1.
        Assert.InRange(slider.value, 0.8f, 0.81f);
        Assert.False(bay.transform.Find("BayPaint")!.gameObject.activeSelf);
        Assert.All(run.Handler.Pick, p => Assert.False(p.activeSelf));
    }
}
