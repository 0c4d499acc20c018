using Platform;

namespace Game.Shell;

/// <summary>
/// Watches one dialogue flag of the ad framework: when it is raised, lowers it and opens the dialogue, so each
/// raising shows one dialogue (and only the first trigger to run in that frame opens it). While another of the
/// framework's notices, or any of <see cref="WaitFor"/> (the first-run help), is open the flag waits, so
/// notices come one after another instead of stacked.
/// </summary>
public abstract class DialogueTrigger : MonoBehaviour
{
    public GameObject?[] WaitFor = [];

    protected abstract ref bool Flag { get; }
    protected abstract GameObject? Template { get; }
    protected abstract void Opened(GameObject dialogue);

    protected override void Update()
    {
        ref bool flag = ref Flag;
        if (!flag || NoticeDialogue.AnyOpen(WaitFor)) return;
        flag = false;
        if (Template != null) Opened(Instantiate(Template));
    }
}
