using Platform;

namespace Game.Taxi;

/// <summary>Stands in for a far target on the map: it sits <see cref="Distance"/> units from the player in the target's direction.</summary>
public sealed class MidPoint : MonoBehaviour
{
    public GameObject? Player;
    public GameObject? MapPoint;
    public float Distance = 250f;
    public SpriteRenderer? Image;
    public SpriteRenderer? MapPointImage;

    protected override void Start()
    {
        Image = GetComponent<SpriteRenderer>();
        MapPointImage = MapPoint?.GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        if (!IsAlive(MapPoint) || !IsAlive(Player)) return;
        var from = Player!.transform.position;
        var to = MapPoint!.transform.position;
        transform.position = LerpByDistance(from, to, Distance);
        MapPointImage ??= MapPoint.GetComponent<SpriteRenderer>();
        bool near = Vector3.Distance(from, to) < Distance;
        if (Image != null) Image.enabled = !near;
        if (MapPointImage != null) MapPointImage.enabled = near;
    }

    /// <summary>The point <paramref name="x"/> units from <paramref name="a"/> towards <paramref name="b"/>; <paramref name="a"/> itself when they coincide.</summary>
    public static Vector3 LerpByDistance(Vector3 a, Vector3 b, float x)
    {
        var offset = b - a;
        float length = offset.Length();
        return length > 0f ? a + x * (offset / length) : a;
    }
}
