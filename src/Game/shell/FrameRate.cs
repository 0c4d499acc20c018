using Platform;

namespace Game.Shell;

/// <summary>Screen refreshes per frame; 0 means no vertical sync.</summary>
public enum vSyncCountType
{
    DontvSync = 0,
    EqualOfRefreshRate = 1,
    HalfOfRefreshRate = 2,
}

/// <summary>Applies the vertical sync and frame-rate target of the scene once, when started, where the player chose none in the settings.</summary>
public sealed class FrameRate : MonoBehaviour
{
    public vSyncCountType vSync;
    public int TargetFrameRate = 60;

    protected override void Start()
    {
        if (!DisplayChoices.VSyncChosen) QualitySettings.vSyncCount = (int)vSync;
        if (!DisplayChoices.FrameCapChosen) Application.targetFrameRate = TargetFrameRate;
    }
}
