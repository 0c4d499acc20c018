using Game.Decor;
using Game.Driving;
using Game.Vehicle;
using Platform;

namespace Game.Jeep;

/// <summary>
/// The ten levels on the valley, each its own content object with a start marker: checkpoints against the clock
/// (0, 5), pick-ups against the clock (1, 6), photo points (2, 7), the police chase to the ranger station (3, 8)
/// and the race to a finish line (4, 9).
/// </summary>
public static class JeepLevels
{
    public enum Kind { CheckPoints, Objects, Photos, Police, Race }

    public const int Count = 10;

    public static Kind KindOf(int level) => (Kind)(Math.Clamp(level, 0, Count - 1) % 5);

    public static string Objective(int level) => KindOf(level) switch
    {
        Kind.CheckPoints => $"Each checkpoint sets the clock again: reach the next within {GateSeconds(level):0} s.",
        Kind.Objects => "Collect every crate before the time is up.",
        Kind.Photos => "Drive to each photo point for a snapshot.",
        Kind.Police => "The police are after you: reach the ranger post!",
        _ => "Race the other jeep to the finish line.",
    };

    /// <summary>The time each checkpoint gives to reach the next one, in seconds.</summary>
    public static float GateSeconds(int level) => level == 0 ? 30f : 25f;

    /// <summary>What the clock counts on a level with one.</summary>
    public static string ClockCaption(int level) => KindOf(level) == Kind.CheckPoints ? "TO THE NEXT GATE" : "TIME LEFT";

    /// <summary>
    /// The countdown's first time per level, in sixtieths of a second (0: no countdown): on a checkpoint level the
    /// first gate gives what every gate gives, as the level's line says.
    /// </summary>
    public static float[] StartTimes() => Enumerable.Range(0, Count).Select(level => KindOf(level) switch
    {
        Kind.CheckPoints => GateSeconds(level) * 60f,
        Kind.Objects => level == 1 ? 6000f : 4800f,
        _ => 0f,
    }).ToArray();

    public sealed record Parts(Transform Jeep, JeepHud Hud, JeepLevelResult Result, GameObject MainCamera, VehiclePalette Palette);

    /// <summary>Builds level <paramref name="level"/>'s content; returns its root, its start marker and its targets in driving order.</summary>
    public static (GameObject Root, GameObject Start, List<GameObject> Targets) Build(JeepTerrain land, int level, Parts p)
    {
        var root = new GameObject("Level" + level);
        root.SetActive(false);
        float from = level * 0.1f;
        var (at, yaw) = land.Along(from);
        var start = new GameObject("Start" + level);
        start.transform.SetParent(root.transform, false);
        start.transform.SetPositionAndRotation(at + Vector3.UnitY * 0.4f, Rotation.Euler(0f, yaw, 0f));
        var targets = KindOf(level) switch
        {
            Kind.CheckPoints => CheckPoints(land, root.transform, from, level == 0 ? 0.09f : 0.12f, GateSeconds(level) * 60f, p),
            Kind.Objects => Crates(land, root.transform, from, level == 1 ? 5 : 7, p),
            Kind.Photos => Photos(land, root.transform, from, p),
            Kind.Police => Police(land, root.transform, from, p),
            // Under half the loop, so the way forward is the short way and driving the loop backwards wins nothing.
            _ => Race(land, root.transform, from, level == 4 ? 0.35f : 0.48f, p),
        };
        return (root, start, targets);
    }

    private static readonly Material Glow = Glowing("CheckpointGlow", Color.FromHex("#F2C230"));
    private static readonly Material Beam = new("CheckpointBeam", new Color(1f, 0.85f, 0.25f, 0.35f));
    private static readonly Material Crate = new("Crate", Color.FromHex("#C8893F"));
    private static readonly Material CrateBand = new("CrateBand", Color.FromHex("#6B4A22"));
    private static readonly Material CrateRing = new("CrateReach", new Color(1f, 0.72f, 0.3f, 0.35f));
    private static readonly Material PhotoMark = new("PhotoMark", new Color(0.35f, 0.75f, 1f, 0.45f));
    private static readonly Material Finish = new("FinishLine", Color.FromHex("#F2F2EE"));

    private static Material Glowing(string name, Color colour)
    {
        var m = new Material(name, colour);
        m.EnableKeyword(Material.EmissionKeyword);
        m.SetColor(Material.EmissionColorProperty, colour * 0.6f);
        return m;
    }

    private static GameObject Trigger(Transform parent, string name, Vector3 at, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        (box.size, box.center, box.isTrigger) = (size, new Vector3(0f, size.Y / 2f, 0f), true);
        return go;
    }

    private static List<GameObject> CheckPoints(JeepTerrain land, Transform root, float from, float spacing, float nextTime, Parts p)
    {
        var chain = new GameObject("CheckPoints").AddComponent<CheckPointHander>();
        chain.transform.SetParent(root, false);
        (chain.CheckPointTarget, chain.TargetText) = (p.Hud.CheckPoints.Panel, p.Hud.CheckPoints.Count);
        var points = new List<CheckPointController>();
        for (int k = 1; k <= 5; k++)
        {
            var (at, yaw) = land.Along(from + spacing * k);
            var cp = Trigger(chain.transform, "CheckPoint" + k, at, new Vector3(TrackWidthGate, 5f, 4f));
            cp.transform.rotation = Rotation.Euler(0f, yaw, 0f);
            foreach (float side in new[] { -1f, 1f })
                Primitive.Create(PrimitiveType.Cylinder, "Post", Glow, cp.transform, new Vector3(side * TrackWidthGate / 2f, 2.5f, 0f), new Vector3(0.4f, 2.5f, 0.4f));
            Primitive.Create(PrimitiveType.Cube, "Arch", Glow, cp.transform, new Vector3(0f, 5f, 0f), new Vector3(TrackWidthGate, 0.4f, 0.4f));
            Primitive.Create(PrimitiveType.Cube, "Curtain", Beam, cp.transform, new Vector3(0f, 2.5f, 0f), new Vector3(TrackWidthGate, 5f, 0.1f));
            Primitive.Create(PrimitiveType.Cylinder, "Beacon", Beam, cp.transform, new Vector3(0f, 20f, 0f), new Vector3(1.5f, 15f, 1.5f));
            var c = cp.AddComponent<CheckPointController>();
            (c.CPH, c.ChTimer, c.gameplay, c.NextCPTime, c.isFinal) = (chain, p.Hud.Timer, p.Result.gameObject, nextTime, k == 5);
            points.Add(c);
        }
        for (int k = 0; k < points.Count - 1; k++) points[k].NextCheckPoint = points[k + 1].gameObject;
        chain.CheckPoints = points.Select(c => (GameObject?)c.gameObject).ToArray();
        return points.Select(c => c.gameObject).ToList();
    }

    private const float TrackWidthGate = JeepTerrain.TrackWidth + 3f;
    /// <summary>Metres from a crate's middle to the edge of the square in which the jeep's touch collects it.</summary>
    public const float CrateReach = 4.5f;

    private static List<GameObject> Crates(JeepTerrain land, Transform root, float from, int count, Parts p)
    {
        var chain = new GameObject("Objects").AddComponent<ObjectsHander>();
        chain.transform.SetParent(root, false);
        (chain.ObjectTarget, chain.ObjectTimer, chain.TargetText) = (p.Hud.Objects.Panel, p.Hud.TimerPanel, p.Hud.Objects.Count);
        var objects = new List<ObjectController>();
        for (int k = 1; k <= count; k++)
        {
            var (at, yaw) = land.Along(from + 0.07f * k);
            var aside = Vector3.Transform(new Vector3(k % 2 == 0 ? 3f : -3f, 0f, 0f), Rotation.Euler(0f, yaw, 0f));
            // Counted anywhere in the ring round it: a pass beside it on the track is enough, no circling needed.
            var crate = Trigger(chain.transform, "Crate" + k, land.OnGround(at + aside), new Vector3(CrateReach * 2f, 4f, CrateReach * 2f));
            Primitive.Create(PrimitiveType.Cylinder, "Reach", CrateRing, crate.transform, new Vector3(0f, 0.1f, 0f), new Vector3(CrateReach * 2f, 0.1f, CrateReach * 2f));
            // The crate turns slowly over its spot, so a pick-up reads as one from afar.
            var spin = new GameObject("Spin");
            spin.transform.SetParent(crate.transform, false);
            var turn = spin.AddComponent<RotateLoop>();
            (turn.Speed, turn.RotateY) = (60f, true);
            Primitive.Create(PrimitiveType.Cube, "Box", Crate, spin.transform, new Vector3(0f, 0.8f, 0f), new Vector3(1.4f, 1.4f, 1.4f));
            Primitive.Create(PrimitiveType.Cube, "Band", CrateBand, spin.transform, new Vector3(0f, 0.8f, 0f), new Vector3(1.45f, 0.25f, 1.45f));
            var o = crate.AddComponent<ObjectController>();
            (o.objHandler, o.TruckGamePlayHandler, o.isFinalObj) = (chain, p.Result.gameObject, k == count);
            objects.Add(o);
        }
        for (int k = 0; k < objects.Count - 1; k++) objects[k].NextObject = objects[k + 1].gameObject;
        chain.Objects = objects.Select(o => (GameObject?)o.gameObject).ToArray();
        return objects.Select(o => o.gameObject).ToList();
    }

    private static List<GameObject> Photos(JeepTerrain land, Transform root, float from, Parts p)
    {
        var chain = new GameObject("Photos").AddComponent<PhotosHander>();
        chain.transform.SetParent(root, false);
        (chain.PhotoTarget, chain.TargetText) = (p.Hud.Photos.Panel, p.Hud.Photos.Count);
        var spots = PhotoStops(land, from).Select(f => land.Along(f).At).ToArray();
        var photos = new List<PhotoController>();
        for (int k = 0; k < spots.Length; k++)
        {
            var point = Trigger(chain.transform, "PhotoPoint" + k, spots[k], new Vector3(10f, 5f, 10f));
            Primitive.Create(PrimitiveType.Cylinder, "Marker", PhotoMark, point.transform, new Vector3(0f, 0.1f, 0f), new Vector3(10f, 0.1f, 10f));
            Primitive.Create(PrimitiveType.Cylinder, "Beam", PhotoMark, point.transform, new Vector3(0f, 8f, 0f), new Vector3(1f, 8f, 1f));
            var cam = new GameObject("PhotoCamera" + k);
            cam.transform.SetParent(point.transform, false);
            // Above the ground where it stands, which on the lake's bank is higher than the photo point.
            cam.transform.position = land.OnGround(spots[k] + new Vector3(9f, 0f, 9f)) + Vector3.UnitY * 4.5f;
            cam.AddComponent<Camera>().farClipPlane = 500f;
            var handle = cam.AddComponent<photoCameraHandle>();
            (handle.flash, handle.gameplay) = (p.Hud.Flash, p.Result.gameObject);
            var c = point.AddComponent<PhotoController>();
            (c.PH, c.gameplay, c.camera, c.MainCamera, c.PCH, c.isFinal) = (chain, p.Result.gameObject, cam, p.MainCamera, handle, k == spots.Length - 1);
            photos.Add(c);
        }
        for (int k = 0; k < photos.Count - 1; k++) photos[k].NextPhoto = photos[k + 1].gameObject;
        chain.Photos = photos.Select(c => (GameObject?)c.gameObject).ToArray();
        return photos.Select(c => c.gameObject).ToList();
    }

    /// <summary>
    /// Where the photo points stand, as fractions of the loop: the bends that look over the lake and over the ranger
    /// station, the nearer one ahead first, with a hilltop halfway between. On the loop itself, so the way there, the
    /// distance and R all follow the track, and every leg runs forward.
    /// </summary>
    public static float[] PhotoStops(JeepTerrain land, float from)
    {
        float Ahead(float f) => ((f - from) % 1f + 1f) % 1f;
        float lake = Ahead(land.NearestFraction(JeepTerrain.Lake)), station = Ahead(land.NearestFraction(JeepScenery.Station));
        var (first, last) = lake < station ? (lake, station) : (station, lake);
        return [from + first, from + (first + last) / 2f, from + last];
    }

    private static List<GameObject> Police(JeepTerrain land, Transform root, float from, Parts p)
    {
        // Close behind, in the mirror and on the map from the start, so the chase reads as one.
        var (at, yaw) = land.Along(from - 0.07f);
        var police = Vehicles.Police(p.Palette, at + Vector3.UnitY * 0.4f, yaw);
        police.transform.SetParent(root, true);
        police.gameObject.AddComponent<PoliceSuccess>();
        MapMarkers.Police(police.transform);
        var driver = police.gameObject.AddComponent<CarAIDriver>();
        // A little faster than a jeep keeps on the loop's bends, after a short head start: on the road the jeep gets
        // away, but a long detour over the hills (the siren growing louder) ends in a catch.
        driver.cruiseSpeed = 66f;
        driver.arriveDistance = 0.5f;
        var follow = new GameObject("PoliceFollow").AddComponent<PoliceFollowScript>();
        follow.transform.SetParent(root, false);
        (follow.jeep, follow.CarAiScript, follow.PoliceCar, follow.startDelay) = (p.Jeep.gameObject, driver, police.transform, 2f);
        follow.siren = CarAudio.Siren(police);
        // The chase starts at the player's first push on the pedal, not while the level's first frame is being read.
        var start = root.gameObject.AddComponent<StartCountIn>();
        (start.label, start.countSize, start.countDown) = (p.Hud.CountIn, p.Hud.CountIn.fontSize, false);
        follow.waitFor = start;
        var reset = new GameObject("PoliceResetPoint") { tag = JeepTags.PoliceResetPoint };
        reset.transform.SetParent(root, false);
        reset.transform.position = at + Vector3.UnitY * 0.4f;
        // The post is ahead on the loop, so the chase runs away from where the police start.
        var (post, postYaw) = land.Along(from + 0.42f);
        var goal = Trigger(root, "RangerPost", post, new Vector3(JeepTerrain.TrackWidth + 8f, 5f, 6f));
        goal.transform.rotation = Rotation.Euler(0f, postYaw, 0f);
        Primitive.Create(PrimitiveType.Cube, "Banner", Glow, goal.transform, new Vector3(0f, 5f, 0f), new Vector3(JeepTerrain.TrackWidth + 4f, 0.8f, 0.3f));
        goal.AddComponent<DestinationManager>().Tag = JeepTags.CarCollider;
        Primitive.Create(PrimitiveType.Cylinder, "Beam", PhotoMark, goal.transform, new Vector3(0f, 10f, 0f), new Vector3(1.2f, 10f, 1.2f));
        return [goal];
    }

    /// <summary>Metres beside the road either side within which a jeep crossing the finish counts.</summary>
    public const float FinishVerge = 7f;

    private static List<GameObject> Race(JeepTerrain land, Transform root, float from, float length, Parts p)
    {
        var (at, yaw) = land.Along(from);
        var side = Vector3.Transform(new Vector3(4f, 0.4f, 0f), Rotation.Euler(0f, yaw, 0f));
        // Painted rust red, so the rival is never taken for the player's own green jeep.
        var racer = Vehicles.Car(CarTuning.Jeep with { Paint = Color.FromHex("#B8452E") }, CarShape.Jeep, p.Palette, at + side, yaw);
        racer.transform.SetParent(root, true);
        racer.gameObject.name = "Racer";
        racer.gameObject.tag = JeepTags.RacerCollider;
        MapMarkers.Rival(racer.transform);
        var driver = racer.gameObject.AddComponent<CarAIDriver>();
        root.gameObject.AddComponent<RaceLevController>();
        var countIn = root.gameObject.AddComponent<StartCountIn>();
        (countIn.label, countIn.countSize, countIn.held) = (p.Hud.CountIn, p.Hud.CountIn.fontSize, [driver, p.Jeep.GetComponent<CarKeyboardInput>()]);
        var route = racer.gameObject.AddComponent<RacerRoute>();
        (route.driver, route.player) = (driver, p.Jeep);
        var place = root.gameObject.AddComponent<RacePlace>();
        (place.route, place.panel, place.label) = (route, p.Hud.Place.Panel, p.Hud.Place.Count);
        driver.cruiseSpeed = route.bestPace;
        int steps = (int)(length * land.Loop.Count);
        route.points = Enumerable.Range(1, steps + 2).Select(i => land.Along(from + i / (float)land.Loop.Count).At).ToArray();
        var (end, endYaw) = land.Along(from + length);
        // It counts across the road and its verges, where the ground falls or rises a few metres off the road.
        var finish = Trigger(root, "FinishLine", end, new Vector3(JeepTerrain.TrackWidth + 2f * FinishVerge, 12f, 3f));
        finish.GetComponent<BoxCollider>()!.center = new Vector3(0f, 1f, 0f);
        finish.transform.rotation = Rotation.Euler(0f, endYaw, 0f);
        finish.AddComponent<LevControllerT>();
        Primitive.Create(PrimitiveType.Cube, "Line", Finish, finish.transform, new Vector3(0f, 0.1f, 0f), new Vector3(TrackWidthGate, 0.1f, 1.2f));
        Primitive.Create(PrimitiveType.Cube, "Banner", Glow, finish.transform, new Vector3(0f, 5f, 0f), new Vector3(TrackWidthGate, 0.8f, 0.3f));
        return [finish];
    }
}
