using Game.Progress;
using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Taxi;

/// <summary>The permanent products the player owns, fitted on a taxi model when a scene is built: a gold roof sign and a neon glow beneath.</summary>
internal static class TaxiExtras
{
    private static readonly Material Gold = new("GoldTrim", new Color(1f, 0.76f, 0.18f));
    private static readonly Material Neon = Glowing("Neon", new Color(0.78f, 0.3f, 1f));

    public static void Fit(VehicleModel taxi)
    {
        if (ShippedProducts.Owned(ShippedProducts.GoldenRoofSign) && taxi.Model.Find("RoofSign") is { } sign)
        {
            if (sign.Find("Base")?.gameObject.GetComponent<MeshRenderer>() is { } plate) plate.sharedMaterial = Gold;
            if (sign.Find("Word") is { } word)
            {
                // The same board in gold with dark letters, where the plain one was.
                word.gameObject.SetActive(false);
                SignBoards.Create(sign, "GoldWord", "TAXI", Gold.color, CityPalette.Black.color, word.localPosition, 0.22f);
            }
        }
        if (ShippedProducts.Owned(ShippedProducts.NeonUnderglow))
        {
            var size = CarTuning.Taxi.BodySize;
            Primitive.Create(PrimitiveType.Cube, "Underglow", Neon, taxi.Model, new Vector3(0f, 0.03f, 0f), new Vector3(size.X + 0.2f, 0.02f, size.Z + 0.2f));
        }
    }

    private static Material Glowing(string name, Color color)
    {
        var m = new Material(name, color);
        m.EnableKeyword(Material.EmissionKeyword);
        m.SetColor(Material.EmissionColorProperty, color);
        return m;
    }
}
