namespace Game.Progress;

/// <summary>
/// What the products of the shipped catalogue do in the game, by their id (their place in the catalogue file):
/// the three vouchers pay a taxi service, the two permanent ones are fitted on the taxi.
/// </summary>
public static class ShippedProducts
{
    public const int FuelVoucher = 0, WashVoucher = 1, RepairKit = 2, GoldenRoofSign = 3, NeonUnderglow = 4;

    /// <summary>Does the player hold at least one unit of the product?</summary>
    public static bool Owned(int productId) => Platform.PlayerPrefs.GetInt(PrefKeys.Product(productId)) > 0;
}
