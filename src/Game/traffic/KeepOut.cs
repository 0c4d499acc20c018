using Game.Scenes.Common;
using Platform;

namespace Game.Traffic;

/// <summary>
/// A piece of ground the traffic never drives onto: a taxi bay, a station lot, a bus stop bay, the delivery
/// ring, a parked car. Axis-aligned, like the streets.
/// </summary>
internal readonly record struct KeepOut(GroundRect Area)
{
    /// <summary>The ground a box covers, turned by <paramref name="yaw"/> degrees (a parked car, a bay), grown by <paramref name="margin"/>.</summary>
    public static KeepOut Around(Vector3 centre, float yaw, float halfWidth, float halfLength, float margin = 0.3f)
    {
        var box = new Footprint(centre, Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, yaw, 0f)), halfLength + margin, halfWidth + margin);
        float x = box.Reach(Vector3.UnitX), z = box.Reach(Vector3.UnitZ);
        return new KeepOut(new GroundRect(centre.X - x, centre.Z - z, centre.X + x, centre.Z + z));
    }

    /// <summary>Each link's share of the areas, in the link's own measure (along, across), for a quick look ahead.</summary>
    public static KeepOutStrip[][] PerLink(StreetNetwork streets, IReadOnlyList<KeepOut> areas)
    {
        var strips = new KeepOutStrip[streets.Links.Length][];
        var found = new List<KeepOutStrip>();
        for (int l = 0; l < streets.Links.Length; l++)
        {
            var link = streets.Links[l];
            found.Clear();
            foreach (var area in areas)
            {
                var (s1, lat1) = link.Local(new Vector3(area.Area.MinX, 0f, area.Area.MinZ));
                var (s2, lat2) = link.Local(new Vector3(area.Area.MaxX, 0f, area.Area.MaxZ));
                var strip = new KeepOutStrip(MathF.Min(s1, s2), MathF.Max(s1, s2), MathF.Min(lat1, lat2), MathF.Max(lat1, lat2));
                if (strip.SMax > -StreetNetwork.BoxHalf && strip.SMin < link.Length + StreetNetwork.BoxHalf && strip.Across(-StreetNetwork.BoxHalf, StreetNetwork.BoxHalf))
                    found.Add(strip);
            }
            strips[l] = [.. found];
        }
        return strips;
    }
}

/// <summary>A kept-out area as seen from one link: from <see cref="SMin"/> to <see cref="SMax"/> along, <see cref="LatMin"/> to <see cref="LatMax"/> across.</summary>
internal readonly record struct KeepOutStrip(float SMin, float SMax, float LatMin, float LatMax)
{
    public bool Across(float from, float to) => LatMin < to && LatMax > from;

    public bool Along(float from, float to) => SMin < to && SMax > from;
}
