using Platform;

namespace Game.Scenes.Common;

/// <summary>The moving parts of a character, for walk cycles and for scripts that hold hands or heads.</summary>
public sealed record PersonModel(GameObject Root, Transform Torso, Transform Head, Transform ArmLeft, Transform ArmRight, Transform LegLeft, Transform LegRight);

/// <summary>
/// Characters about 1.8 m tall, feet on the ground at the root, facing local +Z. The parts hang from their own
/// pivots directly under the root ("Torso" and the legs at the hips, the arms at the shoulders, "Head" at the
/// neck, a knee inside each leg) so clips can swing them; <see cref="PersonAnimations"/> animates these paths.
/// Materials are made once per colour and shared by every character wearing it.
/// </summary>
public static class PersonModels
{
    public const string TorsoPath = "Torso", HeadPath = "Head", ArmLeftPath = "ArmL", ArmRightPath = "ArmR", LegLeftPath = "LegL", LegRightPath = "LegR";
    public const string KneeLeftPath = "LegL/KneeL", KneeRightPath = "LegR/KneeR";

    /// <summary>Height of the hip pivot above the feet when standing.</summary>
    public const float HipHeight = 0.92f;

    /// <summary>Where each part's pivot sits when standing, by path; a pose lowers them all with the hips.</summary>
    public static readonly IReadOnlyDictionary<string, Vector3> StandingPivots = new Dictionary<string, Vector3>
    {
        [TorsoPath] = new(0f, HipHeight, 0f),
        [HeadPath] = new(0f, HipHeight + 0.6f, 0f),
        [ArmLeftPath] = new(-0.27f, HipHeight + 0.55f, 0f),
        [ArmRightPath] = new(0.27f, HipHeight + 0.55f, 0f),
        [LegLeftPath] = new(-0.11f, HipHeight, 0f),
        [LegRightPath] = new(0.11f, HipHeight, 0f),
    };

    private static readonly Dictionary<Color, Material> Materials = new();

    public static PersonModel Build(PersonLook look, Transform? parent = null, string? name = null)
    {
        var root = new GameObject(name ?? look.Name);
        if (parent != null) root.transform.SetParent(parent, false);
        var r = root.transform;

        var shirt = Paint(look.Shirt);
        var skin = Paint(look.Skin);
        var trousers = Paint(look.Trousers);
        var torso = StreetProps.Pivot(TorsoPath, r, StandingPivots[TorsoPath]);
        Primitive.Create(PrimitiveType.Cube, "Chest", shirt, torso, new Vector3(0f, 0.29f, 0f), new Vector3(0.42f, 0.6f, 0.24f));
        Primitive.Create(PrimitiveType.Cube, "Belt", Paint(Color.Lerp(look.Trousers, Color.black, 0.35f)), torso, new Vector3(0f, 0.02f, 0f), new Vector3(0.43f, 0.07f, 0.25f));
        // An open collar and a row of buttons mark the front of the shirt.
        Primitive.Create(PrimitiveType.Cube, "Collar", skin, torso, new Vector3(0f, 0.55f, 0.115f), new Vector3(0.12f, 0.07f, 0.02f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Buttons", Paint(Color.Lerp(look.Shirt, Color.white, 0.6f)), torso, new Vector3(0f, 0.3f, 0.122f), new Vector3(0.03f, 0.4f, 0.01f)).NoShadow();

        var head = StreetProps.Pivot(HeadPath, r, StandingPivots[HeadPath]);
        Primitive.Create(PrimitiveType.Cylinder, "Neck", skin, head, new Vector3(0f, 0.04f, 0f), new Vector3(0.1f, 0.05f, 0.1f));
        Primitive.Create(PrimitiveType.Sphere, "Face", skin, head, new Vector3(0f, 0.2f, 0.01f), new Vector3(0.24f, 0.27f, 0.25f));
        foreach (float x in new[] { -0.05f, 0.05f })
            Primitive.Create(PrimitiveType.Cube, "Eye", Paint(new Color(0.1f, 0.1f, 0.13f)), head, new Vector3(x, 0.22f, 0.13f), new Vector3(0.035f, 0.045f, 0.02f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Nose", Paint(Color.Lerp(look.Skin, Color.black, 0.15f)), head, new Vector3(0f, 0.17f, 0.14f), new Vector3(0.04f, 0.06f, 0.04f)).NoShadow();
        Hair(look, head);

        var armLeft = Limb(ArmLeftPath, r, shirt, skin);
        var armRight = Limb(ArmRightPath, r, shirt, skin);
        var legLeft = Leg(LegLeftPath, "KneeL", r, trousers, Paint(look.Shoes));
        var legRight = Leg(LegRightPath, "KneeR", r, trousers, Paint(look.Shoes));
        return new PersonModel(root, torso, head, armLeft, armRight, legLeft, legRight);
    }

    /// <summary>Every passenger in a row along +X from <paramref name="start"/>, facing <paramref name="yaw"/>.</summary>
    public static IReadOnlyList<PersonModel> BuildPassengers(Transform? parent, Vector3 start, float spacing = 1.2f, float yaw = 0f)
    {
        var people = new List<PersonModel>();
        for (int i = 0; i < PersonLook.Passengers.Count; i++)
        {
            var p = Build(PersonLook.Passengers[i], parent);
            p.Root.transform.localPosition = start + new Vector3(i * spacing, 0f, 0f);
            p.Root.transform.localRotation = Rotation.Euler(0f, yaw, 0f);
            people.Add(p);
        }
        return people;
    }

    /// <summary>The shared material of a colour (clothes and skins repeat across characters).</summary>
    internal static Material Paint(Color color)
    {
        lock (Materials)
        {
            if (!Materials.TryGetValue(color, out var m)) Materials[color] = m = new Material("Person", color);
            return m;
        }
    }

    private static Transform Limb(string name, Transform root, Material sleeve, Material skin)
    {
        var arm = StreetProps.Pivot(name, root, StandingPivots[name]);
        Primitive.Create(PrimitiveType.Cube, "Sleeve", sleeve, arm, new Vector3(0f, -0.25f, 0f), new Vector3(0.13f, 0.52f, 0.14f));
        Primitive.Create(PrimitiveType.Sphere, "Hand", skin, arm, new Vector3(0f, -0.57f, 0f), new Vector3(0.11f, 0.13f, 0.11f));
        return arm;
    }

    private static Transform Leg(string name, string kneeName, Transform root, Material trousers, Material shoes)
    {
        var leg = StreetProps.Pivot(name, root, StandingPivots[name]);
        Primitive.Create(PrimitiveType.Cube, "Thigh", trousers, leg, new Vector3(0f, -0.23f, 0f), new Vector3(0.17f, 0.48f, 0.19f));
        var knee = StreetProps.Pivot(kneeName, leg, new Vector3(0f, -0.46f, 0f));
        Primitive.Create(PrimitiveType.Cube, "Shin", trousers, knee, new Vector3(0f, -0.21f, 0f), new Vector3(0.15f, 0.42f, 0.17f));
        Primitive.Create(PrimitiveType.Cube, "Shoe", shoes, knee, new Vector3(0f, -0.42f, 0.05f), new Vector3(0.16f, 0.09f, 0.28f));
        return leg;
    }

    private static void Hair(PersonLook look, Transform head)
    {
        var hair = Paint(look.Hair);
        switch (look.Style)
        {
            case HairStyle.Short:
                Primitive.Create(PrimitiveType.Sphere, "Hair", hair, head, new Vector3(0f, 0.26f, -0.02f), new Vector3(0.26f, 0.19f, 0.27f));
                break;
            case HairStyle.Long:
                Primitive.Create(PrimitiveType.Sphere, "Hair", hair, head, new Vector3(0f, 0.25f, -0.02f), new Vector3(0.27f, 0.22f, 0.28f));
                Primitive.Create(PrimitiveType.Cube, "HairBack", hair, head, new Vector3(0f, 0.1f, -0.08f), new Vector3(0.27f, 0.34f, 0.12f));
                break;
            case HairStyle.Ponytail:
                Primitive.Create(PrimitiveType.Sphere, "Hair", hair, head, new Vector3(0f, 0.25f, -0.02f), new Vector3(0.26f, 0.2f, 0.27f));
                Primitive.Create(PrimitiveType.Capsule, "Ponytail", hair, head, new Vector3(0f, 0.14f, -0.16f), new Vector3(0.08f, 0.12f, 0.08f));
                break;
            case HairStyle.Bun:
                Primitive.Create(PrimitiveType.Sphere, "Hair", hair, head, new Vector3(0f, 0.25f, -0.02f), new Vector3(0.26f, 0.2f, 0.27f));
                Primitive.Create(PrimitiveType.Sphere, "Bun", hair, head, new Vector3(0f, 0.36f, -0.07f), new Vector3(0.13f, 0.13f, 0.13f));
                break;
            case HairStyle.Bald:
                Primitive.Create(PrimitiveType.Cube, "Fringe", hair, head, new Vector3(0f, 0.19f, -0.06f), new Vector3(0.25f, 0.07f, 0.16f));
                break;
            case HairStyle.Cap:
                Primitive.Create(PrimitiveType.Sphere, "Cap", hair, head, new Vector3(0f, 0.28f, 0f), new Vector3(0.26f, 0.15f, 0.26f));
                Primitive.Create(PrimitiveType.Cube, "Peak", hair, head, new Vector3(0f, 0.27f, 0.14f), new Vector3(0.2f, 0.025f, 0.12f));
                // Hair under the cap at the back: a bare skin sphere seen from behind reads as a face.
                Primitive.Create(PrimitiveType.Sphere, "HairBack", hair, head, new Vector3(0f, 0.19f, -0.045f), new Vector3(0.25f, 0.21f, 0.22f));
                break;
        }
    }
}
