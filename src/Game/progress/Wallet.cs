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

    public static void Debit(int amount)
    {
        MoneyHandler.coinsSub = amount;
        MoneyHandler.coins -= amount;
        MoneyHandler.coinsMinus = true;
    }
}
