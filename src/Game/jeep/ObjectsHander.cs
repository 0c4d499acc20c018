using Platform;

namespace Game.Jeep;

/// <summary>The pick-up chain: the first object at once, the counter and its timer panel a second later.</summary>
public sealed class ObjectsHander : TargetChainHandler
{
    public GameObject?[] Objects = [];
    public GameObject? ObjectTarget;
    public GameObject? ObjectTimer;

    protected override void Start()
    {
        Invoke(nameof(InitTargets), 1f);
        InitObjects();
    }

    public void InitTargets()
    {
        ObjectTimer?.SetActive(true);
        InitCounter(ObjectTarget);
    }

    public void InitObjects() => ShowFirstOnly(Objects);
}
