using Platform;

namespace Game.Modes;

/// <summary>
/// Puts the chosen look (green or snow) on a level scene by giving eight groups of scenery their look's
/// material, and shows that look's own scene part. The choice is class-wide, made before the level loads.
/// </summary>
public sealed class EnviormentSetting : MonoBehaviour
{
    /// <summary>The chosen look: true is green. Lasts for the whole run.</summary>
    public static bool isGreenEnviorment;

    public GameObject?[] Road = [], Ground = [], Trees = [], Wood = [], ParkingArea = [], RoadEnd = [], Rocks = [], Homes = [];
    public Material? GreenRoad, GreenGround, GreenTrees, GreenWood, GreenParkingArea, GreenRoadEnd, GreenRocks, GreenHomes;
    public Material? SnowRoad, SnowGround, SnowTrees, SnowWood, SnowParkingArea, SnowRoadEnd, SnowRocks, SnowHomes;
    public GameObject? GreenMap, SnowMap;
    public GameObject? BlackOut;

    protected override void Start()
    {
        GreenMap?.SetActive(false);
        SnowMap?.SetActive(false);
        ChangeEnviorment();
    }

    /// <summary>Applies the chosen look; the snow look is applied too, so either choice shows its own part.</summary>
    public void ChangeEnviorment()
    {
        Debug.Log("&&&&& " + (isGreenEnviorment ? "True" : "False"));
        BlackOut?.SetActive(true);
        if (isGreenEnviorment) GreenEnviorment();
        else SnowEnviorment();
    }

    public void GreenEnviorment()
    {
        Apply(GreenRoad, GreenGround, GreenTrees, GreenWood, GreenParkingArea, GreenRoadEnd, GreenRocks, GreenHomes);
        GreenMap?.SetActive(true);
        SnowMap?.SetActive(false);
    }

    public void SnowEnviorment()
    {
        Apply(SnowRoad, SnowGround, SnowTrees, SnowWood, SnowParkingArea, SnowRoadEnd, SnowRocks, SnowHomes);
        SnowMap?.SetActive(true);
        GreenMap?.SetActive(false);
    }

    private void Apply(Material? road, Material? ground, Material? trees, Material? wood, Material? parking, Material? roadEnd, Material? rocks, Material? homes)
    {
        Give(Road, road);
        Give(Ground, ground);
        Give(Trees, trees);
        Give(Wood, wood);
        Give(ParkingArea, parking);
        Give(RoadEnd, roadEnd);
        Give(Rocks, rocks);
        Give(Homes, homes);
    }

    /// <summary>Every renderer of the group's objects, their children's included (a group may be a parent of many shapes).</summary>
    private static void Give(GameObject?[] group, Material? material)
    {
        if (material == null) return;
        foreach (var go in group)
        {
            if (go == null) continue;
            foreach (var r in go.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) r.sharedMaterial = material;
        }
    }
}
