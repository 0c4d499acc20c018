using Platform;

namespace Game.Progress;

/// <summary>One button of the level grid, with its lock overlay and its done mark.</summary>
public sealed class LevelSelectionButton : MonoBehaviour
{
    public GameObject? Lock;
    public GameObject? Done;

    public void MarkDone(bool done) => Done?.SetActive(done);

    public void LockButton() => SetOpen(false);

    public void UnlockButton() => SetOpen(true);

    private void SetOpen(bool open)
    {
        var button = GetComponent<Button>();
        if (button != null) button.interactable = open;
        var toggle = GetComponent<Toggle>();
        if (toggle != null) toggle.interactable = open;
        Lock?.SetActive(!open);
    }
}
