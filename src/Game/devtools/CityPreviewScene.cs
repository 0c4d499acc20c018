/*
 * Builds a posed town in one call and leaves a camera touring it. The city comes first, because
 * the taxi, people and parked vehicles are placed from the taxi stand's and cargo station's sites,
 * as offsets from the bay centre along their Facing and Outward directions. The passengers are
 * kept in a list, since the portrait strip is made from the same models at the end. PreviewTour
 * then picks a viewpoint from the frame count, so the order in which views are added decides what
 * a given frame shows.
 */
using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.DevTools;

/// <summary>The town in the afternoon with the taxi at the stand, the passengers and every station, to judge the look.</summary>
public static class CityPreviewScene
{
    /// <summary>
    /// Two of the views use world coordinates or a road line rather than a station, so another seed
    /// may change what they frame.
    /// </summary>
    public const int Seed = 7;

    /// <summary>Every passenger's picture in a strip along the bottom of the screen.</summary>
    private static void Portraits(IReadOnlyList<PersonModel> people)
    {
        var canvas = Style.Canvas("Portraits", keepWholeLayout: false);
        for (int i = 0; i < people.Count; i++)
        {
            // The picture is looked up by the model root's name. The class name is written in full
            // because plain Portraits means this method here.
            var image = UiFactory.CreateImage(canvas.transform, people[i].Root.name, Color.white, Game.Scenes.Common.Portraits.For(people[i].Root.name));
            // Pictures are 100 apart and 88 wide, leaving gaps of 12. Index 3 sits in the middle,
            // so seven people run evenly from -300 to 300; another number needs a new offset.
            UiFactory.Place(image.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2((i - 3) * 100f, 60f), new Vector2(88f, 88f));
        }
    }

    public static void Build()
    {
        CitySky.Apply();
        var city = CityBuilder.Build(Seed);
        // The town must have a station of this name, as nearly everything below is placed from its
        // site.
        var stand = city.Station("TaxiStand")!.Site;
        var inward = -stand.Outward;

        var taxi = CarRig.Build(CarTuning.Taxi, stand.BayCenter + new Vector3(0f, StationModels.PadTop, 0f), stand.Yaw);
        taxi.gameObject.tag = "Player";
        // The model hangs under the rig's transform, so the rig has to be built first; DriveWheels
        // then ties the model to that rig.
        VehicleModels.Taxi(taxi.transform).DriveWheels(taxi);

        var controller = PersonAnimations.CreateController();
        // Matched to passengers by index, so there must be at least as many entries as people. An
        // empty string sets no flag and leaves that person in the controller's starting state.
        string[] moods = [PersonAnimations.Waving, "", PersonAnimations.Walking, PersonAnimations.HandsUp, "", PersonAnimations.Sitting, PersonAnimations.Waving];
        var people = PersonModels.BuildPassengers(null, Vector3.Zero);
        for (int i = 0; i < people.Count; i++)
        {
            // A row 4.6 behind the bay centre, 1.5 apart: index 0 stands at -4.5 along the bay,
            // index 3 at 0 and index 6 at 4.5. They face Outward, towards the taxi.
            var spot = stand.BayCenter + inward * 4.6f + stand.Facing * (-4.5f + i * 1.5f) + new Vector3(0f, StationModels.PadTop, 0f);
            people[i].Root.transform.SetPositionAndRotation(spot, Rotation.LookRotation(stand.Outward));
            var animator = PersonAnimations.Animate(people[i], controller);
            if (moods[i].Length > 0) animator.SetBool(moods[i], true);
        }
        var cargo = city.Station("Cargo")!.Site;
        var porter = PersonModels.Build(PersonLook.Porter);
        porter.Root.transform.SetPositionAndRotation(cargo.BayCenter - cargo.Outward * 4.8f + new Vector3(0f, StationModels.PadTop, 0f), Rotation.LookRotation(cargo.Outward));
        PersonAnimations.Animate(porter, controller);
        // A taxi at the cargo bay with its kerb-side door and boot open, to judge the hinges.
        var loading = new GameObject("TaxiLoading");
        loading.transform.SetPositionAndRotation(cargo.BayCenter + new Vector3(0f, StationModels.PadTop, 0f), Rotation.Euler(0f, cargo.Yaw, 0f));
        var open = VehicleModels.Taxi(loading.transform);
        // Local rotations swing the parts relative to the model, so the opening stays the same
        // whatever the cargo bay's yaw. The door turns about the upright axis and the boot about
        // the sideways one.
        open.Part(VehicleModels.DoorFrontRight)!.localRotation = Rotation.Euler(0f, -VehicleClips.DoorAngle, 0f);
        open.Part(VehicleModels.Boot)!.localRotation = Rotation.Euler(VehicleClips.BootAngle, 0f, 0f);

        var busRoot = new GameObject("Bus");
        // Bus, jeep and tractor share the offset of 9 outward, so they stand in one line: 16 ahead
        // of the bay, and 14 and 8 behind it.
        busRoot.transform.SetPositionAndRotation(stand.BayCenter + stand.Facing * 16f + stand.Outward * 9f, Rotation.LookRotation(stand.Facing));
        VehicleModels.Bus(busRoot.transform);
        var jeepRoot = new GameObject("Jeep");
        jeepRoot.transform.SetPositionAndRotation(stand.BayCenter - stand.Facing * 14f + stand.Outward * 9f, Rotation.LookRotation(stand.Facing));
        VehicleModels.Jeep(jeepRoot.transform);
        var tractorRoot = new GameObject("Tractor");
        tractorRoot.transform.SetPositionAndRotation(stand.BayCenter - stand.Facing * 8f + stand.Outward * 9f, Rotation.LookRotation(stand.Facing));
        VehicleModels.Tractor(tractorRoot.transform);

        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        // The high view below looks at the town's origin from about 424 units away, so the far
        // plane must reach well past that.
        camera.AddComponent<Camera>().farClipPlane = 1200f;
        var tour = camera.AddComponent<PreviewTour>();
        var eyeUp = new Vector3(0f, 1f, 0f);
        // With the tour's default of 40 frames per view, frames 0 to 39 show this one and 40 to 79
        // the next. Inserting a view moves the later ones to other frames.
        tour.views.Add((stand.BayCenter + stand.Outward * 11f + stand.Facing * 6f + eyeUp * 3f, stand.BayCenter + inward * 3f + eyeUp));
        tour.views.Add((new Vector3(-260f, 150f, -300f), new Vector3(0f, 0f, 0f)));
        tour.views.Add((stand.BayCenter - stand.Facing * 6.5f + stand.Outward * 0.3f + eyeUp * 2.6f, stand.BayCenter + stand.Facing * 4f + eyeUp * 0.8f));
        // Adds one view per remaining station, so the index of the views after this loop depends
        // on the town: with n stations the next is 3 + n.
        foreach (var station in city.Stations.Where(s => s.Site.Kind is not (StationKind.Drop or StationKind.TaxiStand)))
            tour.views.Add((station.Site.BayCenter + station.Site.Outward * 20f + station.Site.Facing * 8f + eyeUp * 7f, station.Site.BayCenter - station.Site.Outward * 6f + eyeUp * 2f));
        tour.views.Add((new Vector3(city.Layout.RoadLine(2) + 3f, 2.2f, -80f), new Vector3(city.Layout.RoadLine(2) + 3f, 3f, 0f)));
        tour.views.Add((stand.BayCenter + inward * 1.6f - stand.Facing * 6.5f + eyeUp * 1.6f, stand.BayCenter + inward * 4.6f + stand.Facing * 0.5f + eyeUp * 1.1f));
        // Aims at 9 behind the bay and 8 outward, between the tractor and the jeep.
        tour.views.Add((stand.BayCenter + stand.Outward * 15f - stand.Facing * 19f + eyeUp * 2.5f, stand.BayCenter + stand.Outward * 8f - stand.Facing * 9f + eyeUp));
        tour.views.Add((cargo.BayCenter - cargo.Facing * 5.5f - cargo.Outward * 3.5f + eyeUp * 2.4f, cargo.BayCenter + eyeUp * 0.8f));
        Portraits(people);
        city.Station("CNG")!.Beam.SetActive(true);
        city.Station("Drop5")!.Beam.SetActive(true);
    }
}
