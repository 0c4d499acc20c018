/*
 * Assembles the two cargo stops in code: each method makes a bay, a sequence scene under it with a
 * taxi and a porter, and a station component whose fields it fills by hand. Those fields are
 * declared null!, so they must be set before the station's Update uses them. The start markers
 * reuse the SequenceSpots offsets that place the models, which lets a finished sequence be put
 * back as it began.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Taxi;

/// <summary>The cargo loading point (porter, two pieces of luggage, the boot) and the delivery point (porter walking into the warehouse).</summary>
internal static class CargoStations
{
    public static GameObject Loading(StationBuilder b, StationSite site)
    {
        var bay = b.Bay(site, "CargoPickUp");
        var scene = b.Sequence(bay.transform, "LoadingScene");
        // From the road behind the boot: the porter's walk up to it and the boot closing.
        StationBuilder.Watch(scene, new Vector3(-1.5f, 0f, -6.5f), 45f);
        var taxi = b.ParkedTaxi(scene.transform, "LoadingTaxi");
        var car = StationBuilder.Animate(taxi.Root, TaxiAnimations.LoadingTaxi());
        // Two animators take part: the taxi's own, which CargoDelivery polls for "Empty", and the
        // lid's, which gets its "Close" bool from the boot trigger.
        var diggi = StationBuilder.Animate(taxi.BootLid.gameObject, TaxiAnimations.Boot());
        var boot = StationBuilder.TriggerVolume(taxi.Root.transform, "BootTrigger", SequenceSpots.BootTrigger, new Vector3(1.6f, 1.2f, 1f))
            .AddComponent<CargoDeliveryAnim>();
        boot.Diggi = diggi;

        var porter = b.Art.BuildPerson(scene.transform, "Porter", PersonLook.Porter);
        porter.transform.localPosition = SequenceSpots.PorterStart;
        StationBuilder.Animate(porter, TaxiAnimations.LoadingPorter());
        boot.Cargo1 = Luggage(porter.transform, "Suitcase", SequenceSpots.Suitcase, new Vector3(0.4f, 0.55f, 0.25f), new Color(0.55f, 0.3f, 0.2f));
        boot.Cargo2 = Luggage(porter.transform, "Bag", SequenceSpots.Bag, new Vector3(0.35f, 0.4f, 0.3f), new Color(0.2f, 0.35f, 0.6f));

        var station = b.Station<CargoDelivery>(bay, scene);
        station.Car = car;
        station.CargoMan = porter;
        station.CargoManposition = StationBuilder.Marker(scene.transform, "PorterStart", SequenceSpots.PorterStart);
        station.Luggage1 = boot.Cargo1.gameObject;
        // The suitcase is a child of the porter but its marker is a child of the scene, so the
        // marker's position adds the porter's start to the suitcase's offset; the bag's marker
        // works alike.
        station.Luggage1Position = StationBuilder.Marker(scene.transform, "SuitcaseStart", SequenceSpots.PorterStart + SequenceSpots.Suitcase);
        station.Luggage2 = boot.Cargo2.gameObject;
        station.Luggage2Position = StationBuilder.Marker(scene.transform, "BagStart", SequenceSpots.PorterStart + SequenceSpots.Bag);
        return bay;
    }

    private static Rigidbody Luggage(Transform porter, string name, Vector3 at, Vector3 size, Color colour)
    {
        var piece = Primitive.Create(PrimitiveType.Cube, name, new Material(name, colour), porter, at, size);
        // CargoDeliveryAnim ignores colliders without this tag, so an untagged piece would not
        // close the lid.
        piece.tag = CargoDeliveryAnim.CargoTag;
        piece.AddComponent<BoxCollider>();
        var body = piece.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the piece keeps its offset under the porter as he walks
        // instead of falling.
        body.isKinematic = true;
        body.useGravity = false;
        return body;
    }

    public static GameObject Delivery(StationBuilder b, StationSite site)
    {
        var bay = b.Bay(site, "CargoDelivery");
        var scene = b.Sequence(bay.transform, "DeliveryScene");
        // From the road behind the taxi: the porter's walk from the boot to the warehouse door.
        StationBuilder.Watch(scene, new Vector3(1f, 0f, -6f), 60f);
        b.ParkedTaxi(scene.transform, "DeliveryTaxi");
        var porter = b.Walker(scene.transform, "DeliveryPorter", PersonLook.Porter, SequenceSpots.AtBoot, DoorOpening.PassengerTag);
        // The crate hangs on the porter, so it moves and returns with him and needs no marker of
        // its own.
        Primitive.Create(PrimitiveType.Cube, "Crate", new Material("Crate", new Color(0.7f, 0.52f, 0.3f)), porter.transform,
            new Vector3(0, 1.05f, 0.45f), new Vector3(0.6f, 0.45f, 0.45f));
        StationBuilder.Animate(porter, TaxiAnimations.DeliveryPorter());
        StationBuilder.TriggerVolume(scene.transform, "WarehouseDoor", SequenceSpots.ArrivalTrigger, new Vector3(1.5f, 2f, 1.5f))
            .AddComponent<ManCollisionDetection>();
        var station = b.Station<CargoDestination>(bay, scene);
        station.CargoMan = porter;
        station.CargoManposition = StationBuilder.Marker(scene.transform, "PorterStart", SequenceSpots.AtBoot);
        return bay;
    }
}
