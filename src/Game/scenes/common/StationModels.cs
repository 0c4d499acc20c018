using Game.Decor;
using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// A built station. <see cref="Beam"/> is the tall glowing column seen from afar: switch it on while the
/// station is the current target. <see cref="Lifter"/> (body shop) and <see cref="Luggage"/> (cargo) are the
/// parts its sequences move.
/// </summary>
public sealed record StationModel(GameObject Root, StationSite Site, GameObject Bay, GameObject Beam, GameObject Sign, Transform? Lifter, IReadOnlyList<GameObject> Luggage);

/// <summary>
/// Stations on their paved lots: a bay painted in the station's colour with a glowing outline, a sign that
/// names it, the fixtures of its trade and a beam over the bay. The root sits on the bay's centre turned so
/// local +Z runs along the kerb and local +X points away from the road.
/// </summary>
public static class StationModels
{
    public const float PadTop = 0.16f;
    public const float BeamHeight = 70f;
    private const float OutlineWidth = 0.25f, PaintRise = 0.008f;

    public static string SignText(StationKind kind) => kind switch
    {
        StationKind.TaxiStand => "TAXI STAND",
        StationKind.Drop => "DROP",
        StationKind.Cargo => "CARGO",
        StationKind.CargoDrop => "CARGO DROP",
        StationKind.Cng => "CNG",
        StationKind.CarWash => "CAR WASH",
        _ => "BODY SHOP",
    };

    public static Color ColorOf(StationKind kind) => Color.FromHex(kind switch
    {
        StationKind.TaxiStand => "#FFC61A",
        StationKind.Drop => "#3DD68C",
        StationKind.Cargo => "#FF8A2B",
        StationKind.CargoDrop => "#FFB347",
        StationKind.Cng => "#2EC4B6",
        StationKind.CarWash => "#3DA5FF",
        _ => "#E8484A",
    });

    public static StationModel Build(StationSite site, Transform? parent = null, bool beamOn = false)
    {
        var root = new GameObject("Station_" + site.Key);
        if (parent != null) root.transform.SetParent(parent, false);
        root.transform.SetPositionAndRotation(site.BayCenter, Rotation.Euler(0f, site.Yaw, 0f));
        var t = root.transform;
        var accent = ColorOf(site.Kind);
        var bay = Bay(t, accent);
        var sign = Sign(t, SignText(site.Kind), accent);
        var beam = Beam(t, accent);
        beam.SetActive(beamOn);

        // The standing structures never move: the map keeps them in its still picture.
        int built = t.childCount;
        Fixtures(t, site.Kind);
        for (int i = built; i < t.childCount; i++) Scenery.MarkStatic(t.GetChild(i));
        var trade = Kit.For(accent).Accent;
        Transform? lifter = null;
        var luggage = new List<GameObject>();
        if (site.Kind == StationKind.CarWash) StationFixtures.Brushes(t, trade);
        if (site.Kind == StationKind.BodyShop) lifter = StationFixtures.Lifter(t, trade);
        if (site.Kind is StationKind.Cargo or StationKind.CargoDrop) luggage.AddRange(StationFixtures.Luggage(t));
        return new StationModel(root, site, bay, beam, sign, lifter, luggage);
    }

    /// <summary>
    /// The standing structures of a kind of station (shelter, canopy and pumps, wash portal, workshop, dock), in the
    /// station frame of <paramref name="station"/>; the parts its sequences move are built apart.
    /// </summary>
    public static void Fixtures(Transform station, StationKind kind)
    {
        var trade = Kit.For(ColorOf(kind)).Accent;
        switch (kind)
        {
            case StationKind.TaxiStand: StationFixtures.Shelter(station, new Vector3(CityLayout.BayDepth / 2f + 2.5f, PadTop, 3f)); break;
            case StationKind.Drop: StationFixtures.Plaza(station, new Vector3(CityLayout.BayDepth / 2f + 4f, PadTop, 2f)); break;
            case StationKind.Cng: StationFixtures.FuelCanopy(station, trade); break;
            case StationKind.CarWash: StationFixtures.WashArch(station, trade); break;
            case StationKind.BodyShop: StationFixtures.Garage(station, trade); break;
            default: StationFixtures.CargoDock(station, trade); break;
        }
    }

    /// <summary>The asphalt of a station lot, from the kerb back; part of the ground, so it stays when a station is switched off.</summary>
    public static GameObject Pad(Transform parent, GroundRect lot)
    {
        var pad = Primitive.Create(PrimitiveType.Cube, "Pad", CityPalette.LotAsphalt, parent, lot.Center(PadTop / 2f), new Vector3(lot.Width, PadTop, lot.Depth));
        pad.NoShadow();
        pad.AddComponent<BoxCollider>();
        return pad;
    }

    /// <summary>The bay painted in <paramref name="accent"/> with a glowing frame, centred on <paramref name="station"/>, long along its local Z.</summary>
    public static GameObject Bay(Transform station, Color accent)
    {
        var kit = Kit.For(accent);
        var bay = StreetProps.Place("Bay", station, Vector3.Zero, 0f);
        Flat(bay.transform, "Paint", kit.Paint, Vector3.Zero, new Vector3(CityLayout.BayDepth - 2f * OutlineWidth, 0f, CityLayout.BayLength - 2f * OutlineWidth));
        Outline(bay.transform, kit.Glow, CityLayout.BayDepth, CityLayout.BayLength);
        return bay;
    }

    /// <summary>The name on a tall post beside the bay, reading towards the road (the station's local -X), above a fuel canopy's roof.</summary>
    public static GameObject Sign(Transform station, string text, Color accent)
    {
        var post = StreetProps.Place("Sign", station, new Vector3(CityLayout.BayDepth / 2f + 1.2f, 0f, -CityLayout.BayLength / 2f - 3f), 0f);
        Primitive.Create(PrimitiveType.Cube, "Post", CityPalette.DarkMetal, post.transform, new Vector3(0f, 2.9f, 0f), new Vector3(0.22f, 5.8f, 0.22f));
        StreetProps.Solid(post, new Vector3(0f, 1.5f, 0f), new Vector3(0.3f, 3f, 0.3f));
        // Dark letters on the light accents, white on the deep ones.
        float light = 0.3f * accent.r + 0.59f * accent.g + 0.11f * accent.b;
        var ink = light > 0.6f ? CityPalette.Black.color : Color.white;
        var board = SignBoards.Create(post.transform, "Board", text, accent, ink, new Vector3(0f, 6.6f, 0f), 1.7f);
        board.transform.localRotation = Rotation.Euler(0f, 90f, 0f);
        // Rocks a little in the wind.
        var swing = board.AddComponent<RotationToandFro>();
        (swing.Rotation, swing.AnimationTime) = (new Vector3(0f, 90f, 4f), 1.8f);
        return post;
    }

    /// <summary>A see-through glowing column over the bay with a floating diamond near its foot: the station seen from afar.</summary>
    public static GameObject Beam(Transform station, Color accent)
    {
        var kit = Kit.For(accent);
        var beam = StreetProps.Place("Beam", station, Vector3.Zero, 0f);
        Primitive.Create(PrimitiveType.Cylinder, "Column", kit.Beam, beam.transform, new Vector3(0f, BeamHeight / 2f, 0f), new Vector3(4.5f, BeamHeight / 2f, 4.5f))
            .NoShadow();
        var marker = Primitive.Create(PrimitiveType.Cube, "Marker", kit.Glow, beam.transform, new Vector3(0f, 4.2f, 0f), new Vector3(0.9f, 0.9f, 0.9f));
        marker.transform.localRotation = Rotation.Euler(45f, 0f, 45f);
        marker.NoShadow();
        beam.AddComponent<Animator>().runtimeAnimatorController = MarkerMotion;
        return beam;
    }

    /// <summary>The diamond turns and bobs over the bay, so the eye catches it among still things.</summary>
    private static readonly AnimatorController MarkerMotion = CreateMarkerMotion();

    private static AnimatorController CreateMarkerMotion()
    {
        var clip = new AnimationClip("Hover", isLooping: true)
            .LocalEulerAngles("Marker", (0f, new Vector3(45f, 0f, 45f)), (3f, new Vector3(45f, 360f, 45f)))
            .LocalPosition("Marker", Ease.InOutSine, (0f, new Vector3(0f, 4.2f, 0f)), (1.5f, new Vector3(0f, 4.9f, 0f)), (3f, new Vector3(0f, 4.2f, 0f)));
        var controller = new AnimatorController("BeamMarker");
        controller.AddState("Hover", clip);
        return controller;
    }

    /// <summary>The glowing frame round the paint, beside it rather than over it so the two never fight for depth.</summary>
    private static void Outline(Transform bay, Material glow, float depth, float length)
    {
        const float line = OutlineWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            Flat(bay, "Edge", glow, new Vector3(side * (depth - line) / 2f, 0f, 0f), new Vector3(line, 0f, length));
            Flat(bay, "Edge", glow, new Vector3(0f, 0f, side * (length - line) / 2f), new Vector3(depth - 2f * line, 0f, line));
        }
    }

    /// <summary>Paint on the pad: a thin slab whose top is <see cref="PaintRise"/> above it.</summary>
    private static void Flat(Transform parent, string name, Material material, Vector3 at, Vector3 size) =>
        Primitive.Create(PrimitiveType.Cube, name, material, parent, at + new Vector3(0f, PadTop + PaintRise / 2f, 0f), size with { Y = PaintRise })
            .NoShadow();

    /// <summary>The materials of one station colour, made once per colour.</summary>
    internal sealed record Kit(Material Paint, Material Glow, Material Beam, Material Accent)
    {
        private static readonly Dictionary<Color, Kit> Kits = new();

        public static Kit For(Color c)
        {
            lock (Kits)
            {
                if (Kits.TryGetValue(c, out var kit)) return kit;
                var glow = new Material("StationGlow", Color.Lerp(c, Color.white, 0.35f));
                glow.EnableKeyword(Material.EmissionKeyword);
                glow.SetColor(Material.EmissionColorProperty, c * 0.8f);
                var beam = new Material(Shader.Find(Shader.UnlitColor)) { name = "StationBeam", color = Color.Lerp(c, Color.white, 0.3f).WithAlpha(0.28f) };
                var accent = new Material("StationAccent", c);
                accent.SetFloat(Material.ShininessProperty, 0.4f);
                return Kits[c] = new Kit(new Material("StationBay", Color.Lerp(c, new Color(0.3f, 0.31f, 0.34f), 0.35f)), glow, beam, accent);
            }
        }
    }
}
