namespace Game.Fish;

/// <summary>Where the fish is. Nothing leads to <see cref="FlyingAir"/>; a fish out of the water is still at the surface.</summary>
public enum FishState
{
    UnderWater = 0,
    WaterSurface = 1,
    FlyingAir = 2,
}
