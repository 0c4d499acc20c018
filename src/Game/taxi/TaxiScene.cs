using Game.Driving;
using Game.Progress;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Shell;
using Game.Traffic;
using Game.Vehicle;
using Platform;

namespace Game.Taxi;

/// <summary>
/// The taxi task scene "Gameplay Duplicate": the city, the player's taxi, the stations of the job chain and
/// the HUD, wired to <see cref="TaskHandler"/>. The look comes from the art it is given; everything here is wiring,
/// and it runs one way: each builder puts its widgets and objects straight into the components that use them.
/// </summary>
public static class TaxiScene
{
    public static void Build(ITaxiSceneArt art)
    {
        bool freeMode = PlayerPrefs.GetInt(PrefKeys.FreeMode) == 1;
        var sites = new TaxiSites();
        CityDaylight.Build();
        var city = art.BuildCity(sites.Layout, sites.All);
        var handler = new GameObject("TaskHandler").AddComponent<TaskHandler>();
        var hud = TaxiHud.Build(art, handler, freeMode);
        var (car, playerBody) = PlayerTaxi(art, sites);

        var b = new StationBuilder(art, hud, car.gameObject);
        b.CarBody.AddRange(playerBody);
        var passengers = PassengerStations.Build(b, sites.TaxiStand, sites.Drops);
        handler.Pick = [passengers.TaxiStand, hud.PickLine];
        handler.Drop = [hud.PickLine];
        handler.DropLocations = passengers.DropLocations;
        handler.Cargo = [CargoStations.Loading(b, sites.CargoPickUp)];
        handler.CargoDeliver = [CargoStations.Delivery(b, sites.CargoDelivery)];
        handler.GasFill = [ServiceStations.Cng(b, sites.Cng)];
        handler.CarWash = [ServiceStations.Wash(b, sites.Wash)];
        handler.Maintenance = [ServiceStations.BodyShop(b, sites.BodyShop)];
        handler.CarBody = b.CarBody;
        // Free mode has no chain to follow: the taxi stand's bay stays out as a place to practise parking.
        if (hud.PracticeSlider is { } slider) PracticeBay(b, sites.TaxiStand, slider);
        // The way leads to whichever bay is the target; Esc and the pause button pause the run.
        var drive = DrivingKit.Build(new DrivingSetup(car.transform, new DrivingWorld(sites.Layout.Roads(), sites.Layout.HalfExtent + 30f))
        {
            Cars = [car],
            Hud = hud.Canvas,
            Targets = b.Targets,
            PauseScene = GameScenes.GameplayDuplicate,
            PauseLine = "The passengers will wait.",
            StreetAssist = true,
        });
        drive.PlayPause!.holdWhile.Add(hud.LevelComplete);
        // A pause in a bay is the player stopping to line up or to watch: no ad over it.
        drive.PlayPause.quietWhile = ParkingHoldStation.AnyOccupied;
        var lots = sites.All.Select(s => s.Lot).ToList();
        TownLife.Build(TownPlan.ForCity(city, TrafficDensity.Normal, lots, lots), car.transform);
    }

    private static void PracticeBay(StationBuilder b, StationSite site, GameObject slider)
    {
        var bay = StationBuilder.BayVolume(site, "PracticeBay");
        var paint = new GameObject("BayPaint");
        paint.transform.SetParent(bay.transform, false);
        // Painted, with no beam: in a free drive nothing is a target to be seen from afar.
        b.Art.BuildStationBay(paint.transform, site);
        var filler = bay.AddComponent<FillerScript>();
        filler.slider = slider;
        filler.parkingFiller = paint;
    }

    private static (CarController Car, List<GameObject> Body) PlayerTaxi(ITaxiSceneArt art, TaxiSites sites)
    {
        var (position, yaw) = sites.TaxiStart;
        var car = CarRig.Build(CarTuning.Taxi, position, yaw);
        car.gameObject.name = "PlayerTaxi";
        var model = art.BuildTaxi(car.transform, "TaxiModel");
        (car.frontLeftModel, car.frontRightModel, car.rearLeftModel, car.rearRightModel) = (model.Wheels[0], model.Wheels[1], model.Wheels[2], model.Wheels[3]);
        return (car, model.BodyParts);
    }
}
