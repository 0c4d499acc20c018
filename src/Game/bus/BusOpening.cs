using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Bus;

/// <summary>
/// The opening of level 3: two passengers quarrel at the first stop, seen from a camera of its own, until a
/// car that had blocked the bay drives off; then play starts. Other levels switch it off when it wakes. Level 5's
/// opening object stands beside it, empty.
/// </summary>
internal static class BusOpening
{
    public static InitialObjectOfLev3 Build(BusSites sites, GameObject[] hidden)
    {
        var stop = sites.Stops[BusLevels.For(InitialObjectOfLev3.Level).Calls[0].Stop];
        new GameObject(nameof(InitialObjectOfLev5)).AddComponent<InitialObjectOfLev5>();
        var root = new GameObject("InitialObjectOfLev3");
        var opening = root.AddComponent<InitialObjectOfLev3>();
        opening.ObjectsToHideFirst = hidden;

        var fighting = new GameObject("FightingObjects");
        fighting.transform.SetParent(root.transform, false);
        var controller = PersonAnimations.CreateController();
        var pavement = stop.Bay + stop.Kerb * 3.2f + new Vector3(0f, CityStreets.KerbHeight, 0f);
        (int Look, float Along, string Pose)[] people = [(4, -0.8f, PersonAnimations.HandsUp), (1, 0.8f, PersonAnimations.Waving)];
        foreach (var (look, along, pose) in people)
        {
            var person = PersonModels.Build(PersonLook.Passengers[look], fighting.transform);
            person.Root.transform.SetPositionAndRotation(pavement + stop.Forward * along, Rotation.LookRotation(-stop.Forward * MathF.Sign(along)));
            PersonAnimations.Animate(person, controller).SetBool(pose, true);
        }
        opening.FightingObjects = fighting;

        var car = Vehicles.Taxi(new VehiclePalette(), stop.Bay + stop.Forward * 2f, stop.Yaw);
        car.transform.SetParent(root.transform, true);
        opening.MoveScript = car.gameObject.AddComponent<MoveScript>();
        car.GetComponent<Rigidbody>()!.isKinematic = true;

        var cam = new GameObject("InitialCam");
        cam.transform.SetParent(root.transform, false);
        var eye = stop.Bay - stop.Kerb * 9f - stop.Forward * 10f + new Vector3(0f, 4f, 0f);
        cam.transform.SetPositionAndRotation(eye, Rotation.LookRotation(Vector3.Normalize(pavement + new Vector3(0f, 1f, 0f) - eye)));
        cam.AddComponent<Camera>().farClipPlane = 600f;
        opening.InitialCam = cam;
        return opening;
    }
}
