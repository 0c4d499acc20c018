using Platform;

namespace Game.DevTools;

/// <summary>
/// Moves its camera through fixed viewpoints, one every <see cref="framesPerView"/> frames, so a run of N frames
/// ends on a chosen view (screenshots of the look from several angles).
/// </summary>
public sealed class PreviewTour : MonoBehaviour
{
    public int framesPerView = 40;
    public readonly List<(Vector3 Eye, Vector3 Target)> views = new();

    protected override void LateUpdate()
    {
        if (views.Count == 0) return;
        var (eye, target) = views[Time.frameCount / Math.Max(1, framesPerView) % views.Count];
        transform.position = eye;
        transform.LookAt(target);
    }
}
