using Platform;

namespace Game.Progress;

public enum RewardType { Product = 0, Coins = 1, Diamonds = 2 }

/// <summary>One day of the reward calendar: what it gives, and its cell once the dialogue has built it.</summary>
public sealed class DailyReward
{
    public RewardType Reward = RewardType.Coins;
    public int CoinsToGive;
    public int DiamondsToGive;
    public int ProductIdToGive;
    public Sprite? Icon;
    public DailyRewardUI? UI;

    public DailyReward Copy() => new()
    {
        Reward = Reward,
        CoinsToGive = CoinsToGive,
        DiamondsToGive = DiamondsToGive,
        ProductIdToGive = ProductIdToGive,
        Icon = Icon,
    };

    /// <summary>Builds the day's cell from <paramref name="template"/> under <paramref name="parent"/>;
    /// <paramref name="Info"/> is the catalogue product of a product day.</summary>
    public void Init(ProductInfo? Info, int index, Transform parent, GameObject template)
    {
        var cell = EngineObject.Instantiate(template, parent);
        cell.SetActive(true);
        UI = cell.GetComponent<DailyRewardUI>();
        if (UI == null) return;
        (string amount, string name) = Reward switch
        {
            RewardType.Coins => (MainBalances.Format(CoinsToGive), "Coins"),
            RewardType.Diamonds => (MainBalances.Format(DiamondsToGive), "Diamonds"),
            _ => (MainBalances.Format(Info?.AmmountToAddWhenPurchased ?? 0), Info?.ProductName ?? ""),
        };
        UI.Show("Day " + MainBalances.Format(index + 1), name, amount, Reward, Icon);
    }

    /// <summary>Pays the day's reward into the store and returns its message.</summary>
    public string GiveReward()
    {
        Debug.Log("Giving Reward 2");
        string message;
        switch (Reward)
        {
            case RewardType.Product:
                var catalogue = DOLVGameplaySettings.getProducts();
                if ((uint)ProductIdToGive >= (uint)catalogue.Length)
                {
                    Debug.LogWarning("DailyReward: product " + MainBalances.Format(ProductIdToGive) + " is not in the catalogue");
                    return "";
                }
                message = MainBalances.GiveProduct(catalogue[ProductIdToGive]);
                break;
            case RewardType.Diamonds:
                message = MainBalances.GiveDiamonds(DiamondsToGive);
                Debug.Log("Giving Reward 3 " + MainBalances.Format(MainBalances.Diamonds));
                break;
            default:
                message = MainBalances.GiveCoins(CoinsToGive);
                break;
        }
        Debug.Log(message);
        return message;
    }
}
