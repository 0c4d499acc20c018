using Game.Taxi;
using Game.Tests.Vehicle;

namespace Game.Tests.Taxi;

/// <summary>What the player sees while a station's sequence plays in place of driving.</summary>
public partial class TaxiSceneTests
{
    /// <summary>
    /// Frame by frame while a sequence is on (and while the view dims before it): the camera stands clear of the scenery, the sequence's taxi is in the
    /// middle of the picture with nothing between, and the view holds still (it does not jump between two places).
    /// </summary>
    private sealed class SequenceWatch
    {
        private GameObject? _playing;
        private SightLine? _sight;
        private Transform? _taxi;
        private Vector3 _last;
        private int _frames;
        public readonly HashSet<string> Watched = new();
        public readonly List<string> Faults = new();

        public void Step()
        {
            // The cut to the sequence dims the view; a frame of flat black would read as a fault.
            foreach (var shade in EngineObject.FindObjectsOfType<ParkingHoldStation>().Select(s => s.BlackOut).Distinct())
                if (shade is { activeInHierarchy: true } && shade.GetComponent<Image>()!.color.a > 0.9f) Faults.Add("the blackout is a flat black frame");
            var playing = EngineObject.FindObjectsOfType<ParkingHoldStation>()
                .SelectMany(s => s.activeObjects).FirstOrDefault(o => o.activeInHierarchy);
            if (playing != _playing)
            {
                _playing = playing;
                _frames = 0;
                if (playing == null) return;
                _sight = SightLine.SceneryBut(playing.transform);
                _taxi = playing.GetComponentsInChildren<Transform>().First(t => t.gameObject.name.EndsWith("Taxi"));
                Watched.Add(playing.name);
            }
            if (playing == null || _sight == null || _taxi == null) return;
            var camera = Camera.main!;
            var eye = camera.transform.position;
            // Two frames for the switch to the sequence's spot.
            if (++_frames > 2)
            {
                string name = playing.name;
                var centre = _taxi.position + Vector3.UnitY * 0.8f;
                var seen = camera.WorldToViewportPoint(centre);
                if (seen.Z <= 0f || seen.X is < 0.15f or > 0.85f || seen.Y is < 0.15f or > 0.85f)
                    Faults.Add($"{name}: the taxi is at {seen} of the picture");
                if (_sight.Blocking(eye, centre) is { } wall) Faults.Add($"{name}: {wall} stands between the camera and the taxi");
                if (Vector3.Distance(eye, _last) > 0.3f) Faults.Add($"{name}: the view jumped {Vector3.Distance(eye, _last):0.0} m");
            }
            _last = eye;
        }
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(2)]
    public void EverySequenceIsWatchedFromClearOfTheSceneryWithItsTaxiInTheMiddleOfAStillPicture(params int[] services)
    {
        var run = Run.Start(new ScriptedDraws(services));
        var watch = new SequenceWatch();
        run.Watch = watch.Step;
        var h = run.Handler;
        run.PassengerLeg("Lisa", "her", passengerAfter: 1, coinsAfter: 300);
        run.CargoLeg(coinsAfter: 1500);
        var complete = GameObject.Find("Completion")!.transform.GetChild(0).gameObject;
        if (services[0] == 4)
        {
            run.ParkAt(h.Maintenance[0], () => h.Pick[0].activeSelf);
            run.PassengerLeg("JD Larson", "his", passengerAfter: 2, coinsAfter: 1500);
            run.CargoLeg(coinsAfter: 2700);
            run.ParkAt(h.CarWash[0], () => complete.activeSelf);
        }
        else run.ParkAt(h.GasFill[0], () => complete.activeSelf);

        string[] expected = services[0] == 4
            ? ["BoardingScene", "DropOffScene", "LoadingScene", "DeliveryScene", "MaintenanceScene", "WashScene"]
            : ["BoardingScene", "DropOffScene", "LoadingScene", "DeliveryScene", "FillingScene"];
        Assert.Equal(expected.Order(), watch.Watched.Order());
        Assert.Empty(watch.Faults.Distinct().Take(12));
    }
}
