using System.Globalization;
using Game.Progress;
using Platform;

namespace Game.Bus;

/// <summary>A purchase paid from the bus balance: the lock overlay goes, the item's key is set and the price comes
/// off, in one store transaction.</summary>
internal static class BusPurchase
{
    /// <summary>False (and nothing changes) when the balance is short of <paramref name="price"/>.</summary>
    public static bool Buy(string key, GameObject? item, int price, Text? balance, GameObject? blackOut, GameObject? notEnough, out int left)
    {
        left = PlayerPrefs.GetInt(PrefKeys.BusTotalCoins);
        if (left < price)
        {
            notEnough?.SetActive(true);
            return false;
        }
        blackOut?.SetActive(true);
        LockOverlay(item)?.SetActive(false);
        left -= price;
        using (PlayerPrefs.Transaction())
        {
            PlayerPrefs.SetInt(key, 1);
            PlayerPrefs.SetInt(PrefKeys.BusTotalCoins, left);
        }
        Show(balance, left);
        return true;
    }

    public static void Show(Text? label, int coins)
    {
        if (label != null) label.text = coins.ToString(CultureInfo.InvariantCulture);
    }

    public const string LockName = "Lock";

    /// <summary>A purchasable item's lock overlay is its child named "Lock" (put last, so it draws over the picture); a free item has none.</summary>
    public static GameObject? LockOverlay(GameObject? item) => item?.transform.Find(LockName)?.gameObject;
}
