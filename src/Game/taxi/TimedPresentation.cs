using Platform;

namespace Game.Taxi;

/// <summary>
/// A presentation in three beats: something shows at once, two more things <see cref="revealDelay"/> later (4 s), and
/// the overlay leaves <see cref="leaveDelay"/> after that (6 s). A scene that must keep its opening short sets its own.
/// </summary>
public abstract class TimedPresentation : MonoBehaviour
{
    public float revealDelay = 4f;
    public float leaveDelay = 6f;

    /// <summary>The overlay's state machine; "Exit" sends it away.</summary>
    protected abstract Animator Overlay { get; }

    protected void Reveal(GameObject first, GameObject second)
    {
        first.SetActive(true);
        second.SetActive(true);
        Invoke(nameof(Disppear), leaveDelay);
    }

    /// <summary>The first pick-up may hide the overlay before its exit is due; a hidden overlay has nothing to leave.</summary>
    private void Disppear()
    {
        if (Overlay.isActiveAndEnabled) Overlay.SetBool("Exit", true);
    }

    /// <summary>Ends the presentation at once: nothing more is revealed, and the overlay leaves.</summary>
    public void Skip()
    {
        CancelInvoke();
        Disppear();
        foreach (var part in Parts) part.SetActive(false);
    }

    /// <summary>Everything the presentation shows.</summary>
    protected abstract IEnumerable<GameObject> Parts { get; }
}
