/*
 * Drives the chase camera and the switchable driving views on a headless engine and checks where
 * the camera ends up. The smaller tests build a car, any obstacles and a camera inside the
 * DriveWorld callback, run simulated time until the view settles, then compare camera and car
 * positions. The car faces +Z unless a yaw is given, so a negative Z offset means the camera is
 * behind it. The last test loads the city scene instead and checks the camera on every frame of a
 * scripted keyboard drive.
 */
using Game.Progress;
using Game.Scenes;
using Game.Tests.Taxi;
using Game.Vehicle;

namespace Game.Tests.Vehicle;

public class ChaseCameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Follows_from_behind_and_above_and_stays_in_front_of_a_wall(bool wallBehind)
    {
        ChaseCamera chase = null!;
        CarController car = null!;
        var world = new DriveWorld(() =>
        {
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            // The wall is 0.5 deep and centred at Z -4.5, so its near face lies at -4.25; the -4.2
            // limit below therefore demands a small gap in front of it.
            if (wallBehind) DriveWorld.Wall(new Vector3(0, 3, -4.5f), new Vector3(20, 6, 0.5f));
            chase = new GameObject("Camera").AddComponent<ChaseCamera>();
            chase.target = car.transform;
        });
        world.Host.RunFor(1.0);
        var offset = chase.transform.position - car.transform.position;
        // The upper limit of -1 keeps the camera from passing by jumping onto or ahead of the car.
        if (wallBehind) Assert.InRange(offset.Z, -4.2f, -1f);
        else Assert.Equal(-chase.distance, offset.Z, 1);
        Assert.True(offset.Y > 1f);
        Assert.True(chase.transform.forward.Z > 0.9f);
    }

    [Fact]
    public void Backed_against_a_wall_the_camera_looks_over_the_roof_instead_of_sinking_into_it()
    {
        ChaseCamera chase = null!;
        CarController car = null!;
        var world = new DriveWorld(() =>
        {
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            // The near face is at Z -2.65, which leaves too little room behind the car for the
            // usual distance, so height has to make up for it.
            DriveWorld.Wall(new Vector3(0, 3, -2.9f), new Vector3(20, 6, 0.5f));
            chase = new GameObject("Camera").AddComponent<ChaseCamera>();
            chase.target = car.transform;
        });
        world.Host.RunFor(1.0);
        // Roof height comes from the collider's world bounds, so the half-metre margin follows the
        // rig if its size changes.
        var roof = car.GetComponent<Collider>()!.bounds.max.Y;
        Assert.True(chase.transform.position.Y > roof + 0.5f, $"camera at {chase.transform.position.Y}, roof at {roof}");
        Assert.True(chase.transform.forward.Z > 0.5f, $"forward {chase.transform.forward} at {chase.transform.position}");
    }

    /// <summary>The view from high above reads like a map: it stands south of the car, looking north, whichever way the car faces.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(250f)]
    public void The_overhead_view_is_north_up_at_every_heading(float yaw)
    {
        CameraSwitcher views = null!;
        CarController car = null!;
        var world = new DriveWorld(() =>
        {
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero, yaw);
            views = Game.Driving.DrivingCamera.Build(car.transform);
        });
        // Frames run before the views are stepped through, and the name must match an existing
        // view because nothing else ends the loop.
        world.Host.Step(2);
        while (views.Current.Name != "Overhead") views.NextView();
        world.Host.RunFor(0.5);
        var offset = views.transform.position - car.transform.position;
        // South is -Z here. The offset is measured in world axes, so a camera that turned with the
        // car would fail at 90 degrees by standing off along X.
        Assert.True(offset.Z < -5f && MathF.Abs(offset.X) < 0.5f, $"yaw {yaw}: camera at {offset} from the car");
        // The forward Z limit is low because the view looks steeply down; the tight X limit is
        // what keeps north at the top of the picture.
        Assert.True(views.transform.forward.Z > 0.2f && MathF.Abs(views.transform.forward.X) < 0.05f, $"yaw {yaw}: looks {views.transform.forward}");
    }

    /// <summary>Scenery over or behind the car that nothing drives into: the camera of each view stays out of it and in sight of the car.</summary>
    [Theory]
    [InlineData("canopy", "Chase")]
    [InlineData("canopy", "Far")]
    [InlineData("canopy", "Overhead")]
    [InlineData("tree", "Chase")]
    [InlineData("tree", "Far")]
    [InlineData("tree", "Overhead")]
    [InlineData("shelter", "Far")]
    public void Leaves_and_roofs_over_the_car_never_hide_it_or_take_the_camera_in(string over, string view)
    {
        CameraSwitcher views = null!;
        CarController car = null!;
        var world = new DriveWorld(() =>
        {
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            var scenery = new GameObject("Scenery").transform;
            switch (over)
            {
                // The car in the fuel bay, under the canopy.
                case "canopy": Game.Scenes.Common.StationFixtures.FuelCanopy(scenery, Game.Scenes.Common.CityPalette.TaxiYellow).transform.position = new Vector3(-1f, 0f, 0f); break;
                // Trees on the kerb just behind and beside the car, where a turning camera swings.
                case "tree":
                    // All three trunks stand behind the car, at 5, 8 and 11 metres and on
                    // alternating sides, so the longer views meet them as well as the near one.
                    foreach (var at in new[] { new Vector3(2.2f, 0f, -5f), new Vector3(-2.4f, 0f, -8f), new Vector3(1.5f, 0f, -11f) })
                        Game.Scenes.Common.StreetProps.Tree(scenery, at, 1.2f);
                    break;
                default: Game.Scenes.Common.StationFixtures.Shelter(scenery, new Vector3(0f, 0f, -9f)); break;
            }
            views = Game.Driving.DrivingCamera.Build(car.transform);
        });
        world.Host.Step(2);
        while (views.Current.Name != view) views.NextView();
        world.Host.RunFor(1.0);
        var sight = new SightLine();
        var eye = views.transform.position;
        // The sight line ends 0.8 above the car's position, so it tests a view of the body and not
        // of the ground beneath it.
        var seen = car.transform.position + Vector3.UnitY * 0.8f;
        Assert.True(sight.Blocking(eye, seen) == null, $"{sight.Blocking(eye, seen)} between the camera at {eye} and the car");
        // Without a minimum distance, a camera shoved right up to the car would pass the sight
        // check, having no room for anything in between.
        Assert.True(Vector3.Distance(eye, seen) > 2.5f, $"camera at {eye}, pressed against the car");
    }

    /// <summary>
    /// A tree on the kerb with its crown over the car's side: the high overhead view leans round the leaves rather than
    /// dropping onto the roof, where the car would fill the screen.
    /// </summary>
    [Theory]
    [InlineData(1.4f, -1.2f)]
    [InlineData(-1.5f, -0.5f)]
    [InlineData(1.5f, 1.5f)]
    public void A_crown_over_the_car_does_not_pull_the_overhead_view_down_onto_it(float treeX, float treeZ)
    {
        CameraSwitcher views = null!;
        CarController car = null!;
        var world = new DriveWorld(() =>
        {
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            Game.Scenes.Common.StreetProps.Tree(new GameObject("Scenery").transform, new Vector3(treeX, 0f, treeZ));
            views = Game.Driving.DrivingCamera.Build(car.transform);
        });
        world.Host.Step(2);
        while (views.Current.Name != "Overhead") views.NextView();
        // The view gets 1.5 s to settle, so the checks judge where it comes to rest and not a
        // moment of the swing.
        world.Host.RunFor(1.5);
        var eye = views.transform.position;
        var seen = car.transform.position + Vector3.UnitY * 0.8f;
        Assert.Null(new SightLine().Blocking(eye, seen));
        // A clear line alone could be had by dropping under the crown, so the camera must also
        // stay more than 15 above the car.
        Assert.True(eye.Y - car.transform.position.Y > 15f, $"camera at {eye}, taxi at {car.transform.position}");
    }

    /// <summary>
    /// Nosed up to a wall, a pump or a pillar, the bumper view would stand inside it (a screen of flat colour): it
    /// looks from behind the car instead, and goes back onto the nose once the car has backed off.
    /// </summary>
    [Theory]
    [InlineData(2.6f, 0f)]
    [InlineData(2.9f, 0f)]
    [InlineData(2.7f, 0.8f)]
    public void With_the_nose_against_something_the_bumper_view_stands_behind_the_car(float wallAhead, float wallSide)
    {
        CameraSwitcher views = null!;
        CarController car = null!;
        var world = new DriveWorld(() =>
        {
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            // Adding half the depth puts the near face exactly at wallAhead: for 2.6 the centre is
            // 2.85 and the face 2.6. With wallSide 0.8 the wall spans X 0.2 to 1.4, so the view
            // must give way even though the car's centre line is free.
            DriveWorld.Wall(new Vector3(wallSide, 2f, wallAhead + 0.25f), new Vector3(1.2f, 4f, 0.5f));
            views = Game.Driving.DrivingCamera.Build(car.transform);
        });
        world.Host.Step(2);
        while (views.Current.Name != "Bumper") views.NextView();
        world.Host.RunFor(0.5);
        var sight = new SightLine();
        var eye = views.transform.position;
        Assert.Null(sight.Blocking(eye, car.transform.position + Vector3.UnitY * 0.8f));
        // The bumper view normally sits 2.4 ahead of the car, so an offset beyond -3 shows that it
        // really moved behind.
        Assert.True(eye.Z < car.transform.position.Z - 3f, $"camera at {eye}, taxi at {car.transform.position}");

        // Backing off 4 metres leaves the wall at least 6.6 ahead, and the view then has 0.2 s to
        // return to the nose.
        car.transform.position += new Vector3(0f, 0f, -4f);
        world.Host.RunFor(0.2);
        Assert.Equal(2.4f, views.transform.position.Z - car.transform.position.Z, 1);
    }

    [Fact]
    public void A_camera_mounted_on_the_nose_stays_ahead_of_the_car_at_speed()
    {
        ChaseCamera chase = null!;
        CarController car = null!;
        var world = new DriveWorld(() =>
        {
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            chase = new GameObject("Camera").AddComponent<ChaseCamera>();
            chase.target = car.transform;
            // A negative distance places the camera ahead of its target, which is how a
            // nose-mounted view is expressed.
            chase.distance = -2.4f;
            chase.height = 1.1f;
        });
        world.Host.Input.Press(KeyCode.W);
        car.gameObject.AddComponent<CarKeyboardInput>();
        world.Host.RunFor(3.0);
        // The speed check gives the next one its meaning: at 30 km/h the car covers about 0.14 m
        // in a sixtieth of a second, so a camera trailing by one frame would round to 2.3 and
        // fail.
        Assert.True(car.speed > 30f, $"taxi at {car.speed} km/h");
        Assert.Equal(2.4f, chase.transform.position.Z - car.transform.position.Z, 1);
    }

    /// <summary>A keyboard drive through the city: along a street, into the buildings, round and back, switching views.</summary>
    private static readonly (KeyCode[] Keys, float Seconds)[] CityDrive =
    [
        ([KeyCode.W], 4f), ([KeyCode.W, KeyCode.D], 1.6f), ([KeyCode.W], 5f), ([KeyCode.C], 0.1f), ([KeyCode.W, KeyCode.A], 2f),
        ([KeyCode.W], 4f), ([KeyCode.S], 2.5f), ([KeyCode.S, KeyCode.D], 2f), ([KeyCode.C], 0.1f), ([KeyCode.W, KeyCode.A], 3f),
        ([KeyCode.W], 5f), ([KeyCode.C], 0.1f), ([KeyCode.W], 1f), ([KeyCode.C], 0.1f), ([KeyCode.W, KeyCode.D], 4f), ([KeyCode.W], 4f),
    ];

    /// <summary>
    /// Plays the CityDrive legs in order, checking the camera after each frame, and finally works
    /// out from the number of C presses which view should be showing.
    /// </summary>
    [Fact]
    public void Over_a_drive_through_the_city_the_camera_stays_out_of_everything_solid_and_keeps_the_taxi_in_the_picture()
    {
        // Shared static state is reset before the host is created, and the task and traffic
        // settings are made before the scene loads, so that earlier tests do not steer this drive.
        ClassWideState.Reset();
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        PlayerPrefs.SetInt(PrefKeys.SelectedTask, 0);
        // The scripted drive follows one route past the buildings: traffic in the way would send it elsewhere.
        Game.Traffic.TownDensity.Setting = Game.Traffic.TrafficDensity.Off;
        host.Load(GameScenes.GameplayDuplicate);
        host.Step(3);
        var taxi = GameObject.Find("PlayerTaxi")!.transform;
        var camera = Camera.main!;
        var views = camera.GetComponent<CameraSwitcher>()!;
        // One list serves every frame. A frame passes only when the list ends up empty, so no hit
        // carries over into the next.
        var near = new List<Collider>();
        // The frame count runs on across legs, so a failure message gives the position in the
        // whole drive.
        int presses = 0, frames = 0;
        foreach (var (keys, seconds) in CityDrive)
        {
            foreach (var key in keys) host.Input.Press(key);
            // Legs are given in seconds and played at 60 frames a second: 1.6 s makes 96 frames.
            for (int i = 0; i < seconds * 60f; i++, frames++)
            {
                host.Step();
                var at = camera.transform.position;
                // A small sphere is probed instead of a point, so the camera also fails when it is
                // within 0.15 of a surface. Triggers are ignored because they are not solid.
                Physics.OverlapSphereNonAlloc(at, 0.15f, near, Physics.AllLayers, QueryTriggerInteraction.Ignore);
                // The bumper view rides on the taxi's nose, looking ahead of it.
                bool mounted = views.Current.Distance < 0f;
                // Only colliders on the taxi's own body are forgiven in a mounted view; a building
                // around the nose still fails.
                if (mounted) near.RemoveAll(c => c.attachedRigidbody?.transform == taxi);
                Assert.True(near.Count == 0, $"frame {frames}: camera at {at} inside {(near.Count > 0 ? near[0].gameObject.name : "")}");
                // A mounted view looks away from the taxi, so the picture check below cannot apply
                // to it.
                if (mounted) continue;
                // Viewport X and Y run from 0 to 1 across the picture and Z is the depth ahead of
                // the camera, so a taxi behind the camera is caught by the Z check.
                var seen = camera.WorldToViewportPoint(taxi.position + Vector3.UnitY * 0.8f);
                Assert.True(seen.Z > 0.5f && seen.X is > 0.1f and < 0.9f && seen.Y is > 0.05f and < 0.95f, $"frame {frames}: taxi at {seen} in the view; view {views.Current.Name} cam {camera.transform.position} taxi {taxi.position} fwd {camera.transform.forward}");
            }
            foreach (var key in keys) host.Input.Release(key);
            // C is held for several frames but counts as one press for the whole leg.
            if (keys[0] == KeyCode.C) presses++;
        }
        // The cockpit comes after the chase views.
        int step = presses % (CameraSwitcher.Views.Length + 1);
        // The cycle has one stop more than there are views. A remainder equal to the view count
        // means the cockpit; any smaller one is the index of the view.
        bool cockpit = step == CameraSwitcher.Views.Length;
        Assert.True(views.InCockpit == cockpit && (cockpit || views.currentView == step), "C steps through the views in the city");
        // The second point is the taxi's own position with Y set to zero, so the distance is just
        // its height: the drive must end within a metre of level zero.
        Assert.True(Vector3.Distance(taxi.position, new Vector3(taxi.position.X, 0, taxi.position.Z)) < 1f);
    }
}
