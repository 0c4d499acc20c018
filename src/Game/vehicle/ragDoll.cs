using Platform;

namespace Game.Vehicle;

/// <summary>The bones of the rider's rag-doll template; the bike poses a copy like the rider when he falls off.</summary>
public sealed class ragDoll : MonoBehaviour
{
    public Transform? RDpilotHips, RDpilotChest, RDpilotHead;
    public Transform? RDpilotLeftArm, RDpilotLeftForeArm, RDpilotRightArm, RDpilotRightForeArm;
    public Transform? RDpilotLeftUpperLeg, RDpilotLeftLeg, RDpilotRightUpperLeg, RDpilotRightLeg;
}
