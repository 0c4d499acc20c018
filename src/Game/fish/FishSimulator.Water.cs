/*
 * Moves the fish between UnderWater and WaterSurface, switching gravity with each change. Both
 * water-top calls judge by the keys Steer last stored, and the not-colliding one looks first at
 * the flag set by the water-up calls.
 */
using Platform;

namespace Game.Fish;

/// <summary>The water state table, driven by the surface volumes.</summary>
public sealed partial class FishSimulator
{
    private bool Diving => RotateUp < 0f && keyPressedArrowForward;

    public void TestPlayerStateOnWaterUpCollission() => WaterUpColliding = true;

    public void TestPlayerStateOnWaterUpNotColliding() => WaterUpColliding = false;

    public void TestPlayerStateOnWaterTopCollission()
    {
        // With forward held, S dives from the surface, while W or no pitch key (RotateUp 1 or 0)
        // surfaces from below.
        if (CurrentState == FishState.WaterSurface && Diving) ChangeFishStateFromWaterSurfaceToUnderWater();
        else if (CurrentState == FishState.UnderWater && RotateUp >= 0f && keyPressedArrowForward) ChangeFishStateFromUnderWaterToWaterSurface();
    }

    public void TestPlayerStateOnWaterTopNotColliding()
    {
        // The flag outranks the keys, so the fish is put at the surface even while Diving.
        if (WaterUpColliding)
        {
            Debug.Log("Log 2.0");
            ChangeFishStateFromUnderWaterToWaterSurface();
        }
        else if (CurrentState == FishState.WaterSurface && Diving)
        {
            Debug.Log("Log 2.1");
            ChangeFishStateFromWaterSurfaceToUnderWater();
        }
    }

    public void ChangeFishStateFromWaterSurfaceToUnderWater()
    {
        CurrentState = FishState.UnderWater;
        // FishBuoyancy acts only while gravity is on, so this ends its lift too.
        if (rigid != null) rigid.useGravity = false;
    }

    public void ChangeFishStateFromUnderWaterToWaterSurface()
    {
        CurrentState = FishState.WaterSurface;
        if (rigid != null) rigid.useGravity = true;
    }
}
