using Platform;

namespace Game.Jeep;

/// <summary>The checkpoint chain: its counter panel and only the first checkpoint shown at start.</summary>
public sealed class CheckPointHander : TargetChainHandler
{
    public GameObject?[] CheckPoints = [];
    public GameObject? CheckPointTarget;

    protected override void Start()
    {
        InitTargets();
        InitPhotos();
    }

    public void InitTargets() => InitCounter(CheckPointTarget);

    public void InitPhotos() => ShowFirstOnly(CheckPoints);
}
