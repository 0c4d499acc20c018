using Platform;

namespace Game.Fish;

/// <summary>
/// Keeps <see cref="marker"/> on the free prey nearest the fish's mouth, so the way-finding pointer can show the player
/// where the next catch swims and how far it is, even while the last one is being eaten (that one is no longer free).
/// The marker is switched off once the hunt is over (the fish is disabled) and when no prey is left.
/// </summary>
public sealed class NearestPrey : MonoBehaviour
{
    public FishSimulator? fish;
    public GameObject? marker;
    public List<PreySchool> schools = new();

    /// <summary>The prey the marker is on, or none.</summary>
    public Transform? Target { get; private set; }

    protected override void Update()
    {
        Target = fish != null && fish.enabled ? Find(Mouth(fish)) : null;
        if (marker == null) return;
        if (marker.activeSelf != (Target != null)) marker.SetActive(Target != null);
        if (Target != null) marker.transform.position = Target.position;
    }

    private static Vector3 Mouth(FishSimulator fish) => (fish.MouthJoint ?? fish.transform).position;

    private Transform? Find(Vector3 from)
    {
        Transform? best = null;
        float bestSq = float.MaxValue;
        foreach (var school in schools)
        {
            if (school == null) continue;
            // By index: walking the read-only list with foreach would box its enumerator every frame.
            var members = school.Members;
            for (int i = 0; i < members.Count; i++)
            {
                var m = members[i];
                if (!school.IsFree(m)) continue;
                float d = Vector3.DistanceSquared(m!.position, from);
                if (d < bestSq) (best, bestSq) = (m, d);
            }
        }
        return best;
    }
}
