using Platform;

namespace Game.Scenes.Common;

public enum HairStyle { Short, Long, Ponytail, Bun, Bald, Cap }

/// <summary>How one character is dressed: the colours of skin, hair and clothes, and the cut of the hair.</summary>
public sealed record PersonLook(string Name, Color Skin, Color Hair, HairStyle Style, Color Shirt, Color Trousers, Color Shoes)
{
    /// <summary>The seven passengers of the taxi chain, in passenger order, each dressed apart from the others.</summary>
    public static readonly IReadOnlyList<PersonLook> Passengers =
    [
        new("Lisa", Hex("#F2C9A5"), Hex("#E8C15A"), HairStyle.Long, Hex("#E8588A"), Hex("#2F4A7A"), Hex("#F1F1F1")),
        new("JD Larson", Hex("#D9A27A"), Hex("#4A3222"), HairStyle.Short, Hex("#3A6FB8"), Hex("#2B2D33"), Hex("#3B2A20")),
        new("Anna", Hex("#F5D5BC"), Hex("#B5462A"), HairStyle.Long, Hex("#4CAF6A"), Hex("#C9B28A"), Hex("#6B4A32")),
        new("Sara", Hex("#8D5A3B"), Hex("#1C1A1A"), HairStyle.Ponytail, Hex("#8E5BC8"), Hex("#36383F"), Hex("#E8E8E8")),
        new("Eddy", Hex("#E7B894"), Hex("#2A2A2E"), HairStyle.Cap, Hex("#F08A2C"), Hex("#3E5B8F"), Hex("#D23A32")),
        new("Bob", Hex("#C98B64"), Hex("#9A9A9A"), HairStyle.Bald, Hex("#F0EDE4"), Hex("#6D4E36"), Hex("#2E2A28")),
        new("Nina", Hex("#F0C4A0"), Hex("#6B3E26"), HairStyle.Bun, Hex("#2DB3B0"), Hex("#5A2F4F"), Hex("#1F1F24")),
    ];

    /// <summary>The cargo porter: work overalls and a cap.</summary>
    public static readonly PersonLook Porter =
        new("Porter", Hex("#D8A47F"), Hex("#1F4E9A"), HairStyle.Cap, Hex("#1F4E9A"), Hex("#1F4E9A"), Hex("#2A2320"));

    public static PersonLook? Find(string name) => Passengers.FirstOrDefault(p => p.Name == name);

    private static Color Hex(string hex) => Color.FromHex(hex);
}
