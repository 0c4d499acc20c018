using Platform;

namespace Game.Fish;

/// <summary>The fish's body language: the tail beats faster with speed, and the jaw drops while "Attack" is on.</summary>
public sealed class FishLook : MonoBehaviour
{
    public FishSimulator? fish;
    public Transform? tail;
    public Transform? jaw;
    public float jawOpen = 28f;

    private float _beat, _open;

    protected override void Update()
    {
        if (fish == null) return;
        float dt = Time.deltaTime;
        _beat += dt * (3f + fish.Speed * fish.Boost * 2.2f);
        if (tail != null) tail.localRotation = Rotation.Euler(0f, MathF.Sin(_beat) * (12f + fish.Speed * 3f), 0f);
        _open = Mathf.MoveTowards(_open, fish.Attacking ? 1f : 0f, dt * 6f);
        if (jaw != null) jaw.localRotation = Rotation.Euler(0f, 0f, -jawOpen * _open);
    }
}
