using Platform;

namespace Game.Jeep;

/// <summary>The photo chain: its counter panel and only the first photo point shown at start.</summary>
public sealed class PhotosHander : TargetChainHandler
{
    public GameObject?[] Photos = [];
    public GameObject? PhotoTarget;

    protected override void Start()
    {
        InitTargets();
        InitPhotos();
    }

    public void InitTargets() => InitCounter(PhotoTarget);

    public void InitPhotos() => ShowFirstOnly(Photos);
}
