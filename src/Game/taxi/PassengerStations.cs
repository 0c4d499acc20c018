/*
 * Builds both ends of a passenger ride and ties them to one PassengerHandler. Build makes the
 * handler first, because TaxiStand and LeavingScene append their models to its Pick and Drop
 * lists. The drop bays come before the leaving scene, which takes them as its anchors, and each
 * bay then gets its own PassengerDrop that plays the one shared scene. The handler reads Drop,
 * Pick and Images with a single index, so all three must keep the order of Passengers.Names.
 */
using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Taxi;

/// <summary>The taxi stand with its boarding sequence, and the six drop locations sharing one leaving sequence.</summary>
internal static class PassengerStations
{
    public sealed record Built(GameObject TaxiStand, List<GameObject> DropLocations, PassengerHandler Passengers);

    public static Built Build(StationBuilder b, StationSite stand, IReadOnlyList<StationSite> drops)
    {
        var handler = new GameObject("PassengerHandler").AddComponent<PassengerHandler>();
        handler.Images = b.Hud.Portraits;
        // The handler's first frame matches the per-passenger objects to the passenger the run has reached.
        PassengerHandler.PFlag = true;
        var taxiStand = TaxiStand(b, stand, handler);
        var dropLocations = drops.Select((site, i) => b.Bay(site, "DropLocation" + i)).ToList();
        var leaving = LeavingScene(b, dropLocations, handler);
        foreach (var location in dropLocations)
        {
            // Each location holds its own parking timer, but they all watch the same car animator,
            // whose "Finished" state ends the drop-off.
            var drop = b.Station<PassengerDrop>(location, leaving.Scene);
            drop.Car = leaving.Car;
        }
        return new Built(taxiStand, dropLocations, handler);
    }

    private static GameObject TaxiStand(StationBuilder b, StationSite site, PassengerHandler handler)
    {
        var bay = b.Bay(site, "TaxiStand");
        var scene = b.Sequence(bay.transform, "BoardingScene");
        Watch(scene);
        var taxi = b.ParkedTaxi(scene.transform, "BoardingTaxi");
        var door = StationBuilder.Animate(taxi.Root, TaxiAnimations.BoardingDoor(StationBuilder.PathBelow(taxi.Root, taxi.DoorHinge)));
        // The volume spans x 0.9 to 2.1 and z -0.5 to 1.1 around the door: SequenceSpots.AtDoor
        // (1.6, 0.3) lies inside it and Waiting (6, 3) outside, so a passenger enters by walking
        // up.
        var opening = StationBuilder.TriggerVolume(taxi.Root.transform, "DoorTrigger", SequenceSpots.DoorTrigger, new Vector3(1.2f, 2f, 1.6f))
            .AddComponent<DoorOpening>();
        opening.door = door;
        opening.targetPosition = StationBuilder.Marker(scene.transform, "WaitingSpot", SequenceSpots.Waiting, -90f);
        var walker = TaxiAnimations.BoardingPassenger();
        // One index serves a passenger everywhere: with Pcount at 2 the handler leaves only
        // Pick[2], Drop[2] and Images[2] on.
        for (int i = 0; i < Passengers.Count; i++)
        {
            var person = b.Walker(scene.transform, Passengers.Names[i], PersonLook.Passengers[i], SequenceSpots.Waiting, DoorOpening.PassengerTag);
            opening.Passengers.Add(StationBuilder.Animate(person, walker));
            opening.PassengersPosition.Add(person);
            handler.Pick.Add(person);
        }
        bay.AddComponent<PhoneCall>().call = b.Hud.Call;
        var pick = b.Station<PickPassenger>(bay, scene);
        // The animator DoorOpening works with is also the one PickPassenger polls, so the boarding
        // is reported only when this door reaches "Finished".
        pick.doorClosed = door;
        return bay;
    }

    /// <summary>
    /// The camera looks across the taxi's kerb side from the road, ahead of its nose, so the walk between
    /// the door and the kerb is in the picture.
    /// </summary>
    private static void Watch(GameObject scene) => StationBuilder.Watch(scene, new Vector3(-0.5f, 0f, 2.7f), 112f);

    private static (GameObject Scene, Animator Car) LeavingScene(StationBuilder b, List<GameObject> locations, PassengerHandler handler)
    {
        var scene = new GameObject("DropOffScene");
        scene.AddComponent<PlaceAtActiveAnchor>().anchors = locations;
        Watch(scene);
        var taxi = b.ParkedTaxi(scene.transform, "DropOffTaxi");
        var car = StationBuilder.Animate(taxi.Root, TaxiAnimations.LeavingTaxi(StationBuilder.PathBelow(taxi.Root, taxi.DoorHinge)));
        var kerb = StationBuilder.TriggerVolume(scene.transform, "Kerb", SequenceSpots.KerbTrigger, new Vector3(1.6f, 2f, 1.6f))
            .AddComponent<DropPassenger>();
        kerb.Car = car;
        kerb.targetPosition = StationBuilder.Marker(scene.transform, "Seat", SequenceSpots.InSeat);
        var leaver = TaxiAnimations.LeavingPassenger();
        for (int i = 0; i < Passengers.Count; i++)
        {
            var person = b.Walker(scene.transform, Passengers.Names[i] + " (leaving)", PersonLook.Passengers[i], SequenceSpots.InSeat, DoorOpening.PassengerTag);
            kerb.Passengers.Add(StationBuilder.Animate(person, leaver));
            kerb.PassengersPosition.Add(person);
            handler.Drop.Add(person);
        }
        // PlaceAtActiveAnchor moves the scene in OnEnable, so it has to start switched off:
        // switching it on for a drop-off is what brings it to the active location.
        scene.SetActive(false);
        return (scene, car);
    }
}
