using System.Globalization;
using Platform;

namespace Game.Progress;

/// <summary>
/// The main coin and diamond balances and the gift message every payout returns. Each change is one store
/// write, committed before it returns, so a payout is kept even if the game is killed right after.
/// </summary>
public static class MainBalances
{
    public const string GiftMessagePrefix = "Congratulations You Have Recieved ";

    public static int Coins => PlayerPrefs.GetInt(PrefKeys.TotalCoins);
    public static int Diamonds => PlayerPrefs.GetInt(PrefKeys.TotalDiamonds);

    public static void AddCoins(int amount) => PlayerPrefs.SetInt(PrefKeys.TotalCoins, unchecked(Coins + amount));

    public static void AddDiamonds(int amount) => PlayerPrefs.SetInt(PrefKeys.TotalDiamonds, unchecked(Diamonds + amount));

    /// <summary>Adds coins and returns the player's message for them.</summary>
    public static string GiveCoins(int amount)
    {
        AddCoins(amount);
        return GiftMessagePrefix + Format(amount) + " Coins";
    }

    /// <summary>Adds diamonds and returns the player's message for them.</summary>
    public static string GiveDiamonds(int amount)
    {
        AddDiamonds(amount);
        return GiftMessagePrefix + Format(amount) + " Diamonds";
    }

    /// <summary>Adds one lot of a product and returns the player's message for it.</summary>
    public static string GiveProduct(ProductInfo product)
    {
        product.UpdatePurchase();
        return GiftMessagePrefix + product.ProductName;
    }

    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
