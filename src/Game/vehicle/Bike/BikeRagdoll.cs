using Platform;

namespace Game.Vehicle;

/// <summary>
/// The rider's rag doll: a template copy of the rider's parts with a body of its own and a <see cref="ragDoll"/> naming
/// the bones, which the bike puts in the rider's place, posed like him, when he falls off.
/// </summary>
public static class BikeRagdoll
{
    public static ragDoll Fit(BikeController bike)
    {
        var templates = GameObject.CreateTemplate("RagdollTemplates");
        var doll = EngineObject.Instantiate(bike.rider!.gameObject, templates.transform);
        doll.name = "RiderRagdoll";
        var capsule = doll.AddComponent<CapsuleCollider>();
        capsule.radius = 0.25f;
        capsule.height = 1.6f;
        capsule.center = new Vector3(0f, 0.3f, 0f);
        var body = doll.AddComponent<Rigidbody>();
        body.mass = 70f;
        body.angularDrag = 2f;
        var bones = doll.AddComponent<ragDoll>();
        var t = doll.transform;
        bones.RDpilotHips = t;
        bones.RDpilotChest = t.Find("Torso");
        bones.RDpilotHead = t.Find("Head");
        bones.RDpilotLeftArm = bones.RDpilotLeftForeArm = t.Find("LeftArm");
        bones.RDpilotRightArm = bones.RDpilotRightForeArm = t.Find("RightArm");
        bones.RDpilotLeftUpperLeg = t.Find("LeftUpperLeg");
        bones.RDpilotLeftLeg = t.Find("LeftLeg");
        bones.RDpilotRightUpperLeg = t.Find("RightUpperLeg");
        bones.RDpilotRightLeg = t.Find("RightLeg");
        bike.ragdollTemplate = doll;
        return bones;
    }
}
