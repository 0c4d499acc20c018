using Platform;

namespace Game.Traffic;

public sealed partial class TownLife
{
    /// <summary>Bodies for the cars that can touch the player at once, and horns that can sound together.</summary>
    private const int Bodies = 4, Horns = 3;

    /// <summary>
    /// Puts life into a town as its scene is built: at the density the player's setting makes of the town's usual
    /// one (none at all when that is off). <paramref name="player"/> may be left for the town to find.
    /// </summary>
    public static TownLife? Build(TownPlan plan, Transform? player = null) => Build(plan, TownDensity.For(plan.Usual, TownDensity.Setting), player);

    internal static TownLife? Build(TownPlan plan, TrafficDensity density, Transform? player)
    {
        if (density == TrafficDensity.Off) return null;
        var root = new GameObject("TownLife");
        var life = root.AddComponent<TownLife>();
        (life.plan, life.density, life.player) = (plan, density, player);
        life.instances = new InstanceSet(root.transform);
        life.cars = new TrafficDrawing(life.instances);
        life.crowd = new CrowdDrawing(life.instances);
        life.bodies = new TrafficBodies(root.transform, Bodies);
        life.horns = new TrafficHorns(root.transform, Horns);
        return life;
    }
}
