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
    private string[] _counts = [];

    public int doneCount => _done;
    public int totalCount => _total;

    protected void InitCounter(GameObject? panel)
    {
        panel?.SetActive(true);
        _total = transform.childCount;
        // The counts up to the total are made now, so the frame a target is done in allocates nothing.
        _counts = new string[_total + 1];
        for (int i = 0; i <= _total; i++) _counts[i] = i + " / " + _total;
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
        if (TargetText != null) TargetText.text = _done < _counts.Length ? _counts[_done] : _done + " / " + _total;
    }
}
