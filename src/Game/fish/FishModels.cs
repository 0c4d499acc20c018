/*
 * Builds the hunter and the prey out of primitive shapes in code. Hunter puts together the root
 * with its visible shapes, then the pivots, then the physics, animator and simulator components,
 * and returns the simulator with the two pivots a script like FishLook turns. Prey makes only a
 * coloured template with a tail pivot and no movement of its own. The hunter's nose points along x
 * and the prey's along z, so code that aims or animates one does not suit the other.
 */
using Platform;

namespace Game.Fish;

/// <summary>The player's fish (a blue hunter about 2.3 m long that swims along its own x axis) and the prey templates.</summary>
internal static class FishModels
{
    /// <summary>
    /// FishLook overwrites the local rotation of both pivots every frame, so a resting tilt belongs
    /// on their children.
    /// </summary>
    public sealed record Parts(FishSimulator Fish, Transform Tail, Transform Jaw);

    public static Parts Hunter(Vector3 at, float yaw)
    {
        var back = new Material("FishBack", Color.FromHex("#3C78B4"));
        var belly = new Material("FishBelly", Color.FromHex("#E9F1F4"));
        var fin = new Material("FishFin", Color.FromHex("#2A5A8C"));
        var dark = new Material("FishEye", Color.FromHex("#101418"));
        var mouth = new Material("FishMouth", Color.FromHex("#B8434B"));

        var root = new GameObject("Fish");
        root.transform.SetPositionAndRotation(at, Rotation.Euler(0f, yaw, 0f));
        var t = root.transform;
        Primitive.Create(PrimitiveType.Sphere, "Body", back, t, new Vector3(0f, 0.05f, 0f), new Vector3(2.3f, 0.85f, 0.78f));
        // Its underside reaches y -0.43, below the body's -0.375, but it is narrower than the
        // body, so the pale colour shows only underneath.
        Primitive.Create(PrimitiveType.Sphere, "Belly", belly, t, new Vector3(0.1f, -0.12f, 0f), new Vector3(2.0f, 0.62f, 0.68f));
        Primitive.Create(PrimitiveType.Sphere, "Snout", back, t, new Vector3(0.95f, 0.06f, 0f), new Vector3(0.7f, 0.5f, 0.5f));
        foreach (float side in new[] { -1f, 1f })
        {
            Primitive.Create(PrimitiveType.Sphere, "Eye", dark, t, new Vector3(0.9f, 0.16f, 0.23f * side), new Vector3(0.11f, 0.11f, 0.08f));
            var pectoral = Primitive.Create(PrimitiveType.Cube, "PectoralFin", fin, t, new Vector3(0.25f, -0.25f, 0.38f * side), new Vector3(0.5f, 0.04f, 0.36f));
            // Mirroring across the fish's middle flips the x and y angles but not the z one, so
            // only those two take the side's sign.
            pectoral.transform.localRotation = Rotation.Euler(-25f * side, 20f * side, -10f);
        }
        var dorsal = Primitive.Create(PrimitiveType.Cube, "DorsalFin", fin, t, new Vector3(0.05f, 0.58f, 0f), new Vector3(0.55f, 0.5f, 0.05f));
        dorsal.transform.localRotation = Rotation.Euler(0f, 0f, 32f);

        // The pivot is the hinge: its shapes lie ahead of it, so a negative z turn drops them. At
        // 28 degrees the lower jaw's centre sinks from -0.02 to about -0.14.
        var jaw = new GameObject("Jaw").transform;
        jaw.SetParent(t, false);
        jaw.localPosition = new Vector3(0.78f, -0.12f, 0f);
        Primitive.Create(PrimitiveType.Cube, "Gape", mouth, jaw, new Vector3(0.28f, 0.06f, 0f), new Vector3(0.4f, 0.05f, 0.34f));
        Primitive.Create(PrimitiveType.Sphere, "LowerJaw", belly, jaw, new Vector3(0.26f, -0.02f, 0f), new Vector3(0.56f, 0.18f, 0.38f));
        // Hung on the root, not the jaw, so the point BiteLunge measures its range from stays put
        // as the jaw swings.
        var mouthJoint = new GameObject("MouthJoint").transform;
        mouthJoint.SetParent(t, false);
        mouthJoint.localPosition = new Vector3(1.25f, -0.05f, 0f);

        var tail = new GameObject("Tail").transform;
        tail.SetParent(t, false);
        tail.localPosition = new Vector3(-1.05f, 0.05f, 0f);
        Primitive.Create(PrimitiveType.Sphere, "TailStem", back, tail, new Vector3(-0.2f, 0f, 0f), new Vector3(0.6f, 0.3f, 0.26f));
        foreach (float up in new[] { -1f, 1f })
        {
            var lobe = Primitive.Create(PrimitiveType.Cube, "TailLobe", fin, tail, new Vector3(-0.55f, 0.26f * up, 0f), new Vector3(0.6f, 0.16f, 0.05f));
            // The opposite tilts raise one lobe's rear end and lower the other's, which forks the
            // tail backwards.
            lobe.transform.localRotation = Rotation.Euler(0f, 0f, -50f * up);
        }

        var body = root.AddComponent<Rigidbody>();
        body.mass = 400f;
        // Contacts cannot spin the fish; its heading changes only through code.
        body.freezeRotation = true;
        var collider = root.AddComponent<SphereCollider>();
        collider.radius = 0.45f;
        var controller = new AnimatorController("Fish");
        controller.AddBool(FishSimulator.AttackParameter);
        controller.AddState("Swim");
        root.AddComponent<Animator>().runtimeAnimatorController = controller;
        var fish = root.AddComponent<FishSimulator>();
        fish.MouthJoint = mouthJoint;
        return new Parts(fish, tail, jaw);
    }

    /// <summary>A small prey fish (about 0.9 m, swimming along z); child 1 is its tail, which the school beats.</summary>
    public static GameObject Prey(string name, Color body, Color fin)
    {
        var root = GameObject.CreateTemplate(name);
        var skin = new Material(name + "Body", body);
        // A faint glow of their own, so prey catch the eye through the murk.
        skin.SetColor(Material.EmissionColorProperty, body * 0.35f);
        skin.EnableKeyword(Material.EmissionKeyword);
        var fins = new Material(name + "Fin", fin);
        Primitive.Create(PrimitiveType.Sphere, "Body", skin, root.transform, Vector3.Zero, new Vector3(0.3f, 0.36f, 0.85f));
        // Must stay the second child made: a shape added before it would move the tail off index
        // 1.
        var tail = new GameObject("Tail").transform;
        tail.SetParent(root.transform, false);
        tail.localPosition = new Vector3(0f, 0f, -0.4f);
        Primitive.Create(PrimitiveType.Cube, "TailFin", fins, tail, new Vector3(0f, 0f, -0.1f), new Vector3(0.04f, 0.34f, 0.3f));
        // Slightly wider than the body (0.305 against 0.3) but lower, so it shows on the flanks.
        Primitive.Create(PrimitiveType.Cube, "Stripe", fins, root.transform, new Vector3(0f, 0.02f, 0.12f), new Vector3(0.305f, 0.3f, 0.08f));
        return root;
    }
}
