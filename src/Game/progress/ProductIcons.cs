using Game.Shell;
using Platform;

namespace Game.Progress;

/// <summary>A picture for each product of the shipped catalogue, by its place in the list, drawn in its own colour; a gift for any other.</summary>
internal static class ProductIcons
{
    private static readonly Dictionary<int, Sprite> Made = new();

    public static Sprite For(int productId)
    {
        if (Made.TryGetValue(productId, out var made)) return made;
        var sprite = productId switch
        {
            ShippedProducts.FuelVoucher => MenuIcons.Draw("FuelCan", FuelCan, new Color(0.95f, 0.42f, 0.3f)),
            ShippedProducts.WashVoucher => MenuIcons.Draw("Drop", Drop, new Color(0.4f, 0.7f, 1f)),
            ShippedProducts.RepairKit => MenuIcons.Draw("Wrench", Wrench, new Color(0.78f, 0.82f, 0.9f)),
            ShippedProducts.GoldenRoofSign => MenuIcons.Draw("GoldStar", MenuIcons.StarShape, new Color(1f, 0.8f, 0.2f)),
            ShippedProducts.NeonUnderglow => MenuIcons.Draw("NeonGem", MenuIcons.DiamondShape, new Color(0.78f, 0.45f, 1f)),
            _ => MenuIcons.Draw("Gift" + productId, MenuIcons.GiftShape, DailyRewardDialogue.GiftColor),
        };
        Made[productId] = sprite;
        return sprite;
    }

    /// <summary>A jerrycan: a body with a cut-out handle and a spout at the top right.</summary>
    private static bool FuelCan(float x, float y)
    {
        bool body = x > -0.6f && x < 0.45f && y > -0.85f && y < 0.45f;
        bool handle = x > -0.4f && x < -0.05f && y > 0.2f && y < 0.35f;
        bool spout = x > 0.15f && x < 0.5f && y >= 0.45f && y < 0.75f && x - 0.15f < (y - 0.3f) * 1.2f;
        return (body && !handle) || spout;
    }

    /// <summary>A water drop: a round bottom drawn up to a point.</summary>
    private static bool Drop(float x, float y) =>
        x * x + (y + 0.3f) * (y + 0.3f) < 0.3f || (y >= -0.3f && y < 0.9f && MathF.Abs(x) < (0.9f - y) * 0.46f);

    /// <summary>A spanner lying diagonally: a handle and an open ring at its upper end.</summary>
    private static bool Wrench(float x, float y)
    {
        float u = (x - y) * 0.7071f, v = (x + y) * 0.7071f;
        bool handle = MathF.Abs(u) < 0.13f && v > -0.85f && v < 0.35f;
        float d = u * u + (v - 0.5f) * (v - 0.5f);
        bool head = d < 0.14f && !(MathF.Abs(u) < 0.12f && v > 0.45f);
        return handle || head;
    }
}
