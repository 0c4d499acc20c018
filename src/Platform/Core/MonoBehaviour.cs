using System.Collections;

namespace Platform;

/// <summary>
/// A game behaviour: the lifecycle of <see cref="Behaviour"/>, trigger and collision calls from physics,
/// and calls by name. Delayed calls and sequences are described on <see cref="Scheduler"/> and <see cref="CoroutineRunner"/>.
/// </summary>
public abstract class MonoBehaviour : Behaviour
{
    /// <summary>Trigger and collision calls reach only enabled behaviours of active objects.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>Calls the method named <paramref name="methodName"/> after <paramref name="time"/> seconds of game time.</summary>
    public void Invoke(string methodName, float time) =>
        Engine.Current.Scheduler.Schedule(this, methodName, Engine.Current.Time.time + Math.Max(0f, time), -1f);

    /// <summary>First call after <paramref name="time"/> seconds, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        Engine.Current.Scheduler.Schedule(this, methodName, Engine.Current.Time.time + Math.Max(0f, time), Math.Max(0f, repeatRate));

    public void CancelInvoke() => Engine.Current.Scheduler.Cancel(this, null);
    public void CancelInvoke(string methodName) => Engine.Current.Scheduler.Cancel(this, methodName);
    public bool IsInvoking() => Engine.Current.Scheduler.IsInvoking(this, null);
    public bool IsInvoking(string methodName) => Engine.Current.Scheduler.IsInvoking(this, methodName);

    /// <summary>Starts a sequence; on a switched-off object it logs and returns a finished one.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        if (!gameObject.IsLive)
        {
            Debug.LogWarning($"Coroutine couldn't be started because the the game object '{gameObject.name}' is inactive!");
            return new Coroutine(this, routine) { IsFinished = true };
        }
        return Engine.Current.Coroutines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? routine) => Engine.Current.Coroutines.Stop(routine);
    public void StopAllCoroutines() => Engine.Current.Coroutines.StopAll(this);
}
