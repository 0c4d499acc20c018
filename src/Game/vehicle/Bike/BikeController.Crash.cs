using Platform;

namespace Game.Vehicle;

/// <summary>Falling off and getting back on.</summary>
public sealed partial class BikeController
{
    private Transform? _riderParent;

    /// <summary>Throws the rider off and lets the bike fall over; it stays down until a restart.</summary>
    public void Crash()
    {
        if (crash || _body == null) return;
        crash = true;
        ThrowRider();
        _body.constraints = RigidbodyConstraints.None;
        float side = lean < 0f ? -1f : 1f;
        // A roll about the nose towards the lean side.
        _body.AddTorque(-transform.forward * side * _body.mass * 1.5f, ForceMode.Impulse);
    }

    /// <summary>Stands the bike up at a pose with the rider back on and the crash cleared.</summary>
    public void Restart(Vector3 position, Quaternion rotation)
    {
        if (_body == null) return;
        _body.Sleep();
        _body.constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        transform.SetPositionAndRotation(position, rotation);
        crash = false;
        lean = 0f;
        wheelie = 0f;
        _steer = 0f;
        CurrentGear = 1;
        SeatRider();
    }

    private void ThrowRider()
    {
        if (rider == null) return;
        // The hit has already stopped the bike; the rider keeps the speed it had before.
        var flung = _velocityBeforeStep * 0.8f + Vector3.UnitY * 2.5f;
        if (ragdollTemplate != null)
        {
            var doll = EngineObject.Instantiate(ragdollTemplate, rider.position, rider.rotation);
            CopyPose(rider, doll.transform);
            var dollBody = doll.GetComponent<Rigidbody>();
            if (dollBody != null) dollBody.velocity = flung;
            _thrownRider = doll;
            rider.gameObject.SetActive(false);
            return;
        }
        _riderParent = rider.parent;
        rider.SetParent(null, worldPositionStays: true);
        var capsule = rider.gameObject.AddComponent<CapsuleCollider>();
        capsule.radius = 0.25f;
        capsule.height = 1.6f;
        capsule.center = new Vector3(0f, 0.3f, 0f);
        foreach (var own in GetComponentsInChildren<Collider>()) Platform.Physics.IgnoreCollision(capsule, own);
        var riderBody = rider.gameObject.AddComponent<Rigidbody>();
        riderBody.mass = 70f;
        riderBody.angularDrag = 2f;
        riderBody.velocity = flung;
        riderBody.angularVelocity = transform.right * 4f;
        _thrownRider = rider.gameObject;
    }

    private void SeatRider()
    {
        if (rider == null || _thrownRider == null) return;
        if (_thrownRider != rider.gameObject) EngineObject.Destroy(_thrownRider);
        else
        {
            // Off the physics at once, so this step does not move the rider again.
            var riderBody = rider.GetComponent<Rigidbody>();
            if (riderBody != null)
            {
                riderBody.enabled = false;
                EngineObject.Destroy(riderBody);
            }
            var capsule = rider.GetComponent<CapsuleCollider>();
            if (capsule != null)
            {
                capsule.enabled = false;
                EngineObject.Destroy(capsule);
            }
            rider.SetParent(_riderParent, worldPositionStays: false);
        }
        _thrownRider = null;
        rider.localPosition = _riderLocalPosition;
        rider.localRotation = _riderLocalRotation;
        rider.gameObject.SetActive(true);
    }

    /// <summary>Gives each part of the copy the local rotation of the rider's part with the same name.</summary>
    private static void CopyPose(Transform from, Transform to)
    {
        for (int i = 0; i < to.childCount; i++)
        {
            var part = to.GetChild(i);
            var source = from.Find(part.name);
            if (source == null) continue;
            part.localRotation = source.localRotation;
            CopyPose(source, part);
        }
    }
}
