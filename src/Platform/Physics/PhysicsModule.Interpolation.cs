namespace Platform;

public enum RigidbodyInterpolation { None, Interpolate }

/// <summary>
/// Shows interpolating bodies between their last two physics poses, so a body moved at 50 steps a second
/// glides at any frame rate. The physics pose comes back before the frame's first FixedUpdate; a transform
/// that a script moved in the meantime keeps the script's pose.
/// </summary>
public sealed partial class PhysicsModule
{
    void IEngineModule.BeginFrame(Engine engine)
    {
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].RestorePhysicsPose();
        var time = engine.Time;
        if (time.fixedAccumulator < time.fixedDeltaTime) ShowInterpolated(time);
    }

    private void BeginInterpolation()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            if (b.interpolation == RigidbodyInterpolation.None) continue;
            b.RestorePhysicsPose();
            var t = b.transform;
            b.previousPosition = t.position;
            b.previousRotation = t.rotation;
        }
    }

    private void EndInterpolation(EngineTime time)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            if (b.interpolation == RigidbodyInterpolation.None) continue;
            var t = b.transform;
            b.physicsPosition = t.position;
            b.physicsRotation = t.rotation;
            b.hasPhysicsPose = true;
        }
        // The last step of this frame: show the pose for the time left over.
        if (time.fixedAccumulator < time.fixedDeltaTime) ShowInterpolated(time);
    }

    private void ShowInterpolated(EngineTime time)
    {
        float alpha = Math.Clamp((float)(time.fixedAccumulator / time.fixedDeltaTime), 0f, 1f);
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            if (b.interpolation == RigidbodyInterpolation.None || !b.hasPhysicsPose) continue;
            var t = b.transform;
            t.SetPositionAndRotation(Vector3.Lerp(b.previousPosition, b.physicsPosition, alpha), Quaternion.Slerp(b.previousRotation, b.physicsRotation, alpha));
            b.shownVersion = t.Version;
            b.showingInterpolated = true;
        }
    }
}
