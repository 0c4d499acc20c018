/*
 * Compares how a delayed Invoke and a coroutine, both due after half a second, fare when their
 * component or object is disabled, switched off or destroyed in between. Pending sets one flag for
 * each, so the two outcomes are checked separately.
 */
using System.Collections;

namespace Platform.Tests.Core;

/// <summary>What becomes of pending delayed calls and sequences when their behaviour or object goes away.</summary>
public class SwitchOffFateTests
{
    private sealed class Pending : MonoBehaviour
    {
        public bool Rang, Resumed;
        public void Ring() => Rang = true;

        public IEnumerator Wait()
        {
            yield return new WaitForSeconds(0.5f);
            Resumed = true;
        }
    }

    public enum Change { DisableComponent, SwitchOffObject, SwitchOffParent, DestroyComponent, DestroyObject }

    /// <summary>
    /// The delayed call is lost only through destruction. The sequence survives only the disabling
    /// of its component, since switching off the object or a parent ends it.
    /// </summary>
    [Theory]
    [InlineData(Change.DisableComponent, true, true)]
    [InlineData(Change.SwitchOffObject, true, false)]
    [InlineData(Change.SwitchOffParent, true, false)]
    [InlineData(Change.DestroyComponent, false, false)]
    [InlineData(Change.DestroyObject, false, false)]
    public void DelayedCallsSurviveSwitchingOffAndSequencesDoNot(Change change, bool callFires, bool sequenceResumes)
    {
        Pending pending = null!;
        GameObject parent = null!;
        var host = CoreFixture.Host(() =>
        {
            parent = new GameObject("Parent");
            pending = new GameObject("P").AddComponent<Pending>();
            pending.transform.SetParent(parent.transform);
        });
        pending.Invoke(nameof(Pending.Ring), 0.5f);
        pending.StartCoroutine(pending.Wait());
        // One frame passes first, so both are pending but far from due when the change is made.
        host.Step();

        switch (change)
        {
            case Change.DisableComponent: pending.enabled = false; break;
            case Change.SwitchOffObject: pending.gameObject.SetActive(false); break;
            case Change.SwitchOffParent: parent.SetActive(false); break;
            case Change.DestroyComponent: EngineObject.Destroy(pending); break;
            case Change.DestroyObject: EngineObject.Destroy(pending.gameObject); break;
        }
        // Twice the 0.5 s delay, so whatever is still alive has had time to fire.
        host.RunFor(1);

        // The flags are plain fields, so they can still be read after the component has been
        // destroyed.
        Assert.Equal(callFires, pending.Rang);
        Assert.Equal(sequenceResumes, pending.Resumed);
    }

    [Fact]
    public void SequenceCannotStartOnASwitchedOffObject()
    {
        Pending pending = null!;
        var host = CoreFixture.Host(() => pending = new GameObject("P").AddComponent<Pending>());
        pending.gameObject.SetActive(false);
        using var log = new LogCapture();
        var co = pending.StartCoroutine(pending.Wait());
        // Switched on again to show that the sequence was refused and not merely held back until
        // the object became active.
        pending.gameObject.SetActive(true);
        host.RunFor(1);
        Assert.True(co.IsFinished);
        Assert.False(pending.Resumed);
        // The refusal is logged as a warning, and the caller still gets a handle, one that is
        // already finished.
        Assert.Single(log.Of(LogLevel.Warning));
    }
}
