namespace Game.Progress;

/// <summary>The two changes callers make to the taxi wallet; <see cref="MoneyHandler"/> shows and stores them.</summary>
public static class Wallet
{
    public static void Credit(int amount)
    {
        MoneyHandler.coinsAdd = amount;
        MoneyHandler.coins += amount;
        MoneyHandler.coinsReset = true;
    }

    /// <summary>
    /// A new shift's balance, in the store and in the running wallet alike, so the wallet on screen does not write
    /// the old balance back over it (which let a replayed task start with whatever the last one ended with).
    /// </summary>
    public static void StartShiftWith(int amount)
    {
        MoneyHandler.coins = amount;
        Platform.PlayerPrefs.SetInt(PrefKeys.Coins, amount);
    }

    public static void Debit(int amount)
    {
        MoneyHandler.coinsSub = amount;
        MoneyHandler.coins -= amount;
        MoneyHandler.coinsMinus = true;
    }
}
