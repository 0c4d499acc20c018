/*
 * Moves rigidbodies through one fixed step. Kinematic bodies go first, so that dynamic ones meet
 * them at their new pose and speed. StepDynamic works out the velocity once, then alternates
 * Advance and ResolveContacts over short sub-steps. ResolveContacts records each hit with Touch
 * and passes it to Separate, which corrects the overlap and then changes velocities through
 * EffectiveMass and Apply.
 */
namespace Platform;

/// <summary>Moving bodies through one step and pushing them out of what they touch.</summary>
public sealed partial class PhysicsModule
{
    private const int MaxSubSteps = 16;

    private static void StepKinematic(Rigidbody b, float dt)
    {
        var t = b.transform;
        if (b.hasRotateTarget) t.rotation = b.rotateTarget;
        if (b.hasMoveTarget) t.position = b.moveTarget;
        // Targets are used once; left set, they would pull the body back at every later step.
        b.hasMoveTarget = b.hasRotateTarget = false;
        // Read after the targets are applied, so the speed also covers a transform moved directly:
        // 0.1 units in a 0.02 s step gives 5 units a second.
        var pos = t.position;
        // Pushed bodies need the speed the script gave it.
        b.velocity = b.hasLastPosition ? (pos - b.lastPosition) / dt : Vector3.Zero;
        b.lastPosition = pos;
        b.hasLastPosition = true;
        // Forces on a kinematic body are dropped, or they would pile up and act at once when it
        // turned dynamic.
        b.force_ = b.torque_ = Vector3.Zero;
    }

    private void StepDynamic(Rigidbody b, float dt)
    {
        var t = b.transform;
        if (b.hasRotateTarget) t.rotation = b.rotateTarget;
        if (b.hasMoveTarget) t.position = b.moveTarget;
        b.hasMoveTarget = b.hasRotateTarget = false;
        if (b.inertiaDirty) b.RefreshInertia();

        var v = b.velocity;
        if (b.useGravity) v += gravity * dt;
        v += b.force_ * (dt / b.Mass);
        // Dividing keeps the factor between 0 and 1 however strong the drag: drag 100 at 0.02 s
        // gives 1/3, where 1 - drag * dt would give -1 and reverse the motion.
        v *= 1f / (1f + MathF.Max(0f, b.drag) * dt);
        b.velocity = b.MaskLinear(v);
        var w = b.angularVelocity + b.ApplyInverseInertia(b.torque_ * dt);
        w = b.Mask(w * (1f / (1f + MathF.Max(0f, b.angularDrag) * dt)));
        float spin = w.Length();
        // Scales the spin down to the limit and keeps its axis.
        if (spin > b.maxAngularVelocity && spin > 0f) w *= b.maxAngularVelocity / spin;
        b.angularVelocity = w;
        b.force_ = b.torque_ = Vector3.Zero;

        float travel = b.velocity.Length() * dt;
        // A sub-step covers at most 0.4 of the thinnest half-size until the cap of 16 is reached.
        // With a half-size of 0.5 and a travel of 0.9, 0.9 / 0.2 = 4.5 gives 5 sub-steps.
        int steps = Math.Clamp((int)MathF.Ceiling(travel / (0.4f * b.thinnestHalf)), 1, MaxSubSteps);
        float h = dt / steps;
        for (int s = 0; s < steps; s++)
        {
            Advance(b, h);
            ResolveContacts(b);
        }
        // Kept for dynamic bodies too, so one that turns kinematic measures its speed from here.
        b.lastPosition = t.position;
        b.hasLastPosition = true;
    }

    private static void Advance(Rigidbody b, float h)
    {
        var t = b.transform;
        var rot = t.rotation;
        var pos = t.position;
        var w = b.angularVelocity;
        float angle = w.Length() * h;
        // Also keeps a zero spin from being divided by its own length below.
        if (angle > 1e-7f)
        {
            // The body turns about its centre of mass, so that point is held still and the
            // position is worked back from it. With the centre at local (1,0,0) and the body at
            // the origin, a half turn about z puts the position at (2,0,0).
            var com = pos + Vector3.Transform(b.centerOfMass, rot);
            rot = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(w / w.Length(), angle) * rot);
            pos = com - Vector3.Transform(b.centerOfMass, rot);
        }
        pos += b.velocity * h;
        t.SetPositionAndRotation(pos, rot);
    }

    private void ResolveContacts(Rigidbody b)
    {
        var own = b.colliders;
        for (int i = 0; i < own.Count; i++)
        {
            var c = own[i];
            if (c.isTrigger) continue;
            var shape = c.WorldShape();
            // This is the shared candidate list, so nothing inside the loop may run another query.
            var list = Candidates(shape.Min, shape.Max);
            for (int j = 0; j < list.Count; j++)
            {
                var o = list[j];
                // Trigger pairs are left to FindTriggerOverlaps; here they must not push.
                if (o.isTrigger || o.body == b || c.Ignores(o) || !LayersCollide(c.gameObject.layer, o.gameObject.layer)) continue;
                var other = o.Shape();
                if (!Intersect.Test(shape, other, out var contact)) continue;
                var ob = o.body;
                // Taken before Separate changes the velocities, so the calls report the speed of
                // the impact.
                var relative = b.GetPointVelocity(contact.Point) - (ob?.GetPointVelocity(contact.Point) ?? Vector3.Zero);
                Touch(c, o, trigger: false, contact.Point, contact.Normal, relative);
                Separate(b, ob, contact);
                // Separate may have moved the body; the old shape would push it out again for the
                // next contact.
                shape = c.WorldShape();
            }
        }
    }

    /// <summary>Pushes the pair apart and removes their closing speed, with friction along the surface.</summary>
    private static void Separate(Rigidbody a, Rigidbody? other, in ContactInfo contact)
    {
        // A kinematic partner is not pushed, but its velocity still counts through other, so it
        // can shove or carry the body.
        var ob = other != null && !other.isKinematic ? other : null;
        float invA = a.InverseMass, invB = ob?.InverseMass ?? 0f;
        float total = invA + invB;
        var n = contact.Normal;
        // Leaves a small overlap, so a resting pair still touches at the next step. The rest is
        // shared by inverse mass: depth 0.025 between equal masses moves each 0.01.
        float push = contact.Depth - Slop;
        if (push > 0f)
        {
            var ta = a.transform;
            ta.position += a.MaskLinear(n * (push * invA / total));
            if (ob != null) ob.transform.position -= ob.MaskLinear(n * (push * invB / total));
        }

        var p = contact.Point;
        var ra = p - a.worldCenterOfMass;
        var rb = other != null ? p - other.worldCenterOfMass : Vector3.Zero;
        var vRel = a.GetPointVelocity(p) - (other?.GetPointVelocity(p) ?? Vector3.Zero);
        float vn = Vector3.Dot(vRel, n);
        if (vn >= 0f) return;
        // Just enough impulse to stop the closing speed, with no bounce.
        float j = -vn / EffectiveMass(a, ob, ra, rb, n);
        Apply(a, ob, ra, rb, n * j);

        // Read again because the impulse above changed both velocities.
        vRel = a.GetPointVelocity(p) - (other?.GetPointVelocity(p) ?? Vector3.Zero);
        var vt = vRel - n * Vector3.Dot(vRel, n);
        float slide = vt.Length();
        if (slide < 1e-4f) return;
        var tangent = vt / slide;
        // Friction stops the slide or reaches 0.4 of the normal impulse, whichever is less. For a
        // non-spinning body of mass 1 closing at 5 and sliding at 3, j is 5, the cap is 2 and a
        // slide of 1 remains.
        float jt = MathF.Min(slide / EffectiveMass(a, ob, ra, rb, tangent), Friction * j);
        Apply(a, ob, ra, rb, -tangent * jt);
    }

    private static float EffectiveMass(Rigidbody a, Rigidbody? b, Vector3 ra, Vector3 rb, Vector3 dir)
    {
        // Gives the speed gained along dir at the contact point per unit of impulse, spin
        // included. That is an inverse mass, so callers divide by it, and the floor keeps the
        // division finite.
        float k = a.InverseMass + Vector3.Dot(Vector3.Cross(a.ApplyInverseInertia(Vector3.Cross(ra, dir)), ra), dir);
        if (b != null) k += b.InverseMass + Vector3.Dot(Vector3.Cross(b.ApplyInverseInertia(Vector3.Cross(rb, dir)), rb), dir);
        return MathF.Max(k, 1e-9f);
    }

    private static void Apply(Rigidbody a, Rigidbody? b, Vector3 ra, Vector3 rb, Vector3 impulse)
    {
        a.velocity += a.MaskLinear(impulse * a.InverseMass);
        a.angularVelocity += a.ApplyInverseInertia(Vector3.Cross(ra, impulse));
        // Null stands for a static or kinematic partner, which takes no impulse.
        if (b == null) return;
        b.velocity -= b.MaskLinear(impulse * b.InverseMass);
        b.angularVelocity -= b.ApplyInverseInertia(Vector3.Cross(rb, impulse));
    }
}
