namespace Game.Progress;

/// <summary>The vouchers that the taxi's service stations take instead of money: one unit pays a refuel, a wash or a body-shop repair.</summary>
public static class ServiceVouchers
{
    public const int None = -1, Fuel = ShippedProducts.FuelVoucher, Wash = ShippedProducts.WashVoucher, Repair = ShippedProducts.RepairKit;

    /// <summary>Uses one held unit of the voucher; false (nothing changes) when none is held or there is no such product.</summary>
    public static bool TryUse(int productId)
    {
        if (productId < 0) return false;
        var catalogue = DOLVGameplaySettings.getProducts();
        return productId < catalogue.Length && catalogue[productId].TryUse();
    }

    /// <summary>What a taxi service costs the wallet: nothing when a voucher pays it, else <paramref name="price"/>.</summary>
    public static void Pay(int productId, int price)
    {
        if (TryUse(productId)) Platform.Debug.Log("Service paid with a voucher (product " + MainBalances.Format(productId) + ")");
        else Wallet.Debit(price);
    }
}
