using Game.Driving;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Shell;
using Game.Sounds;
using Game.Wayfinding;
using Platform;

namespace Game.Fish;

/// <summary>
/// The fish hunt in an ocean bay: the player's fish starts at the surface and must eat <see cref="PreyToEat"/> prey
/// fish from the schools before it starves.
/// </summary>
public static class OceanScene
{
    public const int PreyToEat = 8;
    /// <summary>Health lost per second: a full fish lasts 200 s without food, and each prey buys 20 s more.</summary>
    public const float Starving = 0.5f;
    public static readonly Vector3 Start = new(0f, 0.05f, 55f);

    public static void Build()
    {
        var look = CitySky.Apply(80f, 420f);
        look.transform.rotation = Rotation.Euler(55f, 30f, 0f);
        var rng = new Random(11);
        var bay = OceanBay.Build(rng);
        for (int i = 0; i < 10; i++)
            StreetProps.Cloud(bay.Waves.transform, new Vector3(rng.Next(-300, 300), 70f + rng.Next(40), rng.Next(-300, 300)), 0.8f + rng.NextSingle());

        var parts = FishModels.Hunter(Start, yaw: 90f);
        var fish = parts.Fish;
        fish.HealthStarvingSpeed = Starving;
        var fishObject = fish.gameObject;
        // Floats with its back and fin out of the swell.
        fishObject.AddComponent<FishBuoyancy>().waterLevel = OceanBay.WaterLevel + 0.2f;
        var body = fishObject.AddComponent<FishLook>();
        body.fish = fish;
        body.tail = parts.Tail;
        body.jaw = parts.Jaw;
        fishObject.AddComponent<FishAttackKey>().fish = fish;
        BiteSound(fish);
        var goal = fishObject.AddComponent<FishGoal>();
        goal.fish = fish;
        goal.preyToEat = PreyToEat;

        Volume("WaterSurfaceBand", fish, upper: false, new Vector3(0f, -0.15f, 0f), 1.3f);
        Volume("AirAboveWater", fish, upper: true, new Vector3(0f, 3.5f, 0f), 6f);
        var way = Way(fish, Schools(fish));
        Camera(fish, bay.Shafts);
        OceanHud.Build(fish, goal, way);
        PlayPause.Build(GameScenes.Ocean, "The sea can wait.").holdWhile.Add(goal.resultScreen!);
    }

    /// <summary>The jaws' chomp and snap, flat (the camera rides just behind the fish) on the effects volume.</summary>
    private static void BiteSound(FishSimulator fish)
    {
        var source = fish.gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.outputAudioMixerGroup = AudioMixer.Default.FindMatchingGroups("Effects").FirstOrDefault();
        var bite = fish.gameObject.AddComponent<FishBiteSound>();
        (bite.fish, bite.source, bite.biteClip, bite.missClip) = (fish, source, SynthClips.FishBite, SynthClips.FishSnap);
    }

    private static void Volume(string name, FishSimulator fish, bool upper, Vector3 at, float height)
    {
        var volume = new GameObject(name);
        volume.transform.position = at;
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2f * OceanBay.Half, height, 2f * OceanBay.Half);
        var wired = volume.AddComponent<WaterSurfaceVolume>();
        wired.fish = fish;
        wired.upper = upper;
    }

    /// <summary>The way-finding pointer's target rides on the nearest free prey, which also draws the bite.</summary>
    private static Wayfinder Way(FishSimulator fish, List<PreySchool> schools)
    {
        var marker = new GameObject("NearestPreyMarker");
        var nearest = fish.gameObject.AddComponent<NearestPrey>();
        nearest.fish = fish;
        nearest.marker = marker;
        nearest.schools = schools;
        var way = new GameObject("PreyWayfinder").AddComponent<Wayfinder>();
        // From the jaws, which are what must reach the prey: the distance reads 0 m only where a bite lands.
        way.vehicle = fish.MouthJoint ?? fish.transform;
        way.targets.Add(marker);
        // Prey keep moving: follow them every frame. They swim above and below, so the distance counts depth too.
        (way.refresh, way.countHeight) = (0f, true);
        var lunge = fish.gameObject.AddComponent<BiteLunge>();
        lunge.fish = fish;
        lunge.nearest = nearest;
        return way;
    }

    private static List<PreySchool> Schools(FishSimulator fish)
    {
        (string Name, string Body, string Fin, Vector3 Home)[] schools =
        [
            ("Sardine", "#D5E0E8", "#7E93A6", new Vector3(-12f, -4f, 30f)),
            ("Snapper", "#F08A4B", "#C4512A", new Vector3(18f, -7f, 18f)),
            ("Tang", "#F4D35E", "#3A6EA5", new Vector3(0f, -5f, -10f)),
            ("Mackerel", "#7FC4BA", "#2F5D62", new Vector3(-30f, -9f, -25f)),
            ("Grunt", "#F2A7C3", "#9C5B7A", new Vector3(35f, -6f, -40f)),
            ("Chromis", "#7AD3F0", "#2A6FB0", new Vector3(-40f, -6f, 20f)),
        ];
        var templates = new GameObject("PreySchools").transform;
        var built = new List<PreySchool>(schools.Length);
        foreach (var (name, bodyHex, finHex, home) in schools)
        {
            var school = new GameObject(name + "School").AddComponent<PreySchool>();
            school.transform.SetParent(templates, false);
            school.fish = fish;
            school.template = FishModels.Prey(name, Color.FromHex(bodyHex), Color.FromHex(finHex));
            school.home = home;
            school.size = 7;
            school.roam = 10f;
            // Slower than the fish without boost, so a chase closes in; the schools drift in to the fish's depth.
            school.fleeSpeed = 3f;
            school.fleeRadius = 6f;
            school.drift = 2.5f;
            // The homes are 30 m or more apart: two schools leaning towards a fish between them stay 16 m apart.
            school.territory = 7f;
            school.reach = 2f;
            school.attackReach = 5f;
            school.boundsMin = new Vector3(-OceanBay.Half + 4f, OceanBay.FloorLevel + 1.5f, -OceanBay.Half + 4f);
            school.boundsMax = new Vector3(OceanBay.Half - 4f, OceanBay.WaterLevel - 1.8f, OceanBay.Half - 4f);
            built.Add(school);
        }
        return built;
    }

    private static void Camera(FishSimulator fish, GameObject shafts)
    {
        var main = new GameObject("Main Camera") { tag = Platform.Camera.MainCameraTag };
        main.transform.position = Start + new Vector3(0f, 2f, 7f);
        main.AddComponent<Camera>().farClipPlane = 600f;
        main.AddComponent<AudioListener>();
        var follow = main.AddComponent<FishCamera>();
        follow.target = fish.transform;
        follow.fish = fish;
        follow.waterLevel = OceanBay.WaterLevel;
        follow.floorLevel = OceanBay.FloorLevel;
        // Aimed well ahead of the nose, so the prey in front are in the picture, not only the fish's back.
        follow.lookAhead = 8f;
        var look = main.AddComponent<UnderwaterLook>();
        look.waterLevel = OceanBay.WaterLevel;
        look.shafts = shafts;
    }
}
