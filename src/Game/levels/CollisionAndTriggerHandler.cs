using Platform;

namespace Game.Levels;

/// <summary>
/// A contact sensor: an object tagged <see cref="comparingTag"/> entering its trigger (or hitting it) calls the
/// scene's callback, then that sense rests for 3 s before it fires again.
/// </summary>
public sealed class CollisionAndTriggerHandler : MonoBehaviour
{
    public string comparingTag = "PlayerCar";
    public bool isTriggerToBeCalled;
    public bool isDestroyAfterTrigger;
    public UiEvent triggerCallBack = new();
    public bool isCollisionToBeCalled;
    public bool isDestroyAfterCollision;
    public UiEvent collisionCallBack = new();

    private const float RearmSeconds = 3f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isTriggerToBeCalled || !other.CompareTag(comparingTag)) return;
        Debug.Log("Trigger Called");
        isTriggerToBeCalled = false;
        Invoke(nameof(resetTriggerBool), RearmSeconds);
        triggerCallBack.Invoke();
        if (isDestroyAfterTrigger) Destroy(this);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!isCollisionToBeCalled || !collision.gameObject.CompareTag(comparingTag)) return;
        Debug.Log("Collision called");
        isCollisionToBeCalled = false;
        collisionCallBack.Invoke();
        Invoke(nameof(resetColliderBool), RearmSeconds);
        if (isDestroyAfterCollision) Destroy(this);
    }

    public void resetTriggerBool() => isTriggerToBeCalled = true;

    public void resetColliderBool() => isCollisionToBeCalled = true;
}
