/*
 * Resolves a delivery's recipient name to the look its objective-card portrait is made from, and
 * picks a companion by stepping through the shared passenger list from the level number plus
 * three, wrapping at its end.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Levels;

/// <summary>The recipients and the gift-bearer of the opening, dressed for winter.</summary>
internal static class DeliveryPeople
{
    public static readonly PersonLook Chef = new("Chef", Hex("#E7B894"), Hex("#2A2A2E"), HairStyle.Cap, Hex("#F4F4F0"), Hex("#2B2D33"), Hex("#1F1F24"));
    public static readonly PersonLook Dudodudu = new("DUDodudu", Hex("#8D5A3B"), Hex("#1C1A1A"), HairStyle.Short, Hex("#F08A2C"), Hex("#2F4A7A"), Hex("#E8E8E8"));
    public static readonly PersonLook Zoruvazi = new("ZORuvazi", Hex("#F0C4A0"), Hex("#6B3E26"), HairStyle.Bun, Hex("#8E5BC8"), Hex("#36383F"), Hex("#1F1F24"));
    public static readonly PersonLook Santa = new("Santa", Hex("#F2C9A5"), Hex("#F4F4F0"), HairStyle.Cap, Hex("#D42A2A"), Hex("#D42A2A"), Hex("#1E1F22"));

    /// <summary>
    /// A look that PersonLook.Find returns wins over the four here, even under the same name. The
    /// switch matches case exactly, so "DUDodudu" must be spelled as in the level list; a name
    /// neither step knows becomes Santa, not an error.
    /// </summary>
    public static PersonLook For(string name) => PersonLook.Find(name) ?? name switch
    {
        "Chef" => Chef,
        "DUDodudu" => Dudodudu,
        "ZORuvazi" => Zoruvazi,
        _ => Santa,
    };

    /// <summary>A friend who waits with the recipient and cheers at the hand-over.</summary>
    public static PersonLook Friend(int level) => PersonLook.Passengers[(level + 3) % PersonLook.Passengers.Count];

    private static Color Hex(string hex) => Color.FromHex(hex);
}
