using Game.Modes;
using Platform;

namespace Game.Jeep;

/// <summary>
/// Tints the valley's hollows, crests and steep banks in the chosen look (<see cref="EnviormentSetting"/>'s choice),
/// a shade darker or lighter than the rolling ground, so the hills read even in the white of the snow.
/// </summary>
public sealed class ReliefShades : MonoBehaviour
{
    public GameObject? Hollows, Crests, Banks;
    public Material? SnowHollows, SnowCrests, SnowBanks, GreenHollows, GreenCrests, GreenBanks;

    protected override void Start()
    {
        bool green = EnviormentSetting.isGreenEnviorment;
        Give(Hollows, green ? GreenHollows : SnowHollows);
        Give(Crests, green ? GreenCrests : SnowCrests);
        Give(Banks, green ? GreenBanks : SnowBanks);
    }

    private static void Give(GameObject? group, Material? material)
    {
        if (group == null || material == null) return;
        foreach (var r in group.GetComponentsInChildren<MeshRenderer>()) r.sharedMaterial = material;
    }
}
