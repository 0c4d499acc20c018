using Platform;

namespace Game.Jeep;

/// <summary>
/// What the three target chains share: a counter of targets done out of the handler's children (the targets
/// are placed as its children), shown as "done / total", and the first target alone shown at start.
/// </summary>
public abstract class TargetChainHandler : MonoBehaviour
{
    public Text? TargetText;
    private int _done;
    private int _total;

    public int doneCount => _done;
    public int totalCount => _total;

    protected void InitCounter(GameObject? panel)
    {
        panel?.SetActive(true);
        _total = transform.childCount;
        ShowCount();
    }

    /// <summary>One more target done; the count is not held at the total.</summary>
    public void UpdateTargetCount()
    {
        _done++;
        ShowCount();
    }

    protected static void ShowFirstOnly(GameObject?[] targets)
    {
        for (int i = 0; i < targets.Length; i++) targets[i]?.SetActive(i == 0);
    }

    private void ShowCount()
    {
        if (TargetText != null) TargetText.text = _done + " / " + _total;
    }
}
