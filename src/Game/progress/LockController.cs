using Platform;

namespace Game.Progress;

/// <summary>Ownership of one garage item, kept under its <see cref="prefix"/> and <see cref="id"/>; a price of 0 or less is free.</summary>
public sealed class LockController : MonoBehaviour
{
    public int price;
    public string prefix = "";
    public int id;
    public bool islocked = true;

    private int totalCoins;

    public string Key => PrefKeys.Lock(prefix, id);

    protected override void OnEnable()
    {
        totalCoins = MainBalances.Coins;
        if (price <= 0) PlayerPrefs.SetInt(Key, 1);
        islocked = PlayerPrefs.GetInt(Key) == 0;
    }

    public void Unlock(bool u) => islocked = u;

    /// <summary>Takes the price (never below 0: the caller checks the balance first) and owns the item for good,
    /// in one store transaction.</summary>
    public void Purchase()
    {
        totalCoins = Math.Max(0, MainBalances.Coins - price);
        using (PlayerPrefs.Transaction())
        {
            PlayerPrefs.SetInt(PrefKeys.TotalCoins, totalCoins);
            Debug.Log("prefix " + prefix + " id " + id);
            PlayerPrefs.SetInt(Key, 1);
        }
        islocked = false;
    }
}
