namespace Platform;

/// <summary>A shape that takes part in physics: solid, or a trigger volume that reports overlaps.</summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger;

    public Rigidbody? attachedRigidbody => GetComponentInParent<Rigidbody>();
}
