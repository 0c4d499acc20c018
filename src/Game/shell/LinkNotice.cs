using Platform;

namespace Game.Shell;

/// <summary>
/// A short line at the bottom of the menu saying what a link button does when it has no link to open yet, so
/// a press is never met with nothing.
/// </summary>
public sealed class LinkNotice : MonoBehaviour
{
    public Text? Message;
    public float ShowSeconds = 4f;
    [NonCopied] private float _hideAt;

    /// <summary>Shows <paramref name="text"/> on the live notice of the scene, if it has one.</summary>
    public static void Show(string text)
    {
        var notice = FindObjectOfType<LinkNotice>();
        if (notice?.Message == null) return;
        notice.Message.text = text;
        notice.Message.transform.parent!.gameObject.SetActive(true);
        notice._hideAt = Time.unscaledTime + notice.ShowSeconds;
    }

    protected override void Update()
    {
        var box = Message?.transform.parent?.gameObject;
        if (box != null && box.activeSelf && Time.unscaledTime >= _hideAt) box.SetActive(false);
    }
}
