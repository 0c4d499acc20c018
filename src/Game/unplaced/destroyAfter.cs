using Platform;

namespace Game.Unplaced;

/// <summary>Destroys its object once it has lived <see cref="destroyTime"/> seconds of game time (0: in its first frame).</summary>
public sealed class destroyAfter : MonoBehaviour
{
    public float destroyTime = 5f;
    private float timer;

    protected override void Update()
    {
        timer += Time.deltaTime;
        if (timer >= destroyTime) Destroy(gameObject);
    }
}
