/*
 * Builds the three service stops along one path: a bay, a sequence scene under it with its camera
 * view, a parked taxi and props, then the station component that runs the hold and plays the
 * scene. Cng and Wash finish through EndsTheTask, which adds the progress bar and an arrival scene
 * leading to the completion card. BodyShop has no arrival scene, since MaintenanceOfCar reports
 * the work and swaps back by itself. Each method returns the bay, which carries the station
 * component.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Taxi;

/// <summary>The CNG station, the car wash and the body shop with its car lifter.</summary>
internal static class ServiceStations
{
    /// <summary>The view of a service: from the road ahead of the taxi's nose, over the car at the pump or in the brushes.</summary>
    private static readonly Vector3 ServiceWatch = new(-2f, 0f, 3f);
    private const float ServiceWatchYaw = 120f;

    public static GameObject Cng(StationBuilder b, StationSite site)
    {
        var bay = b.Bay(site, "CngStation");
        var scene = b.Sequence(bay.transform, "FillingScene");
        StationBuilder.Watch(scene, ServiceWatch, ServiceWatchYaw);
        b.ParkedTaxi(scene.transform, "FillingTaxi");
        Primitive.Create(PrimitiveType.Cube, "Pump", new Material("Pump", b.Art.Accent(StationKind.Cng)), scene.transform, new Vector3(2.6f, 0.9f, 0), new Vector3(0.8f, 1.8f, 0.6f));
        return EndsTheTask<GasFilling>(b, bay, scene, StationKind.Cng, b.Hud.Cng);
    }

    public static GameObject Wash(StationBuilder b, StationSite site)
    {
        var bay = b.Bay(site, "CarWash");
        var scene = b.Sequence(bay.transform, "WashScene");
        StationBuilder.Watch(scene, ServiceWatch, ServiceWatchYaw);
        b.ParkedTaxi(scene.transform, "WashTaxi");
        var frame = new GameObject("Brushes");
        frame.transform.SetParent(scene.transform, false);
        var brush = new Material("Brush", new Color(0.35f, 0.55f, 0.95f));
        Primitive.Create(PrimitiveType.Cylinder, "BrushL", brush, frame.transform, new Vector3(-1.5f, 1.2f, 0), new Vector3(0.8f, 1.2f, 0.8f));
        Primitive.Create(PrimitiveType.Cylinder, "BrushR", brush, frame.transform, new Vector3(1.5f, 1.2f, 0), new Vector3(0.8f, 1.2f, 0.8f));
        StationBuilder.Animate(frame, TaxiAnimations.Brushes());
        var wash = EndsTheTask<CarWash>(b, bay, scene, StationKind.CarWash, b.Hud.Wash);
        // EndsTheTask returns the bay rather than the component, so the CarWash it has just added
        // is fetched from there to receive the body parts.
        wash.GetComponent<CarWash>()!.CarBody = b.CarBody;
        return wash;
    }

    private static GameObject EndsTheTask<T>(StationBuilder b, GameObject bay, GameObject scene, StationKind kind, ServiceBar bar)
        where T : FillingService, new()
    {
        var station = b.Station<T>(bay, scene);
        station.bar = bar.Bar;
        station.fillingBar = bar.Fill;
        // The field receives the arrival scene, not the completion card; the card goes to
        // RecieveAnimPlay, which shows it 2.5 s after the confetti.
        station.LevelCompleteScreen = Arrival(b, scene, kind);
        return bay;
    }

    /// <summary>How a task ends at the station: the attendant comes out and cheers, confetti bursts over the taxi, then the completion card.</summary>
    private static GameObject Arrival(StationBuilder b, GameObject scene, StationKind kind)
    {
        var arrival = new GameObject("ArrivalScene");
        arrival.transform.SetParent(scene.transform, false);
        var look = new PersonLook("Attendant", Color.FromHex("#D9A27A"), Color.FromHex("#2A2A2E"), HairStyle.Cap,
            b.Art.Accent(kind), Color.FromHex("#2B2D33"), Color.FromHex("#2E2A28"));
        var attendant = b.Art.BuildPerson(arrival.transform, "Attendant", look);
        // Left on, so its state machine is running by the time the blackout lifts and can be asked for "HandsUp".
        attendant.transform.localPosition = SequenceSpots.AttendantStart;
        var confetti = new GameObject("Confetti");
        confetti.transform.SetParent(arrival.transform, false);
        confetti.transform.localPosition = SequenceSpots.ConfettiAbove;
        var burst = confetti.AddComponent<ParticleSystem>();
        burst.burstCount = 140;
        burst.playOnAwake = true;
        // With playOnAwake the burst fires when the object is switched on, so it stays off until
        // RecieveAnimPlay sees the attendant in "HandsUp".
        confetti.SetActive(false);

        var play = arrival.AddComponent<RecieveAnimPlay>();
        play.anim = StationBuilder.Animate(attendant, TaxiAnimations.Cheering());
        play.ActiveItems = [attendant];
        play.confetti = confetti;
        play.LevelCompleteScreen = b.Hud.LevelComplete;
        play.BlackOut = b.Hud.BlackOut;
        // Switched off before its first frame, so that RecieveAnimPlay's Start, which raises the
        // blackout and times the swap 0.5 s later, waits until the station switches the scene on.
        arrival.SetActive(false);
        return arrival;
    }

    public static GameObject BodyShop(StationBuilder b, StationSite site)
    {
        var bay = b.Bay(site, "BodyShop");
        var scene = b.Sequence(bay.transform, "MaintenanceScene");
        // Straight at the nose, between the lifter's posts.
        StationBuilder.Watch(scene, new Vector3(0f, 0f, 2f), 180f);
        var lifter = new GameObject("CarLifter");
        lifter.transform.SetParent(scene.transform, false);
        var steel = new Material("Lifter", new Color(0.45f, 0.47f, 0.5f));
        var platform = Primitive.Create(PrimitiveType.Cube, "Platform", steel, lifter.transform, Vector3.Zero, Vector3.One);
        // The platform is only an unseen carrier for the deck and the taxi; its scale of one keeps
        // their sizes and offsets true.
        platform.GetComponent<MeshRenderer>()!.enabled = false;
        Primitive.Create(PrimitiveType.Cube, "Deck", steel, platform.transform, new Vector3(0, 0.1f, 0), new Vector3(2.4f, 0.15f, 5f));
        // Replaces the position ParkedTaxi gave: the deck's top is at 0.1 + 0.075 = 0.175, so at
        // 0.2 the wheels stand just above it.
        b.ParkedTaxi(platform.transform, "LiftedTaxi").Root.transform.localPosition = new Vector3(0, 0.2f, 0);
        // The posts hang on the lifter, not the platform, so they stay put when the platform
        // moves. Their inner faces at 1.475 clear the deck's edge at 1.2.
        foreach (float x in new[] { -1.6f, 1.6f })
            Primitive.Create(PrimitiveType.Cube, "Post", steel, lifter.transform, new Vector3(x, 1.4f, 0), new Vector3(0.25f, 2.8f, 0.25f));
        var carLifter = StationBuilder.Animate(lifter, TaxiAnimations.CarLifter());
        // Stopped here so the lift does not run early; Maintenance enables the animator and
        // MaintenanceOff stops it 8 s later.
        carLifter.enabled = false;
        var station = b.Station<MaintenanceOfCar>(bay, scene);
        station.bar = b.Hud.Maintenance.Bar;
        station.CarLifter = carLifter;
        return bay;
    }
}
