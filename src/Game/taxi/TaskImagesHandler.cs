using Platform;

namespace Game.Taxi;

/// <summary>Shows the picture of the current stage; the chain controller and the body shop ask for it through the class-wide values.</summary>
public sealed class TaskImagesHandler : MonoBehaviour
{
    public List<GameObject> Images = new();

    /// <summary>Index of the picture to show: 0 cargo pick-up, 1 cargo delivery, 2 refuel, 3 wash, 4 maintenance; -1 none.</summary>
    public static int Tcount = -1;
    public static bool TaskFlag;

    protected override void Update()
    {
        if (!TaskFlag) return;
        Debug.Log("Task Flag");
        StageObjects.ShowOnly(Images, Tcount);
        TaskFlag = false;
    }
}
