using Game.Scenes.Common;
using Platform;

namespace Game.Traffic;

/// <summary>
/// The traffic lights of a town: at the crossings round its middle, a post on the near right corner of each road
/// into the crossing, its lamps facing the drivers it stops; none by a station, where cars swing in and out of
/// the bays. The posts are scenery; <see cref="TrafficLights"/> lights their lamps.
/// </summary>
internal static class SignalPosts
{
    /// <summary>Metres kept free of poles round a station lot, so a car turning into a bay meets none.</summary>
    public const float StationClearance = 14f;
    private const float Corner = StreetNetwork.BoxHalf + 0.8f;

    public static TrafficLights Build(Transform parent, CityLayout layout, IReadOnlyList<StationSite> stations)
    {
        var streets = new StreetNetwork(layout);
        var board = new SignalBoard(streets.Crossings.Length);
        var lights = new GameObject("TrafficLights").AddComponent<TrafficLights>();
        lights.transform.SetParent(parent, false);
        int mid = layout.BlocksPerSide / 2;
        for (int i = mid; i <= mid + 1; i++)
            for (int j = mid; j <= mid + 1; j++)
            {
                var crossing = streets.Crossings[streets.NodeAt(i, j)];
                bool any = false;
                for (int heading = 0; heading < 4; heading++)
                {
                    var at = crossing.Centre - StreetNetwork.Direction(heading) * Corner + StreetNetwork.Direction(heading + 1) * Corner;
                    if (CityLayout.NearStation(at, stations, StationClearance)) continue;
                    at.Y = CityStreets.KerbHeight;
                    lights.posts.Add(Post(parent, crossing.Index, heading, at));
                    any = true;
                }
                // Neighbouring crossings change a quarter cycle apart.
                if (any) board.Signal(crossing.Index, (i + j) % 2 * SignalCycle.Period / 4f + i * SignalCycle.Amber);
            }
        lights.board = board;
        return lights;
    }

    /// <summary>A post whose lamps (red, amber, green from the top) face the drivers heading <paramref name="heading"/>.</summary>
    private static TrafficLights.Post Post(Transform parent, int crossing, int heading, Vector3 position)
    {
        var signal = StreetProps.Place("TrafficLight", parent, position, 90f * (heading + 2));
        var s = signal.transform;
        Primitive.Create(PrimitiveType.Cube, "Post", CityPalette.DarkMetal, s, new Vector3(0f, 1.7f, 0f), new Vector3(0.14f, 3.4f, 0.14f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Housing", CityPalette.Black, s, new Vector3(0f, 3.9f, 0f), new Vector3(0.4f, 1.1f, 0.3f));
        var lamps = new MeshRenderer[3];
        for (int i = 0; i < lamps.Length; i++)
            lamps[i] = Primitive.Create(PrimitiveType.Cube, "Lamp", SignalLamps.Dark[i], s, new Vector3(0f, 4.23f - i * 0.33f, 0.16f), new Vector3(0.22f, 0.22f, 0.04f))
                .NoShadow().GetComponent<MeshRenderer>()!;
        StreetProps.Solid(signal, new Vector3(0f, 1.5f, 0f), new Vector3(0.2f, 3f, 0.2f));
        return new TrafficLights.Post(crossing, heading, lamps);
    }
}
