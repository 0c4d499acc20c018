using Platform;

namespace Game.Taxi;

/// <summary>Owns the passenger number; when it advances, only the current passenger's models and picture stay on.</summary>
public sealed class PassengerHandler : MonoBehaviour
{
    public List<GameObject> Drop = new();
    public List<GameObject> Pick = new();
    public List<GameObject> Images = new();

    /// <summary>0 Lisa to 6 Nina; reaches 7 for at most a frame after Nina's drop-off.</summary>
    public static int Pcount;
    public static bool PFlag;
    /// <summary>Raised when the number wraps after Nina, so the boarding models are put back once per cycle whatever the order of components.</summary>
    public static bool CycleCompleted;

    protected override void Update()
    {
        if (!PFlag) return;
        if (Pcount >= Passengers.Count)
        {
            Pcount = 0;
            CycleCompleted = true;
        }
        Debug.Log("PFlag");
        for (int i = 0; i < Drop.Count; i++)
        {
            bool current = i == Pcount;
            Drop[i].SetActive(current);
            Pick[i].SetActive(current);
            Images[i].SetActive(current);
        }
        PFlag = false;
    }
}
