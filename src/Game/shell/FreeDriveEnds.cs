using Game.Progress;
using Platform;

namespace Game.Shell;

/// <summary>
/// Free drive lasts one visit to the taxi city: back on the main menu it is off again, so the other modes that read
/// "FreeMode" (the jeep's look dialogue) never take a past free drive for their own.
/// </summary>
public sealed class FreeDriveEnds : MonoBehaviour
{
    protected override void Awake() => PlayerPrefs.SetInt(PrefKeys.FreeMode, 0);
}
