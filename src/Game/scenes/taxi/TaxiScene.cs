/*
 * Assembles the playable taxi scene in one call to Build, passing each finished part to the steps
 * that need it. The sites decide where everything stands, the art draws it, and the HUD and the
 * taxi come next because cameras and stations refer to them. One StationBuilder goes through all
 * the station groups and carries the shared lists of car body parts and targets. The task handler
 * then receives the stations and the HUD parts, and free mode, if chosen, changes that setup at
 * the end.
 */
using Game.Progress;
using Game.Scenes.Common;
using Game.Scenes.Shell;
using Game.Taxi;
using Game.Vehicle;
using Game.Wayfinding;
using Platform;

namespace Game.Scenes.Taxi;

/// <summary>
/// The taxi task scene "Gameplay Duplicate": the city, the player's taxi, the stations of the job chain and
/// the HUD, wired to <see cref="TaskHandler"/>. The look comes from <see cref="Art"/>; everything here is wiring.
/// </summary>
public static class TaxiScene
{
    /// <summary>What draws the city, the taxi, people and bays.</summary>
    public static Func<ITaxiSceneArt> Art = () => new CityTaxiArt();

    public static void Build()
    {
        // The factory is called once per build, so a different art has to be assigned to Art
        // before Build runs.
        var art = Art();
        var sites = new TaxiSites();
        Environment();
        art.BuildCity(sites.Layout, sites.All);
        var hud = TaxiHud.Build(art);
        var (car, playerBody) = PlayerTaxi(art, sites);
        // Needs the HUD already built, because it puts the map camera's texture into the HUD's
        // minimap picture.
        var map = Cameras(car.transform, hud);

        var b = new StationBuilder(art, hud, car.gameObject);
        // The taxi's body parts go in before any station is built with b, and the handler gets the
        // same builder's list further down.
        b.CarBody.AddRange(playerBody);
        var passengers = PassengerStations.Build(b, sites.TaxiStand, sites.Drops);
        var handler = new GameObject("TaskHandler").AddComponent<TaskHandler>();
        // The pick-up stage holds the stand and the instruction line. The drop stage lists only
        // the line, as its bays are passed separately in DropLocations.
        handler.Pick = [passengers.TaxiStand, hud.PickLine];
        handler.Drop = [hud.PickLine];
        handler.DropLocations = passengers.DropLocations;
        handler.Cargo = [CargoStations.Loading(b, sites.CargoPickUp)];
        handler.CargoDeliver = [CargoStations.Delivery(b, sites.CargoDelivery)];
        handler.GasFill = [ServiceStations.Cng(b, sites.Cng)];
        handler.CarWash = [ServiceStations.Wash(b, sites.Wash)];
        handler.Maintenance = [ServiceStations.BodyShop(b, sites.BodyShop)];
        handler.CarBody = b.CarBody;
        // Must run before FreeMode, which uses the handler's panel and text fields and replaces
        // the two texts set here.
        WirePanels(handler, hud);
        Wayfinding(car.transform, sites, b.Targets, hud, map);
        // GetInt gives 0 for a key that was never saved, so a new player gets the job chain.
        if (PlayerPrefs.GetInt(PrefKeys.FreeMode) == 1) FreeMode(b, sites.TaxiStand, handler);
        // Add runs once, right here; only the Toggle of the object it returns is called on each
        // click.
        hud.Pause.onClick.AddListener(GameplayBackKey.Add().Toggle);
    }

    /// <summary>Free mode has no chain to follow: no task presentation, and the taxi stand's bay stays out as a place to practise parking.</summary>
    private static void FreeMode(StationBuilder b, StationSite stand, TaskHandler handler)
    {
        handler.TaskHandlerAnim.SetActive(false);
        handler.Objective.SetActive(false);
        handler.HelpText.text = "Drive anywhere you like; Esc leaves";
        handler.ObjectiveText.text = "Park in the glowing bay at the taxi stand to practise";
        PracticeBay(b, stand);
    }

    private static void PracticeBay(StationBuilder b, StationSite site)
    {
        var bay = StationBuilder.BayVolume(site, "PracticeBay");
        var paint = new GameObject("BayPaint");
        // Passing false keeps the local position at zero, so the paint lands on the bay and not at
        // the world's origin. Paint and beacon share this child, which lets them be switched off
        // together while the bay with its script stays active.
        paint.transform.SetParent(bay.transform, false);
        b.Art.BuildStationBay(paint.transform, site);
        b.Art.BuildTargetBeacon(paint.transform, site);
        var filler = bay.AddComponent<FillerScript>();
        filler.slider = b.Hud.PracticeSlider();
        filler.parkingFiller = paint;
    }

    private static void Environment()
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Rotation.Euler(50f, -40f, 0f);
        sun.intensity = 0.95f;
        // Fog is complete at 420, well inside the main camera's far plane of 600. Keep it that
        // way, or distant buildings would be seen being cut off.
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 120f;
        RenderSettings.fogEndDistance = 420f;
    }

    private static (CarController Car, List<GameObject> Body) PlayerTaxi(ITaxiSceneArt art, TaxiSites sites)
    {
        var (position, yaw) = sites.TaxiStart;
        var car = CarRig.Build(CarTuning.Taxi, position, yaw);
        car.gameObject.name = "PlayerTaxi";
        // The tag comes from the station class's own constant, so the car and the code that looks
        // for the player can't drift apart.
        car.gameObject.tag = ParkingHoldStation.PlayerTag;
        var model = art.BuildTaxi(car.transform, "TaxiModel");
        (car.frontLeftModel, car.frontRightModel, car.rearLeftModel, car.rearRightModel) = (model.Wheels[0], model.Wheels[1], model.Wheels[2], model.Wheels[3]);
        car.gameObject.AddComponent<CarKeyboardInput>().car = car;
        CarAudio.Fit(car);
        return (car, model.BodyParts);
    }

    /// <summary>The route on the map, the pointer on screen and the distance, to whichever bay is the target.</summary>
    private static void Wayfinding(Transform taxi, TaxiSites sites, List<GameObject> targets, TaxiHud hud, MinimapCamera map)
    {
        var way = new GameObject("Wayfinder").AddComponent<Wayfinder>();
        way.vehicle = taxi;
        way.roads = sites.Layout.Roads();
        // Passes the builder's list of bays, so this step belongs after the stations are built.
        way.targets = targets;
        // The overlay was created with the HUD, before the map camera and the wayfinder existed,
        // so it is connected only now.
        hud.MapOverlay.map = map;
        hud.MapOverlay.way = way;
        WayfindingHud.BuildPointer(hud.Canvas, way);
    }

    private static MinimapCamera Cameras(Transform taxi, TaxiHud hud)
    {
        var main = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = main.AddComponent<Camera>();
        // Shows every layer except the minimap's. If that were layer 8, the shift would give 256
        // and the inversion would clear just that bit, so markers meant for the map don't appear
        // in the street view.
        camera.cullingMask = ~(1 << StationBuilder.MinimapLayer);
        camera.farClipPlane = 600f;
        main.AddComponent<AudioListener>();
        var chase = main.AddComponent<ChaseCamera>();
        chase.target = taxi;
        chase.distance = 7.5f;
        chase.height = 3.2f;

        // The map camera keeps a texture it is given, so the HUD can show it before the camera wakes.
        var mapObject = new GameObject("MinimapCamera");
        var texture = new RenderTexture(256, 256);
        mapObject.AddComponent<Camera>().targetTexture = texture;
        var map = mapObject.AddComponent<MinimapCamera>();
        map.target = taxi;
        map.height = 120f;
        // This is half the visible height, so the square map covers 320 by 320 units, or 1.25
        // units for each of its 256 pixels.
        map.orthographicSize = 160f;
        hud.Minimap.texture = texture;
        return map;
    }

    private static void WirePanels(TaskHandler handler, TaxiHud hud)
    {
        handler.BG = hud.HelpPanel;
        handler.TaskAnimBG = hud.ObjectivePanel;
        handler.HelpText = hud.HelpText;
        handler.FreeModeHelpText = hud.FreeModeHelpText;
        handler.PickText = hud.PickText;
        handler.ObjectiveText = hud.ObjectiveText;
        handler.TaskHandlerAnim = hud.TaskHandlerAnim;
        handler.TaskHandlerAnimImages = hud.TaskHandlerAnimImages;
        handler.exitBtn = hud.ExitBtn;
        handler.Helpbtn = hud.HelpBtn;
        handler.TaskAnimExitBtn = hud.TaskAnimExitBtn;
        handler.TaskAnimHelpbtn = hud.TaskAnimHelpBtn;
        handler.HelpController = hud.HelpController;
        handler.Objective = hud.Objective;
        handler.MoneyBar = hud.Wallet.gameObject;
        // The handler gets the button objects above, while the clicks are attached here to the
        // Button components, each bound to a method of this handler.
        hud.ExitButton.onClick.AddListener(handler.CloseButton);
        hud.HelpButton.onClick.AddListener(handler.HelpBtn);
        hud.TaskAnimExitButton.onClick.AddListener(handler.TaskAnimCloseButton);
        hud.TaskAnimHelpButton.onClick.AddListener(handler.TaskAnimHelpBtn);
        var complete = hud.LevelComplete.AddComponent<TaskCompleteButtons>();
        // The task scene is the taxi scene itself, so moving on to the next task can load it
        // afresh.
        complete.taskScene = SceneNames.GameplayDuplicate;
        complete.menuScene = SceneNames.MainMenu;
        hud.NextTaskButton.onClick.AddListener(complete.NextTask);
        hud.NextTaskButton.gameObject.AddComponent<DefaultSelection>();
        hud.MainMenuButton.onClick.AddListener(complete.MainMenu);
        // These are the job chain's texts; in free mode they are overwritten afterwards.
        handler.HelpText.text = "Follow the marker on the map and park in the glowing bay";
        handler.ObjectiveText.text = "Pick up passengers, deliver cargo and keep your taxi in shape";
    }
}
