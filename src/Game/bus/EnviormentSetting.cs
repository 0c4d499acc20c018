using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// Puts the chosen environment on the bus level: the green or the snow material on each of the eight scenery
/// groups, and that environment's own scene part. The choice is class-wide, made in the environment selection.
/// </summary>
public sealed class EnviormentSetting : MonoBehaviour
{
    public static bool isGreenEnviorment;

    public GameObject?[] Road = [], Ground = [], Trees = [], Wood = [], ParkingArea = [], RoadEnd = [], Rocks = [], Homes = [];
    public Material? GreenRoad, GreenGround, GreenTrees, GreenWood, GreenParkingArea, GreenRoadEnd, GreenRocks, GreenHomes;
    public Material? SnowRoad, SnowGround, SnowTrees, SnowWood, SnowParkingArea, SnowRoadEnd, SnowRocks, SnowHomes;
    public GameObject? GreenMap, SnowMap;
    public GameObject? BlackOut;

    protected override void Start()
    {
        SceneObjects.Hide(GreenMap);
        SceneObjects.Hide(SnowMap);
        ChangeEnviorment();
    }

    /// <summary>Snow is a look the player buys, so a false flag puts the snow set on rather than leaving the scene's own.</summary>
    public void ChangeEnviorment()
    {
        Debug.Log("&&&&& " + (isGreenEnviorment ? "True" : "False"));
        SceneObjects.Show(BlackOut);
        if (isGreenEnviorment) GreenEnviorment();
        else SnowEnviorment();
    }

    public void GreenEnviorment()
    {
        Apply(GreenRoad, GreenGround, GreenTrees, GreenWood, GreenParkingArea, GreenRoadEnd, GreenRocks, GreenHomes);
        SceneObjects.Show(GreenMap);
        SceneObjects.Hide(SnowMap);
    }

    public void SnowEnviorment()
    {
        Apply(SnowRoad, SnowGround, SnowTrees, SnowWood, SnowParkingArea, SnowRoadEnd, SnowRocks, SnowHomes);
        SceneObjects.Show(SnowMap);
        SceneObjects.Hide(GreenMap);
    }

    private void Apply(Material? road, Material? ground, Material? trees, Material? wood, Material? parking, Material? roadEnd, Material? rocks, Material? homes)
    {
        Paint(Road, road);
        Paint(Ground, ground);
        Paint(Trees, trees);
        Paint(Wood, wood);
        Paint(ParkingArea, parking);
        Paint(RoadEnd, roadEnd);
        Paint(Rocks, rocks);
        Paint(Homes, homes);
    }

    private static void Paint(GameObject?[] group, Material? material)
    {
        if (material == null) return;
        foreach (var go in group)
            if (go?.GetComponent<MeshRenderer>() is { } renderer) renderer.sharedMaterial = material;
    }
}
