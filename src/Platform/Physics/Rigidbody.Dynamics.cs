namespace Platform;

/// <summary>State the physics step keeps for a body, and its mass properties.</summary>
public sealed partial class Rigidbody
{
    [NonCopied] internal Vector3 force_, torque_;
    [NonCopied] internal Vector3 moveTarget;
    [NonCopied] internal Quaternion rotateTarget;
    [NonCopied] internal bool hasMoveTarget, hasRotateTarget;
    [NonCopied] internal Vector3 lastPosition;
    [NonCopied] internal bool hasLastPosition;
    [NonCopied] internal int listSlot = -1;
    [NonCopied] internal bool inertiaDirty = true;
    [NonCopied] internal Vector3 inverseInertiaLocal;
    /// <summary>Half the smallest dimension of the body's solid shapes: how far it may move in one sub-step.</summary>
    [NonCopied] internal float thinnestHalf = 0.5f;
    [NonCopied] internal readonly List<Collider> colliders = new();
    [NonCopied] internal Vector3 previousPosition, physicsPosition;
    [NonCopied] internal Quaternion previousRotation, physicsRotation;
    [NonCopied] internal bool hasPhysicsPose, showingInterpolated;
    [NonCopied] internal int shownVersion;
    [NonCopied] internal int wheelCount;

    /// <summary>Puts the last physics pose back in place of a shown in-between pose, unless a script has moved the body since.</summary>
    internal void RestorePhysicsPose()
    {
        if (!showingInterpolated) return;
        showingInterpolated = false;
        var t = transform;
        if (t.Version != shownVersion)
        {
            hasPhysicsPose = false;
            return;
        }
        t.SetPositionAndRotation(physicsPosition, physicsRotation);
    }

    internal float Mass => mass > 1e-6f ? mass : 1e-6f;

    internal float InverseMass => isKinematic ? 0f : 1f / Mass;

    /// <summary>Inertia of the box that bounds the body's colliders, in the body's frame.</summary>
    internal void RefreshInertia()
    {
        inertiaDirty = false;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var toLocal = Quaternion.Inverse(transform.rotation);
        thinnestHalf = float.MaxValue;
        foreach (var c in colliders)
        {
            if (c.isTrigger) continue;
            var s = c.WorldShape();
            thinnestHalf = MathF.Min(thinnestHalf, s.Kind == ShapeKind.Box ? MathF.Min(s.Half.X, MathF.Min(s.Half.Y, s.Half.Z)) : s.Radius);
            var center = Vector3.Transform(s.Center - transform.position, toLocal);
            var half = (s.Max - s.Min) * 0.5f;
            if (s.Kind == ShapeKind.Box)
            {
                // Measured in the body's own axes, so a rotated body doesn't inflate its box.
                half = Vector3.Abs(Vector3.Transform(s.AxisX, toLocal)) * s.Half.X + Vector3.Abs(Vector3.Transform(s.AxisY, toLocal)) * s.Half.Y + Vector3.Abs(Vector3.Transform(s.AxisZ, toLocal)) * s.Half.Z;
            }
            min = Vector3.Min(min, center - half);
            max = Vector3.Max(max, center + half);
        }
        thinnestHalf = Math.Clamp(thinnestHalf, 0.02f, 0.5f);
        var size = min.X <= max.X ? max - min : Vector3.One;
        size = Vector3.Max(size, new Vector3(0.05f));
        float m = Mass / 12f;
        inverseInertiaLocal = new Vector3(
            1f / (m * (size.Y * size.Y + size.Z * size.Z)),
            1f / (m * (size.X * size.X + size.Z * size.Z)),
            1f / (m * (size.X * size.X + size.Y * size.Y)));
    }

    /// <summary>Angular velocity change for an angular impulse, with frozen axes held.</summary>
    internal Vector3 ApplyInverseInertia(Vector3 angularImpulse)
    {
        if (isKinematic) return Vector3.Zero;
        if (inertiaDirty) RefreshInertia();
        var rot = transform.rotation;
        var local = Vector3.Transform(angularImpulse, Quaternion.Inverse(rot)) * inverseInertiaLocal;
        return Mask(Vector3.Transform(local, rot));
    }

    internal Vector3 Mask(Vector3 angular) =>
        Hold(angular, RigidbodyConstraints.FreezeRotationX, RigidbodyConstraints.FreezeRotationY, RigidbodyConstraints.FreezeRotationZ);

    internal Vector3 MaskLinear(Vector3 linear) =>
        Hold(linear, RigidbodyConstraints.FreezePositionX, RigidbodyConstraints.FreezePositionY, RigidbodyConstraints.FreezePositionZ);

    private Vector3 Hold(Vector3 v, RigidbodyConstraints x, RigidbodyConstraints y, RigidbodyConstraints z)
    {
        if ((constraints & x) != 0) v.X = 0f;
        if ((constraints & y) != 0) v.Y = 0f;
        if ((constraints & z) != 0) v.Z = 0f;
        return v;
    }
}
