using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Platform;

namespace Game.Shell;

/// <summary>Logs, once per run, how long after the process started the first menu frame was drawn and took input.</summary>
public sealed class FirstInteractiveFrame : MonoBehaviour
{
    public const string LinePrefix = "first interactive frame: ";
    private static bool _reported;

    protected override void Start()
    {
        if (!_reported) StartCoroutine(ReportAfterDrawing());
    }

    private IEnumerator ReportAfterDrawing()
    {
        yield return new WaitForEndOfFrame();
        if (_reported) yield break;
        _reported = true;
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Platform.Debug.Log(string.Create(CultureInfo.InvariantCulture, $"{LinePrefix}{SceneManager.GetActiveScene().name} after {sinceStart.TotalMilliseconds:F0} ms"));
    }
}
