using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// The bus garage: three buses, the chosen one bright and pictured; buses 1 and 2 are bought from the bus
/// balance. Play hands over to the environment selection.
/// </summary>
public sealed class BusSelection : MonoBehaviour
{
    public GameObject?[] Buss = [];
    public GameObject?[] images = [];
    public GameObject? LockBus1, LockBus2;
    public Text? TotalCoins;
    private int totalCoinsCount;
    public GameObject? EnvironmentSelection, EnvSelection;
    public GameObject? LoadingSpin, BlackOut, GameSounds;
    /// <summary>Shown when the balance is short of a bus's price.</summary>
    public GameObject? NotCoinsDialog;
    /// <summary>Price of each bus; play on a bus not yet bought offers it for this.</summary>
    public int[] prices = [0, 300, 500];

    private static readonly Color Unchosen = new(0.5f, 0.5f, 0.5f, 1f);

    protected override void Start()
    {
        SceneObjects.Hide(EnvironmentSelection);
        SceneObjects.Hide(EnvSelection);
        PlayerPrefs.SetInt(PrefKeys.SelectedEnv, 0);
        SceneObjects.Hide(LoadingSpin);
        totalCoinsCount = PlayerPrefs.GetInt(PrefKeys.BusTotalCoins);
        BusPurchase.Show(TotalCoins, totalCoinsCount);
        BusPurchase.LockOverlay(LockBus1)?.SetActive(PlayerPrefs.GetInt(PrefKeys.LockBus1) == 0);
        BusPurchase.LockOverlay(LockBus2)?.SetActive(PlayerPrefs.GetInt(PrefKeys.LockBus2) == 0);
        Refresh();
    }

    public void SelectBusNum(int busNum) => PlayerPrefs.SetInt(PrefKeys.SelectedBus, busNum);

    public void SelectBus()
    {
        SceneObjects.SendButtonClick(GameSounds);
        Refresh();
    }

    /// <summary>A bus not yet bought is not driven away for free: play offers it at its price first.</summary>
    public void PlayClick()
    {
        int chosen = PlayerPrefs.GetInt(PrefKeys.SelectedBus);
        if (Owned(chosen) == false)
        {
            if (chosen == 1) PurchaseBus1(prices[1]);
            else PurchaseBus2(prices[2]);
            return;
        }
        SceneObjects.SendButtonClick(GameSounds);
        SceneObjects.Show(BlackOut);
        SceneObjects.Show(EnvironmentSelection);
        gameObject.SetActive(false);
    }

    public void PurchaseBus1(int price) => Purchase(PrefKeys.LockBus1, LockBus1, price);

    public void PurchaseBus2(int price) => Purchase(PrefKeys.LockBus2, LockBus2, price);

    /// <summary>Back one step: the main menu, open on MORE MODES where the garage was chosen.</summary>
    public void Close() => MenuReturn.GoToMoreModes();

    /// <summary>Bus 0 is every player's; buses 1 and 2 once their key is set.</summary>
    public static bool Owned(int bus) => bus switch
    {
        1 => PlayerPrefs.GetInt(PrefKeys.LockBus1) != 0,
        2 => PlayerPrefs.GetInt(PrefKeys.LockBus2) != 0,
        _ => true,
    };

    private void Purchase(string key, GameObject? bus, int price)
    {
        SceneObjects.SendButtonClick(GameSounds);
        BusPurchase.Buy(key, bus, price, TotalCoins, BlackOut, NotCoinsDialog, out totalCoinsCount);
    }

    private void Refresh()
    {
        int s = PlayerPrefs.GetInt(PrefKeys.SelectedBus);
        for (int i = 0; i < Buss.Length; i++)
            if (Buss[i]?.GetComponent<Image>() is { } image) image.color = i == s ? Color.white : Unchosen;
        for (int i = 0; i < images.Length; i++) images[i]?.SetActive(i == s);
    }
}
