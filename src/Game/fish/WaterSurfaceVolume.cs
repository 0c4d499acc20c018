using Platform;

namespace Game.Fish;

/// <summary>
/// A trigger volume of the water surface wired to the fish's water tests. The surface volume reports, every frame,
/// whether the fish is in it; the upper volume (the air just above the water) reports when the fish comes into it and
/// when it leaves.
/// </summary>
public sealed class WaterSurfaceVolume : MonoBehaviour
{
    public FishSimulator? fish;
    /// <summary>True for the volume above the water, false for the surface band itself.</summary>
    public bool upper;

    private bool _touching;

    protected override void OnTriggerEnter(Collider other)
    {
        if (fish == null || other.gameObject != fish.gameObject) return;
        _touching = true;
        if (upper) fish.TestPlayerStateOnWaterUpCollission();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (fish == null || other.gameObject != fish.gameObject) return;
        _touching = false;
        if (upper) fish.TestPlayerStateOnWaterUpNotColliding();
    }

    protected override void Update()
    {
        if (upper || fish == null) return;
        if (_touching) fish.TestPlayerStateOnWaterTopCollission();
        else fish.TestPlayerStateOnWaterTopNotColliding();
    }
}
